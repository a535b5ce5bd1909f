namespace YearsTogether.Tests.autoplay;

public class AutoplayExtrasTests : GameTest
{
    [Theory]
    [InlineData(2, true)]
    [InlineData(3, false)]
    public void The_bot_claims_one_premium_extra_a_level_and_spins_the_wheel_on_even_levels(int level, bool spins)
    {
        Fakes.Prefs.SetInt(SceneManagement.LevelKey, level);
        Random.InitState(7);
        GameHost.Boot();
        var bot = AutoplayBot.Start(AutoplayBot.StrategyKind.good, 1);
        Assert.True(Frame.RunUntil(() => Application.QuitRequested, 20000), "the bot should finish the level");

        var claims = Fakes.Analytics.EventNames.FindAll(n => Array.Exists(PremiumObjectBehaviour.Claims, c => c.EventName == n));
        Assert.Equal(new[] { "vacuum_robot_claimed" }, claims);
        Assert.True(StoredRecord.Holds(Fakes.Save.Stored, "extras/vacuum"));
        Assert.Equal(spins ? 1 : 0, Fakes.Analytics.EventNames.Count(n => n == LuckywheelBehaviour.ClaimEvent));
        Assert.Equal(spins, Fakes.Analytics.Calls.Exists(c => c.Source?.StartsWith(ATMBehaviour.WheelSource) == true));

        var summary = RunSummary.Collect(Time.FrameCount, bot);
        Assert.Equal(1, summary["premium"]);
        Assert.Equal(spins ? 1 : 0, summary["wheelClaims"]);
    }

    [Fact]
    public void The_bot_leaves_the_extras_alone_once_every_one_it_can_reach_is_claimed()
    {
        var record = new System.Text.Json.Nodes.JsonObject();
        foreach (var flag in new[] { "isVacuum", "premiumPC_Set", "premiumSnack", "premiumRoomUnlock" }) record[flag] = true;
        Fakes.Save.Stored = record;
        Fakes.Prefs.SetInt(SceneManagement.LevelKey, 3);
        GameHost.Boot();
        var bot = AutoplayBot.Start(AutoplayBot.StrategyKind.good, 1);
        Assert.True(Frame.RunUntil(() => Application.QuitRequested, 20000), "the bot should finish the level");
        Assert.Equal(0, bot.Extras.PremiumClaims);
        // the pet wheel and the theme progress screen make claims of their own; none of the house's extras is claimed
        Assert.DoesNotContain(Fakes.Analytics.EventNames,
            n => Array.Exists(PremiumObjectBehaviour.Claims, c => c.EventName == n) || n == PremiumRoomCorner.ClaimEvent);
    }
}
