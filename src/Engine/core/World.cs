using System.Reflection;
using System.Runtime.CompilerServices;

namespace Engine;

/// <summary>The loaded objects and the bookkeeping of their lifecycles: activation, hooks, destroys and delayed calls.</summary>
internal static class World
{
    public static readonly List<GameObject> Objects = new(1024);
    public static readonly List<Behaviour> Behaviours = new(1024);

    // each per-frame pass walks only the behaviours whose type has that hook, in the order they were added
    public static readonly List<Behaviour> Updates = new(256), FixedUpdates = new(64), LateUpdates = new(64);
    private static readonly List<Behaviour> PendingStart = new(256);
    private static readonly List<Behaviour> StartNow = new(256);

    private static int _batchDepth;
    private static readonly List<GameObject> Batched = new(256);
    private static bool _registering = true;

    private struct PendingDestroy { public EngineObject Obj; public double Due; }
    private static readonly List<PendingDestroy> Destroys = new(64);
    private static readonly List<EngineObject> DueDestroys = new(64);
    // the lists are swept once at the end of the frame, and only after something was destroyed
    private static bool _behaviourDestroyed, _objectDestroyed;

    private sealed class PendingInvoke { public Behaviour Owner; public string Method; public Action<Behaviour> Call; public double Due; public float Repeat; public bool Cancelled; }
    private static readonly List<PendingInvoke> Invokes = new(64);
    private static readonly List<PendingInvoke> DueInvokes = new(16);
    // delayed calls come and go with every gate passed: their records are reused
    private static readonly Stack<PendingInvoke> SpareInvokes = new(64);
    private static readonly Dictionary<(Type, string), Action<Behaviour>> MethodCache = new();

    public static int BehavioursVersion;

    // ---- registration -------------------------------------------------------------------------------------------

    public static void Register(GameObject go)
    {
        if (!_registering) return;
        Objects.Add(go);
        if (_batchDepth > 0) { Batched.Add(go); go.PendingWake = true; }
        else { go.ActiveInHierarchyFlag = go.ActiveSelfFlag; go.Awakened = true; }
    }

    /// <summary>Builds a template hierarchy: nothing created inside joins the scene or wakes.</summary>
    public static GameObject BuildTemplate(Func<GameObject> make)
    {
        bool was = _registering;
        _registering = false;
        GameObject root;
        try { root = make(); }
        finally { _registering = was; }
        MarkTemplate(root);
        return root;
    }

    private static void MarkTemplate(GameObject go)
    {
        go.IsTemplate = true;
        foreach (var child in go.Transform.Children) MarkTemplate(child.GameObject);
    }

    /// <summary>True while template building keeps new objects out of the scene.</summary>
    public static bool Registering => _registering;

    /// <summary>Runs <paramref name="build"/> with wake-up hooks held back, then wakes everything it created at once,
    /// so siblings can find each other in their creation step.</summary>
    public static void Batch(Action build)
    {
        _batchDepth++;
        try { build(); }
        finally
        {
            _batchDepth--;
            if (_batchDepth == 0) FlushBatch();
        }
    }

    private static void FlushBatch()
    {
        var created = Batched.ToArray();
        Batched.Clear();
        foreach (var go in created) go.PendingWake = false;
        foreach (var go in created)
            if (!go.IsDestroyed) go.ActiveInHierarchyFlag = ComputeActive(go);
        // every creation step first, then every enable, in creation order
        foreach (var go in created)
            if (!go.IsDestroyed && go.ActiveInHierarchyFlag) AwakeObject(go);
        foreach (var go in created)
            if (!go.IsDestroyed && go.ActiveInHierarchyFlag) EnableObject(go);
    }

    public static void ComponentAdded(GameObject go, Component c)
    {
        if (go.IsTemplate || !_registering) return;
        if (c is Behaviour b)
        {
            Behaviours.Add(b);
            BehavioursVersion++;
            var hooks = b.Hooks;
            if (hooks.Update) Updates.Add(b);
            if (hooks.FixedUpdate) FixedUpdates.Add(b);
            if (hooks.LateUpdate) LateUpdates.Add(b);
        }
        if (go.PendingWake || !go.ActiveInHierarchyFlag) return;
        if (c is Behaviour beh)
        {
            CallAwake(beh);
            if (beh.Enabled) CallEnable(beh);
        }
        else c.OnActiveChangedInternal(true);
    }

    private static bool ComputeActive(GameObject go)
    {
        for (var t = go.Transform; t != null; t = t.Parent)
            if (!t.GameObject.ActiveSelfFlag) return false;
        return true;
    }

    // ---- activation ---------------------------------------------------------------------------------------------

    /// <summary>Re-derives active-in-hierarchy for an object and its descendants after a change, running the hooks.</summary>
    public static void RefreshActive(GameObject go)
    {
        if (go.IsTemplate || go.IsDestroyed) return;
        if (go.PendingWake) return;
        bool parentActive = go.Transform.Parent == null || go.Transform.Parent.GameObject.ActiveInHierarchyFlag;
        Apply(go, parentActive && go.ActiveSelfFlag);
    }

    private static void Apply(GameObject go, bool active)
    {
        if (go.ActiveInHierarchyFlag != active)
        {
            go.ActiveInHierarchyFlag = active;
            if (active) { AwakeObject(go); EnableObject(go); }
            else DisableObject(go);
        }
        var children = go.Transform.Children;
        for (int i = 0; i < children.Count; i++)
        {
            var child = children[i].GameObject;
            Apply(child, active && child.ActiveSelfFlag);
        }
    }

    private static void AwakeObject(GameObject go)
    {
        go.Awakened = true;
        // by index: a component added by a creation step wakes on its own and is skipped here
        var list = go.Components;
        for (int i = 0; i < list.Count; i++)
            if (list[i] is Behaviour b && !b.Awoken && !b.IsDestroyed) CallAwake(b);
    }

    private static void EnableObject(GameObject go)
    {
        var list = go.Components;
        for (int i = 0; i < list.Count; i++)
        {
            var c = list[i];
            if (c.IsDestroyed) continue;
            if (c is Behaviour b) { if (b.Enabled && b.Awoken && go.ActiveInHierarchyFlag) CallEnable(b); }
            else c.OnActiveChangedInternal(true);
        }
    }

    private static void DisableObject(GameObject go)
    {
        Coroutines.StopAllOn(go);
        var list = go.Components;
        for (int i = 0; i < list.Count; i++)
        {
            var c = list[i];
            if (c is Behaviour b) { if (b.EnabledHooked) CallDisable(b); }
            else c.OnActiveChangedInternal(false);
        }
    }

    public static void RefreshEnabled(Behaviour b)
    {
        bool shouldHook = b.Enabled && b.GameObject.ActiveInHierarchyFlag;
        if (shouldHook && !b.EnabledHooked) CallEnable(b);
        else if (!shouldHook && b.EnabledHooked) CallDisable(b);
    }

    private static void CallAwake(Behaviour b)
    {
        b.Awoken = true;
        PendingStart.Add(b);
        Guard(b, static x => x.Awake());
    }

    private static void CallEnable(Behaviour b)
    {
        if (b.EnabledHooked) return;
        b.EnabledHooked = true;
        b.OnActiveChangedInternal(true);
        Guard(b, static x => x.OnEnable());
    }

    private static void CallDisable(Behaviour b)
    {
        b.EnabledHooked = false;
        b.OnActiveChangedInternal(false);
        // an unload disables every behaviour, and most have no such hook
        if (b.Hooks.Disable) Guard(b, static x => x.OnDisable());
    }

    private static void Guard(Behaviour b, Action<Behaviour> hook)
    {
        try { hook(b); }
        catch (Exception e) when (!Frame.Strict) { Frame.Report(b, e); }
    }

    // ---- start --------------------------------------------------------------------------------------------------

    /// <summary>Frame step 3: <c>Start</c> for awake components that are active and have not started.</summary>
    public static void RunStarts()
    {
        if (PendingStart.Count == 0) return;
        StartNow.Clear();
        int keep = 0;
        for (int i = 0; i < PendingStart.Count; i++)
        {
            var b = PendingStart[i];
            if (b.IsDestroyed || b.Started) continue;
            if (b.IsActiveAndEnabled) StartNow.Add(b); else PendingStart[keep++] = b;
        }
        PendingStart.RemoveRange(keep, PendingStart.Count - keep);
        for (int i = 0; i < StartNow.Count; i++)
        {
            var b = StartNow[i];
            if (b.IsDestroyed || b.Started || !b.IsActiveAndEnabled) { if (!b.IsDestroyed && !b.Started) PendingStart.Add(b); continue; }
            b.Started = true;
            Guard(b, static x => x.Start());
        }
        StartNow.Clear();
    }

    // ---- destroy ------------------------------------------------------------------------------------------------

    public static void ScheduleDestroy(EngineObject obj, float delay) =>
        Destroys.Add(new PendingDestroy { Obj = obj, Due = delay > 0 ? Time.TimeAsDouble + delay : double.NegativeInfinity });

    /// <summary>Frame step 9: destroys whatever is due.</summary>
    public static void RunDestroys()
    {
        if (Destroys.Count == 0) return;
        int keep = 0;
        for (int i = 0; i < Destroys.Count; i++)
        {
            var d = Destroys[i];
            if (d.Obj.IsDestroyed) continue;
            if (Time.Reached(d.Due)) DueDestroys.Add(d.Obj); else Destroys[keep++] = d;
        }
        Destroys.RemoveRange(keep, Destroys.Count - keep);
        for (int i = 0; i < DueDestroys.Count; i++) DestroyNow(DueDestroys[i]);
        DueDestroys.Clear();
    }

    public static void DestroyNow(EngineObject obj)
    {
        if (obj.IsDestroyed) return;
        if (obj is GameObject go) DestroyObject(go);
        else if (obj is Component c)
        {
            if (c is Transform) { DestroyObject(c.GameObject); return; }
            if (c is Behaviour b) Coroutines.StopAll(b);
            DestroyComponent(c);
            c.GameObject.Components.Remove(c);
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void DestroyObject(GameObject go)
    {
        // from the last child back: each one leaves its parent's list as it goes
        var children = go.Transform.Children;
        for (int i = children.Count - 1; i >= 0; i--)
            if (i < children.Count) DestroyObject(children[i].GameObject);
        Coroutines.StopAllOn(go);
        var components = go.Components;
        for (int i = 0; i < components.Count; i++) DestroyComponent(components[i]);
        LeaveParent(go.Transform);
        go.IsDestroyed = true;
        go.ActiveInHierarchyFlag = false;
        // the world's list drops it in the end-of-frame sweep
        _objectDestroyed = true;
    }

    // children go from the last back, so searching from the end finds each at once
    private static void LeaveParent(Transform t)
    {
        var siblings = t.Parent?.Children;
        if (siblings == null) return;
        int at = siblings.LastIndexOf(t);
        if (at >= 0) siblings.RemoveAt(at);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void DestroyComponent(Component c)
    {
        if (c.IsDestroyed) return;
        if (c is Behaviour b)
        {
            if (b.EnabledHooked) CallDisable(b);
            if (b.Awoken && b.Hooks.Destroy) Guard(b, static x => x.OnDestroy());
            if (b.HasInvoked) CancelInvoke(b, null);
            BehavioursVersion++;
            _behaviourDestroyed = true;
        }
        c.OnRemovedInternal();
        c.IsDestroyed = true;
    }

    /// <summary>Drops destroyed objects and behaviours from the world's lists, one sweep each.</summary>
    public static void Compact()
    {
        if (_objectDestroyed)
        {
            _objectDestroyed = false;
            Sweep(Objects);
        }
        if (!_behaviourDestroyed) return;
        _behaviourDestroyed = false;
        Sweep(Behaviours);
        Sweep(Updates);
        Sweep(FixedUpdates);
        Sweep(LateUpdates);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void Sweep<T>(List<T> list) where T : EngineObject
    {
        int keep = 0;
        for (int i = 0; i < list.Count; i++)
            if (!list[i].IsDestroyed) list[keep++] = list[i];
        list.RemoveRange(keep, list.Count - keep);
    }

    /// <summary>Destroys every loaded object not kept across scene loads.</summary>
    // the destroy path runs in bursts (a scene unload once a level), too rarely to warm up: compile it optimised at once
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void UnloadScene()
    {
        // by index down from the count at the start: objects made by a destroy hook belong to no scene yet, and stay.
        // From the last made back, as each object's children go: every object leaves its lists from their ends, and
        // memory is walked in one direction, which matters once a scene outgrows the processor's cache
        for (int i = Objects.Count - 1; i >= 0; i--)
        {
            var go = Objects[i];
            if (!go.IsDestroyed && go.Transform.Parent == null && !go.Persistent) DestroyObject(go);
        }
        Destroys.RemoveAll(static d => d.Obj.IsDestroyed || OwnerDestroyed(d.Obj));
        Compact();
    }

    private static bool OwnerDestroyed(EngineObject o) => o is Component c && c.GameObject.IsDestroyed;

    /// <summary>Destroys every object, persistent ones included.</summary>
    public static void UnloadAllForReset()
    {
        bool wasStrict = Frame.Strict;
        Frame.Strict = false;
        try
        {
            int count = Objects.Count;
            for (int i = 0; i < count; i++)
            {
                var go = Objects[i];
                if (!go.IsDestroyed && go.Transform.Parent == null) DestroyObject(go);
            }
        }
        finally { Frame.Strict = wasStrict; }
    }

    /// <summary>Forgets everything: used between tests and at a fresh start.</summary>
    public static void Reset()
    {
        Objects.Clear(); Behaviours.Clear(); Updates.Clear(); FixedUpdates.Clear(); LateUpdates.Clear(); PendingStart.Clear(); Destroys.Clear(); DueDestroys.Clear(); Invokes.Clear();
        _behaviourDestroyed = _objectDestroyed = false;
        Batched.Clear(); _batchDepth = 0; _registering = true;
        Coroutines.Clear();
    }

    // ---- delayed calls by name ----------------------------------------------------------------------------------

    public static void ScheduleInvoke(Behaviour owner, string method, float delay, float repeat)
    {
        var p = SpareInvokes.Count > 0 ? SpareInvokes.Pop() : new PendingInvoke();
        p.Owner = owner;
        p.Method = method;
        p.Call = CallOf(owner.GetType(), method);
        p.Due = Time.TimeAsDouble + delay;
        p.Repeat = repeat;
        p.Cancelled = false;
        owner.HasInvoked = true;
        Invokes.Add(p);
    }

    // one call per component type and method, taking the component: made on the type's first use, so a component
    // made later (a pet shown, a person cloned) binds nothing
    private static Action<Behaviour> CallOf(Type type, string method)
    {
        var key = (type, method);
        if (MethodCache.TryGetValue(key, out var call)) return call;
        var mi = type.GetMethod(method, BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic, Type.EmptyTypes)
            ?? throw new MissingMethodException(type.Name, method);
        call = (Action<Behaviour>)OpenCall.MakeGenericMethod(type).Invoke(null, [mi]);
        MethodCache[key] = call;
        return call;
    }

    private static readonly MethodInfo OpenCall = typeof(World).GetMethod(nameof(Open), BindingFlags.Static | BindingFlags.NonPublic);

    private static Action<Behaviour> Open<T>(MethodInfo mi) where T : Behaviour
    {
        var call = mi.CreateDelegate<Action<T>>();
        return b => call((T)b);
    }

    private static void Recycle(PendingInvoke p)
    {
        p.Owner = null;
        p.Call = null;
        p.Method = null;
        SpareInvokes.Push(p);
    }

    public static void CancelInvoke(Behaviour owner, string method)
    {
        foreach (var p in Invokes)
            if (p.Owner == owner && (method == null || p.Method == method)) p.Cancelled = true;
    }

    public static bool IsInvoking(Behaviour owner, string method)
    {
        foreach (var p in Invokes)
            if (!p.Cancelled && p.Owner == owner && p.Method == method) return true;
        return false;
    }

    /// <summary>Frame step 5: runs the delayed calls that are due, in the order they were scheduled.</summary>
    public static void RunInvokes()
    {
        if (Invokes.Count == 0) return;
        DueInvokes.Clear();
        int keep = 0;
        for (int i = 0; i < Invokes.Count; i++)
        {
            var p = Invokes[i];
            if (p.Cancelled || p.Owner.IsDestroyed) Recycle(p);
            else if (Time.Reached(p.Due)) DueInvokes.Add(p);
            else Invokes[keep++] = p;
        }
        Invokes.RemoveRange(keep, Invokes.Count - keep);
        for (int i = 0; i < DueInvokes.Count; i++)
        {
            var p = DueInvokes[i];
            if (!p.Cancelled && !p.Owner.IsDestroyed)
            {
                try { p.Call(p.Owner); }
                catch (Exception e) when (!Frame.Strict) { Frame.Report(p.Owner, e); }
            }
            if (p.Repeat > 0 && !p.Cancelled && !p.Owner.IsDestroyed) { p.Due = Time.TimeAsDouble + p.Repeat; Invokes.Add(p); }
            else Recycle(p);
        }
        DueInvokes.Clear();
    }
}
