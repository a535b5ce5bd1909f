namespace YearsTogether;

/// <summary>The panel under the run's score: seen while the score is, shrinking with it, so the score reads on its
/// own ground and never against the end blocks behind it. While the couple walks behind it (back along the end
/// blocks towards the camera) the panel, its caption and the score fade, so the couple stays in sight.</summary>
public class ScorePanel : Behaviour
{
    /// <summary>How much of the panel is left while the couple is behind it.</summary>
    public const float BehindAlpha = 0.2f;
    /// <summary>How fast the panel fades out and back, in alpha per second.</summary>
    public const float FadeRate = 6f;

    public Text score;
    public Image panel;
    public Text caption;

    private float _panelAlpha, _captionAlpha, _scoreAlpha;
    private float _fade = 1f;

    protected override void Start()
    {
        _panelAlpha = panel.color.a;
        _captionAlpha = caption.color.a;
        _scoreAlpha = score.color.a;
    }

    protected override void LateUpdate()
    {
        float scale = score.transform.localScale.X;
        bool shown = score.enabled && scale > 0.01f && score.gameObject.activeInHierarchy;
        panel.enabled = shown;
        caption.enabled = shown;
        if (!shown) return;
        transform.localScale = score.transform.localScale;

        _fade = Mathf.MoveTowards(_fade, CoupleBehind() ? BehindAlpha : 1f, FadeRate * Time.deltaTime);
        panel.color = panel.color.WithAlpha(_panelAlpha * _fade);
        caption.color = caption.color.WithAlpha(_captionAlpha * _fade);
        score.color = score.color.WithAlpha(_scoreAlpha * _fade);
    }

    // the couple as the camera shows them meets the panel
    private bool CoupleBehind()
    {
        var couple = CoupleBehaviour.instance;
        var camera = Camera.main;
        return couple.Alive() && camera != null && ScreenFootprint.OfCouple(camera, couple.transform, out var body)
            && ScreenFootprint.Overlap(body, ((RectTransform)transform).GetCanvasRect()) > 0f;
    }
}
