namespace Engine;

/// <summary>The shared low-poly meshes of the primitive shapes, built once on first use. They are indexed and kept
/// small on purpose: under software GL the cost of a frame is the vertices drawn.</summary>
public static class PrimitiveMeshes
{
    private static readonly Mesh[] Cache = new Mesh[(int)PrimitiveShape.Custom];
    private static readonly Mesh[] FarCache = new Mesh[(int)PrimitiveShape.Custom];
    private static readonly Mesh[] TinyCache = new Mesh[(int)PrimitiveShape.Custom];

    /// <summary>How finely the round shapes are cut: full detail, the coarse cut for things a few pixels wide, and
    /// the least cut for parts of a merge a pixel or two wide.</summary>
    private readonly record struct Detail(int Slices, int ArcSteps, int CapSteps, int TubeSides);
    private static readonly Detail Near = new(12, 8, 3, 8), Far = new(6, 4, 1, 4), Least = new(4, 2, 1, 3);

    /// <summary>The mesh of a primitive shape (not <see cref="PrimitiveShape.Custom"/>).</summary>
    public static Mesh Get(PrimitiveShape shape)
    {
        if (shape == PrimitiveShape.Custom) throw new ArgumentException("a custom shape has no shared mesh", nameof(shape));
        return Cache[(int)shape] ??= Build(shape, Near);
    }

    /// <summary>A coarser mesh of the same shape and size, for drawing it far away where it covers a few pixels
    /// (the same mesh as <see cref="Get"/> for the flat shapes).</summary>
    public static Mesh GetFar(PrimitiveShape shape)
    {
        if (shape == PrimitiveShape.Custom) throw new ArgumentException("a custom shape has no shared mesh", nameof(shape));
        return FarCache[(int)shape] ??= shape is PrimitiveShape.Box or PrimitiveShape.Plane or PrimitiveShape.Quad ? Get(shape) : Build(shape, Far);
    }

    /// <summary>The least mesh of the same shape and size, for a part a pixel or two wide (the same mesh as
    /// <see cref="GetFar"/> for the flat shapes).</summary>
    public static Mesh GetTiny(PrimitiveShape shape)
    {
        if (shape == PrimitiveShape.Custom) throw new ArgumentException("a custom shape has no shared mesh", nameof(shape));
        return TinyCache[(int)shape] ??= shape is PrimitiveShape.Box or PrimitiveShape.Plane or PrimitiveShape.Quad ? Get(shape) : Build(shape, Least);
    }

    private static Mesh Build(PrimitiveShape shape, Detail detail)
    {
        int slices = detail.Slices;
        var b = new Builder();
        switch (shape)
        {
            case PrimitiveShape.Box:
                b.Face(Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ, 0.5f, 0.5f, 0.5f);
                b.Face(-Vector3.UnitX, Vector3.UnitZ, Vector3.UnitY, 0.5f, 0.5f, 0.5f);
                b.Face(Vector3.UnitY, Vector3.UnitZ, Vector3.UnitX, 0.5f, 0.5f, 0.5f);
                b.Face(-Vector3.UnitY, Vector3.UnitX, Vector3.UnitZ, 0.5f, 0.5f, 0.5f);
                b.Face(Vector3.UnitZ, Vector3.UnitX, Vector3.UnitY, 0.5f, 0.5f, 0.5f);
                b.Face(-Vector3.UnitZ, Vector3.UnitY, Vector3.UnitX, 0.5f, 0.5f, 0.5f);
                break;
            case PrimitiveShape.Sphere:
                b.Lathe(Arc(0.5f, 0f, 0f, detail.ArcSteps, MathF.PI / 2, -MathF.PI / 2), slices, false);
                break;
            case PrimitiveShape.Capsule:
                var top = Arc(0.5f, 0f, 0.5f, detail.CapSteps, MathF.PI / 2, 0f);
                var bottom = Arc(0.5f, 0f, -0.5f, detail.CapSteps, 0f, -MathF.PI / 2);
                b.Lathe([.. top, .. bottom], slices, false);
                break;
            case PrimitiveShape.Cylinder:
                b.Lathe([new(0, 1, 0, 1), new(0.5f, 1, 0, 1)], slices, false);
                b.Lathe([new(0.5f, 1, 1, 0), new(0.5f, -1, 1, 0)], slices, false);
                b.Lathe([new(0.5f, -1, 0, -1), new(0, -1, 0, -1)], slices, false);
                break;
            case PrimitiveShape.Cone:
                // the tip is a ring of coincident vertices so each side keeps its own slanted normal
                var slant = Vector2.Normalize(new Vector2(1f, 0.5f));
                b.Lathe([new(0, 0.5f, slant.X, slant.Y, pole: false), new(0.5f, -0.5f, slant.X, slant.Y)], slices, false);
                b.Lathe([new(0.5f, -0.5f, 0, -1), new(0, -0.5f, 0, -1)], slices, false);
                break;
            case PrimitiveShape.Torus:
                // the tube's cross-section, walked so that its outside is on the left of the walk
                int sides = detail.TubeSides;
                var ring = new ProfilePoint[sides];
                for (int k = 0; k < sides; k++)
                {
                    float a = -2f * MathF.PI * k / sides;
                    ring[k] = new(0.35f + 0.15f * MathF.Cos(a), 0.15f * MathF.Sin(a), MathF.Cos(a), MathF.Sin(a));
                }
                b.Lathe(ring, slices, true);
                break;
            case PrimitiveShape.Plane:
                b.Face(Vector3.UnitY, Vector3.UnitZ, Vector3.UnitX, 5f, 5f, 0f);
                break;
            case PrimitiveShape.Quad:
                b.Face(-Vector3.UnitZ, Vector3.UnitY, Vector3.UnitX, 0.5f, 0.5f, 0f);
                break;
        }
        return b.ToMesh(shape.ToString());
    }

    // points of a circle arc in the (radius, height) plane, from angle a0 down to a1, with outward normals
    private static ProfilePoint[] Arc(float radius, float cr, float cy, int steps, float a0, float a1)
    {
        var points = new ProfilePoint[steps + 1];
        for (int k = 0; k <= steps; k++)
        {
            float a = a0 + (a1 - a0) * k / steps;
            float c = MathF.Cos(a), s = MathF.Sin(a);
            if (MathF.Abs(c) < 1e-6f) c = 0f;
            points[k] = new(cr + radius * c, cy + radius * s, c, s);
        }
        return points;
    }

    /// <summary>A point of a surface-of-revolution profile: radius and height, with the normal in that plane.</summary>
    private readonly struct ProfilePoint(float r, float y, float nr, float ny, bool pole = true)
    {
        public readonly float R = r, Y = y, Nr = nr, Ny = ny;
        /// <summary>A point on the axis becomes one vertex when true, else a ring of coincident vertices.</summary>
        public readonly bool Pole = pole;
        public bool Single => Pole && R == 0f;
    }

    private sealed class Builder
    {
        private readonly List<Vector3> _v = new(), _n = new();
        private readonly List<int> _i = new();

        // a square face: u × v is the normal, so the corners run counter-clockwise seen from outside
        public void Face(Vector3 n, Vector3 u, Vector3 v, float hu, float hv, float offset)
        {
            int start = _v.Count;
            var c = n * offset;
            _v.Add(c - u * hu - v * hv); _v.Add(c + u * hu - v * hv); _v.Add(c + u * hu + v * hv); _v.Add(c - u * hu + v * hv);
            for (int k = 0; k < 4; k++) _n.Add(n);
            _i.AddRange([start, start + 1, start + 2, start, start + 2, start + 3]);
        }

        // a surface of revolution about y; the profile runs so that its outside is on the left of the walk
        // (down the outside wall, outwards over a top cap), which makes every triangle face outwards
        public void Lathe(ProfilePoint[] profile, int slices, bool closed)
        {
            var starts = new int[profile.Length];
            for (int p = 0; p < profile.Length; p++)
            {
                var pt = profile[p];
                starts[p] = _v.Count;
                int count = pt.Single ? 1 : slices;
                for (int j = 0; j < count; j++)
                {
                    float phi = 2f * MathF.PI * j / slices;
                    float c = MathF.Cos(phi), s = MathF.Sin(phi);
                    _v.Add(new Vector3(pt.R * c, pt.Y, pt.R * s));
                    _n.Add(Vector3.Normalize(new Vector3(pt.Nr * c, pt.Ny, pt.Nr * s)));
                }
            }
            int rings = closed ? profile.Length : profile.Length - 1;
            for (int p = 0; p < rings; p++)
            {
                int q = (p + 1) % profile.Length;
                for (int j = 0; j < slices; j++)
                {
                    int j1 = (j + 1) % slices;
                    int a = Index(profile[p], starts[p], j), b = Index(profile[p], starts[p], j1);
                    int c = Index(profile[q], starts[q], j), d = Index(profile[q], starts[q], j1);
                    Triangle(a, b, c);
                    Triangle(b, d, c);
                }
            }
        }

        private static int Index(ProfilePoint pt, int start, int j) => pt.Single ? start : start + j;

        private void Triangle(int a, int b, int c)
        {
            var area = Vector3.Cross(_v[b] - _v[a], _v[c] - _v[a]);
            if (area.LengthSquared() < 1e-14f) return;
            _i.Add(a); _i.Add(b); _i.Add(c);
        }

        public Mesh ToMesh(string name) => new(name, _v.ToArray(), _i.ToArray(), _n.ToArray());
    }
}
