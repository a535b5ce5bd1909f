using Jitter2.Collision;

namespace Engine;

/// <summary>Decides which shape pairs may push each other: never a trigger, never a collider that left the world,
/// never two parts of the same group.</summary>
internal sealed class ContactFilter : IBroadPhaseFilter
{
    public bool Filter(IDynamicTreeProxy proxyA, IDynamicTreeProxy proxyB)
    {
        if (proxyA is not ColliderShape a || proxyB is not ColliderShape b) return false;
        var ca = a.collider;
        var cb = b.collider;
        if (ca.order == 0 || cb.order == 0 || ca.isTrigger || cb.isTrigger) return false;
        return ca.collisionGroup == 0 || ca.collisionGroup != cb.collisionGroup;
    }
}
