namespace Bench;

/// <summary>Start-up: the game launched in a window with --startup-time and its default antialiasing, timed from the
/// launch to its reports of the first frame shown and of the first frame that shows the level scene; once as built
/// beside the benchmark, once published with precompiled code (ReadyToRun), as a player gets it.</summary>
public static class StartupBench
{
    private const int Frames = 5;
    private static readonly (string marker, string key)[] Moments =
    {
        ("first frame shown", "first_frame"),
        ("first scene frame shown", "first_scene_frame"),
    };

    public static void Run(BenchOptions options, XDisplay display, JsonObject section)
    {
        var game = GameExecutable();
        if (game == null)
        {
            section["skipped"] = "the game's executable was not found beside the benchmark";
            return;
        }
        section["display"] = display.note;
        section["command"] = $"YearsTogether {string.Join(' ', Arguments)}";
        var built = new JsonObject();
        section["built"] = built;
        Measure(options, game, display, built);
        var published = new JsonObject();
        section["published"] = published;
        var (launcher, error) = Publish();
        if (error != null) published["skipped"] = error;
        else Measure(options, launcher, display, published);
    }

    private static readonly string[] Arguments = { "--startup-time", "--frames", Frames.ToString(), "--level", "1" };

    // publishes the game with ReadyToRun into out/startup-publish under the repository
    private static (string[] game, string error) Publish()
    {
        var root = AppContext.BaseDirectory;
        while (root != null && !File.Exists(Path.Combine(root, "YearsTogether.slnx"))) root = Path.GetDirectoryName(root.TrimEnd('/'));
        if (root == null) return (null, "the repository was not found above the benchmark");
        var folder = Path.Combine(root, "out", "startup-publish");
        var start = new ProcessStartInfo("dotnet") { UseShellExecute = false, RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var a in new[] { "publish", Path.Combine(root, "src", "YearsTogether", "YearsTogether.csproj"), "-c", "Release", "-r", "linux-x64", "-o", folder, "--nologo" })
            start.ArgumentList.Add(a);
        using var process = Process.Start(start)!;
        string output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        if (process.ExitCode != 0) return (null, $"dotnet publish failed: {output[^Math.Min(output.Length, 300)..]}");
        var launcher = Path.Combine(folder, "YearsTogether");
        return File.Exists(launcher) ? (new[] { launcher }, null) : (null, "the published game has no launcher");
    }

    private static void Measure(BenchOptions options, string[] game, XDisplay display, JsonObject section)
    {
        int runs = options.quick ? 3 : 7;
        var seen = new List<double>[Moments.Length];
        var reported = new List<double>[Moments.Length];
        for (int m = 0; m < Moments.Length; m++) { seen[m] = new(); reported[m] = new(); }
        string failure = null;
        for (int i = 0; i < runs && failure == null; i++)
        {
            var data = Path.Combine(Path.GetTempPath(), "yt-bench-start-" + Guid.NewGuid().ToString("N"));
            try { failure = Once(game, data, display, seen, reported); }
            finally
            {
                try { Directory.Delete(data, true); }
                catch (DirectoryNotFoundException) { }
            }
        }
        section["runs"] = seen[0].Count;
        for (int m = 0; m < Moments.Length; m++)
        {
            var key = Moments[m].key;
            section[key + "_ms"] = Stats.Figure(Stats.Median(seen[m]));
            section[key + "_min_ms"] = Stats.Figure(Stats.Percentile(seen[m], 0));
            section[key + "_first_run_ms"] = Stats.Figure(seen[m].Count > 0 ? seen[m][0] : double.NaN);
            section[key + "_reported_ms"] = Stats.Figure(Stats.Median(reported[m]));
        }
        if (failure != null) section["failed"] = failure;
        Console.Error.WriteLine($"start-up ({game[^1]}): first frame {section["first_frame_ms"]} ms, first scene frame {section["first_scene_frame_ms"]} ms");
    }

    // one launch; adds the times seen from here and those the game reports, or says what went wrong
    private static string Once(string[] game, string data, XDisplay display, List<double>[] seen, List<double>[] reported)
    {
        var start = new ProcessStartInfo(game[0]) { UseShellExecute = false, RedirectStandardError = true, RedirectStandardOutput = true };
        for (int k = 1; k < game.Length; k++) start.ArgumentList.Add(game[k]);
        foreach (var a in Arguments) start.ArgumentList.Add(a);
        start.ArgumentList.Add("--data-dir");
        start.ArgumentList.Add(data);
        display.ApplyTo(start);

        var outside = new double[Moments.Length];
        var inside = new double[Moments.Length];
        Array.Fill(outside, double.NaN);
        long launched = Stopwatch.GetTimestamp();
        using var process = Process.Start(start)!;
        process.ErrorDataReceived += (_, e) =>
        {
            if (e.Data == null) return;
            for (int m = 0; m < Moments.Length; m++)
            {
                if (!e.Data.StartsWith(Moments[m].marker + " ", StringComparison.Ordinal)) continue;
                outside[m] = Stats.Ms(Stopwatch.GetTimestamp() - launched);
                inside[m] = ParseMs(e.Data);
            }
        };
        process.OutputDataReceived += (_, _) => { };
        process.BeginErrorReadLine();
        process.BeginOutputReadLine();
        if (!process.WaitForExit(TimeSpan.FromSeconds(60)))
        {
            process.Kill(entireProcessTree: true);
            return "the game did not close within 60 s";
        }
        process.WaitForExit();
        if (process.ExitCode != 0) return $"the game exited with {process.ExitCode}";
        for (int m = 0; m < Moments.Length; m++)
        {
            if (double.IsNaN(outside[m])) return $"the game did not print \"{Moments[m].marker}\" (does it take --startup-time?)";
            seen[m].Add(outside[m]);
            reported[m].Add(inside[m]);
        }
        return null;
    }

    // "first frame shown 183 ms after the process started"
    private static double ParseMs(string line)
    {
        var words = line.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        for (int i = 0; i + 1 < words.Length; i++)
            if (words[i + 1] == "ms" && double.TryParse(words[i], System.Globalization.NumberStyles.Float, System.Globalization.CultureInfo.InvariantCulture, out double ms))
                return ms;
        return double.NaN;
    }

    // the game as built beside the benchmark: its own launcher, else the dotnet host with its assembly
    private static string[] GameExecutable()
    {
        var folder = AppContext.BaseDirectory;
        var launcher = Path.Combine(folder, "YearsTogether");
        if (File.Exists(launcher)) return new[] { launcher };
        var assembly = Path.Combine(folder, "YearsTogether.dll");
        return File.Exists(assembly) && File.Exists(Path.Combine(folder, "YearsTogether.runtimeconfig.json"))
            ? new[] { "dotnet", assembly } : null;
    }
}
