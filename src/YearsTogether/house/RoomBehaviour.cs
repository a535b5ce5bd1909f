namespace YearsTogether;

/// <summary>A first-house room spot: 900 opens the room.</summary>
public class RoomBehaviour : LockSpot
{
    /// <summary>The first house's closed rooms.</summary>
    public enum Rooms { childRoom, kitchen, bedRoom, garden }

    /// <summary>What every first-house room costs, whatever the tuning record says.</summary>
    public const int RoomPrice = 900;

    /// <summary>Which room this spot opens.</summary>
    public Rooms _rooms;

    // each room's save-record field, in the order of the rooms (not the record's order)
    internal static readonly SaveRecordFields.IntField[] Fields =
    {
        s => ref s.spendChildRoom, s => ref s.spendKitchen, s => ref s.spendBedRoom, s => ref s.spendGarden,
    };

    private protected override SaveRecordFields.IntField field => (uint)_rooms < (uint)Fields.Length ? Fields[(int)_rooms] : null;

    private protected override int price => RoomPrice;
}
