namespace YearsTogether;

/// <summary>The ground plan and look of one house, in units from the path's end (x to the right, z on along the
/// path): its grounds, floors, walls and fences with their colours, decorations, and the places every house keeps
/// for its extras (the premium room and its doorway, the premium spots, the fortune wheel, the aquarium, the robot
/// vacuum's target, the sign promising the next house).</summary>
public sealed record HouseLayout
{
    /// <summary>A room the bot enters from the front yard rather than the living room (a garage): its floor and the
    /// points either side of its opening.</summary>
    public readonly record struct FrontRoom(string Floor, Vector2 Outside, Vector2 Inside);

    /// <summary>The whole property, walk excluded.</summary>
    public (float x0, float z0, float x1, float z1) Grounds { get; init; }

    /// <summary>Where the lawn beyond the property lies.</summary>
    public Vector3 LawnAt { get; init; }

    /// <summary>The rooms' floors, by name; the first is the living room every locked room opens from.</summary>
    public HousePlan.Floor[] Floors { get; init; }

    /// <summary>Floors laid over the rooms' own.</summary>
    public HousePlan.Floor[] Overlays { get; init; }

    /// <summary>Every wall and fence; doorways are the gaps between runs.</summary>
    public HousePlan.Run[] Runs { get; init; }

    public Color WallColor { get; init; } = Palette.Wall;
    public Color CapColor { get; init; } = Palette.WallCap;

    public HousePlan.Decor[] Decorations { get; init; }

    /// <summary>Rooms with no lock that open onto the front yard.</summary>
    public FrontRoom[] FrontRooms { get; init; } = [];

    /// <summary>The premium room's doorway, its spot on the living room's side and where its interior is centred.</summary>
    public HousePlan.Doorway PremiumDoor { get; init; }
    public HousePlan.Slot PremiumRoomSpot { get; init; }
    public HousePlan.Slot PremiumRoomInterior { get; init; }

    /// <summary>Where each premium extra's spot lies, named as the extras.</summary>
    public HousePlan.Slot[] Premium { get; init; }

    public HousePlan.Slot FortuneWheel { get; init; }
    public HousePlan.Slot Aquarium { get; init; }
    public HousePlan.Slot VacuumTarget { get; init; }

    /// <summary>Where the sign promising the next house stands.</summary>
    public Vector3 SignAt { get; init; }
}
