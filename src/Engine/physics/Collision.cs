namespace Engine;

/// <summary>A solid contact that began between two colliders, as seen from one of them. The engine reuses one
/// instance for every call, so read it inside <see cref="Behaviour.OnCollisionEnter"/> and do not keep it.</summary>
public sealed class Collision
{
    /// <summary>The other collider.</summary>
    public Collider Collider { get; internal set; }

    /// <summary>The body the other collider belongs to, or null for a static collider.</summary>
    public Rigidbody Rigidbody { get; internal set; }

    /// <summary>The other collider's object.</summary>
    public GameObject GameObject => Collider?.GameObject;

    /// <summary>The other collider's transform.</summary>
    public Transform Transform => Collider?.Transform;
}
