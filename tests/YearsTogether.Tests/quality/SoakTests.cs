using Xunit.Abstractions;

namespace YearsTogether.Tests.quality;

/// <summary>The bot plays level after level; the managed heap after a full collection must stay flat.</summary>
public class SoakTests(ITestOutputHelper output) : GameTest
{
    private static readonly int Levels = int.TryParse(Environment.GetEnvironmentVariable("YT_SOAK_LEVELS"), out int n) ? n : 50;

    [Fact, Trait("Category", "Slow")]
    public void Fifty_autoplayed_levels_leave_the_heap_flat()
    {
        Fakes.Prefs.SetInt(SceneManagement.LevelKey, 1);
        Random.InitState(3);
        GameHost.Boot();
        var bot = AutoplayBot.Start(AutoplayBot.StrategyKind.good, Levels);
        var heap = new List<(int level, long bytes)>();
        int seen = 0;
        Assert.True(Frame.RunUntil(() =>
        {
            if (bot.LevelsPlayed != seen)
            {
                seen = bot.LevelsPlayed;
                if (seen % 5 == 0 || seen == Levels) heap.Add((seen, GC.GetTotalMemory(forceFullCollection: true)));
            }
            return Application.QuitRequested;
        }, Levels * 9000), $"the bot stopped after {bot.LevelsPlayed} levels");

        foreach (var (level, bytes) in heap) output.WriteLine($"after level {level}: {bytes / 1024} KiB");
        // the first 21 levels each add their layout to the resource cache; from then on the layouts only repeat
        var baseline = heap.Find(h => h.level == Math.Min(25, Levels)).bytes;
        var last = heap[^1].bytes;
        Assert.True(last <= baseline * 1.1 + 1_000_000, $"heap grew from {baseline / 1024} KiB to {last / 1024} KiB");
        Assert.Equal(Levels + 1, Fakes.Prefs.GetInt(SceneManagement.LevelKey, 0));
        Assert.Equal(Levels, Fakes.Analytics.Count("level_completed"));
    }
}
