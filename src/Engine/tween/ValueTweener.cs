namespace Engine;

/// <summary>A tween that reads and writes its value through a getter and a setter, or through accessors of a target
/// that need no closure.</summary>
internal sealed class ValueTweener<T> : Tweener
{
    // what the value is read from and written to, and how
    private object _source, _sink;
    private Func<object, T> _read;
    private Action<object, T> _write;
    private T _endValue;
    private ValueMath<T> _math;
    private T _start, _end, _change;

    private ValueTweener() { }

    private static readonly Func<object, T> CallGetter = static getter => ((Func<T>)getter)();
    private static readonly Action<object, T> CallSetter = static (setter, value) => ((Action<T>)setter)(value);

    public static ValueTweener<T> Take(Func<T> getter, Action<T> setter, T endValue, float duration, ValueMath<T> math)
    {
        ArgumentNullException.ThrowIfNull(getter);
        ArgumentNullException.ThrowIfNull(setter);
        return Take(getter, CallGetter, setter, CallSetter, endValue, duration, math);
    }

    /// <summary>A value of <paramref name="target"/>, read and written by static accessors.</summary>
    public static ValueTweener<T> Take(object target, Func<object, T> read, Action<object, T> write, T endValue, float duration, ValueMath<T> math)
    {
        ArgumentNullException.ThrowIfNull(target);
        return Take(target, read, target, write, endValue, duration, math);
    }

    private static ValueTweener<T> Take(object source, Func<object, T> read, object sink, Action<object, T> write, T endValue, float duration,
        ValueMath<T> math)
    {
        var tween = TweenPool<ValueTweener<T>>.Take(duration, static () => new ValueTweener<T>());
        (tween._source, tween._read, tween._sink, tween._write) = (source, read, sink, write);
        tween._endValue = endValue;
        tween._math = math;
        return tween;
    }

    private protected override void ReleaseParts()
    {
        _source = _sink = null;
        _read = null;
        _write = null;
        TweenPool<ValueTweener<T>>.Return(this);
    }

    internal override void Setup()
    {
        _start = _read(_source);
        _end = IsRelative ? _math.Add(_start, _endValue) : _endValue;
        _change = _math.Subtract(_end, _start);
    }

    internal override void Apply(float t, int increments)
    {
        if (increments == 0)
            _write(_sink, t >= 1f ? _end : t <= 0f ? _start : _math.Interpolate(_start, _change, Eased(t)));
        else
            _write(_sink, _math.Interpolate(_start, _change, increments + Eased(t)));
    }
}
