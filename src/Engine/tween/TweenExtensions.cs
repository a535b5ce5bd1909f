namespace Engine;

/// <summary>Control of a running tween; every call is safe on a null, finished or killed tween, and does nothing
/// on a tween inside a sequence (control the sequence instead).</summary>
public static class TweenExtensions
{
    /// <summary>Stops the tween where it is, or at its end when <paramref name="complete"/> is set.</summary>
    public static void Kill(this Tween t, bool complete = false) => t?.KillNow(complete);

    /// <summary>Sends the tween to its end at once (no effect on endless loops).</summary>
    public static void Complete(this Tween t) => t?.CompleteNow();

    /// <summary>Holds the tween where it is.</summary>
    public static T Pause<T>(this T t) where T : Tween
    {
        if (t != null && t.Sequence == null) t.Playing = false;
        return t;
    }

    /// <summary>Lets a paused tween go on.</summary>
    public static T Play<T>(this T t) where T : Tween
    {
        if (t != null && t.Sequence == null) t.Playing = true;
        return t;
    }

    /// <summary>True until the tween ends or is killed.</summary>
    public static bool IsActive(this Tween t) => t != null && t.Active && !t.TargetGone;

    /// <summary>True while the tween is active and not paused.</summary>
    public static bool IsPlaying(this Tween t) => t.IsActive() && t.Playing;
}
