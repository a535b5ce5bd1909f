using System.Numerics;

namespace Engine;

/// <summary>A path in the scene: a <see cref="SplinePath"/> laid out in the local space of its object, queried in
/// world space. Distances are in path units (the object's local units).</summary>
public sealed class PathSpline : Component
{
    private SplinePath _path;

    /// <summary>The curve, in the object's local space; copies made by Instantiate share it, since it never changes.</summary>
    public SplinePath Path
    {
        get => _path ?? throw new InvalidOperationException($"the path on '{Name}' has no control points yet");
        set => _path = value ?? throw new ArgumentNullException(nameof(value));
    }

    /// <summary>True once a curve has been given.</summary>
    public bool HasPath => _path != null;

    /// <summary>The path's length in path units.</summary>
    public float Length => Path.Length;

    /// <summary>The world point and frame at <paramref name="distance"/> along the path.</summary>
    public PathSample Evaluate(float distance)
    {
        var local = Path.Evaluate(distance);
        var rot = Transform.Rotation;
        return new PathSample(Transform.TransformPoint(local.Position), Vector3.Transform(local.Forward, rot),
            Vector3.Transform(local.Up, rot), Vector3.Transform(local.Right, rot), Quaternion.Normalize(rot * local.Rotation));
    }

    /// <summary>The world point at <paramref name="distance"/> along the path.</summary>
    public Vector3 PositionAt(float distance) => Transform.TransformPoint(Path.PositionAt(distance));

    /// <summary>The world direction of travel at <paramref name="distance"/>.</summary>
    public Vector3 ForwardAt(float distance) => Vector3.Transform(Path.ForwardAt(distance), Transform.Rotation);

    /// <summary>The world up direction at <paramref name="distance"/>.</summary>
    public Vector3 UpAt(float distance) => Vector3.Transform(Path.UpAt(distance), Transform.Rotation);

    /// <summary>The world direction to the right of travel at <paramref name="distance"/>.</summary>
    public Vector3 RightAt(float distance) => Vector3.Transform(Path.RightAt(distance), Transform.Rotation);

    /// <summary>The world rotation facing along the path at <paramref name="distance"/>.</summary>
    public Quaternion RotationAt(float distance) => Quaternion.Normalize(Transform.Rotation * Path.RotationAt(distance));

    /// <summary>The distance along the path nearest to a world point.</summary>
    public float ClosestDistance(Vector3 worldPoint) => Path.ClosestDistance(Transform.InverseTransformPoint(worldPoint));
}
