namespace YearsTogether;

/// <summary>What the houses hold: the money paid into each piece and room, keyed by house and part ("cottage/tv"),
/// and which houses are finished. Where a house's completion is decided, once, and where what happens once is raised:
/// a step paid, a piece or room completed, a house finished.</summary>
public sealed class HouseLedger
{
    private readonly Dictionary<string, int> _paid = new(StringComparer.Ordinal);
    private readonly HashSet<string> _finished = new(StringComparer.Ordinal);

    /// <summary>A spot's step was paid (a piece went up a stage, or a room opened).</summary>
    public event Action<SpendSpot> StepPaid;

    /// <summary>A piece or a room was paid in full.</summary>
    public event Action<HousePart> PartCompleted;

    /// <summary>Every piece of a house was paid in full: the next house opens at the next level.</summary>
    public event Action<HouseDefinition> HouseFinished;

    /// <summary>Every amount held, by key.</summary>
    public IReadOnlyDictionary<string, int> Paid => _paid;

    /// <summary>The ids of the finished houses.</summary>
    public IReadOnlyCollection<string> Finished => _finished;

    /// <summary><see cref="Paid"/> walked without a box, for the save record written each save.</summary>
    public Dictionary<string, int>.Enumerator PaidEntries() => _paid.GetEnumerator();

    /// <summary><see cref="Finished"/> walked without a box.</summary>
    public HashSet<string>.Enumerator FinishedEntries() => _finished.GetEnumerator();

    /// <summary>The money paid into <paramref name="key"/>, 0 when none.</summary>
    public int PaidInto(string key) => _paid.TryGetValue(key, out int v) ? v : 0;

    /// <summary>The money paid into <paramref name="part"/>.</summary>
    public int PaidInto(HousePart part) => PaidInto(part.Key);

    public bool IsFinished(HouseDefinition house) => _finished.Contains(house.Id);

    /// <summary>The house in use: the first one not finished, or the last.</summary>
    public HouseDefinition InUse
    {
        get
        {
            foreach (var house in HouseDefinitions.All)
                if (!IsFinished(house)) return house;
            return HouseDefinitions.All[^1];
        }
    }

    /// <summary>Sets what a key holds as read from a save, raising nothing.</summary>
    public void Load(string key, int amount) => _paid[key] = amount;

    /// <summary>Marks a house finished as read from a save, raising nothing.</summary>
    public void LoadFinished(string id) => _finished.Add(id);

    /// <summary>Keeps what <paramref name="part"/> holds now; raises its completion when this fills it.</summary>
    public void SetPaid(HousePart part, int amount)
    {
        int before = PaidInto(part.Key);
        if (before == amount) return;
        _paid[part.Key] = amount;
        int full = part.House.FullPrice(part, RemoteManager.Instance);
        if (before < full && amount >= full) PartCompleted?.Invoke(part);
        if (!part.IsRoom) CheckFinished(part.House);
    }

    /// <summary>Raises <see cref="StepPaid"/> for <paramref name="spot"/>.</summary>
    public void ReportStep(SpendSpot spot) => StepPaid?.Invoke(spot);

    /// <summary>Marks <paramref name="house"/> finished, once, when every piece in it is fully paid; rooms play no part.</summary>
    public bool CheckFinished(HouseDefinition house)
    {
        if (IsFinished(house)) return true;
        int price = house.PiecePrice(RemoteManager.Instance);
        foreach (var piece in house.Pieces)
            if (PaidInto(piece.Key) < price) return false;
        _finished.Add(house.Id);
        HouseFinished?.Invoke(house);
        return true;
    }

    /// <summary>All the money held by the houses.</summary>
    public int Total()
    {
        int sum = 0;
        foreach (var (_, amount) in _paid) sum += amount;
        return sum;
    }
}
