using System.Collections;

namespace Engine;

/// <summary>Base of every game component: lifecycle hooks, per-frame hooks, trigger hooks, delayed calls by name
/// and coroutines.</summary>
public abstract class Behaviour : Component
{
    private bool _enabled = true;
    internal bool Awoken, Started, EnabledHooked;
    internal int RunningRoutines;
    // it has delayed a call by name, so its destroy cancels what is pending
    internal bool HasInvoked;
    internal readonly HookSet Hooks;

    protected Behaviour() { Hooks = HookSet.For(GetType()); }

    /// <summary>A disabled component gets no per-frame hooks.</summary>
    public bool Enabled
    {
        get => _enabled;
        set
        {
            if (_enabled == value) return;
            _enabled = value;
            if (Awoken && !IsDestroyed) World.RefreshEnabled(this);
        }
    }

    /// <summary>True when enabled and on an object active in the hierarchy.</summary>
    public bool IsActiveAndEnabled => _enabled && GameObject != null && GameObject.ActiveInHierarchy && !IsDestroyed;

    /// <summary>Once, when the object is first active.</summary>
    protected internal virtual void Awake() { }
    /// <summary>Every time the component becomes active and enabled.</summary>
    protected internal virtual void OnEnable() { }
    /// <summary>Once, before the first <see cref="Update"/>.</summary>
    protected internal virtual void Start() { }
    /// <summary>Every frame.</summary>
    protected internal virtual void Update() { }
    /// <summary>Every physics step, before the step.</summary>
    protected internal virtual void FixedUpdate() { }
    /// <summary>Every frame after the tweens.</summary>
    protected internal virtual void LateUpdate() { }
    /// <summary>A trigger pair involving this object's collider began touching.</summary>
    protected internal virtual void OnTriggerEnter(Collider other) { }
    /// <summary>A trigger pair involving this object's collider is still touching.</summary>
    protected internal virtual void OnTriggerStay(Collider other) { }
    /// <summary>A trigger pair involving this object's collider stopped touching.</summary>
    protected internal virtual void OnTriggerExit(Collider other) { }
    /// <summary>A solid contact began.</summary>
    protected internal virtual void OnCollisionEnter(Collision collision) { }
    /// <summary>Every time the component stops being active and enabled.</summary>
    protected internal virtual void OnDisable() { }
    /// <summary>When the component or its object is destroyed.</summary>
    protected internal virtual void OnDestroy() { }

    /// <summary>Calls the parameterless method <paramref name="methodName"/> of this component after <paramref name="delay"/> seconds.
    /// Several pending calls of the same name all run.</summary>
    public void Invoke(string methodName, float delay) => World.ScheduleInvoke(this, methodName, delay, -1f);

    /// <summary>Calls <paramref name="methodName"/> after <paramref name="delay"/> and then every <paramref name="repeatRate"/> seconds.</summary>
    public void InvokeRepeating(string methodName, float delay, float repeatRate) =>
        World.ScheduleInvoke(this, methodName, delay, repeatRate);

    /// <summary>Cancels every pending call of <paramref name="methodName"/> on this component.</summary>
    public void CancelInvoke(string methodName) => World.CancelInvoke(this, methodName);

    /// <summary>Cancels every pending call on this component.</summary>
    public void CancelInvoke() => World.CancelInvoke(this, null);

    /// <summary>True while a call of <paramref name="methodName"/> is pending.</summary>
    public bool IsInvoking(string methodName) => World.IsInvoking(this, methodName);

    /// <summary>Starts a coroutine; it runs to its first yield at once.</summary>
    public Coroutine StartCoroutine(IEnumerator routine) => Coroutines.Start(this, routine);

    /// <summary>Starts a coroutine that nothing will stop or wait on by handle (it still stops with its object); it
    /// runs to its first yield at once. Its runner is used again once it ends, so a routine started for every
    /// banknote or tap makes no new one.</summary>
    public void RunCoroutine(IEnumerator routine) => Coroutines.Run(this, routine);

    /// <summary>Stops a coroutine started by this component.</summary>
    public void StopCoroutine(Coroutine routine) => Coroutines.Stop(routine);

    /// <summary>Stops every coroutine started by this component.</summary>
    public void StopAllCoroutines() => Coroutines.StopAll(this);
}

/// <summary>Which hooks a behaviour type overrides, found once per type so the frame skips the rest.</summary>
internal sealed class HookSet
{
    public bool Update, FixedUpdate, LateUpdate, Trigger, Collision, Disable, Destroy;
    private static readonly Dictionary<Type, HookSet> Cache = new();

    public static HookSet For(Type t)
    {
        lock (Cache)
        {
            if (Cache.TryGetValue(t, out var h)) return h;
            h = new HookSet
            {
                Update = Overrides(t, nameof(Behaviour.Update)),
                FixedUpdate = Overrides(t, nameof(Behaviour.FixedUpdate)),
                LateUpdate = Overrides(t, nameof(Behaviour.LateUpdate)),
                Trigger = Overrides(t, nameof(Behaviour.OnTriggerEnter)) || Overrides(t, nameof(Behaviour.OnTriggerStay))
                          || Overrides(t, nameof(Behaviour.OnTriggerExit)),
                Collision = Overrides(t, nameof(Behaviour.OnCollisionEnter)),
                Disable = Overrides(t, nameof(Behaviour.OnDisable)),
                Destroy = Overrides(t, nameof(Behaviour.OnDestroy)),
            };
            Cache[t] = h;
            return h;
        }
    }

    private static bool Overrides(Type t, string name)
    {
        const System.Reflection.BindingFlags Flags = System.Reflection.BindingFlags.Instance
            | System.Reflection.BindingFlags.Public | System.Reflection.BindingFlags.NonPublic;
        foreach (var m in t.GetMethods(Flags))
            if (m.Name == name && m.GetBaseDefinition().DeclaringType == typeof(Behaviour) && m.DeclaringType != typeof(Behaviour))
                return true;
        return false;
    }
}
