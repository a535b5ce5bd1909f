namespace Engine;

/// <summary>The mapping between screen pixels (y up) and the 1080 × 1920 reference canvas, which is scaled to fit
/// the screen and centred. The canvas then reaches on over the rest of the screen (<see cref="ScreenRect"/>), so
/// the interface's edges are the screen's: a wider or taller window shows no bars, only more room.</summary>
public static class UiSpace
{
    /// <summary>Screen pixels per canvas unit: min(width / 1080, height / 1920).</summary>
    public static float Zoom => MathF.Max(0f, MathF.Min(Screen.Width / Canvas.ReferenceSize.X, Screen.Height / Canvas.ReferenceSize.Y));

    /// <summary>Screen position in pixels of the canvas's lower-left corner; the bars are centred, so the same
    /// value holds with y down.</summary>
    public static Vector2 Offset => (new Vector2(Screen.Width, Screen.Height) - Canvas.ReferenceSize * Zoom) / 2f;

    /// <summary>The whole screen in canvas units: the reference canvas widened or heightened, about its centre, to the
    /// screen's shape. Interface roots lay out in it, so edge anchors sit at the screen's edges and stretched
    /// elements cover the screen.</summary>
    public static Rect ScreenRect
    {
        get
        {
            float z = Zoom;
            if (z <= 0f) return new Rect(0f, 0f, Canvas.ReferenceSize.X, Canvas.ReferenceSize.Y);
            var corner = -Offset / z;
            return new Rect(corner.X, corner.Y, Screen.Width / z, Screen.Height / z);
        }
    }

    /// <summary>The screen pixel (y up) of a canvas point.</summary>
    public static Vector2 CanvasToScreen(Vector2 canvasPoint) => canvasPoint * Zoom + Offset;

    /// <summary>The canvas point under a screen pixel (y up).</summary>
    public static Vector2 ScreenToCanvas(Vector2 screenPx)
    {
        TryScreenToCanvas(screenPx, out var canvasPoint);
        return canvasPoint;
    }

    /// <summary>Maps a screen pixel to the canvas; false when it falls off the screen (or the screen has no size).</summary>
    public static bool TryScreenToCanvas(Vector2 screenPx, out Vector2 canvasPoint)
    {
        float z = Zoom;
        if (z <= 0f) { canvasPoint = default; return false; }
        canvasPoint = (screenPx - Offset) / z;
        return screenPx.X >= 0f && screenPx.Y >= 0f && screenPx.X <= Screen.Width && screenPx.Y <= Screen.Height;
    }
}
