namespace YearsTogether;

/// <summary>A premium spot in the house: standing on it while its extra is not yet owned opens a popup above it
/// whose button asks for a rewarded video; a video watched to the end grants the extra for good.</summary>
public class PremiumObjectBehaviour : Behaviour
{
    /// <summary>The extras a premium spot can offer.</summary>
    public enum PremiumType { dog, vacuum, sport, pc_set, premiumBed, snack }

    /// <summary>How a claim of one extra is recorded and reported.</summary>
    public readonly record struct Claim(string EventName, Func<SaveManager, bool> Owned, Action<SaveManager> Grant);

    /// <summary>One row per extra, in the order of <see cref="PremiumType"/>.</summary>
    public static readonly Claim[] Claims =
    {
        new("dog_pet_claimed", s => s.IsDogClaim, s => { s.IsDogClaim = true; s.IsDog = true; }),
        new("vacuum_robot_claimed", s => s.IsVacuum, s => s.IsVacuum = true),
        new("premium_sportarea_claimed", s => s.PremiumSportCenter, s => s.PremiumSportCenter = true),
        new("premium_pc_claimed", s => s.PremiumPC_Set, s => s.PremiumPC_Set = true),
        new("premium_bed_claimed", s => s.PremiumBed, s => s.PremiumBed = true),
        new("premium_snackbar_claimed", s => s.PremiumSnack, s => s.PremiumSnack = true),
    };

    /// <summary>Seconds the popup takes to grow or shrink.</summary>
    public const float PopSeconds = 0.4f;

    public PremiumType PremiumObjects;
    private bool _isClaim;
    public float YOffset;
    public GameObject RewardCanvas;
    public GameObject PetWheelCanvas;
    public Image Image;
    public Image PetWheelImage;
    public GameObject PremiumObj;
    private Vector3 _initScale;
    private RectTransform _popUpTransform;

    /// <summary>True once the extra is granted, this level or earlier.</summary>
    public bool Claimed => _isClaim;

    private static bool PetWheel => RemoteManager.Instance.IsPetWheel;
    private GameObject Canvas => PetWheel ? PetWheelCanvas : RewardCanvas;
    private Image PopupImage => PetWheel ? PetWheelImage : Image;
    private static GameObject DoneButton => CoupleBehaviour.Instance.DoneButton;

    private Action _closed;

    protected override void Awake()
    {
        _popUpTransform = (RectTransform)Canvas.Transform.GetChild(0);
        _initScale = PopupImage.Transform.LocalScale;
        _closed = Closed;
    }

    protected override void Start() => ObjectsInit();

    /// <summary>Shows the extra as owned if the save record says so.</summary>
    public void ObjectsInit()
    {
        var save = SaveManager.Instance;
        switch (PremiumObjects)
        {
            case PremiumType.dog:
                // with the pet wheel on, pets come from the wheel and the premium dog never shows
                if (!save.IsDogClaim || PetWheel) return;
                save.IsDog = true;
                ShowOwned(hideSecondChild: false);
                DogBehaviour.Instance.SetDog();
                break;
            case PremiumType.vacuum:
                if (!save.IsVacuum) return;
                ShowOwned(hideSecondChild: false);
                VacuumBehaviour.Instance.SetVacuum();
                break;
            default:
                if (!Claims[(int)PremiumObjects].Owned(save)) return;
                ShowOwned(hideSecondChild: true);
                break;
        }
        _isClaim = true;
    }

    // the floor marker and its sign give way to the extra itself; the spot's trigger stays
    private void ShowOwned(bool hideSecondChild)
    {
        GetComponent<MeshRenderer>().Enabled = false;
        Transform.GetChild(0).GameObject.SetActive(false);
        if (hideSecondChild) Transform.GetChild(1).GameObject.SetActive(false);
        // neither popup offers what is owned now
        Image.GameObject.SetActive(false);
        PetWheelImage.GameObject.SetActive(false);
        PremiumObj.SetActive(true);
    }

    protected override void Update() => PopupPlacement.Follow(_popUpTransform, Transform.Position + new Vector3(0f, YOffset, 0f));

    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.CompareTag(Tags.Couple) || _isClaim) return;
        var image = PopupImage.Transform;
        DoneButton.SetActive(false);
        Canvas.SetActive(true);
        // a shrink still running from a quick step off would close the popup under the couple's feet
        image.DOKill();
        image.LocalScale = Vector3.Zero;
        image.DOScale(_initScale, PopSeconds);
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (!other.CompareTag(Tags.Couple)) return;
        DoneButton.SetActive(true);
        PopupImage.Transform.DOScale(Vector3.Zero, PopSeconds).OnComplete(_closed);
    }

    // the popup shrunk away: it waits at full size, hidden, for the next step on
    private void Closed()
    {
        PopupImage.Transform.LocalScale = _initScale;
        Canvas.SetActive(false);
    }

    /// <summary>The popup's button: a rewarded video for the extra, while it can still be granted.</summary>
    public void PremiumObjectRequestRewarded()
    {
        if (!Grantable) return;
        AdsManager.RequestRewarded("premium_" + PremiumObjects, PremiumObjectRewardedAdResultCallback);
    }

    // the dog spot only opens the pet wheel while pets come from the wheel
    private bool Grantable => !_isClaim && !(PremiumObjects == PremiumType.dog && PetWheel);

    public void PremiumObjectRewardedAdResultCallback(RewardResult result) =>
        AdsManager.GrantIfFinished(result, PremiumObjectsWatchedRewardedAds);

    /// <summary>Grants the extra: its flags, its report and its owned look.</summary>
    public void PremiumObjectsWatchedRewardedAds()
    {
        if (!Grantable) return;
        // the dog's popup stays until the couple steps off, and the done button with it
        if (PremiumObjects != PremiumType.dog) DoneButton.SetActive(true);
        var claim = Claims[(int)PremiumObjects];
        var save = SaveManager.Instance;
        claim.Grant(save);
        ObjectsInit();
        save.KeepGrant(claim.EventName);
    }
}
