namespace Engine;

/// <summary>The mapping between screen pixels (y up) and the 1080 × 1920 reference canvas, which is scaled to fit
/// the screen and centred, leaving bars on the two longer sides.</summary>
public static class UiSpace
{
    /// <summary>Screen pixels per canvas unit: min(width / 1080, height / 1920).</summary>
    public static float zoom => MathF.Max(0f, MathF.Min(Screen.width / Canvas.ReferenceSize.X, Screen.height / Canvas.ReferenceSize.Y));

    /// <summary>Screen position in pixels of the canvas's lower-left corner; the bars are centred, so the same
    /// value holds with y down.</summary>
    public static Vector2 offset => (new Vector2(Screen.width, Screen.height) - Canvas.ReferenceSize * zoom) / 2f;

    /// <summary>The screen pixel (y up) of a canvas point.</summary>
    public static Vector2 CanvasToScreen(Vector2 canvasPoint) => canvasPoint * zoom + offset;

    /// <summary>The canvas point under a screen pixel (y up); it lies outside the canvas for pixels in the bars.</summary>
    public static Vector2 ScreenToCanvas(Vector2 screenPx)
    {
        TryScreenToCanvas(screenPx, out var canvasPoint);
        return canvasPoint;
    }

    /// <summary>Maps a screen pixel to the canvas; false when it falls in a bar (or the screen has no size).</summary>
    public static bool TryScreenToCanvas(Vector2 screenPx, out Vector2 canvasPoint)
    {
        float z = zoom;
        if (z <= 0f) { canvasPoint = default; return false; }
        canvasPoint = (screenPx - offset) / z;
        var size = Canvas.ReferenceSize;
        return canvasPoint.X >= 0f && canvasPoint.Y >= 0f && canvasPoint.X <= size.X && canvasPoint.Y <= size.Y;
    }
}
