using System.Reflection;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;

namespace Engine;

/// <summary>The library grows a body's lists of contacts and touching bodies the first time the body touches
/// others, which for a figure knocked over is mid-level. A body that is to move gets room for a few at once when it
/// is set aside for its part. The library keeps these lists to itself, so they are reached by name; should a version
/// rename them, nothing is sized ahead and nothing else changes.</summary>
internal static class BodyRoom
{
    // a limb touches the floor, its own body's other parts' neighbours and a passer-by or two
    private const int Touching = 8;

    private static readonly FieldInfo Shapes = typeof(RigidBody).GetField("InternalShapes", BindingFlags.Instance | BindingFlags.NonPublic);
    private static readonly FieldInfo Connections = typeof(RigidBody).GetField("InternalConnections", BindingFlags.Instance | BindingFlags.NonPublic);
    private static readonly FieldInfo Contacts = typeof(RigidBody).GetField("InternalContacts", BindingFlags.Instance | BindingFlags.NonPublic);

    /// <summary>Gives <paramref name="body"/> room for its shape and its first contacts; returns it.</summary>
    public static RigidBody Made(RigidBody body)
    {
        (Shapes?.GetValue(body) as List<RigidBodyShape>)?.EnsureCapacity(1);
        (Connections?.GetValue(body) as List<RigidBody>)?.EnsureCapacity(Touching);
        (Contacts?.GetValue(body) as HashSet<Arbiter>)?.EnsureCapacity(Touching);
        return body;
    }
}
