using Engine.Raylib;

namespace Bench;

/// <summary>The window section: the same levels drawn at 540 × 960 without multisampling, each frame's time against
/// the floor of its bare replay. It runs in a child process of its own, which sees the display from its start.</summary>
public static class WindowBench
{
    public const int Width = 540, Height = 960;

    /// <summary>Runs the section in a child process and puts its findings into <paramref name="section"/>.</summary>
    public static void RunInChild(BenchOptions options, XDisplay display, JsonObject section)
    {
        section["display"] = display.note;
        section["size"] = $"{Width}x{Height}";
        section["msaa"] = false;
        var result = Path.Combine(Path.GetTempPath(), $"yt-bench-window-{Environment.ProcessId}.json");
        var arguments = options.ChildArguments();
        arguments.Add("--window-child");
        arguments.Add(result);
        var (exit, error) = SelfProcess.Run(arguments, display, TimeSpan.FromMinutes(options.quick ? 4 : 15));
        try
        {
            if (exit != 0 || !File.Exists(result))
            {
                section["failed"] = $"the window run ended with {exit}: {error}";
                return;
            }
            var found = JsonNode.Parse(File.ReadAllText(result)) as JsonObject;
            foreach (var (name, node) in found ?? new JsonObject()) section[name] = node?.DeepClone();
        }
        finally { File.Delete(result); }
    }

    /// <summary>The child's side: plays each level in a window and writes the findings to the result file.</summary>
    public static int RunChild(BenchOptions options)
    {
        var found = new JsonObject();
        foreach (int level in options.levels)
        {
            using var session = new GameSession(level, new Vector2(Width, Height));
            Application.isHeadless = false;
            session.Boot();
            var run = new WindowRun(session, level, options.quick, options.shotsFolder);
            WindowHost.Run(new WindowOptions
            {
                width = Width,
                height = Height,
                antialiasing = Antialiasing.None,
                fontFile = YearsTogether.GameFonts.Display,
                title = $"bench: level {level}",
                maxFrames = run.maxFrames,
                onFrame = run.OnFrame,
            });
            session.Describe(run.figures);
            found["level " + level] = run.figures;
            Console.Error.WriteLine($"window level {level}: {run.figures["frame_median_ms"]} ms, floor {run.figures["floor_median_ms"]} ms");
        }
        File.WriteAllText(options.windowChildResult, found.ToJsonString());
        return 0;
    }
}
