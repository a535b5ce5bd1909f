using Engine.Raylib;

namespace Bench;

/// <summary>The window section: each level played whole by the game's bot in a window of the size asked for (540 × 960
/// by default), once with each
/// antialiasing mode asked for; each phase's frame time against the floors of its bare replays. It runs in a child
/// process of its own, which sees the display from its start.</summary>
public static class WindowBench
{
    /// <summary>Game time per frame: fixed, so a level takes the same frames on every run, and a level passes in
    /// a fraction of its real time.</summary>
    private const float FrameTime = 1f / 30f;

    /// <summary>Runs the section in a child process and puts its findings into <paramref name="section"/>.</summary>
    public static void RunInChild(BenchOptions options, XDisplay display, JsonObject section)
    {
        section["display"] = display.Note;
        section["size"] = $"{options.WindowWidth}x{options.WindowHeight}";
        section["antialiasing"] = string.Join(",", options.Antialiasing);
        section["frame_time_s"] = Stats.Figure(FrameTime);
        if (options.VersusTree != null)
        {
            WindowVersus.Run(options, display, section);
            return;
        }
        var result = Path.Combine(Path.GetTempPath(), $"yt-bench-window-{Environment.ProcessId}.json");
        var arguments = options.ChildArguments();
        arguments.Add("--window-child");
        arguments.Add(result);
        var (exit, error) = SelfProcess.Run(arguments, display, TimeSpan.FromMinutes(options.Quick ? 25 : 60));
        try
        {
            // the child writes what it found after every level, so a run cut short keeps the levels it finished
            if (exit != 0) section["failed"] = $"the window run ended with {exit}: {error}";
            if (!File.Exists(result)) return;
            var found = JsonNode.Parse(File.ReadAllText(result)) as JsonObject;
            foreach (var (name, node) in found ?? new JsonObject()) section[name] = node?.DeepClone();
        }
        finally { File.Delete(result); }
    }

    /// <summary>The child's side: plays each level in a window per antialiasing mode and writes the findings to
    /// the result file.</summary>
    public static int RunChild(BenchOptions options)
    {
        var found = new JsonObject();
        TakingTurns.Enabled = options.Turns;
        // taking turns, the child plays its levels only: the pass alone is timed by a plain run
        if (!options.Turns)
        {
            var pass = new JsonObject();
            PostProcessBench.Run(options.Quick, pass);
            found["antialiasing pass"] = pass;
            Console.Error.WriteLine($"antialiasing pass: {pass["aa_pass_ms"]} ms at 540 × 960");
        }
        foreach (var mode in options.Antialiasing)
        foreach (int level in options.Levels)
        {
            // a level's boot and load fall in this child's own turn
            TakingTurns.Yield();
            using var session = new GameSession(level, new Vector2(options.WindowWidth, options.WindowHeight));
            Application.IsHeadless = false;
            session.Boot();
            AutoplayBot.Start(AutoplayBot.StrategyKind.good, 1);
            string name = mode.ToString().ToLowerInvariant();
            var run = new WindowRun(session, level, name, options.Quick, options.ShotsFolder);
            WindowHost.Run(new WindowOptions
            {
                Width = options.WindowWidth,
                Height = options.WindowHeight,
                Antialiasing = mode,
                FontFile = YearsTogether.GameFonts.Display,
                FixedFrameTime = FrameTime,
                Title = $"bench: level {level}",
                MaxFrames = run.MaxFrames,
                OnFrame = run.OnFrame,
            });
            run.Report();
            session.Describe(run.Figures);
            found[$"level {level} {name}"] = run.Figures;
            Console.Error.WriteLine($"window level {level} {name}: run {Show(run.Figures, "run")}, house {Show(run.Figures, "house")}");
            File.WriteAllText(options.WindowChildResult, found.ToJsonString());
        }
        return 0;
    }

    private static string Show(JsonObject figures, string phase) =>
        figures[phase] is JsonObject f ? $"{f["frame_median_ms"]} ms (visible-only ratio {f["game_visible_ratio"]})" : "-";
}
