using Economy;
using Engine;
using YearsTogether;

// the economy report: the bot plays N levels headless on a fresh save, with the tuning of an optional remote-config
// file, and the money earned and spent and the houses' progress are printed per level and drawn as a chart
int levels = 60;
string config = null, chart = "economy.png";
for (int i = 0; i < args.Length; i++)
{
    string Next() => i + 1 < args.Length ? args[++i] : throw new ArgumentException($"{args[i]} needs a value");
    try
    {
        switch (args[i])
        {
            case "--levels":
                if (!int.TryParse(Next(), out levels) || levels < 1 || levels > 2000) throw new ArgumentException("--levels takes a number from 1 to 2000");
                break;
            case "--config": config = Next(); break;
            case "--chart": chart = Next(); break;
            case "--help":
                Console.WriteLine("usage: Economy [--levels N (60)] [--config remote-config.json] [--chart economy.png]");
                return 0;
            default: throw new ArgumentException($"unknown option {args[i]}");
        }
    }
    catch (ArgumentException e)
    {
        Console.Error.WriteLine("error: " + e.Message);
        return 2;
    }
}

var data = Path.Combine(Path.GetTempPath(), "yt-economy-" + Guid.NewGuid().ToString("N"));
Directory.CreateDirectory(data);
try
{
    if (config != null)
    {
        // the file must be a JSON object the game would read; anything else would silently run on the defaults
        string text;
        try { text = File.ReadAllText(config); }
        catch (IOException e) { return Fail($"{config}: cannot be read ({e.Message})"); }
        catch (UnauthorizedAccessException e) { return Fail($"{config}: cannot be read ({e.Message})"); }
        if (JsonFile.Parse(text, out var problem) == null) return Fail($"{config}: {problem}");
        File.WriteAllText(Path.Combine(data, FileRemoteConfig.FileName), text);
    }

    var run = new EconomyRun(data, levels);
    var rows = run.Play();
    var report = new EconomyReport(rows, run.tuning);
    report.Print(Console.Out);
    EconomyChart.Save(report, Path.GetFullPath(chart));
    Console.WriteLine($"chart: {Path.GetFullPath(chart)}");
    return 0;
}
finally
{
    try { Directory.Delete(data, true); } catch (IOException) { }
}

static int Fail(string message)
{
    Console.Error.WriteLine("error: " + message);
    return 2;
}
