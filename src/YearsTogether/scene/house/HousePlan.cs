namespace YearsTogether;

/// <summary>The ground plan of the end area and the first house, in units from the path's end: x to the right, z on
/// along the path. Floors, walls with their doorways, the doorway locks, and the places kept for what the house
/// phase adds (furniture spots, room spots, premium spots, the fortune wheel, the aquarium).</summary>
public static class HousePlan
{
    /// <summary>What an edge is made of: a room wall, a garden fence or a hedge.</summary>
    public enum Edge { Wall, Fence, Hedge }

    /// <summary>An area of floor; a higher layer lies on top of a lower one.</summary>
    public readonly record struct Floor(string name, float x0, float z0, float x1, float z1, Color color, int layer);

    /// <summary>A straight run of wall or fence along x or along z; doorways are the gaps between runs.</summary>
    public readonly record struct Run(float x0, float z0, float x1, float z1, Edge edge);

    /// <summary>A doorway that something closes: centre, width, and whether the doorway runs along x.</summary>
    public readonly record struct Doorway(string name, float x, float z, float width, bool alongX);

    /// <summary>A kept place: where something stands and which way it faces (degrees about y, 0 facing +z).</summary>
    public readonly record struct Slot(string name, float x, float z, float yaw);

    /// <summary>A piece of decoration: a primitive of a colour at a place, of a size.</summary>
    public readonly record struct Decor(string name, PrimitiveShape shape, Color color, Vector3 at, Vector3 size);

    /// <summary>Height of the room walls: low enough for the camera to look into every room.</summary>
    public const float WallHeight = 1.6f;

    /// <summary>Thickness of walls, fences and hedges.</summary>
    public const float Thickness = 0.3f;

    public const float FenceHeight = 0.9f;
    public const float HedgeHeight = 0.75f;

    /// <summary>Half the width of the walk from the finish to the house, between the hedges' inner faces.</summary>
    public const float WalkHalfWidth = 4.55f;

    /// <summary>Where the hedges along the walk stand, to each side of the path.</summary>
    public const float HedgeLine = WalkHalfWidth + Thickness * 0.5f;

    /// <summary>How far behind the finish spot the walk is closed, so the couple cannot walk back onto the run.</summary>
    public const float BehindFinish = 2f;

    /// <summary>The whole property, walk excluded: x0, z0, x1, z1.</summary>
    public static readonly (float x0, float z0, float x1, float z1) Grounds = (-22f, 0f, 13.5f, 42f);

    /// <summary>The rooms, by name, with their inner bounds.</summary>
    public static readonly Floor[] Rooms =
    {
        new("LivingRoom", -4.5f, 6f, 4.5f, 26f, Palette.Wood, 1),
        new("Kitchen", -13.5f, 6f, -4.5f, 16f, Palette.KitchenTile, 1),
        new("ChildRoom", -13.5f, 16f, -4.5f, 26f, Palette.ChildCarpet, 1),
        new("Bedroom", 4.5f, 6f, 13.5f, 16f, Palette.BedroomCarpet, 1),
        new("PremiumRoom", 4.5f, 16f, 13.5f, 26f, Palette.PremiumCarpet, 1),
        new("Garage", -22f, 6f, -13.5f, 16f, Palette.Concrete, 1),
        new("Garden", -13.5f, 26f, 13.5f, 42f, Palette.Lawn, 1),
        new("FrontYard", -22f, 0f, 13.5f, 6f, Palette.Lawn, 1),
    };

    /// <summary>Floors laid over the rooms' own.</summary>
    public static readonly Floor[] Overlays =
    {
        new("EntrancePath", -1.8f, 0f, 1.8f, 6f, Palette.Paving, 2),
        new("Drive", -20.5f, 0f, -15f, 6f, Palette.Paving, 2),
        new("PoolDeck", 1.5f, 29f, 11.5f, 39f, Palette.Deck, 2),
        new("Doormat", -1.2f, 6.3f, 1.2f, 7.3f, Palette.Doormat, 3),
    };

    /// <summary>Every wall and fence. The walk's hedges are not here: they reach back to the finish, which differs
    /// from level to level.</summary>
    public static readonly Run[] Runs =
    {
        // the house: front with the entrance, sides, back with the garden doorway
        new(-13.5f, 6f, -1.8f, 6f, Edge.Wall), new(1.8f, 6f, 13.5f, 6f, Edge.Wall),
        new(-13.5f, 6f, -13.5f, 26f, Edge.Wall), new(13.5f, 6f, 13.5f, 26f, Edge.Wall),
        new(-13.5f, 26f, -1.8f, 26f, Edge.Wall), new(1.8f, 26f, 13.5f, 26f, Edge.Wall),
        // between the living room and the side rooms, with a doorway into each
        new(-4.5f, 6f, -4.5f, 9.5f, Edge.Wall), new(-4.5f, 12.5f, -4.5f, 19.5f, Edge.Wall), new(-4.5f, 22.5f, -4.5f, 26f, Edge.Wall),
        new(4.5f, 6f, 4.5f, 9.5f, Edge.Wall), new(4.5f, 12.5f, 4.5f, 19.5f, Edge.Wall), new(4.5f, 22.5f, 4.5f, 26f, Edge.Wall),
        new(-13.5f, 16f, -4.5f, 16f, Edge.Wall), new(4.5f, 16f, 13.5f, 16f, Edge.Wall),
        // the garage beside the kitchen, open to the drive
        new(-22f, 6f, -22f, 16f, Edge.Wall), new(-22f, 16f, -13.5f, 16f, Edge.Wall),
        new(-22f, 6f, -20.5f, 6f, Edge.Wall), new(-15f, 6f, -13.5f, 6f, Edge.Wall),
        // the front yard, open to the walk
        new(-22f, 0f, -HedgeLine, 0f, Edge.Fence), new(HedgeLine, 0f, 13.5f, 0f, Edge.Fence),
        new(-22f, 0f, -22f, 6f, Edge.Fence), new(13.5f, 0f, 13.5f, 6f, Edge.Fence),
        // the garden behind the house
        new(-13.5f, 26f, -13.5f, 42f, Edge.Fence), new(13.5f, 26f, 13.5f, 42f, Edge.Fence), new(-13.5f, 42f, 13.5f, 42f, Edge.Fence),
    };

    /// <summary>The doorways closed by a room lock until the room is bought, by room.</summary>
    public static readonly Doorway[] RoomLocks =
    {
        new("childRoom", -4.5f, 21f, 3f, false),
        new("kitchen", -4.5f, 11f, 3f, false),
        new("bedRoom", 4.5f, 11f, 3f, false),
        new("garden", 0f, 26f, 3.6f, true),
    };

    /// <summary>The premium room's doorway: walled up when the premium room is switched off, else closed by its own
    /// lock until the room is claimed.</summary>
    public static readonly Doorway PremiumDoor = new("premiumRoom", 4.5f, 21f, 3f, false);

    /// <summary>Where each furniture piece stands, by piece.</summary>
    public static readonly Slot[] Furniture =
    {
        new("tv", -3.7f, 16f, 90f),
        new("sofa", 1.2f, 16f, -90f),
        new("salonTable", -1.3f, 16f, 0f),
        new("workDesk", 3.6f, 13.6f, -90f),
        new("childCloset", -7f, 25f, 180f),
        new("childBed", -11.5f, 22.5f, 90f),
        new("fridge", -12.6f, 14.8f, 90f),
        new("kitchenCloset", -9f, 15.1f, 180f),
        new("kitchenTable", -9.5f, 10f, 0f),
        new("wardrobe", 12.6f, 8.5f, -90f),
        new("bedRoomMirror", 7f, 6.9f, 0f),
        new("coupleBed", 10.5f, 13f, 180f),
        new("pool", 6.5f, 34f, 0f),
        new("outdoorChair", -5.5f, 33f, 90f),
        new("car", -17.75f, 11f, 180f),
    };

    /// <summary>Where each room spot lies: in front of its room's lock, on the living room's side.</summary>
    public static readonly Slot[] RoomSpots =
    {
        new("childRoom", -3f, 21f, 90f),
        new("kitchen", -3f, 11f, 90f),
        new("bedRoom", 3f, 11f, -90f),
        new("garden", 0f, 24.5f, 0f),
    };

    /// <summary>Where each premium extra's spot lies.</summary>
    public static readonly Slot[] Premium =
    {
        new("dog", 9f, 3f, 0f),
        new("vacuum", -3.2f, 24.4f, 0f),
        new("sport", -6.5f, 38.5f, 0f),
        new("pc_set", 3.6f, 17.6f, -90f),
        new("premiumBed", 7.5f, 10.5f, 90f),
        new("snack", 3.2f, 24.4f, 0f),
    };

    /// <summary>What dresses the yard and the garden before anything is bought.</summary>
    public static readonly Decor[] Decorations = BuildDecorations();

    private static Decor[] BuildDecorations()
    {
        var d = new List<Decor>();
        // flower beds along the front of the house and the back of the garden
        foreach (var (x0, z) in new[] { (-12.6f, 5.2f), (2.9f, 5.2f), (-12.6f, 41.1f), (2.9f, 41.1f) })
        {
            d.Add(new("Bed", PrimitiveShape.Box, Palette.Bark, new Vector3(x0 + 4.85f, 0.08f, z), new Vector3(9.7f, 0.16f, 0.9f)));
            Color[] blooms = { Palette.Rose, Palette.Sun, Palette.Cream, Palette.Plum };
            for (int i = 0; i < 8; i++)
                d.Add(new("Bloom", PrimitiveShape.Sphere, blooms[i % blooms.Length], new Vector3(x0 + 0.6f + i * 1.2f, 0.32f, z),
                    new Vector3(0.42f, 0.42f, 0.42f)));
        }
        // stepping stones from the garden door
        for (int i = 0; i < 4; i++)
            d.Add(new("Stone", PrimitiveShape.Cylinder, Palette.Paving, new Vector3(i % 2 == 0 ? -0.3f : 0.3f, 0.025f, 27.3f + i * 1.1f),
                new Vector3(0.8f, 0.012f, 0.8f)));
        // round shrubs in the garden's corners
        foreach (var (x, z) in new[] { (-12.3f, 27.3f), (12.3f, 27.3f), (-12.3f, 39.6f), (12.3f, 39.6f) })
            d.Add(new("Shrub", PrimitiveShape.Sphere, Palette.Leaves, new Vector3(x, 0.55f, z), new Vector3(1.3f, 1.1f, 1.3f)));
        return d.ToArray();
    }

    /// <summary>The single places: the premium room's spot and interior, the fortune wheel, the aquarium, the robot
    /// vacuum's target.</summary>
    public static readonly Slot PremiumRoomSpot = new("PremiumRoomSpot", 3f, 21f, -90f);
    public static readonly Slot PremiumRoomInterior = new("PremiumRoomInterior", 9f, 21f, -90f);
    public static readonly Slot FortuneWheel = new("FortuneWheelSpot", 2.9f, 8.2f, 0f);
    public static readonly Slot Aquarium = new("AquariumSpot", -3.6f, 7.6f, 90f);
    public static readonly Slot VacuumTarget = new("VacuumTarget", 0f, 20f, 0f);
}
