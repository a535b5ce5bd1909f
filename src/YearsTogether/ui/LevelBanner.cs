namespace YearsTogether;

/// <summary>The banner across the upper screen when the relationship level changes: "LEVEL UP" or "LEVEL DOWN"
/// over the new title ("FLIRTING!"), punched in, held, then faded. The punch works on the title's font size, as a
/// text keeps its size under a scale.</summary>
public class LevelBanner : Behaviour
{
    public const string UpCaption = "LEVEL UP";
    public const string DownCaption = "LEVEL DOWN";
    /// <summary>Seconds the banner is seen.</summary>
    public const float Shown = 1.5f;
    private const float FadeTime = 0.35f;
    private const float PunchTime = 0.35f;
    private const float Punch = 0.5f;

    public Text Caption;
    public Text Title;
    public CanvasGroup Group;

    private float _age = Shown;
    private float _titleSize;
    private bool _punch;

    protected override void Start() => Hide();

    /// <summary>Shows the banner for a level change to <paramref name="level"/>.</summary>
    public void Show(int level, bool up)
    {
        int index = Math.Clamp(level, 1, CoupleLevelDisplay.Rows.Length) - 1;
        var row = CoupleLevelDisplay.Rows[index];
        Caption.Value = up ? UpCaption : DownCaption;
        Caption.Color = up ? Palette.Sun : Palette.Coral;
        Title.Value = Titles[index];
        Title.Color = up ? row.TitleColor : Palette.Coral;
        _age = 0f;
        Group.Alpha = 1f;
        _punch = !PlayerSettings.Current.ReduceMotion;
        if (_titleSize == 0f) _titleSize = Title.FontSize;
    }

    /// <summary>The title's size for its age: slammed in big, a dip below, then still.</summary>
    public static float PunchAt(float age)
    {
        if (age >= PunchTime) return 1f;
        float t = age / PunchTime;
        return 1f + Punch * MathF.Cos(t * 1.5f * MathF.PI) * (1f - t);
    }

    /// <summary>The banner's title for a level title: upper case with an exclamation mark.</summary>
    public static string TitleText(string levelTitle) => levelTitle.ToUpperInvariant() + "!";

    // each level's banner title, made once
    private static readonly string[] Titles = Array.ConvertAll(CoupleLevelDisplay.Rows, row => TitleText(row.Title));

    protected override void Update()
    {
        if (_age >= Shown) return;
        _age += Time.DeltaTime;
        Title.FontSize = _titleSize * (_punch ? PunchAt(_age) : 1f);
        Group.Alpha = Math.Clamp((Shown - _age) / FadeTime, 0f, 1f);
        if (_age >= Shown) Hide();
    }

    private void Hide()
    {
        Group.Alpha = 0f;
        Caption.Value = "";
        Title.Value = "";
    }
}
