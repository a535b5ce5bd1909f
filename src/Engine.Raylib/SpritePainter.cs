namespace Engine.Raylib;

/// <summary>Paints one sprite image from signed-distance shapes, layer over layer, with one pixel of smoothing at
/// every edge. Coordinates are pixels from the image centre, y up.</summary>
internal sealed class SpritePainter
{
    public readonly int Width, Height;
    private readonly float[] _rgba;

    public SpritePainter(int width, int height, Color background)
    {
        this.Width = width;
        this.Height = height;
        _rgba = new float[width * height * 4];
        // transparent pixels keep the shape's colour so that filtering leaves no dark fringe
        for (int i = 0; i < width * height; i++)
        {
            _rgba[i * 4] = background.R; _rgba[i * 4 + 1] = background.G; _rgba[i * 4 + 2] = background.B;
        }
    }

    /// <summary>Half the shorter side, the unit shapes are sized by.</summary>
    public float Half => MathF.Min(Width, Height) * 0.5f;

    /// <summary>Paints <paramref name="color"/> where <paramref name="shape"/> is negative.</summary>
    public void Fill(Func<Vector2, float> shape, Color color) => Paint(shape, (_, _) => color);

    /// <summary>Paints with a colour that may vary with the position.</summary>
    public void Paint(Func<Vector2, float> shape, Func<Vector2, float, Color> colorAt)
    {
        for (int y = 0; y < Height; y++)
        for (int x = 0; x < Width; x++)
        {
            var p = new Vector2(x + 0.5f - Width * 0.5f, Height * 0.5f - (y + 0.5f));
            float d = shape(p);
            float coverage = Math.Clamp(0.5f - d, 0f, 1f);
            if (coverage <= 0f) continue;
            var c = colorAt(p, d);
            int i = (y * Width + x) * 4;
            float sa = c.A * coverage, da = _rgba[i + 3];
            float oa = sa + da * (1f - sa);
            for (int k = 0; k < 3; k++)
            {
                float sc = k == 0 ? c.R : k == 1 ? c.G : c.B;
                _rgba[i + k] = oa > 0f ? (sc * sa + _rgba[i + k] * da * (1f - sa)) / oa : sc;
            }
            _rgba[i + 3] = oa;
        }
    }

    /// <summary>Makes the image transparent where <paramref name="shape"/> is negative (holes, cracks).</summary>
    public void Erase(Func<Vector2, float> shape)
    {
        for (int y = 0; y < Height; y++)
        for (int x = 0; x < Width; x++)
        {
            var p = new Vector2(x + 0.5f - Width * 0.5f, Height * 0.5f - (y + 0.5f));
            float coverage = Math.Clamp(0.5f - shape(p), 0f, 1f);
            _rgba[(y * Width + x) * 4 + 3] *= 1f - coverage;
        }
    }

    /// <summary>The image as 8-bit RGBA rows, top row first.</summary>
    public byte[] ToBytes()
    {
        var bytes = new byte[_rgba.Length];
        for (int i = 0; i < bytes.Length; i++) bytes[i] = (byte)(Math.Clamp(_rgba[i], 0f, 1f) * 255f + 0.5f);
        return bytes;
    }
}
