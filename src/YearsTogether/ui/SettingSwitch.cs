namespace YearsTogether;

/// <summary>Ties a <see cref="ToggleController"/> to a setting: the switch shows the setting whenever its panel
/// opens, and the setting follows the switch each time a slide completes.</summary>
public class SettingSwitch : Behaviour
{
    public ToggleController Toggle;
    public Func<bool> Read;
    public Action<bool> Write;

    private bool _applied;

    protected override void OnEnable()
    {
        Toggle.IsOn = _applied = Read();
        Toggle.SetupToggle();
    }

    protected override void Update()
    {
        if (Toggle.IsOn == _applied) return;
        _applied = Toggle.IsOn;
        Write(_applied);
    }
}
