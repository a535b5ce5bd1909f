namespace YearsTogether.Tests.frame;

public class TuningTests : GameTest
{
    [Fact]
    public void Defaults_apply_when_the_service_is_empty_and_keys_are_read_in_order()
    {
        BootAt(1);
        var t = RemoteManager.instance;
        Assert.Equal(38f, t.interstitialFrequency);
        Assert.Equal(13.5f, t.movementSpeed);
        Assert.Equal(17.5f, t.carMovementSpeed);
        Assert.Equal(2350, t.moneyAmountLevel1 + t.moneyAmountLevel2 + t.moneyAmountLevel3 + t.moneyAmountLevel4);
        Assert.False(t.brokenHeart);
        Assert.Equal(new[]
        {
            "UpgradeLevelNumber", "FeverModeTime", "movementSpeed", "carMovementSpeed", "idleSpeed", "swerveSpeed",
            "moneyAmountLevel1", "moneyAmountLevel2", "moneyAmountLevel3", "moneyAmountLevel4",
            "nh_moneyAmountLevel1", "nh_moneyAmountLevel2", "nh_moneyAmountLevel3", "brokenHeart",
            "InterstitialStartLevel", "InterstitialFrequency", "atmInterstitial", "doneButtonInterstitial",
            "isPetWheel", "premiumRoom", "firstFiveLevelsDoubleXP",
        }, fakes.remote.asked);
    }

    [Fact]
    public void Remote_values_win_and_the_first_manager_serves_for_the_whole_run()
    {
        fakes.remote.values["movementSpeed"] = 20f;
        BootAt(1);
        var first = RemoteManager.instance;
        Assert.Equal(20f, first.movementSpeed);
        EngineObject.FindObjectOfType<SceneManagement>().LoadNextScene();
        Frame.Run(3);
        Assert.Same(first, RemoteManager.instance);
        Assert.Single(EngineObject.FindObjectsOfType<RemoteManager>());
    }

    [Theory]
    [InlineData(false, 1, false)]
    [InlineData(true, 1, true)]
    [InlineData(true, 5, true)]
    [InlineData(true, 6, false)]
    public void Double_level_only_on_levels_1_to_5_when_switched_on(bool on, int level, bool expected)
    {
        fakes.remote.values["firstFiveLevelsDoubleXP"] = on;
        BootAt(level);
        Assert.Equal(expected, DoubleLevelBehaviour.instance.DoubleLevel);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Premium_room_switch_shows_the_room_or_walls_the_doorway(bool open)
    {
        fakes.remote.values["premiumRoom"] = open;
        BootAt(1);
        var wall = new GameObject("DoorWall");
        var room = new GameObject("PremiumRoom");
        World.Batch(() =>
        {
            var pr = new GameObject("PR").AddComponent<PremiumRoomSwitch>();
            pr.DoorWall = wall;
            pr.PremiumRoom = room;
        });
        Assert.Equal(!open, wall.activeSelf);
        Assert.Equal(open, room.activeSelf);
    }
}
