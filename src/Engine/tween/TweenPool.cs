namespace Engine;

/// <summary>Finished tweens of one kind, kept for the next tween of that kind, so a steady game makes no garbage
/// however many tweens it starts. A tween comes back here only from the runner, once nothing drives it.</summary>
internal static class TweenPool<T> where T : Tween
{
    private static readonly Stack<T> Free = new();

    /// <summary>A tween of this kind in its starting state, lasting <paramref name="duration"/> seconds; a new one
    /// from <paramref name="create"/> when none is free.</summary>
    public static T Take(float duration, Func<T> create)
    {
        var tween = Free.TryPop(out var reused) ? reused : create();
        tween.Prepare(duration);
        return tween;
    }

    public static void Return(T tween) => Free.Push(tween);
}
