using System.Globalization;

namespace YearsTogether;

/// <summary>The settings panel: sound volume and mute, reduced motion and shake strength, each kept at once in the
/// player's settings. Opened from the pause panel; the buttons call the operations below.</summary>
public class SettingsMenu : Behaviour
{
    public const string On = "ON", Off = "OFF";

    public static SettingsMenu instance;

    public GameObject panel;
    public Text volumeText, muteText, motionText, shakeText;

    protected override void Awake()
    {
        if (!instance.Alive()) instance = this;
    }

    private static PlayerSettings settings => PlayerSettings.current;

    public void Open()
    {
        panel.SetActive(true);
        Refresh();
    }

    public void Close() => panel.SetActive(false);

    public void VolumeUp() => Change(() => settings.volume += PlayerSettings.Step);
    public void VolumeDown() => Change(() => settings.volume -= PlayerSettings.Step);
    public void ToggleMute() => Change(() => settings.muted = !settings.muted);
    public void ToggleReduceMotion() => Change(() => settings.reduceMotion = !settings.reduceMotion);
    public void ShakeUp() => Change(() => settings.shakeStrength += PlayerSettings.Step);
    public void ShakeDown() => Change(() => settings.shakeStrength -= PlayerSettings.Step);

    private void Change(Action change)
    {
        change();
        Refresh();
    }

    /// <summary>Shows the settings as they are.</summary>
    public void Refresh()
    {
        volumeText.text = Percent(settings.volume);
        muteText.text = settings.muted ? Off : On;
        motionText.text = settings.reduceMotion ? On : Off;
        shakeText.text = Percent(settings.shakeStrength);
    }

    private static string Percent(int value) => value.ToString(CultureInfo.InvariantCulture) + "%";
}
