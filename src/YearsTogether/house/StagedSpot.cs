namespace YearsTogether;

/// <summary>A furniture spot: a piece bought in paid steps, each with its price from the tuning record and its rate,
/// one stage model shown per step and the last once every step is paid, with a short pause after each step. The step
/// table is built from the prices at the first frame, so changed prices re-sort saved amounts by the new sums and a
/// price of 0 leaves its step empty.</summary>
public abstract class StagedSpot : SpendSpot
{
    /// <summary>How long a finished step rests before the next one takes money.</summary>
    public const float UpgradePause = 1.8f;

    /// <summary>Time spent in the current upgrade pause.</summary>
    public float UpgradeCoolDown;

    /// <summary>The sparkle at the piece when a step is paid; it stays with the piece when the spot goes.</summary>
    public ParticleSystem Sparkle;

    private protected float Speed;
    private protected bool IsUpgrade;

    // the name with the stage pips under it, one text per stage, made at the first frame
    private string[] _names;
    private int _shown;

    private GameObject[] _stages;
    private int[] _prices;
    private int[] _ends;
    private float[] _speeds;

    /// <summary>The stage models, first to last: one more than there are steps.</summary>
    private protected abstract GameObject[] StageModels();

    public override bool Resting => IsUpgrade;

    private protected override float Rate => Speed;

    private protected override bool CanPay => !IsUpgrade;

    private protected override bool StrangersStopSpending => true;

    private protected override bool LeavingAfterCompletionCounts => false;

    /// <summary>The stage model shown now.</summary>
    public GameObject ShownStage => _stages[_shown];

    /// <summary>What the whole piece costs.</summary>
    private float FullPrice => _ends[_ends.Length - 1];

    protected override void Start()
    {
        _stages = StageModels();
        var house = Part.House;
        _prices = house.StepPrices(RemoteManager.Instance);
        _speeds = new float[house.Steps.Length];
        for (int i = 0; i < _speeds.Length; i++) _speeds[i] = house.Steps[i].Rate;
        _ends = new int[_prices.Length];
        for (int i = 0, sum = 0; i < _prices.Length; i++) _ends[i] = sum += _prices[i];
        var pips = Pips(_stages.Length);
        _names = new string[_stages.Length];
        for (int i = 0; i < _names.Length; i++) _names[i] = DisplayName + "\n" + pips[i];

        ObjectsInit();
        InitCounter();
        UpdateObjects();
        WriteLabel();
        // the saved stage shows from the level's start and never pops: it is scenery with the rest of the build
        ShownStage.GetComponent<StageSettle>()?.Settle();
    }

    // the step being paid for an amount spent: the first whose end lies above it, or the count of steps when all are paid
    private int StepOf(float spent)
    {
        int step = 0;
        while (step < _ends.Length && !(spent < _ends[step])) step++;
        return step;
    }

    /// <summary>Counts what was already paid into the current step, overshoot included.</summary>
    public void InitCounter()
    {
        int step = StepOf(TotalSpent);
        if (step < _ends.Length) Counter = TotalSpent - (step == 0 ? 0 : _ends[step - 1]);
    }

    /// <summary>Shows the stage for what is spent and takes the step's price and rate; a finished piece shows its
    /// last stage and its spot goes.</summary>
    public void UpdateObjects()
    {
        int step = StepOf(TotalSpent);
        for (int i = 0; i < _stages.Length; i++) _stages[i].SetActive(i == step);
        _shown = step;
        if (NameText != null) NameText.Text = _names[step];
        if (step < _ends.Length)
        {
            RequiredMoney = _prices[step];
            Speed = _speeds[step];
            return;
        }
        StopSpend();
        GameObject.SetActive(false);
    }

    /// <summary>Moves on to the next step: its stage, its price, and the count from 0.</summary>
    public void Upgrade()
    {
        UpdateObjects();
        Counter = 0f;
        WriteLabel();
    }

    protected override void Update()
    {
        int shownBefore = _shown;
        // the pause after a step
        if (IsUpgrade)
        {
            UpgradeCoolDown += Time.DeltaTime;
            if (UpgradeCoolDown >= UpgradePause)
            {
                IsUpgrade = false;
                UpgradeCoolDown = 0f;
            }
        }
        // a step paid: the next stage shows and the pause counts from the next frame
        if (Counter >= RequiredMoney)
        {
            Upgrade();
            IsUpgrade = true;
        }
        // the whole piece paid: the upgrade shows the last stage, stops the notes and takes the spot away
        if (TotalSpent >= FullPrice)
        {
            RequiredText.Enabled = false;
            MaxSpend = true;
            Upgrade();
        }
        // a new stage shows itself off, at the piece, which stays when the spot goes
        if (_shown != shownBefore) SaveManager.Instance.Houses.ReportStep(this);
        ObjectsFinalSave();
    }

    /// <summary>The stage pips of a piece, one string per stage shown ("●●○○○" with the second of five up), made once
    /// at the first frame so a label never builds them.</summary>
    public static string[] Pips(int stages)
    {
        var rows = new string[stages];
        for (int shown = 1; shown <= stages; shown++) rows[shown - 1] = new string('●', shown) + new string('○', stages - shown);
        return rows;
    }
}
