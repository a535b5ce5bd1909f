namespace Engine;

/// <summary>A solid contact between two colliders.</summary>
public sealed class Collision
{
    /// <summary>The other collider.</summary>
    public Collider collider { get; internal set; }

    /// <summary>The other object.</summary>
    public GameObject gameObject => collider?.gameObject;
}
