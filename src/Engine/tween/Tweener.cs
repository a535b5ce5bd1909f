namespace Engine;

/// <summary>A tween of one value (a position, a colour, a number ...) from where it is when the tween starts to an
/// end value, along an easing curve.</summary>
public abstract class Tweener : Tween
{
    /// <summary>The easing every tween starts with.</summary>
    public const Ease DefaultEase = Ease.OutQuad;

    internal Ease Ease = DefaultEase;
    internal bool IsRelative;

    private protected Tweener() { }

    internal override void Prepare(float duration)
    {
        base.Prepare(duration);
        Ease = DefaultEase;
        IsRelative = false;
    }

    internal sealed override void Render(int loop, float loopTime)
    {
        float t = Duration > 0f ? loopTime / Duration : 1f;
        if (LoopType == LoopType.Yoyo && (loop & 1) == 1) t = 1f - t;
        Apply(t, LoopType == LoopType.Incremental ? loop : 0);
    }

    /// <summary>Writes the value at normalised time <paramref name="t"/> (exactly 0 or 1 at the ends), after
    /// <paramref name="increments"/> whole changes already added by incremental loops.</summary>
    internal abstract void Apply(float t, int increments);

    /// <summary>Progress along this tween's ease at normalised time <paramref name="t"/>.</summary>
    internal float Eased(float t) => Easing.Evaluate(Ease, t);
}
