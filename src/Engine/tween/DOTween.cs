namespace Engine;

/// <summary>Entry point of the tweening facility: value tweens through a getter and a setter, sequences, and
/// control of tweens by their target or id.</summary>
public static class DOTween
{
    /// <summary>Tweens a float read by <paramref name="getter"/> and written by <paramref name="setter"/> to
    /// <paramref name="endValue"/> over <paramref name="duration"/> seconds.</summary>
    public static Tweener To(Func<float> getter, Action<float> setter, float endValue, float duration) =>
        Tweens.Add(ValueTweener<float>.Take(getter, setter, endValue, duration, FloatMath.Instance));

    /// <summary>Tweens a whole number; every update writes the nearest whole value.</summary>
    public static Tweener To(Func<int> getter, Action<int> setter, int endValue, float duration) =>
        Tweens.Add(ValueTweener<int>.Take(getter, setter, endValue, duration, IntMath.Instance));

    /// <summary>Tweens a two-component vector.</summary>
    public static Tweener To(Func<Vector2> getter, Action<Vector2> setter, Vector2 endValue, float duration) =>
        Tweens.Add(ValueTweener<Vector2>.Take(getter, setter, endValue, duration, Vector2Math.Instance));

    /// <summary>Tweens a three-component vector, each component straight from its start to its end.</summary>
    public static Tweener To(Func<Vector3> getter, Action<Vector3> setter, Vector3 endValue, float duration) =>
        Tweens.Add(ValueTweener<Vector3>.Take(getter, setter, endValue, duration, Vector3Math.Instance));

    /// <summary>Tweens a colour, alpha included.</summary>
    public static Tweener To(Func<Color> getter, Action<Color> setter, Color endValue, float duration) =>
        Tweens.Add(ValueTweener<Color>.Take(getter, setter, endValue, duration, ColorMath.Instance));

    /// <summary>Creates an empty sequence, to be filled with Append, Join, Insert and the like.</summary>
    public static Sequence Sequence() => Tweens.Add(TweenPool<Sequence>.Take(0f, static () => new Sequence()));

    /// <summary>Kills every tween whose target or id is <paramref name="targetOrId"/>, completing them first when
    /// <paramref name="complete"/> is set; returns how many were killed.</summary>
    public static int Kill(object targetOrId, bool complete = false)
    {
        ArgumentNullException.ThrowIfNull(targetOrId);
        return Tweens.Kill(targetOrId, complete);
    }

    /// <summary>Kills every tween; returns how many were killed.</summary>
    public static int KillAll(bool complete = false) => Tweens.Kill(null, complete);

    /// <summary>Sends every finite tween whose target or id is <paramref name="targetOrId"/> to its end; returns how many.</summary>
    public static int Complete(object targetOrId)
    {
        ArgumentNullException.ThrowIfNull(targetOrId);
        return Tweens.Complete(targetOrId);
    }

    /// <summary>True while a tween with this target or id is alive (waiting, delayed or playing; also requires it
    /// not to be paused when <paramref name="alsoCheckIfIsPlaying"/> is set).</summary>
    public static bool IsTweening(object targetOrId, bool alsoCheckIfIsPlaying = false) =>
        targetOrId != null && Tweens.IsTweening(targetOrId, alsoCheckIfIsPlaying);
}
