namespace YearsTogether;

/// <summary>A picture made of flat shapes, back to front, each a signed distance in pixels (negative inside) with a
/// colour; painted with one pixel of smoothing at every edge. Also the distance functions the game's pictures use.</summary>
internal sealed class ArtLayers
{
    private readonly List<(Func<Vector2, float> shape, Color color)> _layers = new();

    /// <summary>Adds a shape over the ones before it.</summary>
    public ArtLayers Add(Func<Vector2, float> shape, Color color)
    {
        _layers.Add((shape, color));
        return this;
    }

    /// <summary>The colour at a point: the layers blended over transparency.</summary>
    public Color At(Vector2 p)
    {
        float r = 0f, g = 0f, b = 0f, a = 0f;
        foreach (var (shape, color) in _layers)
        {
            float coverage = Math.Clamp(0.5f - shape(p), 0f, 1f);
            if (coverage <= 0f) continue;
            float sa = color.a * coverage, oa = sa + a * (1f - sa);
            r = (color.r * sa + r * a * (1f - sa)) / oa;
            g = (color.g * sa + g * a * (1f - sa)) / oa;
            b = (color.b * sa + b * a * (1f - sa)) / oa;
            a = oa;
        }
        return new Color(r, g, b, a);
    }

    /// <summary>Every shape merged into one, in a single colour: the picture's silhouette.</summary>
    public Color Silhouette(Vector2 p, Color color)
    {
        float d = float.MaxValue;
        foreach (var (shape, _) in _layers) d = MathF.Min(d, shape(p));
        float coverage = Math.Clamp(0.5f - d, 0f, 1f);
        return color.WithAlpha(color.a * coverage);
    }

    public static float Circle(Vector2 p, Vector2 c, float r) => Vector2.Distance(p, c) - r;

    public static float Ring(Vector2 p, Vector2 c, float r, float half) => MathF.Abs(Vector2.Distance(p, c) - r) - half;

    public static float RoundBox(Vector2 p, Vector2 c, Vector2 half, float radius)
    {
        var q = Vector2.Abs(p - c) - half + new Vector2(radius);
        return Vector2.Max(q, Vector2.Zero).Length() + MathF.Min(MathF.Max(q.X, q.Y), 0f) - radius;
    }

    public static float Segment(Vector2 p, Vector2 a, Vector2 b, float half)
    {
        var pa = p - a;
        var ba = b - a;
        float h = Math.Clamp(Vector2.Dot(pa, ba) / Vector2.Dot(ba, ba), 0f, 1f);
        return (pa - ba * h).Length() - half;
    }

    /// <summary>A triangle with corners a, b, c (either winding).</summary>
    public static float Triangle(Vector2 p, Vector2 a, Vector2 b, Vector2 c)
    {
        float d = MathF.Min(MathF.Min(Segment(p, a, b, 0f), Segment(p, b, c, 0f)), Segment(p, c, a, 0f));
        float s1 = Cross(b - a, p - a), s2 = Cross(c - b, p - b), s3 = Cross(a - c, p - c);
        bool inside = (s1 >= 0 && s2 >= 0 && s3 >= 0) || (s1 <= 0 && s2 <= 0 && s3 <= 0);
        return inside ? -d : d;
    }

    private static float Cross(Vector2 u, Vector2 v) => u.X * v.Y - u.Y * v.X;
}
