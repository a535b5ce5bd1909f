namespace YearsTogether;

/// <summary>Puts a theme's accessories on a built figure, on the joints its <see cref="FigureRig"/> turns, so they
/// move with the head and the chest.</summary>
internal static class ThemeAccessories
{
    private static readonly Color[] Flowers = { Palette.HippiePink, Palette.Sun, Palette.TeeWhite, Palette.HippieOrange, Palette.Lavender };

    /// <summary>Adds <paramref name="wear"/> to <paramref name="figure"/>. <paramref name="headSize"/> is the figure's
    /// physique head size, <paramref name="color"/> the theme's accessory colour.</summary>
    public static void Add(GameObject figure, Outfit outfit, ThemeAccessory wear, float headSize, Color color)
    {
        if (wear == ThemeAccessory.None) return;
        var rig = figure.GetComponent<FigureRig>();
        var head = rig.Head;
        var torso = rig.Torso;
        float r = headSize * 0.5f;
        var face = new Vector3(0f, 0.04f + r, 0f);

        if ((wear & ThemeAccessory.Crown) != 0)
        {
            var band = face + new Vector3(0f, r * 0.92f, -r * 0.05f);
            ModelKit.Part(head, "Crown", PrimitiveShape.Cylinder, Palette.Gold, band, new Vector3(r * 1.45f, r * 0.17f, r * 1.45f));
            for (int k = 0; k < 5; k++)
            {
                float a = k * MathF.PI * 2f / 5f;
                var at = band + new Vector3(MathF.Sin(a) * r * 0.62f, r * 0.3f, MathF.Cos(a) * r * 0.62f);
                ModelKit.Part(head, "CrownPoint", PrimitiveShape.Cone, Palette.Gold, at, new Vector3(r * 0.22f, r * 0.3f, r * 0.22f));
            }
            ModelKit.Part(head, "CrownJewel", FigureMeshes.Dot, color, band + new Vector3(0f, 0f, r * 0.72f), new Vector3(r * 0.2f));
        }
        if ((wear & ThemeAccessory.Tiara) != 0)
        {
            ModelKit.Part(head, "Tiara", FigureMeshes.Ring, Palette.Gold, face + new Vector3(0f, r * 0.72f, -r * 0.1f), new Vector3(r * 1.9f, r * 1.2f, r * 1.9f),
                new Vector3(-14f, 0f, 0f));
            ModelKit.Part(head, "TiaraJewel", FigureMeshes.Dot, color, face + new Vector3(0f, r * 0.98f, r * 0.72f), new Vector3(r * 0.22f, r * 0.3f, r * 0.16f));
        }
        if ((wear & ThemeAccessory.Cape) != 0)
        {
            // narrow at the neck, flaring to the back of the knees
            ModelKit.Part(torso, "Cape", PrimitiveShape.Cone, color, new Vector3(0f, 0.02f, -0.17f), new Vector3(0.56f, 0.86f, 0.06f), new Vector3(-5f, 0f, 0f));
            ModelKit.Part(torso, "CapeClasp", FigureMeshes.Dot, Palette.Gold, new Vector3(0f, 0.42f, 0.13f), new Vector3(0.06f));
        }
        if ((wear & ThemeAccessory.Sash) != 0)
            ModelKit.Part(torso, "Sash", FigureMeshes.Limb, color, new Vector3(0f, 0.24f, 0.132f), new Vector3(0.07f, 0.2f, 0.03f), new Vector3(0f, 0f, 38f));
        if ((wear & ThemeAccessory.Choker) != 0)
        {
            ModelKit.Part(head, "Choker", PrimitiveShape.Cylinder, color, new Vector3(0f, 0.005f, 0f), new Vector3(0.108f, 0.022f, 0.108f));
            ModelKit.Part(head, "ChokerStone", FigureMeshes.Dot, Palette.Silver, new Vector3(0f, -0.005f, 0.055f), new Vector3(0.028f));
        }
        if ((wear & ThemeAccessory.Pendant) != 0)
        {
            ModelKit.Part(torso, "Chain", FigureMeshes.Ring, Palette.Silver, new Vector3(0f, 0.43f, 0.05f), new Vector3(0.16f, 0.16f, 0.2f), new Vector3(-62f, 0f, 0f));
            ModelKit.Part(torso, "Pendant", FigureMeshes.Dot, Palette.Silver, new Vector3(0f, 0.34f, 0.128f), new Vector3(0.04f, 0.055f, 0.02f));
        }
        if ((wear & ThemeAccessory.Beads) != 0)
            for (int k = -3; k <= 3; k++)
                ModelKit.Part(torso, "Bead", FigureMeshes.Dot, Flowers[(k + 3) % Flowers.Length],
                    new Vector3(k * 0.026f, 0.37f + MathF.Abs(k) * 0.014f, 0.125f - MathF.Abs(k) * 0.006f), new Vector3(0.028f));
        if ((wear & ThemeAccessory.Headband) != 0)
            ModelKit.Part(head, "Headband", FigureMeshes.Ring, color, face + new Vector3(0f, r * 0.42f, -r * 0.02f), new Vector3(r * 2.18f, r * 0.9f, r * 2.18f),
                new Vector3(-8f, 0f, 0f));
        if ((wear & ThemeAccessory.Glasses) != 0)
        {
            for (int side = -1; side <= 1; side += 2)
                ModelKit.Part(head, "Lens", FigureMeshes.Ring, color, face + new Vector3(side * r * 0.37f, r * 0.03f, r * 0.97f), new Vector3(r * 0.46f, r * 0.46f, r * 0.46f),
                    new Vector3(90f, 0f, 0f));
            ModelKit.Part(head, "Bridge", PrimitiveShape.Cylinder, color, face + new Vector3(0f, r * 0.06f, r * 1.0f), new Vector3(r * 0.04f, r * 0.14f, r * 0.04f),
                new Vector3(0f, 0f, 90f));
        }
        if ((wear & ThemeAccessory.FlowerCrown) != 0)
            for (int k = 0; k < 7; k++)
            {
                float a = (k - 3) * 0.42f;
                var at = face + new Vector3(MathF.Sin(a) * r * 0.98f, r * 0.66f, MathF.Cos(a) * r * 0.9f - r * 0.12f);
                ModelKit.Part(head, "Blossom", FigureMeshes.Ball, Flowers[k % Flowers.Length], at, new Vector3(r * 0.3f));
            }
        if ((wear & ThemeAccessory.HairSticks) != 0 && outfit.HairStyle == Outfit.HairCut.Bun)
            for (int side = -1; side <= 1; side += 2)
                ModelKit.Part(head, "HairStick", PrimitiveShape.Cylinder, color, face + new Vector3(side * r * 0.12f, r * 1.02f, -r * 0.72f),
                    new Vector3(r * 0.06f, r * 0.6f, r * 0.06f), new Vector3(0f, 0f, side * 62f));
        if ((wear & ThemeAccessory.Obi) != 0)
        {
            ModelKit.Part(torso, "Obi", PrimitiveShape.Cylinder, color, new Vector3(0f, 0.06f, 0f), new Vector3(0.37f, 0.05f, 0.27f));
            ModelKit.Part(torso, "ObiKnot", FigureMeshes.Ball, color, new Vector3(0f, 0.07f, -0.14f), new Vector3(0.12f, 0.09f, 0.06f));
        }
        if ((wear & ThemeAccessory.KnotButtons) != 0)
            for (int k = 0; k < 3; k++)
                ModelKit.Part(torso, "KnotButton", FigureMeshes.Dot, color, new Vector3(0f, 0.4f - k * 0.09f, 0.128f), new Vector3(0.032f));
    }
}
