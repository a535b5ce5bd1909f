using System.Collections;
using System.Globalization;

namespace YearsTogether;

/// <summary>The ATM at the end of the run: turns the final score into money, throws banknotes onto the couple and
/// pays the money into the wallet, once per level; also pays the fortune wheel's multiplied prize.</summary>
public class ATMBehaviour : Behaviour
{
    /// <summary>Money per whole score point before level 26.</summary>
    public const int EarlyMoneyPerPoint = 50;

    /// <summary>Money per whole score point from level 26 on.</summary>
    public const int LateMoneyPerPoint = 70;

    /// <summary>The first level that pays <see cref="LateMoneyPerPoint"/>.</summary>
    public const int LateFromLevel = 26;

    /// <summary>One banknote is thrown for every this much money.</summary>
    public const int MoneyPerNote = 60;

    /// <summary>Seconds between two banknotes.</summary>
    public const float NoteGap = 0.08f;

    /// <summary>Seconds from the last banknote to the money reaching the wallet.</summary>
    public const float PayDelay = 1f;

    /// <summary>Seconds from the money reaching the wallet to the report.</summary>
    public const float ReportDelay = 0.2f;

    /// <summary>Analytics currency of every payout.</summary>
    public const string Currency = "money";

    /// <summary>Analytics source of the run's payout.</summary>
    public const string RunSource = "runner_complete";

    /// <summary>Analytics source of the fortune wheel's payout, followed by its multiplier.</summary>
    public const string WheelSource = "claimx";

    private static readonly Vector3 NoteImpulse = new Vector3(1f, 1f, 0f) * 3.2f;
    private static readonly WaitForSeconds NoteWait = new(NoteGap);
    private static readonly WaitForSeconds PayWait = new(PayDelay);
    private static readonly WaitForSeconds ReportWait = new(ReportDelay);

    public static ATMBehaviour Instance;

    /// <summary>Where the banknotes come out.</summary>
    public Transform MoneyExitPoint;

    /// <summary>The banknote template: a rigid body, a collider and a <see cref="DollarBehaviour"/>.</summary>
    public GameObject MoneyPack;

    /// <summary>The money of this run, set when the couple arrives.</summary>
    public int CurrentMoneyAmount;

    /// <summary>True from the moment the payout starts.</summary>
    public bool IsMoneyTaken;

    private Transform _coupleTransform;

    protected override void Awake()
    {
        if (!Instance.Alive()) Instance = this;
    }

    protected override void Start()
    {
        IsMoneyTaken = false;
        _coupleTransform = GameObject.FindWithTag(Tags.Couple).Transform;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.CompareTag(Tags.Couple)) return;
        CurrentMoneyAmount = MoneyPerPoint() * (int)CoupleBehaviour.Instance.FinalScore;
        RunCoroutine(GetMoney());
        // one payout per level
        GetComponent<Collider>().Enabled = false;
    }

    /// <summary>Money per whole score point at the stored level number (absent counts as 0, an early level).</summary>
    public static int MoneyPerPoint() =>
        Services.Prefs.GetInt(SceneManagement.LevelKey, 0) < LateFromLevel ? EarlyMoneyPerPoint : LateMoneyPerPoint;

    /// <summary>Seconds from the start of a payout of <paramref name="money"/> to its report.</summary>
    public static float PayoutSeconds(int money) => money / MoneyPerNote * NoteGap + PayDelay + ReportDelay;

    private IEnumerator GetMoney()
    {
        IsMoneyTaken = true;
        IdleCurrencySystem.Instance.Promise(CurrentMoneyAmount);
        IdleCurrencySystem.Instance.ShowOnlyMoneyBar();
        for (int i = CurrentMoneyAmount / MoneyPerNote; i > 0; i--)
        {
            yield return NoteWait;
            ThrowNote();
        }
        yield return PayWait;
        IdleCurrencySystem.Instance.SetMyMoney(CurrentMoneyAmount);
        yield return ReportWait;
        Report(CurrentMoneyAmount, RunSource);
        AdsManager.TryShowInterstitial(RemoteManager.Instance.AtmInterstitial, AdsManager.AtmInterstitialEvent);
    }

    /// <summary>What the fortune wheel pays for <paramref name="multiplier"/>: this run's money that many times over,
    /// on top of what the ATM paid. The wheel shows this figure, the wallet gains it and the report says it.</summary>
    public int WheelPrize(int multiplier) => multiplier * CurrentMoneyAmount;

    /// <summary>The fortune wheel's prize into the wallet, with a banknote for every 60 of it. The caller runs it on its
    /// own component.</summary>
    public IEnumerator GetRewardMoney(int multiplier)
    {
        int prize = WheelPrize(multiplier);
        IdleCurrencySystem.Instance.Promise(prize);
        for (int i = prize / MoneyPerNote; i > 0; i--)
        {
            yield return NoteWait;
            ThrowNote();
        }
        yield return PayWait;
        IdleCurrencySystem.Instance.SetMyMoney(prize);
        yield return ReportWait;
        Report(prize, WheelSource + multiplier.ToString(CultureInfo.InvariantCulture));
    }

    /// <summary>Shrinks <paramref name="target"/> to nothing over a second.</summary>
    public void ScaleZero(GameObject target) => target.Transform.DOScale(Vector3.Zero, 1f);

    private void ThrowNote()
    {
        var note = DollarBehaviour.Spawn(MoneyPack, MoneyExitPoint.Position);
        note.GetComponent<Rigidbody>().AddForce(NoteImpulse, ForceMode.Impulse);
        RunCoroutine(note.GoToTarget(_coupleTransform));
    }

    // the balance is read while the count-up is still running
    private static void Report(int amount, string source) =>
        Services.Analytics.CurrencyTransaction(Currency, SceneManagement.LoadLevelNumber(), amount,
            (int)IdleCurrencySystem.Instance.Currency, source);
}
