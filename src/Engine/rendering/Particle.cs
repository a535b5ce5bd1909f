namespace Engine;

/// <summary>One live particle of a <see cref="ParticleSystem"/>, in the system's simulation space.</summary>
public struct Particle
{
    /// <summary>Where it is, in world space or the system's own space.</summary>
    public Vector3 position;
    /// <summary>How fast it moves, in units per second.</summary>
    public Vector3 velocity;
    /// <summary>Seconds since birth.</summary>
    public float age;
    /// <summary>Seconds it lives.</summary>
    public float lifetime;
    /// <summary>Size at birth, in world units.</summary>
    public float size;
    /// <summary>Colour at birth.</summary>
    public Color color;
    /// <summary>Spin angle in degrees.</summary>
    public float rotation;
    /// <summary>Spin speed in degrees per second.</summary>
    public float spin;
    /// <summary>Axis the particle tumbles about (mesh particles).</summary>
    public Vector3 axis;

    /// <summary>Fraction of its life gone, 0 to 1.</summary>
    public readonly float progress => lifetime > 0f ? Mathf.Clamp01(age / lifetime) : 1f;
}
