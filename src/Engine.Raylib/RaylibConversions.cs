namespace Engine.Raylib;

/// <summary>Translations between engine values and Raylib's at the boundary.</summary>
internal static class RaylibConversions
{
    /// <summary>An engine colour as Raylib's 8-bit colour (channels clamped).</summary>
    public static RlColor ToRaylib(this Color c) =>
        new((byte)(Mathf.Clamp01(c.R) * 255f + 0.5f), (byte)(Mathf.Clamp01(c.G) * 255f + 0.5f),
            (byte)(Mathf.Clamp01(c.B) * 255f + 0.5f), (byte)(Mathf.Clamp01(c.A) * 255f + 0.5f));

    /// <summary>A System.Numerics (row-vector) matrix in Raylib's column-vector layout.</summary>
    public static Matrix4x4 ToRaylib(this Matrix4x4 m) => Matrix4x4.Transpose(m);
}
