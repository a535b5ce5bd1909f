using System.Globalization;

namespace Economy;

/// <summary>A level's figures over the seeds: money earned and spent, the wallet, and each house's progress (percent).</summary>
public sealed record LevelSpread(int level, Spread earned, Spread spent, Spread wallet, IReadOnlyDictionary<string, Spread> progress);

/// <summary>A room opening or a house finish over the seeds: the level it came at, and in how many seeds it came.</summary>
public sealed record EventSpread(string what, Spread level, int seeds);

/// <summary>When a house was finished over the seeds; in the seeds where it was not finished within the run, the level
/// it would be at the run's average spending.</summary>
public sealed record HouseFinish(string house, Spread level, int estimatedSeeds);

/// <summary>The figures of one or more runs of the same levels from different seeds: per level the median, lowest and
/// highest money earned and spent and house progress, the levels at which rooms open and houses are finished, and the
/// levels each house takes. Houses are whatever the runs report, in the order they first appear.</summary>
public sealed class EconomyReport
{
    public readonly IReadOnlyList<RunResult> runs;
    public readonly List<string> houses = new();
    public readonly List<LevelSpread> levels = new();
    public readonly List<EventSpread> events = new();
    public readonly List<HouseFinish> finishes = new();

    public EconomyReport(IReadOnlyList<RunResult> runs)
    {
        this.runs = runs;
        foreach (var row in runs.SelectMany(r => r.rows))
            foreach (var h in row.houses)
                if (!houses.Contains(h.house)) houses.Add(h.house);

        int count = runs.Max(r => r.rows.Count);
        for (int i = 0; i < count; i++)
        {
            var here = runs.Where(r => i < r.rows.Count).Select(r => r.rows[i]).ToList();
            var progress = new Dictionary<string, Spread>();
            foreach (var name in houses)
            {
                var values = here.SelectMany(r => r.houses.Where(h => h.house == name)).Select(h => h.progress * 100).ToList();
                if (values.Count > 0) progress[name] = Spread.Of(values);
            }
            levels.Add(new LevelSpread(here[0].level, Spread.Of(here.Select(r => (double)r.earned).ToList()),
                Spread.Of(here.Select(r => (double)r.spent).ToList()), Spread.Of(here.Select(r => (double)r.wallet).ToList()), progress));
        }

        var perRun = runs.Select(r => Events(r.rows)).ToList();
        foreach (var what in perRun.SelectMany(e => e).Select(e => e.what).Distinct())
        {
            var at = perRun.SelectMany(e => e.Where(x => x.what == what).Take(1)).Select(x => (double)x.level).ToList();
            events.Add(new EventSpread(what, Spread.Of(at), at.Count));
        }
        events.Sort((a, b) => a.level.median.CompareTo(b.level.median));

        var done = runs.Select(r => Finishes(r.rows, houses)).ToList();
        foreach (var name in houses)
            finishes.Add(new HouseFinish(name, Spread.Of(done.Select(d => d[name].level).ToList()), done.Count(d => d[name].estimated)));
    }

    /// <summary>The rooms that opened and the houses that were finished, level by level, in one run.</summary>
    public static List<(int level, string what)> Events(IReadOnlyList<LevelRow> rows)
    {
        var found = new List<(int, string)>();
        LevelRow before = null;
        foreach (var r in rows)
        {
            foreach (var h in r.houses)
            {
                var was = before?.houses.FirstOrDefault(b => b.house == h.house);
                foreach (var room in h.roomsOpen)
                    if (was == null || !was.roomsOpen.Contains(room)) found.Add((r.level, $"{h.house}: {room} opens"));
                if (h.finished && was?.finished != true) found.Add((r.level, $"{h.house} finished"));
            }
            before = r;
        }
        return found;
    }

    /// <summary>Each house's finishing level in one run; a house not finished is estimated from what is left of its
    /// price at the run's average spending, after the run's end and after the house before it.</summary>
    public static Dictionary<string, (double level, bool estimated)> Finishes(IReadOnlyList<LevelRow> rows, IEnumerable<string> houses)
    {
        double average = rows.Count == 0 ? 0 : rows.Average(r => r.spent);
        var result = new Dictionary<string, (double, bool)>();
        double before = 0;
        foreach (var name in houses)
        {
            var finishedAt = rows.FirstOrDefault(r => r.houses.Any(h => h.house == name && h.finished));
            if (finishedAt != null) result[name] = (before = finishedAt.level, false);
            else
            {
                var last = rows.Count == 0 ? null : rows[^1].houses.FirstOrDefault(h => h.house == name);
                double left = last == null ? 0 : last.price - last.paid;
                result[name] = (before = Math.Max(before, rows.Count) + left / Math.Max(average, 1), true);
            }
        }
        return result;
    }

    /// <summary>"seed 3" or "seeds 1–5".</summary>
    public string seedsText => runs.Count == 1 ? $"seed {runs[0].seed}" : $"seeds {runs[0].seed}–{runs[^1].seed}";

    public string FinishText(HouseFinish f) =>
        (f.estimatedSeeds > 0 ? "about " : "") + f.level.ToString("0")
        + (f.estimatedSeeds > 0 && runs.Count > 1 ? $" (estimated in {f.estimatedSeeds} of {runs.Count} seeds)" : "");

    public string EventText(EventSpread e) =>
        $"level {e.level}: {e.what}" + (e.seeds < runs.Count ? $" (in {e.seeds} of {runs.Count} seeds)" : "");

    public void Print(TextWriter w)
    {
        w.WriteLine(runs.Count == 1 ? $"{seedsText}" : $"{seedsText}: each figure is the median [lowest–highest] over {runs.Count} seeds");
        w.WriteLine(runs[0].pricing);
        var header = new List<string> { "level", "earned", "spent", "wallet" };
        header.AddRange(houses.Select(h => h + " %"));
        var table = new List<List<string>> { header };
        foreach (var l in levels)
        {
            var cells = new List<string> { l.level.ToString(CultureInfo.InvariantCulture), l.earned.ToString(), l.spent.ToString(), l.wallet.ToString() };
            cells.AddRange(houses.Select(h => l.progress.TryGetValue(h, out var p) ? p.ToString("0.0") : "-"));
            table.Add(cells);
        }
        var widths = header.Select((_, k) => table.Max(row => row[k].Length)).ToArray();
        foreach (var row in table) w.WriteLine(string.Join("  ", row.Select((cell, k) => cell.PadLeft(widths[k]))));
        w.WriteLine();
        foreach (var e in events) w.WriteLine(EventText(e));
        w.WriteLine($"average per level: earned {Spread.Of(runs.Select(r => r.rows.Average(x => (double)x.earned)).ToList())}, "
                    + $"spent {Spread.Of(runs.Select(r => r.rows.Average(x => (double)x.spent)).ToList())}");
        foreach (var f in finishes) w.WriteLine($"levels to finish the {f.house}: {FinishText(f)}");
    }
}
