namespace Engine;

/// <summary>Fluent settings of a tween, meant to be chained right after it is created.</summary>
public static class TweenSettingsExtensions
{
    /// <summary>Sets the easing curve (the default is <see cref="Tweener.DefaultEase"/>).</summary>
    public static T SetEase<T>(this T t, Ease ease) where T : Tweener
    {
        t.Ease = ease;
        return t;
    }

    /// <summary>Plays the tween <paramref name="loops"/> times (-1: without end) in the given way.</summary>
    public static T SetLoops<T>(this T t, int loops, LoopType loopType = LoopType.Restart) where T : Tween
    {
        RequireFree(t);
        t.Loops = loops < 0 ? -1 : Math.Max(1, loops);
        t.LoopType = loopType;
        return t;
    }

    /// <summary>Waits <paramref name="delay"/> seconds before starting (and before reading the start value).</summary>
    public static T SetDelay<T>(this T t, float delay) where T : Tween
    {
        RequireFree(t);
        t.Delay = MathF.Max(0f, delay);
        return t;
    }

    /// <summary>Treats the end value as an offset from the start value.</summary>
    public static T SetRelative<T>(this T t, bool isRelative = true) where T : Tweener
    {
        t.IsRelative = isRelative;
        return t;
    }

    /// <summary>Sets the object the tween animates, by which it can be killed or tested; a destroyed engine object
    /// stops its tweens quietly.</summary>
    public static T SetTarget<T>(this T t, object target) where T : Tween
    {
        t.AssignTarget(target);
        return t;
    }

    /// <summary>Sets an id by which the tween can be killed or tested.</summary>
    public static T SetId<T>(this T t, object id) where T : Tween
    {
        t.Id = id;
        return t;
    }

    /// <summary>Called once, when the tween starts after its delay.</summary>
    public static T OnStart<T>(this T t, Action action) where T : Tween
    {
        t.StartCallback = action;
        return t;
    }

    /// <summary>Called after every update of the value.</summary>
    public static T OnUpdate<T>(this T t, Action action) where T : Tween
    {
        t.UpdateCallback = action;
        return t;
    }

    /// <summary>Called once, when the last loop ends or the tween is completed.</summary>
    public static T OnComplete<T>(this T t, Action action) where T : Tween
    {
        t.CompleteCallback = action;
        return t;
    }

    /// <summary>Called once, when the tween is killed or ends.</summary>
    public static T OnKill<T>(this T t, Action action) where T : Tween
    {
        t.KillCallback = action;
        return t;
    }

    // a sequence has fixed the timing of what it holds
    private static void RequireFree(Tween t)
    {
        if (t.Sequence != null) throw new InvalidOperationException("The timing of a tween inside a sequence is fixed once it is placed.");
    }
}
