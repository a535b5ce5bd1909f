namespace YearsTogether;

/// <summary>The first house's purchases: every piece in its five stages at its kept place with its spot in front,
/// the room spots before their locks, and the coming-soon sign in the front yard.</summary>
public static class FirstHouseFurniture
{
    /// <summary>Name of the group holding the furniture and room spots.</summary>
    public const string SpotGroup = "Spots";

    /// <summary>Where each piece's spot lies, in the order of the pieces (house units): in front of or beside it,
    /// clear of the other spots.</summary>
    public static readonly Vector2[] SpotAt =
    {
        new(-3.0f, 18.4f), new(0.6f, 18.6f), new(-1.3f, 13.6f), new(2.5f, 13.6f),
        new(-7f, 23.3f), new(-11.5f, 19.9f),
        new(-11.3f, 13.2f), new(-9f, 13.4f), new(-9.5f, 7.5f),
        new(11f, 8.5f), new(7f, 8.5f), new(10.5f, 10.4f),
        new(6.5f, 30.7f), new(-5.5f, 30.8f), new(-15.2f, 9f),
    };

    /// <summary>Where the coming-soon sign stands in the front yard.</summary>
    public static readonly Vector3 SignAt = new(-9f, 0f, 2.6f);

    /// <summary>Adds the pieces, spots and sign to the first house built by <see cref="HousePrefab"/>.</summary>
    public static void Build(Transform house)
    {
        var spots = ModelKit.Node(house, SpotGroup, Vector3.Zero);
        var places = house.Find("Places/" + HousePrefab.FurnitureGroup);
        for (int i = 0; i < HousePlan.Furniture.Length; i++)
        {
            var slot = HousePlan.Furniture[i];
            var place = places.Find(slot.name);
            var stages = Stages(place, i, FurnitureStyle.Cosy, FurnitureModels.Stages);
            var spot = SpotPrefab.Build<ObjectBehaviour>(spots, slot.name, new Vector3(SpotAt[i].X, 0f, SpotAt[i].Y), Palette.SpotFill,
                SpotNames.Pieces[i]);
            spot.sparkle = Sparkle(place);
            spot._homeobjects = (ObjectBehaviour.HomeObjects)i;
            (spot.stage1, spot.stage2, spot.stage3, spot.stage4, spot.stage5) = (stages[0], stages[1], stages[2], stages[3], stages[4]);
        }

        var locks = house.Find(HousePrefab.LockGroup);
        for (int i = 0; i < HousePlan.RoomSpots.Length; i++)
        {
            var slot = HousePlan.RoomSpots[i];
            var kind = Enum.Parse<RoomBehaviour.Rooms>(slot.name);
            var room = SpotPrefab.Build<RoomBehaviour>(spots, slot.name + "Room", new Vector3(slot.x, 0f, slot.z), Palette.RoomSpotFill,
                SpotNames.Rooms[(int)kind].label);
            room._rooms = kind;
            room.lockObj = locks.Find("Lock_" + slot.name).gameObject;
            Reveal(room, house, SpotNames.Rooms[(int)kind].floor);
        }

        Sign(house);
    }

    // a board on two posts promising the next house; it clears its label and marks the house finished once every
    // piece is paid, and, lifted out of the house, goes when the first house is no longer in use
    private static void Sign(Transform house)
    {
        var sign = ModelKit.Node(house, "ComingSoonSign", SignAt);
        for (int side = -1; side <= 1; side += 2)
            FurnitureKit.Cyl(sign, Palette.Fence, side * 0.9f, 0f, 0f, 0.12f, 1.5f);
        FurnitureKit.Box(sign, Palette.Plum, 0f, 0.75f, 0f, 2.2f, 0.9f, 0.1f);
        FurnitureKit.Box(sign, Palette.Sun, 0f, 1.65f, 0f, 0.5f, 0.06f, 0.12f);
        ModelKit.Part(sign, "Roof", PrimitiveShape.Cone, Palette.Sun, new Vector3(0f, 1.85f, 0f), new Vector3(0.6f, 0.4f, 0.14f));
        var unlock = sign.gameObject.AddComponent<NewHouseUnlock>();
        unlock.comingSoonText = ModelKit.Label(sign, "Label", "NEW HOUSE\nCOMING SOON", new Vector3(0f, 1.2f, 0.1f), 0.32f, Palette.Plum);
        sign.gameObject.AddComponent<ComingSoonSign>().unlock = unlock;
        sign.gameObject.AddComponent<UnparentBehaviour>()._houseNumber = UnparentBehaviour.houseNumber.firstHouse;
    }

    /// <summary>The sparkle a piece gives off when it goes up a stage, just over its place.</summary>
    public static ParticleSystem Sparkle(Transform place) => EffectLibrary.Make(EffectKind.Sparkle, place, new Vector3(0f, 0.8f, 0f));

    /// <summary>What shows a room as it opens: its floor (named <paramref name="floor"/> among the house's floors)
    /// and confetti over the middle of it.</summary>
    public static void Reveal(LockSpot room, Transform house, string floor)
    {
        var ground = house.Find("Floors/" + floor);
        room.roomFloor = ground.GetComponent<MeshRenderer>();
        room.confetti = EffectLibrary.Make(EffectKind.Confetti, house, new Vector3(ground.localPosition.X, 0.2f, ground.localPosition.Z));
    }

    /// <summary>A piece's stage models at its place, the first shown; <paramref name="count"/> of the five, spread
    /// from bare to finished.</summary>
    public static GameObject[] Stages(Transform place, int piece, FurnitureStyle style, int count)
    {
        var stages = new GameObject[count];
        for (int k = 0; k < count; k++)
        {
            int stage = count == FurnitureModels.Stages ? k + 1 : StageFor(k, count);
            var model = FurnitureModels.Build(piece, stage, style);
            model.transform.SetParent(place, false);
            model.SetActive(k == 0);
            stages[k] = model;
        }
        return stages;
    }

    // fewer stages keep the bare first and the finished last, and take the ones between from the top
    private static int StageFor(int k, int count) => k == 0 ? 1 : FurnitureModels.Stages - (count - 1 - k);
}
