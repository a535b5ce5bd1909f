using Jitter2.Dynamics;

namespace Engine;

/// <summary>Solid contacts that began during a step, noted while the library steps and reported after it as
/// <see cref="Behaviour.OnCollisionEnter"/>.</summary>
internal static class ContactEvents
{
    private struct Begun
    {
        public RigidBody body1, body2;
        public ulong shape1, shape2;
    }

    private static readonly List<Begun> _begun = new(32);

    /// <summary>Handler hooked on every body's contact-begin event.</summary>
    public static readonly Action<Arbiter> OnBegin = Note;

    private static void Note(Arbiter arbiter)
    {
        var key = arbiter.Handle.Data.Key;
        // both bodies of a pair raise the event
        for (int i = 0; i < _begun.Count; i++)
            if (_begun[i].shape1 == key.Key1 && _begun[i].shape2 == key.Key2) return;
        _begun.Add(new Begun { body1 = arbiter.Body1, body2 = arbiter.Body2, shape1 = key.Key1, shape2 = key.Key2 });
    }

    /// <summary>Reports the contacts noted in this step, in the order they began.</summary>
    public static void Dispatch()
    {
        for (int i = 0; i < _begun.Count; i++)
        {
            var b = _begun[i];
            var first = Find(b, b.shape1);
            var second = Find(b, b.shape2);
            if (first == null || second == null) continue;
            PhysicsMessages.Send(first, second, PhysicsMessages.Kind.Collision);
            if (first.order != 0 && second.order != 0) PhysicsMessages.Send(second, first, PhysicsMessages.Kind.Collision);
        }
        _begun.Clear();
    }

    public static void Clear() => _begun.Clear();

    private static Collider Find(in Begun b, ulong shapeId) => Find(b.body1, shapeId) ?? Find(b.body2, shapeId);

    private static Collider Find(RigidBody body, ulong shapeId)
    {
        var shapes = body.Shapes;
        for (int i = 0; i < shapes.Count; i++)
            if (shapes[i].ShapeId == shapeId && shapes[i] is ColliderShape s && s.collider is { order: not 0 }) return s.collider;
        return null;
    }
}
