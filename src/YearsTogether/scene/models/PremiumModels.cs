namespace YearsTogether;

/// <summary>The premium extras of the house and what marks their spots: each model faces +z, stands on y = 0 and
/// keeps within about two units square, so it fits the spot it is claimed on.</summary>
public static class PremiumModels
{
    /// <summary>Radius of a premium spot's floor disc.</summary>
    public const float SpotRadius = 0.9f;

    private static Mesh _spotDisc;

    /// <summary>The gold floor disc of a premium spot, drawn by the spot's own renderer so the spot stays unscaled.</summary>
    public static MeshRenderer Marker(GameObject spot)
    {
        _spotDisc ??= new MeshLathe().Disc(SpotRadius, 0.03f, false, 20)
            .Band(new[] { new Vector2(SpotRadius, 0.03f), new Vector2(SpotRadius, 0f) }, 20).ToMesh("SpotDisc");
        var r = spot.AddComponent<MeshRenderer>();
        r.Shape = PrimitiveShape.Custom;
        r.Mesh = _spotDisc;
        r.SharedMaterial = ModelKit.Material(Palette.Gold);
        return r;
    }

    /// <summary>What marks an unclaimed spot besides its disc: a white ring round the disc and a gold crown floating
    /// over it.</summary>
    public static Transform Sign(Transform parent, float crownHeight)
    {
        var sign = ModelKit.Node(parent, "Sign", Vector3.Zero);
        ModelKit.Part(sign, "Ring", RingMesh.Get(SpotRadius, 0.05f), Palette.WheelRim, new Vector3(0f, 0.035f, 0f), new Vector3(1f, 0.5f, 1f));
        Crown(sign, crownHeight);
        return sign;
    }

    // a small gold crown that floats and turns
    private static Transform Crown(Transform parent, float height)
    {
        var crown = ModelKit.Node(parent, "Crown", new Vector3(0f, height, 0f));
        var motion = crown.GameObject.AddComponent<PropMotion>();
        motion.SpinSpeed = 60f;
        motion.BobHeight = 0.08f;
        motion.BobRate = 0.6f;
        ModelKit.Part(crown, "Band", PrimitiveShape.Cylinder, Palette.Gold, Vector3.Zero, new Vector3(0.5f, 0.09f, 0.5f));
        for (int i = 0; i < 5; i++)
        {
            float a = i * MathF.Tau / 5f;
            var at = new Vector3(MathF.Sin(a) * 0.22f, 0.17f, MathF.Cos(a) * 0.22f);
            ModelKit.Part(crown, "Point", PrimitiveShape.Cone, Palette.Gold, at, new Vector3(0.13f, 0.18f, 0.13f));
            ModelKit.Part(crown, "Gem", FigureMeshes.Bead, i % 2 == 0 ? Palette.Rose : Palette.Sky,
                new Vector3(MathF.Sin(a) * 0.25f, 0f, MathF.Cos(a) * 0.25f), new Vector3(0.07f, 0.07f, 0.07f));
        }
        return ModelKit.Merge(crown);
    }

    /// <summary>A see-through copy of a model, showing what the spot offers.</summary>
    public static GameObject Ghost(GameObject model)
    {
        var ghost = ModelKit.Material(Palette.Ghost);
        foreach (var r in model.GetComponentsInChildren<MeshRenderer>()) r.SharedMaterial = ghost;
        model.Name = "Preview";
        return model;
    }

    /// <summary>A friendly brown dog with a pale muzzle and chest, about half a unit tall.</summary>
    public static GameObject Dog()
    {
        var root = new GameObject("PremiumDog");
        var t = root.Transform;
        ModelKit.Part(t, "Body", PrimitiveShape.Capsule, Palette.Fur, new Vector3(0f, 0.36f, 0f), new Vector3(0.3f, 0.3f, 0.3f), new Vector3(90f, 0f, 0f));
        ModelKit.Part(t, "Chest", PrimitiveShape.Sphere, Palette.FurLight, new Vector3(0f, 0.36f, 0.2f), new Vector3(0.26f, 0.26f, 0.2f));
        ModelKit.Part(t, "Head", PrimitiveShape.Sphere, Palette.Fur, new Vector3(0f, 0.6f, 0.3f), new Vector3(0.28f, 0.26f, 0.28f));
        ModelKit.Part(t, "Muzzle", PrimitiveShape.Sphere, Palette.FurLight, new Vector3(0f, 0.55f, 0.44f), new Vector3(0.15f, 0.12f, 0.16f));
        ModelKit.Part(t, "Nose", PrimitiveShape.Sphere, Palette.Ink, new Vector3(0f, 0.58f, 0.52f), new Vector3(0.05f, 0.04f, 0.04f));
        for (int side = -1; side <= 1; side += 2)
        {
            ModelKit.Part(t, "Eye", PrimitiveShape.Sphere, Palette.Ink, new Vector3(side * 0.07f, 0.65f, 0.42f), new Vector3(0.04f, 0.045f, 0.03f));
            ModelKit.Part(t, "Ear", PrimitiveShape.Capsule, Palette.Bark, new Vector3(side * 0.13f, 0.6f, 0.27f), new Vector3(0.07f, 0.09f, 0.05f),
                new Vector3(0f, 0f, side * 20f));
            foreach (float z in new[] { -0.17f, 0.17f })
                ModelKit.Part(t, "Leg", PrimitiveShape.Cylinder, Palette.Fur, new Vector3(side * 0.09f, 0.12f, z), new Vector3(0.08f, 0.12f, 0.08f));
            foreach (float z in new[] { -0.17f, 0.17f })
                ModelKit.Part(t, "Paw", PrimitiveShape.Sphere, Palette.FurLight, new Vector3(side * 0.09f, 0.02f, z + 0.02f), new Vector3(0.09f, 0.05f, 0.11f));
        }
        ModelKit.Part(t, "Tail", PrimitiveShape.Capsule, Palette.Fur, new Vector3(0f, 0.5f, -0.3f), new Vector3(0.05f, 0.1f, 0.05f), new Vector3(-35f, 0f, 0f));
        ModelKit.Part(t, "Collar", PrimitiveShape.Torus, Palette.Rose, new Vector3(0f, 0.5f, 0.27f), new Vector3(0.26f, 0.2f, 0.26f), new Vector3(-60f, 0f, 0f));
        return root;
    }

    /// <summary>A kennel with a pitched roof and a bowl in front, where the premium dog lives.</summary>
    public static GameObject Kennel()
    {
        var root = new GameObject("Kennel");
        var t = root.Transform;
        ModelKit.Part(t, "Walls", PrimitiveShape.Box, Palette.Coral, new Vector3(0f, 0.35f, -0.55f), new Vector3(0.8f, 0.7f, 0.7f));
        for (int side = -1; side <= 1; side += 2)
            ModelKit.Part(t, "Roof", PrimitiveShape.Box, Palette.Burgundy, new Vector3(side * 0.22f, 0.83f, -0.55f), new Vector3(0.56f, 0.06f, 0.82f),
                new Vector3(0f, 0f, side * -35f));
        ModelKit.Part(t, "Door", PrimitiveShape.Box, Palette.Ink, new Vector3(0f, 0.25f, -0.19f), new Vector3(0.36f, 0.42f, 0.02f));
        ModelKit.Part(t, "Bowl", PrimitiveShape.Cylinder, Palette.Sky, new Vector3(0.55f, 0.04f, -0.1f), new Vector3(0.24f, 0.04f, 0.24f));
        ModelKit.Part(t, "Food", PrimitiveShape.Cylinder, Palette.Bark, new Vector3(0.55f, 0.08f, -0.1f), new Vector3(0.18f, 0.01f, 0.18f));
        return root;
    }

    /// <summary>A round white robot vacuum with a dark bumper, a light and a sensor on top.</summary>
    public static GameObject Vacuum()
    {
        var root = new GameObject("RobotVacuum");
        var t = root.Transform;
        ModelKit.Part(t, "Shell", PrimitiveShape.Cylinder, Palette.RobotShell, new Vector3(0f, 0.07f, 0f), new Vector3(0.44f, 0.05f, 0.44f));
        ModelKit.Part(t, "Bumper", PrimitiveShape.Torus, Palette.RobotBumper, new Vector3(0f, 0.05f, 0f), new Vector3(0.46f, 0.2f, 0.46f));
        ModelKit.Part(t, "Sensor", PrimitiveShape.Cylinder, Palette.Charcoal, new Vector3(0f, 0.13f, -0.04f), new Vector3(0.14f, 0.02f, 0.14f));
        var light = ModelKit.Part(t, "Light", FigureMeshes.Bead, Palette.Mint, new Vector3(0f, 0.125f, 0.13f), new Vector3(0.05f, 0.03f, 0.05f));
        light.Material.SetColor(Material.EmissionProperty, Palette.Mint * 0.6f);
        ModelKit.Part(t, "Brush", PrimitiveShape.Cylinder, Palette.Charcoal, new Vector3(0.15f, 0.01f, 0.14f), new Vector3(0.1f, 0.01f, 0.1f));
        return root;
    }

    /// <summary>The vacuum's charging dock, which stays when the vacuum drives off.</summary>
    public static GameObject VacuumDock()
    {
        var root = new GameObject("Dock");
        var t = root.Transform;
        ModelKit.Part(t, "Base", PrimitiveShape.Box, Palette.Charcoal, new Vector3(0f, 0.02f, -0.45f), new Vector3(0.5f, 0.04f, 0.22f));
        ModelKit.Part(t, "Tower", PrimitiveShape.Box, Palette.RobotShell, new Vector3(0f, 0.14f, -0.52f), new Vector3(0.36f, 0.24f, 0.1f));
        var led = ModelKit.Part(t, "Led", FigureMeshes.Bead, Palette.Sky, new Vector3(0f, 0.2f, -0.465f), new Vector3(0.04f, 0.04f, 0.02f));
        led.Material.SetColor(Material.EmissionProperty, Palette.Sky * 0.6f);
        return root;
    }

    /// <summary>A home gym: a rubber mat with a treadmill, a bench and a rack of dumbbells.</summary>
    public static GameObject SportArea()
    {
        var root = new GameObject("SportArea");
        var t = root.Transform;
        ModelKit.Part(t, "Mat", PrimitiveShape.Box, Palette.GymMat, new Vector3(0f, 0.02f, 0f), new Vector3(2.2f, 0.04f, 1.8f));
        // the treadmill on the left, running front to back
        var tm = ModelKit.Node(t, "Treadmill", new Vector3(-0.6f, 0f, 0f));
        ModelKit.Part(tm, "Deck", PrimitiveShape.Box, Palette.Charcoal, new Vector3(0f, 0.12f, -0.1f), new Vector3(0.6f, 0.14f, 1.4f));
        ModelKit.Part(tm, "Belt", PrimitiveShape.Box, Palette.Ink, new Vector3(0f, 0.2f, -0.1f), new Vector3(0.48f, 0.02f, 1.3f));
        for (int side = -1; side <= 1; side += 2)
            ModelKit.Part(tm, "Upright", PrimitiveShape.Cylinder, Palette.Chrome, new Vector3(side * 0.26f, 0.6f, 0.52f), new Vector3(0.05f, 0.45f, 0.05f));
        ModelKit.Part(tm, "Console", PrimitiveShape.Box, Palette.Teal, new Vector3(0f, 1.05f, 0.5f), new Vector3(0.6f, 0.18f, 0.12f), new Vector3(-25f, 0f, 0f));
        // the bench and the dumbbell rack on the right
        var bench = ModelKit.Node(t, "Bench", new Vector3(0.55f, 0f, 0.2f));
        ModelKit.Part(bench, "Pad", PrimitiveShape.Box, Palette.Rose, new Vector3(0f, 0.42f, 0f), new Vector3(0.34f, 0.08f, 1f));
        foreach (float z in new[] { -0.35f, 0.35f })
            ModelKit.Part(bench, "Leg", PrimitiveShape.Box, Palette.Chrome, new Vector3(0f, 0.2f, z), new Vector3(0.28f, 0.38f, 0.06f));
        var rack = ModelKit.Node(t, "Rack", new Vector3(0.55f, 0f, -0.65f));
        ModelKit.Part(rack, "Shelf", PrimitiveShape.Box, Palette.Charcoal, new Vector3(0f, 0.3f, 0f), new Vector3(0.9f, 0.05f, 0.3f));
        foreach (float x in new[] { -0.38f, 0.38f })
            ModelKit.Part(rack, "Stand", PrimitiveShape.Box, Palette.Charcoal, new Vector3(x, 0.15f, 0f), new Vector3(0.05f, 0.3f, 0.28f));
        for (int i = 0; i < 3; i++)
        {
            float x = -0.26f + i * 0.26f;
            var colour = i == 1 ? Palette.Sun : Palette.Sky;
            ModelKit.Part(rack, "Grip", PrimitiveShape.Cylinder, Palette.Chrome, new Vector3(x, 0.38f, 0f), new Vector3(0.04f, 0.1f, 0.04f), new Vector3(90f, 0f, 0f));
            foreach (float z in new[] { -0.1f, 0.1f })
                ModelKit.Part(rack, "Weight", PrimitiveShape.Cylinder, colour, new Vector3(x, 0.38f, z), new Vector3(0.12f, 0.03f, 0.12f), new Vector3(90f, 0f, 0f));
        }
        return root;
    }

    /// <summary>A gaming corner: a desk with two glowing screens, keyboard, a lit tower and a swivel chair.</summary>
    public static GameObject ComputerSet()
    {
        var root = new GameObject("ComputerSet");
        var t = root.Transform;
        ModelKit.Part(t, "Top", PrimitiveShape.Box, Palette.Charcoal, new Vector3(0f, 0.74f, -0.1f), new Vector3(1.6f, 0.06f, 0.7f));
        foreach (float x in new[] { -0.74f, 0.74f })
            ModelKit.Part(t, "Leg", PrimitiveShape.Box, Palette.SuitBlack, new Vector3(x, 0.36f, -0.1f), new Vector3(0.06f, 0.72f, 0.62f));
        for (int side = -1; side <= 1; side += 2)
        {
            var at = new Vector3(side * 0.33f, 1.08f, -0.3f);
            ModelKit.Part(t, "Bezel", PrimitiveShape.Box, Palette.SuitBlack, at, new Vector3(0.6f, 0.38f, 0.04f), new Vector3(0f, side * -12f, 0f));
            var screen = ModelKit.Part(t, "Screen", PrimitiveShape.Box, Palette.AtmScreen, at + new Vector3(0f, 0f, 0.025f),
                new Vector3(0.54f, 0.32f, 0.01f), new Vector3(0f, side * -12f, 0f));
            screen.Material.SetColor(Material.EmissionProperty, (side < 0 ? Palette.Plum : Palette.AtmGlow) * 0.7f);
            ModelKit.Part(t, "Stand", PrimitiveShape.Box, Palette.SuitBlack, new Vector3(side * 0.33f, 0.83f, -0.33f), new Vector3(0.05f, 0.14f, 0.05f));
        }
        ModelKit.Part(t, "Keyboard", PrimitiveShape.Box, Palette.TeeGrey, new Vector3(0f, 0.78f, 0.05f), new Vector3(0.6f, 0.02f, 0.18f));
        ModelKit.Part(t, "Mouse", FigureMeshes.Bead, Palette.TeeGrey, new Vector3(0.45f, 0.78f, 0.05f), new Vector3(0.07f, 0.03f, 0.1f));
        ModelKit.Part(t, "Tower", PrimitiveShape.Box, Palette.SuitBlack, new Vector3(0.62f, 0.25f, -0.2f), new Vector3(0.22f, 0.5f, 0.46f));
        var glow = ModelKit.Part(t, "TowerGlow", PrimitiveShape.Box, Palette.Mint, new Vector3(0.62f, 0.25f, 0.035f), new Vector3(0.16f, 0.42f, 0.01f));
        glow.Material.SetColor(Material.EmissionProperty, Palette.Mint * 0.8f);
        // the chair, turned a little from the desk
        var chair = ModelKit.Node(t, "Chair", new Vector3(-0.1f, 0f, 0.6f));
        chair.LocalRotation = Quat.Euler(0f, 15f, 0f);
        ModelKit.Part(chair, "Foot", PrimitiveShape.Cylinder, Palette.SuitBlack, new Vector3(0f, 0.04f, 0f), new Vector3(0.5f, 0.03f, 0.5f));
        ModelKit.Part(chair, "Column", PrimitiveShape.Cylinder, Palette.Chrome, new Vector3(0f, 0.25f, 0f), new Vector3(0.06f, 0.2f, 0.06f));
        ModelKit.Part(chair, "Seat", PrimitiveShape.Box, Palette.Rose, new Vector3(0f, 0.48f, 0f), new Vector3(0.5f, 0.09f, 0.48f));
        ModelKit.Part(chair, "Back", PrimitiveShape.Box, Palette.Rose, new Vector3(0f, 0.85f, 0.24f), new Vector3(0.46f, 0.66f, 0.08f), new Vector3(-8f, 0f, 0f));
        ModelKit.Part(chair, "Stripe", PrimitiveShape.Box, Palette.Ink, new Vector3(0f, 0.85f, 0.285f), new Vector3(0.12f, 0.6f, 0.01f), new Vector3(-8f, 0f, 0f));
        return root;
    }

    /// <summary>A four-poster bed with a velvet cover, plump pillows and a light canopy.</summary>
    public static GameObject PremiumBed()
    {
        var root = new GameObject("PremiumBed");
        var t = root.Transform;
        ModelKit.Part(t, "Frame", PrimitiveShape.Box, Palette.Bark, new Vector3(0f, 0.22f, 0f), new Vector3(1.7f, 0.3f, 2.1f));
        ModelKit.Part(t, "Mattress", PrimitiveShape.Box, Palette.Cream, new Vector3(0f, 0.45f, 0.02f), new Vector3(1.6f, 0.18f, 2f));
        ModelKit.Part(t, "Cover", PrimitiveShape.Box, Palette.Velvet, new Vector3(0f, 0.55f, 0.3f), new Vector3(1.64f, 0.06f, 1.44f));
        ModelKit.Part(t, "Headboard", PrimitiveShape.Box, Palette.Velvet, new Vector3(0f, 0.8f, -1.02f), new Vector3(1.7f, 0.9f, 0.1f));
        foreach (float x in new[] { -0.4f, 0.4f })
            ModelKit.Part(t, "Pillow", PrimitiveShape.Sphere, Palette.Bridal, new Vector3(x, 0.62f, -0.72f), new Vector3(0.62f, 0.18f, 0.34f));
        foreach (float x in new[] { -0.82f, 0.82f })
            foreach (float z in new[] { -1.02f, 1.02f })
            {
                ModelKit.Part(t, "Post", PrimitiveShape.Cylinder, Palette.Gold, new Vector3(x, 0.95f, z), new Vector3(0.07f, 0.95f, 0.07f));
                ModelKit.Part(t, "Finial", FigureMeshes.Ball, Palette.Gold, new Vector3(x, 1.92f, z), new Vector3(0.12f, 0.12f, 0.12f));
            }
        ModelKit.Part(t, "Canopy", PrimitiveShape.Box, Palette.Blossom.WithAlpha(0.7f), new Vector3(0f, 1.86f, 0f), new Vector3(1.7f, 0.04f, 2.1f));
        return root;
    }

    /// <summary>A snack bar: a striped counter with two stools, jars of sweets and a popcorn cart.</summary>
    public static GameObject SnackBar()
    {
        var root = new GameObject("SnackBar");
        var t = root.Transform;
        ModelKit.Part(t, "Counter", PrimitiveShape.Box, Palette.Cream, new Vector3(0f, 0.5f, -0.3f), new Vector3(1.6f, 1f, 0.5f));
        for (int i = 0; i < 4; i++)
            ModelKit.Part(t, "Stripe", PrimitiveShape.Box, Palette.Rose, new Vector3(-0.6f + i * 0.4f, 0.5f, -0.045f), new Vector3(0.18f, 0.96f, 0.02f));
        ModelKit.Part(t, "Worktop", PrimitiveShape.Box, Palette.Wood, new Vector3(0f, 1.03f, -0.28f), new Vector3(1.7f, 0.06f, 0.6f));
        Color[] sweets = { Palette.Sun, Palette.Mint, Palette.Plum };
        for (int i = 0; i < 3; i++)
        {
            var at = new Vector3(-0.55f + i * 0.3f, 1.18f, -0.4f);
            ModelKit.Part(t, "Jar", PrimitiveShape.Cylinder, Palette.Glass, at, new Vector3(0.2f, 0.12f, 0.2f));
            ModelKit.Part(t, "Sweets", PrimitiveShape.Cylinder, sweets[i], at - new Vector3(0f, 0.04f, 0f), new Vector3(0.16f, 0.07f, 0.16f));
            ModelKit.Part(t, "Lid", PrimitiveShape.Cylinder, Palette.Rose, at + new Vector3(0f, 0.13f, 0f), new Vector3(0.21f, 0.015f, 0.21f));
        }
        // the popcorn machine on the worktop's right end
        var pop = ModelKit.Node(t, "Popcorn", new Vector3(0.5f, 1.06f, -0.35f));
        ModelKit.Part(pop, "Case", PrimitiveShape.Box, Palette.Glass, new Vector3(0f, 0.22f, 0f), new Vector3(0.42f, 0.42f, 0.36f));
        ModelKit.Part(pop, "Corn", PrimitiveShape.Box, Palette.Cream, new Vector3(0f, 0.09f, 0f), new Vector3(0.38f, 0.14f, 0.32f));
        ModelKit.Part(pop, "Roof", PrimitiveShape.Box, Palette.DressRed, new Vector3(0f, 0.46f, 0f), new Vector3(0.48f, 0.06f, 0.42f));
        for (int side = -1; side <= 1; side += 2)
        {
            var stool = ModelKit.Node(t, "Stool", new Vector3(side * 0.45f, 0f, 0.35f));
            ModelKit.Part(stool, "Leg", PrimitiveShape.Cylinder, Palette.Chrome, new Vector3(0f, 0.35f, 0f), new Vector3(0.06f, 0.35f, 0.06f));
            ModelKit.Part(stool, "Foot", PrimitiveShape.Cylinder, Palette.Chrome, new Vector3(0f, 0.02f, 0f), new Vector3(0.34f, 0.02f, 0.34f));
            ModelKit.Part(stool, "Seat", PrimitiveShape.Cylinder, Palette.Sun, new Vector3(0f, 0.72f, 0f), new Vector3(0.38f, 0.05f, 0.38f));
        }
        return root;
    }
}
