namespace Engine;

/// <summary>A loaded scene: its name and the objects created for it.</summary>
public sealed class Scene
{
    /// <summary>The scene's name, as registered.</summary>
    public string Name { get; }

    /// <summary>How many times a scene has been loaded, counting this one.</summary>
    public int LoadCount { get; }

    internal Scene(string name, int loadCount) { this.Name = name; this.LoadCount = loadCount; }
}

/// <summary>Scenes built by registered builders and loaded by name at the end of the frame.</summary>
public static class SceneManager
{
    private static readonly Dictionary<string, Action> Builders = new();
    private static string _pending;
    private static int _loads;

    /// <summary>The scene loaded last, or null before the first load.</summary>
    public static Scene ActiveScene { get; private set; }

    /// <summary>Raised after a scene was built and its objects woken.</summary>
    public static event Action<Scene> SceneLoaded;

    /// <summary>Raised before the previous scene's objects are destroyed; static game state resets here.</summary>
    public static event Action SceneUnloading;

    /// <summary>Registers the function that builds the scene named <paramref name="name"/>.</summary>
    public static void Register(string name, Action builder) => Builders[name] = builder;

    /// <summary>True when a builder is registered for the name.</summary>
    public static bool IsRegistered(string name) => Builders.ContainsKey(name);

    /// <summary>Loads the scene at the end of this frame: every object not kept across loads is destroyed, then the
    /// builder runs and the new objects wake together.</summary>
    public static void LoadScene(string name)
    {
        if (!Builders.ContainsKey(name)) throw new ArgumentException($"no scene named '{name}' is registered", nameof(name));
        _pending = name;
    }

    /// <summary>True while a load waits for the end of the frame.</summary>
    public static bool IsLoadPending => _pending != null;

    /// <summary>Loads a scene now (outside a frame: at start-up and in tests).</summary>
    public static void LoadSceneNow(string name)
    {
        LoadScene(name);
        RunPendingLoad();
    }

    internal static void RunPendingLoad()
    {
        if (_pending == null) return;
        var name = _pending;
        _pending = null;
        SceneUnloading?.Invoke();
        World.UnloadScene();
        Time.LevelLoadTime = Time.TimeAsDouble;
        ActiveScene = new Scene(name, ++_loads);
        World.Batch(Builders[name]);
        SceneLoaded?.Invoke(ActiveScene);
    }

    internal static void Reset()
    {
        _pending = null;
        ActiveScene = null;
        _loads = 0;
    }
}
