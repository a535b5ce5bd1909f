using System.Text.Json;
using Engine;
using YearsTogether;

namespace Economy;

/// <summary>The economy report from the command line: the bot plays N levels headless on a fresh save for each seed,
/// with the tuning of an optional remote-config file, and the figures are printed per level and drawn as a chart.</summary>
public static class EconomyTool
{
    public static int Run(string[] args, TextWriter output, TextWriter error)
    {
        EconomyOptions o;
        try { o = EconomyOptions.Parse(args); }
        catch (EconomyOptions.UsageException e)
        {
            error.WriteLine("error: " + e.Message);
            error.Write(EconomyOptions.Usage());
            return 2;
        }
        if (o.Help)
        {
            output.Write(EconomyOptions.Usage());
            return 0;
        }
        string config = null;
        if (o.Config != null)
        {
            // the file must be a JSON object the game would read; anything else would silently run on the defaults
            try { config = File.ReadAllText(o.Config); }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                error.WriteLine($"error: {o.Config}: cannot be read ({e.Message})");
                return 2;
            }
            if (JsonFile.Parse(config, out var problem) == null)
            {
                error.WriteLine($"error: {o.Config}: {problem}");
                return 2;
            }
        }

        if (o.RowsOut != null)
        {
            File.WriteAllText(o.RowsOut, JsonSerializer.Serialize(PlayHere(o.Seed, o.Levels, config)));
            return 0;
        }
        var runs = o.Seeds == 1 ? new List<RunResult> { PlayHere(o.Seed, o.Levels, config) } : SeedRuns.PlayApart(o, error);
        if (runs == null) return 1;
        var report = new EconomyReport(runs);
        report.Print(output);
        var chart = Path.GetFullPath(o.Chart);
        EconomyChart.Save(report, chart);
        output.WriteLine($"chart: {chart}");
        return 0;
    }

    /// <summary>Plays one seed in this process, on a data folder of its own that is deleted afterwards.</summary>
    private static RunResult PlayHere(int seed, int levels, string config)
    {
        var data = Path.Combine(Path.GetTempPath(), "yt-economy-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(data);
        try
        {
            if (config != null) File.WriteAllText(Path.Combine(data, FileRemoteConfig.FileName), config);
            return new EconomyRun(data, levels, seed).Play();
        }
        finally
        {
            try { Directory.Delete(data, true); } catch (IOException) { }
        }
    }
}
