using Type = YearsTogether.PremiumObjectBehaviour.PremiumType;

namespace YearsTogether.Tests.house;

public class PremiumObjectTests : HouseExtrasTest
{
    private void BootOnSpot(Type type, bool petWheel)
    {
        Fakes.Remote.Values["isPetWheel"] = petWheel;
        BootToHouse();
        var slot = SlotOf(type);
        StandAt(slot.X, slot.Z);
    }

    private static GameObject Popup(PremiumObjectBehaviour spot, bool petWheel) => petWheel ? spot.PetWheelCanvas : spot.RewardCanvas;

    [Theory]
    [InlineData(Type.vacuum, "isVacuum", "vacuum_robot_claimed", false, false)]
    [InlineData(Type.sport, "premiumSportCenter", "premium_sportarea_claimed", true, false)]
    [InlineData(Type.pc_set, "premiumPC_Set", "premium_pc_claimed", true, true)]
    [InlineData(Type.premiumBed, "premiumBed", "premium_bed_claimed", true, false)]
    [InlineData(Type.snack, "premiumSnack", "premium_snackbar_claimed", true, true)]
    [InlineData(Type.vacuum, "isVacuum", "vacuum_robot_claimed", false, true)]
    public void A_watched_video_grants_the_extra_on_its_spot(Type type, string flag, string eventName, bool secondChildGoes, bool petWheel)
    {
        BootOnSpot(type, petWheel);
        var spot = Spot(type);
        var popup = Popup(spot, petWheel);
        Assert.False(DoneButton.ActiveSelf);
        Assert.True(popup.ActiveSelf);
        Assert.False((petWheel ? spot.RewardCanvas : spot.PetWheelCanvas).ActiveSelf);
        Frame.RunSeconds(0.5f);

        Press(ClaimButton(popup));
        Frame.Run(3);
        Assert.True(Flag(flag));
        Assert.Equal(new AnalyticsCall("event", 3, eventName), Assert.Single(Fakes.Analytics.Calls, c => c.Name == eventName));
        Assert.True(spot.Claimed);
        Assert.True(DoneButton.ActiveSelf);
        Assert.True(spot.PremiumObj.ActiveSelf);
        Assert.False(spot.GetComponent<MeshRenderer>().Enabled);
        Assert.False(spot.Transform.GetChild(0).GameObject.ActiveSelf);
        Assert.Equal(!secondChildGoes, spot.Transform.GetChild(1).GameObject.ActiveSelf);
        Assert.Equal(0f, AdsManager.Instance.InterstitialTimer, 1);
        // either popup's card goes at once: what is owned is not offered again
        Assert.False((petWheel ? spot.PetWheelImage : spot.Image).GameObject.ActiveSelf);

        StepAway();
        Frame.RunSeconds(0.45f);
        Assert.False(popup.ActiveSelf);
        Assert.True(DoneButton.ActiveSelf);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_dog_comes_from_its_spot_only_while_pets_do_not_come_from_the_pet_wheel(bool petWheel)
    {
        BootOnSpot(Type.dog, petWheel);
        var spot = Spot(Type.dog);
        var popup = Popup(spot, petWheel);
        Assert.True(popup.ActiveSelf);
        Frame.RunSeconds(0.5f);

        if (petWheel)
        {
            // the pet-wheel popup's button leads to the pet wheel, and a grant asked for anyway does nothing
            Assert.Equal(PremiumSpotPrefab.PetWheelButtonName, ClaimButton(popup).GameObject.Name);
            Assert.Same(ClaimButton(popup), HouseExtrasPrefab.PetWheelButton(House));
            Press(ClaimButton(popup));
            Assert.True(PetWheelPanel.Instance.IsOpen);
            PetWheelPanel.Instance.Close();
            spot.PremiumObjectsWatchedRewardedAds();
        }
        else Press(ClaimButton(popup));
        Frame.Run(3);

        Assert.Equal(!petWheel, Flag("isDogClaim"));
        Assert.Equal(!petWheel, Flag("isDog"));
        Assert.Equal(!petWheel, spot.PremiumObj.ActiveSelf);
        Assert.Equal(petWheel ? 0 : 1, Fakes.Analytics.Calls.Count(c => c.Name == "dog_pet_claimed"));
        // the done button comes back only when the couple steps off
        Assert.False(DoneButton.ActiveSelf);
        StepAway();
        Assert.True(DoneButton.ActiveSelf);
    }

    [Theory]
    [InlineData(Type.dog, "isDogClaim", false, true)]
    [InlineData(Type.dog, "isDogClaim", true, false)]
    [InlineData(Type.vacuum, "isVacuum", true, true)]
    [InlineData(Type.sport, "premiumSportCenter", true, true)]
    [InlineData(Type.pc_set, "premiumPC_Set", false, true)]
    [InlineData(Type.premiumBed, "premiumBed", true, true)]
    [InlineData(Type.snack, "premiumSnack", true, true)]
    public void An_extra_claimed_in_an_earlier_level_is_shown_from_the_start(Type type, string flag, bool petWheel, bool shown)
    {
        Owned(flag);
        Fakes.Remote.Values["isPetWheel"] = petWheel;
        BootToHouse();
        var spot = Spot(type);
        Assert.Equal(shown, spot.Claimed);
        Assert.Equal(shown, spot.PremiumObj.ActiveSelf);
        Assert.Equal(!shown, spot.GetComponent<MeshRenderer>().Enabled);
        if (type == Type.dog) Assert.Equal(shown, Flag("isDog"));
        // the dog's kennel and the vacuum's dock stay by the extra; the others' previews give way to it
        Assert.Equal(!shown || type is Type.dog or Type.vacuum, spot.Transform.GetChild(1).GameObject.ActiveSelf);

        // stepping on an owned extra opens nothing; stepping on a dog spot that only leads to the pet wheel does
        var slot = SlotOf(type);
        StandAt(slot.X, slot.Z);
        Assert.Equal(shown, DoneButton.ActiveSelf);
        Assert.Equal(!shown, Popup(spot, petWheel).ActiveSelf);
        Assert.True(spot.GetComponent<Collider>().Enabled);
    }

    [Theory]
    [InlineData(ScriptedAds.RewardedOutcome.skip, false)]
    [InlineData(ScriptedAds.RewardedOutcome.fail, false)]
    [InlineData(ScriptedAds.RewardedOutcome.none, true)]
    public void A_video_not_watched_to_the_end_grants_nothing(ScriptedAds.RewardedOutcome how, bool notReady)
    {
        Fakes.Ads.Rewarded = how;
        BootOnSpot(Type.snack, petWheel: false);
        Frame.RunSeconds(0.5f);
        AdsManager.Instance.InterstitialTimer = 30f;
        Press(ClaimButton(Spot(Type.snack).RewardCanvas));
        Frame.Run(3);
        Assert.False(Flag("premiumSnack"));
        Assert.False(Spot(Type.snack).PremiumObj.ActiveSelf);
        Assert.DoesNotContain("premium_snackbar_claimed", Fakes.Analytics.EventNames);
        Assert.True(AdsManager.Instance.InterstitialTimer > 30f);
        Assert.False(DoneButton.ActiveSelf);
        Assert.Equal(notReady, GameObject.Find("AdNotReadyText").GetComponent<Text>().Enabled);
    }

    [Fact]
    public void The_popup_shrinks_away_on_leaving_and_grows_again_on_coming_back()
    {
        BootOnSpot(Type.sport, petWheel: false);
        var spot = Spot(Type.sport);
        var card = spot.Image.Transform;
        var full = Vector3.One;
        Frame.RunSeconds(0.5f);
        Assert.Equal(full, card.LocalScale);

        StepAway();
        Frame.RunSeconds(0.2f);
        Assert.True(spot.RewardCanvas.ActiveSelf);
        Assert.True(card.LocalScale.X < full.X);
        // back on the spot before the shrink ends: the popup stays open and grows back
        var slot = SlotOf(Type.sport);
        StandAt(slot.X, slot.Z);
        Frame.RunSeconds(0.5f);
        Assert.True(spot.RewardCanvas.ActiveSelf);
        Assert.Equal(full, card.LocalScale);
        Assert.False(DoneButton.ActiveSelf);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_popup_hangs_over_its_spot_on_screen(bool premiumRoom)
    {
        Transform spot;
        GameObject canvas;
        Image image;
        float yOffset;
        if (premiumRoom)
        {
            BootToHouse();
            var slot = HouseDefinitions.Cottage.Layout.PremiumRoomSpot;
            StandAt(slot.X, slot.Z);
            (spot, canvas, image, yOffset) = (RoomCorner.Transform, RoomCorner.Canvas, RoomCorner.Image, RoomCorner.YOffset);
        }
        else
        {
            BootOnSpot(Type.pc_set, petWheel: false);
            var extra = Spot(Type.pc_set);
            (spot, canvas, image, yOffset) = (extra.Transform, extra.RewardCanvas, extra.Image, extra.YOffset);
        }
        Frame.RunSeconds(0.5f);
        Assert.True(canvas.ActiveSelf);
        var anchor = (RectTransform)canvas.Transform.GetChild(0);
        var expected = Camera.Main.WorldToScreenPoint(spot.Position + new Vector3(0f, yOffset, 0f));
        // placed in the frame's update, before the camera's late step moves it on
        Assert.True(Vector2.Distance(UiSpace.ScreenToCanvas(new Vector2(expected.X, expected.Y)), anchor.AnchoredPosition) < 20f,
            $"the popup is at {anchor.AnchoredPosition}, the point over the spot at {expected}");
        var card = image.RectTransform.GetCanvasRect();
        Assert.True(card.Min.Y >= anchor.AnchoredPosition.Y - 1f, "the card hangs below the point over the spot");
        Assert.InRange(card.Center.X, 0f, 1080f);
    }
}
