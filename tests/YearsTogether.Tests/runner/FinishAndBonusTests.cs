namespace YearsTogether.Tests.runner;

public class FinishAndBonusTests : RunnerTest
{
    private static string SpentText => IdleCurrencySystem.Instance.SpentText.Value;

    [Theory]
    [InlineData(6, 1.4f, 13.4f, "13.4 YEARS")]
    [InlineData(1, 0.5f, 0.5f, ".5 YEARS")]
    [InlineData(2, 0f, 4f, "4.0 YEARS")]
    public void The_score_is_the_level_in_years_plus_the_bar(int level, float bar, float score, string label)
    {
        BootWith(3);
        StartRun();
        SetLevel(level);
        Couple.BarFillAmount = bar;
        Couple.FinishMove();
        Assert.Equal(score, Couple.FinalScore, 5);
        Assert.Equal(label, SpentText);
    }

    [Fact]
    public void The_relationship_bar_and_its_heart_go_together_at_the_finish()
    {
        BootWith(3);
        StartRun();
        var heart = Couple.BarMask.Transform.Find("Icon").GetComponent<Image>();
        Frame.Tick(1 / 60f);
        Assert.True(heart.Enabled);
        Couple.FinishMove();
        Frame.Tick(1 / 60f);
        Assert.False(Couple.BarMask.Enabled);
        Assert.False(heart.Enabled);
    }

    [Fact]
    public void Crossing_the_finish_trigger_after_the_distance_check_does_not_count_the_finish_again()
    {
        BootWith(2, Item("finishTrigger", 40), Item("finishPos", 44));
        StartRun();
        Couple.BarFillAmount = 0.5f;
        Assert.True(Frame.RunUntil(() => Couple.FinalRun, 600));
        Frame.RunSeconds(1f);
        // a level-1 couple scores its bar once, not twice
        Assert.Equal(0.5f, Couple.FinalScore, 5);
        Assert.Equal(1, Fakes.Review.Requests);
    }

    [Fact]
    public void Nearing_the_finish_hands_the_couple_to_the_joystick_and_the_camera_to_its_finish_view()
    {
        BootWith(3, Item("finishTrigger", 40), Item("finishPos", 44));
        StartRun();
        Assert.True(Frame.RunUntil(() => Couple.FinalRun, 600));
        Assert.InRange(Couple.FinishDistance, 4.5f - 13.5f / 60f, 4.5f);
        Assert.False(Couple.ControlFinish);
        Assert.True(IdleMovement.Instance.JoystickControl);
        Assert.True(Couple.DoneButton.ActiveSelf && Couple.Joystick.ActiveSelf);
        Assert.False(Couple.LevelText.Enabled || Couple.LevelTxt.Enabled || Couple.BarMask.Enabled);
        Assert.False(Couple.Rb.IsKinematic || Couple.Col.IsTrigger);
        Assert.False(CameraFollowSpline.Instance.Follow);
        Assert.True(Couple.CoupleAnimator.GetBool("idle") && !Couple.CoupleAnimator.GetBool("run"));
    }

    [Theory]
    [InlineData(2, 1)]
    [InlineData(3, 0)]
    public void Level_2_asks_for_a_review_at_the_finish(int level, int launches)
    {
        BootWith(level);
        StartRun();
        Couple.FinishMove();
        Frame.Run(2);
        Assert.Equal(launches, Fakes.Review.Requests);
        Assert.Equal(launches, Fakes.Review.Launches);
    }

    [Fact]
    public void Fever_bought_before_the_tap_doubles_the_listed_gates_once_and_halves_them_when_drained()
    {
        Dev = true; // L and U arm fever mode and upgrade the couple
        Fakes.Remote.Values["FeverModeTime"] = 3f;
        BootWith(3, Gate(30, 73, "day"), Gate(200, 3, "month"), Gate(300, 5, "week"));
        PressKey(Key.L);
        PressKey(Key.L);
        Assert.Equal(new[] { CoupleBehaviour.FeverEvent, CoupleBehaviour.FeverEvent }, Fakes.Analytics.EventNames);
        Assert.True(Couple.DoubleXpBar.ActiveSelf);
        Assert.Equal(73, GateAt(0).Number);

        StartRun();
        Assert.Equal(new[] { 146, 6, 10 }, new[] { GateAt(0).Number, GateAt(1).Number, GateAt(2).Number });
        Assert.True(Couple.RainbowActive && Couple.StarTrail.IsPlaying);
        Assert.Contains(HapticKind.SoftImpact, Fakes.Haptics.Played);

        Couple.BarFillAmount = 0f;
        WalkPast(31);
        Assert.Equal(146f / 365f, Couple.BarFillAmount);

        Frame.RunSeconds(3f);
        Assert.Equal(new[] { 146, 3, 5 }, new[] { GateAt(0).Number, GateAt(1).Number, GateAt(2).Number });
        Assert.False(Couple.RainbowActive || Couple.DoubleXpBar.ActiveSelf || Couple.IsFever);
        Assert.Equal(CoupleBehaviour.RestingOutline, Couple.TextMat.GetColor(Material.OutlineProperty));
    }

    [Fact]
    public void The_rainbow_walks_the_outline_around_the_colour_wheel_every_3_seconds()
    {
        Dev = true; // L and U arm fever mode and upgrade the couple
        BootWith(3);
        PressKey(Key.L);
        StartRun();
        var steps = new[]
        {
            (0.45f, 0.45f, 1f), (0.45f, 1f, 1f), (0.45f, 1f, 0.45f), (1f, 1f, 0.45f), (1f, 0.45f, 0.45f), (1f, 0.45f, 1f),
            (0.45f, 0.45f, 1f),
        };
        foreach (var (r, g, b) in steps)
        {
            Frame.RunSeconds(0.5f);
            var outline = Couple.TextMat.GetColor(Material.OutlineProperty);
            // the sampling may sit a frame or two into the next step
            Assert.True(Math.Abs(outline.R - r) + Math.Abs(outline.G - g) + Math.Abs(outline.B - b) < 0.12f, $"{outline} is not near ({r}, {g}, {b})");
        }
    }

    [Fact]
    public void A_finish_during_fever_stops_the_visuals_and_the_drain_still_halves_the_gates_later()
    {
        Dev = true; // L and U arm fever mode and upgrade the couple
        Fakes.Remote.Values["FeverModeTime"] = 4f;
        BootWith(3, Gate(300, 3, "month"));
        PressKey(Key.L);
        StartRun();
        Couple.FinishMove();
        Assert.False(Couple.RainbowActive || Couple.DoubleXpBar.ActiveSelf || Couple.StarTrail.IsPlaying);
        Assert.Equal(6, GateAt(0).Number);
        Frame.RunSeconds(4.1f);
        Assert.Equal(3, GateAt(0).Number);
    }

    [Fact]
    public void The_couple_upgrade_before_the_tap_makes_level_5_and_shows_it_at_the_tap()
    {
        Dev = true; // L and U arm fever mode and upgrade the couple
        BootWith(3);
        var follower = Couple.GetComponent<PathFollower>();
        Input.KeyDown(Key.U);
        Frame.Tick(1 / 60f);
        Input.KeyUp(Key.U);
        Frame.RunSeconds(0.25f);
        Assert.InRange(follower.RotationOffset.Y, 10f, 350f); // mid-spin
        Frame.RunSeconds(0.3f);
        Assert.Equal(5, Couple.Level);
        Assert.True(Couple.Girl[5].ActiveSelf && Couple.Boy[5].ActiveSelf);
        Assert.False(Couple.Girl[1].ActiveSelf || Couple.Boy[1].ActiveSelf);
        Assert.Equal("Regular", Couple.LevelText.Text);
        Assert.Equal(new[] { CoupleBehaviour.UpgradeEvent }, Fakes.Analytics.EventNames);

        StartRun();
        Assert.Equal("Engaged", Couple.LevelText.Text);
        Assert.Equal("LVL 5", Couple.LevelTxt.Text);
    }

    [Fact]
    public void An_upgrade_past_10_shows_the_last_models()
    {
        BootWith(3);
        SetLevel(8);
        Couple.LevelUpRewarded();
        Assert.Equal(12, Couple.Level);
        Assert.True(Couple.Girl[10].ActiveSelf);
        StartRun();
        Couple.BarFillAmount = -0.5f;
        Couple.Amount = 1f;
        Frame.Tick(1 / 60f);
        Assert.Equal(11, Couple.Level);
        Assert.True(Couple.Girl[10].ActiveSelf);
    }

    [Theory]
    [InlineData(true, ScriptedAds.RewardedOutcome.ready, true)]
    [InlineData(true, ScriptedAds.RewardedOutcome.skip, false)]
    [InlineData(false, ScriptedAds.RewardedOutcome.ready, true)]
    [InlineData(false, ScriptedAds.RewardedOutcome.fail, false)]
    public void A_reward_button_grants_only_a_watched_video_and_slides_away(bool fever, ScriptedAds.RewardedOutcome outcome, bool granted)
    {
        Fakes.Ads.Rewarded = outcome;
        BootWith(3);
        Frame.RunSeconds(1f);
        AdsManager.Instance.InterstitialTimer = 50f;
        var button = (RectTransform)GameObject.Find(fever ? CoupleBehaviour.FeverButtonName : CoupleBehaviour.UpgradeButtonName).Transform;
        float shownX = button.AnchoredPosition.X;
        if (fever) Couple.FeverModeRequestRewarded(); else Couple.CoupleUpgradeRequestRewarded();
        Frame.RunSeconds(0.5f);

        Assert.Equal(granted, fever ? Couple.IsFever : Couple.Level == 5);
        Assert.Equal(granted, AdsManager.Instance.InterstitialTimer < 1f);
        Assert.Equal(granted, button.AnchoredPosition.X != shownX);
    }
}
