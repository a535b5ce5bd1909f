namespace Engine.Raylib;

/// <summary>Lays out and draws a block of text: lines broken at newlines and, within a width, between words;
/// aligned in a box; with an outline drawn as offset copies and an optional shadow. Allocates nothing.</summary>
internal static class TextRenderer
{
    private const int MaxLines = 64;
    private const float LineSpacing = 1.1f;
    private static readonly (int start, int length, float width)[] Lines = new (int, int, float)[MaxLines];

    // eight directions for the outline copies
    private static readonly Vector2[] Around =
    {
        new(1, 0), new(-1, 0), new(0, 1), new(0, -1),
        new(0.7071f, 0.7071f), new(-0.7071f, 0.7071f), new(0.7071f, -0.7071f), new(-0.7071f, -0.7071f),
    };

    /// <summary>How a block is placed and decorated; sizes in the units of the current 2D space.</summary>
    public struct Style
    {
        public float size;
        public TextAnchor alignment;
        public Color color;
        public Color outlineColor;
        public float outlineWidth;
        public Vector2 shadowOffset;
        public Color shadowColor;
        /// <summary>Height of the text on screen in pixels, for picking the font.</summary>
        public float screenPixels;
    }

    /// <summary>Draws <paramref name="text"/> inside <paramref name="box"/> (y down), wrapping at its width when
    /// <paramref name="wrap"/>; returns the number of glyph runs drawn (for the counters).</summary>
    public static int Draw(string text, Rectangle box, bool wrap, in Style style)
    {
        if (string.IsNullOrEmpty(text) || style.size <= 0f || style.color.a <= 0f) return 0;
        var face = Fonts.Pick(style.screenPixels);
        int count = Layout(face, text, style.size, wrap ? box.Width : float.PositiveInfinity);
        float lineHeight = style.size * LineSpacing;
        float blockHeight = style.size + lineHeight * (count - 1);
        int column = (int)style.alignment % 3, row = (int)style.alignment / 3;
        float top = row switch
        {
            0 => box.Y,
            1 => box.Y + (box.Height - blockHeight) * 0.5f,
            _ => box.Y + box.Height - blockHeight,
        };

        int runs = 0;
        bool outlined = style.outlineWidth > 0f && style.outlineColor.a > 0f;
        bool shadowed = style.shadowOffset != Vector2.Zero && style.shadowColor.a > 0f;
        for (int i = 0; i < count; i++)
        {
            var (start, length, width) = Lines[i];
            float left = column switch
            {
                0 => box.X,
                1 => box.X + (box.Width - width) * 0.5f,
                _ => box.X + box.Width - width,
            };
            var at = new Vector2(left, top + i * lineHeight);
            if (shadowed)
            {
                Fonts.Draw(face, text, start, length, at + style.shadowOffset, style.size, style.shadowColor.ToRaylib());
                runs++;
            }
            if (outlined)
            {
                var outline = style.outlineColor.ToRaylib();
                foreach (var d in Around) Fonts.Draw(face, text, start, length, at + d * style.outlineWidth, style.size, outline);
                runs += Around.Length;
            }
            Fonts.Draw(face, text, start, length, at, style.size, style.color.ToRaylib());
            runs++;
        }
        return runs;
    }

    // splits the text into lines no wider than maxWidth (a single word wider than that keeps its own line)
    private static int Layout(Fonts.Face face, string text, float size, float maxWidth)
    {
        int count = 0, lineStart = 0, i = 0;
        while (i <= text.Length && count < MaxLines)
        {
            if (i == text.Length || text[i] == '\n')
            {
                count = AddWrapped(face, text, lineStart, i - lineStart, size, maxWidth, count);
                lineStart = i + 1;
            }
            i++;
        }
        return Math.Max(count, 1);
    }

    private static int AddWrapped(Fonts.Face face, string text, int start, int length, float size, float maxWidth, int count)
    {
        int end = start + length;
        while (count < MaxLines)
        {
            float width = Fonts.Measure(face, text, start, end - start, size);
            if (width <= maxWidth) { Lines[count++] = (start, end - start, width); return count; }
            // the longest run of whole words that fits, else the first word alone
            int cut = -1;
            for (int k = start + 1; k < end; k++)
                if (text[k] == ' ' && Fonts.Measure(face, text, start, k - start, size) <= maxWidth) cut = k;
            if (cut < 0)
            {
                cut = text.IndexOf(' ', start, end - start);
                if (cut < 0) { Lines[count++] = (start, end - start, width); return count; }
            }
            Lines[count++] = (start, cut - start, Fonts.Measure(face, text, start, cut - start, size));
            start = cut + 1;
        }
        return count;
    }
}
