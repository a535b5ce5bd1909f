namespace YearsTogether;

/// <summary>How far the house has come, for the result screens: of the house being furnished, the pieces and the rooms
/// that have had money spent on them, each out of all of them.</summary>
public readonly record struct HouseProgress(HouseDefinition house, int piecesStarted, int pieces, int roomsStarted, int rooms)
{
    /// <summary>Pieces and rooms started together.</summary>
    public int started => piecesStarted + roomsStarted;

    /// <summary>Pieces and rooms together.</summary>
    public int total => pieces + rooms;

    /// <summary>Share started, 0 to 1.</summary>
    public float fraction => total > 0 ? started / (float)total : 0f;

    /// <summary>The progress of the house in use in the save record <paramref name="save"/>.</summary>
    public static HouseProgress Of(SaveManager save)
    {
        var ledger = save.Houses;
        var house = ledger.InUse;
        return new HouseProgress(house, Started(ledger, house.Pieces), house.Pieces.Length, Started(ledger, house.Rooms), house.Rooms.Length);
    }

    private static int Started(HouseLedger ledger, HousePart[] parts)
    {
        int n = 0;
        foreach (var part in parts) if (ledger.PaidInto(part) > 0) n++;
        return n;
    }
}
