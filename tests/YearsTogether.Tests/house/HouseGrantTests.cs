namespace YearsTogether.Tests.house;

/// <summary>Every rewarded extra of the house, claimed once: kept in the store before its report goes out, reported
/// once, and never offered again, however the player presses on.</summary>
public class HouseGrantTests : HouseExtrasTest
{
    private const string Room = "room";

    // the place to stand, the popup shown there, and its button's own request (a press that lands anyway)
    private (HousePlan.Slot stand, GameObject popup, Action request) Offer(string kind, bool petWheel)
    {
        if (kind == Room) return (HouseDefinitions.Cottage.Layout.PremiumRoomSpot, RoomCorner.Canvas, RoomCorner.PremiumObjectRequestRewarded);
        var type = Enum.Parse<PremiumObjectBehaviour.PremiumType>(kind);
        var spot = Spot(type);
        return (SlotOf(type), petWheel ? spot.PetWheelCanvas : spot.RewardCanvas, spot.PremiumObjectRequestRewarded);
    }

    [Theory]
    [InlineData("vacuum", "isVacuum", "extras/vacuum", "vacuum_robot_claimed", true)]
    [InlineData("sport", "premiumSportCenter", "extras/sportCenter", "premium_sportarea_claimed", true)]
    [InlineData("pc_set", "premiumPC_Set", "extras/pcSet", "premium_pc_claimed", true)]
    [InlineData("premiumBed", "premiumBed", "extras/premiumBed", "premium_bed_claimed", true)]
    [InlineData("snack", "premiumSnack", "extras/snackBar", "premium_snackbar_claimed", true)]
    [InlineData("snack", "premiumSnack", "extras/snackBar", "premium_snackbar_claimed", false)]
    [InlineData("dog", "isDogClaim", "pets/owned/dog", "dog_pet_claimed", false)]
    [InlineData(Room, "premiumRoomUnlock", "extras/premiumRoom", PremiumRoomCorner.ClaimEvent, true)]
    public void A_claimed_extra_is_kept_at_once_reported_once_and_never_offered_again(string kind, string flag, string stored, string claimEvent, bool petWheel)
    {
        Fakes.Remote.Values["isPetWheel"] = petWheel;
        var atReport = StoredAtEachReport();
        BootToHouse();
        var (stand, popup, request) = Offer(kind, petWheel);
        StandAt(stand.X, stand.Z);
        Frame.RunSeconds(0.5f);
        var claim = ClaimButton(popup);
        Press(claim);
        Frame.Run(2);
        Assert.True(Flag(flag));
        Assert.True(StoredRecord.Holds(atReport[claimEvent], stored), "the grant was not in the store when it was reported");

        // still on the spot (the room's lock still shrinking): nothing is offered, and a press that lands anyway
        // plays no video
        Assert.False(claim.GameObject.ActiveInHierarchy, "the claim is still offered");
        request();
        Frame.Run(3);
        StepAway();
        Frame.RunSeconds(0.5f);
        StandAt(stand.X, stand.Z);
        Frame.RunSeconds(0.5f);
        Assert.False(claim.GameObject.ActiveInHierarchy, "the claim is offered again");
        Assert.Single(Fakes.Ads.RewardedShown);
        Assert.Single(Fakes.Analytics.EventNames, n => n == claimEvent);
    }

}
