using System.Globalization;

namespace YearsTogether;

/// <summary>Ties a minus and a plus button to a setting in per cent: the value shows whenever its panel opens, and
/// each press moves the setting one step and shows it again.</summary>
public class SettingStepper : Behaviour
{
    public Text Value;
    public Func<int> Read;
    public Action<int> Write;
    /// <summary>How a value is shown; whole per cent when not set.</summary>
    public Func<int, string> Format;

    protected override void OnEnable() => Show();

    public void Down() => Step(-PlayerSettings.Step);

    public void Up() => Step(PlayerSettings.Step);

    private void Step(int by)
    {
        Write(Read() + by);
        Show();
    }

    private void Show() => Value.Value = Format != null ? Format(Read()) : PerCent(Read());

    public static string PerCent(int value) => value.ToString(CultureInfo.InvariantCulture) + "%";
}
