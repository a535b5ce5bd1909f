namespace YearsTogether;

/// <summary>Ties a <see cref="ToggleController"/> to a setting: the switch shows the setting whenever its panel
/// opens, and the setting follows the switch each time a slide completes.</summary>
public class SettingSwitch : Behaviour
{
    public ToggleController toggle;
    public Func<bool> read;
    public Action<bool> write;

    private bool _applied;

    protected override void OnEnable()
    {
        toggle.isOn = _applied = read();
        toggle.SetupToggle();
    }

    protected override void Update()
    {
        if (toggle.isOn == _applied) return;
        _applied = toggle.isOn;
        write(_applied);
    }
}
