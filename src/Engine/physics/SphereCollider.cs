using Jitter2.Collision.Shapes;

namespace Engine;

/// <summary>A sphere collider; a non-uniform scale takes its largest axis.</summary>
public sealed class SphereCollider : Collider
{
    private float _radius = 0.5f;

    /// <summary>Radius in the object's local units.</summary>
    public float Radius { get => _radius; set { _radius = value; GeometryDirty = true; } }

    internal override RigidBodyShape CreateInnerShape() => new SphereShape(0.5f);

    internal override Quaternion FitInnerShape(RigidBodyShape inner, Vector3 absScale)
    {
        float s = MathF.Max(absScale.X, MathF.Max(absScale.Y, absScale.Z));
        ((SphereShape)inner).Radius = MathF.Max(MathF.Abs(_radius) * s, MinSize);
        return Quaternion.Identity;
    }
}
