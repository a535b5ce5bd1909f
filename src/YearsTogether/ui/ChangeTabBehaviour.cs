namespace YearsTogether;

/// <summary>A two-image tab switch: the tab's button shows its own highlight and hides the other tab's.</summary>
public class ChangeTabBehaviour : Behaviour
{
    /// <summary>The other tab's highlight, and this tab's.</summary>
    public GameObject ClosedTab, OpenedTab;

    /// <summary>The tab button.</summary>
    public void ChangeTab()
    {
        ClosedTab.GetComponent<Image>().Enabled = false;
        OpenedTab.GetComponent<Image>().Enabled = true;
    }

    /// <summary>Has the theme shop put its icons back.</summary>
    public void RefreshIcon() => ThemeManager.Instance.ReturnIconThemes();
}
