namespace YearsTogether;

/// <summary>Where one house stands in the save record: its pieces done (every step paid) and started (some paid),
/// its rooms open, and how much of its whole price is paid, for the shop's house tab.</summary>
public readonly record struct HouseFigures(int piecesDone, int piecesStarted, int pieces, int roomsOpen, int rooms, float paid)
{
    /// <summary>The share of the house's price paid, as a whole percent (rounded down, so 100 means all of it).</summary>
    public int percent => (int)MathF.Floor(paid * 100f + 1e-4f);

    /// <summary>The figures of the first or the <paramref name="second"/> house in <paramref name="save"/> at the
    /// prices of <paramref name="tuning"/>.</summary>
    public static HouseFigures Of(SaveManager save, RemoteManager tuning, bool second)
    {
        int piecePrice = Sum(second ? NewHouseObjectBehaviour.StepPrices(tuning) : ObjectBehaviour.StepPrices(tuning));
        int pieces = second ? NewHouseObjectBehaviour.Fields.Length : SaveRecordFields.FirstHouseFurnitureCount;
        var roomFields = second ? NewHouseRoomCornerBehaviour.Fields : RoomBehaviour.Fields;
        int roomPrice = second ? NewHouseRoomCornerBehaviour.RoomPrice : RoomBehaviour.RoomPrice;

        int done = 0, started = 0, open = 0;
        long paid = 0;
        for (int i = 0; i < pieces; i++)
        {
            int spent = second ? NewHouseObjectBehaviour.Fields[i](save) : ObjectBehaviour.FieldOf(i)(save);
            if (spent >= piecePrice) done++;
            else if (spent > 0) started++;
            paid += Math.Clamp(spent, 0, piecePrice);
        }
        foreach (var field in roomFields)
        {
            int spent = field(save);
            if (spent >= roomPrice) open++;
            paid += Math.Clamp(spent, 0, roomPrice);
        }
        long whole = (long)piecePrice * pieces + (long)roomPrice * roomFields.Length;
        return new HouseFigures(done, started, pieces, open, roomFields.Length, whole > 0 ? (float)((double)paid / whole) : 1f);
    }

    private static int Sum(int[] prices)
    {
        int sum = 0;
        foreach (int p in prices) sum += p;
        return sum;
    }
}
