namespace YearsTogether;

/// <summary>A room spot of any house: its house's room price paid at a fixed rate, after which the room's lock shrinks away and the spot
/// goes. Only the couple counts: anything else in the trigger is ignored.</summary>
public class RoomSpot : SpendSpot
{
    /// <summary>Money per second while a room is paid.</summary>
    public const float RoomRate = 300f;

    /// <summary>How long the lock takes to shrink away.</summary>
    public const float LockShrinkSeconds = 0.2f;

    /// <summary>What closes the room; shrunk to nothing once the room is paid.</summary>
    public GameObject LockObj;

    /// <summary>What shows the room off as it opens.</summary>
    public RoomReveal Reveal;

    // made once, so a spot finishing over several frames allocates nothing
    private Action _openedNow, _openedEarlier;

    private protected override float Rate => RoomRate;

    private protected override bool StrangersStopSpending => false;

    private protected override bool LeavingAfterCompletionCounts => true;

    protected override void Start()
    {
        _openedNow = () => Close(true);
        _openedEarlier = () => Close(false);
        ObjectsInit();
        RequiredMoney = Part.House.RoomPrice;
        if (NameText != null) NameText.Text = DisplayName;
        UpdateRoom();
        WriteLabel();
    }

    /// <summary>Shows what was paid, or opens a room paid in an earlier level.</summary>
    public void UpdateRoom()
    {
        if (TotalSpent < RequiredMoney)
        {
            Counter = TotalSpent;
            return;
        }
        MaxSpend = true;
        LockObj.Transform.DOScale(0f, LockShrinkSeconds).OnComplete(_openedEarlier);
    }

    /// <summary>Opens the room: the lock shrinks away, then the spot goes.</summary>
    public void Upgrade()
    {
        // it runs every frame until the spot goes: the room shows itself off on the first
        if (!MaxSpend) SaveManager.Instance.Houses.ReportStep(this);
        MaxSpend = true;
        LockObj.Transform.DOScale(0f, LockShrinkSeconds).OnComplete(_openedNow);
    }

    private void Close(bool stopNotes)
    {
        DOTween.Kill(Transform);
        if (stopNotes) StopSpend();
        GameObject.SetActive(false);
    }

    protected override void Update()
    {
        if (Counter >= RequiredMoney)
        {
            StopSpend();
            Upgrade();
            MaxSpend = true;
            WriteLabel();
        }
        ObjectsFinalSave();
    }
}
