namespace YearsTogether;

/// <summary>Shows and hides the settings panel.</summary>
public class SettingsPanel : Behaviour
{
    public static SettingsPanel instance;

    public GameObject panel;

    protected override void Awake()
    {
        if (!instance.Alive()) instance = this;
    }

    public void Open() => panel.SetActive(true);

    public void Close() => panel.SetActive(false);
}
