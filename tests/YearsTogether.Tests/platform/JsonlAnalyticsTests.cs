namespace YearsTogether.Tests;

public class JsonlAnalyticsTests : IDisposable
{
    private static readonly DateTime At = new(2026, 12, 23, 10, 0, 0, DateTimeKind.Utc);
    private readonly TempDataFolder _dir = new();

    public void Dispose() => _dir.Dispose();

    public static TheoryData<string, Action<IAnalytics>> Reports => new()
    {
        { """{"time":"2026-12-23T10:00:00.000Z","type":"level_started","level":3}""", a => a.LevelStarted(3) },
        { """{"time":"2026-12-23T10:00:00.000Z","type":"level_completed","level":12}""", a => a.LevelCompleted(12) },
        { """{"time":"2026-12-23T10:00:00.000Z","type":"level_failed","level":1}""", a => a.LevelFailed(1) },
        { """{"time":"2026-12-23T10:00:00.000Z","type":"event","name":"fever_mode_claimed","level":3}""", a => a.Event("fever_mode_claimed", 3) },
        { """{"time":"2026-12-23T10:00:00.000Z","type":"currency","currency":"money","level":3,"amount":500,"finalAmount":1800,"source":"runner_complete"}""",
            a => a.CurrencyTransaction("money", 3, 500, 1800, "runner_complete") },
    };

    [Theory]
    [MemberData(nameof(Reports))]
    public void Each_report_is_one_line_in_exactly_this_form(string line, Action<IAnalytics> report)
    {
        report(new JsonlAnalytics(_dir.Data, () => At));
        Assert.Equal(line + "\n", _dir.Read("analytics.jsonl"));
    }

    [Fact]
    public void A_report_makes_no_string_or_stream_only_the_file_handle_it_writes_through()
    {
        var analytics = new JsonlAnalytics(_dir.Data, () => At);
        long least = long.MaxValue;
        for (int i = 0; i < 20; i++)
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            analytics.Event("fever_mode_claimed", 3);
            if (i >= 3) least = Math.Min(least, GC.GetAllocatedBytesForCurrentThread() - before);
        }
        // the handle is the operating system's file, opened for each line so that the rotation and link checks hold
        Assert.True(least <= 96, $"{least} bytes a report");
        Assert.Equal(20, _dir.Read("analytics.jsonl").Split('\n').Length - 1);
    }

    [Fact]
    public void Reports_are_appended_across_launches_with_their_own_times()
    {
        var time = At;
        new JsonlAnalytics(_dir.Data, () => time).LevelStarted(1);
        time = At.AddMilliseconds(1234.5);
        new JsonlAnalytics(_dir.Data, () => time).Event("claimx3 \"quoted\"", 1);

        var lines = _dir.Read("analytics.jsonl").Split('\n');
        Assert.Equal(3, lines.Length);
        Assert.Equal("", lines[2]);
        Assert.StartsWith("""{"time":"2026-12-23T10:00:00.000Z","type":"level_started""", lines[0]);
        Assert.Equal("""{"time":"2026-12-23T10:00:01.234Z","type":"event","name":"claimx3 \u0022quoted\u0022","level":1}""", lines[1]);
    }

    [Fact]
    public void Attribution_writes_the_token_with_its_time()
    {
        new JsonlAttribution(_dir.Data, () => At).TrackEvent("q4m8ka");
        Assert.Equal("""{"time":"2026-12-23T10:00:00.000Z","token":"q4m8ka"}""" + "\n", _dir.Read("attribution.jsonl"));
    }

    [Fact]
    public void Analytics_past_their_size_move_to_the_old_file_and_no_report_is_cut()
    {
        var analytics = new JsonlAnalytics(_dir.Data, () => At, rotateBytes: 1000);
        for (int level = 1; level <= 40; level++) analytics.LevelStarted(level);

        var current = _dir.Read("analytics.jsonl").Split('\n', StringSplitOptions.RemoveEmptyEntries);
        var old = _dir.Read("analytics.jsonl.old").Split('\n', StringSplitOptions.RemoveEmptyEntries);
        Assert.True(_dir.Read("analytics.jsonl").Length <= 1000);
        Assert.True(_dir.Read("analytics.jsonl.old").Length <= 1000);
        var levels = old.Concat(current).Select(l => System.Text.Json.JsonDocument.Parse(l).RootElement.GetProperty("level").GetInt32()).ToList();
        Assert.Equal(Enumerable.Range(41 - levels.Count, levels.Count), levels);
        Assert.Equal(40, levels[^1]);
    }
}
