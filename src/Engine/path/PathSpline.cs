using System.Numerics;

namespace Engine;

/// <summary>A path in the scene: a <see cref="SplinePath"/> laid out in the local space of its object, queried in
/// world space. Distances are in path units (the object's local units).</summary>
public sealed class PathSpline : Component
{
    private SplinePath _path;

    /// <summary>The curve, in the object's local space; copies made by Instantiate share it, since it never changes.</summary>
    public SplinePath path
    {
        get => _path ?? throw new InvalidOperationException($"the path on '{name}' has no control points yet");
        set => _path = value ?? throw new ArgumentNullException(nameof(value));
    }

    /// <summary>True once a curve has been given.</summary>
    public bool hasPath => _path != null;

    /// <summary>The path's length in path units.</summary>
    public float length => path.length;

    /// <summary>The world point and frame at <paramref name="distance"/> along the path.</summary>
    public PathSample Evaluate(float distance)
    {
        var local = path.Evaluate(distance);
        var rot = transform.rotation;
        return new PathSample(transform.TransformPoint(local.position), Vector3.Transform(local.forward, rot),
            Vector3.Transform(local.up, rot), Vector3.Transform(local.right, rot), Quaternion.Normalize(rot * local.rotation));
    }

    /// <summary>The world point at <paramref name="distance"/> along the path.</summary>
    public Vector3 PositionAt(float distance) => transform.TransformPoint(path.PositionAt(distance));

    /// <summary>The world direction of travel at <paramref name="distance"/>.</summary>
    public Vector3 ForwardAt(float distance) => Vector3.Transform(path.ForwardAt(distance), transform.rotation);

    /// <summary>The world up direction at <paramref name="distance"/>.</summary>
    public Vector3 UpAt(float distance) => Vector3.Transform(path.UpAt(distance), transform.rotation);

    /// <summary>The world direction to the right of travel at <paramref name="distance"/>.</summary>
    public Vector3 RightAt(float distance) => Vector3.Transform(path.RightAt(distance), transform.rotation);

    /// <summary>The world rotation facing along the path at <paramref name="distance"/>.</summary>
    public Quaternion RotationAt(float distance) => Quaternion.Normalize(transform.rotation * path.RotationAt(distance));

    /// <summary>The distance along the path nearest to a world point.</summary>
    public float ClosestDistance(Vector3 worldPoint) => path.ClosestDistance(transform.InverseTransformPoint(worldPoint));
}
