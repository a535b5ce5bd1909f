namespace YearsTogether;

/// <summary>A slice of the fortune wheel: a flat wedge round the +y axis in the xy plane, its face toward −z, with a
/// rim along its arc and its two straight sides.</summary>
internal static class WheelSectorMesh
{
    private const int ArcSteps = 6;

    /// <summary>A wedge of <paramref name="degrees"/> and <paramref name="radius"/>, <paramref name="thickness"/> deep.</summary>
    public static Mesh Build(float degrees, float radius, float thickness)
    {
        var vertices = new List<Vector3>();
        var indices = new List<int>();
        float half = degrees * 0.5f * Mathf.Deg2Rad, front = -thickness * 0.5f, back = thickness * 0.5f;
        var arc = new Vector2[ArcSteps + 1];
        for (int k = 0; k <= ArcSteps; k++)
        {
            float a = -half + 2f * half * k / ArcSteps;
            arc[k] = new Vector2(MathF.Sin(a) * radius, MathF.Cos(a) * radius);
        }
        // the two faces, fans from the centre, clockwise seen from outside
        for (int face = 0; face < 2; face++)
        {
            float z = face == 0 ? front : back;
            int start = vertices.Count;
            vertices.Add(new Vector3(0f, 0f, z));
            foreach (var p in arc) vertices.Add(new Vector3(p.X, p.Y, z));
            for (int k = 0; k < ArcSteps; k++)
            {
                int a = start + 1 + k, b = a + 1;
                if (face == 0) indices.AddRange([start, a, b]);
                else indices.AddRange([start, b, a]);
            }
        }
        // the rim along the arc and the two sides, each edge its own quad so the edges stay sharp
        var outline = new List<Vector2> { Vector2.Zero };
        outline.AddRange(arc);
        for (int k = 0; k < outline.Count; k++)
        {
            var p = outline[k];
            var q = outline[(k + 1) % outline.Count];
            int s = vertices.Count;
            vertices.Add(new Vector3(p.X, p.Y, front)); vertices.Add(new Vector3(q.X, q.Y, front));
            vertices.Add(new Vector3(q.X, q.Y, back)); vertices.Add(new Vector3(p.X, p.Y, back));
            indices.AddRange([s, s + 1, s + 2, s, s + 2, s + 3]);
        }
        return new Mesh("WheelSector", vertices.ToArray(), indices.ToArray());
    }
}
