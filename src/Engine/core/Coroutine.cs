using System.Collections;

namespace Engine;

/// <summary>A running coroutine: an iterator stepped by the frame loop. Yielding another
/// <see cref="IEnumerator"/> or <see cref="Coroutine"/> waits for it to finish.</summary>
public sealed class Coroutine : YieldInstruction
{
    internal readonly Behaviour owner;
    internal readonly Stack<IEnumerator> stack = new();
    internal bool finished;
    internal double wakeTime;
    // the frame the routine last yielded in: a wait filed during a frame never ends in that same frame
    internal int filedFrame;
    internal Coroutine waitingOn;

    internal Coroutine(Behaviour owner, IEnumerator routine)
    {
        this.owner = owner;
        stack.Push(routine);
        owner.runningRoutines++;
    }

    /// <summary>Marks the routine done; its owner counts one fewer running.</summary>
    internal void End()
    {
        if (finished) return;
        finished = true;
        owner.runningRoutines--;
    }

    /// <summary>True once the routine has run to its end or was stopped.</summary>
    public bool isDone => finished;
}

/// <summary>The coroutine scheduler: which routines wait on time, the next frame, the physics step or the end of the frame.</summary>
internal static class Coroutines
{

    private static readonly List<Coroutine> _frame = new(), _time = new(), _end = new(), _fixed = new(), _routine = new();

    public static Coroutine Start(Behaviour owner, IEnumerator routine)
    {
        if (routine == null) throw new ArgumentNullException(nameof(routine));
        var co = new Coroutine(owner, routine);
        Step(co);
        return co;
    }

    public static void Stop(Coroutine co) => co?.End();

    private static readonly List<Coroutine>[] AllWaits = { _frame, _time, _end, _fixed, _routine };

    public static void StopAll(Behaviour owner)
    {
        if (owner.runningRoutines == 0) return;
        foreach (var list in AllWaits)
            foreach (var co in list) if (co.owner == owner) co.End();
    }

    /// <summary>Stops the coroutines of every behaviour on an object (it was deactivated or destroyed).</summary>
    [System.Runtime.CompilerServices.MethodImpl(System.Runtime.CompilerServices.MethodImplOptions.AggressiveOptimization)]
    public static void StopAllOn(GameObject go)
    {
        // most objects run no routine, and often no routine waits at all: skip the wait lists for them, so
        // unloading a big scene stays linear
        if (NoneWaiting() || !RunsAny(go)) return;
        foreach (var list in AllWaits)
            foreach (var co in list) if (co.owner.gameObject == go) co.End();
    }

    private static bool NoneWaiting() => _frame.Count + _time.Count + _end.Count + _fixed.Count + _routine.Count == 0;

    private static bool RunsAny(GameObject go)
    {
        var components = go.components;
        for (int i = 0; i < components.Count; i++)
            if (components[i] is Behaviour { runningRoutines: > 0 }) return true;
        return false;
    }

    public static void Clear() { _frame.Clear(); _time.Clear(); _end.Clear(); _fixed.Clear(); _routine.Clear(); }

    // advances the routine until it yields something to wait on, then files it under that wait
    private static void Step(Coroutine co)
    {
        while (true)
        {
            if (co.finished || co.owner.IsDestroyed) { co.End(); return; }
            var top = co.stack.Peek();
            bool more;
            try { more = top.MoveNext(); }
            catch (Exception e)
            {
                co.End();
                Debug.LogError($"coroutine of {co.owner.GetType().Name} on '{co.owner.name}' failed: {e}");
                throw;
            }
            if (!more)
            {
                co.stack.Pop();
                if (co.stack.Count == 0) { co.End(); return; }
                continue;
            }
            co.filedFrame = Time.frameCount;
            switch (top.Current)
            {
                case null: _frame.Add(co); return;
                case WaitForSeconds w: co.wakeTime = Time.timeAsDouble + w.seconds; _time.Add(co); return;
                case WaitForEndOfFrame: _end.Add(co); return;
                case WaitForFixedUpdate: _fixed.Add(co); return;
                case Coroutine other:
                    if (other.finished) continue;
                    co.waitingOn = other; _routine.Add(co); return;
                case IEnumerator nested: co.stack.Push(nested); continue;
                default: _frame.Add(co); return; // any other value waits one frame
            }
        }
    }

    // routines due this frame are taken out first, so one that yields again waits for the next frame
    private static readonly List<Coroutine> _due = new();

    private enum Wait { Step, NextFrame, Time, Routine }

    private static void TakeDue(List<Coroutine> list, Wait wait)
    {
        int keep = 0;
        for (int i = 0; i < list.Count; i++)
        {
            var co = list[i];
            if (co.finished) continue;
            bool due = wait switch
            {
                Wait.NextFrame => co.filedFrame < Time.frameCount,
                Wait.Time => co.filedFrame < Time.frameCount && Time.Reached(co.wakeTime),
                Wait.Routine => co.waitingOn.finished,
                _ => true,
            };
            if (due) _due.Add(co); else list[keep++] = co;
        }
        list.RemoveRange(keep, list.Count - keep);
    }

    private static void StepDue()
    {
        for (int i = 0; i < _due.Count; i++)
        {
            var co = _due[i];
            if (co.finished) continue;
            if (co.owner.IsDestroyed || !co.owner.gameObject.activeInHierarchy) { co.End(); continue; }
            try { Step(co); }
            catch (Exception) when (!Frame.strict) { }
        }
        _due.Clear();
    }

    /// <summary>Frame step 5: routines waiting on time, on the next frame, or on another routine.</summary>
    public static void RunFrame()
    {
        TakeDue(_time, Wait.Time);
        TakeDue(_frame, Wait.NextFrame);
        TakeDue(_routine, Wait.Routine);
        StepDue();
    }

    public static void RunFixed() { TakeDue(_fixed, Wait.Step); StepDue(); }
    public static void RunEndOfFrame() { TakeDue(_end, Wait.Step); StepDue(); }
}
