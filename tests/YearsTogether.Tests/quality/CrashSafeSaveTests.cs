using System.Diagnostics;
using System.Text.Json.Nodes;
using Xunit.Abstractions;

namespace YearsTogether.Tests.quality;

/// <summary>A process that keeps saving is killed at random moments; whatever it leaves must load as a whole record.</summary>
public class CrashSafeSaveTests(ITestOutputHelper output)
{
    /// <summary>Kills per run unless YT_KILL_ROUNDS says otherwise.</summary>
    private const int DefaultRounds = 200;

    // the child saves about one record and one level number per 1-2 ms, so this spreads kills over its first dozen
    // saves, through every step of both writes
    private const int MaxKillDelayMicroseconds = 25_000;

    private static readonly HashSet<string> SettledFiles = new() { "save.json", "save.json.bak", "prefs.json", "prefs.json.bak" };

    // the stores log through the engine's static log, so checks from several workers take turns
    private static readonly object CheckLock = new();

    private static int Rounds() =>
        int.TryParse(Environment.GetEnvironmentVariable("YT_KILL_ROUNDS"), out int n) && n > 0 ? n : DefaultRounds;

    /// <summary>What one data folder holds after a round: the save's value and the level number.</summary>
    private record struct Stored(int Save, int Level);

    private sealed class Tally
    {
        public int Rounds, BeforeFirstSave, BetweenTheTwoFiles, NewerThanReported, LeftTemporary;
    }

    [Fact, Trait("Category", "Slow")]
    public void A_process_killed_at_any_moment_leaves_a_whole_save_and_level_number_that_load_cleanly()
    {
        int rounds = Rounds();
        int workers = Math.Clamp(Environment.ProcessorCount, 1, 8);
        var tally = new Tally();
        var clock = Stopwatch.StartNew();

        // each worker kills its own child over and over in its own data folder
        var failures = new List<Exception>();
        var threads = new Thread[workers];
        for (int w = 0; w < workers; w++)
        {
            int share = rounds / workers + (w < rounds % workers ? 1 : 0), seed = 7919 * (w + 1);
            threads[w] = new Thread(() =>
            {
                try { KillRepeatedly(share, new System.Random(seed), tally); }
                catch (Exception e) { lock (failures) failures.Add(e); }
            });
            threads[w].Start();
        }
        foreach (var t in threads) t.Join();
        clock.Stop();

        output.WriteLine($"{tally.Rounds} kills by {workers} workers in {clock.Elapsed.TotalSeconds:F1} s " +
            $"({clock.Elapsed.TotalMilliseconds / Math.Max(1, tally.Rounds) * workers:F0} ms per kill per worker); " +
            $"before the first save {tally.BeforeFirstSave}, between the save and the level number {tally.BetweenTheTwoFiles}, " +
            $"after a write it had not reported {tally.NewerThanReported}, with a temporary file left {tally.LeftTemporary}");
        if (failures.Count > 0) throw new AggregateException(failures);
        Assert.Equal(rounds, tally.Rounds);
    }

    private void KillRepeatedly(int rounds, System.Random random, Tally tally)
    {
        using var dir = new TempDataFolder();
        // one finished save to start from, so "nothing" is never a right answer
        var (code, stdout, stderr) = BuiltProgram.Run("SaveKiller", new[] { dir.Data.Path, "1", "1" });
        Assert.True(code == 0 && stderr.Length == 0, $"the first save failed ({code}): {stderr}{stdout}");
        var stored = Check(dir, new Stored(0, 0), reported: null);
        Assert.Equal(new Stored(1, 1), stored);

        for (int round = 0; round < rounds; round++)
        {
            int first = stored.Save + 1;
            int? reported = RunAndKill(dir, first, random);
            bool leftTemporary = dir.Files.Exists(f => f.EndsWith(".tmp"));
            var now = Check(dir, stored, reported);
            lock (tally)
            {
                tally.Rounds++;
                if (reported is null) tally.BeforeFirstSave++;
                if (now.Save != now.Level) tally.BetweenTheTwoFiles++;
                if (now.Save > (reported ?? stored.Save)) tally.NewerThanReported++;
                if (leftTemporary) tally.LeftTemporary++;
            }
            stored = now;
        }
    }

    // starts the child, waits until it is about to save, kills it after a random pause; the last number it reported
    private static int? RunAndKill(TempDataFolder dir, int first, System.Random random)
    {
        using var child = Process.Start(BuiltProgram.StartInfo("SaveKiller", dir.Data.Path, first.ToString()));
        var errors = child.StandardError.ReadToEndAsync();
        var ready = child.StandardOutput.ReadLineAsync();
        if (!ready.Wait(TimeSpan.FromSeconds(30)) || ready.Result != "ready")
        {
            child.Kill();
            Assert.Fail($"the saving process did not start: {ready.Result}{errors.Result}");
        }

        Pause(random.Next(MaxKillDelayMicroseconds));
        child.Kill(); // SIGKILL: no handler, no flush, no finally
        child.WaitForExit();

        var lines = child.StandardOutput.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries);
        Assert.True(errors.Result.Length == 0, $"the saving process reported: {errors.Result}");
        return lines.Length == 0 ? null : int.Parse(lines[^1]);
    }

    private static void Pause(int microseconds)
    {
        var until = Stopwatch.GetTimestamp() + microseconds * Stopwatch.Frequency / 1_000_000;
        if (microseconds > 2000) Thread.Sleep(microseconds / 1000 - 1);
        while (Stopwatch.GetTimestamp() < until) Thread.SpinWait(20);
    }

    // loads both files through the game's stores and checks they hold the last reported values or the next ones
    private static Stored Check(TempDataFolder dir, Stored before, int? reported)
    {
        var files = dir.Files;
        string where = $"after a kill (last reported {reported?.ToString() ?? "none"}, before {before}), files [{string.Join(", ", files)}]";
        // the killed process may have left its own temporary file; the one before it had its cleared at this launch
        Assert.True(files.TrueForAll(f => SettledFiles.Contains(f) || f.EndsWith(".tmp")), $"{where}: unexpected files");
        Assert.True(files.Count(f => f.EndsWith(".tmp")) <= 1, $"{where}: temporary files pile up");

        JsonObject record;
        int level;
        List<string> problems;
        lock (CheckLock)
        {
            using var log = new LogCapture();
            record = new JsonSaveGameStore(dir.Data).Load();
            level = new JsonPreferenceStore(dir.Data).GetInt(SceneManagement.LevelKey, -1);
            problems = log.Problems;
        }
        Assert.True(problems.Count == 0, $"{where}: {string.Join(" | ", problems)}");
        Assert.DoesNotContain(dir.Files, f => f.EndsWith(".tmp"));
        Assert.True(record != null, $"{where}: no save record");

        // every field of the record is there with its kind: the file is whole, not a mix of two writes
        foreach (var f in SaveRecordFields.Singles)
        {
            Assert.True(record.TryGetPropertyValue(f.Key, out var node), $"{where}: \"{f.Key}\" is missing");
            bool good = f.IntField != null ? JsonValues.TryInt(node, out _, out _) : JsonValues.TryBool(node, out _, out _);
            Assert.True(good, $"{where}: \"{f.Key}\" is {node?.ToJsonString()}");
        }
        Assert.True(record["houses"]?["paid"] is JsonObject, $"{where}: the houses' amounts are missing");
        int money = (int)record["money"], tv = (int)record["houses"]["paid"]["cottage/tv"];
        Assert.True(money == tv, $"{where}: Money {money} and MS_TV {tv} come from different saves");

        // the child writes the save, then the level number, then reports; killed anywhere in that, each file holds
        // the last value it reported (or what was there before) or the one it was writing
        int lastSave = reported ?? before.Save, lastLevel = reported ?? before.Level, next = lastSave + 1;
        Assert.True(money == lastSave || money == next, $"{where}: the save holds {money}");
        Assert.True(level == lastLevel || level == next, $"{where}: the level number is {level}");
        Assert.True(level != next || money == next, $"{where}: the level number {level} is ahead of the save {money}");
        return new Stored(money, level);
    }

    [Fact]
    public void Loading_removes_the_temporary_files_of_dead_writers_and_leaves_the_rest()
    {
        using var dir = new TempDataFolder();
        using var gone = Process.Start(BuiltProgram.StartInfo("SaveKiller")); // no arguments: it exits at once
        gone.WaitForExit();
        dir.Write($"save.json.{gone.Id}.tmp", "{\"Money\": 2");
        dir.Write("save.json.1.tmp", "being written"); // process 1 is always running
        dir.Write("save.json.notes.tmp", "not a writer's");

        Assert.Null(new JsonSaveGameStore(dir.Data).Load());
        Assert.Equal(new[] { "save.json.1.tmp", "save.json.notes.tmp" }, dir.Files);
    }

    public static TheoryData<string> StoreFiles => new() { JsonSaveGameStore.FileName, JsonPreferenceStore.FileName };

    [Theory]
    [MemberData(nameof(StoreFiles))]
    public void When_only_the_backup_is_left_the_store_loads_it(string file)
    {
        using var dir = new TempDataFolder();
        using var log = new LogCapture();
        var save = new JsonSaveGameStore(dir.Data);
        var prefs = new JsonPreferenceStore(dir.Data);
        save.Save(new JsonObject { ["Money"] = 100 });
        save.Save(new JsonObject { ["Money"] = 200 });
        prefs.SetInt(SceneManagement.LevelKey, 4);
        prefs.SetInt(SceneManagement.LevelKey, 5);
        File.Delete(dir.PathOf(file));

        var money = (int)new JsonSaveGameStore(dir.Data).Load()["Money"];
        var level = new JsonPreferenceStore(dir.Data).GetInt(SceneManagement.LevelKey, 1);

        Assert.Equal(file == JsonSaveGameStore.FileName ? (100, 5) : (200, 4), (money, level));
        var warning = Assert.Single(log.Problems);
        Assert.Contains(dir.PathOf(file), warning);
        Assert.Contains(file + ".bak", warning);
        // the backup is read, not moved: it is still there for the next launch if this one dies too
        Assert.True(File.Exists(dir.PathOf(file + ".bak")));
    }
}
