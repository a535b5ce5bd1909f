using Type = YearsTogether.PremiumObjectBehaviour.premiumType;

namespace YearsTogether.Tests.house;

public class PremiumObjectTests : HouseExtrasTest
{
    private void BootOnSpot(Type type, bool petWheel)
    {
        fakes.remote.values["isPetWheel"] = petWheel;
        BootToHouse();
        var slot = SlotOf(type);
        StandAt(slot.x, slot.z);
    }

    private static GameObject Popup(PremiumObjectBehaviour spot, bool petWheel) => petWheel ? spot.petWheelCanvas : spot.rewardCanvas;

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
        Assert.False(doneButton.activeSelf);
        Assert.True(popup.activeSelf);
        Assert.False((petWheel ? spot.rewardCanvas : spot.petWheelCanvas).activeSelf);
        Frame.RunSeconds(0.5f);

        Press(ClaimButton(popup));
        Frame.Run(3);
        Assert.True(Flag(flag));
        Assert.Equal(new AnalyticsCall("event", 3, eventName), Assert.Single(fakes.analytics.calls, c => c.name == eventName));
        Assert.True(spot.claimed);
        Assert.True(doneButton.activeSelf);
        Assert.True(spot.premiumObj.activeSelf);
        Assert.False(spot.GetComponent<MeshRenderer>().enabled);
        Assert.False(spot.transform.GetChild(0).gameObject.activeSelf);
        Assert.Equal(!secondChildGoes, spot.transform.GetChild(1).gameObject.activeSelf);
        Assert.Equal(0f, AdsManager.instance.interstitialTimer, 1);
        // either popup's card goes at once: what is owned is not offered again
        Assert.False((petWheel ? spot.petWheelImage : spot.Image).gameObject.activeSelf);

        StepAway();
        Frame.RunSeconds(0.45f);
        Assert.False(popup.activeSelf);
        Assert.True(doneButton.activeSelf);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_dog_comes_from_its_spot_only_while_pets_do_not_come_from_the_pet_wheel(bool petWheel)
    {
        BootOnSpot(Type.dog, petWheel);
        var spot = Spot(Type.dog);
        var popup = Popup(spot, petWheel);
        Assert.True(popup.activeSelf);
        Frame.RunSeconds(0.5f);

        if (petWheel)
        {
            // the pet-wheel popup's button leads to the pet wheel, and a grant asked for anyway does nothing
            Assert.Equal(PremiumSpotPrefab.PetWheelButtonName, ClaimButton(popup).gameObject.name);
            Assert.Same(ClaimButton(popup), HouseExtrasPrefab.PetWheelButton(house));
            Press(ClaimButton(popup));
            Assert.True(PetWheelPanel.instance.isOpen);
            PetWheelPanel.instance.Close();
            spot.PremiumObjectsWatchedRewardedAds();
        }
        else Press(ClaimButton(popup));
        Frame.Run(3);

        Assert.Equal(!petWheel, Flag("isDogClaim"));
        Assert.Equal(!petWheel, Flag("isDog"));
        Assert.Equal(!petWheel, spot.premiumObj.activeSelf);
        Assert.Equal(petWheel ? 0 : 1, fakes.analytics.calls.Count(c => c.name == "dog_pet_claimed"));
        // the done button comes back only when the couple steps off
        Assert.False(doneButton.activeSelf);
        StepAway();
        Assert.True(doneButton.activeSelf);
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
        fakes.remote.values["isPetWheel"] = petWheel;
        BootToHouse();
        var spot = Spot(type);
        Assert.Equal(shown, spot.claimed);
        Assert.Equal(shown, spot.premiumObj.activeSelf);
        Assert.Equal(!shown, spot.GetComponent<MeshRenderer>().enabled);
        if (type == Type.dog) Assert.Equal(shown, Flag("isDog"));

        // stepping on an owned extra opens nothing; stepping on a dog spot that only leads to the pet wheel does
        var slot = SlotOf(type);
        StandAt(slot.x, slot.z);
        Assert.Equal(shown, doneButton.activeSelf);
        Assert.Equal(!shown, Popup(spot, petWheel).activeSelf);
        Assert.True(spot.GetComponent<Collider>().enabled);
    }

    [Theory]
    [InlineData(ScriptedAds.Rewarded.skip, false)]
    [InlineData(ScriptedAds.Rewarded.fail, false)]
    [InlineData(ScriptedAds.Rewarded.none, true)]
    public void A_video_not_watched_to_the_end_grants_nothing(ScriptedAds.Rewarded how, bool notReady)
    {
        fakes.ads.rewarded = how;
        BootOnSpot(Type.snack, petWheel: false);
        Frame.RunSeconds(0.5f);
        AdsManager.instance.interstitialTimer = 30f;
        Press(ClaimButton(Spot(Type.snack).rewardCanvas));
        Frame.Run(3);
        Assert.False(Flag("premiumSnack"));
        Assert.False(Spot(Type.snack).premiumObj.activeSelf);
        Assert.DoesNotContain("premium_snackbar_claimed", fakes.analytics.eventNames);
        Assert.True(AdsManager.instance.interstitialTimer > 30f);
        Assert.False(doneButton.activeSelf);
        Assert.Equal(notReady, GameObject.Find("AdNotReadyText").GetComponent<Text>().enabled);
    }

    [Fact]
    public void The_popup_shrinks_away_on_leaving_and_grows_again_on_coming_back()
    {
        BootOnSpot(Type.sport, petWheel: false);
        var spot = Spot(Type.sport);
        var card = spot.Image.transform;
        var full = Vector3.One;
        Frame.RunSeconds(0.5f);
        Assert.Equal(full, card.localScale);

        StepAway();
        Frame.RunSeconds(0.2f);
        Assert.True(spot.rewardCanvas.activeSelf);
        Assert.True(card.localScale.X < full.X);
        // back on the spot before the shrink ends: the popup stays open and grows back
        var slot = SlotOf(Type.sport);
        StandAt(slot.x, slot.z);
        Frame.RunSeconds(0.5f);
        Assert.True(spot.rewardCanvas.activeSelf);
        Assert.Equal(full, card.localScale);
        Assert.False(doneButton.activeSelf);
    }

    [Fact]
    public void The_popup_hangs_over_its_spot_on_screen()
    {
        BootOnSpot(Type.pc_set, petWheel: false);
        Frame.RunSeconds(0.5f);
        var spot = Spot(Type.pc_set);
        var anchor = (RectTransform)spot.rewardCanvas.transform.GetChild(0);
        var expected = Camera.main.WorldToScreenPoint(spot.transform.position + new Vector3(0f, spot.yOffset, 0f));
        // placed in the frame's update, before the camera's late step moves it on
        Assert.True(Vector2.Distance(UiSpace.ScreenToCanvas(new Vector2(expected.X, expected.Y)), anchor.anchoredPosition) < 20f,
            $"the popup is at {anchor.anchoredPosition}, the point over the spot at {expected}");
        var card = spot.Image.rectTransform.GetCanvasRect();
        Assert.True(card.min.Y >= anchor.anchoredPosition.Y - 1f, "the card hangs below the point over the spot");
        Assert.InRange(card.center.X, 0f, 1080f);
    }
}
