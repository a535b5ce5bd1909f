namespace Engine;

/// <summary>A timed animation driven by the tween runner: a single-value <see cref="Tweener"/> or a
/// <see cref="Engine.Sequence"/> of them. Configure it with the Set/On extensions, control it with Kill, Complete,
/// Pause and Play.</summary>
public abstract class Tween
{
    // frame times summed over many frames miss round numbers by a few ulps; this lets 60 frames of 1/60 s end a 1 s tween
    internal const float TimeEpsilon = 1e-5f;

    internal object Target;
    internal object Id;
    private EngineObject _targetObject;

    internal float Duration;
    internal float Delay;
    internal int Loops = 1;
    internal LoopType LoopType = LoopType.Restart;
    internal Action StartCallback, UpdateCallback, CompleteCallback, KillCallback;

    /// <summary>The sequence this tween was placed in; a nested tween is driven by it, not by the runner.</summary>
    internal Sequence Sequence;

    internal bool Active = true;
    internal bool Playing = true;
    internal bool Started;
    internal bool Completed;

    private bool _delayDone;
    private float _delayElapsed;
    private float _loopTime;
    private int _completedLoops;

    /// <summary>Counts the uses of this object: a <see cref="TweenHandle"/> from an earlier use no longer reaches it.</summary>
    internal int Generation;

    /// <summary>A handle that stays harmless once this use of the tween is over.</summary>
    public TweenHandle Handle => new(this);

    private protected Tween() { }

    /// <summary>Puts a fresh or reused tween in its starting state.</summary>
    internal virtual void Prepare(float duration)
    {
        if (!(duration >= 0f)) throw new ArgumentOutOfRangeException(nameof(duration), duration, "A tween's duration must be zero or more seconds.");
        this.Duration = duration;
        Target = Id = null;
        _targetObject = null;
        Delay = 0f;
        Loops = 1;
        LoopType = LoopType.Restart;
        StartCallback = UpdateCallback = CompleteCallback = KillCallback = null;
        Sequence = null;
        Active = Playing = true;
        Started = Completed = false;
        _delayDone = false;
        _delayElapsed = _loopTime = 0f;
        _completedLoops = 0;
    }

    /// <summary>Length inside a sequence: the delay and every loop.</summary>
    internal float FullDuration => Delay + Duration * Loops;

    internal void AssignTarget(object value)
    {
        Target = value;
        _targetObject = value as EngineObject;
    }

    // a tween on a destroyed object stops without a word
    internal bool TargetGone => _targetObject is { IsDestroyed: true };

    /// <summary>Hands the tween (and what it holds) back to its pool: its handles go stale, and what it referred to
    /// is let go.</summary>
    internal void Release()
    {
        Generation++;
        Active = false;
        Sequence = null;
        Target = Id = null;
        _targetObject = null;
        StartCallback = UpdateCallback = CompleteCallback = KillCallback = null;
        ReleaseParts();
    }

    /// <summary>Lets go of the kind's own references and returns the tween to its pool.</summary>
    private protected abstract void ReleaseParts();

    /// <summary>Reads the start values; called once, when the tween first plays.</summary>
    internal abstract void Setup();

    /// <summary>Shows the tween at <paramref name="loopTime"/> seconds into loop number <paramref name="loop"/>.</summary>
    internal abstract void Render(int loop, float loopTime);

    /// <summary>Called between two loops, after the finished loop was shown at its end.</summary>
    internal virtual void OnLoopRestart() { }

    /// <summary>Puts a nested tween back to its start for the next loop of its sequence.</summary>
    internal void Rewind()
    {
        if (Started) ShowStart();
        Completed = false;
        _completedLoops = 0;
    }

    /// <summary>Shows the start of the first loop.</summary>
    internal virtual void ShowStart() => Render(0, 0f);

    /// <summary>Runner step: moves a top-level tween on by <paramref name="dt"/> seconds.</summary>
    internal void Advance(float dt)
    {
        if (TargetGone) { Active = false; return; }
        if (!_delayDone)
        {
            _delayElapsed += dt;
            if (_delayElapsed < Delay - TimeEpsilon) return;
            _delayDone = true;
            dt = MathF.Max(0f, _delayElapsed - Delay);
        }
        if (!Started && !Begin()) return;
        _loopTime += dt;
        while (Duration <= 0f || _loopTime >= Duration - TimeEpsilon)
        {
            if (Duration <= 0f || (Loops > 0 && _completedLoops + 1 >= Loops)) { Finish(); return; }
            Render(_completedLoops, Duration);
            if (!Active) return;
            _loopTime = MathF.Max(0f, _loopTime - Duration);
            _completedLoops++;
            OnLoopRestart();
        }
        Render(_completedLoops, _loopTime);
        if (Active) UpdateCallback?.Invoke();
    }

    /// <summary>Sequence step: shows a nested tween at <paramref name="localTime"/> seconds from its place in the
    /// sequence (0 to <see cref="FullDuration"/>).</summary>
    internal void GotoAsChild(float localTime, bool forward)
    {
        if (TargetGone) return;
        if (localTime < Delay)
        {
            Rewind();
            return;
        }
        if (!Started && !Begin()) return;
        float time = localTime - Delay;
        bool atEnd = localTime >= FullDuration - TimeEpsilon;
        int loop = Duration > 0f ? (int)(time / Duration) : 0;
        float loopTime = time - loop * Duration;
        if (atEnd || loop >= Loops) { loop = Loops - 1; loopTime = Duration; }
        if (forward && loop > _completedLoops)
        {
            Render(_completedLoops, Duration);
            OnLoopRestart();
        }
        _completedLoops = loop;
        Render(loop, loopTime);
        UpdateCallback?.Invoke();
        if (atEnd && forward && !Completed)
        {
            Completed = true;
            CompleteCallback?.Invoke();
        }
        else if (!atEnd) Completed = false;
    }

    private bool Begin()
    {
        Started = true;
        Setup();
        StartCallback?.Invoke();
        return Active;
    }

    private void Finish()
    {
        Render(Loops > 0 ? Loops - 1 : _completedLoops, Duration);
        Active = false;
        Completed = true;
        UpdateCallback?.Invoke();
        CompleteCallback?.Invoke();
        KillCallback?.Invoke();
    }

    internal void CompleteNow()
    {
        if (!Active || Sequence != null || Loops < 0) return;
        if (!Started && !Begin()) return;
        Finish();
    }

    internal void KillNow(bool complete)
    {
        if (!Active || Sequence != null) return;
        if (complete) CompleteNow();
        if (!Active) return;
        Active = false;
        KillCallback?.Invoke();
    }
}
