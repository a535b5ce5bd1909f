namespace Engine;

/// <summary>A directional light shining along its object's forward axis; the renderer uses the first live one.</summary>
public sealed class Light : LiveBehaviour<Light>
{
    /// <summary>The light's colour.</summary>
    public Color Color = Color.White;
    /// <summary>Brightness multiplier.</summary>
    public float Intensity = 1f;

    /// <summary>The direction the light travels, in world space.</summary>
    public Vector3 Direction => Transform.Forward;

    /// <summary>The first live light, or null.</summary>
    public static Light Main => Live.Count > 0 ? Live[0] : null;
}
