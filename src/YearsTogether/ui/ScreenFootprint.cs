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
        if (a.Z <= camera.nearClipPlane || b.Z <= camera.nearClipPlane) return false;
        // the thickness as it is seen at the nearer end, where it looks largest
        var near = a.Z < b.Z ? from : to;
        var nearOnScreen = a.Z < b.Z ? a : b;
        var side = camera.WorldToScreenPoint(near + camera.transform.up * radius);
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
        Of(camera, couple.position, couple.position + Vector3.UnitY * CoupleHeight, CoupleRadius, out rect);

    /// <summary>The area two rectangles share (0 when they do not meet).</summary>
    public static float Overlap(Rect a, Rect b)
    {
        float w = MathF.Min(a.max.X, b.max.X) - MathF.Max(a.x, b.x);
        float h = MathF.Min(a.max.Y, b.max.Y) - MathF.Max(a.y, b.y);
        return w > 0f && h > 0f ? w * h : 0f;
    }
}
