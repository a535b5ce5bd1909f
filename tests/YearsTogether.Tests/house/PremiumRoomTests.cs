namespace YearsTogether.Tests.house;

public class PremiumRoomTests : HouseExtrasTest
{
    private static readonly HousePlan.Slot RoomSpot = HouseDefinitions.Cottage.Layout.PremiumRoomSpot;

    // walks from the room's spot toward the room and tells whether the couple got in
    private bool WalksIn()
    {
        PutInHouse(RoomSpot.X, RoomSpot.Z);
        HoldKey(Key.Right, 1.5f);
        return InHouse.X > 6f;
    }

    [Fact]
    public void A_watched_video_opens_the_room_for_good()
    {
        BootToHouse();
        StandAt(RoomSpot.X, RoomSpot.Z);
        var corner = RoomCorner;
        Assert.True(corner.Canvas.ActiveSelf);
        Assert.False(DoneButton.ActiveSelf);
        Frame.RunSeconds(0.5f);

        Press(ClaimButton(corner.Canvas));
        Frame.Run(2);
        Assert.True(SaveManager.Instance.PremiumRoomUnlock);
        Assert.True(DoneButton.ActiveSelf);
        Assert.Contains(new AnalyticsCall("event", 3, PremiumRoomCorner.ClaimEvent), Fakes.Analytics.Calls);
        Frame.RunSeconds(PremiumRoomCorner.LockSeconds + 0.1f);
        Assert.False(corner.GameObject.ActiveSelf);
        Assert.True(WalksIn(), $"the couple stopped at {InHouse}");

        // saved with the done button, the next level finds it open
        SaveManager.Instance.Save();
        Assert.True(StoredRecord.Holds(Fakes.Save.Stored, "extras/premiumRoom"));
    }

    [Fact]
    public void A_room_claimed_in_an_earlier_level_is_open_from_the_start()
    {
        Owned("premiumRoomUnlock");
        BootToHouse();
        Assert.False(RoomCorner.GameObject.ActiveSelf);
        Assert.True(House.Find("PremiumRoom").GameObject.ActiveSelf);
        Assert.True(WalksIn(), $"the couple stopped at {InHouse}");
        Assert.True(DoneButton.ActiveSelf);
    }

    [Fact]
    public void Leaving_the_spot_closes_the_popup_at_once_and_nothing_is_granted()
    {
        Fakes.Ads.Rewarded = ScriptedAds.RewardedOutcome.skip;
        BootToHouse();
        StandAt(RoomSpot.X, RoomSpot.Z);
        Frame.RunSeconds(0.5f);
        Press(ClaimButton(RoomCorner.Canvas));
        Frame.Run(3);
        Assert.False(SaveManager.Instance.PremiumRoomUnlock);

        StepAway();
        Assert.False(RoomCorner.Canvas.ActiveSelf);
        Assert.True(DoneButton.ActiveSelf);
        Frame.RunSeconds(0.5f);
        Assert.Equal(Vector3.One, RoomCorner.Image.Transform.LocalScale);
        Assert.False(WalksIn(), $"the lock let the couple through to {InHouse}");
    }

    [Fact]
    public void With_the_room_switched_off_its_doorway_is_walled_and_there_is_no_spot()
    {
        Fakes.Remote.Values["premiumRoom"] = false;
        BootToHouse();
        Assert.False(RoomCorner.GameObject.ActiveInHierarchy);
        StandAt(RoomSpot.X, RoomSpot.Z);
        Assert.True(DoneButton.ActiveSelf);
        Assert.False(WalksIn(), $"the couple went through the wall to {InHouse}");
    }
}
