namespace YearsTogether;

/// <summary>The premium room's spot: standing on it opens a popup whose button asks for a rewarded video; a video
/// watched to the end shrinks the room's lock away for good.</summary>
public class PremiumRoomCorner : Behaviour
{
    /// <summary>Analytics event of the claim.</summary>
    public const string ClaimEvent = "premium_room_claimed";

    /// <summary>Seconds the lock takes to shrink away.</summary>
    public const float LockSeconds = 0.2f;

    public float yOffset = 3.8f;
    public GameObject lockObj;
    public Image Image;
    public GameObject Canvas;
    private RectTransform PopUpTransform;
    private Vector3 initScale;

    private static GameObject doneButton => CoupleBehaviour.instance.doneButton;

    protected override void Awake()
    {
        initScale = Image.transform.localScale;
        PopUpTransform = (RectTransform)Canvas.transform.GetChild(0);
    }

    // claimed in an earlier level
    protected override void Start()
    {
        if (SaveManager.instance.premiumRoomUnlock) gameObject.SetActive(false);
    }

    protected override void Update() => PopupPlacement.Follow(PopUpTransform, transform.position + new Vector3(0f, yOffset, 0f));

    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.CompareTag(Tags.Couple)) return;
        var image = Image.transform;
        Canvas.SetActive(true);
        doneButton.SetActive(false);
        // a shrink still running from a quick step off would leave the image at nothing
        image.DOKill();
        image.localScale = Vector3.Zero;
        image.DOScale(initScale, PremiumObjectBehaviour.PopSeconds);
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (!other.CompareTag(Tags.Couple)) return;
        var image = Image.transform;
        Canvas.SetActive(false);
        doneButton.SetActive(true);
        image.DOScale(Vector3.Zero, PremiumObjectBehaviour.PopSeconds).OnComplete(() => image.localScale = initScale);
    }

    /// <summary>The popup's button: a rewarded video for the room, while it is still locked.</summary>
    public void PremiumObjectRequestRewarded()
    {
        if (SaveManager.instance.premiumRoomUnlock) return;
        AdsManager.RequestRewarded("premium_room", PremiumObjectRewardedAdResultCallback);
    }

    public void PremiumObjectRewardedAdResultCallback(RewardResult result) => AdsManager.GrantIfFinished(result, RewardedVideoWatched);

    /// <summary>Grants the room: recorded, the lock shrunk away, the spot gone, reported.</summary>
    public void RewardedVideoWatched()
    {
        var save = SaveManager.instance;
        if (save.premiumRoomUnlock) return;
        doneButton.SetActive(true);
        save.premiumRoomUnlock = true;
        // the offer goes at once; the lock takes its moment to shrink
        Canvas.SetActive(false);
        lockObj.transform.DOScale(Vector3.Zero, LockSeconds).OnComplete(() =>
        {
            transform.DOKill();
            gameObject.SetActive(false);
        });
        save.KeepGrant(ClaimEvent);
    }
}
