namespace YearsTogether;

/// <summary>A side button of the start screen: slides in from its edge, and slides back out when the run starts or
/// its reward has been taken.</summary>
public class SlideAnim : Behaviour
{
    // resting and hidden anchored x of the left and the right button, in canvas units
    public const float LeftShown = 169f, RightShown = 121f, LeftHidden = -191f, RightHidden = 591f;

    /// <summary>Seconds a button takes to slide in.</summary>
    public const float SlideInSeconds = 0.5f;

    public bool IsLeft;

    private bool _isAnim;
    private RectTransform _rect;
    private Action _disable;

    protected override void Awake()
    {
        _rect = (RectTransform)Transform;
        _disable = () => Enabled = false;
    }

    protected override void Start()
    {
        _rect.DOAnchorPosX(IsLeft ? LeftShown : RightShown, SlideInSeconds);
        GameManager.Instance.RunStarted += OnRunStarted;
    }

    // the run has started: the button goes, once
    private void OnRunStarted()
    {
        if (_isAnim || !IsActiveAndEnabled) return;
        DOTween.Kill(_rect);
        SlideAway();
        _isAnim = true;
    }

    /// <summary>Slides the button off its edge (its reward was taken).</summary>
    public void HideButton() => SlideAway();

    private void SlideAway() => _rect.DOAnchorPosX(IsLeft ? LeftHidden : RightHidden, 0.3f).OnComplete(_disable);
}
