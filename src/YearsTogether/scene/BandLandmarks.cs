namespace YearsTogether;

/// <summary>The landmarks of the level's band along the road, between the trees: pumpkins and leaf piles in autumn,
/// palms and beach umbrellas by the sea, a row of houses in the city, glowing street lamps at night. Placed the
/// same way every time for a given path, and not past its end, where the house stands.</summary>
public class BandLandmarks : Behaviour
{
    /// <summary>In the city the trees keep behind the buildings, which stand up to this far from the road's middle.</summary>
    public const float BuildingRowOuter = 17f;

    private static readonly Color[] BuildingColors =
        { Color.Hex("F6E7D8"), Color.Hex("FFB7A1"), Color.Hex("A9D3F5"), Color.Hex("D3C1F0"), Color.Hex("FFE3A3"), Color.Hex("BFE6C6") };
    private static readonly Color WindowColor = Color.Hex("3D4A66");
    private static readonly Color RoofColor = Color.Hex("5A5F73");
    private static readonly Color LampPost = Color.Hex("39344F");
    private static readonly Color LampLight = Color.Hex("FFE9A8");
    private static readonly Color Pumpkin = Color.Hex("F07C22");
    private static readonly Color Stem = Color.Hex("4F7A2E");
    private static readonly Color Umbrella = Color.Hex("FF6F61");

    public SceneryBand Band = SceneryBands.Meadow;

    protected override void Awake()
    {
        if (Band.Landmark == SceneryBand.LandmarkKind.None) return;
        var spline = GameObject.FindWithTag(Tags.Spline).GetComponent<PathSpline>();
        var rng = new System.Random((int)(spline.Length * 31f) + (int)Band.Landmark);
        var root = new GameObject("Landmarks").Transform;
        root.SetParent(Transform, false);
        float gap = Band.Landmark == SceneryBand.LandmarkKind.Buildings ? 9f : 13f;
        int count = 0;
        for (float d = 6f; d < spline.Length - 4f; d += gap)
        {
            var at = spline.Evaluate(d);
            for (int side = -1; side <= 1; side += 2)
            {
                // lamps and palms take turns across the road; the city has buildings on both sides
                if (Band.Landmark != SceneryBand.LandmarkKind.Buildings && (count + (side > 0 ? 1 : 0)) % 2 == 1) continue;
                float off = side * Offset(rng);
                var p = at.Position + at.Right * off;
                var near = spline.PositionAt(spline.ClosestDistance(p));
                if (Vector2.Distance(new Vector2(p.X, p.Z), new Vector2(near.X, near.Z)) < WorldBuilder.RoadHalfWidth + 1f) continue;
                p.Y = near.Y - 0.05f;
                var node = ModelKit.Node(root, Band.Name, Vector3.Zero);
                node.Position = p;
                // facing the road
                node.Rotation = at.Rotation * Quat.Euler(0f, side < 0 ? 90f : -90f, 0f);
                Build(node, rng, count);
                // a call or two a landmark, and the renderer merges alike neighbours further
                ModelKit.Merge(node);
            }
            count++;
        }
        ModelKit.Settle(root);
    }

    private float Offset(System.Random rng) => Band.Landmark switch
    {
        SceneryBand.LandmarkKind.Lamps => WorldBuilder.RoadHalfWidth + 1.4f,
        SceneryBand.LandmarkKind.Buildings => WorldBuilder.RoadHalfWidth + 7f + (float)rng.NextDouble() * 2f,
        SceneryBand.LandmarkKind.Palms => WorldBuilder.RoadHalfWidth + 2.5f + (float)rng.NextDouble() * 3f,
        _ => WorldBuilder.RoadHalfWidth + 1.8f + (float)rng.NextDouble() * 2.5f,
    };

    private void Build(Transform node, System.Random rng, int count)
    {
        switch (Band.Landmark)
        {
            case SceneryBand.LandmarkKind.Pumpkins:
                if (count % 3 == 2) LeafPile(node);
                else Pumpkins(node, rng);
                break;
            case SceneryBand.LandmarkKind.Palms:
                if (count % 3 == 1) BeachUmbrella(node);
                else Palm(node, rng);
                break;
            case SceneryBand.LandmarkKind.Buildings:
                Building(node, rng);
                break;
            case SceneryBand.LandmarkKind.Lamps:
                Lamp(node);
                break;
        }
    }

    private static void Pumpkins(Transform node, System.Random rng)
    {
        int n = 1 + rng.Next(3);
        for (int i = 0; i < n; i++)
        {
            float size = 0.55f + (float)rng.NextDouble() * 0.4f;
            var at = new Vector3(i * 0.9f - 0.9f, size * 0.4f, (float)rng.NextDouble() * 0.8f);
            ModelKit.Part(node, "Pumpkin", FigureMeshes.Ball, Pumpkin, at, new Vector3(size, size * 0.75f, size));
            ModelKit.Part(node, "Stem", FigureMeshes.Limb, Stem, at + new Vector3(0f, size * 0.42f, 0f), new Vector3(0.08f, 0.12f, 0.08f));
        }
    }

    private void LeafPile(Transform node)
    {
        ModelKit.Part(node, "Leaves", FigureMeshes.Ball, Band.Leaves, new Vector3(0f, 0.12f, 0f), new Vector3(1.8f, 0.35f, 1.4f));
        ModelKit.Part(node, "LeavesTop", FigureMeshes.Ball, Band.LeavesLight, new Vector3(0.3f, 0.25f, 0.1f), new Vector3(0.9f, 0.3f, 0.8f));
    }

    private void Palm(Transform node, System.Random rng)
    {
        float lean = 8f + (float)rng.NextDouble() * 10f;
        var trunk = ModelKit.Node(node, "Trunk", Vector3.Zero);
        trunk.LocalRotation = Quat.Euler(0f, 0f, lean);
        for (int k = 0; k < 3; k++)
            ModelKit.Part(trunk, "Segment", PrimitiveShape.Cylinder, Band.Bark, new Vector3(0f, 0.8f + k * 1.5f, 0f),
                new Vector3(0.42f - k * 0.06f, 0.75f, 0.42f - k * 0.06f));
        var crown = ModelKit.Node(trunk, "Crown", new Vector3(0f, 4.6f, 0f));
        for (int f = 0; f < 6; f++)
        {
            var frond = ModelKit.Node(crown, "Frond", Vector3.Zero);
            frond.LocalRotation = Quat.Euler(0f, f * 60f, 0f);
            ModelKit.Part(frond, "Leaf", FigureMeshes.Ball, f % 2 == 0 ? Band.Leaves : Band.LeavesLight, new Vector3(0f, -0.2f, 1.1f),
                new Vector3(0.55f, 0.12f, 2.1f), new Vector3(18f, 0f, 0f));
        }
        ModelKit.Part(crown, "Coconuts", FigureMeshes.Ball, Color.Hex("7A4A2E"), new Vector3(0f, -0.3f, 0f), new Vector3(0.55f));
    }

    private static void BeachUmbrella(Transform node)
    {
        ModelKit.Part(node, "Pole", FigureMeshes.Limb, Palette.Cream, new Vector3(0f, 1.2f, 0f), new Vector3(0.08f, 1.2f, 0.08f));
        ModelKit.Part(node, "Shade", PrimitiveShape.Cone, Umbrella, new Vector3(0f, 2.5f, 0f), new Vector3(2.6f, 0.7f, 2.6f));
        ModelKit.Part(node, "Stripe", PrimitiveShape.Cone, Palette.Cream, new Vector3(0f, 2.62f, 0f), new Vector3(1.3f, 0.38f, 1.3f));
        ModelKit.Part(node, "Towel", PrimitiveShape.Box, Palette.BabyBlue, new Vector3(0.4f, 0.03f, 0.9f), new Vector3(1f, 0.04f, 1.8f));
    }

    private static void Building(Transform node, System.Random rng)
    {
        float width = 5f + (float)rng.NextDouble() * 2f, depth = 5f;
        int floors = 2 + rng.Next(4);
        float height = floors * 2.2f + 0.6f;
        var wall = BuildingColors[rng.Next(BuildingColors.Length)];
        // the node faces the road along its +z; the building stands behind its front face
        ModelKit.Part(node, "Block", PrimitiveShape.Box, wall, new Vector3(0f, height * 0.5f, depth * 0.5f), new Vector3(width, height, depth));
        ModelKit.Part(node, "Roof", PrimitiveShape.Box, RoofColor, new Vector3(0f, height + 0.15f, depth * 0.5f), new Vector3(width + 0.3f, 0.3f, depth + 0.3f));
        for (int f = 0; f < floors; f++)
            ModelKit.Part(node, "Windows", PrimitiveShape.Box, WindowColor, new Vector3(0f, 1.5f + f * 2.2f, -0.03f), new Vector3(width * 0.8f, 0.9f, 0.06f));
        ModelKit.Part(node, "Door", PrimitiveShape.Box, Palette.RoseDark, new Vector3(width * 0.3f, 0.7f, -0.04f), new Vector3(0.9f, 1.4f, 0.08f));
    }

    private static void Lamp(Transform node)
    {
        ModelKit.Part(node, "Post", FigureMeshes.Limb, LampPost, new Vector3(0f, 1.8f, 0f), new Vector3(0.12f, 1.8f, 0.12f));
        ModelKit.Part(node, "Arm", FigureMeshes.Limb, LampPost, new Vector3(0f, 3.55f, -0.35f), new Vector3(0.08f, 0.4f, 0.08f), new Vector3(90f, 0f, 0f));
        var light = ModelKit.Part(node, "Light", FigureMeshes.Ball, LampLight, new Vector3(0f, 3.45f, -0.75f), new Vector3(0.45f));
        light.SharedMaterial = LampGlow;
        ModelKit.Part(node, "Pool", PrimitiveShape.Cylinder, LampLight.WithAlpha(0.25f), new Vector3(0f, 0.04f, -0.75f), new Vector3(2.6f, 0.01f, 2.6f));
    }

    private static Material _lampGlow;
    private static Material LampGlow
    {
        get
        {
            if (_lampGlow != null) return _lampGlow;
            _lampGlow = new Material(LampLight, "LampGlow");
            _lampGlow.SetColor(Material.EmissionProperty, LampLight);
            return _lampGlow;
        }
    }
}
