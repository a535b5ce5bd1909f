namespace YearsTogether;

/// <summary>The premium room's spot: standing on it opens a popup whose button asks for a rewarded video; a video
/// watched to the end shrinks the room's lock away for good.</summary>
public class PremiumRoomCorner : Behaviour
{
    /// <summary>Analytics event of the claim.</summary>
    public const string ClaimEvent = "premium_room_claimed";

    /// <summary>Seconds the lock takes to shrink away.</summary>
    public const float LockSeconds = 0.2f;

    public float YOffset = 3.8f;
    public GameObject LockObj;
    public Image Image;
    public GameObject Canvas;
    private RectTransform _popUpTransform;
    private Vector3 _initScale;

    private static GameObject DoneButton => CoupleBehaviour.Instance.DoneButton;

    protected override void Awake()
    {
        _initScale = Image.Transform.LocalScale;
        _popUpTransform = (RectTransform)Canvas.Transform.GetChild(0);
        _shrunk = Shrunk;
    }

    private Action _shrunk;

    // the popup waits at full size, hidden, for the next step on
    private void Shrunk() => Image.Transform.LocalScale = _initScale;

    // claimed in an earlier level
    protected override void Start()
    {
        if (SaveManager.Instance.PremiumRoomUnlock) GameObject.SetActive(false);
    }

    protected override void Update() => PopupPlacement.Follow(_popUpTransform, Transform.Position + new Vector3(0f, YOffset, 0f));

    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.CompareTag(Tags.Couple)) return;
        var image = Image.Transform;
        Canvas.SetActive(true);
        DoneButton.SetActive(false);
        // a shrink still running from a quick step off would leave the image at nothing
        image.DOKill();
        image.LocalScale = Vector3.Zero;
        image.DOScale(_initScale, PremiumObjectBehaviour.PopSeconds);
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (!other.CompareTag(Tags.Couple)) return;
        Canvas.SetActive(false);
        DoneButton.SetActive(true);
        Image.Transform.DOScale(Vector3.Zero, PremiumObjectBehaviour.PopSeconds).OnComplete(_shrunk);
    }

    /// <summary>The popup's button: a rewarded video for the room, while it is still locked.</summary>
    public void PremiumObjectRequestRewarded()
    {
        if (SaveManager.Instance.PremiumRoomUnlock) return;
        AdsManager.RequestRewarded("premium_room", PremiumObjectRewardedAdResultCallback);
    }

    public void PremiumObjectRewardedAdResultCallback(RewardResult result) => AdsManager.GrantIfFinished(result, RewardedVideoWatched);

    /// <summary>Grants the room: recorded, the lock shrunk away, the spot gone, reported.</summary>
    public void RewardedVideoWatched()
    {
        var save = SaveManager.Instance;
        if (save.PremiumRoomUnlock) return;
        DoneButton.SetActive(true);
        save.PremiumRoomUnlock = true;
        // the offer goes at once; the lock takes its moment to shrink
        Canvas.SetActive(false);
        LockObj.Transform.DOScale(Vector3.Zero, LockSeconds).OnComplete(() =>
        {
            Transform.DOKill();
            GameObject.SetActive(false);
        });
        save.KeepGrant(ClaimEvent);
    }
}
