namespace YearsTogether;

/// <summary>Builds low-poly surfaces of revolution about y from a profile of (radius, height) points walked from the
/// top down the outside, so every triangle faces outwards. A point on the axis becomes one shared vertex.</summary>
internal sealed class MeshLathe
{
    private readonly List<Vector3> _vertices = new();
    private readonly List<int> _indices = new();

    /// <summary>Adds a smooth band through the profile points with <paramref name="slices"/> around.</summary>
    public MeshLathe Band(ReadOnlySpan<Vector2> profile, int slices)
    {
        var starts = new int[profile.Length];
        for (int p = 0; p < profile.Length; p++)
        {
            starts[p] = _vertices.Count;
            int count = profile[p].X == 0f ? 1 : slices;
            for (int j = 0; j < count; j++)
            {
                float phi = 2f * MathF.PI * j / slices;
                _vertices.Add(new Vector3(profile[p].X * MathF.Cos(phi), profile[p].Y, profile[p].X * MathF.Sin(phi)));
            }
        }
        for (int p = 0; p + 1 < profile.Length; p++)
            for (int j = 0; j < slices; j++)
            {
                int j1 = (j + 1) % slices;
                int a = At(profile[p], starts[p], j), b = At(profile[p], starts[p], j1);
                int c = At(profile[p + 1], starts[p + 1], j), d = At(profile[p + 1], starts[p + 1], j1);
                if (a != b) Triangle(a, b, c);
                if (c != d) Triangle(b, d, c);
            }
        return this;
    }

    /// <summary>Adds a flat disc of radius <paramref name="r"/> at height <paramref name="y"/>, facing down when
    /// <paramref name="down"/>, else up; its own vertices keep the edge sharp.</summary>
    public MeshLathe Disc(float r, float y, bool down, int slices)
    {
        Span<Vector2> profile = stackalloc Vector2[2];
        profile[0] = down ? new Vector2(r, y) : new Vector2(0f, y);
        profile[1] = down ? new Vector2(0f, y) : new Vector2(r, y);
        return Band(profile, slices);
    }

    private static int At(Vector2 point, int start, int j) => point.X == 0f ? start : start + j;

    private void Triangle(int a, int b, int c)
    {
        _indices.Add(a); _indices.Add(b); _indices.Add(c);
    }

    /// <summary>The mesh, with smooth normals within each band.</summary>
    public Mesh ToMesh(string name) => new(name, _vertices.ToArray(), _indices.ToArray());

    /// <summary>Points of an ellipse arc in the profile plane around (<paramref name="centerR"/>,
    /// <paramref name="centerY"/>), from angle <paramref name="from"/> to <paramref name="to"/> (radians, 0 = outwards,
    /// π/2 = up).</summary>
    public static Vector2[] Arc(float radius, float height, float centerY, int steps, float from, float to, float centerR = 0f)
    {
        var points = new Vector2[steps + 1];
        for (int k = 0; k <= steps; k++)
        {
            float a = from + (to - from) * k / steps;
            float r = centerR + radius * MathF.Cos(a);
            points[k] = new Vector2(MathF.Abs(r) < 1e-5f ? 0f : r, centerY + height * MathF.Sin(a));
        }
        return points;
    }
}
