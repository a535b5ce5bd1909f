namespace YearsTogether;

/// <summary>The furniture builders' parts, sized from the floor up: a box or cylinder given by its bottom and size,
/// a ball by its centre, and the few things many pieces share (legs, moving boxes, crates, pot plants, glows).</summary>
internal static class FurnitureKit
{
    /// <summary>A box whose bottom is at <paramref name="y"/>.</summary>
    public static MeshRenderer Box(Transform t, Color c, float x, float y, float z, float w, float h, float d, float yaw = 0f) =>
        ModelKit.Part(t, "Box", PrimitiveShape.Box, c, new Vector3(x, y + h * 0.5f, z), new Vector3(w, h, d), yaw == 0f ? default : new Vector3(0f, yaw, 0f));

    /// <summary>An upright cylinder of a diameter and height whose bottom is at <paramref name="y"/>.</summary>
    public static MeshRenderer Cyl(Transform t, Color c, float x, float y, float z, float diameter, float h) =>
        ModelKit.Part(t, "Cylinder", PrimitiveShape.Cylinder, c, new Vector3(x, y + h * 0.5f, z), new Vector3(diameter, h * 0.5f, diameter));

    /// <summary>A cylinder lying along x, centred at the point.</summary>
    public static MeshRenderer Rod(Transform t, Color c, float x, float y, float z, float diameter, float length) =>
        ModelKit.Part(t, "Rod", PrimitiveShape.Cylinder, c, new Vector3(x, y, z), new Vector3(diameter, length * 0.5f, diameter), new Vector3(0f, 0f, 90f));

    /// <summary>A ball (or squashed ball) centred at the point.</summary>
    public static MeshRenderer Ball(Transform t, Color c, float x, float y, float z, float w, float h = -1f, float d = -1f) =>
        ModelKit.Part(t, "Ball", FigureMeshes.Ball, c, new Vector3(x, y, z), new Vector3(w, h < 0f ? w : h, d < 0f ? w : d));

    /// <summary>Four square legs under a top of <paramref name="w"/> by <paramref name="d"/>.</summary>
    public static void Legs(Transform t, Color c, float w, float d, float h, float thick = 0.07f, float cx = 0f, float cz = 0f)
    {
        for (int sx = -1; sx <= 1; sx += 2)
            for (int sz = -1; sz <= 1; sz += 2)
                Box(t, c, cx + sx * (w * 0.5f - thick), 0f, cz + sz * (d * 0.5f - thick), thick, h, thick);
    }

    /// <summary>A taped moving box: what a piece is before anything is paid.</summary>
    public static void MovingBox(Transform t, float x, float y, float z, float w, float h, float d, float yaw = 0f)
    {
        Box(t, Palette.Cardboard, x, y, z, w, h, d, yaw);
        Box(t, Palette.CardboardTape, x, y + h, z, w * 0.18f, 0.012f, d + 0.01f, yaw);
    }

    /// <summary>A slatted wooden crate.</summary>
    public static void Crate(Transform t, float x, float z, float w, float h, float d)
    {
        Box(t, Palette.Bark, x, 0f, z, w, h, d);
        for (int k = 0; k < 2; k++) Box(t, Palette.PlainWood, x, h * (0.2f + 0.45f * k), z, w + 0.02f, h * 0.16f, d + 0.02f);
    }

    /// <summary>A pot plant: a pot and a round crown of leaves.</summary>
    public static void Plant(Transform t, float x, float z, float size, float y = 0f)
    {
        Cyl(t, Palette.Coral, x, y, z, size * 0.55f, size * 0.5f);
        Ball(t, Palette.Leaves, x, y + size * 0.85f, z, size * 0.8f);
        Ball(t, Palette.LeavesLight, x + size * 0.12f, y + size * 1.05f, z - size * 0.1f, size * 0.45f);
    }

    /// <summary>Makes a part glow in <paramref name="glow"/> (its own material, so its colour's other parts stay unlit).</summary>
    public static MeshRenderer Glow(MeshRenderer part, Color glow)
    {
        part.Material.SetColor(Material.EmissionProperty, glow);
        return part;
    }
}
