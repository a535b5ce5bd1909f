using Jitter2.Collision.Shapes;

namespace Engine;

/// <summary>A box collider: <see cref="Size"/> in local units around <see cref="Collider.Center"/>.</summary>
public sealed class BoxCollider : Collider
{
    private Vector3 _size = Vector3.One;

    /// <summary>Full extents of the box in the object's local space.</summary>
    public Vector3 Size { get => _size; set { _size = value; GeometryDirty = true; } }

    internal override RigidBodyShape CreateInnerShape() => new BoxShape(1f);

    internal override Quaternion FitInnerShape(RigidBodyShape inner, Vector3 absScale)
    {
        ((BoxShape)inner).Size = Vector3.Max(Vector3.Abs(_size) * absScale, new Vector3(MinSize));
        return Quaternion.Identity;
    }
}
