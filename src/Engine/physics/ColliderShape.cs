using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Engine;

/// <summary>The physics library's shape for one collider: the collider's box, sphere or capsule placed inside the
/// body it belongs to, with a link back to the collider so contacts and overlaps can name it.</summary>
internal sealed class ColliderShape : TransformedShape
{
    // handed on to the next collider of its kind once this one is destroyed
    public Collider Collider;

    public ColliderShape(Collider collider, RigidBodyShape inner) : base(inner, JVector.Zero, JMatrix.Identity)
    {
        this.Collider = collider;
    }
}
