namespace YearsTogether;

/// <summary>A house's purchases: every piece in its stages at its kept place with its spot in front, the room spots
/// before their locks, and, in every house but the last, the sign promising the next one.</summary>
public static class HouseFurniture
{
    /// <summary>Name of the group holding the furniture and room spots.</summary>
    public const string SpotGroup = "Spots";

    /// <summary>Adds the pieces, spots and sign to a house built by <see cref="HousePrefab"/>.</summary>
    public static void Build(Transform root, HouseDefinition house)
    {
        var spots = ModelKit.Node(root, SpotGroup, Vector3.Zero);
        var places = root.Find("Places/" + HousePrefab.FurnitureGroup);
        foreach (var piece in house.Pieces)
        {
            var row = piece.PieceRow.Value;
            var place = places.Find(row.At.Name);
            var spot = SpotPrefab.Build<FurnitureSpot>(spots, piece.Id, new Vector3(row.Spot.X, 0f, row.Spot.Y), Palette.SpotFill, piece.Label);
            spot.Part = piece;
            spot.Stages = Stages(place, row.Model, house.Style, house.Stages);
            spot.Sparkle = Sparkle(place);
        }

        var locks = root.Find(HousePrefab.LockGroup);
        foreach (var room in house.Rooms)
        {
            var row = room.RoomRow.Value;
            var spot = SpotPrefab.Build<RoomSpot>(spots, room.Id + "Room", new Vector3(row.Spot.X, 0f, row.Spot.Y), Palette.RoomSpotFill, room.Label);
            spot.Part = room;
            spot.LockObj = locks.Find("Lock_" + room.Id).GameObject;
            Reveal(spot, root, row.Floor);
        }

        var next = HouseDefinitions.Next(house);
        if (next != null) Sign(root, house);
    }

    // a board on two posts promising the next house; it clears its label once this house is finished, and, lifted
    // out of the house, goes when this house is no longer in use
    private static void Sign(Transform root, HouseDefinition house)
    {
        var sign = ModelKit.Node(root, "ComingSoonSign", house.Layout.SignAt);
        for (int side = -1; side <= 1; side += 2)
            FurnitureKit.Cyl(sign, Palette.Fence, side * 0.9f, 0f, 0f, 0.12f, 1.5f);
        FurnitureKit.Box(sign, Palette.Plum, 0f, 0.75f, 0f, 2.2f, 0.9f, 0.1f);
        FurnitureKit.Box(sign, Palette.Sun, 0f, 1.65f, 0f, 0.5f, 0.06f, 0.12f);
        ModelKit.Part(sign, "Roof", PrimitiveShape.Cone, Palette.Sun, new Vector3(0f, 1.85f, 0f), new Vector3(0.6f, 0.4f, 0.14f));
        ModelKit.Merge(sign);
        var unlock = sign.GameObject.AddComponent<NewHouseUnlock>();
        unlock.House = house;
        unlock.ComingSoonText = ModelKit.Label(sign, "Label", "NEW HOUSE\nCOMING SOON", new Vector3(0f, 1.2f, 0.1f), 0.32f, Palette.Plum);
        sign.GameObject.AddComponent<UnparentBehaviour>().House = house.Id;
    }

    /// <summary>The sparkle a piece gives off when it goes up a stage, just over its place.</summary>
    public static ParticleSystem Sparkle(Transform place) => EffectLibrary.Make(EffectKind.Sparkle, place, new Vector3(0f, 0.8f, 0f));

    // over the figures standing in the room, and as big as a spot's name seen from the house camera twice over
    private const float RevealTitleHeight = 3f, RevealTitleSize = 0.9f;

    /// <summary>What shows a room as it opens, at the middle of its floor (named <paramref name="floor"/> among the
    /// house's floors): the floor's tint, confetti over it and the room's name.</summary>
    public static void Reveal(RoomSpot room, Transform house, string floor)
    {
        var ground = house.Find("Floors/" + floor);
        var centre = ModelKit.Node(house, "Reveal_" + floor, new Vector3(ground.LocalPosition.X, 0f, ground.LocalPosition.Z));
        var reveal = centre.GameObject.AddComponent<RoomReveal>();
        reveal.Floor = ground.GetComponent<MeshRenderer>();
        reveal.Confetti = EffectLibrary.Make(EffectKind.Confetti, centre, new Vector3(0f, 0.2f, 0f));
        reveal.Title = ModelKit.Label(centre, "Title", "", new Vector3(0f, RevealTitleHeight, 0f), RevealTitleSize, Palette.Plum);
        reveal.TitleHeight = RevealTitleHeight;
        room.Reveal = reveal;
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
            model.Transform.SetParent(place, false);
            model.AddComponent<StageSettle>();
            model.SetActive(k == 0);
            stages[k] = model;
        }
        return stages;
    }

    // fewer stages keep the bare first and the finished last, and take the ones between from the top
    private static int StageFor(int k, int count) => k == 0 ? 1 : FurnitureModels.Stages - (count - 1 - k);
}
