namespace YearsTogether;

/// <summary>How far the house has come, for the result screens: of the house being furnished, the pieces and the rooms
/// that have had money spent on them, each out of all of them.</summary>
public readonly record struct HouseProgress(HouseDefinition House, int PiecesStarted, int Pieces, int RoomsStarted, int Rooms)
{
    /// <summary>Pieces and rooms started together.</summary>
    public int Started => PiecesStarted + RoomsStarted;

    /// <summary>Pieces and rooms together.</summary>
    public int Total => Pieces + Rooms;

    /// <summary>Share started, 0 to 1.</summary>
    public float Fraction => Total > 0 ? Started / (float)Total : 0f;

    /// <summary>The progress of the house in use in the save record <paramref name="save"/>.</summary>
    public static HouseProgress Of(SaveManager save)
    {
        var ledger = save.Houses;
        var house = ledger.InUse;
        return new HouseProgress(house, CountStarted(ledger, house.Pieces), house.Pieces.Length, CountStarted(ledger, house.Rooms), house.Rooms.Length);
    }

    private static int CountStarted(HouseLedger ledger, HousePart[] parts)
    {
        int n = 0;
        foreach (var part in parts) if (ledger.PaidInto(part) > 0) n++;
        return n;
    }
}
