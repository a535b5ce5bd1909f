using System.Globalization;
using YearsTogether;

namespace Economy;

/// <summary>The figures of a run of levels: per level the money earned and spent and each house's progress (money
/// paid in, capped at each piece's and room's price, over the house's whole price), the levels at which rooms open
/// and houses are finished, and, when a house is not finished within the run, the levels it would take at the run's
/// average spending.</summary>
public sealed class EconomyReport
{
    private static readonly string[] FirstRooms = { "child room", "kitchen", "bedroom", "garden" };
    private static readonly string[] SecondRooms = { "child room", "kitchen", "bedroom" };

    public readonly List<LevelRow> rows;
    public readonly TuningPrices prices;

    /// <summary>Each house's progress after each level, 0 to 1.</summary>
    public readonly double[] firstProgress, secondProgress;

    /// <summary>Room openings and house finishes: the level and what happened.</summary>
    public readonly List<(int level, string what)> events = new();

    public readonly int firstHousePrice, secondHousePrice;

    public EconomyReport(List<LevelRow> rows, TuningPrices prices)
    {
        this.rows = rows;
        this.prices = prices;
        firstHousePrice = HouseDefinitions.Cottage.Pieces.Length * prices.firstPiece + HouseDefinitions.Cottage.Rooms.Length * prices.firstRoom;
        secondHousePrice = HouseDefinitions.Townhouse.Pieces.Length * prices.secondPiece + HouseDefinitions.Townhouse.Rooms.Length * prices.secondRoom;
        firstProgress = new double[rows.Count];
        secondProgress = new double[rows.Count];
        LevelRow before = null;
        for (int i = 0; i < rows.Count; i++)
        {
            var r = rows[i];
            firstProgress[i] = Paid(r.firstPieces, prices.firstPiece, r.firstRooms, prices.firstRoom) / (double)firstHousePrice;
            secondProgress[i] = Paid(r.secondPieces, prices.secondPiece, r.secondRooms, prices.secondRoom) / (double)secondHousePrice;
            Opened(before?.firstRooms, r.firstRooms, prices.firstRoom, FirstRooms, "first house", r.level);
            Opened(before?.secondRooms, r.secondRooms, prices.secondRoom, SecondRooms, "second house", r.level);
            if (r.firstHouseFinished && before?.firstHouseFinished != true) events.Add((r.level, "first house finished: the second house comes next"));
            if (Done(r.secondPieces, prices.secondPiece) && Done(r.secondRooms, prices.secondRoom) && !(before != null && Done(before.secondPieces, prices.secondPiece) && Done(before.secondRooms, prices.secondRoom)))
                events.Add((r.level, "second house finished"));
            before = r;
        }
    }

    private static long Paid(int[] pieces, int piecePrice, int[] rooms, int roomPrice)
    {
        long sum = 0;
        foreach (int p in pieces) sum += Math.Min(p, piecePrice);
        foreach (int p in rooms) sum += Math.Min(p, roomPrice);
        return sum;
    }

    private static bool Done(int[] paid, int price) => Array.TrueForAll(paid, p => p >= price);

    private void Opened(int[] before, int[] now, int price, string[] names, string house, int level)
    {
        for (int k = 0; k < now.Length; k++)
            if (now[k] >= price && (before == null || before[k] < price)) events.Add((level, $"{house}: {names[k]} opens"));
    }

    /// <summary>Money spent per level on average over the run.</summary>
    public double averageSpent => rows.Count == 0 ? 0 : rows.Average(r => r.spent);

    /// <summary>Money earned per level on average over the run.</summary>
    public double averageEarned => rows.Count == 0 ? 0 : rows.Average(r => r.earned);

    /// <summary>The level the first house was finished at, or an estimate (marked) at the run's average spending.</summary>
    public (double level, bool estimated) FirstHouseDone()
    {
        int i = rows.FindIndex(r => r.firstHouseFinished);
        if (i >= 0) return (rows[i].level, false);
        return (Estimate(firstHousePrice * (1 - (rows.Count > 0 ? firstProgress[^1] : 0))), true);
    }

    /// <summary>The level the second house was finished at, or an estimate after the first.</summary>
    public (double level, bool estimated) SecondHouseDone()
    {
        var ev = events.FindIndex(e => e.what == "second house finished");
        if (ev >= 0) return (events[ev].level, false);
        var (first, _) = FirstHouseDone();
        double left = secondHousePrice * (1 - (rows.Count > 0 ? secondProgress[^1] : 0));
        return (Math.Max(first, rows.Count) + left / Math.Max(averageSpent, 1), true);
    }

    private double Estimate(double moneyLeft) => rows.Count + moneyLeft / Math.Max(averageSpent, 1);

    public void Print(TextWriter w)
    {
        var c = CultureInfo.InvariantCulture;
        w.WriteLine($"prices: first-house piece {prices.firstPiece}, room {prices.firstRoom}, whole house {firstHousePrice}; "
                    + $"second-house piece {prices.secondPiece}, room {prices.secondRoom}, whole house {secondHousePrice}");
        w.WriteLine("level  earned   spent  wallet  first house  second house");
        for (int i = 0; i < rows.Count; i++)
        {
            var r = rows[i];
            w.WriteLine(string.Format(c, "{0,5} {1,7} {2,7} {3,7} {4,11:P1} {5,13:P1}", r.level, r.earned, r.spent, r.wallet, firstProgress[i], secondProgress[i]));
        }
        w.WriteLine();
        foreach (var (level, what) in events) w.WriteLine($"level {level}: {what}");
        w.WriteLine(string.Format(c, "average per level: earned {0:0}, spent {1:0}", averageEarned, averageSpent));
        var (one, oneEstimated) = FirstHouseDone();
        var (two, twoEstimated) = SecondHouseDone();
        w.WriteLine(string.Format(c, "levels to finish the first house: {0}{1:0}", oneEstimated ? "about " : "", one));
        w.WriteLine(string.Format(c, "levels to finish the second house: {0}{1:0}", twoEstimated ? "about " : "", two));
    }
}
