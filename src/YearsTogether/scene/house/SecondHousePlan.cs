namespace YearsTogether;

/// <summary>The ground plan of the second house, in the first house's units from the path's end: a wider, modern
/// single storey with a living room in the middle, the kitchen and child's room to the left, one long bedroom to the
/// right and an open terrace behind. Three rooms are closed until bought.</summary>
public static class SecondHousePlan
{
    /// <summary>The whole property, walk excluded: x0, z0, x1, z1.</summary>
    public static readonly (float x0, float z0, float x1, float z1) Grounds = (-15f, 0f, 15f, 34f);

    public static readonly HousePlan.Floor[] Rooms =
    {
        new("LivingRoom", -5f, 6f, 5f, 24f, Palette.Terrazzo, 1),
        new("Kitchen", -15f, 6f, -5f, 15f, Palette.ModernFloor, 1),
        new("ChildRoom", -15f, 15f, -5f, 24f, Palette.ModernChildCarpet, 1),
        new("Bedroom", 5f, 6f, 15f, 24f, Palette.ModernBedroomCarpet, 1),
        new("Terrace", -15f, 24f, 15f, 34f, Palette.Lawn, 1),
        new("FrontYard", -15f, 0f, 15f, 6f, Palette.Lawn, 1),
    };

    public static readonly HousePlan.Floor[] Overlays =
    {
        new("EntrancePath", -1.8f, 0f, 1.8f, 6f, Palette.Paving, 2),
        new("Deck", -9f, 24f, 9f, 30f, Palette.Walnut, 2),
        new("LivingRug", -3.4f, 11.5f, 3.4f, 18.5f, Palette.ModernCarpet, 2),
        new("Doormat", -1.2f, 6.3f, 1.2f, 7.3f, Palette.Navy, 3),
    };

    public static readonly HousePlan.Run[] Runs =
    {
        // the house: front with the entrance, sides, back open onto the terrace
        new(-15f, 6f, -1.8f, 6f, HousePlan.Edge.Wall), new(1.8f, 6f, 15f, 6f, HousePlan.Edge.Wall),
        new(-15f, 6f, -15f, 24f, HousePlan.Edge.Wall), new(15f, 6f, 15f, 24f, HousePlan.Edge.Wall),
        new(-15f, 24f, -2.4f, 24f, HousePlan.Edge.Wall), new(2.4f, 24f, 15f, 24f, HousePlan.Edge.Wall),
        // the living room's side walls, a doorway into each room
        new(-5f, 6f, -5f, 9f, HousePlan.Edge.Wall), new(-5f, 12f, -5f, 18f, HousePlan.Edge.Wall), new(-5f, 21f, -5f, 24f, HousePlan.Edge.Wall),
        new(5f, 6f, 5f, 13.5f, HousePlan.Edge.Wall), new(5f, 16.5f, 5f, 24f, HousePlan.Edge.Wall),
        new(-15f, 15f, -5f, 15f, HousePlan.Edge.Wall),
        // the front yard, open to the walk, and the terrace
        new(-15f, 0f, -HousePlan.HedgeLine, 0f, HousePlan.Edge.Fence), new(HousePlan.HedgeLine, 0f, 15f, 0f, HousePlan.Edge.Fence),
        new(-15f, 0f, -15f, 6f, HousePlan.Edge.Fence), new(15f, 0f, 15f, 6f, HousePlan.Edge.Fence),
        new(-15f, 24f, -15f, 34f, HousePlan.Edge.Fence), new(15f, 24f, 15f, 34f, HousePlan.Edge.Fence), new(-15f, 34f, 15f, 34f, HousePlan.Edge.Fence),
    };

    /// <summary>The doorways closed until their room is bought, in the order of the second house's rooms.</summary>
    public static readonly HousePlan.Doorway[] RoomLocks =
    {
        new("childRoom", -5f, 19.5f, 3f, false),
        new("kitchen", -5f, 10.5f, 3f, false),
        new("bedRoom", 5f, 15f, 3f, false),
    };

    /// <summary>The room spots, on the living room's side of each lock, in the same order.</summary>
    public static readonly Vector2[] RoomSpots = { new(-3.4f, 19.5f), new(-3.4f, 10.5f), new(3.4f, 15f) };

    /// <summary>Where each of the twelve pieces stands, in the order of the pieces.</summary>
    public static readonly HousePlan.Slot[] Furniture =
    {
        new("tv", -4.3f, 15f, 90f),
        new("sofa", 1.0f, 15f, -90f),
        new("salonTable", -1.6f, 15f, 90f),
        new("workDesk", 4.2f, 20.5f, -90f),
        new("childCloset", -10f, 23.4f, 180f),
        new("childBed", -13.4f, 18.5f, 90f),
        new("fridge", -14.2f, 13.6f, 90f),
        new("kitchenCloset", -10f, 14.3f, 180f),
        new("kitchenTable", -10f, 9.5f, 0f),
        new("wardrobe", 14.2f, 11f, -90f),
        new("bedRoomMirror", 9f, 6.5f, 0f),
        new("coupleBed", 10.5f, 21.6f, 180f),
    };

    /// <summary>Where each piece's spot lies, in the same order.</summary>
    public static readonly Vector2[] SpotAt =
    {
        new(-3.6f, 17.8f), new(0.9f, 18.2f), new(-1.7f, 12.2f), new(2.6f, 20.5f),
        new(-10f, 21.8f), new(-11.2f, 17f),
        new(-12.6f, 12f), new(-10f, 12.7f), new(-7.6f, 9f),
        new(12.5f, 11f), new(9f, 8.4f), new(10.5f, 18.6f),
    };

    /// <summary>Loungers, planters and lamps on the terrace and the yard.</summary>
    public static readonly HousePlan.Decor[] Decorations =
    {
        new("Planter", PrimitiveShape.Box, Palette.Charcoal, new Vector3(-3f, 0.3f, 5.2f), new Vector3(1.6f, 0.6f, 0.6f)),
        new("Planter", PrimitiveShape.Box, Palette.Charcoal, new Vector3(3f, 0.3f, 5.2f), new Vector3(1.6f, 0.6f, 0.6f)),
        new("Grass", PrimitiveShape.Sphere, Palette.Pine, new Vector3(-3f, 0.75f, 5.2f), new Vector3(1.4f, 0.6f, 0.5f)),
        new("Grass", PrimitiveShape.Sphere, Palette.Pine, new Vector3(3f, 0.75f, 5.2f), new Vector3(1.4f, 0.6f, 0.5f)),
        new("Tree", PrimitiveShape.Cylinder, Palette.Bark, new Vector3(-12f, 1f, 30f), new Vector3(0.3f, 1f, 0.3f)),
        new("Crown", PrimitiveShape.Sphere, Palette.Leaves, new Vector3(-12f, 2.4f, 30f), new Vector3(2.2f, 2f, 2.2f)),
        new("Tree", PrimitiveShape.Cylinder, Palette.Bark, new Vector3(12f, 1f, 30f), new Vector3(0.3f, 1f, 0.3f)),
        new("Crown", PrimitiveShape.Sphere, Palette.LeavesLight, new Vector3(12f, 2.4f, 30f), new Vector3(2.2f, 2f, 2.2f)),
        new("FirePit", PrimitiveShape.Cylinder, Palette.Charcoal, new Vector3(0f, 0.15f, 28f), new Vector3(1.4f, 0.15f, 1.4f)),
        new("Flame", PrimitiveShape.Cone, Palette.Sun, new Vector3(0f, 0.5f, 28f), new Vector3(0.6f, 0.6f, 0.6f)),
        new("Bench", PrimitiveShape.Box, Palette.Walnut, new Vector3(-2.6f, 0.25f, 28f), new Vector3(0.6f, 0.5f, 2.4f)),
        new("Bench", PrimitiveShape.Box, Palette.Walnut, new Vector3(2.6f, 0.25f, 28f), new Vector3(0.6f, 0.5f, 2.4f)),
        new("Lamp", PrimitiveShape.Cylinder, Palette.RoofTrim, new Vector3(-6f, 0.7f, 32.5f), new Vector3(0.12f, 0.7f, 0.12f)),
        new("Lamp", PrimitiveShape.Cylinder, Palette.RoofTrim, new Vector3(6f, 0.7f, 32.5f), new Vector3(0.12f, 0.7f, 0.12f)),
    };
}
