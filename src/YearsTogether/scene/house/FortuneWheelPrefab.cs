using System.Globalization;

namespace YearsTogether;

/// <summary>The fortune wheel, built into its kept place: a stand with the trigger round it, and the wheel
/// itself (its turning disc of eight sectors, the hub, the rim and the pointer at the top) that flies to the camera;
/// its claim panel at the bottom of the screen.</summary>
public static class FortuneWheelPrefab
{
    /// <summary>The sectors clockwise from the top, as the wheel starts.</summary>
    public static readonly FortuneWheelSector.RewardType[] Sectors =
    {
        FortuneWheelSector.RewardType.x2, FortuneWheelSector.RewardType.x3, FortuneWheelSector.RewardType.x2, FortuneWheelSector.RewardType.x5,
        FortuneWheelSector.RewardType.x2, FortuneWheelSector.RewardType.x3, FortuneWheelSector.RewardType.x2, FortuneWheelSector.RewardType.tigerPet,
    };

    /// <summary>Degrees of one sector.</summary>
    public static float SectorDegrees => 360f / Sectors.Length;

    /// <summary>Radius of the disc.</summary>
    public const float Radius = 1f;

    /// <summary>Height of the disc's centre over the floor.</summary>
    public const float Height = 1.75f;

    /// <summary>Offer and turning speed before the pointer has touched a sector.</summary>
    public const int FirstReward = 2;
    public const float FirstSpeed = 135f;

    private const float Thickness = 0.08f;
    private static readonly Vector3 TriggerSize = new(1.8f, 2f, 1.4f);
    private static readonly Color[] SectorColours = { Palette.Rose, Palette.Sky, Palette.Mint, Palette.Sun, Palette.Plum, Palette.Coral, Palette.Teal };

    /// <summary>Turns the kept place <paramref name="place"/> into the wheel.</summary>
    public static LuckywheelBehaviour Build(Transform place)
    {
        var root = place.GameObject;
        var wheel = root.AddComponent<LuckywheelBehaviour>();
        wheel.RewardAmount = FirstReward;
        wheel.RotateSpeed = FirstSpeed;
        // stepped on at the wheel's foot, from the room's side
        var trigger = root.AddComponent<BoxCollider>();
        trigger.IsTrigger = true;
        trigger.Size = TriggerSize;
        trigger.Center = new Vector3(0f, TriggerSize.Y * 0.5f, -0.5f);
        Stand(place);

        // the wheel's own frame keeps the turn it has in front of the camera, so the model inside is undone by it
        // and stands upright, face to the room, both here and there
        var main = ModelKit.Node(place, "WheelMain", new Vector3(0f, Height, 0.15f));
        var focus = Quat.Euler(LuckywheelBehaviour.FocusRotation);
        main.LocalRotation = focus;
        var model = ModelKit.Node(main, "Model", Vector3.Zero);
        model.LocalRotation = Quaternion.Inverse(focus);
        wheel.WheelMain = main.GameObject;

        var disc = ModelKit.Node(model, "Rotating", Vector3.Zero);
        wheel.WheelRotating = disc.GameObject;
        var wedge = WheelSectorMesh.Build(SectorDegrees, Radius, Thickness);
        int colour = 0;
        var wedges = new List<MeshRenderer>();
        for (int i = 0; i < Sectors.Length; i++)
            wedges.Add(Sector(disc, wedge, i, Sectors[i] == FortuneWheelSector.RewardType.tigerPet ? Palette.Tiger : SectorColours[colour++ % SectorColours.Length]));
        // the wedges only ever turn with the disc: one mesh, while each sector keeps its trigger and label
        MeshMerge.Join(disc, wedges);

        ModelKit.Part(model, "Rim", RingMesh.Get(Radius * 1.03f, 0.06f), Palette.Gold, Vector3.Zero, Vector3.One, new Vector3(90f, 0f, 0f));
        for (int i = 0; i < Sectors.Length; i++)
        {
            float a = (i + 0.5f) * SectorDegrees * Mathf.Deg2Rad;
            ModelKit.Part(model, "Bulb", FigureMeshes.Bead, Palette.Cream, new Vector3(MathF.Sin(a), MathF.Cos(a), 0f) * (Radius * 1.06f) - new Vector3(0f, 0f, 0.06f),
                new Vector3(0.08f, 0.08f, 0.08f)).Material.SetColor(Material.EmissionProperty, Palette.Sun * 0.6f);
        }
        ModelKit.Part(model, "Hub", PrimitiveShape.Cylinder, Palette.Gold, new Vector3(0f, 0f, -0.05f), new Vector3(0.3f, 0.06f, 0.3f), new Vector3(90f, 0f, 0f));
        ModelKit.Part(model, "HubCap", PrimitiveShape.Sphere, Palette.WheelRim, new Vector3(0f, 0f, -0.1f), new Vector3(0.16f, 0.16f, 0.08f));
        var pointer = Pointer(model);
        // the rim, bulbs and hub: a call for the gold and one for the glowing bulbs
        ModelKit.Merge(model);

        var outline = model.GameObject.AddComponent<Outline>();
        outline.OutlineColor = Palette.Sun;
        outline.OutlineWidth = 0.04f;
        wheel.OutlineList.Add(outline);
        wheel.RewardCanvas = Panel(place, wheel, pointer);
        // the stand; the wheel's parts turn, fly and glow an outline of their own
        ModelKit.Merge(place);
        return wheel;
    }

    // two slanted legs on a foot; nothing solid, as the couple steps right up onto the wheel
    private static void Stand(Transform place)
    {
        ModelKit.Part(place, "Foot", PrimitiveShape.Box, Palette.Burgundy, new Vector3(0f, 0.08f, 0.15f), new Vector3(1.3f, 0.16f, 0.6f));
        for (int side = -1; side <= 1; side += 2)
            ModelKit.Part(place, "Leg", PrimitiveShape.Box, Palette.Gold, new Vector3(side * 0.32f, 0.85f, 0.22f), new Vector3(0.1f, 1.6f, 0.1f),
                new Vector3(0f, 0f, side * -10f));
    }

    // one wedge round the sector's middle, with its label and a trigger near the rim where the pointer reaches
    private static MeshRenderer Sector(Transform disc, Mesh wedge, int index, Color colour)
    {
        var kind = Sectors[index];
        var sector = ModelKit.Node(disc, "Sector " + kind, Vector3.Zero);
        sector.LocalRotation = Quat.Euler(0f, 0f, -index * SectorDegrees);
        sector.GameObject.Tag = Tags.FortunePartCollider;
        var drawn = ModelKit.Part(sector, "Wedge", wedge, colour, Vector3.Zero, Vector3.One);
        var text = kind == FortuneWheelSector.RewardType.tigerPet ? "" : "x" + FortuneWheelSector.Rewards[(int)kind].Multiplier.ToString(CultureInfo.InvariantCulture);
        if (kind == FortuneWheelSector.RewardType.tigerPet) TigerFace(sector, new Vector3(0f, Radius * 0.62f, -Thickness * 0.5f));
        else ModelKit.Label(sector, "Label", text, new Vector3(0f, Radius * 0.64f, -Thickness), 0.3f);
        sector.GameObject.AddComponent<FortuneWheelSector>().MyRewardType = kind;
        // narrower than the wedge near the rim, so the pointer touches one sector at a time
        float half = MathF.Tan(SectorDegrees * 0.5f * Mathf.Deg2Rad) * Radius * 0.8f;
        var box = sector.GameObject.AddComponent<BoxCollider>();
        box.IsTrigger = true;
        box.Size = new Vector3(half * 2f, Radius * 0.3f, Thickness * 2f);
        box.Center = new Vector3(0f, Radius * 0.82f, 0f);
        return drawn;
    }

    // an orange face with dark stripes, round ears and whiskers
    private static void TigerFace(Transform sector, Vector3 at)
    {
        var face = ModelKit.Node(sector, "Tiger", at + new Vector3(0f, 0f, -0.06f));
        ModelKit.Part(face, "Head", PrimitiveShape.Sphere, Palette.Tiger, Vector3.Zero, new Vector3(0.32f, 0.28f, 0.1f));
        ModelKit.Part(face, "Muzzle", PrimitiveShape.Sphere, Palette.Cream, new Vector3(0f, -0.06f, -0.04f), new Vector3(0.16f, 0.1f, 0.06f));
        ModelKit.Part(face, "Nose", PrimitiveShape.Sphere, Palette.Ink, new Vector3(0f, -0.03f, -0.07f), new Vector3(0.05f, 0.035f, 0.03f));
        for (int side = -1; side <= 1; side += 2)
        {
            ModelKit.Part(face, "Ear", PrimitiveShape.Sphere, Palette.Tiger, new Vector3(side * 0.12f, 0.12f, 0f), new Vector3(0.1f, 0.1f, 0.06f));
            ModelKit.Part(face, "Eye", PrimitiveShape.Sphere, Palette.Ink, new Vector3(side * 0.06f, 0.03f, -0.05f), new Vector3(0.04f, 0.045f, 0.02f));
            ModelKit.Part(face, "Stripe", PrimitiveShape.Box, Palette.Ink, new Vector3(side * 0.13f, 0f, -0.03f), new Vector3(0.05f, 0.015f, 0.02f),
                new Vector3(0f, 0f, side * 20f));
        }
        ModelKit.Part(face, "Brow", PrimitiveShape.Box, Palette.Ink, new Vector3(0f, 0.1f, -0.045f), new Vector3(0.02f, 0.06f, 0.02f));
        ModelKit.Merge(face);
    }

    // a red arrow over the rim pointing into the wheel, its trigger reaching down into the sectors' band
    private static LuckyRewardPointer Pointer(Transform model)
    {
        var pointer = ModelKit.Node(model, "Pointer", new Vector3(0f, Radius * 1.08f, -0.1f));
        ModelKit.Part(pointer, "Arrow", PrimitiveShape.Cone, Palette.DressRed, new Vector3(0f, -0.02f, 0f), new Vector3(0.22f, 0.3f, 0.1f), new Vector3(0f, 0f, 180f));
        ModelKit.Part(pointer, "Cap", PrimitiveShape.Sphere, Palette.Gold, new Vector3(0f, 0.12f, 0f), new Vector3(0.16f, 0.16f, 0.12f));
        var body = pointer.GameObject.AddComponent<Rigidbody>();
        body.IsKinematic = true;
        body.UseGravity = false;
        var tip = pointer.GameObject.AddComponent<BoxCollider>();
        tip.IsTrigger = true;
        // only into the outer part of the sectors' band, where the gaps between their triggers are widest
        tip.Size = new Vector3(0.04f, 0.1f, 0.4f);
        tip.Center = new Vector3(0f, -0.15f, 0.1f);
        return pointer.GameObject.AddComponent<LuckyRewardPointer>();
    }

    // the claim panel: what the pointer offers, a rewarded claim and a way out
    private static GameObject Panel(Transform place, LuckywheelBehaviour wheel, LuckyRewardPointer pointer)
    {
        var canvas = UiBuild.Canvas("WheelCanvas", PremiumPopupPrefab.CanvasOrder, place);
        var card = UiBuild.Image(canvas.Transform, "Panel", "panel", Palette.Cream, UiBuild.Bottom, new Vector2(0, LocalAdBanner.Height + 330),
            new Vector2(860, 520));
        var head = UiBuild.Image(card.Transform, "Header", "panel", Palette.Plum, UiBuild.Top, new Vector2(0, -70), new Vector2(800, 110));
        head.RaycastTarget = false;
        UiBuild.Label(head.Transform, "Title", "LUCKY WHEEL", 64, Color.White, UiBuild.Centre, Vector2.Zero, new Vector2(760, 100), outline: 4f)
            .RaycastTarget = false;
        UiBuild.Label(card.Transform, "Hint", "Win more of this run's money!", 38, Palette.Ink, UiBuild.Centre, new Vector2(0, 95), new Vector2(800, 60))
            .RaycastTarget = false;
        var money = UiBuild.Image(card.Transform, "MoneyImage", "banknote", Color.White, UiBuild.Centre, new Vector2(-150, 10), new Vector2(128, 80));
        money.RaycastTarget = false;
        var amount = UiBuild.Label(card.Transform, "MoneyText", "0", 84, Palette.MintDark, UiBuild.Centre, new Vector2(70, 10), new Vector2(340, 110),
            outline: 0f);
        amount.RaycastTarget = false;
        pointer.MoneyImage = money.GameObject;
        pointer.MoneyText = amount;

        var claim = UiBuild.Button(card.Transform, "ClaimButton", "CLAIM", Palette.Mint, UiBuild.Bottom, new Vector2(-170, 95), new Vector2(380, 130),
            wheel.FortuneWheelRequestRewarded);
        UiBuild.Image(claim.Transform, "AdBadge", "adBadge", Color.White, new Vector2(1f, 1f), new Vector2(-10, -10), new Vector2(76, 76)).RaycastTarget = false;
        UiBuild.Button(card.Transform, "CloseButton", "NO THANKS", Palette.DownGrey, UiBuild.Bottom, new Vector2(210, 95), new Vector2(320, 130),
            wheel.GoDefaultPos).BacksOut = true;
        canvas.SetActive(false);
        return canvas;
    }
}
