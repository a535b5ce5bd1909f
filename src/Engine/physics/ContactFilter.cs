using Jitter2.Collision;
using Jitter2.Dynamics;

namespace Engine;

/// <summary>Decides which shape pairs may push each other: never a trigger, never a collider that left the world (nor a parked shape),
/// never two static shapes, never two parts of the same group.</summary>
internal sealed class ContactFilter : IBroadPhaseFilter
{
    public bool Filter(IDynamicTreeProxy proxyA, IDynamicTreeProxy proxyB)
    {
        if (proxyA is not ColliderShape a || proxyB is not ColliderShape b) return false;
        var ca = a.Collider;
        var cb = b.Collider;
        if (ca == null || cb == null || ca.Order == 0 || cb.Order == 0 || ca.IsTrigger || cb.IsTrigger) return false;
        // two static shapes never push each other, so their pair is not kept to be walked every step (a collider's
        // own body stays static; a collider moving onto a body leaves the tree and comes back, and is paired anew)
        if (IsStatic(a) && IsStatic(b)) return false;
        return ca.CollisionGroup == 0 || ca.CollisionGroup != cb.CollisionGroup;
    }

    private static bool IsStatic(ColliderShape s) => s.RigidBody is { MotionType: MotionType.Static };
}
