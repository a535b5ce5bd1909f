namespace YearsTogether;

/// <summary>Builds a heart half as a thick flat shape: the classic heart curve on one side of the middle and a
/// zigzag break on the other, shared by both halves so they fit together.</summary>
internal static class HeartMesh
{
    private const int CurveSteps = 18;
    private const float Thickness = 0.3f;
    // the break from the top notch down to the tip, in heart-curve units (x across, y up)
    private static readonly Vector2[] Break = { new(0f, 5f), new(1.6f, 1.5f), new(-1.4f, -2.5f), new(1.4f, -7f), new(-1.2f, -11.5f), new(0.6f, -15f), new(0f, -17f) };

    /// <summary>The half on the left (side −1) or the right (+1), centred where the whole heart is centred.</summary>
    public static Mesh Half(int side)
    {
        // outline, counter-clockwise seen from −z (the front): the curve from the tip round the lobe to the notch, then the break back down
        var outline = new List<Vector2>();
        for (int k = 0; k <= CurveSteps; k++)
        {
            float t = MathF.PI * k / CurveSteps;
            var p = Curve(MathF.PI - t);
            outline.Add(new Vector2(side * MathF.Abs(p.X), p.Y));
        }
        for (int k = 1; k < Break.Length - 1; k++) outline.Add(Break[k]);
        if (side < 0) outline.Reverse();

        const float Scale = 1f / 30f;
        var center = new Vector2(side * 7f, -2f);
        var vertices = new List<Vector3>();
        var indices = new List<int>();
        int n = outline.Count;
        float half = Thickness * 0.5f;
        // the two flat faces, each a fan around an inner point; the front faces −z, the back +z
        for (int face = 0; face < 2; face++)
        {
            float z = face == 0 ? -half : half;
            int start = vertices.Count;
            vertices.Add(ToWorld(center, z));
            foreach (var p in outline) vertices.Add(ToWorld(p, z));
            for (int k = 0; k < n; k++)
            {
                int a = start + 1 + k, b = start + 1 + (k + 1) % n;
                if (face == 0) { indices.Add(start); indices.Add(b); indices.Add(a); }
                else { indices.Add(start); indices.Add(a); indices.Add(b); }
            }
        }
        // the rim: one flat quad per outline edge
        for (int k = 0; k < n; k++)
        {
            var p = outline[k];
            var q = outline[(k + 1) % n];
            int s = vertices.Count;
            vertices.Add(ToWorld(p, -half)); vertices.Add(ToWorld(q, -half)); vertices.Add(ToWorld(q, half)); vertices.Add(ToWorld(p, half));
            indices.AddRange([s, s + 2, s + 1, s, s + 3, s + 2]);
        }
        return new Mesh(side < 0 ? "HeartLeft" : "HeartRight", vertices.ToArray(), indices.ToArray());

        static Vector3 ToWorld(Vector2 p, float z) => new(p.X * Scale, (p.Y + 2f) * Scale, z);
    }

    // the heart curve: x from −16 to 16, y from −17 (tip) to about 12 (lobes), the notch at (0, 5)
    private static Vector2 Curve(float t)
    {
        float s = MathF.Sin(t);
        return new Vector2(16f * s * s * s, 13f * MathF.Cos(t) - 5f * MathF.Cos(2f * t) - 2f * MathF.Cos(3f * t) - MathF.Cos(4f * t));
    }
}
