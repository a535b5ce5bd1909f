namespace Engine;

/// <summary>A tween of a transform's world position to an end point in a number of parabolic hops; it holds the
/// transform itself, so starting one allocates only the tween.</summary>
internal sealed class JumpTweener : Tweener
{
    private Transform _transform;
    private Vector3 _endValue;
    private float _jumpPower;
    private int _jumps;
    private Vector3 _start, _change;

    private JumpTweener() { }

    public static JumpTweener Take(Transform transform, Vector3 endValue, float jumpPower, int jumps, float duration)
    {
        var tween = TweenPool<JumpTweener>.Take(duration, static () => new JumpTweener());
        tween._transform = transform;
        tween._endValue = endValue;
        tween._jumpPower = jumpPower;
        tween._jumps = Math.Max(1, jumps);
        return tween;
    }

    private protected override void ReleaseParts()
    {
        _transform = null;
        TweenPool<JumpTweener>.Return(this);
    }

    internal override void Setup()
    {
        _start = _transform.Position;
        _change = IsRelative ? _endValue : _endValue - _start;
    }

    internal override void Apply(float t, int increments)
    {
        if (increments == 0 && t >= 1f) { _transform.Position = IsRelative ? _start + _endValue : _endValue; return; }
        float k = Eased(t);
        var p = _start + _change * (increments + k);
        // each hop is a parabola over its share of the progress, zero at both of its ends
        float hop = k * _jumps;
        hop -= MathF.Floor(hop);
        if (k > 0f && k < 1f) p.Y += _jumpPower * 4f * hop * (1f - hop);
        _transform.Position = p;
    }
}
