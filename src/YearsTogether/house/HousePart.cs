namespace YearsTogether;

/// <summary>A piece of furniture or a room of a house, with the save key its paid money is kept under
/// ("cottage/tv", "cottage/kitchen").</summary>
public sealed class HousePart
{
    /// <summary>A piece's row: its id, label, which furniture model it is, where it stands and where its spot lies.</summary>
    public readonly record struct Piece(string Id, string Label, int Model, HousePlan.Slot At, Vector2 Spot);

    /// <summary>A room's row: its id, label, the floor it lies on, the doorway its lock closes and where its spot lies.</summary>
    public readonly record struct Room(string Id, string Label, string Floor, HousePlan.Doorway Door, Vector2 Spot);

    public HouseDefinition House { get; }

    /// <summary>The part's place among its house's pieces or rooms.</summary>
    public int Index { get; }

    public string Id { get; }
    public string Label { get; }

    /// <summary>The save key: the house's id and the part's, "cottage/tv".</summary>
    public string Key { get; }

    public bool IsRoom => RoomRow.HasValue;
    public Piece? PieceRow { get; }
    public Room? RoomRow { get; }

    internal HousePart(HouseDefinition house, int index, Piece? piece, Room? room)
    {
        House = house;
        Index = index;
        PieceRow = piece;
        RoomRow = room;
        Id = piece?.Id ?? room.Value.Id;
        Label = piece?.Label ?? room.Value.Label;
        Key = KeyOf(house.Id, Id);
    }

    /// <summary>The save key of part <paramref name="part"/> of house <paramref name="house"/>.</summary>
    public static string KeyOf(string house, string part) => house + "/" + part;

    public override string ToString() => Key;
}
