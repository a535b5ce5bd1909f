/*
 * Turns the argument array into a filled object or throws UsageException, which EconomyTool.Run
 * answers with the message, the usage text and exit code 2. Parse finds each argument's row in
 * Table, and that row says whether a value follows and which field it sets. Number ranges are
 * checked as each row is applied, rules between options only after the loop, so their order on the
 * command line doesn't matter.
 */
using System.Globalization;

namespace Economy;

/// <summary>The economy tool's command line, parsed and checked.</summary>
public sealed class EconomyOptions
{
    public int Levels = 60;
    public int Seed = 1;
    public int Seeds = 1;
    public string Config;
    public string Chart = "economy.png";
    /// <summary>Set when the tool plays one seed for another copy of itself: the rows go to this file as JSON.</summary>
    public string RowsOut;
    public bool Help;

    /// <summary>Thrown for options that cannot be used; the message names the option and says why.</summary>
    public sealed class UsageException(string message) : Exception(message);

    /// <summary>
    /// A null Arg marks a flag: Parse then consumes no value and passes null to Apply.
    /// </summary>
    private sealed record Option(string Name, string Arg, string Help, Action<EconomyOptions, string> Apply);

    private const int MostSeeds = 100;

    // one row per option: the parser and the usage text both come from here
    private static readonly Option[] Table =
    {
        new("--levels", "N", "levels the bot plays per seed (1 to 2000, default 60)", (o, v) => o.Levels = Int(v, "--levels", 1, 2000)),
        new("--seed", "N", "the first seed of the random source (default 1)", (o, v) => o.Seed = Int(v, "--seed", int.MinValue, int.MaxValue)),
        new("--seeds", "K", $"play K runs, from seeds N to N+K-1, and report the median, lowest and highest (1 to {MostSeeds}, default 1)",
            (o, v) => o.Seeds = Int(v, "--seeds", 1, MostSeeds)),
        new("--config", "FILE", "a remote-config.json read as the remote tuning", (o, v) => o.Config = v),
        new("--chart", "FILE", "where the chart PNG goes (default economy.png)", (o, v) => o.Chart = v),
        new("--rows-out", "FILE", "play one seed and write its rows to FILE as JSON, no report (how the seeds run side by side)", (o, v) => o.RowsOut = v),
        new("--help", null, "show this help", (o, _) => o.Help = true),
    };

    public static EconomyOptions Parse(string[] args)
    {
        var o = new EconomyOptions();
        for (int i = 0; i < args.Length; i++)
        {
            // The match is exact and case-sensitive, so "--seed=3" is an unknown option.
            var row = Array.Find(Table, r => r.Name == args[i]) ?? throw new UsageException($"unknown option '{args[i]}'");
            string value = null;
            if (row.Arg != null)
            {
                if (i + 1 >= args.Length) throw new UsageException($"{row.Name} needs a value ({row.Arg})");
                // Stepping i here keeps the loop from reading the value as an option; "--config
                // --help" takes "--help" as the file name.
                value = args[++i];
            }
            row.Apply(o, value);
        }
        // Widened to long so the sum cannot wrap: seed 2147483647 passes with one run and is
        // refused with two.
        if ((long)o.Seed + o.Seeds - 1 > int.MaxValue) throw new UsageException($"--seeds {o.Seeds} from --seed {o.Seed} runs past the last seed, {int.MaxValue}");
        if (o.RowsOut != null && o.Seeds != 1) throw new UsageException("--rows-out plays one seed; it cannot go with --seeds");
        return o;
    }

    public static string Usage() =>
        "usage: Economy [options]\n" + string.Concat(Table.Select(r => $"  {(r.Arg == null ? r.Name : r.Name + " " + r.Arg),-16} {r.Help}\n"));

    /// <summary>
    /// Allows a leading sign but no spaces or separators; a number too big for int gets the same
    /// message as text.
    /// </summary>
    private static int Int(string v, string name, int min, int max) =>
        int.TryParse(v, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out int n) && n >= min && n <= max
            ? n
            : throw new UsageException($"{name} takes a whole number from {min} to {max}, not '{v}'");
}
