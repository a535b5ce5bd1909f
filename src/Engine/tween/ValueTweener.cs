namespace Engine;

/// <summary>A tween that reads and writes its value through a getter and a setter.</summary>
internal sealed class ValueTweener<T> : Tweener
{
    private Func<T> _getter;
    private Action<T> _setter;
    private T _endValue;
    private ValueMath<T> _math;
    private T _start, _end, _change;

    private ValueTweener() { }

    public static ValueTweener<T> Take(Func<T> getter, Action<T> setter, T endValue, float duration, ValueMath<T> math)
    {
        ArgumentNullException.ThrowIfNull(getter);
        ArgumentNullException.ThrowIfNull(setter);
        var tween = TweenPool<ValueTweener<T>>.Take(duration, static () => new ValueTweener<T>());
        tween._getter = getter;
        tween._setter = setter;
        tween._endValue = endValue;
        tween._math = math;
        return tween;
    }

    private protected override void ReleaseParts()
    {
        _getter = null;
        _setter = null;
        TweenPool<ValueTweener<T>>.Return(this);
    }

    internal override void Setup()
    {
        _start = _getter();
        _end = IsRelative ? _math.Add(_start, _endValue) : _endValue;
        _change = _math.Subtract(_end, _start);
    }

    internal override void Apply(float t, int increments)
    {
        if (increments == 0)
            _setter(t >= 1f ? _end : t <= 0f ? _start : _math.Interpolate(_start, _change, Eased(t)));
        else
            _setter(_math.Interpolate(_start, _change, increments + Eased(t)));
    }
}
