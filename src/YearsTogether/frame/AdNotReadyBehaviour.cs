using System.Collections;

namespace YearsTogether;

/// <summary>The popup that tells the player no rewarded video is ready: the label rises into place, waits, and
/// drifts up as it fades out.</summary>
public class AdNotReadyBehaviour : Behaviour
{
    /// <summary>How far below its resting place the label starts, and how far above it ends, in canvas units.</summary>
    private const float Travel = 90f;

    /// <summary>Drawing order of the popup's canvas: over every screen with a reward button (shop, pet wheel, win
    /// screen), under the ad service's own.</summary>
    public const int CanvasOrder = 60;

    public static AdNotReadyBehaviour instance;

    private Text txt;
    private RectTransform rect;
    private float yPos;

    protected override void Awake()
    {
        if (!instance.Alive()) instance = this;
    }

    protected override void Start()
    {
        txt = GetComponent<Text>();
        rect = (RectTransform)transform;
        yPos = rect.anchoredPosition.Y;
        txt.enabled = false;
    }

    /// <summary>Shows the popup, unless it is still rising or falling from an earlier press.</summary>
    public void ShowAndHide() => StartCoroutine(Popup());

    private IEnumerator Popup()
    {
        // a popup still on the move ignores presses, so hammering the button does not restart it
        if (DOTween.IsTweening(rect)) yield break;
        txt.enabled = true;
        rect.anchoredPosition = new Vector2(rect.anchoredPosition.X, yPos - Travel);
        txt.color = Color.white.WithAlpha(0f);
        txt.DOFade(1f, 0.2f);
        rect.DOAnchorPosY(yPos, 0.5f);
        yield return new WaitForSeconds(1f);

        txt.DOFade(0f, 0.8f);
        rect.DOAnchorPosY(yPos + Travel, 0.9f);
    }
}
