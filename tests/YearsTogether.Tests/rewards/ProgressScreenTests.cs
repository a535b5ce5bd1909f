namespace YearsTogether.Tests.rewards;

using T = ThemeSlotBehaviour.ThemeKind;

/// <summary>The win screen's theme progress: the start and the fill per level, the claim, no thanks and the grants.</summary>
public class ProgressScreenTests : RewardsTest
{
    private static ThemeProgressPicture Screen => ThemeProgressPicture.Instance;

    private static string Percent => Screen.Percent_txt.Value;

    // wins the level through the done button's completion, which shows the win screen
    private void Win()
    {
        Tap(OpenGround);
        Frame.Run(2);
        GameManager.Instance.CompleteLevel();
        Frame.Run(2);
    }

    [Theory]
    [InlineData(1, T.royal, "0% UNLOCKED", 0f, "33% UNLOCKED", 1f / 3f, false)]
    [InlineData(3, T.royal, "66% UNLOCKED", 2f / 3f, "100% UNLOCKED", 1f, true)]
    [InlineData(4, T.gothic, "0% UNLOCKED", 0f, "33% UNLOCKED", 1f / 3f, false)]
    [InlineData(11, T.asian, "33% UNLOCKED", 1f / 3f, "66% UNLOCKED", 2f / 3f, false)]
    public void The_picture_starts_at_the_levels_third_and_fills_to_the_next(int level, T stage, string startText, float startFill,
        string endText, float endFill, bool complete)
    {
        BootWith(level);
        Win();
        Assert.Equal(ThemeArt.Black(stage), Screen.Progress_black.Sprite);
        Assert.Equal(ThemeArt.White(stage), Screen.Progress_white.Sprite);
        Assert.Equal(ThemeArt.Normal(stage), Screen.Progress_normal.Sprite);
        Assert.Equal(startText, Percent);
        Assert.Equal(startFill, Screen.Progress_black.FillAmount, 4);
        Assert.False(Screen.Next_button.ActiveSelf);

        Frame.RunSeconds(1.4f);
        Assert.Equal(startText, Percent);
        Frame.RunSeconds(1.75f);
        Assert.Equal(endText, Percent);
        Assert.Equal(endFill, Screen.Progress_black.FillAmount, 4);
        Assert.Equal(complete, Screen.Progress_normal.GameObject.ActiveSelf);
        Assert.Equal(complete, Screen.ClaimButton.ActiveSelf);
        Assert.Equal(!complete, Screen.Next_button.ActiveSelf);
        Assert.False(Screen.NoThanksButton.ActiveSelf);

        Frame.RunSeconds(2.1f);
        Assert.Equal(complete, Screen.NoThanksButton.ActiveSelf);
        // each button shown has grown in to its full size, the last over half a second
        Frame.RunSeconds(0.5f);
        foreach (var button in new[] { Screen.ClaimButton, Screen.NoThanksButton, Screen.Next_button })
            if (button.ActiveSelf) Assert.Equal(1f, button.Transform.LocalScale.X, 3);
    }

    [Fact]
    public void From_level_13_the_screen_shows_nothing()
    {
        BootWith(13);
        Win();
        var root = Screen.Transform;
        for (int i = 0; i < root.ChildCount; i++) Assert.False(root.GetChild(i).GameObject.ActiveSelf, root.GetChild(i).Name);
        Frame.RunSeconds(4f);
        Assert.Equal(0f, Screen.Progress_black.FillAmount);
        Assert.True(GameObject.Find("NextButton") != null, "the win screen keeps its next button");
    }

    [Theory]
    // another theme owned before stays owned; the level's own theme is not owned yet, or it would not be offered
    [InlineData(3, T.royal, "theme_royal_claimed", "Gothic,isGothicClaim", T.gothic)]
    [InlineData(6, T.gothic, "theme_gothic_claimed", "Royal,isRoyalClaim", T.royal)]
    [InlineData(9, T.hippie, "theme_hippie_claimed", "Gothic,isGothicClaim", T.gothic)]
    [InlineData(12, T.asian, "theme_asian_claimed", "Gothic,isGothicClaim", T.gothic)]
    public void A_claim_on_a_completed_picture_grants_that_levels_theme_wears_it_and_saves(int level, T theme, string claimEvent,
        string flagsBefore, T ownedBefore)
    {
        BootWith(level, flagsBefore);
        Win();
        Frame.RunSeconds(3.2f);
        int saves = Fakes.Save.SaveCount;
        Press(Screen.ClaimButton);
        Frame.Run(2);

        Assert.Equal(theme, ThemeFlags.Applied(Save));
        Assert.True(ThemeFlags.Owned(Save, theme) && ThemeFlags.Owned(Save, ownedBefore));
        Assert.Equal(new[] { claimEvent }, Events("theme_"));
        Assert.Equal(level, Fakes.Analytics.Calls.Single(c => c.Name == claimEvent).Level);
        Assert.Same(Themes.Boys(theme), Couple.Boy);
        Assert.Equal(saves + 1, Fakes.Save.SaveCount);
        Frame.RunSeconds(0.6f);
        Assert.False(Screen.ClaimButton.ActiveSelf || Screen.NoThanksButton.ActiveSelf);
        Assert.True(Screen.Next_button.ActiveSelf);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_theme_is_kept_at_once_reported_once_and_never_offered_again(bool claimedInShop)
    {
        var stored = StoredAtEachReport();
        BootWith(3);
        if (claimedInShop)
        {
            OpenShop();
            Press(Slot(T.royal).Transform.Find("Tile").GameObject);
            Press(Slot(T.royal).ClaimButton);
            Frame.Run(2);
            Press(GameObject.Find("ThemeShop").Transform.Find("Card/CloseButton").GameObject);
        }
        Win();
        Frame.RunSeconds(3.2f);
        if (!claimedInShop) Press(Screen.ClaimButton);
        Frame.RunSeconds(2.5f);

        // the picture is complete, and only the next button is offered
        Assert.True(Screen.Progress_normal.GameObject.ActiveSelf);
        Assert.False(Screen.ClaimButton.ActiveSelf || Screen.NoThanksButton.ActiveSelf);
        Assert.True(Screen.Next_button.ActiveSelf);
        Screen.PremiumObjectRequestRewarded();
        Frame.Run(3);
        Assert.Single(Fakes.Ads.RewardedShown);
        Assert.Single(Fakes.Analytics.EventNames, n => n == "theme_royal_claimed");
        Assert.True(StoredRecord.Holds(stored["theme_royal_claimed"], "themes/owned/royal"), "the theme was not in the store when it was reported");
    }

    [Fact]
    public void A_grant_off_the_grant_levels_changes_no_flag_but_still_saves()
    {
        BootWith(4, "Royal,isRoyalClaim");
        Win();
        int saves = Fakes.Save.SaveCount;
        Screen.GiveRewardTheme();
        Assert.True(Save.Royal && Save.IsRoyalClaim && !Save.IsGothicClaim);
        Assert.Empty(Events("theme_"));
        Assert.Equal(saves + 1, Fakes.Save.SaveCount);
    }

    [Fact]
    public void No_thanks_leaves_only_the_next_button_and_no_flag_changed()
    {
        BootWith(3);
        Win();
        Frame.RunSeconds(5.5f);
        Press(Screen.NoThanksButton);
        Frame.RunSeconds(1.2f);
        Assert.False(Screen.ClaimButton.ActiveSelf || Screen.NoThanksButton.ActiveSelf);
        Assert.True(Screen.Next_button.ActiveSelf);
        Assert.Equal(1f, Screen.Next_button.Transform.LocalScale.X, 3);
        Assert.False(Save.IsRoyalClaim || Save.Royal);
    }

    [Fact]
    public void A_skipped_video_leaves_the_buttons_and_the_record_as_they_were()
    {
        BootWith(3);
        Win();
        Frame.RunSeconds(5.5f);
        Fakes.Ads.Rewarded = ScriptedAds.RewardedOutcome.skip;
        int saves = Fakes.Save.SaveCount;
        Press(Screen.ClaimButton);
        Frame.Run(2);
        Assert.True(Screen.ClaimButton.ActiveSelf && Screen.NoThanksButton.ActiveSelf);
        Assert.False(Screen.Next_button.ActiveSelf);
        Assert.False(Save.IsRoyalClaim);
        Assert.Equal(saves, Fakes.Save.SaveCount);
    }
}
