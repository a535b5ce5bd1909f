using System.Globalization;

namespace YearsTogether;

/// <summary>The wallet: the player's money, kept in range and in the save record every frame, shown on the money bar
/// and in the house; also switches the end-of-run bars.</summary>
public class IdleCurrencySystem : Behaviour
{
    /// <summary>The most the wallet holds.</summary>
    public const float MaxCurrency = 100000f;

    public static IdleCurrencySystem Instance;

    /// <summary>The money, read and changed directly by the spots and the ATM; clamped once a frame.</summary>
    public float Currency;

    public Text CurrencyText;
    public WorldText WorldCurrencyText;
    public GameObject MoneyBar;
    public GameObject IdleBar;
    public Text SpentText;

    // the shown whole amount and its text, so a steady wallet formats nothing

    // payouts asked for and not yet counting, and what the running count-ups have still to add: the player owns that
    // money from the moment it is asked for, whatever the count-up shows
    private int _promised;
    private int _stillCounting;
    private bool _started;

    /// <summary>The wallet once every payout asked for has counted in, clamped: what a save keeps. Null before the
    /// wallet has read the save record, when it knows nothing yet.</summary>
    public float? Settled => _started ? Mathf.Clamp(Currency + _stillCounting + _promised, 0f, MaxCurrency) : null;

    protected override void Awake()
    {
        if (!Instance.Alive()) Instance = this;
    }

    protected override void Start()
    {
        Currency = SaveManager.Instance.Money;
        _started = true;
    }

    protected override void Update()
    {
        Currency = Mathf.Clamp(Currency, 0f, MaxCurrency);
        SaveManager.Instance.Money = (int)Currency;
        // a whole number, halves rounded away from zero, no separators
        long whole = (long)MathF.Round(Currency, MidpointRounding.AwayFromZero);
        WorldCurrencyText.Shown.SetNumbers(whole);
        CurrencyText.Shown.SetNumbers(whole);
    }

    /// <summary>Counts <paramref name="howMuchMoneyIGot"/> into the wallet over one second.</summary>
    public void SetMyMoney(int howMuchMoneyIGot)
    {
        _promised = Math.Max(0, _promised - howMuchMoneyIGot);
        _stillCounting += howMuchMoneyIGot;
        // the count-up adds whole coins as it goes, so what a spot takes meanwhile leaves the wallet as at any other
        // time, and two count-ups at once both count in full
        int counted = 0;
        DOTween.To(() => counted, v =>
        {
            int coins = v - counted;
            counted = v;
            _stillCounting -= coins;
            Currency += coins;
        }, howMuchMoneyIGot, 1f).SetTarget(this);
    }

    /// <summary>Money a payout is about to count in with <see cref="SetMyMoney"/>: saved as the player's from now on.</summary>
    public void Promise(int amount) => _promised += amount;

    /// <summary>At the finish: hides the house-phase bar and shows the run's result text.</summary>
    public void ShowOnlySpentAmount()
    {
        IdleBar.SetActive(false);
        SpentText.Enabled = true;
    }

    /// <summary>When the ATM pays: shows the money and house-phase bars and shrinks the result text away.</summary>
    public void ShowOnlyMoneyBar()
    {
        MoneyBar.SetActive(true);
        IdleBar.SetActive(true);
        SpentText.Transform.DOScale(Vector3.Zero, 0.4f);
    }
}
