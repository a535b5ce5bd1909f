using Engine.Raylib;

namespace Bench;

/// <summary>The window section against another source tree (--vs): each level and antialiasing mode played by this
/// benchmark and by the other tree's (this benchmark's code built against that tree's game), the two processes
/// taking turns, three times over, who goes first alternating; per phase the frame time of each and their ratio
/// (each repeat's pair, then the median and the spread over the repeats), each one's floor ratios, draw calls and
/// triangles. The other side's keys start with "versus_".</summary>
public static class WindowVersus
{
    private const int Repeats = 3;

    /// <summary>The figures compared, each given for both sides.</summary>
    private static readonly string[] Compared = { "frame_median_ms", "game_floor_ratio", "game_visible_ratio", "draw_calls", "triangles" };

    private sealed record Pair(int Level, Antialiasing Mode, Antialiasing VersusMode, string Name)
    {
        public readonly List<JsonObject> Mine = new(), Theirs = new();
    }

    public static void Run(BenchOptions options, XDisplay display, JsonObject section)
    {
        section["versus"] = options.VersusTree;
        section["versus_size"] = $"{options.VersusWidth}x{options.VersusHeight}";
        section["repeats"] = Repeats;
        section["frames_per_turn"] = TakingTurns.FramesPerTurn;
        var (theirs, error) = OtherBench(options.VersusTree);
        if (error != null)
        {
            section["versus_skipped"] = error;
            return;
        }

        var pairs = new List<Pair>();
        for (int m = 0; m < options.Antialiasing.Count; m++)
        foreach (int level in options.Levels)
            pairs.Add(new Pair(level, options.Antialiasing[m], options.VersusAntialiasing[m], PairName(options, level, m)));
        var failures = new JsonObject();
        var limit = TimeSpan.FromMinutes(options.Quick ? 25 : 60);
        for (int r = 0; r < Repeats; r++)
        foreach (var pair in pairs)
        {
            Console.Error.WriteLine($"window {pair.Name}, repeat {r + 1} of {Repeats}");
            var mine = new Side("this", Environment.ProcessPath!, options.ChildArguments(new[] { pair.Level }, new[] { pair.Mode }, options.WindowWidth, options.WindowHeight));
            var other = new Side("versus", theirs, options.ChildArguments(new[] { pair.Level }, new[] { pair.VersusMode }, options.VersusWidth, options.VersusHeight));
            // who takes the first turn alternates over the repeats
            var sides = r % 2 == 0 ? new[] { mine, other } : new[] { other, mine };
            var children = Array.ConvertAll(sides, s => new TakingTurns.Child(s.Label, s.Start(display)));
            var ended = TakingTurns.Run(children, limit);
            for (int s = 0; s < sides.Length; s++)
            {
                var found = sides[s].Collect($"level {pair.Level} {(sides[s] == mine ? pair.Mode : pair.VersusMode).ToString().ToLowerInvariant()}");
                string run = $"{pair.Name}, repeat {r + 1}, {sides[s].Label}";
                if (ended[s].exit != 0 || found == null) failures[run] = $"the window run ended with {ended[s].exit}: {ended[s].lastError}";
                // a build that cannot load its level still draws frames: say so
                else if (found["log_errors"] is JsonValue errors && errors.GetValue<int>() > 0)
                    failures[run] = $"{errors} errors logged, the first: {found["first_error"]}";
                if (found != null) (sides[s] == mine ? pair.Mine : pair.Theirs).Add(found);
            }
        }
        foreach (var pair in pairs) section[pair.Name] = Compare(pair);
        if (failures.Count > 0) section["failed"] = failures;
    }

    // "level 21 fxaa vs msaa", "level 21 fxaa 1920x1080 vs fxaa 540x960"
    private static string PairName(BenchOptions o, int level, int m)
    {
        bool sized = o.WindowWidth != o.VersusWidth || o.WindowHeight != o.VersusHeight;
        string mine = o.Antialiasing[m].ToString().ToLowerInvariant() + (sized ? $" {o.WindowWidth}x{o.WindowHeight}" : "");
        string theirs = o.VersusAntialiasing[m].ToString().ToLowerInvariant() + (sized ? $" {o.VersusWidth}x{o.VersusHeight}" : "");
        return $"level {level} {mine} vs {theirs}";
    }

    // per phase: the median of each side over the repeats; the frame ratio of each repeat's pair, its median and spread
    private static JsonObject Compare(Pair pair)
    {
        var table = new JsonObject();
        foreach (var kind in LevelPhase.Sampled)
        {
            string phase = kind.ToString();
            var f = new JsonObject();
            var ratios = new List<double>();
            for (int r = 0; r < pair.Mine.Count && r < pair.Theirs.Count; r++)
                ratios.Add(Figure(pair.Mine[r], phase, Compared[0]) / Figure(pair.Theirs[r], phase, Compared[0]));
            f["frame_ratio_to_versus"] = Stats.Figure(Stats.Median(ratios));
            f["frame_ratio_min"] = Stats.Figure(Stats.Percentile(ratios, 0));
            f["frame_ratio_max"] = Stats.Figure(Stats.Percentile(ratios, 1));
            foreach (var key in Compared)
            {
                f[key] = Stats.Figure(MedianOf(pair.Mine, phase, key));
                f["versus_" + key] = Stats.Figure(MedianOf(pair.Theirs, phase, key));
            }
            f["repeats"] = ratios.Count;
            table[phase] = f;
        }
        return table;
    }

    private static double MedianOf(List<JsonObject> runs, string phase, string key)
    {
        var values = new List<double>(runs.Count);
        foreach (var run in runs)
        {
            double v = Figure(run, phase, key);
            if (double.IsFinite(v)) values.Add(v);
        }
        return Stats.Median(values);
    }

    private static double Figure(JsonObject run, string phase, string key) =>
        run[phase] is JsonObject f && f[key] is JsonValue v && v.TryGetValue(out double d) ? d : double.NaN;

    // the other tree's benchmark, built into its out/versus-bench (this one when the tree is this benchmark's own)
    private static (string program, string error) OtherBench(string tree)
    {
        if (Path.GetFullPath(tree).TrimEnd('/') == SourceTree.Own?.TrimEnd('/')) return (Environment.ProcessPath, null);
        if (!File.Exists(Path.Combine(tree, SourceTree.Bench))) return (null, $"{tree} has no {SourceTree.Bench}");
        var folder = Path.Combine(tree, "out", "versus-bench");
        Console.Error.WriteLine($"building the benchmark of {tree}");
        var error = SourceTree.Dotnet(tree, SourceTree.Bench, "build", "-o", folder);
        if (error != null) return (null, error);
        var program = Path.Combine(folder, "bench");
        return File.Exists(program) ? (program, null) : (null, $"the build in {folder} has no bench launcher");
    }

    // one side of a pair: a window child taking turns, its findings in a file of its own
    private sealed class Side(string label, string program, List<string> arguments)
    {
        private readonly string _result = Path.Combine(Path.GetTempPath(), $"yt-bench-window-{Environment.ProcessId}-{label}.json");

        public string Label => label;

        public ProcessStartInfo Start(XDisplay display)
        {
            var list = new List<string>(arguments) { "--window-child", _result, "--turns" };
            return SelfProcess.Start(program, list, display);
        }

        /// <summary>The figures the child wrote for the play named, or null; the file goes.</summary>
        public JsonObject Collect(string play)
        {
            try { return File.Exists(_result) ? (JsonNode.Parse(File.ReadAllText(_result)) as JsonObject)?[play]?.DeepClone() as JsonObject : null; }
            finally { File.Delete(_result); }
        }
    }
}
