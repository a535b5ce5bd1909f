namespace YearsTogether;

/// <summary>The path's props: the gate frame, broken hearts, capsules, the car stops and the level badge. Each faces
/// +z and stands on y = 0; moving parts sit on inner objects so the root stays free to be placed.</summary>
public static class PropModels
{
    private const float GateHalfWidth = 1.75f, GateHeight = 3f;
    private const float ExitHalfWidth = 4.6f, ExitHeight = 3.3f;
    /// <summary>Line heights of a gate's number and of its unit, in world units: the next pair's number stands at least
    /// 28 px high in a 960 px tall view, and "+180" still fits inside the panel.</summary>
    public const float GateNumberSize = 1.7f, GateUnitSize = 0.8f;

    /// <summary>The light blue a good gate glows with until it is told otherwise.</summary>
    public static readonly Color GateGlow = new(0.4f, 0.72f, 0.95f);

    /// <summary>A gate: two rounded posts under a beam, with a see-through glowing sheet between them.
    /// <paramref name="glow"/> is the sheet, whose own material carries "_EmissionColor"; <paramref name="number"/>
    /// shows the signed number big in the sheet's upper half ("+3"), <paramref name="unit"/> the unit's word under it
    /// ("MONTHS").</summary>
    public static GameObject GateFrame(out WorldText number, out WorldText unit, out MeshRenderer glow)
    {
        var root = new GameObject("Gate");
        var t = root.Transform;
        for (int side = -1; side <= 1; side += 2)
        {
            ModelKit.Part(t, "Post", FigureMeshes.Limb, Palette.GateFrame, new Vector3(side * GateHalfWidth, GateHeight * 0.5f, 0f),
                new Vector3(0.24f, GateHeight * 0.5f, 0.24f));
            ModelKit.Part(t, "Foot", FigureMeshes.Ball, Palette.GateFrame, new Vector3(side * GateHalfWidth, 0.05f, 0f), new Vector3(0.46f, 0.2f, 0.46f));
        }
        ModelKit.Part(t, "Beam", FigureMeshes.Limb, Palette.GateFrame, new Vector3(0f, GateHeight, 0f), new Vector3(0.3f, GateHalfWidth + 0.15f, 0.3f),
            new Vector3(0f, 0f, 90f));
        glow = ModelKit.Part(t, "Panel", PrimitiveShape.Box, Palette.GateSheet, new Vector3(0f, GateHeight * 0.5f, 0f),
            new Vector3(GateHalfWidth * 2f - 0.1f, GateHeight - 0.2f, 0.05f));
        var sheet = new Material(Palette.GateSheet, "GatePanel") { RenderQueue = Material.TransparentQueue };
        sheet.SetColor(Material.EmissionProperty, GateGlow);
        glow.SharedMaterial = sheet;
        ModelKit.Merge(t);
        number = ModelKit.Label(t, "Number", "", new Vector3(0f, GateHeight * 0.74f, -0.1f), GateNumberSize);
        unit = ModelKit.Label(t, "Unit", "", new Vector3(0f, GateHeight * 0.42f, -0.1f), GateUnitSize);
        return root;
    }

    /// <summary>A big heart broken in two down a jagged crack, the halves leaning apart, on a white sticker edge so it
    /// reads against the road and the sky; it rocks to and fro and keeps its face to the couple, never turning edge-on.</summary>
    public static GameObject BrokenHeart()
    {
        var root = new GameObject("BrokenHeart");
        var sway = Floating(root.Transform, 1.2f, 0f, 0.12f);
        var motion = sway.GetComponent<PropMotion>();
        motion.SwayAngle = 28f;
        motion.SwayRate = 0.4f;
        var heart = ModelKit.Node(sway, "Heart", Vector3.Zero);
        heart.LocalScale = new Vector3(1.35f, 1.35f, 1.6f);
        for (int side = -1; side <= 1; side += 2)
        {
            // each half leans out from the heart's tip
            var hinge = ModelKit.Node(heart, side < 0 ? "LeftHalf" : "RightHalf", new Vector3(side * 0.06f, -0.5f, 0f));
            hinge.LocalRotation = Quat.Euler(0f, 0f, -side * 11f);
            var mesh = side < 0 ? FigureMeshes.HeartLeft : FigureMeshes.HeartRight;
            ModelKit.Part(hinge, "Half", mesh, Palette.HeartRed, new Vector3(0f, 0.5f, 0f), Vector3.One);
            // the white edge: the same half a little larger, just behind
            ModelKit.Part(hinge, "Edge", mesh, Palette.Cream, new Vector3(0f, 0.5f, 0.05f), new Vector3(1.16f, 1.16f, 0.9f));
            ModelKit.Part(hinge, "Shine", FigureMeshes.Ball, Palette.Cream, new Vector3(side * 0.2f, 0.68f, -0.2f), new Vector3(0.1f, 0.07f, 0.03f));
        }
        ModelKit.Merge(heart);
        return root;
    }

    /// <summary>A big two-tone pill standing at a slant inside a spinning golden ring, with a shine down its side:
    /// a bonus to grab, plain from afar.</summary>
    public static GameObject Capsule()
    {
        var root = new GameObject("Capsule");
        var hover = Floating(root.Transform, 1.1f, 0f, 0.12f);
        var motion = hover.GetComponent<PropMotion>();
        motion.SwayAngle = 35f;
        motion.SwayRate = 0.35f;
        var pill = ModelKit.Node(hover, "Pill", Vector3.Zero);
        pill.LocalRotation = Quat.Euler(0f, 0f, 35f);
        pill.LocalScale = new Vector3(1.45f);
        for (int side = -1; side <= 1; side += 2)
        {
            var color = side < 0 ? Palette.Rose : Palette.Cream;
            ModelKit.Part(pill, "Half", PrimitiveShape.Cylinder, color, new Vector3(side * 0.19f, 0f, 0f), new Vector3(0.34f, 0.19f, 0.34f),
                new Vector3(0f, 0f, 90f));
            ModelKit.Part(pill, "End", FigureMeshes.Ball, color, new Vector3(side * 0.38f, 0f, 0f), new Vector3(0.34f));
        }
        ModelKit.Part(pill, "Band", PrimitiveShape.Cylinder, Palette.RoseDark, Vector3.Zero, new Vector3(0.36f, 0.02f, 0.36f), new Vector3(0f, 0f, 90f));
        ModelKit.Part(pill, "Shine", FigureMeshes.Limb, Color.White, new Vector3(-0.05f, 0.1f, -0.13f), new Vector3(0.05f, 0.3f, 0.05f),
            new Vector3(0f, 0f, 90f));
        ModelKit.Merge(pill);
        var halo = Floating(root.Transform, 1.1f, 120f, 0f);
        ModelKit.Part(halo, "Halo", FigureMeshes.Ring, Palette.Sun, Vector3.Zero, new Vector3(1.5f, 1.5f, 1.5f), new Vector3(75f, 0f, 0f));
        return root;
    }

    /// <summary>The couple's car waiting on the path, with a bobbing arrow and "HOP IN!" above it.</summary>
    public static GameObject CarPickup()
    {
        var root = new GameObject("CarPickup");
        VehicleModels.Car().Transform.SetParent(root.Transform, false);
        var arrow = Floating(root.Transform, 2.4f, 0f, 0.15f);
        ModelKit.Part(arrow, "Tip", PrimitiveShape.Cone, Palette.Mint, Vector3.Zero, new Vector3(0.55f, 0.45f, 0.55f), new Vector3(180f, 0f, 0f));
        ModelKit.Part(arrow, "Shaft", FigureMeshes.Limb, Palette.Mint, new Vector3(0f, 0.42f, 0f), new Vector3(0.22f, 0.25f, 0.22f));
        ModelKit.Label(arrow, "Label", "HOP IN!", new Vector3(0f, 0.95f, 0f), 0.45f, Palette.MintDark);
        ModelKit.Merge(arrow);
        return ModelKit.Merge(root.Transform).GameObject;
    }

    /// <summary>The end of the car ride: a chequered banner across the road on two posts with pennants.</summary>
    public static GameObject CarExitMarker()
    {
        var root = new GameObject("CarExit");
        var t = root.Transform;
        for (int side = -1; side <= 1; side += 2)
        {
            ModelKit.Part(t, "Post", FigureMeshes.Limb, Palette.GateFrame, new Vector3(side * ExitHalfWidth, ExitHeight * 0.5f + 0.2f, 0f),
                new Vector3(0.2f, ExitHeight * 0.5f + 0.2f, 0.2f));
            ModelKit.Part(t, "Pennant", PrimitiveShape.Cone, Palette.Coral, new Vector3(side * ExitHalfWidth - side * 0.3f, ExitHeight + 0.45f, 0f),
                new Vector3(0.36f, 0.6f, 0.06f), new Vector3(0f, 0f, side * 90f));
        }
        const int Squares = 12;
        float cell = ExitHalfWidth * 2f / Squares;
        ModelKit.Part(t, "Banner", PrimitiveShape.Box, Palette.GateFrame, new Vector3(0f, ExitHeight, 0f), new Vector3(ExitHalfWidth * 2f, cell * 2f, 0.1f));
        for (int k = 0; k < Squares; k++)
        {
            float x = -ExitHalfWidth + cell * (k + 0.5f);
            float y = ExitHeight + (k % 2 == 0 ? cell * 0.5f : -cell * 0.5f);
            ModelKit.Part(t, "Check", PrimitiveShape.Box, Palette.FlagChecker, new Vector3(x, y, 0f), new Vector3(cell, cell, 0.12f));
        }
        return ModelKit.Merge(t).GameObject;
    }

    /// <summary>The "Lvl N" badge shown above people: a round coloured badge (<paramref name="badge"/>, to be
    /// tinted) with a white rim, and the label. Deactivating the badge's parent hides it all.</summary>
    public static GameObject LevelBadge(out SpriteRenderer badge, out WorldText label)
    {
        var root = new GameObject("LevelBadge");
        badge = ModelKit.Node(root.Transform, "Badge", Vector3.Zero).GameObject.AddComponent<SpriteRenderer>();
        badge.Sprite = "circle";
        badge.Size = new Vector2(0.72f);
        badge.SortingOrder = 1;
        var rim = ModelKit.Node(badge.Transform, "Rim", Vector3.Zero).GameObject.AddComponent<SpriteRenderer>();
        rim.Sprite = "circle";
        rim.Size = new Vector2(0.86f);
        label = ModelKit.Label(root.Transform, "Label", "Lvl 1", Vector3.Zero, 0.3f);
        return root;
    }

    // an inner object at a height that turns and bobs, so the prop's root can be placed freely
    private static Transform Floating(Transform parent, float height, float spin, float bob)
    {
        var node = ModelKit.Node(parent, "Float", new Vector3(0f, height, 0f));
        var motion = node.GameObject.AddComponent<PropMotion>();
        motion.SpinSpeed = spin;
        motion.BobHeight = bob;
        return node;
    }
}
