namespace YearsTogether;

/// <summary>What the house's spots are called on their labels: one name per furniture piece in the order of the
/// first house's pieces, one per room in the order of its rooms, with the floor that room lies on. The second house
/// has the first pieces and rooms of these tables.</summary>
public static class SpotNames
{
    /// <summary>A closed room: its label and the name of its floor in the house's plan.</summary>
    public readonly record struct Room(string label, string floor);

    public static readonly string[] Pieces =
    {
        "TV", "SOFA", "COFFEE TABLE", "DESK", "KIDS' CLOSET", "KIDS' BED", "FRIDGE", "CUPBOARD", "DINING TABLE",
        "WARDROBE", "MIRROR", "DOUBLE BED", "POOL", "GARDEN CHAIR", "CAR",
    };

    public static readonly Room[] Rooms =
    {
        new("KIDS' ROOM", "ChildRoom"), new("KITCHEN", "Kitchen"), new("BEDROOM", "Bedroom"), new("GARDEN", "Garden"),
    };

    /// <summary>The stage pips of a piece, one string per stage shown ("●●○○○" with the second of five up), made once
    /// for each count of stages so a label never builds them.</summary>
    public static string[] Pips(int stages)
    {
        var rows = new string[stages];
        for (int shown = 1; shown <= stages; shown++) rows[shown - 1] = new string('●', shown) + new string('○', stages - shown);
        return rows;
    }
}
