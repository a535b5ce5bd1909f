namespace YearsTogether.Tests.autoplay;

public class AutoplayTests : GameTest
{
    // plays one level with the bot and returns how the run ended
    private static AutoplayBot.RunReport Play(FakeServices fakes, int level, AutoplayBot.StrategyKind strategy)
    {
        fakes.Prefs.SetInt(SceneManagement.LevelKey, level);
        Random.InitState(7);
        GameHost.Boot();
        var bot = AutoplayBot.Start(strategy, 1);
        Assert.True(Frame.RunUntil(() => Application.QuitRequested, 20000), "the bot should finish the level");
        Assert.Equal(1, bot.LevelsPlayed);
        Assert.Equal(level + 1, fakes.Prefs.GetInt(SceneManagement.LevelKey, 0));
        return bot.LastRun;
    }

    [Theory]
    [InlineData(1)]
    [InlineData(5)]
    public void The_bot_plays_a_level_through_to_the_next(int level)
    {
        var run = Play(Fakes, level, AutoplayBot.StrategyKind.good);
        Assert.True(run.CoupleLevel >= 2, $"level {level}: couple level {run.CoupleLevel}");
        Assert.Equal(new[] { "level_started", "level_completed" },
            Fakes.Analytics.Calls.Where(c => c.Level == level && c.Type.StartsWith("level")).Select(c => c.Type));
    }

    [Fact]
    public void The_bot_gets_into_the_car_on_a_level_with_a_car_ride()
    {
        Fakes.Prefs.SetInt(SceneManagement.LevelKey, 3);
        GameHost.Boot();
        AutoplayBot.Start(AutoplayBot.StrategyKind.good, 1);
        Assert.True(Frame.RunUntil(() => CoupleBehaviour.Instance.Alive() && CoupleBehaviour.Instance.IsCar, 3000));
    }

    [Fact]
    public void Good_play_ends_level_15_far_higher_than_spoiling_play()
    {
        var good = Play(Fakes, 15, AutoplayBot.StrategyKind.good);
        var spoiled = Play(FakeServices.Install(), 15, AutoplayBot.StrategyKind.spoiler);
        Assert.True(good.CoupleLevel >= 5, $"good bot reached only {good.CoupleLevel}");
        Assert.True(spoiled.CoupleLevel <= good.CoupleLevel - 3, $"spoiler {spoiled.CoupleLevel} vs good {good.CoupleLevel}");
        Assert.True(spoiled.FinalScore < good.FinalScore / 2);
    }
}
