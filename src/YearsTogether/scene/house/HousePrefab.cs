namespace YearsTogether;

/// <summary>Builds a house and the walk up to it from its <see cref="HouseDefinition"/>, around the origin; its
/// <see cref="EndArea"/> moves it to the path's end when the level's layout is in. Walls and fences are solid and
/// slippery (friction 0) so the couple slides along them; every room, lock and kept place is a named object. Every
/// house but the first starts inactive: the house choice activates the one in use.</summary>
public static class HousePrefab
{
    /// <summary>Names of the groups holding the kept places.</summary>
    public const string FurnitureGroup = "FurnitureSpots", RoomSpotGroup = "RoomSpots", PremiumGroup = "PremiumSpots";

    /// <summary>Name of the group holding the room locks; each lock is named "Lock_" and its room.</summary>
    public const string LockGroup = "RoomLocks";

    /// <summary>
    /// Height between two floor layers; half the thickness of a floor slab.
    /// </summary>
    private const float FloorStep = 0.01f;
    private const float PaneThickness = 0.1f;
    /// <summary>
    /// Wanted distance between pickets. Fence rounds to a whole number of gaps, so the real
    /// distance differs a little.
    /// </summary>
    private const float PostGap = 1.2f;
    private const float HedgeWidth = 0.42f;

    public static GameObject Build(HouseDefinition house)
    {
        var plan = house.Layout;
        var root = new GameObject(house.Name.Root);
        if (house != HouseDefinitions.All[0]) root.SetActive(false);
        var t = root.Transform;
        var area = root.AddComponent<EndArea>();
        Ground(t, plan);
        var floors = ModelKit.Node(t, "Floors", Vector3.Zero);
        foreach (var f in plan.Floors) Floor(floors, f);
        foreach (var f in plan.Overlays) Floor(floors, f);
        Walls(t, plan.Runs, plan.WallColor, plan.CapColor);
        Walk(t, area);
        var decor = ModelKit.Node(t, "Decorations", Vector3.Zero);
        foreach (var d in plan.Decorations) Decoration(decor, d);

        var locks = ModelKit.Node(t, LockGroup, Vector3.Zero);
        foreach (var room in house.Rooms) Lock(locks, "Lock_" + room.Id, room.RoomRow.Value.Door);
        PremiumRoom(t, plan);
        Places(t, house);
        HouseFurniture.Build(t, house);
        HouseExtrasPrefab.Build(t, plan);
        return root;
    }

    // round ones are the shared ball, leaner than the engine's sphere and as round at a bloom's or a shrub's size
    private static void Decoration(Transform parent, HousePlan.Decor d)
    {
        if (d.Shape == PrimitiveShape.Sphere) ModelKit.Part(parent, d.Name, FigureMeshes.Ball, d.Color, d.At, d.Size);
        else ModelKit.Part(parent, d.Name, d.Shape, d.Color, d.At, d.Size);
    }

    // the lawn under and around the property, and one slippery floor for walking on
    private static void Ground(Transform root, HouseLayout plan)
    {
        ModelKit.Part(root, "Ground", PrimitiveShape.Plane, Palette.Grass, plan.LawnAt, new Vector3(14f, 1f, 9f));
        var g = plan.Grounds;
        var centre = new Vector3((g.x0 + g.x1) * 0.5f, -0.5f, (g.z0 + g.z1) * 0.5f);
        Solid(root, "GroundFloor", centre, new Vector3(g.x1 - g.x0 + 1f, 1f, g.z1 - g.z0 + 1f));
    }

    internal static void Floor(Transform parent, HousePlan.Floor f)
    {
        float top = f.Layer * FloorStep;
        ModelKit.Part(parent, f.Name, PrimitiveShape.Box, f.Color, new Vector3((f.X0 + f.X1) * 0.5f, top - FloorStep, (f.Z0 + f.Z1) * 0.5f),
            new Vector3(f.X1 - f.X0, FloorStep * 2f, f.Z1 - f.Z0));
    }

    internal static void Walls(Transform root, HousePlan.Run[] runs, Color? color = null, Color? capColor = null)
    {
        var walls = ModelKit.Node(root, "Walls", Vector3.Zero);
        foreach (var run in runs)
        {
            bool alongX = run.Z0 == run.Z1;
            float length = (alongX ? MathF.Abs(run.X1 - run.X0) : MathF.Abs(run.Z1 - run.Z0)) + HousePlan.Thickness;
            var middle = new Vector3((run.X0 + run.X1) * 0.5f, 0f, (run.Z0 + run.Z1) * 0.5f);
            if (run.Edge == HousePlan.Edge.Wall) Wall(walls, middle, length, alongX, color, capColor);
            else Fence(walls, middle, length, alongX);
        }
    }

    // a size given as (along, up, across) turned to lie along x or along z
    private static Vector3 Lying(float along, float up, float across, bool alongX) =>
        alongX ? new Vector3(along, up, across) : new Vector3(across, up, along);

    internal static void Wall(Transform parent, Vector3 middle, float length, bool alongX, Color? color = null, Color? capColor = null)
    {
        float h = HousePlan.WallHeight, th = HousePlan.Thickness;
        var wall = ModelKit.Part(parent, "Wall", PrimitiveShape.Box, color ?? Palette.Wall, middle + new Vector3(0f, h * 0.5f, 0f), Lying(length, h, th, alongX));
        Slippery(wall.GameObject.AddComponent<BoxCollider>());
        ModelKit.Part(parent, "WallCap", PrimitiveShape.Box, capColor ?? Palette.WallCap, middle + new Vector3(0f, h + 0.03f, 0f),
            Lying(length + 0.04f, 0.06f, th + 0.06f, alongX));
        ModelKit.Part(parent, "Skirting", PrimitiveShape.Box, Palette.Skirting, middle + new Vector3(0f, 0.07f, 0f),
            Lying(length - th + 0.02f, 0.14f, th + 0.04f, alongX));
    }

    // white pickets on two rails; one unseen box keeps the couple in
    internal static void Fence(Transform parent, Vector3 middle, float length, bool alongX)
    {
        float h = HousePlan.FenceHeight;
        Solid(parent, "Fence", middle + new Vector3(0f, h * 0.5f, 0f), Lying(length, h, HousePlan.Thickness, alongX));
        foreach (float y in new[] { 0.32f, 0.7f })
            ModelKit.Part(parent, "Rail", PrimitiveShape.Box, Palette.Fence, middle + new Vector3(0f, y, 0f), Lying(length, 0.07f, 0.06f, alongX));
        // At least two pickets, which also keeps the division by posts - 1 below from being by
        // zero. A length of 6 gives 6 / 1.2 = 5 gaps and 6 pickets; a length of 0.5 rounds to 0
        // gaps and is raised to 2 pickets.
        int posts = Math.Max(2, (int)MathF.Round(length / PostGap) + 1);
        var dir = alongX ? Vector3.UnitX : Vector3.UnitZ;
        for (int i = 0; i < posts; i++)
        {
            // The end pickets are moved in by half their 0.12 width, so their outer faces are
            // flush with the fence's ends. For length 6 they stand at -2.94 and 2.94, with 5.88 /
            // 5 = 1.176 between neighbours.
            float along = -length * 0.5f + 0.06f + (length - 0.12f) * i / (posts - 1);
            ModelKit.Part(parent, "Picket", PrimitiveShape.Box, Palette.Fence, middle + dir * along + new Vector3(0f, (h + 0.08f) * 0.5f, 0f),
                new Vector3(0.12f, h + 0.08f, 0.12f));
        }
    }

    // the walk from the finish to the front yard: one unit long here, stretched by the end area
    internal static void Walk(Transform root, EndArea area)
    {
        var walk = ModelKit.Node(root, "Walk", Vector3.Zero);
        float x = HousePlan.WalkHalfWidth + HedgeWidth * 0.5f;
        area.WalkFloor = Solid(walk, "WalkFloor", new Vector3(0f, -0.5f, -0.5f), new Vector3(x * 2f + HedgeWidth, 1f, 1f)).Transform;
        area.HedgeLeft = Hedge(walk, "HedgeLeft", -x);
        area.HedgeRight = Hedge(walk, "HedgeRight", x);
        area.HedgeTopLeft = HedgeTop(walk, "HedgeTopLeft", -x);
        area.HedgeTopRight = HedgeTop(walk, "HedgeTopRight", x);
        area.BackStop = Solid(walk, "BackStop", new Vector3(0f, 1f, -1f), new Vector3(x * 2f + HedgeWidth, 2f, HousePlan.Thickness)).Transform;
    }

    private static Transform Hedge(Transform parent, string name, float x)
    {
        var hedge = ModelKit.Part(parent, name, PrimitiveShape.Box, Palette.Hedge, new Vector3(x, HousePlan.HedgeHeight * 0.5f, -0.5f),
            new Vector3(HedgeWidth, HousePlan.HedgeHeight, 1f));
        Slippery(hedge.GameObject.AddComponent<BoxCollider>());
        return hedge.Transform;
    }

    private static Transform HedgeTop(Transform parent, string name, float x) =>
        ModelKit.Part(parent, name, PrimitiveShape.Box, Palette.HedgeTop, new Vector3(x, HousePlan.HedgeHeight, -0.5f),
            new Vector3(HedgeWidth + 0.08f, 0.14f, 1f)).Transform;

    /// <summary>A lock closing a doorway: a pink pane with a padlock, solid until it is shrunk away.</summary>
    internal static Transform Lock(Transform parent, string name, HousePlan.Doorway door)
    {
        float h = HousePlan.WallHeight, w = door.Width;
        var root = ModelKit.Node(parent, name, new Vector3(door.X, 0f, door.Z));
        if (!door.AlongX) root.LocalRotation = Quat.Euler(0f, 90f, 0f);
        var pane = ModelKit.Part(root, "Pane", PrimitiveShape.Box, Palette.LockPane, new Vector3(0f, h * 0.5f, 0f), new Vector3(w, h, PaneThickness));
        Slippery(pane.GameObject.AddComponent<BoxCollider>());
        ModelKit.Part(root, "FrameTop", PrimitiveShape.Box, Palette.LockFrame, new Vector3(0f, h, 0f), new Vector3(w, 0.1f, 0.16f));
        ModelKit.Part(root, "PadlockBody", PrimitiveShape.Box, Palette.Padlock, new Vector3(0f, 0.92f, 0f), new Vector3(0.46f, 0.4f, 0.2f));
        ModelKit.Part(root, "PadlockShackle", PrimitiveShape.Torus, Palette.PadlockShackle, new Vector3(0f, 1.14f, 0f),
            new Vector3(0.36f, 0.36f, 0.36f), new Vector3(90f, 0f, 0f));
        return ModelKit.Merge(root);
    }

    // the premium room: walled up when switched off, else furnished and closed by its own lock until claimed
    private static void PremiumRoom(Transform root, HouseLayout plan)
    {
        var door = plan.PremiumDoor;
        var doorWall = ModelKit.Node(root, "DoorWall", new Vector3(door.X, 0f, door.Z));
        Wall(doorWall, Vector3.Zero, door.Width, door.AlongX);

        var room = ModelKit.Node(root, "PremiumRoom", Vector3.Zero);
        Lock(room, "PremiumRoomLock", door);
        var inside = plan.PremiumRoomInterior;
        ModelKit.Part(room, "RugBorder", PrimitiveShape.Box, Palette.Cream, new Vector3(inside.X, 0.02f, inside.Z), new Vector3(6.2f, 0.02f, 7.2f));
        ModelKit.Part(room, "Rug", PrimitiveShape.Box, Palette.Plum, new Vector3(inside.X, 0.025f, inside.Z), new Vector3(5.8f, 0.02f, 6.8f));
        // a glowing lamp in each far corner
        foreach (float dz in new[] { -4f, 4f })
        {
            var at = new Vector3(inside.X + 3.7f, 0f, inside.Z + dz);
            ModelKit.Part(room, "LampStand", PrimitiveShape.Cylinder, Palette.Gold, at + new Vector3(0f, 0.6f, 0f), new Vector3(0.12f, 0.6f, 0.12f));
            ModelKit.Part(room, "LampShade", PrimitiveShape.Sphere, Palette.Cream, at + new Vector3(0f, 1.35f, 0f), new Vector3(0.5f, 0.5f, 0.5f))
                .Material.SetColor(Material.EmissionProperty, Palette.Sun * 0.5f);
        }
        // the rug and lamps stand as long as the room does: a call for them and one for the glowing shades
        ModelKit.Merge(room);
        Place(room, inside);

        var swap = ModelKit.Node(root, "PremiumRoomSwitch", Vector3.Zero).GameObject.AddComponent<PremiumRoomSwitch>();
        swap.DoorWall = doorWall.GameObject;
        swap.PremiumRoom = room.GameObject;
    }

    private static void Places(Transform root, HouseDefinition house)
    {
        var plan = house.Layout;
        var places = ModelKit.Node(root, "Places", Vector3.Zero);
        var furniture = ModelKit.Node(places, FurnitureGroup, Vector3.Zero);
        foreach (var piece in house.Pieces) Place(furniture, piece.PieceRow.Value.At);
        var rooms = ModelKit.Node(places, RoomSpotGroup, Vector3.Zero);
        foreach (var room in house.Rooms) Place(rooms, new HousePlan.Slot(room.Id, room.RoomRow.Value.Spot.X, room.RoomRow.Value.Spot.Y, 0f));
        var premium = ModelKit.Node(places, PremiumGroup, Vector3.Zero);
        foreach (var slot in plan.Premium) Place(premium, slot);
        Place(places, plan.PremiumRoomSpot);
        Place(places, plan.FortuneWheel);
        Place(places, plan.Aquarium);
        Place(places, plan.VacuumTarget).GameObject.Tag = Tags.VacuumTarget;
    }

    internal static Transform Place(Transform parent, HousePlan.Slot slot)
    {
        var place = ModelKit.Node(parent, slot.Name, new Vector3(slot.X, 0f, slot.Z));
        place.LocalRotation = Quat.Euler(0f, slot.Yaw, 0f);
        return place;
    }

    // an unseen solid box
    internal static BoxCollider Solid(Transform parent, string name, Vector3 centre, Vector3 size)
    {
        var t = ModelKit.Node(parent, name, centre);
        t.LocalScale = size;
        return Slippery(t.GameObject.AddComponent<BoxCollider>());
    }

    private static BoxCollider Slippery(BoxCollider box)
    {
        box.Friction = 0f;
        return box;
    }
}
