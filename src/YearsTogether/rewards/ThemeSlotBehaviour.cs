namespace YearsTogether;

/// <summary>One slot of the theme shop: selecting it puts an owned theme on the couple or offers a locked one for a
/// video, and its marker, frame, lock and claim button show where the player stands.</summary>
public class ThemeSlotBehaviour : Behaviour
{
    /// <summary>The looks the couple can wear.</summary>
    public enum ThemeKind { gothic, royal, hippie, asian, original }

    /// <summary>This slot's theme.</summary>
    public ThemeKind ThemeType;

    /// <summary>Shown on the slot of the applied theme.</summary>
    public GameObject Mark;

    /// <summary>The frame of the slot selected last.</summary>
    public GameObject Outline;

    /// <summary>Claims the theme for a video.</summary>
    public GameObject ClaimButton;

    /// <summary>The lock over a theme not owned yet.</summary>
    public GameObject LockObj;

    /// <summary>Whether the claim button is offered when this slot is selected while not owned.</summary>
    public bool IsClaimActive;

    /// <summary>The theme's picture for the preview.</summary>
    public string ThemeIcon;

    /// <summary>The picture shown while the theme is not owned (the theme's own once its level gate opens).</summary>
    public string ThemeLockIcon;

    private bool _isSelected;

    protected override void Start()
    {
        CheckisClaim();
        ThemeManager.Instance.RefreshDefaultSelectedTheme();
    }

    /// <summary>The slot's own button.</summary>
    public void SelectTheme()
    {
        // the original is always owned; applying it clears the others
        if (ThemeFlags.Owned(SaveManager.Instance, ThemeType))
        {
            ThemeFlags.Apply(SaveManager.Instance, ThemeType);
            Mark.SetActive(true);
            ThemeManager.Instance.CloseAllThemes();
            Preview(ThemeIcon);
            ClaimButton.SetActive(false);
        }
        else LockClaim();

        Outline.SetActive(true);
        _isSelected = true;
        ThemeManager.Instance.CloseAllOutlines();
    }

    /// <summary>Grants this slot's theme (kept in the store at once), wears it and selects it.</summary>
    public void ClaimTheme()
    {
        var save = SaveManager.Instance;
        if (!ThemeFlags.Owned(save, ThemeType))
        {
            ThemeFlags.Apply(save, ThemeType);
            ThemeFlags.Claim(save, ThemeType);
            save.KeepGrant(ThemeFlags.Row(ThemeType).ClaimEvent);
        }
        LockObj.SetActive(false);
        SelectTheme();
        ThemeManager.Instance.CloseAllThemes();
    }

    /// <summary>Marks the slot of the applied theme, and hides the lock of every owned one.</summary>
    public void CheckisClaim()
    {
        if (ThemeFlags.Applied(SaveManager.Instance) == ThemeType)
        {
            Mark.SetActive(true);
            ThemeManager.Instance.CurrentSelectedTheme = GameObject;
            Preview(ThemeIcon);
        }
        CheckLock();
    }

    /// <summary>An owned theme shows no lock and no claim button.</summary>
    public void CheckLock()
    {
        if (ThemeType == ThemeKind.original || !ThemeFlags.Owned(SaveManager.Instance, ThemeType)) return;
        LockObj.SetActive(false);
        ClaimButton.SetActive(false);
    }

    /// <summary>Offers a theme not owned: the claim goes to this slot, the preview shows its locked picture.</summary>
    public void LockClaim()
    {
        ThemeManager.Instance.CurrentSelectedTheme = GameObject;
        Preview(ThemeLockIcon);
        ClaimButton.SetActive(IsClaimActive);
    }

    /// <summary>Ends this slot's frame and marker, unless it was selected just now.</summary>
    public void CloseOutline()
    {
        if (!_isSelected)
        {
            Outline.SetActive(false);
            Mark.SetActive(false);
        }
        _isSelected = false;
    }

    private static void Preview(string picture) => ThemeImageBehaviour.Instance.GetComponent<Image>().Sprite = picture;
}
