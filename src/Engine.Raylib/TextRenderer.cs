namespace Engine.Raylib;

/// <summary>Lays out and draws a block of text: lines broken at newlines and, within a width, between words;
/// aligned in a box; one distance-field quad a glyph, its outline drawn by the same quad, and an optional shadow.
/// Allocates nothing.</summary>
internal static class TextRenderer
{
    private const int MaxLines = 64;
    private const float LineSpacing = 1.1f;
    private static readonly (int start, int length, float width)[] Lines = new (int, int, float)[MaxLines];

    /// <summary>How a block is placed and decorated; sizes in the units of the current 2D space.</summary>
    public struct Style
    {
        public float Size;
        public TextAnchor Alignment;
        public Color Color;
        public Color OutlineColor;
        public float OutlineWidth;
        public Vector2 ShadowOffset;
        public Color ShadowColor;
    }

    /// <summary>Draws <paramref name="text"/> inside <paramref name="box"/> (y down), wrapping at its width when
    /// <paramref name="wrap"/>; returns the number of glyph quads drawn. Leaves glyph drawing begun: the caller
    /// ends it (<see cref="Fonts.End"/>) before drawing anything else.</summary>
    public static int Draw(ReadOnlySpan<char> text, Rectangle box, bool wrap, in Style style)
    {
        if (text.IsEmpty || style.Size <= 0f || style.Color.A <= 0f) return 0;
        var font = Fonts.Font;
        int count = Layout(font, text, style.Size, wrap ? box.Width : float.PositiveInfinity);
        float lineHeight = style.Size * LineSpacing;
        float blockHeight = style.Size + lineHeight * (count - 1);
        int row = (int)style.Alignment / 3;
        float top = row switch
        {
            0 => box.Y,
            1 => box.Y + (box.Height - blockHeight) * 0.5f,
            _ => box.Y + box.Height - blockHeight,
        };

        int quads = 0;
        if (style.ShadowOffset != Vector2.Zero && style.ShadowColor.A > 0f)
        {
            Fonts.Begin(Color.Clear, 0f);
            quads += DrawLines(font, text, count, box, top, style.ShadowOffset, style, style.ShadowColor.ToRaylib());
        }
        Fonts.Begin(style.OutlineColor, style.OutlineWidth / style.Size);
        quads += DrawLines(font, text, count, box, top, Vector2.Zero, style, style.Color.ToRaylib());
        return quads;
    }

    private static int DrawLines(SdfFont font, ReadOnlySpan<char> text, int count, Rectangle box, float top, Vector2 shift, in Style style, RlColor color)
    {
        int column = (int)style.Alignment % 3, quads = 0;
        float scale = style.Size / SdfFont.BaseSize;
        float lineHeight = style.Size * LineSpacing;
        for (int i = 0; i < count; i++)
        {
            var (start, length, width) = Lines[i];
            float x = column switch
            {
                0 => box.X,
                1 => box.X + (box.Width - width) * 0.5f,
                _ => box.X + box.Width - width,
            } + shift.X;
            float y = top + i * lineHeight + shift.Y;
            for (int k = start; k < start + length; k++)
            {
                ref readonly var g = ref font.For(text[k]);
                if (g.Ink)
                {
                    var s = g.Source;
                    Fonts.Quad(g, new Rectangle(x + g.Offset.X * scale, y + g.Offset.Y * scale, s.Width * scale, s.Height * scale), color);
                    quads++;
                }
                x += g.Advance * scale;
            }
        }
        return quads;
    }

    /// <summary>Width of <paramref name="text"/>[start, start + length) at <paramref name="size"/> units high.</summary>
    public static float Measure(SdfFont font, ReadOnlySpan<char> text, int start, int length, float size) => font.Measure(text, start, length) * size;

    // splits the text into lines no wider than maxWidth (a single word wider than that keeps its own line)
    private static int Layout(SdfFont font, ReadOnlySpan<char> text, float size, float maxWidth)
    {
        int count = 0, lineStart = 0, i = 0;
        while (i <= text.Length && count < MaxLines)
        {
            if (i == text.Length || text[i] == '\n')
            {
                count = AddWrapped(font, text, lineStart, i - lineStart, size, maxWidth, count);
                lineStart = i + 1;
            }
            i++;
        }
        return Math.Max(count, 1);
    }

    private static int AddWrapped(SdfFont font, ReadOnlySpan<char> text, int start, int length, float size, float maxWidth, int count)
    {
        int end = start + length;
        while (count < MaxLines)
        {
            float width = Measure(font, text, start, end - start, size);
            if (width <= maxWidth) { Lines[count++] = (start, end - start, width); return count; }
            // the longest run of whole words that fits, else the first word alone
            int cut = -1;
            for (int k = start + 1; k < end; k++)
                if (text[k] == ' ' && Measure(font, text, start, k - start, size) <= maxWidth) cut = k;
            if (cut < 0)
            {
                cut = text[start..end].IndexOf(' ');
                if (cut >= 0) cut += start;
                if (cut < 0) { Lines[count++] = (start, end - start, width); return count; }
            }
            Lines[count++] = (start, cut - start, Measure(font, text, start, cut - start, size));
            start = cut + 1;
        }
        return count;
    }
}
