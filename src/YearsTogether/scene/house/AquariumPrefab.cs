namespace YearsTogether;

/// <summary>The aquarium, built into its kept place facing the room: a cabinet, a glass tank of water over sand with
/// weed and stones, fish that swim inside, and a trigger tagged "aquaWall" just inside each face of the tank that
/// turns a fish back toward its point.</summary>
public static class AquariumPrefab
{
    /// <summary>Inner size of the tank and the height of its floor.</summary>
    public static readonly Vector3 Tank = new(1.5f, 0.7f, 0.55f);
    public const float TankFloor = 0.78f;

    private const float Pane = 0.03f;

    /// <summary>Each fish: its colour, where it starts and which way it heads (degrees about y), and the point it turns
    /// to, from the tank's centre.</summary>
    private static readonly (Color colour, Vector3 start, float heading, Vector3 target)[] Fish =
    {
        (Palette.Coral, new(-0.3f, 0.05f, 0f), 90f, new(0.15f, 0.08f, 0.05f)),
        (Palette.Sun, new(0.35f, -0.1f, 0.05f), -80f, new(-0.2f, -0.05f, -0.05f)),
        (Palette.Sky, new(0f, 0.18f, -0.08f), 30f, new(0.05f, -0.12f, 0.06f)),
        (Palette.Rose, new(-0.45f, -0.15f, 0.08f), 120f, new(0.3f, 0.12f, 0f)),
    };

    public static Transform Build(Transform place)
    {
        var centre = new Vector3(0f, TankFloor + Tank.Y * 0.5f, 0f);
        Cabinet(place);
        ModelKit.Part(place, "Sand", PrimitiveShape.Box, Palette.Sand, new Vector3(0f, TankFloor + 0.04f, 0f), new Vector3(Tank.X, 0.08f, Tank.Z));
        ModelKit.Part(place, "Water", PrimitiveShape.Box, Palette.AquariumWater, centre - new Vector3(0f, 0.03f, 0f), Tank - new Vector3(0.02f, 0.06f, 0.02f));
        Dress(place);
        Glass(place, centre);

        foreach (var f in Fish)
        {
            var target = ModelKit.Node(place, "FishTarget", centre + f.target);
            var fish = FishModel(place, f.colour);
            fish.LocalPosition = centre + f.start;
            fish.LocalRotation = Quat.Euler(0f, f.heading, 0f);
            var body = fish.GameObject.AddComponent<Rigidbody>();
            body.IsKinematic = true;
            body.UseGravity = false;
            var feel = fish.GameObject.AddComponent<SphereCollider>();
            feel.IsTrigger = true;
            feel.Radius = 0.05f;
            fish.GameObject.AddComponent<FishBehaviour>().FishTarget = target;
        }
        return ModelKit.Merge(place);
    }

    private static void Cabinet(Transform place)
    {
        ModelKit.Part(place, "Cabinet", PrimitiveShape.Box, Palette.Navy, new Vector3(0f, TankFloor * 0.5f - 0.02f, 0f),
            new Vector3(Tank.X + 0.1f, TankFloor - 0.04f, Tank.Z + 0.1f));
        ModelKit.Part(place, "Top", PrimitiveShape.Box, Palette.Wood, new Vector3(0f, TankFloor - 0.02f, 0f), new Vector3(Tank.X + 0.16f, 0.04f, Tank.Z + 0.16f));
        foreach (float x in new[] { -0.38f, 0.38f })
        {
            ModelKit.Part(place, "Door", PrimitiveShape.Box, Palette.DenimDark, new Vector3(x, TankFloor * 0.5f, Tank.Z * 0.5f + 0.055f), new Vector3(0.66f, 0.56f, 0.02f));
            ModelKit.Part(place, "Knob", FigureMeshes.Bead, Palette.Gold, new Vector3(x * 0.15f, TankFloor * 0.5f, Tank.Z * 0.5f + 0.075f), new Vector3(0.05f, 0.05f, 0.03f));
        }
        // open at the top, so the fish are seen from above, with a dark frame round the rim
        float rim = TankFloor + Tank.Y + 0.02f;
        foreach (float z in new[] { -1f, 1f })
            ModelKit.Part(place, "Rim", PrimitiveShape.Box, Palette.Navy, new Vector3(0f, rim, z * (Tank.Z * 0.5f + 0.02f)), new Vector3(Tank.X + 0.08f, 0.04f, 0.05f));
        foreach (float x in new[] { -1f, 1f })
            ModelKit.Part(place, "Rim", PrimitiveShape.Box, Palette.Navy, new Vector3(x * (Tank.X * 0.5f + 0.02f), rim, 0f), new Vector3(0.05f, 0.04f, Tank.Z + 0.08f));
        var solid = ModelKit.Node(place, "Solid", new Vector3(0f, 0.75f, 0f)).GameObject.AddComponent<BoxCollider>();
        solid.Size = new Vector3(Tank.X + 0.16f, 1.5f, Tank.Z + 0.16f);
        solid.Friction = 0f;
    }

    // weed swaying up from the sand, stones and a little castle, of the lean shared meshes as they are small
    private static void Dress(Transform place)
    {
        float sand = TankFloor + 0.08f;
        foreach (var (x, z, h) in new[] { (-0.6f, -0.15f, 0.42f), (-0.5f, 0.1f, 0.3f), (0.55f, -0.12f, 0.5f), (0.62f, 0.12f, 0.34f), (0.1f, -0.18f, 0.26f) })
            ModelKit.Part(place, "Weed", FigureMeshes.Limb, x < 0 ? Palette.Pine : Palette.Leaves, new Vector3(x, sand + h * 0.5f, z),
                new Vector3(0.06f, h * 0.5f, 0.06f), new Vector3(0f, 0f, x * 12f));
        foreach (var (x, z, s) in new[] { (-0.2f, 0.1f, 0.14f), (0.3f, 0.05f, 0.1f), (0.4f, -0.15f, 0.16f) })
            ModelKit.Part(place, "Stone", FigureMeshes.Ball, Palette.TeeGrey, new Vector3(x, sand + s * 0.25f, z), new Vector3(s, s * 0.6f, s));
        var castle = ModelKit.Node(place, "Castle", new Vector3(-0.15f, sand, -0.12f));
        ModelKit.Part(castle, "Keep", PrimitiveShape.Box, Palette.Lavender, new Vector3(0f, 0.09f, 0f), new Vector3(0.16f, 0.18f, 0.12f));
        ModelKit.Part(castle, "Tower", PrimitiveShape.Cylinder, Palette.Lavender, new Vector3(0.1f, 0.12f, 0f), new Vector3(0.07f, 0.12f, 0.07f));
        ModelKit.Part(castle, "Roof", PrimitiveShape.Cone, Palette.Rose, new Vector3(0.1f, 0.28f, 0f), new Vector3(0.09f, 0.08f, 0.09f));
    }

    // four see-through panes, and a trigger inside every face, top and sand included, so no fish swims out
    private static void Glass(Transform place, Vector3 centre)
    {
        var glass = ModelKit.Node(place, "Glass", centre);
        var half = Tank * 0.5f;
        Vector3[] faces = { Vector3.UnitX, -Vector3.UnitX, Vector3.UnitZ, -Vector3.UnitZ, Vector3.UnitY, -Vector3.UnitY };
        foreach (var n in faces)
        {
            var size = new Vector3(n.X != 0f ? Pane : Tank.X, n.Y != 0f ? Pane : Tank.Y, n.Z != 0f ? Pane : Tank.Z);
            if (n.Y == 0f) ModelKit.Part(glass, "Pane", PrimitiveShape.Box, Palette.TankGlass, n * (half + new Vector3(Pane * 0.5f)), size);
            var wall = ModelKit.Node(glass, "AquaWall", n * (half - new Vector3(0.06f)));
            wall.GameObject.Tag = Tags.AquaWall;
            var box = wall.GameObject.AddComponent<BoxCollider>();
            box.IsTrigger = true;
            box.Size = size + new Vector3(0.04f);
        }
    }

    // a round little fish, nose to +z, with a fanned tail and big eyes
    private static Transform FishModel(Transform place, Color colour)
    {
        var fish = ModelKit.Node(place, "Fish", Vector3.Zero);
        ModelKit.Part(fish, "Body", PrimitiveShape.Sphere, colour, Vector3.Zero, new Vector3(0.06f, 0.09f, 0.14f));
        ModelKit.Part(fish, "Tail", PrimitiveShape.Cone, colour, new Vector3(0f, 0f, -0.08f), new Vector3(0.02f, 0.06f, 0.08f), new Vector3(-90f, 0f, 0f));
        ModelKit.Part(fish, "Fin", PrimitiveShape.Cone, Palette.Cream, new Vector3(0f, 0.05f, -0.01f), new Vector3(0.015f, 0.04f, 0.05f));
        for (int side = -1; side <= 1; side += 2)
            ModelKit.Part(fish, "Eye", FigureMeshes.Bead, Palette.Ink, new Vector3(side * 0.027f, 0.015f, 0.04f), new Vector3(0.018f, 0.018f, 0.018f));
        // a fish swims whole: one call
        return ModelKit.Merge(fish);
    }
}
