using System.Globalization;

namespace YearsTogether;

/// <summary>The shop's house tab rows: each house's real progress (pieces done and started, rooms open, the share of
/// its price paid, on a bar) and which house is in use, read from the save record each time the tab opens.</summary>
public class HouseTabRows : Behaviour
{
    /// <summary>One house's row: its badge, its figures, its percent and its bar.</summary>
    public sealed class Row
    {
        public Text Badge, Figures, Percent;
        public Image Bar;
    }

    public const string InUse = "IN USE", Finished = "FINISHED", Locked = "LOCKED";

    /// <summary>Each house's row, in the order of <see cref="HouseDefinitions.All"/>.</summary>
    public Row[] Rows;

    protected override void OnEnable()
    {
        var save = SaveManager.Instance;
        int inUse = Array.IndexOf(HouseDefinitions.All, save.Houses.InUse);
        for (int i = 0; i < Rows.Length; i++)
            Fill(Rows[i], HouseFigures.Of(save, RemoteManager.Instance, HouseDefinitions.All[i]), i < inUse ? Finished : i == inUse ? InUse : Locked);
    }

    /// <summary>The figures line of a house: "8/15 PIECES DONE · 3 STARTED\n1/4 ROOMS OPEN".</summary>
    public static string FiguresLine(in HouseFigures f) =>
        string.Create(CultureInfo.InvariantCulture,
            $"{f.PiecesDone}/{f.Pieces} PIECES DONE · {f.PiecesStarted} STARTED\n{f.RoomsOpen}/{f.Rooms} ROOMS OPEN");

    private static void Fill(Row row, HouseFigures f, string badge)
    {
        row.Badge.Value = badge;
        row.Figures.Value = FiguresLine(f);
        row.Percent.Value = f.Percent.ToString(CultureInfo.InvariantCulture) + "%";
        row.Bar.FillAmount = f.Paid;
    }
}
