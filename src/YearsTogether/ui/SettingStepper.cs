using System.Globalization;

namespace YearsTogether;

/// <summary>Ties a minus and a plus button to a setting in per cent: the value shows whenever its panel opens, and
/// each press moves the setting one step and shows it again.</summary>
public class SettingStepper : Behaviour
{
    public Text value;
    public Func<int> read;
    public Action<int> write;
    /// <summary>How a value is shown; whole per cent when not set.</summary>
    public Func<int, string> show;

    protected override void OnEnable() => Show();

    public void Down() => Step(-PlayerSettings.Step);

    public void Up() => Step(PlayerSettings.Step);

    private void Step(int by)
    {
        write(read() + by);
        Show();
    }

    private void Show() => value.text = show != null ? show(read()) : PerCent(read());

    public static string PerCent(int value) => value.ToString(CultureInfo.InvariantCulture) + "%";
}
