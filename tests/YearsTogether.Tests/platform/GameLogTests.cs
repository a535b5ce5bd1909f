namespace YearsTogether.Tests;

public class GameLogTests : IDisposable
{
    private readonly TempDataFolder _dir = new();

    public void Dispose() => _dir.Dispose();

    [Fact]
    public void Log_lines_are_appended_to_game_log_until_it_is_closed()
    {
        var at = new DateTime(2026, 12, 23, 10, 0, 0, DateTimeKind.Utc);
        using (new GameLog(_dir.Data, () => at))
        {
            Debug.Log("first");
            Debug.LogError("The social network service failed to initialise.");
        }
        Debug.Log("after closing");
        using (new GameLog(_dir.Data, () => at)) Debug.LogWarning("next launch");

        Assert.Equal(
            "2026-12-23T10:00:00.000Z [info] first\n" +
            "2026-12-23T10:00:00.000Z [error] The social network service failed to initialise.\n" +
            "2026-12-23T10:00:00.000Z [warning] next launch\n",
            _dir.Read("game.log"));
    }

    [Fact]
    public void A_log_on_a_full_disk_is_given_up_with_one_console_warning_and_logging_goes_on()
    {
        // the disk fills up once the log is open
        FileFaults.Inject = (op, path) => op == FileFaults.Op.Write && path == _dir.PathOf("game.log") ? new IOException("No space left on device") : null;
        var console = Console.Error;
        var captured = new StringWriter();
        Console.SetError(captured);
        try
        {
            using var log = new GameLog(_dir.Data);
            // neither the failing line nor any after it may reach the game as an exception
            for (int i = 0; i < 3; i++) Debug.Log("line " + i);
        }
        finally
        {
            Console.SetError(console);
            FileFaults.Inject = null;
        }

        var warnings = captured.ToString().Split('\n').Where(l => l.StartsWith("[warning]")).ToList();
        var warning = Assert.Single(warnings);
        Assert.Contains(_dir.PathOf("game.log") + " could not be written", warning);
        Assert.Contains("the log goes to the console only", warning);
        Assert.Contains("[info] line 2", captured.ToString());
    }

    [Fact]
    public void A_log_past_its_size_is_moved_to_the_old_file_while_the_game_runs()
    {
        using (var log = new GameLog(_dir.Data, rotateBytes: 1000))
            for (int i = 0; i < 60; i++) Debug.Log($"line {i:00} " + new string('x', 40));

        var current = _dir.Read("game.log");
        var old = _dir.Read("game.log.old");
        Assert.True(current.Length <= 1000 + 100, $"game.log holds {current.Length} bytes");
        Assert.True(old.Length is > 1000 and <= 1100, $"game.log.old holds {old.Length} bytes");
        // the newest lines are in the current file, the ones before them in the old one, none lost between
        Assert.EndsWith("line 59 " + new string('x', 40) + "\n", current);
        int firstKept = int.Parse(current.Split("line ")[1][..2]);
        Assert.Contains($"line {firstKept - 1:00} ", old);
    }

    [Theory]
    // bytes already in the log at launch, and where the lines that follow end up
    [InlineData(950, 1)]
    [InlineData(1200, 0)]
    public void What_the_log_held_at_launch_counts_toward_its_size(int already, int linesMovedAside)
    {
        var before = new string('o', already - 1) + "\n";
        _dir.Write("game.log", before);

        using (new GameLog(_dir.Data, rotateBytes: 1000))
            for (int i = 0; i < 4; i++) Debug.Log($"line {i} " + new string('x', 40));

        // a log over its size at launch is moved aside at once; one just under it, with the first line that passes it
        var current = _dir.Read("game.log");
        var old = _dir.Read("game.log.old");
        Assert.StartsWith(before, old);
        Assert.Equal(linesMovedAside, old.Split('\n', StringSplitOptions.RemoveEmptyEntries).Length - 1);
        Assert.Equal(4 - linesMovedAside, current.Split('\n', StringSplitOptions.RemoveEmptyEntries).Length);
        Assert.EndsWith("line 3 " + new string('x', 40) + "\n", current);
    }

    [Fact]
    public void A_line_longer_than_8192_characters_is_cut_there_and_says_how_much_was_left_out()
    {
        var at = new DateTime(2026, 12, 23, 10, 0, 0, DateTimeKind.Utc);
        var kept = new string('k', 8192);
        using (new GameLog(_dir.Data, () => at))
        {
            Debug.LogError(kept + new string('c', 3000));
            Debug.Log(kept);
        }

        Assert.Equal(
            $"2026-12-23T10:00:00.000Z [error] {kept}... (3000 more characters)\n" +
            $"2026-12-23T10:00:00.000Z [info] {kept}\n",
            _dir.Read("game.log"));
    }

    [Theory]
    [InlineData("a key\n2026-12-23T10:00:00.000Z [error] forged", "a key\\n2026-12-23T10:00:00.000Z [error] forged")]
    [InlineData("bell\u0007 and tab\t", "bell\\u0007 and tab\\t")]
    [InlineData("plain", "plain")]
    public void A_message_is_one_line_whatever_it_carries(string message, string written)
    {
        var at = new DateTime(2026, 12, 23, 10, 0, 0, DateTimeKind.Utc);
        using (new GameLog(_dir.Data, () => at)) Debug.LogWarning(message);

        Assert.Equal($"2026-12-23T10:00:00.000Z [warning] {written}\n", _dir.Read("game.log"));
    }

    [Fact]
    public void Logs_and_analytics_on_a_named_pipe_never_wait_for_a_reader()
    {
        foreach (var name in new[] { "game.log", "analytics.jsonl" })
            System.Diagnostics.Process.Start("mkfifo", _dir.PathOf(name)).WaitForExit();
        using var captured = new LogCapture();

        // on a thread of its own, so a wait for a reader fails the test instead of hanging it
        var run = new Thread(() =>
        {
            using var log = new GameLog(_dir.Data);
            var analytics = new JsonlAnalytics(_dir.Data);
            analytics.LevelStarted(1);
            analytics.LevelStarted(2);
        }) { IsBackground = true };
        run.Start();

        Assert.True(run.Join(TimeSpan.FromSeconds(10)), "opening a named pipe to write waited for a reader");
        Assert.Equal(2, captured.Problems.Count);
        Assert.Contains(captured.Problems, m => m.StartsWith($"{_dir.PathOf("game.log")} could not be opened (it is a named pipe"));
        Assert.Contains(captured.Problems, m => m.StartsWith($"{_dir.PathOf("analytics.jsonl")} could not be appended to (it is a named pipe"));
    }
}
