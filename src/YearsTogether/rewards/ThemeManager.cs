namespace YearsTogether;

/// <summary>Holds every theme's couple models and puts the applied theme's on the couple; the theme shop's slots
/// and its claim button go through it.</summary>
public class ThemeManager : Behaviour
{
    public static ThemeManager Instance;

    /// <summary>The theme shop's slots.</summary>
    public List<ThemeSlotBehaviour> TSB = new();

    /// <summary>The slot a claim by video goes to.</summary>
    public GameObject CurrentSelectedTheme;

    /// <summary>The slot selected when no theme is applied: the original's.</summary>
    public GameObject DefaultSelectedTheme;

    /// <summary>Each theme's models, indexed by relationship level like the couple's own lists.</summary>
    public List<GameObject> OriginalBoy, OriginalGirl, GothicBoy, GothicGirl, RoyalBoy, RoyalGirl, HippieBoy, HippieGirl, AsianBoy, AsianGirl;

    /// <summary>Every theme's son and daughter, in theme order (gothic, royal, hippie, asian, original).</summary>
    public List<GameObject> ChildBoyThemes = new(), ChildGirlThemes = new();

    protected override void Awake()
    {
        if (!Instance.Alive()) Instance = this;
        RefreshTheme();
    }

    /// <summary>Puts the applied theme's models on the couple.</summary>
    public void RefreshTheme()
    {
        var couple = CoupleBehaviour.Instance;
        var theme = ThemeFlags.Applied(SaveManager.Instance);
        couple.Boy = Boys(theme);
        couple.Girl = Girls(theme);
        WearChildren(couple, theme);
        couple.CoupleRefresh();
    }

    /// <summary>Hides every theme's models, then shows the applied theme's pair for the couple's level.</summary>
    public void CloseAllThemes()
    {
        Hide(ChildBoyThemes);
        Hide(ChildGirlThemes);
        Hide(OriginalBoy);
        Hide(OriginalGirl);
        Hide(GothicBoy);
        Hide(GothicGirl);
        Hide(RoyalBoy);
        Hide(RoyalGirl);
        Hide(HippieBoy);
        Hide(HippieGirl);
        Hide(AsianBoy);
        Hide(AsianGirl);
        RefreshTheme();
    }

    /// <summary>Clears the frame of every slot but the one selected just now.</summary>
    public void CloseAllOutlines()
    {
        foreach (var slot in TSB) slot.CloseOutline();
    }

    /// <summary>Marks the applied slot and hides the locks of owned themes again.</summary>
    public void ReturnIconThemes()
    {
        foreach (var slot in TSB) slot.CheckisClaim();
    }

    /// <summary>With no theme applied, selects the original's slot.</summary>
    public void RefreshDefaultSelectedTheme()
    {
        if (ThemeFlags.Applied(SaveManager.Instance) == ThemeSlotBehaviour.ThemeKind.original)
            DefaultSelectedTheme.GetComponent<ThemeSlotBehaviour>().SelectTheme();
    }

    /// <summary>The shop's claim button: a video only for a theme not owned yet.</summary>
    public void PremiumObjectRequestRewarded()
    {
        if (ThemeFlags.Owned(SaveManager.Instance, SelectedSlot.ThemeType)) return;
        AdsManager.RequestRewarded("theme", PremiumObjectRewardedAdResultCallback);
    }

    private ThemeSlotBehaviour SelectedSlot => CurrentSelectedTheme.GetComponent<ThemeSlotBehaviour>();

    /// <summary>Claims the selected theme when the video was watched to the end.</summary>
    public void PremiumObjectRewardedAdResultCallback(RewardResult result) => AdsManager.GrantIfFinished(result, RewardedVideoWatched);

    /// <summary>Claims the selected slot's theme, which saves the record.</summary>
    public void RewardedVideoWatched() => SelectedSlot.ClaimTheme();

    /// <summary>The boy models of a theme.</summary>
    public List<GameObject> Boys(ThemeSlotBehaviour.ThemeKind theme) => theme switch
    {
        ThemeSlotBehaviour.ThemeKind.gothic => GothicBoy,
        ThemeSlotBehaviour.ThemeKind.royal => RoyalBoy,
        ThemeSlotBehaviour.ThemeKind.hippie => HippieBoy,
        ThemeSlotBehaviour.ThemeKind.asian => AsianBoy,
        _ => OriginalBoy,
    };

    /// <summary>The girl models of a theme.</summary>
    public List<GameObject> Girls(ThemeSlotBehaviour.ThemeKind theme) => theme switch
    {
        ThemeSlotBehaviour.ThemeKind.gothic => GothicGirl,
        ThemeSlotBehaviour.ThemeKind.royal => RoyalGirl,
        ThemeSlotBehaviour.ThemeKind.hippie => HippieGirl,
        ThemeSlotBehaviour.ThemeKind.asian => AsianGirl,
        _ => OriginalGirl,
    };

    // the children and the babies' strollers go with the theme too: the couple shows whichever it holds
    private void WearChildren(CoupleBehaviour couple, ThemeSlotBehaviour.ThemeKind theme)
    {
        if (ChildBoyThemes.Count > (int)theme) couple.ChildBoy = ChildBoyThemes[(int)theme];
        if (ChildGirlThemes.Count > (int)theme) couple.ChildGirl = ChildGirlThemes[(int)theme];
        if (couple.StrollerObjB != null) couple.StrollerObjB.Transform.SetParent(couple.Girl[7].Transform, false);
        if (couple.StrollerObjG != null) couple.StrollerObjG.Transform.SetParent(couple.Girl[9].Transform, false);
    }

    private static void Hide(List<GameObject> models)
    {
        if (models == null) return;
        foreach (var m in models)
            if (m != null) m.SetActive(false);
    }
}
