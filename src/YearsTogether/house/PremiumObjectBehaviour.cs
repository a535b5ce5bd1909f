namespace YearsTogether;

/// <summary>A premium spot in the house: standing on it while its extra is not yet owned opens a popup above it
/// whose button asks for a rewarded video; a video watched to the end grants the extra for good.</summary>
public class PremiumObjectBehaviour : Behaviour
{
    /// <summary>The extras a premium spot can offer.</summary>
    public enum premiumType { dog, vacuum, sport, pc_set, premiumBed, snack }

    /// <summary>How a claim of one extra is recorded and reported.</summary>
    public readonly record struct Claim(string eventName, Func<SaveManager, bool> owned, Action<SaveManager> grant);

    /// <summary>One row per extra, in the order of <see cref="premiumType"/>.</summary>
    public static readonly Claim[] Claims =
    {
        new("dog_pet_claimed", s => s.isDogClaim, s => { s.isDogClaim = true; s.isDog = true; }),
        new("vacuum_robot_claimed", s => s.isVacuum, s => s.isVacuum = true),
        new("premium_sportarea_claimed", s => s.premiumSportCenter, s => s.premiumSportCenter = true),
        new("premium_pc_claimed", s => s.premiumPC_Set, s => s.premiumPC_Set = true),
        new("premium_bed_claimed", s => s.premiumBed, s => s.premiumBed = true),
        new("premium_snackbar_claimed", s => s.premiumSnack, s => s.premiumSnack = true),
    };

    /// <summary>Seconds the popup takes to grow or shrink.</summary>
    public const float PopSeconds = 0.4f;

    public premiumType premiumObjects;
    private bool isClaim;
    public float yOffset;
    public GameObject rewardCanvas;
    public GameObject petWheelCanvas;
    public Image Image;
    public Image petWheelImage;
    public GameObject premiumObj;
    private Vector3 initScale;
    private RectTransform PopUpTransform;

    /// <summary>True once the extra is granted, this level or earlier.</summary>
    public bool claimed => isClaim;

    private static bool petWheel => RemoteManager.instance.isPetWheel;
    private GameObject canvas => petWheel ? petWheelCanvas : rewardCanvas;
    private Image popupImage => petWheel ? petWheelImage : Image;
    private static GameObject doneButton => CoupleBehaviour.instance.doneButton;

    protected override void Awake()
    {
        PopUpTransform = (RectTransform)canvas.transform.GetChild(0);
        initScale = popupImage.transform.localScale;
    }

    protected override void Start() => ObjectsInit();

    /// <summary>Shows the extra as owned if the save record says so.</summary>
    public void ObjectsInit()
    {
        var save = SaveManager.instance;
        switch (premiumObjects)
        {
            case premiumType.dog:
                // with the pet wheel on, pets come from the wheel and the premium dog never shows
                if (!save.isDogClaim || petWheel) return;
                save.isDog = true;
                ShowOwned(hideSecondChild: false);
                DogBehaviour.instance.SetDog();
                break;
            case premiumType.vacuum:
                if (!save.isVacuum) return;
                ShowOwned(hideSecondChild: false);
                VacuumBehaviour.instance.setVacuum();
                break;
            default:
                if (!Claims[(int)premiumObjects].owned(save)) return;
                ShowOwned(hideSecondChild: true);
                break;
        }
        isClaim = true;
    }

    // the floor marker and its sign give way to the extra itself; the spot's trigger stays
    private void ShowOwned(bool hideSecondChild)
    {
        GetComponent<MeshRenderer>().enabled = false;
        transform.GetChild(0).gameObject.SetActive(false);
        if (hideSecondChild) transform.GetChild(1).gameObject.SetActive(false);
        // neither popup offers what is owned now
        Image.gameObject.SetActive(false);
        petWheelImage.gameObject.SetActive(false);
        premiumObj.SetActive(true);
    }

    protected override void Update() => PopupPlacement.Follow(PopUpTransform, transform.position + new Vector3(0f, yOffset, 0f));

    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.CompareTag(Tags.Couple) || isClaim) return;
        var image = popupImage.transform;
        doneButton.SetActive(false);
        canvas.SetActive(true);
        // a shrink still running from a quick step off would close the popup under the couple's feet
        image.DOKill();
        image.localScale = Vector3.Zero;
        image.DOScale(initScale, PopSeconds);
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (!other.CompareTag(Tags.Couple)) return;
        var popup = canvas;
        var image = popupImage.transform;
        doneButton.SetActive(true);
        image.DOScale(Vector3.Zero, PopSeconds).OnComplete(() =>
        {
            image.localScale = initScale;
            popup.SetActive(false);
        });
    }

    /// <summary>The popup's button: a rewarded video for the extra, while it can still be granted.</summary>
    public void PremiumObjectRequestRewarded()
    {
        if (!grantable) return;
        AdsManager.RequestRewarded("premium_" + premiumObjects, PremiumObjectRewardedAdResultCallback);
    }

    // the dog spot only opens the pet wheel while pets come from the wheel
    private bool grantable => !isClaim && !(premiumObjects == premiumType.dog && petWheel);

    public void PremiumObjectRewardedAdResultCallback(RewardResult result) =>
        AdsManager.GrantIfFinished(result, PremiumObjectsWatchedRewardedAds);

    /// <summary>Grants the extra: its flags, its report and its owned look.</summary>
    public void PremiumObjectsWatchedRewardedAds()
    {
        if (!grantable) return;
        // the dog's popup stays until the couple steps off, and the done button with it
        if (premiumObjects != premiumType.dog) doneButton.SetActive(true);
        var claim = Claims[(int)premiumObjects];
        var save = SaveManager.instance;
        claim.grant(save);
        ObjectsInit();
        save.KeepGrant(claim.eventName);
    }
}
