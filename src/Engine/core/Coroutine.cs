using System.Collections;

namespace Engine;

/// <summary>A running coroutine: an iterator stepped by the frame loop. Yielding another
/// <see cref="IEnumerator"/> or <see cref="Coroutine"/> waits for it to finish.</summary>
public sealed class Coroutine : YieldInstruction
{
    internal Behaviour Owner;
    internal readonly Stack<IEnumerator> Stack = new(4);
    internal bool Finished;
    // started without a handle: nobody can stop it or wait on it by reference, so it is recycled once it has ended
    // and left the wait lists
    internal bool Recycled;
    internal double WakeTime;
    // the frame the routine last yielded in: a wait filed during a frame never ends in that same frame
    internal int FiledFrame;
    internal Coroutine WaitingOn;

    internal Coroutine(Behaviour owner, IEnumerator routine) => Begin(owner, routine);

    // a spare runner, made ahead for routines started without a handle
    private Coroutine() => Recycled = true;

    internal static Coroutine Spare() => new();

    internal void Begin(Behaviour owner, IEnumerator routine)
    {
        Owner = owner;
        Finished = false;
        WaitingOn = null;
        Stack.Clear();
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

    // runners of ended routines started without a handle, for the next such start; a few are made ahead, so the
    // first banknotes of a game make none
    private const int SpareAhead = 32;
    private static readonly Stack<Coroutine> Spare = MadeAhead();

    private static Stack<Coroutine> MadeAhead()
    {
        var spare = new Stack<Coroutine>(SpareAhead * 2);
        for (int i = 0; i < SpareAhead; i++) spare.Push(Coroutine.Spare());
        return spare;
    }

    /// <summary>Starts a routine on a recycled runner; no handle leaves, so it is taken back once it ends.</summary>
    public static void Run(Behaviour owner, IEnumerator routine)
    {
        if (routine == null) throw new ArgumentNullException(nameof(routine));
        Coroutine co;
        if (Spare.Count > 0) { co = Spare.Pop(); co.Begin(owner, routine); }
        else co = new Coroutine(owner, routine) { Recycled = true };
        if (!Step(co)) TakeBack(co);
    }

    // called only once the runner is in no wait list
    private static void TakeBack(Coroutine co)
    {
        if (!co.Recycled || co.Owner == null) return;
        co.Owner = null;
        co.Stack.Clear();
        co.WaitingOn = null;
        Spare.Push(co);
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

    // advances the routine until it yields something to wait on, then files it under that wait; false when it ended
    private static bool Step(Coroutine co)
    {
        while (true)
        {
            if (co.Finished || co.Owner.IsDestroyed) { co.End(); return false; }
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
                if (co.Stack.Count == 0) { co.End(); return false; }
                continue;
            }
            co.FiledFrame = Engine.Time.FrameCount;
            switch (top.Current)
            {
                case null: Frame.Add(co); return true;
                case WaitForSeconds w: co.WakeTime = Engine.Time.TimeAsDouble + w.Seconds; Time.Add(co); return true;
                case WaitForEndOfFrame: End.Add(co); return true;
                case WaitForFixedUpdate: Fixed.Add(co); return true;
                case Coroutine other:
                    if (other.Finished) continue;
                    co.WaitingOn = other; Routine.Add(co); return true;
                case IEnumerator nested: co.Stack.Push(nested); continue;
                default: Frame.Add(co); return true; // any other value waits one frame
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
            if (co.Finished) { TakeBack(co); continue; }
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
            if (co.Finished) { TakeBack(co); continue; }
            if (co.Owner.IsDestroyed || !co.Owner.GameObject.ActiveInHierarchy) { co.End(); TakeBack(co); continue; }
            bool waits = false;
            try { waits = Step(co); }
            catch (Exception) when (!Engine.Frame.Strict) { }
            if (!waits) TakeBack(co);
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
