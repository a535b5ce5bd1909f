namespace YearsTogether;

/// <summary>Shows and hides the settings panel.</summary>
public class SettingsPanel : Behaviour
{
    public static SettingsPanel Instance;

    public GameObject Panel;

    protected override void Awake()
    {
        if (!Instance.Alive()) Instance = this;
    }

    public void Open() => Panel.SetActive(true);

    public void Close() => Panel.SetActive(false);
}
