using System.Reflection;
using System.Runtime.CompilerServices;

namespace Engine;

/// <summary>The loaded objects and the bookkeeping of their lifecycles: activation, hooks, destroys and delayed calls.</summary>
internal static class World
{
    public static readonly List<GameObject> objects = new(1024);
    public static readonly List<Behaviour> behaviours = new(1024);

    // each per-frame pass walks only the behaviours whose type has that hook, in the order they were added
    public static readonly List<Behaviour> updates = new(256), fixedUpdates = new(64), lateUpdates = new(64);
    private static readonly List<Behaviour> _pendingStart = new(256);
    private static readonly List<Behaviour> _startNow = new(256);

    private static int _batchDepth;
    private static readonly List<GameObject> _batch = new(256);
    private static bool _registering = true;

    private struct PendingDestroy { public EngineObject obj; public double due; }
    private static readonly List<PendingDestroy> _destroys = new(64);
    private static readonly List<EngineObject> _dueDestroys = new(64);
    // the lists are swept once at the end of the frame, and only after something was destroyed
    private static bool _behaviourDestroyed, _objectDestroyed;

    private sealed class PendingInvoke { public Behaviour owner; public string method; public Action call; public double due; public float repeat; public bool cancelled; }
    private static readonly List<PendingInvoke> _invokes = new(64);
    private static readonly List<PendingInvoke> _dueInvokes = new(16);
    // delayed calls come and go with every gate passed: their records are reused
    private static readonly Stack<PendingInvoke> _spareInvokes = new(64);
    private static readonly Dictionary<(Type, string), MethodInfo> _methodCache = new();

    public static int behavioursVersion;

    // ---- registration -------------------------------------------------------------------------------------------

    public static void Register(GameObject go)
    {
        if (!_registering) return;
        objects.Add(go);
        if (_batchDepth > 0) { _batch.Add(go); go.pendingWake = true; }
        else { go.activeInHierarchyFlag = go.activeSelfFlag; go.awakened = true; }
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
        go.isTemplate = true;
        foreach (var child in go.transform.children) MarkTemplate(child.gameObject);
    }

    /// <summary>True while template building keeps new objects out of the scene.</summary>
    public static bool registering => _registering;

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
        var created = _batch.ToArray();
        _batch.Clear();
        foreach (var go in created) go.pendingWake = false;
        foreach (var go in created)
            if (!go.IsDestroyed) go.activeInHierarchyFlag = ComputeActive(go);
        // every creation step first, then every enable, in creation order
        foreach (var go in created)
            if (!go.IsDestroyed && go.activeInHierarchyFlag) AwakeObject(go);
        foreach (var go in created)
            if (!go.IsDestroyed && go.activeInHierarchyFlag) EnableObject(go);
    }

    public static void ComponentAdded(GameObject go, Component c)
    {
        if (go.isTemplate || !_registering) return;
        if (c is Behaviour b)
        {
            behaviours.Add(b);
            behavioursVersion++;
            var hooks = b.hooks;
            if (hooks.update) updates.Add(b);
            if (hooks.fixedUpdate) fixedUpdates.Add(b);
            if (hooks.lateUpdate) lateUpdates.Add(b);
        }
        if (go.pendingWake || !go.activeInHierarchyFlag) return;
        if (c is Behaviour beh)
        {
            CallAwake(beh);
            if (beh.enabled) CallEnable(beh);
        }
        else c.OnActiveChangedInternal(true);
    }

    private static bool ComputeActive(GameObject go)
    {
        for (var t = go.transform; t != null; t = t.parent)
            if (!t.gameObject.activeSelfFlag) return false;
        return true;
    }

    // ---- activation ---------------------------------------------------------------------------------------------

    /// <summary>Re-derives active-in-hierarchy for an object and its descendants after a change, running the hooks.</summary>
    public static void RefreshActive(GameObject go)
    {
        if (go.isTemplate || go.IsDestroyed) return;
        if (go.pendingWake) return;
        bool parentActive = go.transform.parent == null || go.transform.parent.gameObject.activeInHierarchyFlag;
        Apply(go, parentActive && go.activeSelfFlag);
    }

    private static void Apply(GameObject go, bool active)
    {
        if (go.activeInHierarchyFlag != active)
        {
            go.activeInHierarchyFlag = active;
            if (active) { AwakeObject(go); EnableObject(go); }
            else DisableObject(go);
        }
        var children = go.transform.children;
        for (int i = 0; i < children.Count; i++)
        {
            var child = children[i].gameObject;
            Apply(child, active && child.activeSelfFlag);
        }
    }

    private static void AwakeObject(GameObject go)
    {
        go.awakened = true;
        // by index: a component added by a creation step wakes on its own and is skipped here
        var list = go.components;
        for (int i = 0; i < list.Count; i++)
            if (list[i] is Behaviour b && !b.awoken && !b.IsDestroyed) CallAwake(b);
    }

    private static void EnableObject(GameObject go)
    {
        var list = go.components;
        for (int i = 0; i < list.Count; i++)
        {
            var c = list[i];
            if (c.IsDestroyed) continue;
            if (c is Behaviour b) { if (b.enabled && b.awoken && go.activeInHierarchyFlag) CallEnable(b); }
            else c.OnActiveChangedInternal(true);
        }
    }

    private static void DisableObject(GameObject go)
    {
        Coroutines.StopAllOn(go);
        var list = go.components;
        for (int i = 0; i < list.Count; i++)
        {
            var c = list[i];
            if (c is Behaviour b) { if (b.enabledHooked) CallDisable(b); }
            else c.OnActiveChangedInternal(false);
        }
    }

    public static void RefreshEnabled(Behaviour b)
    {
        bool shouldHook = b.enabled && b.gameObject.activeInHierarchyFlag;
        if (shouldHook && !b.enabledHooked) CallEnable(b);
        else if (!shouldHook && b.enabledHooked) CallDisable(b);
    }

    private static void CallAwake(Behaviour b)
    {
        b.awoken = true;
        _pendingStart.Add(b);
        Guard(b, static x => x.Awake());
    }

    private static void CallEnable(Behaviour b)
    {
        if (b.enabledHooked) return;
        b.enabledHooked = true;
        b.OnActiveChangedInternal(true);
        Guard(b, static x => x.OnEnable());
    }

    private static void CallDisable(Behaviour b)
    {
        b.enabledHooked = false;
        b.OnActiveChangedInternal(false);
        // an unload disables every behaviour, and most have no such hook
        if (b.hooks.disable) Guard(b, static x => x.OnDisable());
    }

    private static void Guard(Behaviour b, Action<Behaviour> hook)
    {
        try { hook(b); }
        catch (Exception e) when (!Frame.strict) { Frame.Report(b, e); }
    }

    // ---- start --------------------------------------------------------------------------------------------------

    /// <summary>Frame step 3: <c>Start</c> for awake components that are active and have not started.</summary>
    public static void RunStarts()
    {
        if (_pendingStart.Count == 0) return;
        _startNow.Clear();
        int keep = 0;
        for (int i = 0; i < _pendingStart.Count; i++)
        {
            var b = _pendingStart[i];
            if (b.IsDestroyed || b.started) continue;
            if (b.isActiveAndEnabled) _startNow.Add(b); else _pendingStart[keep++] = b;
        }
        _pendingStart.RemoveRange(keep, _pendingStart.Count - keep);
        for (int i = 0; i < _startNow.Count; i++)
        {
            var b = _startNow[i];
            if (b.IsDestroyed || b.started || !b.isActiveAndEnabled) { if (!b.IsDestroyed && !b.started) _pendingStart.Add(b); continue; }
            b.started = true;
            Guard(b, static x => x.Start());
        }
        _startNow.Clear();
    }

    // ---- destroy ------------------------------------------------------------------------------------------------

    public static void ScheduleDestroy(EngineObject obj, float delay) =>
        _destroys.Add(new PendingDestroy { obj = obj, due = delay > 0 ? Time.timeAsDouble + delay : double.NegativeInfinity });

    /// <summary>Frame step 9: destroys whatever is due.</summary>
    public static void RunDestroys()
    {
        if (_destroys.Count == 0) return;
        int keep = 0;
        for (int i = 0; i < _destroys.Count; i++)
        {
            var d = _destroys[i];
            if (d.obj.IsDestroyed) continue;
            if (Time.Reached(d.due)) _dueDestroys.Add(d.obj); else _destroys[keep++] = d;
        }
        _destroys.RemoveRange(keep, _destroys.Count - keep);
        for (int i = 0; i < _dueDestroys.Count; i++) DestroyNow(_dueDestroys[i]);
        _dueDestroys.Clear();
    }

    public static void DestroyNow(EngineObject obj)
    {
        if (obj.IsDestroyed) return;
        if (obj is GameObject go) DestroyObject(go);
        else if (obj is Component c)
        {
            if (c is Transform) { DestroyObject(c.gameObject); return; }
            if (c is Behaviour b) Coroutines.StopAll(b);
            DestroyComponent(c);
            c.gameObject.components.Remove(c);
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void DestroyObject(GameObject go)
    {
        // from the last child back: each one leaves its parent's list as it goes
        var children = go.transform.children;
        for (int i = children.Count - 1; i >= 0; i--)
            if (i < children.Count) DestroyObject(children[i].gameObject);
        Coroutines.StopAllOn(go);
        var components = go.components;
        for (int i = 0; i < components.Count; i++) DestroyComponent(components[i]);
        LeaveParent(go.transform);
        go.IsDestroyed = true;
        go.activeInHierarchyFlag = false;
        // the world's list drops it in the end-of-frame sweep
        _objectDestroyed = true;
    }

    // children go from the last back, so searching from the end finds each at once
    private static void LeaveParent(Transform t)
    {
        var siblings = t.parent?.children;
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
            if (b.enabledHooked) CallDisable(b);
            if (b.awoken && b.hooks.destroy) Guard(b, static x => x.OnDestroy());
            if (b.invokeCalls != null) CancelInvoke(b, null);
            behavioursVersion++;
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
            Sweep(objects);
        }
        if (!_behaviourDestroyed) return;
        _behaviourDestroyed = false;
        Sweep(behaviours);
        Sweep(updates);
        Sweep(fixedUpdates);
        Sweep(lateUpdates);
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
        for (int i = objects.Count - 1; i >= 0; i--)
        {
            var go = objects[i];
            if (!go.IsDestroyed && go.transform.parent == null && !go.persistent) DestroyObject(go);
        }
        _destroys.RemoveAll(static d => d.obj.IsDestroyed || OwnerDestroyed(d.obj));
        Compact();
    }

    private static bool OwnerDestroyed(EngineObject o) => o is Component c && c.gameObject.IsDestroyed;

    /// <summary>Destroys every object, persistent ones included.</summary>
    public static void UnloadAllForReset()
    {
        bool wasStrict = Frame.strict;
        Frame.strict = false;
        try
        {
            int count = objects.Count;
            for (int i = 0; i < count; i++)
            {
                var go = objects[i];
                if (!go.IsDestroyed && go.transform.parent == null) DestroyObject(go);
            }
        }
        finally { Frame.strict = wasStrict; }
    }

    /// <summary>Forgets everything: used between tests and at a fresh start.</summary>
    public static void Reset()
    {
        objects.Clear(); behaviours.Clear(); updates.Clear(); fixedUpdates.Clear(); lateUpdates.Clear(); _pendingStart.Clear(); _destroys.Clear(); _dueDestroys.Clear(); _invokes.Clear();
        _behaviourDestroyed = _objectDestroyed = false;
        _batch.Clear(); _batchDepth = 0; _registering = true;
        Coroutines.Clear();
    }

    // ---- delayed calls by name ----------------------------------------------------------------------------------

    public static void ScheduleInvoke(Behaviour owner, string method, float delay, float repeat)
    {
        var key = (owner.GetType(), method);
        if (!_methodCache.TryGetValue(key, out var mi))
        {
            mi = owner.GetType().GetMethod(method, BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic,
                Type.EmptyTypes);
            _methodCache[key] = mi ?? throw new MissingMethodException(owner.GetType().Name, method);
        }
        var p = _spareInvokes.Count > 0 ? _spareInvokes.Pop() : new PendingInvoke();
        p.owner = owner;
        p.method = method;
        p.call = CallFor(owner, method, mi);
        p.due = Time.timeAsDouble + delay;
        p.repeat = repeat;
        p.cancelled = false;
        _invokes.Add(p);
    }

    // each behaviour keeps the bound call of every method it delays, made on its first use
    private static Action CallFor(Behaviour owner, string method, MethodInfo mi)
    {
        var calls = owner.invokeCalls ??= new List<KeyValuePair<string, Action>>(2);
        for (int i = 0; i < calls.Count; i++)
            if (string.Equals(calls[i].Key, method, StringComparison.Ordinal)) return calls[i].Value;
        var call = (Action)Delegate.CreateDelegate(typeof(Action), owner, mi);
        calls.Add(new KeyValuePair<string, Action>(method, call));
        return call;
    }

    private static void Recycle(PendingInvoke p)
    {
        p.owner = null;
        p.call = null;
        p.method = null;
        _spareInvokes.Push(p);
    }

    public static void CancelInvoke(Behaviour owner, string method)
    {
        foreach (var p in _invokes)
            if (p.owner == owner && (method == null || p.method == method)) p.cancelled = true;
    }

    public static bool IsInvoking(Behaviour owner, string method)
    {
        foreach (var p in _invokes)
            if (!p.cancelled && p.owner == owner && p.method == method) return true;
        return false;
    }

    /// <summary>Frame step 5: runs the delayed calls that are due, in the order they were scheduled.</summary>
    public static void RunInvokes()
    {
        if (_invokes.Count == 0) return;
        _dueInvokes.Clear();
        int keep = 0;
        for (int i = 0; i < _invokes.Count; i++)
        {
            var p = _invokes[i];
            if (p.cancelled || p.owner.IsDestroyed) Recycle(p);
            else if (Time.Reached(p.due)) _dueInvokes.Add(p);
            else _invokes[keep++] = p;
        }
        _invokes.RemoveRange(keep, _invokes.Count - keep);
        for (int i = 0; i < _dueInvokes.Count; i++)
        {
            var p = _dueInvokes[i];
            if (!p.cancelled && !p.owner.IsDestroyed)
            {
                try { p.call(); }
                catch (Exception e) when (!Frame.strict) { Frame.Report(p.owner, e); }
            }
            if (p.repeat > 0 && !p.cancelled && !p.owner.IsDestroyed) { p.due = Time.timeAsDouble + p.repeat; _invokes.Add(p); }
            else Recycle(p);
        }
        _dueInvokes.Clear();
    }
}
