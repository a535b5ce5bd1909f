namespace Engine;

/// <summary>A tween that reads and writes its value through a getter and a setter.</summary>
internal sealed class ValueTweener<T> : Tweener
{
    private readonly Func<T> _getter;
    private readonly Action<T> _setter;
    private readonly T _endValue;
    private readonly ValueMath<T> _math;
    private T _start, _end, _change;

    public ValueTweener(Func<T> getter, Action<T> setter, T endValue, float duration, ValueMath<T> math) : base(duration)
    {
        _getter = getter ?? throw new ArgumentNullException(nameof(getter));
        _setter = setter ?? throw new ArgumentNullException(nameof(setter));
        _endValue = endValue;
        _math = math;
    }

    internal override void Setup()
    {
        _start = _getter();
        _end = isRelative ? _math.Add(_start, _endValue) : _endValue;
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
