namespace Engine;

/// <summary>How each particle is drawn.</summary>
public enum ParticleRenderMode
{
    /// <summary>A camera-facing sprite.</summary>
    Billboard,
    /// <summary>A small lit primitive shape, tumbling with the particle's spin.</summary>
    Mesh,
}
