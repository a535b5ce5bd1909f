using System.Collections;

namespace YearsTogether;

/// <summary>The popup that tells the player no rewarded video is ready: the label rises into place, waits, and
/// drifts up as it fades out.</summary>
public class AdNotReadyBehaviour : Behaviour
{
    private static readonly WaitForSeconds ShownFor = new(1f);

    /// <summary>How far below its resting place the label starts, and how far above it ends, in canvas units.</summary>
    private const float Travel = 90f;

    /// <summary>Drawing order of the popup's canvas: over every screen with a reward button (shop, pet wheel, win
    /// screen), under the ad service's own.</summary>
    public const int CanvasOrder = 60;

    public static AdNotReadyBehaviour Instance;

    private Text _txt;
    private RectTransform _rect;
    private float _yPos;

    protected override void Awake()
    {
        if (!Instance.Alive()) Instance = this;
    }

    protected override void Start()
    {
        _txt = GetComponent<Text>();
        _rect = (RectTransform)Transform;
        _yPos = _rect.AnchoredPosition.Y;
        _txt.Enabled = false;
    }

    /// <summary>Shows the popup, unless it is still rising or falling from an earlier press.</summary>
    public void ShowAndHide() => RunCoroutine(Popup());

    private IEnumerator Popup()
    {
        // a popup still on the move ignores presses, so hammering the button does not restart it
        if (DOTween.IsTweening(_rect)) yield break;
        _txt.Enabled = true;
        _rect.AnchoredPosition = new Vector2(_rect.AnchoredPosition.X, _yPos - Travel);
        _txt.Color = Color.White.WithAlpha(0f);
        _txt.DOFade(1f, 0.2f);
        _rect.DOAnchorPosY(_yPos, 0.5f);
        yield return ShownFor;

        _txt.DOFade(0f, 0.8f);
        _rect.DOAnchorPosY(_yPos + Travel, 0.9f);
    }
}
