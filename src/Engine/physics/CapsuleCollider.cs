using Jitter2.Collision.Shapes;

namespace Engine;

/// <summary>A capsule collider: <see cref="Height"/> end to end, caps included, along the local axis chosen by
/// <see cref="Direction"/>; the radius scales with the larger of the other two axes.</summary>
public sealed class CapsuleCollider : Collider
{
    private float _radius = 0.5f;
    private float _height = 2f;
    private int _direction = 1;

    // the library's capsule runs along y; these turn it onto x, y or z
    private static readonly Quaternion[] AxisTurns =
    {
        Quaternion.CreateFromAxisAngle(Vector3.UnitZ, -MathF.PI / 2f),
        Quaternion.Identity,
        Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI / 2f),
    };

    /// <summary>Radius in the object's local units.</summary>
    public float Radius { get => _radius; set { _radius = value; GeometryDirty = true; } }

    /// <summary>Length end to end, caps included, in the object's local units.</summary>
    public float Height { get => _height; set { _height = value; GeometryDirty = true; } }

    /// <summary>The capsule's axis: 0 = x, 1 = y, 2 = z.</summary>
    public int Direction { get => _direction; set { _direction = Math.Clamp(value, 0, 2); GeometryDirty = true; } }

    internal override RigidBodyShape CreateInnerShape() => new CapsuleShape(0.5f, 1f);

    internal override Quaternion FitInnerShape(RigidBodyShape inner, Vector3 absScale)
    {
        float along = _direction == 0 ? absScale.X : _direction == 1 ? absScale.Y : absScale.Z;
        float across = _direction == 0 ? MathF.Max(absScale.Y, absScale.Z)
            : _direction == 1 ? MathF.Max(absScale.X, absScale.Z) : MathF.Max(absScale.X, absScale.Y);
        float r = MathF.Max(MathF.Abs(_radius) * across, MinSize);
        var capsule = (CapsuleShape)inner;
        capsule.Radius = r;
        capsule.Length = MathF.Max(MathF.Abs(_height) * along - 2f * r, 0f);
        return AxisTurns[_direction];
    }
}
