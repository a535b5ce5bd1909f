namespace YearsTogether;

/// <summary>Delivers the stand-in services' callbacks on a later frame, on the main thread, the way real services
/// answer: a hidden object that survives scene loads runs what was posted during an earlier frame.</summary>
public sealed class ServiceCallbacks : Behaviour
{
    private static readonly List<(int frame, Action callback)> Pending = new();
    private static readonly List<Action> Due = new();
    private static ServiceCallbacks _host;

    // an engine reset destroys the host; what was waiting belongs to the world that went with it
    static ServiceCallbacks() => Frame.ResetHooks += Pending.Clear;

    /// <summary>Runs <paramref name="callback"/> during the next frame's updates.</summary>
    public static void Post(Action callback)
    {
        ArgumentNullException.ThrowIfNull(callback);
        if (!_host.Alive())
        {
            var go = new GameObject(nameof(ServiceCallbacks));
            DontDestroyOnLoad(go);
            _host = go.AddComponent<ServiceCallbacks>();
        }
        Pending.Add((Time.FrameCount, callback));
    }

    /// <summary>Number of callbacks still waiting.</summary>
    public static int PendingCount => Pending.Count;

    protected override void Update()
    {
        if (Pending.Count == 0) return;
        int now = Time.FrameCount, kept = 0;
        for (int i = 0; i < Pending.Count; i++)
        {
            var p = Pending[i];
            if (p.frame < now) Due.Add(p.callback);
            else Pending[kept++] = p;
        }
        Pending.RemoveRange(kept, Pending.Count - kept);

        // callbacks may post again; those wait for the next frame
        for (int i = 0; i < Due.Count; i++)
        {
            try { Due[i](); }
            catch (Exception e) when (!Frame.Strict) { Debug.LogError($"service callback failed: {e}"); }
        }
        Due.Clear();
    }
}
