namespace YearsTogether;

/// <summary>How the bot finds its way around either house: each room's bounds and the two points either side of the
/// doorway it is entered by (from the living room, or from the front yard for the garage), with the lock that may
/// close it, read from each house's definition. House units.</summary>
internal static class HouseRoutes
{
    /// <summary>A room: its bounds, the doorway's outer and inner points, and its lock's name (null when none).</summary>
    internal readonly record struct Room(string Name, float X0, float Z0, float X1, float Z1, Vector2 Outside, Vector2 Inside, string LockName,
        bool FromFront = false);

    /// <summary>Where the walk from the finish opens into the front yard: the way in from the ATM.</summary>
    internal static readonly Vector2 WalkExit = new(0f, 1.5f);

    /// <summary>The points either side of the front door.</summary>
    internal static readonly Vector2 FrontDoorOut = new(0f, 4.4f), FrontDoorIn = new(0f, 7.6f);

    /// <summary>How far either side of a doorway its two points lie.</summary>
    private const float DoorReach = 1.4f;

    private static readonly Dictionary<HouseDefinition, Room[]> Made = new();

    /// <summary>The rooms of <paramref name="house"/>, read from its plan: the living room first, then every room
    /// behind a lock (entered through its doorway from the living room), then those open to the front yard.</summary>
    internal static Room[] Of(HouseDefinition house)
    {
        if (Made.TryGetValue(house, out var made)) return made;
        var plan = house.Layout;
        var rooms = new List<Room>();
        var living = plan.Floors[0];
        rooms.Add(new(living.Name, living.X0, living.Z0, living.X1, living.Z1, FrontDoorOut, FrontDoorIn, null));
        foreach (var part in house.Rooms)
        {
            var row = part.RoomRow.Value;
            var floor = FloorOf(plan, row.Floor);
            var door = row.Door;
            // the living room lies towards the middle of the house, or in front of a doorway along x
            var away = door.AlongX ? new Vector2(0f, 1f) : new Vector2(MathF.Sign(door.X), 0f);
            var at = new Vector2(door.X, door.Z);
            rooms.Add(new(floor.Name, floor.X0, floor.Z0, floor.X1, floor.Z1, at - away * DoorReach, at + away * DoorReach, "Lock_" + part.Id));
        }
        foreach (var front in plan.FrontRooms)
        {
            var floor = FloorOf(plan, front.Floor);
            rooms.Add(new(floor.Name, floor.X0, floor.Z0, floor.X1, floor.Z1, front.Outside, front.Inside, null, FromFront: true));
        }
        return Made[house] = rooms.ToArray();
    }

    private static HousePlan.Floor FloorOf(HouseLayout plan, string name)
    {
        foreach (var f in plan.Floors)
            if (f.Name == name) return f;
        throw new InvalidOperationException($"the plan has no floor named {name}");
    }

    /// <summary>The room a point lies in, or -1 in front of the house.</summary>
    internal static int RoomOf(Room[] rooms, Vector2 p)
    {
        for (int i = 0; i < rooms.Length; i++)
        {
            var r = rooms[i];
            if (p.X > r.X0 && p.X < r.X1 && p.Y > r.Z0 && p.Y < r.Z1) return i;
        }
        return -1;
    }

    /// <summary>Fills <paramref name="route"/> with the points from <paramref name="from"/> to <paramref name="to"/>:
    /// out of the room the couple is in, through the living room, into the target's room, to the target.</summary>
    internal static void Plan(Room[] rooms, Vector2 from, Vector2 to, List<Vector2> route)
    {
        route.Clear();
        if (from.Y < WalkExit.Y - 1f) route.Add(WalkExit);
        int a = RoomOf(rooms, from), b = RoomOf(rooms, to);
        // 0 is the living room; the garage opens to the front, every other room to the living room
        bool aFront = a < 0 || IsGarage(rooms, a), bFront = b < 0 || IsGarage(rooms, b);
        if (a != b)
        {
            if (a > 0) { route.Add(rooms[a].Inside); route.Add(rooms[a].Outside); }
            if (aFront && !bFront) { route.Add(FrontDoorOut); route.Add(FrontDoorIn); }
            if (!aFront && bFront) { route.Add(FrontDoorIn); route.Add(FrontDoorOut); }
            if (b > 0) { route.Add(rooms[b].Outside); route.Add(rooms[b].Inside); }
        }
        route.Add(to);
    }

    private static bool IsGarage(Room[] rooms, int i) => rooms[i].FromFront;
}
