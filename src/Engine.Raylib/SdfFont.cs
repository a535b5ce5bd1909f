using System.Runtime.CompilerServices;

namespace Engine.Raylib;

/// <summary>A font as a signed-distance-field atlas: each glyph's distance to its edge stored in one byte per pixel
/// (128 on the edge, more inside), so one quad a glyph draws it smooth at any size and with an outline of any width
/// up to <see cref="Spread"/>. Built on the CPU (no window needed): glyphs are rasterised at twice the atlas size,
/// turned into distances and sampled down. Code points map to glyphs through a table.</summary>
internal sealed unsafe class SdfFont
{
    /// <summary>The em (the font size) in atlas pixels.</summary>
    public const int BaseSize = 56;
    /// <summary>How far from the edge distances are kept, in atlas pixels; outlines up to this wide.</summary>
    public const int Spread = 10;
    private const int Oversample = 2;
    private const int AtlasWidth = 1024;
    /// <summary>Code points below this are looked up in the table; others draw the fallback glyph.</summary>
    public const int TableSize = 0x2800;

    /// <summary>Where a glyph sits in the atlas and on the line, in atlas pixels.</summary>
    public struct Glyph
    {
        /// <summary>The glyph's rectangle in the atlas, its padding included.</summary>
        public Rectangle Source;
        /// <summary>Top left of <see cref="Source"/> relative to the pen on the line's top.</summary>
        public Vector2 Offset;
        public float Advance;
        /// <summary>False for glyphs with nothing to draw (a space).</summary>
        public bool Ink;
    }

    public readonly Glyph[] Glyphs;
    /// <summary>Glyph index for each code point below <see cref="TableSize"/>; the fallback ('?') where the font has none.</summary>
    public readonly ushort[] Table = new ushort[TableSize];
    public readonly byte[] Pixels;
    public readonly int Width, Height;
    /// <summary>The code points the font had no glyph for (they draw as '?').</summary>
    public readonly List<int> Missing = new();

    /// <summary>Symbols the font may lack, drawn from distance functions in em units (y down, origin at the pen on
    /// the baseline's em box top): advance in ems and the distance.</summary>
    private static readonly (int codepoint, float advance, Func<Vector2, float> distance)[] Drawn =
    {
        ('✓', 0.8f, p => MathF.Min(Sdf.Segment(p, new Vector2(0.12f, 0.5f), new Vector2(0.33f, 0.7f), 0.07f),
            Sdf.Segment(p, new Vector2(0.33f, 0.7f), new Vector2(0.7f, 0.22f), 0.07f))),
        ('✕', 0.8f, p => MathF.Min(Sdf.Segment(p, new Vector2(0.15f, 0.22f), new Vector2(0.65f, 0.72f), 0.07f),
            Sdf.Segment(p, new Vector2(0.65f, 0.22f), new Vector2(0.15f, 0.72f), 0.07f))),
        ('♥', 0.85f, p => Sdf.Heart(new Vector2(p.X, -p.Y), new Vector2(0.425f, -0.74f), 0.6f)),
        ('★', 0.9f, p => Sdf.Star(new Vector2(p.X, -p.Y), new Vector2(0.45f, -0.5f), 0.36f, 0.45f)),
        ('●', 0.66f, p => Sdf.Circle(p, new Vector2(0.33f, 0.52f), 0.24f)),
        ('○', 0.66f, p => Sdf.Ring(p, new Vector2(0.33f, 0.52f), 0.2f, 0.05f)),
    };

    private SdfFont(Glyph[] glyphs, byte[] pixels, int width, int height)
    {
        this.Glyphs = glyphs;
        this.Pixels = pixels;
        this.Width = width;
        this.Height = height;
    }

    /// <summary>Builds the atlas of <paramref name="codepoints"/> from the TrueType file at <paramref name="path"/>;
    /// throws <see cref="IOException"/> when the file cannot be read or holds no font.</summary>
    public static SdfFont Build(string path, int[] codepoints)
    {
        byte[] file = File.ReadAllBytes(path);
        var fields = new Field[codepoints.Length + Drawn.Length];
        var found = new bool[codepoints.Length];
        int raster = BaseSize * Oversample;
        GlyphInfo* info;
        fixed (byte* data = file)
        fixed (int* points = codepoints)
            info = LoadFontData(data, file.Length, raster, points, codepoints.Length, FontType.Default);
        if (info == null) throw new IOException($"'{path}' holds no font that could be read");
        try
        {
            Parallel.For(0, codepoints.Length, i => fields[i] = FromBitmap(info[i], codepoints[i], out found[i]));
        }
        finally { UnloadFontData(info, codepoints.Length); }
        for (int i = 0; i < Drawn.Length; i++) fields[codepoints.Length + i] = FromDistance(Drawn[i]);

        var font = Pack(fields);
        int fallback = Array.IndexOf(codepoints, '?');
        Array.Fill(font.Table, (ushort)Math.Max(0, fallback));
        for (int i = 0; i < fields.Length; i++)
        {
            int c = fields[i].Codepoint;
            bool known = i >= codepoints.Length || found[i];
            if (!known) { font.Missing.Add(c); continue; }
            if (c >= 0 && c < TableSize) font.Table[c] = (ushort)i;
        }
        return font;
    }

    /// <summary>The glyph drawn for <paramref name="c"/>.</summary>
    public ref readonly Glyph For(char c) => ref Glyphs[c < TableSize ? Table[c] : Table['?']];

    /// <summary>Width of <paramref name="text"/>[start, start + length) in ems.</summary>
    public float Measure(ReadOnlySpan<char> text, int start, int length)
    {
        float width = 0f;
        for (int i = start; i < start + length; i++) width += For(text[i]).Advance;
        return width / BaseSize;
    }

    // a glyph's distances at atlas resolution with its padding, before packing
    private struct Field
    {
        public int Codepoint, Width, Height;
        public Vector2 Offset;
        public float Advance;
        public bool Ink;
        public byte[] Values;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static Field FromBitmap(GlyphInfo g, int codepoint, out bool found)
    {
        var image = g.Image;
        int w = image.Width, h = image.Height;
        bool blank = image.Data == null || w <= 0 || h <= 0;
        found = g.AdvanceX > 0 || !blank;
        var field = new Field { Codepoint = codepoint, Advance = g.AdvanceX / (float)Oversample };
        int pad = Spread * Oversample;
        int fw = (Math.Max(w, 0) + 2 * pad + Oversample - 1) / Oversample, fh = (Math.Max(h, 0) + 2 * pad + Oversample - 1) / Oversample;
        field.Width = fw;
        field.Height = fh;
        field.Offset = new Vector2((g.OffsetX - pad) / (float)Oversample, (g.OffsetY - pad) / (float)Oversample);
        field.Values = new byte[fw * fh];
        if (blank) return field;
        // a space comes as an empty bitmap
        var source = new ReadOnlySpan<byte>(image.Data, w * h);
        field.Ink = source.IndexOfAnyExcept((byte)0) >= 0;
        if (!field.Ink) return field;

        // the coverage bitmap inside a padded grid, then distances, then one sample per atlas pixel
        int gw = fw * Oversample, gh = fh * Oversample;
        var grid = new byte[gw * gh];
        for (int y = 0; y < h; y++) source.Slice(y * w, w).CopyTo(grid.AsSpan((y + pad) * gw + pad, w));
        var signed = DistanceField.Signed(grid, gw, gh);
        for (int y = 0; y < fh; y++)
        for (int x = 0; x < fw; x++)
        {
            float sum = 0f;
            for (int sy = 0; sy < Oversample; sy++)
            for (int sx = 0; sx < Oversample; sx++)
                sum += signed[(y * Oversample + sy) * gw + x * Oversample + sx];
            field.Values[y * fw + x] = Encode(sum / (Oversample * Oversample * Oversample));
        }
        return field;
    }

    private static Field FromDistance((int codepoint, float advance, Func<Vector2, float> distance) drawn)
    {
        int w = (int)MathF.Ceiling(drawn.advance * BaseSize) + 2 * Spread, h = BaseSize + 2 * Spread;
        var field = new Field
        {
            Codepoint = drawn.codepoint, Width = w, Height = h, Advance = drawn.advance * BaseSize,
            Offset = new Vector2(-Spread, -Spread), Values = new byte[w * h], Ink = true,
        };
        for (int y = 0; y < h; y++)
        for (int x = 0; x < w; x++)
        {
            var em = new Vector2(x + 0.5f - Spread, y + 0.5f - Spread) / BaseSize;
            field.Values[y * w + x] = Encode(drawn.distance(em) * BaseSize);
        }
        return field;
    }

    // signed distance in atlas pixels (negative inside) to a byte: 128 on the edge, 255 at Spread inside
    private static byte Encode(float distance) => (byte)Math.Clamp(MathF.Round(128f - distance * 127f / Spread), 0f, 255f);

    // shelf packing, tallest first; the atlas grows to the next power of two in height
    private static SdfFont Pack(Field[] fields)
    {
        var order = new int[fields.Length];
        for (int i = 0; i < order.Length; i++) order[i] = i;
        Array.Sort(order, (a, b) => fields[b].Height.CompareTo(fields[a].Height));
        var at = new (int x, int y)[fields.Length];
        int x = 0, y = 0, shelf = 0;
        foreach (int i in order)
        {
            if (x + fields[i].Width + 1 > AtlasWidth) { x = 0; y += shelf + 1; shelf = 0; }
            at[i] = (x, y);
            x += fields[i].Width + 1;
            shelf = Math.Max(shelf, fields[i].Height);
        }
        int height = 64;
        while (height < y + shelf + 1) height *= 2;
        var pixels = new byte[AtlasWidth * height];
        var glyphs = new Glyph[fields.Length];
        for (int i = 0; i < fields.Length; i++)
        {
            ref var f = ref fields[i];
            for (int row = 0; row < f.Height; row++)
                f.Values.AsSpan(row * f.Width, f.Width).CopyTo(pixels.AsSpan((at[i].y + row) * AtlasWidth + at[i].x));
            glyphs[i] = new Glyph { Source = new Rectangle(at[i].x, at[i].y, f.Width, f.Height), Offset = f.Offset, Advance = f.Advance, Ink = f.Ink };
        }
        return new SdfFont(glyphs, pixels, AtlasWidth, height);
    }

    /// <summary>An atlas of nothing but the fallback box, for when the font file is missing: text still lays out
    /// and draws (as boxes) instead of failing.</summary>
    public static SdfFont Boxes()
    {
        var field = FromDistance(('?', 0.6f, p => Sdf.RoundBox(p, new Vector2(0.3f, 0.55f), new Vector2(0.22f, 0.3f), 0.05f)));
        var font = Pack(new[] { field });
        Array.Fill(font.Table, (ushort)0);
        return font;
    }

    /// <summary>Uploads the atlas as a one-channel texture with mipmaps (small text samples the smaller levels);
    /// needs an open window.</summary>
    public Texture2D Upload()
    {
        fixed (byte* data = Pixels)
        {
            var image = new RlImage { Data = data, Width = Width, Height = Height, Mipmaps = 1, Format = PixelFormat.UncompressedGrayscale };
            var texture = LoadTextureFromImage(image);
            GenTextureMipmaps(ref texture);
            SetTextureFilter(texture, TextureFilter.Trilinear);
            return texture;
        }
    }
}
