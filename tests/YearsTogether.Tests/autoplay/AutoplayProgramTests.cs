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
        var (code, stdout, stderr) = BuiltProgram.Run("YearsTogether",
            new[] { "--headless", "--autoplay", "--levels", "3", "--frames", "60000", "--seed", "5", "--data-dir", _data }, 240);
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
        int wallet = summary.GetProperty("wallet").GetInt32();
        Assert.True(wallet > 0);
        // a wheel claim reports what it adds on top of the run's money, and pays the whole multiplied sum
        int wheel = lines.Where(l => l.GetProperty("type").GetString() == "currency"
                                     && l.GetProperty("source").GetString()!.StartsWith(ATMBehaviour.WheelSource))
            .Sum(l =>
            {
                int m = int.Parse(l.GetProperty("source").GetString()![ATMBehaviour.WheelSource.Length..]);
                return l.GetProperty("amount").GetInt32() / (m - 1) * m;
            });
        Assert.Equal(payouts.Sum(p => p.GetProperty("amount").GetInt32()) + wheel, wallet);
    }
}
