using System.Globalization;
using System.Text;

namespace YearsTogether;

/// <summary>The command line, parsed and checked.</summary>
public sealed class GameOptions
{
    public string DataDir;
    public int? Level;
    public int? Seed;
    public bool Headless;
    public int? Frames;
    public bool Help;
    public string Screenshot;
    public int WindowWidth = 540, WindowHeight = 960;
    public bool Fullscreen;
    /// <summary>How the window smooths edges: a post-process pass (fxaa, the default), 4× multisampling (msaa) or none.</summary>
    public AntialiasMode Antialias = AntialiasMode.fxaa;
    /// <summary>The 3D view's scale in per cent, or <see cref="PlayerSettings.AutoRenderScale"/>; null keeps the stored one.</summary>
    public int? RenderScale;
    public bool StartupTime;
    public bool Autoplay;
    public int? Levels;
    public AutoplayBot.StrategyKind Bot = AutoplayBot.StrategyKind.good;
    public string WinScreenshot;
    public LocalAdsService.AdMode Ads = LocalAdsService.AdMode.ready;
    public bool DebugLog;
    public bool Dev;
    public string Record, Replay;

    public enum AntialiasMode { fxaa, msaa, none }

    /// <summary>Thrown for options that cannot be used; the message says which and why.</summary>
    public sealed class UsageException(string message) : Exception(message);

    private sealed record Option(string Name, string Arg, string Help, Action<GameOptions, string> Apply);

    // one row per option: the parser, the usage text and the checks all come from here
    private static readonly Option[] Table =
    {
        new("--data-dir", "DIR", "folder for the save, preferences, logs and analytics", (o, v) => o.DataDir = Folder(v)),
        new("--level", "N", "set the stored level number first (1 to 100000)", (o, v) => o.Level = Int(v, "--level", 1, 100000)),
        new("--seed", "N", "seed the random source, for repeatable runs", (o, v) => o.Seed = Int(v, "--seed", int.MinValue, int.MaxValue)),
        new("--headless", null, "run without a window", (o, _) => o.Headless = true),
        new("--frames", "N", "stop after N frames (1 to 10000000)", (o, v) => o.Frames = Int(v, "--frames", 1, 10_000_000)),
        new("--ads", "MODE", "how the local ads behave: ready, none, fail or skip (default ready)", (o, v) => o.Ads =
            LocalAdsService.TryParseMode(v, out var mode) ? mode : throw new UsageException($"--ads takes ready, none, fail or skip, not '{v}'")),
        new("--screenshot", "FILE", "window only: save the frame given by --frames (default 30) as a PNG, then exit", (o, v) => o.Screenshot = Png(v, "--screenshot")),
        new("--window", "WxH", "window size in pixels (default 540x960)", (o, v) => (o.WindowWidth, o.WindowHeight) = Size(v)),
        new("--fullscreen", null, "start full screen (F11 toggles)", (o, _) => o.Fullscreen = true),
        new("--antialias", "MODE", "edge smoothing: fxaa (default, a cheap post-process pass), msaa (4x multisampling) or none", (o, v) => o.Antialias = Choice<AntialiasMode>(v, "--antialias")),
        new("--msaa", null, "smooth edges with 4x multisampling instead of the post-process pass", (o, _) => o.Antialias = AntialiasMode.msaa),
        new("--no-msaa", null, "draw without any edge smoothing (fastest under software GL)", (o, _) => o.Antialias = AntialiasMode.none),
        new("--render-scale", "S", "draw the 3D view at S per cent of the window (50 to 100) or auto (near a 540x960 window's pixels), instead of the stored setting",
            (o, v) => o.RenderScale = RenderScalePercent(v)),
        new("--startup-time", null, "window only: print how long after launch the first frames were shown", (o, _) => o.StartupTime = true),
        new("--autoplay", null, "let the bot play: it taps, swerves, walks to the ATM, presses done and goes on", (o, _) => o.Autoplay = true),
        new("--levels", "K", "with --autoplay: play K levels, then stop (1 to 10000; --frames still caps the run)", (o, v) => o.Levels = Int(v, "--levels", 1, 10000)),
        new("--bot", "KIND", "with --autoplay: good (default) or spoiler (takes red gates and stronger people)", (o, v) => o.Bot = Choice<AutoplayBot.StrategyKind>(v, "--bot")),
        new("--win-screenshot", "FILE", "with --autoplay in a window: save each level's win screen as FILE numbered by level (win-3.png)",
            (o, v) => o.WinScreenshot = Png(v, "--win-screenshot")),
        new("--record", "FILE", "write a replay of this run to FILE: input, frame times, options and the files it started from",
            (o, v) => o.Record = ReplaySession.RecordFile(v)),
        new("--replay", "FILE", "play FILE back frame by frame, in the given --data-dir (new or empty) or a temporary folder",
            (o, v) => o.Replay = v),
        new("--debug-log", null, "also log routine per-event lines (haptics)", (o, _) => o.DebugLog = true),
        new("--dev", null, "development keys: Space starts, U upgrades, L arms fever, P draws a pet, G returns the wheel (no videos)",
            (o, _) => o.Dev = true),
        new("--help", null, "show this help", (o, _) => o.Help = true),
    };

    public static GameOptions Parse(string[] args)
    {
        var o = new GameOptions();
        var given = new List<string>();
        for (int i = 0; i < args.Length; i++)
        {
            var row = Array.Find(Table, r => r.Name == args[i]) ?? throw new UsageException($"unknown option '{args[i]}'");
            given.Add(row.Name);
            string value = null;
            if (row.Arg != null)
            {
                if (i + 1 >= args.Length) throw new UsageException($"{row.Name} needs a value ({row.Arg})");
                value = args[++i];
            }
            row.Apply(o, value);
        }
        if (o.Replay != null) ReplaySession.CheckBesideReplay(given);
        if (!o.Autoplay)
        {
            // said rather than ignored: a run without the bot would quietly do something else than asked
            var lone = Array.Find(args, a => a is "--levels" or "--bot" or "--win-screenshot");
            if (lone != null) throw new UsageException($"{lone} works only with --autoplay");
        }
        // a headless run draws nothing, so a picture asked for would silently never come
        if (o.Headless)
        {
            var picture = Array.Find(args, a => a is "--screenshot" or "--win-screenshot");
            if (picture != null) throw new UsageException($"{picture} needs the window; it cannot go with --headless");
        }
        return o;
    }

    /// <summary>True when the option <paramref name="name"/> takes a value.</summary>
    public static bool TakesValue(string name) => Array.Find(Table, r => r.Name == name)?.Arg != null;

    /// <summary>Where the win screen of <paramref name="level"/> is saved for <c>--win-screenshot FILE</c>: FILE with
    /// the level number before ".png".</summary>
    public static string NumberedScreenshot(string file, int level) =>
        Path.Combine(Path.GetDirectoryName(file) ?? "", $"{Path.GetFileNameWithoutExtension(file)}-{level.ToString(CultureInfo.InvariantCulture)}{Path.GetExtension(file)}");

    private const string AutoScale = "auto";

    private static int RenderScalePercent(string v)
    {
        if (v == AutoScale) return PlayerSettings.AutoRenderScale;
        if (int.TryParse(v, NumberStyles.None, CultureInfo.InvariantCulture, out int n) && n is >= PlayerSettings.MinRenderScale and <= PlayerSettings.Full) return n;
        throw new UsageException($"--render-scale takes {AutoScale} or a whole per cent from {PlayerSettings.MinRenderScale} to {PlayerSettings.Full}, not '{LogText.Escape(v)}'");
    }

    // names only, exactly as written: Enum.TryParse would also take "1" for the second one, or "Good"
    private static T Choice<T>(string v, string option) where T : struct, Enum
    {
        var names = Enum.GetNames<T>();
        if (Array.IndexOf(names, v) >= 0) return Enum.Parse<T>(v);
        var wanted = string.Join(", ", names[..^1]) + " or " + names[^1];
        throw new UsageException($"{option} takes {wanted}, not '{LogText.Escape(v)}'");
    }

    // a screenshot name is checked before anything runs: a PNG in a place that can be written
    private static string Png(string v, string name)
    {
        if (string.IsNullOrWhiteSpace(v)) throw new UsageException($"{name} takes a file name ending in .png, not an empty one");
        if (!v.EndsWith(".png", StringComparison.OrdinalIgnoreCase) || v.EndsWith("/.png", StringComparison.Ordinal))
            throw new UsageException($"{name} takes a file name ending in .png, not '{LogText.Escape(v)}'");
        var full = Path.GetFullPath(v);
        try
        {
            // asked before opening: a named pipe would hold the game until something read from it
            var kind = FileKind.Of(full).kind;
            if (kind is not (FileKind.Kind.Missing or FileKind.Kind.Regular))
                throw new UsageException($"{name} cannot write '{LogText.Escape(v)}': it is not a regular file");
            bool existed = kind == FileKind.Kind.Regular;
            Directory.CreateDirectory(Path.GetDirectoryName(full));
            using (new FileStream(full, FileMode.OpenOrCreate, FileAccess.Write, FileShare.ReadWrite)) { }
            if (!existed) File.Delete(full);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or NotSupportedException)
        {
            throw new UsageException($"{name} cannot write '{LogText.Escape(v)}': {e.Message}");
        }
        return v;
    }

    // the longest path and file name Linux takes, in bytes
    private const int MaxPathBytes = 4095, MaxNameBytes = 255;

    // a folder, or a place one can be made; whether it can be made is found out when it is
    private static string Folder(string v)
    {
        if (string.IsNullOrWhiteSpace(v)) throw new UsageException("--data-dir takes a folder, not an empty path");
        var full = Path.GetFullPath(v);
        bool tooLong = Encoding.UTF8.GetByteCount(full) > MaxPathBytes;
        foreach (var part in full.Split(Path.DirectorySeparatorChar)) tooLong |= Encoding.UTF8.GetByteCount(part) > MaxNameBytes;
        if (tooLong)
            throw new UsageException($"--data-dir takes a folder, and {LogText.Quote(v)} is too long a path (at most {MaxPathBytes} bytes, {MaxNameBytes} a name)");
        bool isFile;
        try { isFile = !Directory.Exists(full) && FileKind.Of(full).kind != FileKind.Kind.Missing; }
        catch (IOException) { return v; }
        if (isFile) throw new UsageException($"--data-dir takes a folder, and '{LogText.Escape(v)}' is a file");
        return v;
    }

    private static int Int(string v, string name, int min, int max)
    {
        if (!int.TryParse(v, NumberStyles.Integer, CultureInfo.InvariantCulture, out int n) || n < min || n > max)
            throw new UsageException($"{name} takes a whole number from {min} to {max}, not '{v}'");
        return n;
    }

    private static (int, int) Size(string v)
    {
        var parts = v.Split('x', 'X');
        if (parts.Length == 2 && int.TryParse(parts[0], NumberStyles.None, CultureInfo.InvariantCulture, out int w)
            && int.TryParse(parts[1], NumberStyles.None, CultureInfo.InvariantCulture, out int h)
            && w is >= 120 and <= 8192 && h is >= 120 and <= 8192)
            return (w, h);
        throw new UsageException($"--window takes a size like 540x960 (120 to 8192 each way), not '{v}'");
    }

    /// <summary>The usage message.</summary>
    public static string Usage()
    {
        var lines = new List<string> { "usage: YearsTogether [options]", "" };
        foreach (var r in Table)
            lines.Add($"  {(r.Name + (r.Arg != null ? " " + r.Arg : "")),-22} {r.Help}");
        return string.Join(Environment.NewLine, lines);
    }
}
