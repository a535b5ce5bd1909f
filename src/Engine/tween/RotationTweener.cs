namespace Engine;

/// <summary>A tween of a rotation toward Euler angles, in one of the <see cref="RotateMode"/>s.</summary>
internal sealed class RotationTweener : Tweener
{
    private Transform _transform;
    private bool _local;
    private Vector3 _endAngles;
    private RotateMode _mode;
    private Quaternion _startRotation, _endRotation;
    private Vector3 _startAngles, _change;

    private RotationTweener() { }

    public static RotationTweener Take(Transform transform, bool local, Vector3 endAngles, float duration, RotateMode mode)
    {
        var tween = TweenPool<RotationTweener>.Take(duration, static () => new RotationTweener());
        tween._transform = transform;
        tween._local = local;
        tween._endAngles = endAngles;
        tween._mode = mode;
        return tween;
    }

    private protected override void ReleaseParts()
    {
        _transform = null;
        TweenPool<RotationTweener>.Return(this);
    }

    private Quaternion Read() => _local ? _transform.LocalRotation : _transform.Rotation;

    private void Write(Quaternion q)
    {
        if (_local) _transform.LocalRotation = q; else _transform.Rotation = q;
    }

    internal override void Setup()
    {
        _startRotation = Read();
        _startAngles = Quat.ToEuler(_startRotation);
        switch (_mode)
        {
            case RotateMode.Fast:
                _endRotation = Quat.Euler(IsRelative ? _startAngles + _endAngles : _endAngles);
                break;
            case RotateMode.FastBeyond360:
                _change = IsRelative ? _endAngles : _endAngles - _startAngles;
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
            Write(t >= 1f ? _endRotation : t <= 0f ? _startRotation
                : Quaternion.Normalize(Quaternion.Slerp(_startRotation, _endRotation, Eased(t))));
            return;
        }
        var angles = _change * (increments + Eased(t));
        Write(_mode switch
        {
            RotateMode.FastBeyond360 => Quat.Euler(_startAngles + angles),
            RotateMode.LocalAxisAdd => Quaternion.Normalize(_startRotation * Quat.Euler(angles)),
            _ => Quaternion.Normalize(Quat.Euler(angles) * _startRotation),
        });
    }
}
