using System.Collections;

namespace Engine;

/// <summary>A running coroutine: an iterator stepped by the frame loop. Yielding another
/// <see cref="IEnumerator"/> or <see cref="Coroutine"/> waits for it to finish.</summary>
public sealed class Coroutine : YieldInstruction
{
    internal readonly Behaviour Owner;
    internal readonly Stack<IEnumerator> Stack = new();
    internal bool Finished;
    internal double WakeTime;
    // the frame the routine last yielded in: a wait filed during a frame never ends in that same frame
    internal int FiledFrame;
    internal Coroutine WaitingOn;

    internal Coroutine(Behaviour owner, IEnumerator routine)
    {
        this.Owner = owner;
        Stack.Push(routine);
        owner.RunningRoutines++;
    }

    /// <summary>Marks the routine done; its owner counts one fewer running.</summary>
    internal void End()
    {
        if (Finished) return;
        Finished = true;
        Owner.RunningRoutines--;
    }

    /// <summary>True once the routine has run to its end or was stopped.</summary>
    public bool IsDone => Finished;
}

/// <summary>The coroutine scheduler: which routines wait on time, the next frame, the physics step or the end of the frame.</summary>
internal static class Coroutines
{

    private static readonly List<Coroutine> Frame = new(), Time = new(), End = new(), Fixed = new(), Routine = new();

    public static Coroutine Start(Behaviour owner, IEnumerator routine)
    {
        if (routine == null) throw new ArgumentNullException(nameof(routine));
        var co = new Coroutine(owner, routine);
        Step(co);
        return co;
    }

    public static void Stop(Coroutine co) => co?.End();

    private static readonly List<Coroutine>[] AllWaits = { Frame, Time, End, Fixed, Routine };

    public static void StopAll(Behaviour owner)
    {
        if (owner.RunningRoutines == 0) return;
        foreach (var list in AllWaits)
            foreach (var co in list) if (co.Owner == owner) co.End();
    }

    /// <summary>Stops the coroutines of every behaviour on an object (it was deactivated or destroyed).</summary>
    [System.Runtime.CompilerServices.MethodImpl(System.Runtime.CompilerServices.MethodImplOptions.AggressiveOptimization)]
    public static void StopAllOn(GameObject go)
    {
        // most objects run no routine, and often no routine waits at all: skip the wait lists for them, so
        // unloading a big scene stays linear
        if (NoneWaiting() || !RunsAny(go)) return;
        foreach (var list in AllWaits)
            foreach (var co in list) if (co.Owner.GameObject == go) co.End();
    }

    private static bool NoneWaiting() => Frame.Count + Time.Count + End.Count + Fixed.Count + Routine.Count == 0;

    private static bool RunsAny(GameObject go)
    {
        var components = go.Components;
        for (int i = 0; i < components.Count; i++)
            if (components[i] is Behaviour { RunningRoutines: > 0 }) return true;
        return false;
    }

    public static void Clear() { Frame.Clear(); Time.Clear(); End.Clear(); Fixed.Clear(); Routine.Clear(); }

    // advances the routine until it yields something to wait on, then files it under that wait
    private static void Step(Coroutine co)
    {
        while (true)
        {
            if (co.Finished || co.Owner.IsDestroyed) { co.End(); return; }
            var top = co.Stack.Peek();
            bool more;
            try { more = top.MoveNext(); }
            catch (Exception e)
            {
                co.End();
                Debug.LogError($"coroutine of {co.Owner.GetType().Name} on '{co.Owner.Name}' failed: {e}");
                throw;
            }
            if (!more)
            {
                co.Stack.Pop();
                if (co.Stack.Count == 0) { co.End(); return; }
                continue;
            }
            co.FiledFrame = Engine.Time.FrameCount;
            switch (top.Current)
            {
                case null: Frame.Add(co); return;
                case WaitForSeconds w: co.WakeTime = Engine.Time.TimeAsDouble + w.Seconds; Time.Add(co); return;
                case WaitForEndOfFrame: End.Add(co); return;
                case WaitForFixedUpdate: Fixed.Add(co); return;
                case Coroutine other:
                    if (other.Finished) continue;
                    co.WaitingOn = other; Routine.Add(co); return;
                case IEnumerator nested: co.Stack.Push(nested); continue;
                default: Frame.Add(co); return; // any other value waits one frame
            }
        }
    }

    // routines due this frame are taken out first, so one that yields again waits for the next frame
    private static readonly List<Coroutine> Due = new();

    private enum Wait { Step, NextFrame, Time, Routine }

    private static void TakeDue(List<Coroutine> list, Wait wait)
    {
        int keep = 0;
        for (int i = 0; i < list.Count; i++)
        {
            var co = list[i];
            if (co.Finished) continue;
            bool due = wait switch
            {
                Wait.NextFrame => co.FiledFrame < Engine.Time.FrameCount,
                Wait.Time => co.FiledFrame < Engine.Time.FrameCount && Engine.Time.Reached(co.WakeTime),
                Wait.Routine => co.WaitingOn.Finished,
                _ => true,
            };
            if (due) Due.Add(co); else list[keep++] = co;
        }
        list.RemoveRange(keep, list.Count - keep);
    }

    private static void StepDue()
    {
        for (int i = 0; i < Due.Count; i++)
        {
            var co = Due[i];
            if (co.Finished) continue;
            if (co.Owner.IsDestroyed || !co.Owner.GameObject.ActiveInHierarchy) { co.End(); continue; }
            try { Step(co); }
            catch (Exception) when (!Engine.Frame.Strict) { }
        }
        Due.Clear();
    }

    /// <summary>Frame step 5: routines waiting on time, on the next frame, or on another routine.</summary>
    public static void RunFrame()
    {
        TakeDue(Time, Wait.Time);
        TakeDue(Frame, Wait.NextFrame);
        TakeDue(Routine, Wait.Routine);
        StepDue();
    }

    public static void RunFixed() { TakeDue(Fixed, Wait.Step); StepDue(); }
    public static void RunEndOfFrame() { TakeDue(End, Wait.Step); StepDue(); }
}
