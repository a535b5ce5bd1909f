using System.Globalization;

namespace Economy;

/// <summary>A level's figures over the seeds: money earned and spent, the wallet, and each house's progress (percent).</summary>
public sealed record LevelSpread(int Level, Spread Earned, Spread Spent, Spread Wallet, IReadOnlyDictionary<string, Spread> Progress);

/// <summary>A room opening or a house finish over the seeds: the level it came at, and in how many seeds it came.</summary>
public sealed record EventSpread(string What, Spread Level, int Seeds);

/// <summary>When a house was finished over the seeds; in the seeds where it was not finished within the run, the level
/// it would be at the run's average spending.</summary>
public sealed record HouseFinish(string House, Spread Level, int EstimatedSeeds);

/// <summary>The figures of one or more runs of the same levels from different seeds: per level the median, lowest and
/// highest money earned and spent and house progress, the levels at which rooms open and houses are finished, and the
/// levels each house takes. Houses are whatever the runs report, in the order they first appear.</summary>
public sealed class EconomyReport
{
    public readonly IReadOnlyList<RunResult> Runs;
    public readonly List<string> Houses = new();
    public readonly List<LevelSpread> Levels = new();
    public readonly List<EventSpread> Events = new();
    public readonly List<HouseFinish> Finishes = new();

    public EconomyReport(IReadOnlyList<RunResult> runs)
    {
        this.Runs = runs;
        foreach (var row in runs.SelectMany(r => r.Rows))
            foreach (var h in row.Houses)
                if (!Houses.Contains(h.House)) Houses.Add(h.House);

        int count = runs.Max(r => r.Rows.Count);
        for (int i = 0; i < count; i++)
        {
            var here = runs.Where(r => i < r.Rows.Count).Select(r => r.Rows[i]).ToList();
            var progress = new Dictionary<string, Spread>();
            foreach (var name in Houses)
            {
                var values = here.SelectMany(r => r.Houses.Where(h => h.House == name)).Select(h => h.Progress * 100).ToList();
                if (values.Count > 0) progress[name] = Spread.Of(values);
            }
            Levels.Add(new LevelSpread(here[0].Level, Spread.Of(here.Select(r => (double)r.Earned).ToList()),
                Spread.Of(here.Select(r => (double)r.Spent).ToList()), Spread.Of(here.Select(r => (double)r.Wallet).ToList()), progress));
        }

        var perRun = runs.Select(r => EventsOf(r.Rows)).ToList();
        foreach (var what in perRun.SelectMany(e => e).Select(e => e.what).Distinct())
        {
            var at = perRun.SelectMany(e => e.Where(x => x.what == what).Take(1)).Select(x => (double)x.level).ToList();
            Events.Add(new EventSpread(what, Spread.Of(at), at.Count));
        }
        Events.Sort((a, b) => a.Level.Median.CompareTo(b.Level.Median));

        var done = runs.Select(r => FinishesOf(r.Rows, Houses)).ToList();
        foreach (var name in Houses)
            Finishes.Add(new HouseFinish(name, Spread.Of(done.Select(d => d[name].level).ToList()), done.Count(d => d[name].estimated)));
    }

    /// <summary>The rooms that opened and the houses that were finished, level by level, in one run.</summary>
    public static List<(int level, string what)> EventsOf(IReadOnlyList<LevelRow> rows)
    {
        var found = new List<(int, string)>();
        LevelRow before = null;
        foreach (var r in rows)
        {
            foreach (var h in r.Houses)
            {
                var was = before?.Houses.FirstOrDefault(b => b.House == h.House);
                foreach (var room in h.RoomsOpen)
                    if (was == null || !was.RoomsOpen.Contains(room)) found.Add((r.Level, $"{h.House}: {room} opens"));
                if (h.Finished && was?.Finished != true) found.Add((r.Level, $"{h.House} finished"));
            }
            before = r;
        }
        return found;
    }

    /// <summary>Each house's finishing level in one run; a house not finished is estimated from what is left of its
    /// price at the run's average spending, after the run's end and after the house before it.</summary>
    public static Dictionary<string, (double level, bool estimated)> FinishesOf(IReadOnlyList<LevelRow> rows, IEnumerable<string> houses)
    {
        double average = rows.Count == 0 ? 0 : rows.Average(r => r.Spent);
        var result = new Dictionary<string, (double, bool)>();
        double before = 0;
        foreach (var name in houses)
        {
            var finishedAt = rows.FirstOrDefault(r => r.Houses.Any(h => h.House == name && h.Finished));
            if (finishedAt != null) result[name] = (before = finishedAt.Level, false);
            else
            {
                var last = rows.Count == 0 ? null : rows[^1].Houses.FirstOrDefault(h => h.House == name);
                double left = last == null ? 0 : last.Price - last.Paid;
                result[name] = (before = Math.Max(before, rows.Count) + left / Math.Max(average, 1), true);
            }
        }
        return result;
    }

    /// <summary>"seed 3" or "seeds 1–5".</summary>
    public string SeedsText => Runs.Count == 1 ? $"seed {Runs[0].Seed}" : $"seeds {Runs[0].Seed}–{Runs[^1].Seed}";

    public string FinishText(HouseFinish f) =>
        (f.EstimatedSeeds > 0 ? "about " : "") + f.Level.ToString("0")
        + (f.EstimatedSeeds > 0 && Runs.Count > 1 ? $" (estimated in {f.EstimatedSeeds} of {Runs.Count} seeds)" : "");

    public string EventText(EventSpread e) =>
        $"level {e.Level}: {e.What}" + (e.Seeds < Runs.Count ? $" (in {e.Seeds} of {Runs.Count} seeds)" : "");

    public void Print(TextWriter w)
    {
        w.WriteLine(Runs.Count == 1 ? $"{SeedsText}" : $"{SeedsText}: each figure is the median [lowest–highest] over {Runs.Count} seeds");
        w.WriteLine(Runs[0].Pricing);
        var header = new List<string> { "level", "earned", "spent", "wallet" };
        header.AddRange(Houses.Select(h => h + " %"));
        var table = new List<List<string>> { header };
        foreach (var l in Levels)
        {
            var cells = new List<string> { l.Level.ToString(CultureInfo.InvariantCulture), l.Earned.ToString(), l.Spent.ToString(), l.Wallet.ToString() };
            cells.AddRange(Houses.Select(h => l.Progress.TryGetValue(h, out var p) ? p.ToString("0.0") : "-"));
            table.Add(cells);
        }
        var widths = header.Select((_, k) => table.Max(row => row[k].Length)).ToArray();
        foreach (var row in table) w.WriteLine(string.Join("  ", row.Select((cell, k) => cell.PadLeft(widths[k]))));
        w.WriteLine();
        foreach (var e in Events) w.WriteLine(EventText(e));
        w.WriteLine($"average per level: earned {Spread.Of(Runs.Select(r => r.Rows.Average(x => (double)x.Earned)).ToList())}, "
                    + $"spent {Spread.Of(Runs.Select(r => r.Rows.Average(x => (double)x.Spent)).ToList())}");
        foreach (var f in Finishes) w.WriteLine($"levels to finish the {f.House}: {FinishText(f)}");
    }
}
