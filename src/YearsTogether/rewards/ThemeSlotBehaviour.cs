namespace YearsTogether;

/// <summary>One slot of the theme shop: selecting it puts an owned theme on the couple or offers a locked one for a
/// video, and its marker, frame, lock and claim button show where the player stands.</summary>
public class ThemeSlotBehaviour : Behaviour
{
    /// <summary>The looks the couple can wear.</summary>
    public enum ThemeKind { gothic, royal, hippie, asian, original }

    /// <summary>This slot's theme.</summary>
    public ThemeKind _ThemeType;

    /// <summary>Shown on the slot of the applied theme.</summary>
    public GameObject Mark;

    /// <summary>The frame of the slot selected last.</summary>
    public GameObject Outline;

    /// <summary>Claims the theme for a video.</summary>
    public GameObject ClaimButton;

    /// <summary>The lock over a theme not owned yet.</summary>
    public GameObject LockObj;

    /// <summary>Whether the claim button is offered when this slot is selected while not owned.</summary>
    public bool isClaimActive;

    /// <summary>The theme's picture for the preview.</summary>
    public string ThemeIcon;

    /// <summary>The picture shown while the theme is not owned (the theme's own once its level gate opens).</summary>
    public string ThemeLockIcon;

    private bool isSelected;

    protected override void Start()
    {
        CheckisClaim();
        ThemeManager.instance.RefreshDefaultSelectedTheme();
    }

    /// <summary>The slot's own button.</summary>
    public void SelectTheme()
    {
        // the original is always owned; applying it clears the others
        if (ThemeFlags.Owned(SaveManager.instance, _ThemeType))
        {
            ThemeFlags.Apply(SaveManager.instance, _ThemeType);
            Mark.SetActive(true);
            ThemeManager.instance.CloseAllThemes();
            Preview(ThemeIcon);
            ClaimButton.SetActive(false);
        }
        else LockClaim();

        Outline.SetActive(true);
        isSelected = true;
        ThemeManager.instance.CloseAllOutlines();
    }

    /// <summary>Grants this slot's theme (kept in the store at once), wears it and selects it.</summary>
    public void ClaimTheme()
    {
        var save = SaveManager.instance;
        if (!ThemeFlags.Owned(save, _ThemeType))
        {
            ThemeFlags.Apply(save, _ThemeType);
            ThemeFlags.Claim(save, _ThemeType);
            save.KeepGrant(ThemeFlags.Row(_ThemeType).claimEvent);
        }
        LockObj.SetActive(false);
        SelectTheme();
        ThemeManager.instance.CloseAllThemes();
    }

    /// <summary>Marks the slot of the applied theme, and hides the lock of every owned one.</summary>
    public void CheckisClaim()
    {
        if (ThemeFlags.Applied(SaveManager.instance) == _ThemeType)
        {
            Mark.SetActive(true);
            ThemeManager.instance.currentSelectedTheme = gameObject;
            Preview(ThemeIcon);
        }
        CheckLock();
    }

    /// <summary>An owned theme shows no lock and no claim button.</summary>
    public void CheckLock()
    {
        if (_ThemeType == ThemeKind.original || !ThemeFlags.Owned(SaveManager.instance, _ThemeType)) return;
        LockObj.SetActive(false);
        ClaimButton.SetActive(false);
    }

    /// <summary>Offers a theme not owned: the claim goes to this slot, the preview shows its locked picture.</summary>
    public void LockClaim()
    {
        ThemeManager.instance.currentSelectedTheme = gameObject;
        Preview(ThemeLockIcon);
        ClaimButton.SetActive(isClaimActive);
    }

    /// <summary>Ends this slot's frame and marker, unless it was selected just now.</summary>
    public void CloseOutline()
    {
        if (!isSelected)
        {
            Outline.SetActive(false);
            Mark.SetActive(false);
        }
        isSelected = false;
    }

    private static void Preview(string picture) => ThemeImageBehaviour.instance.GetComponent<Image>().sprite = picture;
}
