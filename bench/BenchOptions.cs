using System.Globalization;

namespace Bench;

/// <summary>The benchmark's command line.</summary>
public sealed class BenchOptions
{
    /// <summary>Short runs everywhere: the whole benchmark in about three minutes.</summary>
    public bool Quick;

    /// <summary>Where the JSON report goes.</summary>
    public string OutPath = Path.Combine("out", "bench-report.json");

    /// <summary>Only these sections (headless, micro, window, startup); all when empty.</summary>
    public readonly List<string> Sections = new();

    /// <summary>The levels played headless and in the window.</summary>
    public int[] Levels = { 1, 10, 21 };

    /// <summary>The antialiasing modes the window section plays each level with: the default and none.</summary>
    public List<Engine.Raylib.Antialiasing> Antialiasing = new() { Engine.Raylib.Antialiasing.Fxaa, Engine.Raylib.Antialiasing.None };

    /// <summary>The window section's window size in pixels.</summary>
    public int WindowWidth = 540, WindowHeight = 960;

    /// <summary>When set, the window run saves each recorded frame and its bare replay here as PNGs.</summary>
    public string ShotsFolder;

    /// <summary>Set in the child process that runs the window section: the file its findings go to.</summary>
    public string WindowChildResult;

    /// <summary>Another source tree of the game (an older commit checked out with git worktree): the start-up
    /// section builds it too and launches the two in turn; the window section builds its benchmark and plays each
    /// level with both, the two processes taking turns.</summary>
    public string VersusTree;

    /// <summary>With --vs, the other tree's window modes, one for each of <see cref="Antialiasing"/> (the same
    /// when not given), and its window size.</summary>
    public List<Engine.Raylib.Antialiasing> VersusAntialiasing;
    public int VersusWidth, VersusHeight;

    /// <summary>Set in a window child that takes turns with another (<see cref="TakingTurns"/>).</summary>
    public bool Turns;

    public bool Help;

    /// <summary>Thrown for an option that cannot be used; the message says which and why.</summary>
    public sealed class UsageException(string message) : Exception(message);

    public static readonly string[] SectionNames = { "headless", "micro", "window", "startup", "levelplay", "unload" };

    public const string Usage = """
        usage: dotnet run -c Release --project bench -- [options]
          --quick              short runs (about three minutes in all)
          --out FILE           JSON report (default out/bench-report.json)
          --only NAME[,NAME]   run only these sections: headless, micro, window, startup, levelplay, unload
          --levels N[,N]       levels to play (default 1,10,21)
          --aa MODE[,MODE]     window antialiasing modes: fxaa, msaa, none (default fxaa,none)
          --size WxH           the window section's window size (default 540x960; the display must hold it)
          --shots DIR          save the recorded window frames and their bare replays as PNGs
          --vs TREE            start-up: build the game in another source tree too and launch the two in turn;
                               window: play each level with the other tree's benchmark too, the two taking turns
                               (three repeats), and compare them phase by phase
          --vs-aa MODE[,MODE]  with --vs: the other tree's antialiasing modes, paired with --aa's (default the same)
          --vs-size WxH        with --vs: the other tree's window size (default --size)
        """;

    /// <summary>True when <paramref name="section"/> is to run.</summary>
    public bool Runs(string section) => Sections.Count == 0 || Sections.Contains(section);

    public static BenchOptions Parse(string[] args)
    {
        var o = new BenchOptions();
        for (int i = 0; i < args.Length; i++)
        {
            string Value() => i + 1 < args.Length ? args[++i] : throw new UsageException($"{args[i]} needs a value");
            switch (args[i])
            {
                case "--quick": o.Quick = true; break;
                case "--out": o.OutPath = Value(); break;
                case "--shots": o.ShotsFolder = Path.GetFullPath(Value()); break;
                case "--window-child": o.WindowChildResult = Value(); break;
                case "--turns": o.Turns = true; break;
                case "--help": o.Help = true; break;
                case "--vs":
                    o.VersusTree = Path.GetFullPath(Value());
                    if (!File.Exists(Path.Combine(o.VersusTree, "YearsTogether.slnx")))
                        throw new UsageException($"--vs takes a source tree of the game; {o.VersusTree} has no YearsTogether.slnx");
                    break;
                case "--only":
                    foreach (var name in Value().Split(',', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries))
                    {
                        if (Array.IndexOf(SectionNames, name) < 0)
                            throw new UsageException($"--only takes {string.Join(", ", SectionNames)}, not '{name}'");
                        o.Sections.Add(name);
                    }
                    break;
                case "--aa": o.Antialiasing = Modes(args[i], Value()); break;
                case "--vs-aa": o.VersusAntialiasing = Modes(args[i], Value()); break;
                case "--size": (o.WindowWidth, o.WindowHeight) = Size(args[i], Value()); break;
                case "--vs-size": (o.VersusWidth, o.VersusHeight) = Size(args[i], Value()); break;
                case "--levels":
                    var parts = Value().Split(',', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
                    o.Levels = new int[parts.Length];
                    for (int k = 0; k < parts.Length; k++)
                        if (!int.TryParse(parts[k], NumberStyles.None, CultureInfo.InvariantCulture, out o.Levels[k]) || o.Levels[k] is < 1 or > 21)
                            throw new UsageException($"--levels takes level numbers from 1 to 21, not '{parts[k]}'");
                    if (o.Levels.Length == 0) throw new UsageException("--levels needs at least one level");
                    break;
                default: throw new UsageException($"unknown option '{args[i]}'");
            }
        }
        if (string.IsNullOrWhiteSpace(o.OutPath)) throw new UsageException("--out needs a file name");
        if (o.VersusTree == null && (o.VersusAntialiasing != null || o.VersusWidth != 0))
            throw new UsageException("--vs-aa and --vs-size need --vs");
        if (o.VersusAntialiasing != null && o.VersusAntialiasing.Count != o.Antialiasing.Count)
            throw new UsageException($"--vs-aa needs a mode for each of --aa's {o.Antialiasing.Count}, not {o.VersusAntialiasing.Count}");
        o.VersusAntialiasing ??= new List<Engine.Raylib.Antialiasing>(o.Antialiasing);
        if (o.VersusWidth == 0) (o.VersusWidth, o.VersusHeight) = (o.WindowWidth, o.WindowHeight);
        return o;
    }

    private static List<Engine.Raylib.Antialiasing> Modes(string option, string value)
    {
        var modes = new List<Engine.Raylib.Antialiasing>();
        foreach (var name in value.Split(',', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries))
            modes.Add(Enum.TryParse<Engine.Raylib.Antialiasing>(name, true, out var mode) && Enum.IsDefined(mode)
                ? mode : throw new UsageException($"{option} takes fxaa, msaa or none, not '{name}'"));
        return modes.Count > 0 ? modes : throw new UsageException($"{option} needs at least one mode");
    }

    private static (int width, int height) Size(string option, string value)
    {
        var wh = value.Split('x');
        return wh.Length == 2 && int.TryParse(wh[0], NumberStyles.None, CultureInfo.InvariantCulture, out int w)
            && int.TryParse(wh[1], NumberStyles.None, CultureInfo.InvariantCulture, out int h) && w is >= 120 and <= 8192 && h is >= 120 and <= 8192
            ? (w, h) : throw new UsageException($"{option} takes a window size like 1920x1080 (120 to 8192 each way), not '{value}'");
    }

    /// <summary>The arguments that hand these options on to a child process.</summary>
    public List<string> ChildArguments()
    {
        var list = ChildArguments(Levels, Antialiasing, WindowWidth, WindowHeight);
        if (ShotsFolder != null) { list.Add("--shots"); list.Add(ShotsFolder); }
        return list;
    }

    /// <summary>The arguments for a window child that plays <paramref name="levels"/> with <paramref name="modes"/>
    /// in a window of the size given.</summary>
    public List<string> ChildArguments(int[] levels, IEnumerable<Engine.Raylib.Antialiasing> modes, int width, int height)
    {
        var list = new List<string>();
        if (Quick) list.Add("--quick");
        list.Add("--levels");
        list.Add(string.Join(",", levels));
        list.Add("--aa");
        list.Add(string.Join(",", modes).ToLowerInvariant());
        list.Add("--size");
        list.Add($"{width}x{height}");
        return list;
    }
}
