namespace Engine;

/// <summary>A timed animation driven by the tween runner: a single-value <see cref="Tweener"/> or a
/// <see cref="Sequence"/> of them. Configure it with the Set/On extensions, control it with Kill, Complete,
/// Pause and Play.</summary>
public abstract class Tween
{
    // frame times summed over many frames miss round numbers by a few ulps; this lets 60 frames of 1/60 s end a 1 s tween
    internal const float TimeEpsilon = 1e-5f;

    internal object target;
    internal object id;
    private EngineObject _targetObject;

    internal float duration;
    internal float delay;
    internal int loops = 1;
    internal LoopType loopType = LoopType.Restart;
    internal Action onStart, onUpdate, onComplete, onKill;

    /// <summary>The sequence this tween was placed in; a nested tween is driven by it, not by the runner.</summary>
    internal Sequence sequence;

    internal bool active = true;
    internal bool playing = true;
    internal bool started;
    internal bool completed;

    private bool _delayDone;
    private float _delayElapsed;
    private float _loopTime;
    private int _completedLoops;

    /// <summary>Counts the uses of this object: a <see cref="TweenHandle"/> from an earlier use no longer reaches it.</summary>
    internal int generation;

    /// <summary>A handle that stays harmless once this use of the tween is over.</summary>
    public TweenHandle handle => new(this);

    private protected Tween() { }

    /// <summary>Puts a fresh or reused tween in its starting state.</summary>
    internal virtual void Prepare(float duration)
    {
        if (!(duration >= 0f)) throw new ArgumentOutOfRangeException(nameof(duration), duration, "A tween's duration must be zero or more seconds.");
        this.duration = duration;
        target = id = null;
        _targetObject = null;
        delay = 0f;
        loops = 1;
        loopType = LoopType.Restart;
        onStart = onUpdate = onComplete = onKill = null;
        sequence = null;
        active = playing = true;
        started = completed = false;
        _delayDone = false;
        _delayElapsed = _loopTime = 0f;
        _completedLoops = 0;
    }

    /// <summary>Length inside a sequence: the delay and every loop.</summary>
    internal float fullDuration => delay + duration * loops;

    internal void AssignTarget(object value)
    {
        target = value;
        _targetObject = value as EngineObject;
    }

    // a tween on a destroyed object stops without a word
    internal bool targetGone => _targetObject is { IsDestroyed: true };

    /// <summary>Hands the tween (and what it holds) back to its pool: its handles go stale, and what it referred to
    /// is let go.</summary>
    internal void Release()
    {
        generation++;
        active = false;
        sequence = null;
        target = id = null;
        _targetObject = null;
        onStart = onUpdate = onComplete = onKill = null;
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
        if (started) ShowStart();
        completed = false;
        _completedLoops = 0;
    }

    /// <summary>Shows the start of the first loop.</summary>
    internal virtual void ShowStart() => Render(0, 0f);

    /// <summary>Runner step: moves a top-level tween on by <paramref name="dt"/> seconds.</summary>
    internal void Advance(float dt)
    {
        if (targetGone) { active = false; return; }
        if (!_delayDone)
        {
            _delayElapsed += dt;
            if (_delayElapsed < delay - TimeEpsilon) return;
            _delayDone = true;
            dt = MathF.Max(0f, _delayElapsed - delay);
        }
        if (!started && !Begin()) return;
        _loopTime += dt;
        while (duration <= 0f || _loopTime >= duration - TimeEpsilon)
        {
            if (duration <= 0f || (loops > 0 && _completedLoops + 1 >= loops)) { Finish(); return; }
            Render(_completedLoops, duration);
            if (!active) return;
            _loopTime = MathF.Max(0f, _loopTime - duration);
            _completedLoops++;
            OnLoopRestart();
        }
        Render(_completedLoops, _loopTime);
        if (active) onUpdate?.Invoke();
    }

    /// <summary>Sequence step: shows a nested tween at <paramref name="localTime"/> seconds from its place in the
    /// sequence (0 to <see cref="fullDuration"/>).</summary>
    internal void GotoAsChild(float localTime, bool forward)
    {
        if (targetGone) return;
        if (localTime < delay)
        {
            Rewind();
            return;
        }
        if (!started && !Begin()) return;
        float time = localTime - delay;
        bool atEnd = localTime >= fullDuration - TimeEpsilon;
        int loop = duration > 0f ? (int)(time / duration) : 0;
        float loopTime = time - loop * duration;
        if (atEnd || loop >= loops) { loop = loops - 1; loopTime = duration; }
        if (forward && loop > _completedLoops)
        {
            Render(_completedLoops, duration);
            OnLoopRestart();
        }
        _completedLoops = loop;
        Render(loop, loopTime);
        onUpdate?.Invoke();
        if (atEnd && forward && !completed)
        {
            completed = true;
            onComplete?.Invoke();
        }
        else if (!atEnd) completed = false;
    }

    private bool Begin()
    {
        started = true;
        Setup();
        onStart?.Invoke();
        return active;
    }

    private void Finish()
    {
        Render(loops > 0 ? loops - 1 : _completedLoops, duration);
        active = false;
        completed = true;
        onUpdate?.Invoke();
        onComplete?.Invoke();
        onKill?.Invoke();
    }

    internal void CompleteNow()
    {
        if (!active || sequence != null || loops < 0) return;
        if (!started && !Begin()) return;
        Finish();
    }

    internal void KillNow(bool complete)
    {
        if (!active || sequence != null) return;
        if (complete) CompleteNow();
        if (!active) return;
        active = false;
        onKill?.Invoke();
    }
}
