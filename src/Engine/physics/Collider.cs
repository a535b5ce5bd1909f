namespace Engine;

/// <summary>Base of the box, sphere and capsule colliders.</summary>
public abstract class Collider : Component
{
    /// <summary>A trigger reports contacts but never pushes.</summary>
    public bool isTrigger;

    /// <summary>A disabled collider takes part in nothing.</summary>
    public bool enabled = true;
}
