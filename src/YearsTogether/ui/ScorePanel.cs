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

    public Text Score;
    public Image Panel;
    public Text Caption;

    private float _panelAlpha, _captionAlpha, _scoreAlpha;
    private float _fade = 1f;

    protected override void Start()
    {
        _panelAlpha = Panel.Color.A;
        _captionAlpha = Caption.Color.A;
        _scoreAlpha = Score.Color.A;
    }

    protected override void LateUpdate()
    {
        float scale = Score.Transform.LocalScale.X;
        bool shown = Score.Enabled && scale > 0.01f && Score.GameObject.ActiveInHierarchy;
        Panel.Enabled = shown;
        Caption.Enabled = shown;
        if (!shown) return;
        Transform.LocalScale = Score.Transform.LocalScale;

        _fade = Mathf.MoveTowards(_fade, CoupleBehind() ? BehindAlpha : 1f, FadeRate * Time.DeltaTime);
        Panel.Color = Panel.Color.WithAlpha(_panelAlpha * _fade);
        Caption.Color = Caption.Color.WithAlpha(_captionAlpha * _fade);
        Score.Color = Score.Color.WithAlpha(_scoreAlpha * _fade);
    }

    // the couple as the camera shows them meets the panel
    private bool CoupleBehind()
    {
        var couple = CoupleBehaviour.Instance;
        var camera = Camera.Main;
        return couple.Alive() && camera != null && ScreenFootprint.OfCouple(camera, couple.Transform, out var body)
            && ScreenFootprint.Overlap(body, ((RectTransform)Transform).GetCanvasRect()) > 0f;
    }
}
