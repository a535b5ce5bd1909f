namespace YearsTogether;

/// <summary>A picture made of flat shapes, back to front, each a signed distance in pixels (negative inside) with a
/// colour; painted with one pixel of smoothing at every edge. A shape may also cut a hole through what lies under it.</summary>
internal sealed class ArtLayers
{
    // a null colour marks a hole
    private readonly List<(Func<Vector2, float> shape, Func<Vector2, Color> color)> _layers = new();
    private readonly Color _fringe;

    /// <param name="fringe">The colour left in transparent pixels, so that filtering the picture leaves no dark rim
    /// round a shape of that colour.</param>
    public ArtLayers(Color fringe = default) => _fringe = fringe;

    /// <summary>Adds a shape over the ones before it.</summary>
    public ArtLayers Add(Func<Vector2, float> shape, Color color) => Add(shape, _ => color);

    /// <summary>Adds a shape whose colour varies from point to point.</summary>
    public ArtLayers Add(Func<Vector2, float> shape, Func<Vector2, Color> color)
    {
        _layers.Add((shape, color));
        return this;
    }

    /// <summary>Makes everything so far transparent inside the shape (holes, cracks).</summary>
    public ArtLayers Erase(Func<Vector2, float> shape)
    {
        _layers.Add((shape, null));
        return this;
    }

    /// <summary>The colour at a point: the layers blended over transparency.</summary>
    public Color At(Vector2 p)
    {
        float r = _fringe.R, g = _fringe.G, b = _fringe.B, a = 0f;
        foreach (var (shape, colorAt) in _layers)
        {
            float coverage = Math.Clamp(0.5f - shape(p), 0f, 1f);
            if (colorAt == null)
            {
                a *= 1f - coverage;
                continue;
            }
            if (coverage <= 0f) continue;
            var color = colorAt(p);
            float sa = color.A * coverage, oa = sa + a * (1f - sa);
            if (oa <= 0f)
            {
                r = color.R; g = color.G; b = color.B;
                continue;
            }
            r = (color.R * sa + r * a * (1f - sa)) / oa;
            g = (color.G * sa + g * a * (1f - sa)) / oa;
            b = (color.B * sa + b * a * (1f - sa)) / oa;
            a = oa;
        }
        return new Color(r, g, b, a);
    }

    /// <summary>Every shape merged into one, in a single colour: the picture's silhouette.</summary>
    public Color Silhouette(Vector2 p, Color color)
    {
        float d = float.MaxValue;
        foreach (var (shape, colorAt) in _layers)
            if (colorAt != null) d = MathF.Min(d, shape(p));
        float coverage = Math.Clamp(0.5f - d, 0f, 1f);
        return color.WithAlpha(color.A * coverage);
    }
}
