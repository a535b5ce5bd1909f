namespace Engine;

/// <summary>A tween held past the statement that made it. Tweens are reused once they end, so a handle remembers
/// which use of the tween it was given for; once that use is over every call on it is harmless and reports the tween
/// as gone, even after the tween object plays again for someone else.</summary>
public readonly struct TweenHandle
{
    private readonly Tween _tween;
    private readonly int _generation;

    internal TweenHandle(Tween tween)
    {
        _tween = tween;
        _generation = tween.Generation;
    }

    private Tween Live => _tween != null && _tween.Generation == _generation ? _tween : null;

    /// <summary>True until the tween ends or is killed.</summary>
    public bool IsActive() => Live.IsActive();

    /// <summary>Stops the tween where it is, or at its end when <paramref name="complete"/> is set.</summary>
    public void Kill(bool complete = false) => Live.Kill(complete);

    /// <summary>Sends the tween to its end at once (no effect on endless loops).</summary>
    public void Complete() => Live.Complete();
}
