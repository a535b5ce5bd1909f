namespace Engine;

/// <summary>How finely the 3D view is drawn against the window: a share of the window's width and height, the
/// picture then stretched (smoothly) to the window; the interface is always drawn at the window's own size. "Auto"
/// keeps the 3D view near a 540 × 960 window's pixel count, as software GL pays for every pixel it fills.</summary>
public static class RenderScale
{
    /// <summary>The pixel count "auto" holds the 3D view to.</summary>
    public const float ReferencePixels = 540f * 960f;

    /// <summary>The smallest and largest share a fixed scale may ask for.</summary>
    public const float Min = 0.25f, Max = 1f;

    /// <summary>The share asked for, from <see cref="Min"/> to <see cref="Max"/>; 0 (or less) for auto.</summary>
    public static float Requested;

    /// <summary>The share of a <paramref name="width"/> × <paramref name="height"/> window the 3D view is drawn at.</summary>
    public static float For(int width, int height)
    {
        if (Requested > 0f) return Math.Clamp(Requested, Min, Max);
        float pixels = Math.Max(1f, (float)width * height);
        return Math.Clamp(MathF.Sqrt(ReferencePixels / pixels), Min, Max);
    }
}
