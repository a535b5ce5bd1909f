namespace YearsTogether;

/// <summary>Where one house stands in the save record: its pieces done (every step paid) and started (some paid),
/// its rooms open, and how much of its whole price is paid, for the shop's house tab and the summary.</summary>
public readonly record struct HouseFigures(int PiecesDone, int PiecesStarted, int Pieces, int RoomsOpen, int Rooms, float Paid, long Coins)
{
    /// <summary>The share of the house's price paid, as a whole percent (rounded down, so 100 means all of it).</summary>
    public int Percent => (int)MathF.Floor(Paid * 100f + 1e-4f);

    /// <summary>The figures of <paramref name="house"/> in <paramref name="save"/> at the prices of <paramref name="tuning"/>.</summary>
    public static HouseFigures Of(SaveManager save, RemoteManager tuning, HouseDefinition house)
    {
        var ledger = save.Houses;
        int piecePrice = house.PiecePrice(tuning), roomPrice = house.RoomPrice;
        int done = 0, started = 0, open = 0;
        long paid = 0, coins = 0;
        foreach (var piece in house.Pieces)
        {
            int spent = ledger.PaidInto(piece);
            if (spent >= piecePrice) done++;
            else if (spent > 0) started++;
            paid += Math.Clamp(spent, 0, piecePrice);
            coins += spent;
        }
        foreach (var room in house.Rooms)
        {
            int spent = ledger.PaidInto(room);
            if (spent >= roomPrice) open++;
            paid += Math.Clamp(spent, 0, roomPrice);
            coins += spent;
        }
        long whole = (long)piecePrice * house.Pieces.Length + (long)roomPrice * house.Rooms.Length;
        return new HouseFigures(done, started, house.Pieces.Length, open, house.Rooms.Length, whole > 0 ? (float)((double)paid / whole) : 1f, coins);
    }
}
