using System.Globalization;

namespace Economy;

/// <summary>The economy tool's command line, parsed and checked.</summary>
public sealed class EconomyOptions
{
    public int levels = 60;
    public int seed = 1;
    public int seeds = 1;
    public string config;
    public string chart = "economy.png";
    /// <summary>Set when the tool plays one seed for another copy of itself: the rows go to this file as JSON.</summary>
    public string rowsOut;
    public bool help;

    /// <summary>Thrown for options that cannot be used; the message names the option and says why.</summary>
    public sealed class UsageException(string message) : Exception(message);

    private sealed record Option(string name, string arg, string help, Action<EconomyOptions, string> apply);

    private const int MostSeeds = 100;

    // one row per option: the parser and the usage text both come from here
    private static readonly Option[] Table =
    {
        new("--levels", "N", "levels the bot plays per seed (1 to 2000, default 60)", (o, v) => o.levels = Int(v, "--levels", 1, 2000)),
        new("--seed", "N", "the first seed of the random source (default 1)", (o, v) => o.seed = Int(v, "--seed", int.MinValue, int.MaxValue)),
        new("--seeds", "K", $"play K runs, from seeds N to N+K-1, and report the median, lowest and highest (1 to {MostSeeds}, default 1)",
            (o, v) => o.seeds = Int(v, "--seeds", 1, MostSeeds)),
        new("--config", "FILE", "a remote-config.json read as the remote tuning", (o, v) => o.config = v),
        new("--chart", "FILE", "where the chart PNG goes (default economy.png)", (o, v) => o.chart = v),
        new("--rows-out", "FILE", "play one seed and write its rows to FILE as JSON, no report (how the seeds run side by side)", (o, v) => o.rowsOut = v),
        new("--help", null, "show this help", (o, _) => o.help = true),
    };

    public static EconomyOptions Parse(string[] args)
    {
        var o = new EconomyOptions();
        for (int i = 0; i < args.Length; i++)
        {
            var row = Array.Find(Table, r => r.name == args[i]) ?? throw new UsageException($"unknown option '{args[i]}'");
            string value = null;
            if (row.arg != null)
            {
                if (i + 1 >= args.Length) throw new UsageException($"{row.name} needs a value ({row.arg})");
                value = args[++i];
            }
            row.apply(o, value);
        }
        if ((long)o.seed + o.seeds - 1 > int.MaxValue) throw new UsageException($"--seeds {o.seeds} from --seed {o.seed} runs past the last seed, {int.MaxValue}");
        if (o.rowsOut != null && o.seeds != 1) throw new UsageException("--rows-out plays one seed; it cannot go with --seeds");
        return o;
    }

    public static string Usage() =>
        "usage: Economy [options]\n" + string.Concat(Table.Select(r => $"  {(r.arg == null ? r.name : r.name + " " + r.arg),-16} {r.help}\n"));

    private static int Int(string v, string name, int min, int max) =>
        int.TryParse(v, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out int n) && n >= min && n <= max
            ? n
            : throw new UsageException($"{name} takes a whole number from {min} to {max}, not '{v}'");
}
