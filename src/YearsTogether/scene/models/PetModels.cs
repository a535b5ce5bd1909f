namespace YearsTogether;

/// <summary>The eight pets, low-poly and facing +z with their feet on y = 0, each with an Animator and a
/// <see cref="PetRig"/> that reads "idle", "walk", "run" and "jump".</summary>
internal static class PetModels
{
    /// <summary>The four-legged pets, by kind; the penguin stands on two and is built on its own.</summary>
    private static readonly PetLook[] Looks =
    {
        new("Dog", Palette.FurGolden, Palette.FurCream, Palette.FurBrown, Palette.FurCream,
            0.62f, 0.3f, 0.3f, 0.24f, 0.085f, 0.3f, 0.1f, 0.16f, 0.14f, PetLook.EarShape.Floppy, PetLook.TailShape.Wag, 3.4f, 1.3f, 2.3f),
        new("Cat", Palette.FurGrey, Palette.FurWhite, Palette.PigPink, Palette.FurWhite,
            0.46f, 0.2f, 0.2f, 0.2f, 0.06f, 0.24f, 0.06f, 0.06f, 0.1f, PetLook.EarShape.Pointy, PetLook.TailShape.Thin, 3f, 1.1f, 2.5f),
        new("Fox", Palette.FurGinger, Palette.FurWhite, Palette.FurDark, Palette.FurDark,
            0.54f, 0.22f, 0.23f, 0.22f, 0.06f, 0.25f, 0.07f, 0.14f, 0.09f, PetLook.EarShape.Pointy, PetLook.TailShape.Bushy, 3.6f, 1.2f, 2.4f),
        new("Pig", Palette.PigPink, Palette.PigPink, Palette.PigSnout, Palette.Hoof,
            0.56f, 0.36f, 0.34f, 0.14f, 0.09f, 0.3f, 0.02f, 0.08f, 0.15f, PetLook.EarShape.Small, PetLook.TailShape.Curl, 2.4f, 0.9f, 2.8f),
        new("Rabbit", Palette.FurWhite, Palette.FurCream, Palette.PigPink, Palette.FurWhite,
            0.34f, 0.22f, 0.24f, 0.1f, 0.07f, 0.22f, 0.03f, 0.05f, 0.09f, PetLook.EarShape.Long, PetLook.TailShape.Puff, 2.8f, 1f, 3f),
        new("Lama", Palette.FurCream, Palette.FurWhite, Palette.FurBrown, Palette.Hoof,
            0.62f, 0.3f, 0.32f, 0.46f, 0.08f, 0.24f, 0.46f, 0.12f, 0.12f, PetLook.EarShape.Banana, PetLook.TailShape.Stub, 3f, 1.1f, 1.8f),
        null,
        new("Goat", Palette.FurWhite, Palette.FurCream, Palette.FurBrown, Palette.Hoof,
            0.56f, 0.26f, 0.28f, 0.32f, 0.07f, 0.24f, 0.14f, 0.13f, 0.1f, PetLook.EarShape.Horns, PetLook.TailShape.Stub, 3.2f, 1.2f, 2.2f),
    };

    /// <summary>The pet of a kind, named after it.</summary>
    public static GameObject Build(PetSlotBehaviour.PetKind type) =>
        type == PetSlotBehaviour.PetKind.pengu ? Penguin() : FourLegged(Looks[(int)type]);

    /// <summary>Units per second running and walking, for a kind.</summary>
    public static (float run, float walk) Speeds(PetSlotBehaviour.PetKind type) =>
        type == PetSlotBehaviour.PetKind.pengu ? (2.2f, 0.8f) : (Looks[(int)type].RunSpeed, Looks[(int)type].WalkSpeed);

    private static GameObject FourLegged(PetLook k)
    {
        var root = new GameObject(k.Name);
        float hipY = k.LegLength + k.BodyHeight * 0.32f;
        var body = ModelKit.Node(root.Transform, "Body", new Vector3(0f, hipY, 0f));
        ModelKit.Part(body, "Torso", FigureMeshes.Ball, k.Fur, Vector3.Zero, new Vector3(k.BodyWidth, k.BodyHeight, k.BodyLength));
        ModelKit.Part(body, "Belly", FigureMeshes.Ball, k.Belly, new Vector3(0f, -k.BodyHeight * 0.16f, k.BodyLength * 0.08f),
            new Vector3(k.BodyWidth * 0.82f, k.BodyHeight * 0.72f, k.BodyLength * 0.8f));

        // legs hang from the body's corners, paws at the ground
        var legs = new Transform[4];
        for (int i = 0; i < 4; i++)
        {
            float x = (i % 2 == 0 ? -1f : 1f) * k.BodyWidth * 0.3f;
            float z = (i < 2 ? 1f : -1f) * k.BodyLength * 0.3f;
            var hip = ModelKit.Node(body, i < 2 ? "FrontLeg" : "BackLeg", new Vector3(x, -k.BodyHeight * 0.2f, z));
            float reach = hipY - k.BodyHeight * 0.2f;
            ModelKit.Part(hip, "Leg", FigureMeshes.Limb, k.Fur, new Vector3(0f, -reach * 0.5f, 0f), new Vector3(k.LegWidth, reach * 0.5f, k.LegWidth));
            ModelKit.Part(hip, "Paw", FigureMeshes.Ball, k.Feet, new Vector3(0f, -reach + k.LegWidth * 0.35f, k.LegWidth * 0.2f),
                new Vector3(k.LegWidth * 1.25f, k.LegWidth * 0.8f, k.LegWidth * 1.5f));
            legs[i] = hip;
        }

        // neck and head at the front; a long neck rises straight up (the lama's)
        var neckBase = new Vector3(0f, k.BodyHeight * 0.25f, k.BodyLength * 0.4f);
        if (k.NeckLength > 0.2f)
            ModelKit.Part(body, "Neck", FigureMeshes.Limb, k.Fur, neckBase + new Vector3(0f, k.NeckLength * 0.5f, 0.02f),
                new Vector3(k.BodyWidth * 0.42f, k.NeckLength * 0.55f, k.BodyWidth * 0.42f));
        var headAt = neckBase + (k.NeckLength > 0.2f ? new Vector3(0f, k.NeckLength, 0.05f) : new Vector3(0f, k.NeckLength + k.HeadSize * 0.3f, k.HeadSize * 0.3f));
        var head = ModelKit.Node(body, "Head", headAt);
        float h = k.HeadSize;
        ModelKit.Part(head, "Skull", FigureMeshes.Ball, k.Fur, Vector3.Zero, new Vector3(h, h * 0.92f, h));
        var snoutAt = new Vector3(0f, -h * 0.14f, h * 0.42f + k.SnoutLength * 0.4f);
        ModelKit.Part(head, "Snout", FigureMeshes.Ball, k.Ears == PetLook.EarShape.Small ? k.Inner : k.Belly, snoutAt,
            new Vector3(k.SnoutWidth, k.SnoutWidth * 0.75f, k.SnoutLength + h * 0.2f));
        var noseAt = snoutAt + new Vector3(0f, k.SnoutWidth * 0.12f, (k.SnoutLength + h * 0.2f) * 0.48f);
        if (k.Ears == PetLook.EarShape.Small)
            for (int side = -1; side <= 1; side += 2)
                ModelKit.Part(head, "Nostril", FigureMeshes.Dot, Palette.RoseDark,
                    noseAt + new Vector3(side * k.SnoutWidth * 0.18f, 0f, 0f), new Vector3(0.025f));
        else
            ModelKit.Part(head, "Nose", FigureMeshes.Dot, Palette.Nose, noseAt, new Vector3(k.SnoutWidth * 0.35f, k.SnoutWidth * 0.25f, k.SnoutWidth * 0.2f));
        for (int side = -1; side <= 1; side += 2)
            ModelKit.Part(head, side < 0 ? "EyeL" : "EyeR", FigureMeshes.Dot, Palette.Eye,
                new Vector3(side * h * 0.24f, h * 0.1f, h * 0.42f), new Vector3(h * 0.13f, h * 0.16f, h * 0.1f));
        Ears(head, k);

        var tail = Tail(body, k);
        if (k.Name == "Dog")
            ModelKit.Part(body, "Collar", PrimitiveShape.Cylinder, Palette.Collar, neckBase + new Vector3(0f, k.NeckLength * 0.6f + 0.02f, 0.02f),
                new Vector3(k.BodyWidth * 0.62f, 0.02f, k.BodyWidth * 0.62f), new Vector3(-30f, 0f, 0f));
        if (k.Name == "Lama")
            ModelKit.Part(body, "Blanket", PrimitiveShape.Box, Palette.HippieTeal, new Vector3(0f, k.BodyHeight * 0.42f, 0f),
                new Vector3(k.BodyWidth * 1.02f, 0.04f, k.BodyLength * 0.42f));

        Finish(root, body, head, tail, legs, Array.Empty<Transform>(), k.Cadence, 0.3f);
        return root;
    }

    private static void Ears(Transform head, PetLook k)
    {
        float h = k.HeadSize;
        for (int side = -1; side <= 1; side += 2)
        {
            var at = new Vector3(side * h * 0.3f, h * 0.38f, -h * 0.05f);
            switch (k.Ears)
            {
                case PetLook.EarShape.Pointy:
                    ModelKit.Part(head, "Ear", PrimitiveShape.Cone, k.Fur, at + new Vector3(0f, h * 0.12f, 0f), new Vector3(h * 0.34f, h * 0.42f, h * 0.16f),
                        new Vector3(0f, 0f, -side * 12f));
                    ModelKit.Part(head, "EarInner", PrimitiveShape.Cone, k.Inner, at + new Vector3(0f, h * 0.1f, h * 0.05f), new Vector3(h * 0.2f, h * 0.28f, h * 0.06f),
                        new Vector3(0f, 0f, -side * 12f));
                    break;
                case PetLook.EarShape.Floppy:
                    ModelKit.Part(head, "Ear", FigureMeshes.Ball, k.Inner, new Vector3(side * h * 0.5f, h * 0.02f, -h * 0.05f), new Vector3(h * 0.2f, h * 0.55f, h * 0.34f),
                        new Vector3(0f, 0f, side * 14f));
                    break;
                case PetLook.EarShape.Long:
                    ModelKit.Part(head, "Ear", FigureMeshes.Limb, k.Fur, at + new Vector3(-side * h * 0.08f, h * 0.5f, -h * 0.05f), new Vector3(h * 0.26f, h * 0.5f, h * 0.12f),
                        new Vector3(-8f, 0f, -side * 8f));
                    ModelKit.Part(head, "EarInner", FigureMeshes.Limb, k.Inner, at + new Vector3(-side * h * 0.08f, h * 0.5f, -h * 0.0f), new Vector3(h * 0.14f, h * 0.4f, h * 0.06f),
                        new Vector3(-8f, 0f, -side * 8f));
                    break;
                case PetLook.EarShape.Small:
                    ModelKit.Part(head, "Ear", PrimitiveShape.Cone, k.Inner, at + new Vector3(0f, h * 0.06f, h * 0.05f), new Vector3(h * 0.3f, h * 0.26f, h * 0.12f),
                        new Vector3(25f, 0f, -side * 24f));
                    break;
                case PetLook.EarShape.Banana:
                    ModelKit.Part(head, "Ear", FigureMeshes.Limb, k.Fur, at + new Vector3(0f, h * 0.3f, 0f), new Vector3(h * 0.14f, h * 0.34f, h * 0.1f),
                        new Vector3(0f, 0f, -side * 10f));
                    break;
                case PetLook.EarShape.Horns:
                    ModelKit.Part(head, "Horn", PrimitiveShape.Cone, Palette.Khaki, at + new Vector3(-side * h * 0.08f, h * 0.14f, -h * 0.08f), new Vector3(h * 0.14f, h * 0.45f, h * 0.14f),
                        new Vector3(-30f, 0f, -side * 10f));
                    ModelKit.Part(head, "Ear", FigureMeshes.Ball, k.Fur, new Vector3(side * h * 0.52f, h * 0.08f, -h * 0.05f), new Vector3(h * 0.4f, h * 0.14f, h * 0.2f),
                        new Vector3(0f, 0f, -side * 15f));
                    break;
            }
        }
        if (k.Ears == PetLook.EarShape.Horns)
            ModelKit.Part(head, "Beard", PrimitiveShape.Cone, k.Belly, new Vector3(0f, -h * 0.5f, h * 0.5f), new Vector3(h * 0.18f, h * 0.3f, h * 0.14f),
                new Vector3(180f, 0f, 0f));
    }

    private static Transform Tail(Transform body, PetLook k)
    {
        var root = ModelKit.Node(body, "Tail", new Vector3(0f, k.BodyHeight * 0.2f, -k.BodyLength * 0.46f));
        switch (k.Tail)
        {
            case PetLook.TailShape.Thin:
                ModelKit.Part(root, "TailBase", FigureMeshes.Limb, k.Fur, new Vector3(0f, 0.08f, -0.08f), new Vector3(0.04f, 0.12f, 0.04f), new Vector3(-45f, 0f, 0f));
                ModelKit.Part(root, "TailTip", FigureMeshes.Limb, k.Fur, new Vector3(0f, 0.24f, -0.13f), new Vector3(0.04f, 0.1f, 0.04f), new Vector3(-10f, 0f, 0f));
                break;
            case PetLook.TailShape.Bushy:
                ModelKit.Part(root, "Brush", FigureMeshes.Ball, k.Fur, new Vector3(0f, 0.02f, -0.16f), new Vector3(0.13f, 0.13f, 0.34f), new Vector3(-15f, 0f, 0f));
                ModelKit.Part(root, "BrushTip", FigureMeshes.Ball, k.Belly, new Vector3(0f, 0.06f, -0.32f), new Vector3(0.09f, 0.09f, 0.1f));
                break;
            case PetLook.TailShape.Curl:
                ModelKit.Part(root, "Curl", FigureMeshes.Ring, k.Inner, new Vector3(0f, 0.03f, -0.03f), new Vector3(0.1f), new Vector3(90f, 0f, 0f));
                break;
            case PetLook.TailShape.Puff:
                ModelKit.Part(root, "Puff", FigureMeshes.Ball, Palette.FurWhite, new Vector3(0f, 0.02f, -0.03f), new Vector3(0.11f));
                break;
            case PetLook.TailShape.Wag:
                ModelKit.Part(root, "Tail", FigureMeshes.Limb, k.Fur, new Vector3(0f, 0.1f, -0.1f), new Vector3(0.055f, 0.14f, 0.055f), new Vector3(-40f, 0f, 0f));
                break;
            case PetLook.TailShape.Stub:
                ModelKit.Part(root, "Tail", FigureMeshes.Ball, k.Fur, new Vector3(0f, 0.04f, -0.03f), new Vector3(0.07f, 0.12f, 0.07f), new Vector3(-30f, 0f, 0f));
                break;
        }
        return root;
    }

    // the penguin: an upright egg with a white front, flippers at its sides and two short orange feet
    private static GameObject Penguin()
    {
        var root = new GameObject("Pengu");
        var body = ModelKit.Node(root.Transform, "Body", new Vector3(0f, 0.3f, 0f));
        ModelKit.Part(body, "Torso", FigureMeshes.Ball, Palette.FurDark, Vector3.Zero, new Vector3(0.34f, 0.5f, 0.3f));
        ModelKit.Part(body, "Front", FigureMeshes.Ball, Palette.FurWhite, new Vector3(0f, -0.02f, 0.06f), new Vector3(0.26f, 0.42f, 0.22f));
        var head = ModelKit.Node(body, "Head", new Vector3(0f, 0.3f, 0.01f));
        ModelKit.Part(head, "Skull", FigureMeshes.Ball, Palette.FurDark, Vector3.Zero, new Vector3(0.24f, 0.22f, 0.23f));
        ModelKit.Part(head, "Face", FigureMeshes.Ball, Palette.FurWhite, new Vector3(0f, -0.01f, 0.05f), new Vector3(0.17f, 0.15f, 0.15f));
        ModelKit.Part(head, "Beak", PrimitiveShape.Cone, Palette.Beak, new Vector3(0f, -0.02f, 0.14f), new Vector3(0.06f, 0.09f, 0.05f), new Vector3(90f, 0f, 0f));
        for (int side = -1; side <= 1; side += 2)
        {
            ModelKit.Part(head, side < 0 ? "EyeL" : "EyeR", FigureMeshes.Dot, Palette.Eye, new Vector3(side * 0.05f, 0.025f, 0.115f), new Vector3(0.03f, 0.04f, 0.02f));
            ModelKit.Part(head, side < 0 ? "CheekL" : "CheekR", FigureMeshes.Dot, Palette.Blush, new Vector3(side * 0.07f, -0.03f, 0.1f), new Vector3(0.035f, 0.02f, 0.02f));
        }
        var flippers = new Transform[2];
        for (int i = 0; i < 2; i++)
        {
            float side = i == 0 ? 1f : -1f;
            var shoulder = ModelKit.Node(body, "Flipper", new Vector3(side * 0.16f, 0.1f, 0f));
            ModelKit.Part(shoulder, "Wing", FigureMeshes.Limb, Palette.FurDark, new Vector3(side * 0.02f, -0.11f, 0f), new Vector3(0.05f, 0.12f, 0.1f));
            flippers[i] = shoulder;
        }
        var legs = new Transform[2];
        for (int i = 0; i < 2; i++)
        {
            float side = i == 0 ? -1f : 1f;
            var hip = ModelKit.Node(body, "Leg", new Vector3(side * 0.08f, -0.22f, 0f));
            ModelKit.Part(hip, "Foot", FigureMeshes.Ball, Palette.Beak, new Vector3(0f, -0.06f, 0.05f), new Vector3(0.09f, 0.04f, 0.14f));
            legs[i] = hip;
        }
        var tail = ModelKit.Node(body, "Tail", new Vector3(0f, -0.2f, -0.14f));
        ModelKit.Part(tail, "Tail", PrimitiveShape.Cone, Palette.FurDark, new Vector3(0f, 0f, -0.03f), new Vector3(0.1f, 0.08f, 0.04f), new Vector3(-100f, 0f, 0f));
        Finish(root, body, head, tail, legs, flippers, 2.6f, 0.2f);
        return root;
    }

    private static void Finish(GameObject root, Transform body, Transform head, Transform tail, Transform[] legs, Transform[] flippers, float cadence, float jump)
    {
        root.AddComponent(new Animator());
        root.AddComponent<PetRig>().Bind(body, head, tail, legs, flippers, cadence, jump);
        // a call per joint: the parts each joint carries become one mesh
        JointedMerge.MergeParts(root.Transform);
    }
}
