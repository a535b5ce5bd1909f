namespace YearsTogether.Tests.autoplay;

public class AutoplayTests : GameTest
{
    // plays one level with the bot and returns how the run ended
    private static AutoplayBot.LastRun Play(FakeServices fakes, int level, AutoplayBot.Strategy strategy)
    {
        fakes.prefs.SetInt(SceneManagement.LevelKey, level);
        Random.InitState(7);
        GameHost.Boot();
        var bot = AutoplayBot.Start(strategy, 1);
        Assert.True(Frame.RunUntil(() => Application.quitRequested, 20000), "the bot should finish the level");
        Assert.Equal(1, bot.levelsPlayed);
        Assert.Equal(level + 1, fakes.prefs.GetInt(SceneManagement.LevelKey, 0));
        return bot.lastRun;
    }

    [Theory]
    [InlineData(1)]
    [InlineData(5)]
    public void The_bot_plays_a_level_through_to_the_next(int level)
    {
        var run = Play(fakes, level, AutoplayBot.Strategy.good);
        Assert.True(run.coupleLevel >= 2, $"level {level}: couple level {run.coupleLevel}");
        Assert.Equal(new[] { "level_started", "level_completed" },
            fakes.analytics.calls.Where(c => c.level == level && c.type.StartsWith("level")).Select(c => c.type));
    }

    [Fact]
    public void The_bot_gets_into_the_car_on_a_level_with_a_car_ride()
    {
        fakes.prefs.SetInt(SceneManagement.LevelKey, 3);
        GameHost.Boot();
        AutoplayBot.Start(AutoplayBot.Strategy.good, 1);
        Assert.True(Frame.RunUntil(() => CoupleBehaviour.instance.Alive() && CoupleBehaviour.instance.isCar, 3000));
    }

    [Fact]
    public void Good_play_ends_level_15_far_higher_than_spoiling_play()
    {
        var good = Play(fakes, 15, AutoplayBot.Strategy.good);
        var spoiled = Play(FakeServices.Install(), 15, AutoplayBot.Strategy.spoiler);
        Assert.True(good.coupleLevel >= 5, $"good bot reached only {good.coupleLevel}");
        Assert.True(spoiled.coupleLevel <= good.coupleLevel - 3, $"spoiler {spoiled.coupleLevel} vs good {good.coupleLevel}");
        Assert.True(spoiled.finalScore < good.finalScore / 2);
    }
}
