namespace Economy;

/// <summary>A label's rectangle on the chart, in pixels.</summary>
public readonly record struct LabelBox(float Left, float Top, float Width, float Height)
{
    public float Right => Left + Width;
    public float Bottom => Top + Height;

    /// <summary>Whether the two rectangles come closer than <paramref name="gap"/> pixels on both axes.</summary>
    public bool Crowds(LabelBox other, float gap) =>
        Left < other.Right + gap && other.Left < Right + gap && Top < other.Bottom + gap && other.Top < Bottom + gap;
}

/// <summary>Where the chart's labels go so that none covers another and none is cut by the image's edge.</summary>
public static class LabelLayout
{
    /// <summary>Tags centred over their anchors' x (kept between <paramref name="left"/> and <paramref name="right"/>),
    /// in rows from <paramref name="top"/> down: each tag takes the first row where it crowds no tag already there. A
    /// tag's row also holds its span (a range drawn through it), so spans in one row never meet either.</summary>
    public static LabelBox[] Stack(IReadOnlyList<float> anchors, IReadOnlyList<float> widths, IReadOnlyList<(float low, float high)> spans,
        float height, float left, float right, float top, float gap)
    {
        var boxes = new LabelBox[anchors.Count];
        var order = Enumerable.Range(0, anchors.Count).OrderBy(i => anchors[i]).ToArray();
        var placed = new List<LabelBox>();
        foreach (int i in order)
        {
            float x = Math.Clamp(anchors[i] - widths[i] / 2, left, Math.Max(left, right - widths[i]));
            for (int row = 0; ; row++)
            {
                var box = new LabelBox(x, top + row * (height + gap), widths[i], height);
                float from = Math.Min(x, spans[i].low), to = Math.Max(box.Right, spans[i].high);
                var footprint = box with { Left = from, Width = to - from };
                if (placed.Exists(p => p.Crowds(footprint, gap))) continue;
                placed.Add(footprint);
                boxes[i] = box;
                break;
            }
        }
        return boxes;
    }

    /// <summary>Lines of a table from <paramref name="top"/> down, in as many equal columns as fit between
    /// <paramref name="left"/> and <paramref name="right"/>, filled row by row.</summary>
    public static LabelBox[] Table(IReadOnlyList<float> widths, float height, float left, float right, float top, float gap)
    {
        if (widths.Count == 0) return Array.Empty<LabelBox>();
        float column = widths.Max() + 3 * gap;
        int columns = Math.Max(1, (int)((right - left + 3 * gap) / column));
        var boxes = new LabelBox[widths.Count];
        for (int i = 0; i < widths.Count; i++)
            boxes[i] = new LabelBox(left + i % columns * column, top + i / columns * (height + gap), widths[i], height);
        return boxes;
    }

    /// <summary>The lowest edge of any of the boxes, or <paramref name="fallback"/> when there are none.</summary>
    public static float Bottom(IEnumerable<LabelBox> boxes, float fallback) => boxes.Select(b => b.Bottom).DefaultIfEmpty(fallback).Max();
}
