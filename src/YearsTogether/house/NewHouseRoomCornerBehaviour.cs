namespace YearsTogether;

/// <summary>A second-house room spot: 1200 opens the room.</summary>
public class NewHouseRoomCornerBehaviour : LockSpot
{
    /// <summary>The second house's closed rooms.</summary>
    public enum Rooms { childRoom, kitchen, bedRoom }

    /// <summary>What every second-house room costs.</summary>
    public const int RoomPrice = 1200;

    /// <summary>Which room this spot opens.</summary>
    public Rooms _rooms;

    internal static readonly SaveRecordFields.IntField[] Fields =
    {
        s => ref s.NH_spendChildRoom, s => ref s.NH_spendKitchen, s => ref s.NH_spendBedRoom,
    };

    private protected override SaveRecordFields.IntField field => (uint)_rooms < (uint)Fields.Length ? Fields[(int)_rooms] : null;

    private protected override int price => RoomPrice;
}
