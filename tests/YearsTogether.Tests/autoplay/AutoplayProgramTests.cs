using System.Text.Json;
using YearsTogether.Tests.quality;

namespace YearsTogether.Tests.autoplay;

/// <summary>The real program with the bot: levels played end to end, saved, reported and paid.</summary>
public class AutoplayProgramTests : IDisposable
{
    private readonly string _data = Path.Combine(Path.GetTempPath(), "yt-autoplay-" + Guid.NewGuid().ToString("N"));

    public void Dispose() { if (Directory.Exists(_data)) Directory.Delete(_data, true); }

    [Fact]
    public void Three_autoplayed_levels_advance_save_pay_and_report()
    {
        // no --frames: with --levels the run goes on until they are played
        var (code, stdout, stderr) = BuiltProgram.Run("YearsTogether",
            new[] { "--headless", "--autoplay", "--levels", "3", "--seed", "5", "--data-dir", _data }, 240);
        Assert.True(code == 0, stderr);
        var summary = JsonDocument.Parse(stdout.Trim().Split('\n')[^1]).RootElement;
        Assert.Equal(4, summary.GetProperty("level").GetInt32());
        Assert.Equal(3, summary.GetProperty("levelsPlayed").GetInt32());
        Assert.True(summary.GetProperty("highscore").GetInt32() > 0);
        Assert.True(File.Exists(Path.Combine(_data, "save.json")));

        var lines = File.ReadAllLines(Path.Combine(_data, "analytics.jsonl")).Select(l => JsonDocument.Parse(l).RootElement).ToList();
        Assert.Equal(3, lines.Count(l => l.GetProperty("type").GetString() == "level_started"));
        Assert.Equal(3, lines.Count(l => l.GetProperty("type").GetString() == "level_completed"));
        var payouts = lines.Where(l => l.GetProperty("type").GetString() == "currency"
                                       && l.GetProperty("source").GetString() == "runner_complete").ToList();
        Assert.Equal(3, payouts.Count);
        // the bot spends what the ATM and the wheel paid on the house: the save record's spending grows by what the
        // wallet lost
        int wallet = summary.GetProperty("wallet").GetInt32(), spent = summary.GetProperty("spent").GetInt32();
        Assert.True(spent > 0);
        var save = JsonDocument.Parse(File.ReadAllText(Path.Combine(_data, "save.json"))).RootElement;
        int inPieces = MoneyLedger.PaidIn(save, p => !p.IsRoom);
        int inRooms = MoneyLedger.PaidIn(save, p => p.IsRoom);
        Assert.True(inPieces > 0);
        Assert.Equal(spent, inPieces + inRooms);
        Assert.Equal(save.GetProperty("money").GetInt32(), wallet);
        var ledger = MoneyLedger.Read(_data);
        Assert.True(ledger.WheelClaims > 0, "the bot spun no wheel");
        Assert.Equal(ledger.Earned, ledger.Held);
    }

    [Fact, Trait("Category", "Slow")]
    public void Forty_autoplayed_levels_hold_every_coin_earned_and_not_one_more()
    {
        var (code, _, stderr) = BuiltProgram.Run("YearsTogether",
            new[] { "--headless", "--autoplay", "--levels", "40", "--seed", "1", "--data-dir", _data }, 600);
        Assert.True(code == 0, stderr);
        var ledger = MoneyLedger.Read(_data);
        // the second house has been reached, so both houses' spots are in the count
        Assert.True(ledger.InSpots > 40000, $"only {ledger.InSpots} in the spots");
        Assert.Equal(ledger.Earned, ledger.Held);
    }

    [Fact]
    public void Frames_still_cap_a_run_with_levels_and_it_says_it_stopped_short()
    {
        var (code, stdout, stderr) = BuiltProgram.Run("YearsTogether",
            new[] { "--headless", "--autoplay", "--levels", "3", "--frames", "600", "--seed", "5", "--data-dir", _data }, 240);

        Assert.True(code == 0, stderr);
        var summary = JsonDocument.Parse(stdout.Trim().Split('\n')[^1]).RootElement;
        Assert.Equal(600, summary.GetProperty("frames").GetInt32());
        Assert.Equal(1, summary.GetProperty("level").GetInt32());
        Assert.Contains("warning: the bot played 0 of 3 levels before the run stopped after 600 frames", stderr);
    }

    // with no video to be had, or none that plays to the end, the bot declines every reward and plays on
    [Theory, Trait("Category", "Slow")]
    [InlineData("none")]
    [InlineData("fail")]
    [InlineData("skip")]
    public void A_bot_that_cannot_claim_says_no_thanks_and_plays_every_level(string ads)
    {
        var (code, stdout, stderr) = BuiltProgram.Run("YearsTogether",
            new[] { "--headless", "--autoplay", "--levels", "4", "--ads", ads, "--seed", "5", "--data-dir", _data }, 240);
        Assert.True(code == 0, stderr);
        Assert.DoesNotContain("warning:", stderr);
        var summary = JsonDocument.Parse(stdout.Trim().Split('\n')[^1]).RootElement;
        Assert.Equal(4, summary.GetProperty("levelsPlayed").GetInt32());
        Assert.Equal(5, summary.GetProperty("level").GetInt32());
        Assert.Equal(0, summary.GetProperty("themesOwned").GetInt32());
        // four levels take a few thousand frames each; a bot waiting on a claim ran into the cap of 36,000 a level
        Assert.True(summary.GetProperty("frames").GetInt32() < 4 * 9000, stdout);
    }

    [Fact]
    public void A_run_cut_short_on_a_win_screen_counts_that_level_alike_in_the_warning_and_the_summary()
    {
        // 4,000 frames end on level 1's win screen, before the bot presses next
        var (code, stdout, stderr) = BuiltProgram.Run("YearsTogether",
            new[] { "--headless", "--autoplay", "--levels", "2", "--frames", "4000", "--seed", "5", "--data-dir", _data }, 240);
        Assert.True(code == 0, stderr);
        var summary = JsonDocument.Parse(stdout.Trim().Split('\n')[^1]).RootElement;
        int played = summary.GetProperty("levelsPlayed").GetInt32();
        Assert.Equal(1, played);
        Assert.Contains($"warning: the bot played {played} of 2 levels before the run stopped after 4000 frames", stderr);
    }

    [Theory]
    [InlineData("win.png", 3, "win-3.png")]
    [InlineData("/tmp/shots/level.PNG", 21, "/tmp/shots/level-21.PNG")]
    [InlineData("a.b.png", 1, "a.b-1.png")]
    public void Each_level_has_its_own_win_screenshot(string file, int level, string saved) =>
        Assert.Equal(saved, GameOptions.NumberedScreenshot(file, level));
}
