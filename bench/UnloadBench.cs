namespace Bench;

/// <summary>Unloading a scene of many objects: roots of 32 objects each (a root, seven children, three grandchildren
/// under each child), each with a ticking component; in the mixed scene every other one is drawn and every fourth is a
/// trigger. Linear when the time per object holds as the scene grows.</summary>
public static class UnloadBench
{
    private const string BigScene = "UnloadBench.Big", EmptyScene = "UnloadBench.Empty";
    private static readonly int[] Sizes = { 8192, 16384, 32768 };
    private static bool _mixed;

    public static void Run(BenchOptions options, JsonObject section)
    {
        int repeats = options.Quick ? 3 : 7;
        Frame.ResetAll();
        Frame.Strict = false;
        SceneManager.Register(EmptyScene, static () => { });
        foreach (bool mixed in new[] { false, true })
        {
            _mixed = mixed;
            string kind = mixed ? "mixed" : "bare";
            // one big load and unload first, so the figures are of compiled code, not of the first calls
            Unload(Sizes[^1]);
            foreach (int size in Sizes)
            {
                var times = new List<double>();
                long bytes = 0;
                for (int r = 0; r < repeats; r++) times.Add(Unload(size, out bytes));
                section[$"{kind}_{size}_ms"] = Stats.Figure(Stats.Median(times));
                section[$"{kind}_{size}_alloc_bytes"] = bytes;
                Console.Error.WriteLine($"unload {size} {kind} objects: {section[$"{kind}_{size}_ms"]} ms");
            }
            section[$"{kind}_ratio_32k_to_8k"] = Stats.Figure(
                section[$"{kind}_32768_ms"].GetValue<double>() / section[$"{kind}_8192_ms"].GetValue<double>());
        }
        Frame.ResetAll();
    }

    private static double Unload(int size) => Unload(size, out _);

    // builds the scene, runs its first frame, and times the load of an empty scene in its place
    private static double Unload(int size, out long bytes)
    {
        SceneManager.Register(BigScene, () => Build(size));
        SceneManager.LoadSceneNow(BigScene);
        Frame.Tick(1f / 60f);
        GC.Collect();
        long b0 = GC.GetAllocatedBytesForCurrentThread();
        long t0 = Stopwatch.GetTimestamp();
        SceneManager.LoadSceneNow(EmptyScene);
        long t1 = Stopwatch.GetTimestamp();
        bytes = GC.GetAllocatedBytesForCurrentThread() - b0;
        return Stats.Ms(t1 - t0);
    }

    private static void Build(int size)
    {
        for (int made = 0; made < size;)
        {
            var root = Make("root", null, made++);
            for (int c = 0; c < 7 && made < size; c++)
            {
                var child = Make("child", root, made++);
                for (int g = 0; g < 3 && made < size; g++) Make("grandchild", child, made++);
            }
        }
    }

    private static GameObject Make(string name, GameObject parent, int index)
    {
        var go = new GameObject(name);
        if (parent != null) go.Transform.SetParent(parent.Transform);
        go.Transform.LocalPosition = new Vector3(index % 97, 0, index / 97);
        go.AddComponent<Ticker>();
        if (!_mixed) return go;
        if (index % 2 == 0) go.AddComponent<MeshRenderer>();
        if (index % 4 == 0) go.AddComponent<BoxCollider>().IsTrigger = true;
        return go;
    }

    private sealed class Ticker : Behaviour
    {
        public int Frames;
        protected internal override void Update() => Frames++;
    }
}
