namespace Engine;

/// <summary>A directional light shining along its object's forward axis; the renderer uses the first live one.</summary>
public sealed class Light : LiveBehaviour<Light>
{
    /// <summary>The light's colour.</summary>
    public Color color = Color.white;
    /// <summary>Brightness multiplier.</summary>
    public float intensity = 1f;

    /// <summary>The direction the light travels, in world space.</summary>
    public Vector3 direction => transform.forward;

    /// <summary>The first live light, or null.</summary>
    public static Light main => live.count > 0 ? live[0] : null;
}
