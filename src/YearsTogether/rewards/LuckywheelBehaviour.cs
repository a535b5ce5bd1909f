namespace YearsTogether;

/// <summary>The fortune wheel in the house: always turning; once the ATM has paid, stepping on it brings it in front
/// of the camera with its claim panel, and a rewarded video watched to the end pays the run's money again times the
/// offer the pointer last touched.</summary>
public class LuckywheelBehaviour : Behaviour
{
    /// <summary>Analytics event of a claim.</summary>
    public const string ClaimEvent = "luck_wheel_claimed";

    /// <summary>Seconds the wheel takes to come to the camera or go back.</summary>
    public const float MoveSeconds = 1f;

    /// <summary>Where the wheel stands in front of the camera, in the camera's space.</summary>
    public static readonly Vector3 FocusPosition = new(0f, 0.13f, 4f);

    /// <summary>The wheel's turn in front of the camera, Euler angles in degrees.</summary>
    public static readonly Vector3 FocusRotation = new(175f, 0f, -966f);

    public static LuckywheelBehaviour instance;

    public int rewardAmount;
    public GameObject RewardCanvas;
    public GameObject wheelMain;
    public GameObject wheelRotating;
    public float rotateSpeed;
    private Transform defaultParent;
    private Vector3 defaultLocalPosition;
    private Vector3 defaultLocalRotation;
    public List<Outline> outlineList = new();

    private static GameObject doneButton => CoupleBehaviour.instance.doneButton;

    protected override void Awake()
    {
        if (!instance.Alive()) instance = this;
    }

    protected override void Start()
    {
        OutlineOff();
        var t = wheelMain.transform;
        defaultParent = t.parent;
        defaultLocalPosition = t.localPosition;
        defaultLocalRotation = t.localEulerAngles;
    }

    protected override void Update() => wheelRotating.transform.Rotate(new Vector3(0f, 0f, rotateSpeed * Time.deltaTime));

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.CompareTag(Tags.Couple)) FocusOnWheel();
    }

    /// <summary>Brings the wheel in front of the camera with its claim panel, once the ATM has paid.</summary>
    public void FocusOnWheel()
    {
        if (!ATMBehaviour.instance.Alive() || !ATMBehaviour.instance.isMoneyTaken) return;
        doneButton.SetActive(false);
        IdleMovement.instance.JoystickDisable();
        OutlineOn();
        RewardCanvas.SetActive(true);
        var t = wheelMain.transform;
        t.SetParent(Camera.main.transform, true);
        // a return still under way would pull against the move
        t.DOKill();
        t.DOLocalMove(FocusPosition, MoveSeconds).SetEase(Ease.Linear);
        t.DOLocalRotate(FocusRotation, MoveSeconds).SetEase(Ease.Linear);
    }

    /// <summary>Sends the wheel back to its place and gives the player the joystick and the done button again.</summary>
    public void GoDefaultPos()
    {
        doneButton.SetActive(true);
        IdleMovement.instance.JoystickActivate();
        OutlineOff();
        RewardCanvas.SetActive(false);
        var t = wheelMain.transform;
        t.SetParent(defaultParent, true);
        t.DOKill();
        t.DOLocalMove(defaultLocalPosition, MoveSeconds);
        t.DOLocalRotate(defaultLocalRotation, MoveSeconds);
    }

    public void OutlineOn() => SetOutlines(true);

    public void OutlineOff() => SetOutlines(false);

    private void SetOutlines(bool on)
    {
        foreach (var outline in outlineList) outline.enabled = on;
    }

    /// <summary>The claim button: a rewarded video for the current offer.</summary>
    public void FortuneWheelRequestRewarded() => AdsManager.RequestRewarded("luck_wheel", FortuneWheelRewardedAdResultCallback);

    public void FortuneWheelRewardedAdResultCallback(RewardResult result)
    {
        // the payout is promised to the wallet as it starts, so the save keeps it
        if (AdsManager.GrantIfFinished(result, DoRewardedButton)) SaveManager.instance.KeepGrant(ClaimEvent);
    }

    /// <summary>Pays the offer through the ATM and sends the wheel back.</summary>
    public void DoRewardedButton()
    {
        StartCoroutine(ATMBehaviour.instance.GetRewardMoney(rewardAmount));
        GoDefaultPos();
    }
}
