namespace YearsTogether;

/// <summary>A theme slot's level gate: once the level number is past <see cref="Level"/> the slot shows its picture
/// and offers its claim button; before that it says which level opens it.</summary>
public class ThemeSlotProgressBehaviour : Behaviour
{
    public GameObject LockPanel, UnlockText, ButtonSet;

    /// <summary>The gated slot.</summary>
    public ThemeSlotBehaviour MySlot;

    /// <summary>The gate opens on levels strictly greater than this.</summary>
    public int Level;

    protected override void Start()
    {
        if (SceneManagement.LoadLevelNumber() > Level)
        {
            LockPanel.SetActive(true);
            ButtonSet.SetActive(true);
            UnlockText.SetActive(false);
            MySlot.ThemeLockIcon = MySlot.ThemeIcon;
            MySlot.IsClaimActive = true;
        }
        else
        {
            ButtonSet.SetActive(false);
            LockPanel.SetActive(false);
            UnlockText.SetActive(true);
        }
    }
}
