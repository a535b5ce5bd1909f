using Jitter2.Dynamics;

namespace Engine;

/// <summary>Solid contacts that began during a step, noted while the library steps and reported after it as
/// <see cref="Behaviour.OnCollisionEnter"/>.</summary>
internal static class ContactEvents
{
    private struct Begun
    {
        public RigidBody Body1, Body2;
        public ulong Shape1, Shape2;
    }

    private static readonly List<Begun> BegunContacts = new(32);

    /// <summary>Handler hooked on every body's contact-begin event.</summary>
    public static readonly Action<Arbiter> OnBegin = Note;

    private static void Note(Arbiter arbiter)
    {
        var key = arbiter.Handle.Data.Key;
        // both bodies of a pair raise the event
        for (int i = 0; i < BegunContacts.Count; i++)
            if (BegunContacts[i].Shape1 == key.Key1 && BegunContacts[i].Shape2 == key.Key2) return;
        BegunContacts.Add(new Begun { Body1 = arbiter.Body1, Body2 = arbiter.Body2, Shape1 = key.Key1, Shape2 = key.Key2 });
    }

    /// <summary>Reports the contacts noted in this step, in the order they began.</summary>
    public static void Dispatch()
    {
        for (int i = 0; i < BegunContacts.Count; i++)
        {
            var b = BegunContacts[i];
            var first = Find(b, b.Shape1);
            var second = Find(b, b.Shape2);
            if (first == null || second == null) continue;
            PhysicsMessages.Send(first, second, PhysicsMessages.Kind.Collision);
            if (first.Order != 0 && second.Order != 0) PhysicsMessages.Send(second, first, PhysicsMessages.Kind.Collision);
        }
        BegunContacts.Clear();
    }

    public static void Clear() => BegunContacts.Clear();

    private static Collider Find(in Begun b, ulong shapeId) => Find(b.Body1, shapeId) ?? Find(b.Body2, shapeId);

    private static Collider Find(RigidBody body, ulong shapeId)
    {
        var shapes = body.Shapes;
        for (int i = 0; i < shapes.Count; i++)
            if (shapes[i].ShapeId == shapeId && shapes[i] is ColliderShape s && s.Collider is { Order: not 0 }) return s.Collider;
        return null;
    }
}
