namespace Engine;

/// <summary>A tween of a rotation toward Euler angles, in one of the <see cref="RotateMode"/>s.</summary>
internal sealed class RotationTweener : Tweener
{
    private readonly Func<Quaternion> _getter;
    private readonly Action<Quaternion> _setter;
    private readonly Vector3 _endAngles;
    private readonly RotateMode _mode;
    private Quaternion _startRotation, _endRotation;
    private Vector3 _startAngles, _change;

    public RotationTweener(Func<Quaternion> getter, Action<Quaternion> setter, Vector3 endAngles, float duration, RotateMode mode)
        : base(duration)
    {
        _getter = getter;
        _setter = setter;
        _endAngles = endAngles;
        _mode = mode;
    }

    internal override void Setup()
    {
        _startRotation = _getter();
        _startAngles = Quat.ToEuler(_startRotation);
        switch (_mode)
        {
            case RotateMode.Fast:
                _endRotation = Quat.Euler(isRelative ? _startAngles + _endAngles : _endAngles);
                break;
            case RotateMode.FastBeyond360:
                _change = isRelative ? _endAngles : _endAngles - _startAngles;
                break;
            default:
                _change = _endAngles;
                break;
        }
    }

    internal override void Apply(float t, int increments)
    {
        if (_mode == RotateMode.Fast)
        {
            // the same rotation again each loop: there is no shortest way to add a turn
            _setter(t >= 1f ? _endRotation : t <= 0f ? _startRotation
                : Quaternion.Normalize(Quaternion.Slerp(_startRotation, _endRotation, Eased(t))));
            return;
        }
        var angles = _change * (increments + Eased(t));
        _setter(_mode switch
        {
            RotateMode.FastBeyond360 => Quat.Euler(_startAngles + angles),
            RotateMode.LocalAxisAdd => Quaternion.Normalize(_startRotation * Quat.Euler(angles)),
            _ => Quaternion.Normalize(Quat.Euler(angles) * _startRotation),
        });
    }
}
