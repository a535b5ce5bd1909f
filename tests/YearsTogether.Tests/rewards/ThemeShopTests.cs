namespace YearsTogether.Tests.rewards;

using T = ThemeSlotBehaviour.ThemeKind;

/// <summary>The theme shop: the applied look on the couple, selecting, the level gates and claiming for a video.</summary>
public class ThemeShopTests : RewardsTest
{
    [Fact]
    public void A_fresh_record_wears_the_original_look_and_marks_its_slot()
    {
        BootWith(1);
        Assert.Same(Themes.OriginalBoy, Couple.Boy);
        Assert.Same(Themes.OriginalGirl, Couple.Girl);
        Assert.True(Couple.Boy[1].ActiveSelf && Couple.Girl[1].ActiveSelf);

        OpenShop();
        var original = Slot(T.original);
        Assert.True(original.Mark.ActiveSelf);
        Assert.True(original.Outline.ActiveSelf);
        Assert.Equal(ThemeArt.Normal(T.original), PreviewPicture);
        Assert.Same(original.GameObject, Themes.CurrentSelectedTheme);
        foreach (var slot in Themes.TSB)
            if (slot != original) Assert.False(slot.Mark.ActiveSelf || slot.Outline.ActiveSelf, slot.Name);
    }

    [Fact]
    public void Selecting_one_owned_theme_after_another_frames_and_marks_only_the_last_and_shows_its_picture()
    {
        BootWith(13, "isGothicClaim,isHippieClaim");
        OpenShop();
        foreach (var theme in new[] { T.gothic, T.hippie, T.gothic })
        {
            Press(Slot(theme).Transform.Find("Tile").GameObject);
            Assert.Equal(ThemeArt.Normal(theme), PreviewPicture);
            foreach (var slot in Themes.TSB)
            {
                Assert.True((slot.ThemeType == theme) == slot.Outline.ActiveSelf, $"{slot.Name}'s frame after {theme}");
                Assert.True((slot.ThemeType == theme) == slot.Mark.ActiveSelf, $"{slot.Name}'s mark after {theme}");
            }
        }
    }

    // gothic's gate is passed from level 4 on
    [Theory]
    [InlineData(3, false)]
    [InlineData(4, true)]
    public void Selecting_a_theme_not_owned_changes_nothing_and_offers_the_claim_only_past_its_gate(int level, bool gateOpen)
    {
        BootWith(level, "Royal,isRoyalClaim");
        OpenShop();
        var boys = Couple.Boy;
        Assert.Same(Themes.RoyalBoy, boys);
        int saves = Fakes.Save.SaveCount;

        Press(Slot(T.gothic).Transform.Find("Tile").GameObject);

        Assert.Same(boys, Couple.Boy);
        Assert.True(Themes.RoyalBoy[1].ActiveSelf);
        Assert.True(Save.Royal && !Save.Gothic && !Save.IsGothicClaim);
        Assert.Equal(saves, Fakes.Save.SaveCount);
        var gothic = Slot(T.gothic);
        Assert.True(gothic.LockObj.ActiveSelf);
        Assert.Equal(gateOpen, gothic.ClaimButton.ActiveInHierarchy);
        Assert.Equal(gateOpen ? ThemeArt.Normal(T.gothic) : ThemeArt.Black(T.gothic), PreviewPicture);
        Assert.False(Slot(T.royal).Mark.ActiveSelf);
        Assert.True(gothic.Outline.ActiveSelf);
        Assert.Same(gothic.GameObject, Themes.CurrentSelectedTheme);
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
        Assert.Equal(open, gate.ButtonSet.ActiveSelf);
        Assert.Equal(open, gate.LockPanel.ActiveSelf);
        Assert.Equal(!open, gate.UnlockText.ActiveSelf);
        Assert.Equal(open, Slot(T.gothic).IsClaimActive);
    }

    [Fact]
    public void Claiming_gothic_while_royal_is_applied_swaps_the_look_at_once_and_saves()
    {
        BootWith(6, "Royal,isRoyalClaim");
        OpenShop();
        Press(Slot(T.gothic).Transform.Find("Tile").GameObject);
        int saves = Fakes.Save.SaveCount;

        Press(Slot(T.gothic).ClaimButton);
        Frame.Run(2);

        Assert.True(Save.Gothic && Save.IsGothicClaim && Save.IsRoyalClaim);
        Assert.False(Save.Royal || Save.Hippie || Save.Asian);
        Assert.Contains(Fakes.Analytics.Calls, c => c.Name == "theme_gothic_claimed" && c.Level == 6);
        Assert.Same(Themes.GothicBoy, Couple.Boy);
        Assert.True(Themes.GothicBoy[1].ActiveSelf && Themes.GothicGirl[1].ActiveSelf);
        Assert.False(Themes.RoyalBoy[1].ActiveSelf);
        Assert.Equal(saves + 1, Fakes.Save.SaveCount);
        Assert.True(StoredRecord.Holds(Fakes.Save.Stored, "themes/owned/gothic"));
        Assert.False(Slot(T.gothic).LockObj.ActiveSelf);
        Assert.False(Slot(T.gothic).ClaimButton.ActiveSelf);
        Assert.True(Slot(T.gothic).Mark.ActiveSelf);
    }

    [Theory]
    [InlineData(ScriptedAds.RewardedOutcome.skip)]
    [InlineData(ScriptedAds.RewardedOutcome.fail)]
    [InlineData(ScriptedAds.RewardedOutcome.none)]
    public void A_claim_without_a_watched_video_grants_nothing(ScriptedAds.RewardedOutcome how)
    {
        BootWith(6);
        OpenShop();
        Press(Slot(T.gothic).Transform.Find("Tile").GameObject);
        Fakes.Ads.Rewarded = how;
        AdsManager.Instance.InterstitialTimer = 30f;
        int saves = Fakes.Save.SaveCount;
        Press(Slot(T.gothic).ClaimButton);
        Frame.Run(2);
        Assert.False(Save.IsGothicClaim || Save.Gothic);
        Assert.Equal(saves, Fakes.Save.SaveCount);
        Assert.True(AdsManager.Instance.InterstitialTimer > 30f);
        Assert.Empty(Events("theme_"));
    }

    [Fact]
    public void Selecting_an_owned_theme_again_reapplies_it_without_a_save_or_an_event()
    {
        BootWith(2, "isHippieClaim");
        OpenShop();
        int saves = Fakes.Save.SaveCount;
        Press(Slot(T.hippie).Transform.Find("Tile").GameObject);
        Assert.True(Save.Hippie);
        Assert.Same(Themes.HippieGirl, Couple.Girl);
        Press(Slot(T.original).Transform.Find("Tile").GameObject);
        Assert.False(Save.Hippie || Save.Gothic || Save.Royal || Save.Asian);
        Assert.Same(Themes.OriginalGirl, Couple.Girl);
        Press(Slot(T.hippie).Transform.Find("Tile").GameObject);
        Assert.True(Save.Hippie);
        Assert.Equal(saves, Fakes.Save.SaveCount);
        Assert.Empty(Events("theme_"));
    }

    [Fact]
    public void A_claim_landing_on_the_original_slot_plays_no_video_and_changes_nothing()
    {
        BootWith(6, "Royal,isRoyalClaim");
        OpenShop();
        Themes.CurrentSelectedTheme = Slot(T.original).GameObject;
        int saves = Fakes.Save.SaveCount;
        Themes.PremiumObjectRequestRewarded();
        Frame.Run(2);
        // the original is always owned: there is nothing a video could grant
        Assert.Empty(Fakes.Ads.RewardedShown);
        Assert.True(Save.Royal && Save.IsRoyalClaim);
        Assert.Empty(Events("theme_"));
        Assert.Equal(saves, Fakes.Save.SaveCount);
    }

    [Theory]
    [InlineData("Gothic,isGothicClaim", T.gothic)]
    [InlineData("Royal,isRoyalClaim", T.royal)]
    [InlineData("Hippie,isHippieClaim", T.hippie)]
    [InlineData("Asian,isAsianClaim", T.asian)]
    public void An_applied_theme_is_worn_from_the_start_of_the_level_through_the_level_changes(string flags, T theme)
    {
        BootWith(2, flags);
        Assert.Same(Themes.Boys(theme), Couple.Boy);
        Assert.Same(Themes.Girls(theme), Couple.Girl);
        Assert.True(Couple.Boy[1].ActiveSelf);
        Couple.BarFillAmount = 2f;
        Tap(OpenGround);
        Frame.Run(3);
        Assert.Equal(2, Couple.Level);
        Assert.True(Themes.Boys(theme)[2].ActiveSelf && Themes.Girls(theme)[2].ActiveSelf);
        Assert.False(Themes.OriginalBoy[2].ActiveSelf);
    }
}
