using System.Collections;

namespace Engine;

/// <summary>A coroutine made of steps with a wait after each but the last, kept by its owner and armed again for each
/// run, so running it again makes no new iterator. Run it with <see cref="Behaviour.RunCoroutine"/>; arm it again only
/// once the last run ended or was stopped.</summary>
public sealed class TimedSteps : IEnumerator
{
    private readonly Action[] _steps;
    private readonly YieldInstruction[] _waits;
    private int _next;

    /// <summary>Steps (a null one does nothing) and the waits between them: one wait fewer than steps.</summary>
    public TimedSteps(Action[] steps, YieldInstruction[] waits)
    {
        if (steps.Length != waits.Length + 1) throw new ArgumentException("a wait goes between each two steps", nameof(waits));
        _steps = steps;
        _waits = waits;
    }

    /// <summary>Starts over from the first step; returns itself, to be run.</summary>
    public TimedSteps Arm()
    {
        _next = 0;
        Current = null;
        return this;
    }

    public object Current { get; private set; }

    public bool MoveNext()
    {
        if (_next >= _steps.Length) return false;
        int step = _next++;
        _steps[step]?.Invoke();
        if (step == _waits.Length) { Current = null; return false; }
        Current = _waits[step];
        return true;
    }

    public void Reset() => throw new NotSupportedException();
}
