namespace YearsTogether;

/// <summary>The second house, built from <see cref="SecondHousePlan"/> as a whole property of its own (lawn, walk,
/// shell, locks, twelve pieces in four stages with their spots, three room spots), so it stands alone once the first
/// house is removed. It starts inactive: the house choice activates it, and its <see cref="EndArea"/> then moves it
/// to the path's end.</summary>
public static class SecondHousePrefab
{
    /// <summary>Name of the second house's root object.</summary>
    public const string RootName = "HouseTwo";

    /// <summary>How many stages each second-house piece has.</summary>
    public const int Stages = 4;

    public static GameObject Build()
    {
        var root = new GameObject(RootName);
        root.SetActive(false);
        var t = root.transform;
        var area = root.AddComponent<EndArea>();

        ModelKit.Part(t, "Ground", PrimitiveShape.Plane, Palette.Grass, new Vector3(0f, -0.06f, 40f), new Vector3(14f, 1f, 9f));
        var g = SecondHousePlan.Grounds;
        HousePrefab.Solid(t, "GroundFloor", new Vector3((g.x0 + g.x1) * 0.5f, -0.5f, (g.z0 + g.z1) * 0.5f), new Vector3(g.x1 - g.x0 + 1f, 1f, g.z1 - g.z0 + 1f));
        HousePrefab.Walk(t, area);

        var floors = ModelKit.Node(t, "Floors", Vector3.Zero);
        foreach (var f in SecondHousePlan.Rooms) HousePrefab.Floor(floors, f);
        foreach (var f in SecondHousePlan.Overlays) HousePrefab.Floor(floors, f);
        HousePrefab.Walls(t, SecondHousePlan.Runs, Palette.ModernWall, Palette.RoofTrim);
        var decor = ModelKit.Node(t, "Decorations", Vector3.Zero);
        foreach (var d in SecondHousePlan.Decorations) ModelKit.Part(decor, d.name, d.shape, d.color, d.at, d.size);

        var locks = ModelKit.Node(t, HousePrefab.LockGroup, Vector3.Zero);
        var spots = ModelKit.Node(t, FirstHouseFurniture.SpotGroup, Vector3.Zero);
        for (int i = 0; i < SecondHousePlan.RoomLocks.Length; i++)
        {
            var door = SecondHousePlan.RoomLocks[i];
            var at = SecondHousePlan.RoomSpots[i];
            var kind = Enum.Parse<NewHouseRoomCornerBehaviour.Rooms>(door.name);
            var room = SpotPrefab.Build<NewHouseRoomCornerBehaviour>(spots, door.name + "Room", new Vector3(at.X, 0f, at.Y), Palette.RoomSpotFill,
                SpotNames.Rooms[(int)kind].label);
            room._rooms = kind;
            room.lockObj = HousePrefab.Lock(locks, "Lock_" + door.name, door).gameObject;
            FirstHouseFurniture.Reveal(room, t, SpotNames.Rooms[(int)kind].floor);
        }

        var pieces = ModelKit.Node(t, "Furniture", Vector3.Zero);
        for (int i = 0; i < SecondHousePlan.Furniture.Length; i++)
        {
            var slot = SecondHousePlan.Furniture[i];
            var place = ModelKit.Node(pieces, slot.name, new Vector3(slot.x, 0f, slot.z));
            place.localRotation = Quat.Euler(0f, slot.yaw, 0f);
            var stages = FirstHouseFurniture.Stages(place, i, FurnitureStyle.Modern, Stages);
            var at = SecondHousePlan.SpotAt[i];
            var spot = SpotPrefab.Build<NewHouseObjectBehaviour>(spots, slot.name, new Vector3(at.X, 0f, at.Y), Palette.SpotFill,
                SpotNames.Pieces[i]);
            spot.sparkle = FirstHouseFurniture.Sparkle(place);
            spot._homeobjects = (NewHouseObjectBehaviour.HomeObjects)i;
            (spot.stage1, spot.stage2, spot.stage3, spot.stage4) = (stages[0], stages[1], stages[2], stages[3]);
        }
        return root;
    }
}
