namespace YearsTogether;

/// <summary>Assembles a figure from primitives: a joint for each body part (hips, torso, head, upper and lower arms
/// and legs) holding its meshes, dressed from an <see cref="Outfit"/> and proportioned by a <see cref="Physique"/>;
/// then the Animator with the couple's layers and the <see cref="FigureRig"/> that poses it.</summary>
internal static class FigureBuilder
{
    /// <summary>The animator layers every figure has.</summary>
    public static readonly string[] Layers = { "Top", "Alt", "FullBody" };

    // joint heights and segment lengths, in the units of a 1.8-tall man
    private const float HipsHeight = 0.86f, ThighLength = 0.38f, ShinLength = 0.38f;
    private const float TorsoBase = 0.05f, ShoulderHeight = 0.44f, UpperArmLength = 0.26f, NeckHeight = 0.5f;

    /// <summary>Builds a figure facing +z with its feet on y = 0, wearing <paramref name="wear"/> in
    /// <paramref name="wearColor"/>. <paramref name="partnerSide"/> is +1 when its partner walks on its right, −1 on
    /// its left. The parts each joint carries are merged into one mesh, so the figure draws a call per joint.</summary>
    public static GameObject Build(string name, Outfit outfit, Physique body, float partnerSide,
        ThemeAccessory wear = ThemeAccessory.None, Color wearColor = default)
    {
        var root = new GameObject(name);
        var frame = ModelKit.Node(root.Transform, "Body", Vector3.Zero);
        frame.LocalScale = new Vector3(body.Scale);
        float w = body.LimbWidth;
        bool longSleeves = outfit.Top is Outfit.TopStyle.LongSleeve or Outfit.TopStyle.Jacket;
        bool bareArms = outfit.Dressed;

        // hips and legs
        var hips = ModelKit.Node(frame, "Hips", new Vector3(0f, HipsHeight, 0f));
        var lower = outfit.Dressed ? outfit.TopColor : outfit.BottomColor;
        ModelKit.Part(hips, "Pelvis", FigureMeshes.Limb, lower, new Vector3(0f, 0.02f, 0f), new Vector3(body.WaistWidth, 0.1f, 0.22f));
        var legs = new Transform[4];
        for (int side = 0; side < 2; side++)
        {
            float s = side == 0 ? -1f : 1f;
            var thigh = ModelKit.Node(hips, side == 0 ? "LegL" : "LegR", new Vector3(s * body.HipHalf, -0.03f, 0f));
            var thighColor = outfit.Skirted ? outfit.Skin : outfit.BottomColor;
            var shinColor = outfit.Dressed || outfit.Bottom != Outfit.BottomStyle.Trousers ? outfit.Skin : outfit.BottomColor;
            // slimmer under a skirt, so the thighs stay inside it
            float thickness = (outfit.Skirted ? 0.135f : 0.16f) * w;
            ModelKit.Part(thigh, "Thigh", FigureMeshes.Limb, thighColor, new Vector3(0f, -0.18f, 0f), new Vector3(thickness, 0.21f, thickness));
            var shin = ModelKit.Node(thigh, "Knee", new Vector3(0f, -ThighLength, 0f));
            ModelKit.Part(shin, "Shin", FigureMeshes.Limb, shinColor, new Vector3(0f, -0.18f, 0f), new Vector3(0.13f * w, 0.2f, 0.13f * w));
            ModelKit.Part(shin, "Shoe", FigureMeshes.Ball, outfit.Shoes, new Vector3(0f, -ShinLength - 0.04f, 0.05f), new Vector3(0.14f, 0.1f, 0.28f));
            legs[side * 2] = thigh;
            legs[side * 2 + 1] = shin;
        }
        Skirt(hips, outfit);

        // torso
        var torso = ModelKit.Node(hips, "Torso", new Vector3(0f, TorsoBase, 0f));
        ModelKit.Part(torso, "Chest", FigureMeshes.Limb, outfit.TopColor, new Vector3(0f, 0.22f, 0f), new Vector3(body.ChestWidth, 0.27f, 0.25f));
        TorsoFront(torso, outfit, body);
        Baby(torso, outfit);

        // arms
        var arms = new Transform[4];
        for (int side = 0; side < 2; side++)
        {
            float s = side == 0 ? -1f : 1f;
            var upper = ModelKit.Node(torso, side == 0 ? "ArmL" : "ArmR", new Vector3(s * body.ShoulderHalf, ShoulderHeight, 0f));
            ModelKit.Part(upper, "UpperArm", FigureMeshes.Limb, bareArms ? outfit.Skin : outfit.TopColor,
                new Vector3(0f, -0.12f, 0f), new Vector3(0.115f * w, 0.15f, 0.115f * w));
            var fore = ModelKit.Node(upper, "Elbow", new Vector3(0f, -UpperArmLength, 0f));
            if (longSleeves)
            {
                ModelKit.Part(fore, "Sleeve", FigureMeshes.Limb, outfit.TopColor, new Vector3(0f, -0.1f, 0f), new Vector3(0.1f * w, 0.12f, 0.1f * w));
                ModelKit.Part(fore, "Hand", FigureMeshes.Ball, outfit.Skin, new Vector3(0f, -0.25f, 0f), new Vector3(0.085f, 0.1f, 0.075f));
            }
            else
                ModelKit.Part(fore, "Forearm", FigureMeshes.Limb, outfit.Skin, new Vector3(0f, -0.13f, 0f), new Vector3(0.095f * w, 0.15f, 0.095f * w));
            if (side == 0 && (outfit.Extras & Outfit.Extra.Ring) != 0)
                ModelKit.Part(fore, "Ring", FigureMeshes.Ring, Palette.Gold, new Vector3(0f, -0.255f, 0f), new Vector3(0.085f));
            arms[side * 2] = upper;
            arms[side * 2 + 1] = fore;
        }

        // head
        var head = ModelKit.Node(torso, "Head", new Vector3(0f, NeckHeight, 0f));
        float r = body.HeadSize * 0.5f;
        var face = new Vector3(0f, 0.04f + r, 0f);
        ModelKit.Part(head, "Neck", FigureMeshes.Limb, outfit.Skin, Vector3.Zero, new Vector3(0.1f, 0.06f, 0.1f));
        ModelKit.Part(head, "Face", FigureMeshes.Ball, outfit.Skin, face, new Vector3(body.HeadSize));
        for (int side = -1; side <= 1; side += 2)
        {
            ModelKit.Part(head, side < 0 ? "EyeL" : "EyeR", FigureMeshes.Dot, Palette.Eye,
                face + new Vector3(side * r * 0.36f, r * 0.02f, r * 0.9f), new Vector3(r * 0.2f, r * 0.28f, r * 0.2f));
            ModelKit.Part(head, side < 0 ? "CheekL" : "CheekR", FigureMeshes.Dot, Palette.Blush,
                face + new Vector3(side * r * 0.56f, -r * 0.3f, r * 0.76f), new Vector3(r * 0.3f, r * 0.18f, r * 0.16f));
        }
        Hair(head, face, r, outfit);

        var animator = root.AddComponent(new Animator(Layers));
        var rig = root.AddComponent<FigureRig>();
        rig.Bind(animator, hips, torso, head, arms, legs, partnerSide, body.Cadence, Stride(outfit));
        ThemeAccessories.Add(root, outfit, wear, body.HeadSize, wearColor);
        JointedMerge.MergeParts(root.Transform);
        return root;
    }

    // shorter steps in a skirt keep the legs inside it
    private static float Stride(Outfit outfit) =>
        outfit.Top == Outfit.TopStyle.Gown ? 0.5f : outfit.Skirted ? 0.72f : 1f;

    // skirts hang from the hips so they stay put while the legs swing inside
    private static void Skirt(Transform hips, Outfit outfit)
    {
        if (outfit.Top == Outfit.TopStyle.Gown)
            ModelKit.Part(hips, "Gown", FigureMeshes.Gown, outfit.TopColor, new Vector3(0f, -0.43f, 0f), new Vector3(0.66f, 0.86f, 0.6f));
        else if (outfit.Top == Outfit.TopStyle.Dress)
            ModelKit.Part(hips, "Skirt", FigureMeshes.Skirt, outfit.TopColor, new Vector3(0f, -0.2f, 0f), new Vector3(0.44f, 0.42f, 0.36f));
        else if (outfit.Bottom == Outfit.BottomStyle.Skirt)
            ModelKit.Part(hips, "Skirt", FigureMeshes.Skirt, outfit.BottomColor, new Vector3(0f, -0.17f, 0f), new Vector3(0.42f, 0.36f, 0.34f));
    }

    // jacket, shirt and tie or bow tie
    private static void TorsoFront(Transform torso, Outfit outfit, Physique body)
    {
        if (outfit.Top == Outfit.TopStyle.Jacket)
        {
            // a jacket hangs over the hips, which tells it from a jumper
            ModelKit.Part(torso, "JacketHem", FigureMeshes.Ball, outfit.TopColor, new Vector3(0f, 0.02f, 0f), new Vector3(body.ChestWidth + 0.03f, 0.2f, 0.27f));
            ModelKit.Part(torso, "ShirtFront", PrimitiveShape.Cone, outfit.TrimColor, new Vector3(0f, 0.36f, 0.098f), new Vector3(0.17f, 0.24f, 0.06f),
                new Vector3(170f, 0f, 0f));
        }
        if ((outfit.Extras & Outfit.Extra.Tie) != 0)
            ModelKit.Part(torso, "Tie", PrimitiveShape.Box, outfit.Accent, new Vector3(0f, 0.29f, 0.128f), new Vector3(0.05f, 0.24f, 0.02f),
                new Vector3(-12f, 0f, 0f));
        if ((outfit.Extras & Outfit.Extra.BowTie) == 0) return;
        for (int side = -1; side <= 1; side += 2)
            ModelKit.Part(torso, side < 0 ? "BowL" : "BowR", PrimitiveShape.Cone, outfit.Accent, new Vector3(side * 0.04f, 0.44f, 0.125f),
                new Vector3(0.08f, 0.08f, 0.04f), new Vector3(0f, 0f, side * 90f));
    }

    // a baby in a blanket, lying across the forearms of the carrying pose
    private static void Baby(Transform torso, Outfit outfit)
    {
        bool boy = (outfit.Extras & Outfit.Extra.BabyBoy) != 0;
        if (!boy && (outfit.Extras & Outfit.Extra.BabyGirl) == 0) return;
        var blanket = boy ? Palette.BabyBlue : Palette.BabyPink;
        var baby = ModelKit.Node(torso, "Baby", new Vector3(0f, 0.26f, 0.23f));
        ModelKit.Part(baby, "Blanket", FigureMeshes.Limb, blanket, Vector3.Zero, new Vector3(0.19f, 0.15f, 0.17f), new Vector3(0f, 0f, 80f));
        ModelKit.Part(baby, "BabyHead", FigureMeshes.Ball, Palette.SkinFair, new Vector3(0.2f, 0.07f, 0.01f), new Vector3(0.15f));
        ModelKit.Part(baby, "Bonnet", FigureMeshes.Ball, blanket, new Vector3(0.22f, 0.1f, -0.01f), new Vector3(0.15f, 0.13f, 0.15f));
    }

    private static void Hair(Transform head, Vector3 face, float r, Outfit outfit)
    {
        var c = outfit.Hair;
        // the cap sits up and back so the face shows below the hairline
        ModelKit.Part(head, "Hair", FigureMeshes.Ball, c, face + new Vector3(0f, r * 0.3f, -r * 0.28f), new Vector3(r * 2.12f, r * 2f, r * 2.12f));
        switch (outfit.HairStyle)
        {
            case Outfit.HairCut.Quiff:
                ModelKit.Part(head, "Quiff", FigureMeshes.Ball, c, face + new Vector3(r * 0.15f, r * 0.85f, r * 0.45f), new Vector3(r * 1.2f, r * 0.6f, r * 0.9f),
                    new Vector3(-20f, 0f, 0f));
                break;
            case Outfit.HairCut.Curly:
                for (int k = -1; k <= 1; k++)
                    ModelKit.Part(head, "Curl", FigureMeshes.Ball, c, face + new Vector3(k * r * 0.5f, r * 0.95f, r * 0.15f - MathF.Abs(k) * r * 0.15f), new Vector3(r * 0.75f));
                break;
            case Outfit.HairCut.Long:
                ModelKit.Part(head, "Fall", FigureMeshes.Limb, c, face + new Vector3(0f, -r * 0.75f, -r * 0.6f), new Vector3(r * 1.9f, r * 1.15f, r * 0.8f),
                    new Vector3(8f, 0f, 0f));
                break;
            case Outfit.HairCut.Ponytail:
                ModelKit.Part(head, "Tail", FigureMeshes.Limb, c, face + new Vector3(0f, -r * 0.2f, -r * 1.25f), new Vector3(r * 0.6f, r * 0.8f, r * 0.6f),
                    new Vector3(-28f, 0f, 0f));
                break;
            case Outfit.HairCut.Bun:
                ModelKit.Part(head, "Bun", FigureMeshes.Ball, c, face + new Vector3(0f, r * 0.95f, -r * 0.7f), new Vector3(r * 1.05f));
                break;
            case Outfit.HairCut.Bob:
                ModelKit.Part(head, "Bob", FigureMeshes.Ball, c, face + new Vector3(0f, -r * 0.05f, -r * 0.35f), new Vector3(r * 2.3f, r * 2f, r * 2.2f));
                break;
            case Outfit.HairCut.Pigtails:
                for (int side = -1; side <= 1; side += 2)
                    ModelKit.Part(head, "Pigtail", FigureMeshes.Ball, c, face + new Vector3(side * r * 1.05f, r * 0.1f, -r * 0.25f), new Vector3(r * 0.75f));
                break;
        }
        if ((outfit.Extras & Outfit.Extra.Veil) != 0)
        {
            ModelKit.Part(head, "Veil", FigureMeshes.Ball, Palette.Veil, face + new Vector3(0f, -r * 1.3f, -r * 1.1f), new Vector3(r * 2.6f, r * 5f, r * 0.4f),
                new Vector3(10f, 0f, 0f));
            ModelKit.Part(head, "Tiara", FigureMeshes.Ring, Palette.Gold, face + new Vector3(0f, r * 0.72f, -r * 0.1f), new Vector3(r * 1.9f, r * 1.2f, r * 1.9f),
                new Vector3(-14f, 0f, 0f));
        }
        if ((outfit.Extras & Outfit.Extra.Flower) != 0)
            ModelKit.Part(head, "Flower", FigureMeshes.Ball, outfit.Accent, face + new Vector3(r * 0.8f, r * 0.65f, r * 0.3f), new Vector3(r * 0.45f));
        if ((outfit.Extras & Outfit.Extra.Cap) != 0)
        {
            ModelKit.Part(head, "Cap", FigureMeshes.Ball, outfit.Accent, face + new Vector3(0f, r * 0.45f, -r * 0.05f), new Vector3(r * 2.2f, r * 1.3f, r * 2.2f));
            ModelKit.Part(head, "Brim", PrimitiveShape.Cylinder, outfit.Accent, face + new Vector3(0f, r * 0.55f, r * 0.85f), new Vector3(r * 1.3f, r * 0.05f, r * 1.0f));
        }
    }
}
