namespace YearsTogether;

/// <summary>Where a piece of the world lies on the interface: the canvas rectangle around a stretch of the world as
/// the main camera projects it, so an interface plate can keep clear of what it talks about.</summary>
public static class ScreenFootprint
{
    /// <summary>The canvas rectangle around the stretch from <paramref name="from"/> to <paramref name="to"/>,
    /// <paramref name="radius"/> thick; false when either end is behind the camera.</summary>
    public static bool Of(Camera camera, Vector3 from, Vector3 to, float radius, out Rect rect)
    {
        rect = default;
        var a = camera.WorldToScreenPoint(from);
        var b = camera.WorldToScreenPoint(to);
        if (a.Z <= camera.NearClipPlane || b.Z <= camera.NearClipPlane) return false;
        // the thickness as it is seen at the nearer end, where it looks largest
        var near = a.Z < b.Z ? from : to;
        var nearOnScreen = a.Z < b.Z ? a : b;
        var side = camera.WorldToScreenPoint(near + camera.Transform.Up * radius);
        float pad = Vector2.Distance(new Vector2(side.X, side.Y), new Vector2(nearOnScreen.X, nearOnScreen.Y));
        var lo = UiSpace.ScreenToCanvas(new Vector2(MathF.Min(a.X, b.X) - pad, MathF.Min(a.Y, b.Y) - pad));
        var hi = UiSpace.ScreenToCanvas(new Vector2(MathF.Max(a.X, b.X) + pad, MathF.Max(a.Y, b.Y) + pad));
        rect = new Rect(lo.X, lo.Y, hi.X - lo.X, hi.Y - lo.Y);
        return true;
    }

    // how much of the world around the couple must stay in sight, in world units: their height and their half width
    private const float CoupleHeight = 2f, CoupleRadius = 0.7f;

    /// <summary>The canvas rectangle around the couple standing at <paramref name="couple"/>; false when they are
    /// behind the camera.</summary>
    public static bool OfCouple(Camera camera, Transform couple, out Rect rect) =>
        Of(camera, couple.Position, couple.Position + Vector3.UnitY * CoupleHeight, CoupleRadius, out rect);

    /// <summary>How wide a label's glyph is, about, for the label's line height: a little wider than most, so a plate
    /// kept clear of the estimate is clear of the label.</summary>
    public const float GlyphWidth = 0.62f;

    // a label's lines are this far apart, in lines, and a line is drawn between these heights in pixels
    private const float LineSpacing = 1.1f, MinPixels = 6f, MaxPixels = 180f;

    /// <summary>The canvas rectangle a world label is drawn in: centred where its point is seen, its lines sized by
    /// the point's depth within the renderer's limits; false when it is behind the camera.</summary>
    public static bool OfLabel(Camera camera, WorldText label, out Rect rect)
    {
        rect = default;
        if (label.Shown.Chars.IsEmpty || label.Color.A <= 0f) return false;
        var at = camera.WorldToScreenPoint(label.Transform.Position);
        if (at.Z <= camera.NearClipPlane) return false;
        float pixels = Math.Clamp(label.FontSize * camera.FocalPixels / at.Z, MinPixels, MaxPixels);
        int lines = 1, longest = 0, run = 0;
        foreach (char c in label.Shown.Chars)
        {
            if (c == '\n') { lines++; run = 0; continue; }
            longest = Math.Max(longest, ++run);
        }
        float width = longest * GlyphWidth * pixels, height = pixels * (1f + LineSpacing * (lines - 1));
        var lo = UiSpace.ScreenToCanvas(new Vector2(at.X - width * 0.5f, at.Y - height * 0.5f));
        var hi = UiSpace.ScreenToCanvas(new Vector2(at.X + width * 0.5f, at.Y + height * 0.5f));
        rect = new Rect(lo.X, lo.Y, hi.X - lo.X, hi.Y - lo.Y);
        return true;
    }

    // the guide arrow's length from its tip and its half thickness, and the half width of the spot it points at
    private const float GuideLength = 1.8f, GuideRadius = 0.5f, TargetRadius = 0.8f;

    /// <summary>The canvas rectangles around a guide arrow and around what it points at, apart: a plate may sit
    /// between the two when the arrow points from the side; false when either is behind the camera.</summary>
    public static bool OfGuide(Camera camera, TutorialGuide guide, out Rect arrow, out Rect target)
    {
        var t = guide.Transform;
        target = default;
        return Of(camera, t.Position, t.Position + t.Up * GuideLength, GuideRadius, out arrow)
            && Of(camera, guide.Target, guide.Target, TargetRadius, out target);
    }

    /// <summary>The area two rectangles share (0 when they do not meet).</summary>
    public static float Overlap(Rect a, Rect b)
    {
        float w = MathF.Min(a.Max.X, b.Max.X) - MathF.Max(a.X, b.X);
        float h = MathF.Min(a.Max.Y, b.Max.Y) - MathF.Max(a.Y, b.Y);
        return w > 0f && h > 0f ? w * h : 0f;
    }
}
