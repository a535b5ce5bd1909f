using System.Numerics;

namespace Engine;

/// <summary>Base of components that hold their object at a point of a path: which path, how far along it, how far off
/// its centre line and how turned from its heading.</summary>
public abstract class PathPlacement : Behaviour
{
    private PathSpline _spline;
    private float _distance;
    private Vector2 _motionOffset;
    private Vector3 _rotationOffset;

    /// <summary>The path the object sits on.</summary>
    public PathSpline Spline { get => _spline; set { _spline = value; OnPlacementChanged(); } }

    /// <summary>Distance along the path, in path units.</summary>
    public float Distance { get => _distance; set { _distance = value; OnPlacementChanged(); } }

    /// <summary>Offset from the centre line: x to the right when looking along the path, y up.</summary>
    public Vector2 MotionOffset { get => _motionOffset; set { _motionOffset = value; OnPlacementChanged(); } }

    /// <summary>Euler angles in degrees applied on top of the path's heading.</summary>
    public Vector3 RotationOffset { get => _rotationOffset; set { _rotationOffset = value; OnPlacementChanged(); } }

    /// <summary>Moves and turns the object to its point of the path now; does nothing while it has no path.</summary>
    public void Place()
    {
        if (_spline == null || !_spline.HasPath) return;
        var at = _spline.Evaluate(_distance);
        Transform.Position = at.Offset(_motionOffset.X, _motionOffset.Y);
        Transform.Rotation = Quaternion.Normalize(at.Rotation * Quat.Euler(_rotationOffset));
    }

    /// <summary>Called after the path, distance or an offset was set.</summary>
    protected virtual void OnPlacementChanged() { }
}
