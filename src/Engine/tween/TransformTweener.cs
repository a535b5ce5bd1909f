namespace Engine;

/// <summary>A tween of a transform's world position, local position or local scale, on all three axes or on one,
/// holding the transform itself instead of a getter and a setter, so starting one allocates only the tween.</summary>
internal sealed class TransformTweener : Tweener
{
    internal enum Property { Position, LocalPosition, LocalScale }

    // all three axes, or the index of the one axis tweened (the other two are read back at every update, so
    // whatever else moves them is kept)
    internal const int AllAxes = -1;

    private Transform _transform;
    private Property _property;
    private int _axis;
    private Vector3 _endValue;
    private Vector3 _start, _end, _change;

    private TransformTweener() { }

    public static TransformTweener Take(Transform transform, Property property, int axis, Vector3 endValue, float duration)
    {
        var tween = TweenPool<TransformTweener>.Take(duration, static () => new TransformTweener());
        tween._transform = transform;
        tween._property = property;
        tween._axis = axis;
        tween._endValue = endValue;
        return tween;
    }

    private protected override void ReleaseParts()
    {
        _transform = null;
        TweenPool<TransformTweener>.Return(this);
    }

    internal override void Setup()
    {
        _start = Read();
        _end = IsRelative ? _start + _endValue : _axis == AllAxes ? _endValue : WithAxis(_start, _axis, Axis(_endValue, _axis));
        _change = _end - _start;
    }

    internal override void Apply(float t, int increments)
    {
        var value = increments == 0
            ? t >= 1f ? _end : t <= 0f ? _start : _start + _change * Eased(t)
            : _start + _change * (increments + Eased(t));
        Write(_axis == AllAxes ? value : WithAxis(Read(), _axis, Axis(value, _axis)));
    }

    private Vector3 Read() => _property switch
    {
        Property.Position => _transform.Position,
        Property.LocalPosition => _transform.LocalPosition,
        _ => _transform.LocalScale,
    };

    private void Write(Vector3 value)
    {
        switch (_property)
        {
            case Property.Position: _transform.Position = value; break;
            case Property.LocalPosition: _transform.LocalPosition = value; break;
            default: _transform.LocalScale = value; break;
        }
    }

    private static float Axis(Vector3 v, int axis) => axis == 0 ? v.X : axis == 1 ? v.Y : v.Z;

    private static Vector3 WithAxis(Vector3 v, int axis, float value)
    {
        if (axis == 0) v.X = value; else if (axis == 1) v.Y = value; else v.Z = value;
        return v;
    }
}
