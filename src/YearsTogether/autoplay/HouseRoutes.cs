namespace YearsTogether;

/// <summary>How the bot finds its way around either house: each room's bounds and the two points either side of the
/// doorway it is entered by (from the living room, or from the front yard for the garage), with the lock that may
/// close it. House units, as the plans give them.</summary>
internal static class HouseRoutes
{
    /// <summary>A room: its bounds, the doorway's outer and inner points, and its lock's name (null when none).</summary>
    internal readonly record struct Room(string name, float x0, float z0, float x1, float z1, Vector2 outside, Vector2 inside, string lockName);

    /// <summary>Where the walk from the finish opens into the front yard: the way in from the ATM.</summary>
    internal static readonly Vector2 WalkExit = new(0f, 1.5f);

    /// <summary>The points either side of the front door.</summary>
    internal static readonly Vector2 FrontDoorOut = new(0f, 4.4f), FrontDoorIn = new(0f, 7.6f);

    internal static readonly Room[] FirstHouse =
    {
        new("LivingRoom", -4.5f, 6f, 4.5f, 26f, FrontDoorOut, FrontDoorIn, null),
        new("Kitchen", -13.5f, 6f, -4.5f, 16f, new(-3.1f, 11f), new(-5.9f, 11f), "Lock_kitchen"),
        new("ChildRoom", -13.5f, 16f, -4.5f, 26f, new(-3.1f, 21f), new(-5.9f, 21f), "Lock_childRoom"),
        new("Bedroom", 4.5f, 6f, 13.5f, 16f, new(3.1f, 11f), new(5.9f, 11f), "Lock_bedRoom"),
        new("Garden", -13.5f, 26f, 13.5f, 42f, new(0f, 24.6f), new(0f, 27.4f), "Lock_garden"),
        new("Garage", -22f, 6f, -13.5f, 16f, new(-16.2f, 3.5f), new(-16.2f, 7.5f), null),
    };

    internal static readonly Room[] SecondHouse =
    {
        new("LivingRoom", -5f, 6f, 5f, 24f, FrontDoorOut, FrontDoorIn, null),
        new("Kitchen", -15f, 6f, -5f, 15f, new(-3.6f, 10.5f), new(-6.4f, 10.5f), "Lock_kitchen"),
        new("ChildRoom", -15f, 15f, -5f, 24f, new(-3.6f, 19.5f), new(-6.4f, 19.5f), "Lock_childRoom"),
        new("Bedroom", 5f, 6f, 15f, 24f, new(3.6f, 15f), new(6.4f, 15f), "Lock_bedRoom"),
    };

    /// <summary>The room a point lies in, or -1 in front of the house.</summary>
    internal static int RoomOf(Room[] rooms, Vector2 p)
    {
        for (int i = 0; i < rooms.Length; i++)
        {
            var r = rooms[i];
            if (p.X > r.x0 && p.X < r.x1 && p.Y > r.z0 && p.Y < r.z1) return i;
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
            if (a > 0) { route.Add(rooms[a].inside); route.Add(rooms[a].outside); }
            if (aFront && !bFront) { route.Add(FrontDoorOut); route.Add(FrontDoorIn); }
            if (!aFront && bFront) { route.Add(FrontDoorIn); route.Add(FrontDoorOut); }
            if (b > 0) { route.Add(rooms[b].outside); route.Add(rooms[b].inside); }
        }
        route.Add(to);
    }

    private static bool IsGarage(Room[] rooms, int i) => rooms[i].name == "Garage";
}
