namespace YearsTogether;

/// <summary>One house the couple furnishes: its id (the first part of every save key of its pieces and rooms), its
/// names and picture, its ground plan and look, the steps every piece is bought in, and its pieces and rooms.
/// Every house also has the premium extras, the premium room, the aquarium and the fortune wheel at its plan's places.</summary>
public sealed class HouseDefinition
{
    /// <summary>A step of a piece: its price, read from the tuning record, and the money per second it is paid at.</summary>
    public readonly record struct Step(Func<RemoteManager, int> Price, float Rate);

    /// <summary>The names the house goes by: the root object's, the result screen's, the house tab's.</summary>
    public readonly record struct Names(string Root, string Result, string Tab, string Row, string Line);

    public string Id { get; }
    public Names Name { get; }

    /// <summary>The sprite name of the house's picture on the house tab.</summary>
    public string Picture { get; }

    /// <summary>The colour the house is shown in on the house tab.</summary>
    public Color Accent { get; }

    public HouseLayout Layout { get; }
    public FurnitureStyle Style { get; }
    public Step[] Steps { get; }

    /// <summary>What each room costs.</summary>
    public int RoomPrice { get; }

    public HousePart[] Pieces { get; }
    public HousePart[] Rooms { get; }

    /// <summary>The analytics event reported once when the house is finished, or null.</summary>
    public string FinishedEvent { get; }

    /// <summary>How many stage models a piece shows: one more than its steps.</summary>
    public int Stages => Steps.Length + 1;

    public HouseDefinition(string id, Names names, string picture, Color accent, HouseLayout layout, FurnitureStyle style, Step[] steps,
        int roomPrice, HousePart.Piece[] pieces, HousePart.Room[] rooms, string finishedEvent = null)
    {
        Id = id;
        Name = names;
        Picture = picture;
        Accent = accent;
        Layout = layout;
        Style = style;
        Steps = steps;
        RoomPrice = roomPrice;
        FinishedEvent = finishedEvent;
        Pieces = new HousePart[pieces.Length];
        for (int i = 0; i < pieces.Length; i++) Pieces[i] = new HousePart(this, i, pieces[i], null);
        Rooms = new HousePart[rooms.Length];
        for (int i = 0; i < rooms.Length; i++) Rooms[i] = new HousePart(this, i, null, rooms[i]);
    }

    /// <summary>The price of each step of a piece at the prices of <paramref name="tuning"/>.</summary>
    public int[] StepPrices(RemoteManager tuning)
    {
        var prices = new int[Steps.Length];
        for (int i = 0; i < prices.Length; i++) prices[i] = Steps[i].Price(tuning);
        return prices;
    }

    /// <summary>What a whole piece costs at the prices of <paramref name="tuning"/>.</summary>
    public int PiecePrice(RemoteManager tuning)
    {
        int sum = 0;
        foreach (var step in Steps) sum += step.Price(tuning);
        return sum;
    }

    /// <summary>What a part costs in full.</summary>
    public int FullPrice(HousePart part, RemoteManager tuning) => part.IsRoom ? RoomPrice : PiecePrice(tuning);

    public override string ToString() => Id;
}
