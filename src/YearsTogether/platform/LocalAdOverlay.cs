namespace YearsTogether;

/// <summary>The stand-in ads' full-screen "video": a card with a countdown and a progress bar over a dimmed screen
/// that swallows every touch, and a close button. Lives on its own canvas across scene loads.</summary>
public sealed class LocalAdOverlay : Behaviour
{
    /// <summary>Drawn above every game screen and the banner.</summary>
    public const int SortingOrder = 1000;

    private static readonly string[] Digits = { "0", "1", "2", "3", "4", "5", "6", "7", "8", "9" };

    private GameObject _screen;
    private Text _heading, _detail, _countdown;
    private Image _progress;

    /// <summary>The close button: hidden until the ad may be closed.</summary>
    public Button CloseButton { get; private set; }

    private float _length, _elapsed;
    private bool _closableEarly, _closesAtEnd;
    private int _shownSeconds;
    private Action<bool> _ended;

    /// <summary>True while an ad is on screen.</summary>
    public bool IsShowing { get; private set; }

    /// <summary>Seconds left on the countdown.</summary>
    public float Remaining => MathF.Max(0f, _length - _elapsed);

    /// <summary>Builds the hidden overlay on a root object that survives scene loads.</summary>
    public static LocalAdOverlay Create()
    {
        var root = new GameObject("LocalAdOverlay");
        DontDestroyOnLoad(root);
        var overlay = root.AddComponent<LocalAdOverlay>();
        overlay.Build(UiBuild.Canvas("AdOverlayCanvas", SortingOrder, root.Transform).Transform);
        return overlay;
    }

    private void Build(Transform canvas)
    {
        // the dim is a touch target, so nothing under the ad reacts while it plays
        var dim = UiBuild.Image(canvas, "Dim", "white", new Color(0.02f, 0.01f, 0.05f, 0.92f), UiBuild.Centre, Vector2.Zero, Vector2.Zero);
        UiBuild.Stretch(dim.GameObject);
        _screen = dim.GameObject;

        var card = UiBuild.Image(dim.Transform, "Card", "panel", Palette.Ink, UiBuild.Centre, new Vector2(0, 60), new Vector2(900, 1100)).Transform;
        UiBuild.Image(card, "Logo", "heart", Color.White, UiBuild.Top, new Vector2(0, -230), new Vector2(240, 240)).RaycastTarget = false;
        _heading = UiBuild.Label(card, "Heading", "", 78, Palette.Cream, UiBuild.Top, new Vector2(0, -440), new Vector2(820, 110));
        _detail = UiBuild.Label(card, "Detail", "", 46, Palette.Sky, UiBuild.Top, new Vector2(0, -560), new Vector2(820, 140));
        _countdown = UiBuild.Label(card, "Countdown", "", 180, Palette.Sun, UiBuild.Centre, new Vector2(0, -200), new Vector2(400, 220), outline: 6f);

        var bar = UiBuild.Image(card, "ProgressBar", "bar", Palette.Cream, UiBuild.Bottom, new Vector2(0, 110), new Vector2(720, 60));
        bar.RaycastTarget = false;
        _progress = UiBuild.Image(bar.Transform, "Fill", "barFill", Palette.Rose, UiBuild.Centre, Vector2.Zero, new Vector2(720, 60));
        _progress.Type = ImageType.Filled;
        _progress.FillMethod = FillMethod.Horizontal;
        _progress.RaycastTarget = false;

        CloseButton = UiBuild.Button(dim.Transform, "CloseButton", "✕", Palette.Coral, new Vector2(1f, 1f), new Vector2(-110, -110),
            new Vector2(150, 150), Close);
        CloseButton.BacksOut = true;
        _screen.SetActive(false);
    }

    /// <summary>Puts an ad on screen for <paramref name="seconds"/>. <paramref name="ended"/> hears true when it
    /// was watched to the end, false when it was closed before.</summary>
    public void Play(string heading, string detail, float seconds, bool closableEarly, bool closesAtEnd, Action<bool> ended)
    {
        _heading.Value = heading;
        _detail.Value = detail;
        _length = seconds;
        _elapsed = 0f;
        _closableEarly = closableEarly;
        _closesAtEnd = closesAtEnd;
        _ended = ended;
        _shownSeconds = -1;
        IsShowing = true;
        _screen.SetActive(true);
        CloseButton.GameObject.SetActive(closableEarly);
        Show();
    }

    protected override void Update()
    {
        if (!IsShowing || _elapsed >= _length) return;
        _elapsed += Time.DeltaTime;
        Show();
        if (_elapsed < _length) return;
        if (_closesAtEnd) End(true);
        else CloseButton.GameObject.SetActive(true);
    }

    /// <summary>The close button: before the end it abandons the ad, after it returns to the game.</summary>
    public void Close()
    {
        if (!IsShowing || (!_closableEarly && _elapsed < _length)) return;
        End(_elapsed >= _length);
    }

    private void Show()
    {
        _progress.FillAmount = Mathf.Clamp01(_elapsed / _length);
        int seconds = (int)MathF.Ceiling(Remaining);
        if (seconds == _shownSeconds) return;
        _shownSeconds = seconds;
        _countdown.Value = seconds > 0 ? Digits[Math.Min(seconds, 9)] : "✓";
    }

    private void End(bool watched)
    {
        IsShowing = false;
        _screen.SetActive(false);
        var ended = _ended;
        _ended = null;
        ended?.Invoke(watched);
    }
}
