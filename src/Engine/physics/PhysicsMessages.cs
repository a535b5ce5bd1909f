namespace Engine;

/// <summary>Delivers trigger and collision messages to the enabled behaviours of a collider's object and, when the
/// collider belongs to a body on a parent, of the body's object too.</summary>
internal static class PhysicsMessages
{
    internal enum Kind { Enter, Stay, Exit, Collision }

    private static readonly Collision Shared = new();

    /// <summary>Tells <paramref name="self"/>'s side about its contact with <paramref name="other"/>.</summary>
    public static void Send(Collider self, Collider other, Kind kind)
    {
        var go = self.GameObject;
        Deliver(go, kind, self, other);
        var body = self.Host;
        if (body != null && body.GameObject != go) Deliver(body.GameObject, kind, self, other);
    }

    private static void Deliver(GameObject go, Kind kind, Collider self, Collider other)
    {
        var components = go.Components;
        for (int i = 0; i < components.Count; i++)
        {
            // a handler may have taken either collider out of the world
            if (!go.ActiveInHierarchyFlag || self.Order == 0 || other.Order == 0) return;
            if (components[i] is not Behaviour b || b.IsDestroyed || !b.Enabled || !b.Awoken) continue;
            if (kind == Kind.Collision ? !b.Hooks.Collision : !b.Hooks.Trigger) continue;
            try
            {
                switch (kind)
                {
                    case Kind.Enter: b.OnTriggerEnter(other); break;
                    case Kind.Stay: b.OnTriggerStay(other); break;
                    case Kind.Exit: b.OnTriggerExit(other); break;
                    default:
                        Shared.Collider = other;
                        Shared.Rigidbody = other.Host;
                        b.OnCollisionEnter(Shared);
                        break;
                }
            }
            catch (Exception e) when (!Frame.Strict) { Frame.Report(b, e); }
        }
    }
}
