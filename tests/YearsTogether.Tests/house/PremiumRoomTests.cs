namespace YearsTogether.Tests.house;

public class PremiumRoomTests : HouseExtrasTest
{
    private static readonly HousePlan.Slot RoomSpot = HouseDefinitions.Cottage.Layout.PremiumRoomSpot;

    // walks from the room's spot toward the room and tells whether the couple got in
    private bool WalksIn()
    {
        PutInHouse(RoomSpot.x, RoomSpot.z);
        HoldKey(Key.Right, 1.5f);
        return InHouse.X > 6f;
    }

    [Fact]
    public void A_watched_video_opens_the_room_for_good()
    {
        BootToHouse();
        StandAt(RoomSpot.x, RoomSpot.z);
        var corner = RoomCorner;
        Assert.True(corner.Canvas.activeSelf);
        Assert.False(doneButton.activeSelf);
        Frame.RunSeconds(0.5f);

        Press(ClaimButton(corner.Canvas));
        Frame.Run(2);
        Assert.True(SaveManager.instance.premiumRoomUnlock);
        Assert.True(doneButton.activeSelf);
        Assert.Contains(new AnalyticsCall("event", 3, PremiumRoomCorner.ClaimEvent), fakes.analytics.calls);
        Frame.RunSeconds(PremiumRoomCorner.LockSeconds + 0.1f);
        Assert.False(corner.gameObject.activeSelf);
        Assert.True(WalksIn(), $"the couple stopped at {InHouse}");

        // saved with the done button, the next level finds it open
        SaveManager.instance.Save();
        Assert.True(StoredRecord.Holds(fakes.save.stored, "extras/premiumRoom"));
    }

    [Fact]
    public void A_room_claimed_in_an_earlier_level_is_open_from_the_start()
    {
        Owned("premiumRoomUnlock");
        BootToHouse();
        Assert.False(RoomCorner.gameObject.activeSelf);
        Assert.True(house.Find("PremiumRoom").gameObject.activeSelf);
        Assert.True(WalksIn(), $"the couple stopped at {InHouse}");
        Assert.True(doneButton.activeSelf);
    }

    [Fact]
    public void Leaving_the_spot_closes_the_popup_at_once_and_nothing_is_granted()
    {
        fakes.ads.rewarded = ScriptedAds.Rewarded.skip;
        BootToHouse();
        StandAt(RoomSpot.x, RoomSpot.z);
        Frame.RunSeconds(0.5f);
        Press(ClaimButton(RoomCorner.Canvas));
        Frame.Run(3);
        Assert.False(SaveManager.instance.premiumRoomUnlock);

        StepAway();
        Assert.False(RoomCorner.Canvas.activeSelf);
        Assert.True(doneButton.activeSelf);
        Frame.RunSeconds(0.5f);
        Assert.Equal(Vector3.One, RoomCorner.Image.transform.localScale);
        Assert.False(WalksIn(), $"the lock let the couple through to {InHouse}");
    }

    [Fact]
    public void With_the_room_switched_off_its_doorway_is_walled_and_there_is_no_spot()
    {
        fakes.remote.values["premiumRoom"] = false;
        BootToHouse();
        Assert.False(RoomCorner.gameObject.activeInHierarchy);
        StandAt(RoomSpot.x, RoomSpot.z);
        Assert.True(doneButton.activeSelf);
        Assert.False(WalksIn(), $"the couple went through the wall to {InHouse}");
    }
}
