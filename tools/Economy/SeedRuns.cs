using System.Diagnostics;
using System.Text.Json;

namespace Economy;

/// <summary>Plays several seeds side by side, each in a copy of this tool of its own (the game keeps its state in
/// statics, so two runs cannot share a process), and reads back the rows each wrote.</summary>
public static class SeedRuns
{
    /// <summary>The runs in seed order, or null (said on <paramref name="error"/>) when one failed.</summary>
    public static List<RunResult> PlayApart(EconomyOptions o, TextWriter error)
    {
        var results = new RunResult[o.Seeds];
        bool failed = false;
        // half the cores: the runs are single-threaded, and the machine is rarely ours alone
        var parallel = new ParallelOptions { MaxDegreeOfParallelism = Math.Max(1, Environment.ProcessorCount / 2) };
        Parallel.For(0, o.Seeds, parallel, k =>
        {
            int seed = o.Seed + k;
            var rows = Path.Combine(Path.GetTempPath(), $"yt-economy-{Guid.NewGuid():N}.json");
            try
            {
                var start = Self();
                foreach (var a in new[] { "--levels", o.Levels.ToString(), "--seed", seed.ToString(), "--rows-out", rows }) start.ArgumentList.Add(a);
                if (o.Config != null) { start.ArgumentList.Add("--config"); start.ArgumentList.Add(o.Config); }
                start.RedirectStandardOutput = true;
                start.RedirectStandardError = true;
                using var p = Process.Start(start)!;
                p.ErrorDataReceived += (_, e) => { if (e.Data != null) lock (error) error.WriteLine($"seed {seed}: {e.Data}"); };
                p.BeginErrorReadLine();
                p.StandardOutput.ReadToEnd();
                p.WaitForExit();
                if (p.ExitCode != 0 || !File.Exists(rows))
                {
                    lock (error) error.WriteLine($"error: seed {seed}: the run stopped with exit code {p.ExitCode}");
                    failed = true;
                    return;
                }
                results[k] = JsonSerializer.Deserialize<RunResult>(File.ReadAllText(rows));
            }
            finally
            {
                File.Delete(rows);
            }
        });
        return failed ? null : results.ToList();
    }

    /// <summary>How to start this tool again: its own executable, or the runtime with its assembly.</summary>
    private static ProcessStartInfo Self()
    {
        var host = Environment.ProcessPath!;
        if (Path.GetFileNameWithoutExtension(host) != "dotnet") return new ProcessStartInfo(host);
        var start = new ProcessStartInfo(host);
        start.ArgumentList.Add(typeof(SeedRuns).Assembly.Location);
        return start;
    }
}
