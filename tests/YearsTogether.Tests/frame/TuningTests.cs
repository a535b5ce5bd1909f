namespace YearsTogether.Tests.frame;

public class TuningTests : GameTest
{
    [Fact]
    public void Defaults_apply_when_the_service_is_empty_and_keys_are_read_in_order()
    {
        BootAt(1);
        var t = RemoteManager.Instance;
        Assert.Equal(38f, t.InterstitialFrequency);
        Assert.Equal(13.5f, t.MovementSpeed);
        Assert.Equal(17.5f, t.CarMovementSpeed);
        Assert.Equal(2350, t.MoneyAmountLevel1 + t.MoneyAmountLevel2 + t.MoneyAmountLevel3 + t.MoneyAmountLevel4);
        Assert.False(t.BrokenHeart);
        Assert.Equal(new[]
        {
            "UpgradeLevelNumber", "FeverModeTime", "movementSpeed", "carMovementSpeed", "idleSpeed", "swerveSpeed",
            "moneyAmountLevel1", "moneyAmountLevel2", "moneyAmountLevel3", "moneyAmountLevel4",
            "nh_moneyAmountLevel1", "nh_moneyAmountLevel2", "nh_moneyAmountLevel3", "brokenHeart",
            "InterstitialStartLevel", "InterstitialFrequency", "atmInterstitial", "doneButtonInterstitial",
            "isPetWheel", "premiumRoom", "firstFiveLevelsDoubleXP",
        }, Fakes.Remote.Asked);
    }

    [Fact]
    public void Remote_values_win_and_the_first_manager_serves_for_the_whole_run()
    {
        Fakes.Remote.Values["movementSpeed"] = 20f;
        BootAt(1);
        var first = RemoteManager.Instance;
        Assert.Equal(20f, first.MovementSpeed);
        EngineObject.FindObjectOfType<SceneManagement>().LoadNextScene();
        Frame.Run(3);
        Assert.Same(first, RemoteManager.Instance);
        Assert.Single(EngineObject.FindObjectsOfType<RemoteManager>());
    }

    [Theory]
    [InlineData(false, 1, false)]
    [InlineData(true, 1, true)]
    [InlineData(true, 5, true)]
    [InlineData(true, 6, false)]
    public void Double_level_only_on_levels_1_to_5_when_switched_on(bool on, int level, bool expected)
    {
        Fakes.Remote.Values["firstFiveLevelsDoubleXP"] = on;
        BootAt(level);
        Assert.Equal(expected, DoubleLevelBehaviour.Instance.DoubleLevel);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Premium_room_switch_shows_the_room_or_walls_the_doorway(bool open)
    {
        Fakes.Remote.Values["premiumRoom"] = open;
        BootAt(1);
        var wall = new GameObject("DoorWall");
        var room = new GameObject("PremiumRoom");
        World.Batch(() =>
        {
            var pr = new GameObject("PR").AddComponent<PremiumRoomSwitch>();
            pr.DoorWall = wall;
            pr.PremiumRoom = room;
        });
        Assert.Equal(!open, wall.ActiveSelf);
        Assert.Equal(open, room.ActiveSelf);
    }
}
