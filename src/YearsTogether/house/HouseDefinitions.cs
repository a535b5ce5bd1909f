namespace YearsTogether;

/// <summary>Every house, in the order the couple moves through them: a cosy cottage, a wide modern townhouse and a
/// seaside villa. Each opens once the one before it is finished. Builders, the bot, the house tab, the summary and
/// the economy tool all read this table; a new house is a row here and its picture.</summary>
public static class HouseDefinitions
{
    // the furniture models, as FurnitureModels numbers them
    private const int Tv = 0, Sofa = 1, SalonTable = 2, WorkDesk = 3, ChildCloset = 4, ChildBed = 5, Fridge = 6, KitchenCloset = 7,
        KitchenTable = 8, Wardrobe = 9, Mirror = 10, CoupleBed = 11, Pool = 12, OutdoorChair = 13, Car = 14;

    private static readonly HouseDefinition.Step[] CottageSteps =
    {
        new(t => t.MoneyAmountLevel1, 100f), new(t => t.MoneyAmountLevel2, 200f), new(t => t.MoneyAmountLevel3, 300f),
        new(t => t.MoneyAmountLevel4, 400f),
    };

    private static readonly HouseDefinition.Step[] LaterSteps =
    {
        new(t => t.Nh_moneyAmountLevel1, 100f), new(t => t.Nh_moneyAmountLevel2, 200f), new(t => t.Nh_moneyAmountLevel3, 300f),
    };

    public static readonly HouseDefinition Cottage = new("cottage",
        new("House", "HOUSE", "OUR FIRST HOME", "FIRST HOME", "Furnish every piece to earn\na bigger house!"),
        "houseOne", Palette.Rose, CottageLayout(), FurnitureStyle.Cosy, CottageSteps, 900,
        new HousePart.Piece[]
        {
            new("tv", "TV", Tv, new("tv", -3.7f, 16f, 90f), new(-2.8f, 18f)),
            new("sofa", "SOFA", Sofa, new("sofa", 1.2f, 16f, -90f), new(0.6f, 18.6f)),
            new("salonTable", "COFFEE TABLE", SalonTable, new("salonTable", -1.3f, 16f, 0f), new(-1.3f, 13.6f)),
            new("workDesk", "DESK", WorkDesk, new("workDesk", 3.6f, 13.6f, -90f), new(2.5f, 13.6f)),
            new("childCloset", "KIDS' CLOSET", ChildCloset, new("childCloset", -7f, 25f, 180f), new(-7f, 23.3f)),
            new("childBed", "KIDS' BED", ChildBed, new("childBed", -11.5f, 22.5f, 90f), new(-11.5f, 19.9f)),
            new("fridge", "FRIDGE", Fridge, new("fridge", -12.6f, 14.8f, 90f), new(-11.3f, 13.2f)),
            new("kitchenCloset", "CUPBOARD", KitchenCloset, new("kitchenCloset", -9f, 15.1f, 180f), new(-9f, 13.4f)),
            new("kitchenTable", "DINING TABLE", KitchenTable, new("kitchenTable", -9.5f, 10f, 0f), new(-9.5f, 7.5f)),
            new("wardrobe", "WARDROBE", Wardrobe, new("wardrobe", 12.6f, 8.5f, -90f), new(11f, 8.5f)),
            new("bedRoomMirror", "MIRROR", Mirror, new("bedRoomMirror", 7f, 6.9f, 0f), new(7f, 8.5f)),
            new("coupleBed", "DOUBLE BED", CoupleBed, new("coupleBed", 10.5f, 13f, 180f), new(10.5f, 10.4f)),
            new("pool", "POOL", Pool, new("pool", 6.5f, 34f, 0f), new(6.5f, 30.7f)),
            new("outdoorChair", "GARDEN CHAIR", OutdoorChair, new("outdoorChair", -5.5f, 33f, 90f), new(-5.5f, 30.4f)),
            new("car", "CAR", Car, new("car", -17.75f, 11f, 180f), new(-15.2f, 9f)),
        },
        new HousePart.Room[]
        {
            new("childRoom", "KIDS' ROOM", "ChildRoom", new("childRoom", -4.5f, 21f, 3f, false), new(-3f, 21.5f)),
            new("kitchen", "KITCHEN", "Kitchen", new("kitchen", -4.5f, 11f, 3f, false), new(-3f, 11f)),
            new("bedRoom", "BEDROOM", "Bedroom", new("bedRoom", 4.5f, 11f, 3f, false), new(3f, 11f)),
            new("garden", "GARDEN", "Garden", new("garden", 0f, 26f, 3.6f, true), new(0f, 24.5f)),
        },
        "first_house_finished");

    public static readonly HouseDefinition Townhouse = new("townhouse",
        new("HouseTwo", "SECOND HOUSE", "OUR NEW HOME", "NEW HOME", "A bigger place, all yours\nto furnish."),
        "houseTwo", Palette.Teal, TownhouseLayout(), FurnitureStyle.Modern, LaterSteps, 1200,
        new HousePart.Piece[]
        {
            new("tv", "TV", Tv, new("tv", -4.3f, 15f, 90f), new(-3.6f, 17.8f)),
            new("sofa", "SOFA", Sofa, new("sofa", 1.0f, 15f, -90f), new(0.9f, 18.2f)),
            new("salonTable", "COFFEE TABLE", SalonTable, new("salonTable", -1.6f, 15f, 90f), new(-1.7f, 12.2f)),
            new("workDesk", "DESK", WorkDesk, new("workDesk", 4.2f, 16.2f, -90f), new(2.6f, 16.2f)),
            new("childCloset", "KIDS' CLOSET", ChildCloset, new("childCloset", -10f, 23.4f, 180f), new(-10f, 21.8f)),
            new("childBed", "KIDS' BED", ChildBed, new("childBed", -13.4f, 18.5f, 90f), new(-11.2f, 17f)),
            new("fridge", "FRIDGE", Fridge, new("fridge", -14.2f, 13.6f, 90f), new(-12.6f, 12f)),
            new("kitchenCloset", "CUPBOARD", KitchenCloset, new("kitchenCloset", -10f, 14.3f, 180f), new(-10f, 12.7f)),
            new("kitchenTable", "DINING TABLE", KitchenTable, new("kitchenTable", -10f, 9.5f, 0f), new(-7.6f, 9f)),
            new("wardrobe", "WARDROBE", Wardrobe, new("wardrobe", 14.2f, 11f, -90f), new(12.5f, 11f)),
            new("bedRoomMirror", "MIRROR", Mirror, new("bedRoomMirror", 9f, 6.5f, 0f), new(9f, 8.4f)),
            new("coupleBed", "DOUBLE BED", CoupleBed, new("coupleBed", 10.5f, 13.4f, 180f), new(10.5f, 10.9f)),
        },
        new HousePart.Room[]
        {
            new("childRoom", "KIDS' ROOM", "ChildRoom", new("childRoom", -5f, 19.5f, 3f, false), new(-3.4f, 19.5f)),
            new("kitchen", "KITCHEN", "Kitchen", new("kitchen", -5f, 10.5f, 3f, false), new(-3.4f, 10.5f)),
            new("bedRoom", "BEDROOM", "Bedroom", new("bedRoom", 5f, 10.5f, 3f, false), new(3.4f, 10.5f)),
        });

    // the villa's colours: whitewashed walls under sea-blue caps, sandy floors and a shore of dune grass
    private static readonly Color Whitewash = Color.Hex("F7F4EC"), SeaBlue = Color.Hex("2F7FC1"), Shore = Color.Hex("F4E3B5"),
        Tile = Color.Hex("DCEBF0"), Dune = Color.Hex("A9C77A"), Boardwalk = Color.Hex("B88A5A"), Coral = Color.Hex("F08A6C"),
        Lagoon = Color.Hex("3FB8C9"), Driftwood = Color.Hex("C9B79C");

    private static readonly FurnitureStyle Seaside = new(Lagoon, SeaBlue, Driftwood, Boardwalk, Whitewash, Coral, Shore, SeaBlue);

    public static readonly HouseDefinition Villa = new("villa",
        new("HouseThree", "THIRD HOUSE", "OUR SEASIDE VILLA", "SEASIDE VILLA", "Sun, sea and a pool\nof your own."),
        "houseThree", SeaBlue, VillaLayout(), Seaside, LaterSteps, 1200,
        new HousePart.Piece[]
        {
            new("tv", "TV", Tv, new("tv", -4.3f, 18f, 90f), new(-3.4f, 20.6f)),
            new("sofa", "SOFA", Sofa, new("sofa", 1.0f, 18f, -90f), new(1.2f, 20.6f)),
            new("salonTable", "COFFEE TABLE", SalonTable, new("salonTable", -1.6f, 18f, 90f), new(-1.6f, 15.6f)),
            new("workDesk", "DESK", WorkDesk, new("workDesk", 1.8f, 6.7f, 0f), new(1.8f, 8.6f)),
            new("fridge", "FRIDGE", Fridge, new("fridge", -15.2f, 20f, 90f), new(-13.4f, 20f)),
            new("kitchenCloset", "CUPBOARD", KitchenCloset, new("kitchenCloset", -11f, 23.3f, 180f), new(-11f, 21.6f)),
            new("kitchenTable", "DINING TABLE", KitchenTable, new("kitchenTable", -10.5f, 10f, 0f), new(-8.2f, 10f)),
            new("pantry", "PANTRY", ChildCloset, new("pantry", -15.3f, 8.5f, 90f), new(-13.6f, 7.6f)),
            new("wardrobe", "WARDROBE", Wardrobe, new("wardrobe", 15.2f, 10f, -90f), new(13.5f, 10f)),
            new("bedRoomMirror", "MIRROR", Mirror, new("bedRoomMirror", 9f, 6.9f, 0f), new(9f, 8.6f)),
            new("coupleBed", "DOUBLE BED", CoupleBed, new("coupleBed", 10.5f, 12.8f, 180f), new(10.5f, 10.6f)),
            new("pool", "POOL", Pool, new("pool", 7f, 32f, 0f), new(7f, 28.7f)),
            new("lounger", "LOUNGER", OutdoorChair, new("lounger", -6f, 31f, 90f), new(-6f, 28.8f)),
            new("sunbed", "SUNBED", OutdoorChair, new("sunbed", -9.5f, 31f, 90f), new(-9.5f, 28.8f)),
        },
        new HousePart.Room[]
        {
            new("kitchen", "KITCHEN", "Kitchen", new("kitchen", -5f, 14f, 3f, false), new(-3.4f, 14f)),
            new("bedRoom", "BEDROOM", "Bedroom", new("bedRoom", 5f, 10f, 3f, false), new(3.4f, 10f)),
            new("terrace", "TERRACE", "Terrace", new("terrace", 0f, 24f, 3.6f, true), new(0f, 22.5f)),
        });

    /// <summary>Every house, first to last.</summary>
    public static readonly HouseDefinition[] All = { Cottage, Townhouse, Villa };

    /// <summary>The house of <paramref name="id"/>, or null.</summary>
    public static HouseDefinition Find(string id)
    {
        foreach (var house in All)
            if (house.Id == id) return house;
        return null;
    }

    /// <summary>The house after <paramref name="house"/>, or null for the last.</summary>
    public static HouseDefinition Next(HouseDefinition house)
    {
        int i = Array.IndexOf(All, house);
        return i >= 0 && i + 1 < All.Length ? All[i + 1] : null;
    }

    private static HouseLayout CottageLayout() => new()
    {
        Grounds = (-22f, 0f, 13.5f, 42f),
        LawnAt = new Vector3(-4f, -0.06f, 45f),
        Floors = new HousePlan.Floor[]
        {
            new("LivingRoom", -4.5f, 6f, 4.5f, 26f, Palette.Wood, 1),
            new("Kitchen", -13.5f, 6f, -4.5f, 16f, Palette.KitchenTile, 1),
            new("ChildRoom", -13.5f, 16f, -4.5f, 26f, Palette.ChildCarpet, 1),
            new("Bedroom", 4.5f, 6f, 13.5f, 16f, Palette.BedroomCarpet, 1),
            new("PremiumRoom", 4.5f, 16f, 13.5f, 26f, Palette.PremiumCarpet, 1),
            new("Garage", -22f, 6f, -13.5f, 16f, Palette.Concrete, 1),
            new("Garden", -13.5f, 26f, 13.5f, 42f, Palette.Lawn, 1),
            new("FrontYard", -22f, 0f, 13.5f, 6f, Palette.Lawn, 1),
        },
        Overlays = new HousePlan.Floor[]
        {
            new("EntrancePath", -1.8f, 0f, 1.8f, 6f, Palette.Paving, 2),
            new("Drive", -20.5f, 0f, -15f, 6f, Palette.Paving, 2),
            new("PoolDeck", 1.5f, 29f, 11.5f, 39f, Palette.Deck, 2),
            new("Doormat", -1.2f, 6.3f, 1.2f, 7.3f, Palette.Doormat, 3),
        },
        Runs = new HousePlan.Run[]
        {
            // the house: front with the entrance, sides, back with the garden doorway
            new(-13.5f, 6f, -1.8f, 6f, HousePlan.Edge.Wall), new(1.8f, 6f, 13.5f, 6f, HousePlan.Edge.Wall),
            new(-13.5f, 6f, -13.5f, 26f, HousePlan.Edge.Wall), new(13.5f, 6f, 13.5f, 26f, HousePlan.Edge.Wall),
            new(-13.5f, 26f, -1.8f, 26f, HousePlan.Edge.Wall), new(1.8f, 26f, 13.5f, 26f, HousePlan.Edge.Wall),
            // between the living room and the side rooms, with a doorway into each
            new(-4.5f, 6f, -4.5f, 9.5f, HousePlan.Edge.Wall), new(-4.5f, 12.5f, -4.5f, 19.5f, HousePlan.Edge.Wall),
            new(-4.5f, 22.5f, -4.5f, 26f, HousePlan.Edge.Wall),
            new(4.5f, 6f, 4.5f, 9.5f, HousePlan.Edge.Wall), new(4.5f, 12.5f, 4.5f, 19.5f, HousePlan.Edge.Wall),
            new(4.5f, 22.5f, 4.5f, 26f, HousePlan.Edge.Wall),
            new(-13.5f, 16f, -4.5f, 16f, HousePlan.Edge.Wall), new(4.5f, 16f, 13.5f, 16f, HousePlan.Edge.Wall),
            // the garage beside the kitchen, open to the drive
            new(-22f, 6f, -22f, 16f, HousePlan.Edge.Wall), new(-22f, 16f, -13.5f, 16f, HousePlan.Edge.Wall),
            new(-22f, 6f, -20.5f, 6f, HousePlan.Edge.Wall), new(-15f, 6f, -13.5f, 6f, HousePlan.Edge.Wall),
            // the front yard, open to the walk
            new(-22f, 0f, -HousePlan.HedgeLine, 0f, HousePlan.Edge.Fence), new(HousePlan.HedgeLine, 0f, 13.5f, 0f, HousePlan.Edge.Fence),
            new(-22f, 0f, -22f, 6f, HousePlan.Edge.Fence), new(13.5f, 0f, 13.5f, 6f, HousePlan.Edge.Fence),
            // the garden behind the house
            new(-13.5f, 26f, -13.5f, 42f, HousePlan.Edge.Fence), new(13.5f, 26f, 13.5f, 42f, HousePlan.Edge.Fence),
            new(-13.5f, 42f, 13.5f, 42f, HousePlan.Edge.Fence),
        },
        Decorations = CottageDecorations(),
        FrontRooms = new HouseLayout.FrontRoom[] { new("Garage", new(-16.2f, 3.5f), new(-16.2f, 7.5f)) },
        PremiumDoor = new("premiumRoom", 4.5f, 21f, 3f, false),
        PremiumRoomSpot = new("PremiumRoomSpot", 3f, 21f, -90f),
        PremiumRoomInterior = new("PremiumRoomInterior", 9f, 21f, -90f),
        Premium = new HousePlan.Slot[]
        {
            new("dog", 9f, 3f, 0f), new("vacuum", -3.2f, 24.4f, 0f), new("sport", -6.5f, 38.5f, 0f),
            new("pc_set", 3.6f, 17.6f, -90f), new("premiumBed", 7.5f, 10.5f, 90f), new("snack", 3.2f, 24.4f, 0f),
        },
        FortuneWheel = new("FortuneWheelSpot", 2.9f, 8.2f, 0f),
        Aquarium = new("AquariumSpot", -3.6f, 7.6f, 90f),
        VacuumTarget = new("VacuumTarget", 0f, 20f, 0f),
        SignAt = new Vector3(-9f, 0f, 2.6f),
    };

    private static HousePlan.Decor[] CottageDecorations()
    {
        var d = new List<HousePlan.Decor>();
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
        // potted shrubs either side of the front door
        foreach (float x in new[] { -2.4f, 2.4f })
        {
            d.Add(new("Pot", PrimitiveShape.Cylinder, Palette.Coral, new Vector3(x, 0.25f, 5.3f), new Vector3(0.6f, 0.25f, 0.6f)));
            d.Add(new("Shrub", PrimitiveShape.Sphere, Palette.Leaves, new Vector3(x, 0.85f, 5.3f), new Vector3(0.9f, 0.9f, 0.9f)));
        }
        return d.ToArray();
    }

    private static HouseLayout TownhouseLayout() => new()
    {
        Grounds = (-15f, 0f, 15f, 34f),
        LawnAt = new Vector3(0f, -0.06f, 40f),
        Floors = new HousePlan.Floor[]
        {
            new("LivingRoom", -5f, 6f, 5f, 24f, Palette.Terrazzo, 1),
            new("Kitchen", -15f, 6f, -5f, 15f, Palette.ModernFloor, 1),
            new("ChildRoom", -15f, 15f, -5f, 24f, Palette.ModernChildCarpet, 1),
            new("Bedroom", 5f, 6f, 15f, 15f, Palette.ModernBedroomCarpet, 1),
            new("PremiumRoom", 5f, 15f, 15f, 24f, Palette.PremiumCarpet, 1),
            new("Terrace", -15f, 24f, 15f, 34f, Palette.Lawn, 1),
            new("FrontYard", -15f, 0f, 15f, 6f, Palette.Lawn, 1),
        },
        Overlays = new HousePlan.Floor[]
        {
            new("EntrancePath", -1.8f, 0f, 1.8f, 6f, Palette.Paving, 2),
            new("Deck", -9f, 24f, 9f, 30f, Palette.Walnut, 2),
            new("LivingRug", -3.4f, 11.5f, 3.4f, 18.5f, Palette.ModernCarpet, 2),
            new("Doormat", -1.2f, 6.3f, 1.2f, 7.3f, Palette.Navy, 3),
        },
        Runs = new HousePlan.Run[]
        {
            // the house: front with the entrance, sides, back open onto the terrace
            new(-15f, 6f, -1.8f, 6f, HousePlan.Edge.Wall), new(1.8f, 6f, 15f, 6f, HousePlan.Edge.Wall),
            new(-15f, 6f, -15f, 24f, HousePlan.Edge.Wall), new(15f, 6f, 15f, 24f, HousePlan.Edge.Wall),
            new(-15f, 24f, -2.4f, 24f, HousePlan.Edge.Wall), new(2.4f, 24f, 15f, 24f, HousePlan.Edge.Wall),
            // the living room's side walls, a doorway into each room
            new(-5f, 6f, -5f, 9f, HousePlan.Edge.Wall), new(-5f, 12f, -5f, 18f, HousePlan.Edge.Wall), new(-5f, 21f, -5f, 24f, HousePlan.Edge.Wall),
            new(5f, 6f, 5f, 9f, HousePlan.Edge.Wall), new(5f, 12f, 5f, 18.5f, HousePlan.Edge.Wall), new(5f, 21.5f, 5f, 24f, HousePlan.Edge.Wall),
            new(-15f, 15f, -5f, 15f, HousePlan.Edge.Wall), new(5f, 15f, 15f, 15f, HousePlan.Edge.Wall),
            // the front yard, open to the walk, and the terrace
            new(-15f, 0f, -HousePlan.HedgeLine, 0f, HousePlan.Edge.Fence), new(HousePlan.HedgeLine, 0f, 15f, 0f, HousePlan.Edge.Fence),
            new(-15f, 0f, -15f, 6f, HousePlan.Edge.Fence), new(15f, 0f, 15f, 6f, HousePlan.Edge.Fence),
            new(-15f, 24f, -15f, 34f, HousePlan.Edge.Fence), new(15f, 24f, 15f, 34f, HousePlan.Edge.Fence),
            new(-15f, 34f, 15f, 34f, HousePlan.Edge.Fence),
        },
        WallColor = Palette.ModernWall,
        CapColor = Palette.RoofTrim,
        Decorations = new HousePlan.Decor[]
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
        },
        PremiumDoor = new("premiumRoom", 5f, 20f, 3f, false),
        PremiumRoomSpot = new("PremiumRoomSpot", 3.4f, 20f, -90f),
        PremiumRoomInterior = new("PremiumRoomInterior", 10f, 19.5f, -90f),
        Premium = new HousePlan.Slot[]
        {
            new("dog", 9f, 3f, 0f), new("vacuum", -3.6f, 22.8f, 0f), new("sport", -8f, 31f, 0f),
            new("pc_set", 4.2f, 13.6f, -90f), new("premiumBed", 13.2f, 7.6f, 90f), new("snack", 3.9f, 23f, 0f),
        },
        FortuneWheel = new("FortuneWheelSpot", 2.9f, 8.0f, 0f),
        Aquarium = new("AquariumSpot", -4.2f, 7.6f, 90f),
        VacuumTarget = new("VacuumTarget", 0f, 20f, 0f),
        SignAt = new Vector3(-9f, 0f, 2.6f),
    };

    private static HouseLayout VillaLayout() => new()
    {
        Grounds = (-16f, 0f, 16f, 38f),
        LawnAt = new Vector3(0f, -0.06f, 44f),
        Floors = new HousePlan.Floor[]
        {
            new("LivingRoom", -5f, 6f, 5f, 24f, Tile, 1),
            new("Kitchen", -16f, 6f, -5f, 24f, Whitewash, 1),
            new("Bedroom", 5f, 6f, 16f, 14f, Lagoon, 1),
            new("PremiumRoom", 5f, 14f, 16f, 24f, Palette.PremiumCarpet, 1),
            new("Terrace", -16f, 24f, 16f, 38f, Shore, 1),
            new("FrontYard", -16f, 0f, 16f, 6f, Dune, 1),
        },
        Overlays = new HousePlan.Floor[]
        {
            new("EntrancePath", -1.8f, 0f, 1.8f, 6f, Boardwalk, 2),
            new("Deck", -11f, 24f, 11f, 31f, Boardwalk, 2),
            new("LivingRug", -3.4f, 12f, 3.4f, 19f, Coral, 2),
            new("Doormat", -1.2f, 6.3f, 1.2f, 7.3f, SeaBlue, 3),
        },
        Runs = new HousePlan.Run[]
        {
            // the house: front with the entrance, sides, back with the terrace doorway
            new(-16f, 6f, -1.8f, 6f, HousePlan.Edge.Wall), new(1.8f, 6f, 16f, 6f, HousePlan.Edge.Wall),
            new(-16f, 6f, -16f, 24f, HousePlan.Edge.Wall), new(16f, 6f, 16f, 24f, HousePlan.Edge.Wall),
            new(-16f, 24f, -1.8f, 24f, HousePlan.Edge.Wall), new(1.8f, 24f, 16f, 24f, HousePlan.Edge.Wall),
            // the living room's side walls: the kitchen to the left, the bedroom and the premium room to the right
            new(-5f, 6f, -5f, 12.5f, HousePlan.Edge.Wall), new(-5f, 15.5f, -5f, 24f, HousePlan.Edge.Wall),
            new(5f, 6f, 5f, 8.5f, HousePlan.Edge.Wall), new(5f, 11.5f, 5f, 17.5f, HousePlan.Edge.Wall), new(5f, 20.5f, 5f, 24f, HousePlan.Edge.Wall),
            new(5f, 14f, 16f, 14f, HousePlan.Edge.Wall),
            // the front yard, open to the walk, and the terrace down to the shore
            new(-16f, 0f, -HousePlan.HedgeLine, 0f, HousePlan.Edge.Fence), new(HousePlan.HedgeLine, 0f, 16f, 0f, HousePlan.Edge.Fence),
            new(-16f, 0f, -16f, 6f, HousePlan.Edge.Fence), new(16f, 0f, 16f, 6f, HousePlan.Edge.Fence),
            new(-16f, 24f, -16f, 38f, HousePlan.Edge.Fence), new(16f, 24f, 16f, 38f, HousePlan.Edge.Fence),
            new(-16f, 38f, 16f, 38f, HousePlan.Edge.Fence),
        },
        WallColor = Whitewash,
        CapColor = SeaBlue,
        Decorations = VillaDecorations(),
        PremiumDoor = new("premiumRoom", 5f, 19f, 3f, false),
        PremiumRoomSpot = new("PremiumRoomSpot", 3.4f, 19f, -90f),
        PremiumRoomInterior = new("PremiumRoomInterior", 10.5f, 19f, -90f),
        Premium = new HousePlan.Slot[]
        {
            new("dog", 10f, 3f, 0f), new("vacuum", -3.6f, 23.2f, 0f), new("sport", -12f, 34f, 0f),
            new("pc_set", 4.2f, 15.4f, -90f), new("premiumBed", 14.8f, 7.3f, 90f), new("snack", 3.9f, 22.8f, 0f),
        },
        FortuneWheel = new("FortuneWheelSpot", -1.8f, 8.4f, 0f),
        Aquarium = new("AquariumSpot", -4.3f, 8.4f, 90f),
        VacuumTarget = new("VacuumTarget", 0f, 16f, 0f),
        SignAt = new Vector3(-9f, 0f, 2.6f),
    };

    private static HousePlan.Decor[] VillaDecorations()
    {
        var d = new List<HousePlan.Decor>();
        // palms along the shore and by the door
        foreach (var (x, z) in new[] { (-14f, 36f), (14f, 36f), (-3.2f, 4.6f), (3.2f, 4.6f), (13.5f, 27f) })
        {
            d.Add(new("PalmTrunk", PrimitiveShape.Cylinder, Driftwood, new Vector3(x, 1.3f, z), new Vector3(0.3f, 1.3f, 0.3f)));
            d.Add(new("PalmCrown", PrimitiveShape.Cone, Palette.Leaves, new Vector3(x, 2.8f, z), new Vector3(2f, 0.7f, 2f)));
        }
        // striped parasols over the loungers, shells and a lifebuoy on the sand
        foreach (float x in new[] { -7.8f, 10.5f })
        {
            d.Add(new("ParasolPole", PrimitiveShape.Cylinder, Whitewash, new Vector3(x, 1f, 33f), new Vector3(0.08f, 1f, 0.08f)));
            d.Add(new("Parasol", PrimitiveShape.Cone, Coral, new Vector3(x, 2.1f, 33f), new Vector3(2.2f, 0.5f, 2.2f)));
        }
        foreach (var (x, z) in new[] { (-2f, 35.5f), (1.4f, 36.4f), (4.6f, 35.2f) })
            d.Add(new("Shell", PrimitiveShape.Sphere, Palette.Cream, new Vector3(x, 0.08f, z), new Vector3(0.35f, 0.16f, 0.3f)));
        d.Add(new("Lifebuoy", PrimitiveShape.Torus, Coral, new Vector3(15.6f, 0.9f, 30f), new Vector3(0.9f, 0.9f, 0.9f)));
        // blue shutters on the front wall
        foreach (float x in new[] { -10f, -7f, 8f, 11f })
            d.Add(new("Shutter", PrimitiveShape.Box, SeaBlue, new Vector3(x, 0.9f, 5.8f), new Vector3(1.2f, 0.9f, 0.06f)));
        return d.ToArray();
    }
}
