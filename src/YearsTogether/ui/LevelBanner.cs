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

    public Text caption;
    public Text title;
    public CanvasGroup group;

    private float _age = Shown;
    private float _titleSize;
    private bool _punch;

    protected override void Start() => Hide();

    /// <summary>Shows the banner for a level change to <paramref name="level"/>.</summary>
    public void Show(int level, bool up)
    {
        var row = CoupleLevelDisplay.Rows[Math.Clamp(level, 1, CoupleLevelDisplay.Rows.Length) - 1];
        caption.text = up ? UpCaption : DownCaption;
        caption.color = up ? Palette.Sun : Palette.Coral;
        title.text = TitleText(row.title);
        title.color = up ? row.titleColor : Palette.Coral;
        _age = 0f;
        group.alpha = 1f;
        _punch = !PlayerSettings.current.reduceMotion;
        if (_titleSize == 0f) _titleSize = title.fontSize;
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

    protected override void Update()
    {
        if (_age >= Shown) return;
        _age += Time.deltaTime;
        title.fontSize = _titleSize * (_punch ? PunchAt(_age) : 1f);
        group.alpha = Math.Clamp((Shown - _age) / FadeTime, 0f, 1f);
        if (_age >= Shown) Hide();
    }

    private void Hide()
    {
        group.alpha = 0f;
        caption.text = "";
        title.text = "";
    }
}
