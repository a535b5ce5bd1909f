namespace Engine;

/// <summary>One live particle of a <see cref="ParticleSystem"/>, in the system's simulation space.</summary>
public struct Particle
{
    /// <summary>Where it is, in world space or the system's own space.</summary>
    public Vector3 Position;
    /// <summary>How fast it moves, in units per second.</summary>
    public Vector3 Velocity;
    /// <summary>Seconds since birth.</summary>
    public float Age;
    /// <summary>Seconds it lives.</summary>
    public float Lifetime;
    /// <summary>Size at birth, in world units.</summary>
    public float Size;
    /// <summary>Colour at birth.</summary>
    public Color Color;
    /// <summary>Spin angle in degrees.</summary>
    public float Rotation;
    /// <summary>Spin speed in degrees per second.</summary>
    public float Spin;
    /// <summary>Axis the particle tumbles about (mesh particles).</summary>
    public Vector3 Axis;

    /// <summary>Fraction of its life gone, 0 to 1.</summary>
    public readonly float Progress => Lifetime > 0f ? Mathf.Clamp01(Age / Lifetime) : 1f;
}
