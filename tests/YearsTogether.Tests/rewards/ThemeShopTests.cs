namespace YearsTogether.Tests.rewards;

using T = ThemeSlotBehaviour.ThemeKind;

/// <summary>The theme shop: the applied look on the couple, selecting, the level gates and claiming for a video.</summary>
public class ThemeShopTests : RewardsTest
{
    [Fact]
    public void A_fresh_record_wears_the_original_look_and_marks_its_slot()
    {
        BootWith(1);
        Assert.Same(Themes.OriginalBoy, Couple.boy);
        Assert.Same(Themes.OriginalGirl, Couple.girl);
        Assert.True(Couple.boy[1].activeSelf && Couple.girl[1].activeSelf);

        OpenShop();
        var original = Slot(T.original);
        Assert.True(original.Mark.activeSelf);
        Assert.True(original.Outline.activeSelf);
        Assert.Equal(ThemeArt.Normal(T.original), PreviewPicture);
        Assert.Same(original.gameObject, Themes.currentSelectedTheme);
        foreach (var slot in Themes.TSB)
            if (slot != original) Assert.False(slot.Mark.activeSelf || slot.Outline.activeSelf, slot.name);
    }

    // gothic's gate is passed from level 4 on
    [Theory]
    [InlineData(3, false)]
    [InlineData(4, true)]
    public void Selecting_a_theme_not_owned_changes_nothing_and_offers_the_claim_only_past_its_gate(int level, bool gateOpen)
    {
        BootWith(level, "Royal,isRoyalClaim");
        OpenShop();
        var boys = Couple.boy;
        Assert.Same(Themes.RoyalBoy, boys);
        int saves = fakes.save.saveCount;

        Press(Slot(T.gothic).transform.Find("Tile").gameObject);

        Assert.Same(boys, Couple.boy);
        Assert.True(Themes.RoyalBoy[1].activeSelf);
        Assert.True(Save.Royal && !Save.Gothic && !Save.isGothicClaim);
        Assert.Equal(saves, fakes.save.saveCount);
        var gothic = Slot(T.gothic);
        Assert.True(gothic.LockObj.activeSelf);
        Assert.Equal(gateOpen, gothic.ClaimButton.activeInHierarchy);
        Assert.Equal(gateOpen ? ThemeArt.Normal(T.gothic) : ThemeArt.Black(T.gothic), PreviewPicture);
        Assert.False(Slot(T.royal).Mark.activeSelf);
        Assert.True(gothic.Outline.activeSelf);
        Assert.Same(gothic.gameObject, Themes.currentSelectedTheme);
    }

    [Theory]
    [InlineData(3, false)]
    [InlineData(4, true)]
    [InlineData(9, true)]
    public void A_level_gate_opens_only_on_levels_strictly_past_its_own(int level, bool open)
    {
        BootWith(level);
        OpenShop();
        var gate = Slot(T.gothic).GetComponent<ThemeSlotProgressBehaviour>();
        Assert.Equal(3, gate.Level);
        Assert.Equal(open, gate.ButtonSet.activeSelf);
        Assert.Equal(open, gate.LockPanel.activeSelf);
        Assert.Equal(!open, gate.UnlockText.activeSelf);
        Assert.Equal(open, Slot(T.gothic).isClaimActive);
    }

    [Fact]
    public void Claiming_gothic_while_royal_is_applied_swaps_the_look_at_once_and_saves()
    {
        BootWith(6, "Royal,isRoyalClaim");
        OpenShop();
        Press(Slot(T.gothic).transform.Find("Tile").gameObject);
        int saves = fakes.save.saveCount;

        Press(Slot(T.gothic).ClaimButton);
        Frame.Run(2);

        Assert.True(Save.Gothic && Save.isGothicClaim && Save.isRoyalClaim);
        Assert.False(Save.Royal || Save.Hippie || Save.Asian);
        Assert.Contains(fakes.analytics.calls, c => c.name == "theme_gothic_claimed" && c.level == 6);
        Assert.Same(Themes.GothicBoy, Couple.boy);
        Assert.True(Themes.GothicBoy[1].activeSelf && Themes.GothicGirl[1].activeSelf);
        Assert.False(Themes.RoyalBoy[1].activeSelf);
        Assert.Equal(saves + 1, fakes.save.saveCount);
        Assert.True(StoredRecord.Holds(fakes.save.stored, "themes/owned/gothic"));
        Assert.False(Slot(T.gothic).LockObj.activeSelf);
        Assert.False(Slot(T.gothic).ClaimButton.activeSelf);
        Assert.True(Slot(T.gothic).Mark.activeSelf);
    }

    [Theory]
    [InlineData(ScriptedAds.Rewarded.skip)]
    [InlineData(ScriptedAds.Rewarded.fail)]
    [InlineData(ScriptedAds.Rewarded.none)]
    public void A_claim_without_a_watched_video_grants_nothing(ScriptedAds.Rewarded how)
    {
        BootWith(6);
        OpenShop();
        Press(Slot(T.gothic).transform.Find("Tile").gameObject);
        fakes.ads.rewarded = how;
        AdsManager.instance.interstitialTimer = 30f;
        int saves = fakes.save.saveCount;
        Press(Slot(T.gothic).ClaimButton);
        Frame.Run(2);
        Assert.False(Save.isGothicClaim || Save.Gothic);
        Assert.Equal(saves, fakes.save.saveCount);
        Assert.True(AdsManager.instance.interstitialTimer > 30f);
        Assert.Empty(Events("theme_"));
    }

    [Fact]
    public void Selecting_an_owned_theme_again_reapplies_it_without_a_save_or_an_event()
    {
        BootWith(2, "isHippieClaim");
        OpenShop();
        int saves = fakes.save.saveCount;
        Press(Slot(T.hippie).transform.Find("Tile").gameObject);
        Assert.True(Save.Hippie);
        Assert.Same(Themes.HippieGirl, Couple.girl);
        Press(Slot(T.original).transform.Find("Tile").gameObject);
        Assert.False(Save.Hippie || Save.Gothic || Save.Royal || Save.Asian);
        Assert.Same(Themes.OriginalGirl, Couple.girl);
        Press(Slot(T.hippie).transform.Find("Tile").gameObject);
        Assert.True(Save.Hippie);
        Assert.Equal(saves, fakes.save.saveCount);
        Assert.Empty(Events("theme_"));
    }

    [Fact]
    public void A_claim_landing_on_the_original_slot_plays_no_video_and_changes_nothing()
    {
        BootWith(6, "Royal,isRoyalClaim");
        OpenShop();
        Themes.currentSelectedTheme = Slot(T.original).gameObject;
        int saves = fakes.save.saveCount;
        Themes.PremiumObjectRequestRewarded();
        Frame.Run(2);
        // the original is always owned: there is nothing a video could grant
        Assert.Empty(fakes.ads.rewardedShown);
        Assert.True(Save.Royal && Save.isRoyalClaim);
        Assert.Empty(Events("theme_"));
        Assert.Equal(saves, fakes.save.saveCount);
    }

    [Theory]
    [InlineData("Gothic,isGothicClaim", T.gothic)]
    [InlineData("Royal,isRoyalClaim", T.royal)]
    [InlineData("Hippie,isHippieClaim", T.hippie)]
    [InlineData("Asian,isAsianClaim", T.asian)]
    public void An_applied_theme_is_worn_from_the_start_of_the_level_through_the_level_changes(string flags, T theme)
    {
        BootWith(2, flags);
        Assert.Same(Themes.Boys(theme), Couple.boy);
        Assert.Same(Themes.Girls(theme), Couple.girl);
        Assert.True(Couple.boy[1].activeSelf);
        Couple.barFillAmount = 2f;
        Tap(OpenGround);
        Frame.Run(3);
        Assert.Equal(2, Couple.Level);
        Assert.True(Themes.Boys(theme)[2].activeSelf && Themes.Girls(theme)[2].activeSelf);
        Assert.False(Themes.OriginalBoy[2].activeSelf);
    }
}
