namespace Engine.Raylib;

/// <summary>What a view can see, worked out once a frame for the cull walk: its side planes, the near plane, and
/// the far plane or the fog's end, whichever is nearer. Tests a bounding sphere with three dot products.</summary>
internal readonly struct ViewSight
{
    private readonly Vector3 _eye, _right, _up, _forward;
    private readonly float _tanX, _tanY, _secX, _secY, _near, _far;

    public ViewSight(Camera camera, in ViewSetup view)
    {
        _eye = view.Position;
        _right = view.Right;
        _up = view.Up;
        _forward = view.Forward;
        _tanY = camera.HalfHeightTangent;
        _tanX = _tanY * camera.Aspect;
        _secX = MathF.Sqrt(1f + _tanX * _tanX);
        _secY = MathF.Sqrt(1f + _tanY * _tanY);
        _near = camera.NearClipPlane;
        _far = RenderSettings.Fog ? MathF.Min(camera.FarClipPlane, RenderSettings.FogEndDistance) : camera.FarClipPlane;
    }

    /// <summary>True when a sphere is at least partly inside the view and nearer than the far plane or the fog's end.</summary>
    public bool Sees(Vector3 center, float radius)
    {
        var d = center - _eye;
        float z = Vector3.Dot(d, _forward);
        if (z + radius < _near || z - radius > _far) return false;
        // distance of the centre outside each side plane (the planes pass through the eye)
        if (MathF.Abs(Vector3.Dot(d, _up)) - z * _tanY > radius * _secY) return false;
        return MathF.Abs(Vector3.Dot(d, _right)) - z * _tanX <= radius * _secX;
    }

    /// <summary>Depth of a point along the view.</summary>
    public float Depth(Vector3 point) => Vector3.Dot(point - _eye, _forward);
}
