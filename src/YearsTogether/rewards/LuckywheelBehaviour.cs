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

    public static LuckywheelBehaviour Instance;

    public int RewardAmount;
    public GameObject RewardCanvas;
    public GameObject WheelMain;
    public GameObject WheelRotating;
    public float RotateSpeed;
    private Transform _defaultParent;
    private Vector3 _defaultLocalPosition;
    private Vector3 _defaultLocalRotation;
    public List<Outline> OutlineList = new();

    private static GameObject DoneButton => CoupleBehaviour.Instance.DoneButton;

    protected override void Awake()
    {
        if (!Instance.Alive()) Instance = this;
    }

    protected override void Start()
    {
        OutlineOff();
        var t = WheelMain.Transform;
        _defaultParent = t.Parent;
        _defaultLocalPosition = t.LocalPosition;
        _defaultLocalRotation = t.LocalEulerAngles;
    }

    protected override void Update() => WheelRotating.Transform.Rotate(new Vector3(0f, 0f, RotateSpeed * Time.DeltaTime));

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.CompareTag(Tags.Couple)) FocusOnWheel();
    }

    /// <summary>Brings the wheel in front of the camera with its claim panel, once the ATM has paid.</summary>
    public void FocusOnWheel()
    {
        if (!ATMBehaviour.Instance.Alive() || !ATMBehaviour.Instance.IsMoneyTaken) return;
        DoneButton.SetActive(false);
        IdleMovement.Instance.JoystickDisable();
        OutlineOn();
        RewardCanvas.SetActive(true);
        var t = WheelMain.Transform;
        t.SetParent(Camera.Main.Transform, true);
        // a return still under way would pull against the move
        t.DOKill();
        t.DOLocalMove(FocusPosition, MoveSeconds).SetEase(Ease.Linear);
        t.DOLocalRotate(FocusRotation, MoveSeconds).SetEase(Ease.Linear);
    }

    /// <summary>Sends the wheel back to its place and gives the player the joystick and the done button again.</summary>
    public void GoDefaultPos()
    {
        DoneButton.SetActive(true);
        IdleMovement.Instance.JoystickActivate();
        OutlineOff();
        RewardCanvas.SetActive(false);
        var t = WheelMain.Transform;
        t.SetParent(_defaultParent, true);
        t.DOKill();
        t.DOLocalMove(_defaultLocalPosition, MoveSeconds);
        t.DOLocalRotate(_defaultLocalRotation, MoveSeconds);
    }

    public void OutlineOn() => SetOutlines(true);

    public void OutlineOff() => SetOutlines(false);

    private void SetOutlines(bool on)
    {
        foreach (var outline in OutlineList) outline.Enabled = on;
    }

    /// <summary>The claim button: a rewarded video for the current offer.</summary>
    public void FortuneWheelRequestRewarded() => AdsManager.RequestRewarded("luck_wheel", FortuneWheelRewardedAdResultCallback);

    public void FortuneWheelRewardedAdResultCallback(RewardResult result)
    {
        // the payout is promised to the wallet as it starts, so the save keeps it
        if (AdsManager.GrantIfFinished(result, DoRewardedButton)) SaveManager.Instance.KeepGrant(ClaimEvent);
    }

    /// <summary>Pays the offer through the ATM and sends the wheel back.</summary>
    public void DoRewardedButton()
    {
        RunCoroutine(ATMBehaviour.Instance.GetRewardMoney(RewardAmount));
        GoDefaultPos();
    }
}
