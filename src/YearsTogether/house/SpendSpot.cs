using System.Globalization;

namespace YearsTogether;

/// <summary>What every spot in the house shares: it takes money from the wallet while the couple stands still inside
/// its trigger, names itself to the couple's notes while it does, grows while the couple is on it, shows "paid/price"
/// on its label under what it buys, and keeps what it took in the save record under its part's key. The kinds differ by their rows of data and by what
/// happens when they are paid.</summary>
public abstract class SpendSpot : Behaviour
{
    /// <summary>Scale of a spot with nobody on it, and while the couple stands on it.</summary>
    public const float RestScale = 0.5f, SteppedOnScale = 0.55f;

    /// <summary>How long the spot takes to grow or shrink back.</summary>
    public const float ScaleSeconds = 0.2f;

    /// <summary>A body moving slower than this (squared speed) stands still.</summary>
    public const float StillSquaredSpeed = 1e-10f;

    public WorldText RequiredText;

    /// <summary>What the spot buys, shown over its figures: the piece with its stage, or the room.</summary>
    public WorldText NameText;

    /// <summary>The piece's or the room's name.</summary>
    public string DisplayName = "";

    private protected int RequiredMoney;
    private protected float Counter;
    private protected float TotalSpent;
    private protected bool MaxSpend;

    // the label's last text, so a spot whose figures do not change formats nothing
    private long _shownPaid = -1;
    private int _shownPrice = -1;

    /// <summary>What the step being paid still wants.</summary>
    public float StillToPay => RequiredMoney - Counter;

    /// <summary>True while the spot rests after a step and takes nothing.</summary>
    public virtual bool Resting => false;

    /// <summary>The piece or room this spot buys.</summary>
    public HousePart Part;

    /// <summary>Money per second at the current step.</summary>
    private protected abstract float Rate { get; }

    /// <summary>Whether the spot pays right now apart from the common conditions (the upgrade pause says no).</summary>
    private protected virtual bool CanPay => true;

    /// <summary>Whether a collider that is not the couple, staying in the trigger, stops the notes.</summary>
    private protected abstract bool StrangersStopSpending { get; }

    /// <summary>Whether the couple leaving a finished spot still shrinks it and stops the notes.</summary>
    private protected abstract bool LeavingAfterCompletionCounts { get; }

    /// <summary>Reads what was spent here into <see cref="TotalSpent"/>.</summary>
    public void ObjectsInit() => TotalSpent = SaveManager.Instance.Houses.PaidInto(Part);

    /// <summary>Writes what was spent here, in whole money, into the save record.</summary>
    public void ObjectsFinalSave() => SaveManager.Instance.Houses.SetPaid(Part, (int)TotalSpent);

    /// <summary>Stops the couple's notes.</summary>
    public void StopSpend()
    {
        var spender = IdleBehaviour.Instance;
        spender.CurrentCollideArea = null;
        spender.SpendMoney = false;
    }

    /// <summary>Shows the money paid into the current step and its price.</summary>
    private protected void WriteLabel()
    {
        long paid = (long)MathF.Round(Counter, MidpointRounding.AwayFromZero);
        if (paid == _shownPaid && RequiredMoney == _shownPrice) return;
        _shownPaid = paid;
        _shownPrice = RequiredMoney;
        RequiredText.Shown.SetNumbers(paid, '/', RequiredMoney);
    }

    protected override void OnTriggerStay(Collider other)
    {
        bool isCouple = other.CompareTag(Tags.Couple);
        if (!isCouple && !StrangersStopSpending) return;
        var wallet = IdleCurrencySystem.Instance;
        if (isCouple && CanPay && wallet.Currency >= 1f && StandsStill() && !MaxSpend)
        {
            // the last step of an emptying wallet takes what is left, so the house never holds more than was earned,
            // and a step's last coins are only what it still wants, so nothing is paid past its price
            float amount = MathF.Min(MathF.Min(Rate * Time.FixedDeltaTime, wallet.Currency), MathF.Max(StillToPay, 0f));
            wallet.Currency -= amount;
            var spender = IdleBehaviour.Instance;
            spender.CurrentCollideArea = GameObject;
            spender.SpendMoney = true;
            Counter += amount;
            TotalSpent += amount;
            WriteLabel();
        }
        else StopSpend();
    }

    private static bool StandsStill() => IdleMovement.Instance.Rb.Velocity.LengthSquared() < StillSquaredSpeed;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.CompareTag(Tags.Couple)) Transform.DOScale(SteppedOnScale, ScaleSeconds);
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (!other.CompareTag(Tags.Couple) || (MaxSpend && !LeavingAfterCompletionCounts)) return;
        Transform.DOScale(RestScale, ScaleSeconds);
        StopSpend();
    }
}
