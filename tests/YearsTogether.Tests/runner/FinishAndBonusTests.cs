namespace YearsTogether.Tests.runner;

public class FinishAndBonusTests : RunnerTest
{
    private static string SpentText => IdleCurrencySystem.instance.spentText.text;

    [Theory]
    [InlineData(6, 1.4f, 13.4f, "13.4 YEARS")]
    [InlineData(1, 0.5f, 0.5f, ".5 YEARS")]
    [InlineData(2, 0f, 4f, "4.0 YEARS")]
    public void The_score_is_the_level_in_years_plus_the_bar(int level, float bar, float score, string label)
    {
        BootWith(3);
        StartRun();
        SetLevel(level);
        couple.barFillAmount = bar;
        couple.FinishMove();
        Assert.Equal(score, couple.finalScore, 5);
        Assert.Equal(label, SpentText);
    }

    [Fact]
    public void The_relationship_bar_and_its_heart_go_together_at_the_finish()
    {
        BootWith(3);
        StartRun();
        var heart = couple.barMask.transform.Find("Icon").GetComponent<Image>();
        Frame.Tick(1 / 60f);
        Assert.True(heart.enabled);
        couple.FinishMove();
        Frame.Tick(1 / 60f);
        Assert.False(couple.barMask.enabled);
        Assert.False(heart.enabled);
    }

    [Fact]
    public void Crossing_the_finish_trigger_after_the_distance_check_does_not_count_the_finish_again()
    {
        BootWith(2, Item("finishTrigger", 40), Item("finishPos", 44));
        StartRun();
        couple.barFillAmount = 0.5f;
        Assert.True(Frame.RunUntil(() => couple.finalRun, 600));
        Frame.RunSeconds(1f);
        // a level-1 couple scores its bar once, not twice
        Assert.Equal(0.5f, couple.finalScore, 5);
        Assert.Equal(1, fakes.review.requests);
    }

    [Fact]
    public void Nearing_the_finish_hands_the_couple_to_the_joystick_and_the_camera_to_its_finish_view()
    {
        BootWith(3, Item("finishTrigger", 40), Item("finishPos", 44));
        StartRun();
        Assert.True(Frame.RunUntil(() => couple.finalRun, 600));
        Assert.InRange(couple.FinishDistance, 4.5f - 13.5f / 60f, 4.5f);
        Assert.False(couple.controlFinish);
        Assert.True(IdleMovement.instance.joystickControl);
        Assert.True(couple.doneButton.activeSelf && couple.joystick.activeSelf);
        Assert.False(couple.levelText.enabled || couple.levelTxt.enabled || couple.barMask.enabled);
        Assert.False(couple.rb.isKinematic || couple.col.isTrigger);
        Assert.False(CameraFollowSpline.instance.follow);
        Assert.True(couple.CoupleAnimator.GetBool("idle") && !couple.CoupleAnimator.GetBool("run"));
    }

    [Theory]
    [InlineData(2, 1)]
    [InlineData(3, 0)]
    public void Level_2_asks_for_a_review_at_the_finish(int level, int launches)
    {
        BootWith(level);
        StartRun();
        couple.FinishMove();
        Frame.Run(2);
        Assert.Equal(launches, fakes.review.requests);
        Assert.Equal(launches, fakes.review.launches);
    }

    [Fact]
    public void Fever_bought_before_the_tap_doubles_the_listed_gates_once_and_halves_them_when_drained()
    {
        dev = true; // L and U arm fever mode and upgrade the couple
        fakes.remote.values["FeverModeTime"] = 3f;
        BootWith(3, Gate(30, 73, "day"), Gate(200, 3, "month"), Gate(300, 5, "week"));
        PressKey(Key.L);
        PressKey(Key.L);
        Assert.Equal(new[] { CoupleBehaviour.FeverEvent, CoupleBehaviour.FeverEvent }, fakes.analytics.eventNames);
        Assert.True(couple.DoubleXpBar.activeSelf);
        Assert.Equal(73, GateAt(0).Number);

        StartRun();
        Assert.Equal(new[] { 146, 6, 10 }, new[] { GateAt(0).Number, GateAt(1).Number, GateAt(2).Number });
        Assert.True(couple.rainbowActive && couple.starTrail.isPlaying);
        Assert.Contains(HapticKind.SoftImpact, fakes.haptics.played);

        couple.barFillAmount = 0f;
        WalkPast(31);
        Assert.Equal(146f / 365f, couple.barFillAmount);

        Frame.RunSeconds(3f);
        Assert.Equal(new[] { 146, 3, 5 }, new[] { GateAt(0).Number, GateAt(1).Number, GateAt(2).Number });
        Assert.False(couple.rainbowActive || couple.DoubleXpBar.activeSelf || couple.isFever);
        Assert.Equal(CoupleBehaviour.RestingOutline, couple.textMat.GetColor(Material.OutlineProperty));
    }

    [Fact]
    public void The_rainbow_walks_the_outline_around_the_colour_wheel_every_3_seconds()
    {
        dev = true; // L and U arm fever mode and upgrade the couple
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
            var outline = couple.textMat.GetColor(Material.OutlineProperty);
            // the sampling may sit a frame or two into the next step
            Assert.True(Math.Abs(outline.r - r) + Math.Abs(outline.g - g) + Math.Abs(outline.b - b) < 0.12f, $"{outline} is not near ({r}, {g}, {b})");
        }
    }

    [Fact]
    public void A_finish_during_fever_stops_the_visuals_and_the_drain_still_halves_the_gates_later()
    {
        dev = true; // L and U arm fever mode and upgrade the couple
        fakes.remote.values["FeverModeTime"] = 4f;
        BootWith(3, Gate(300, 3, "month"));
        PressKey(Key.L);
        StartRun();
        couple.FinishMove();
        Assert.False(couple.rainbowActive || couple.DoubleXpBar.activeSelf || couple.starTrail.isPlaying);
        Assert.Equal(6, GateAt(0).Number);
        Frame.RunSeconds(4.1f);
        Assert.Equal(3, GateAt(0).Number);
    }

    [Fact]
    public void The_couple_upgrade_before_the_tap_makes_level_5_and_shows_it_at_the_tap()
    {
        dev = true; // L and U arm fever mode and upgrade the couple
        BootWith(3);
        var follower = couple.GetComponent<PathFollower>();
        input.KeyDown(Key.U);
        Frame.Tick(1 / 60f);
        input.KeyUp(Key.U);
        Frame.RunSeconds(0.25f);
        Assert.InRange(follower.rotationOffset.Y, 10f, 350f); // mid-spin
        Frame.RunSeconds(0.3f);
        Assert.Equal(5, couple.Level);
        Assert.True(couple.girl[5].activeSelf && couple.boy[5].activeSelf);
        Assert.False(couple.girl[1].activeSelf || couple.boy[1].activeSelf);
        Assert.Equal("Regular", couple.levelText.text);
        Assert.Equal(new[] { CoupleBehaviour.UpgradeEvent }, fakes.analytics.eventNames);

        StartRun();
        Assert.Equal("Engaged", couple.levelText.text);
        Assert.Equal("LVL 5", couple.levelTxt.text);
    }

    [Fact]
    public void An_upgrade_past_10_shows_the_last_models()
    {
        BootWith(3);
        SetLevel(8);
        couple.LevelUpRewarded();
        Assert.Equal(12, couple.Level);
        Assert.True(couple.girl[10].activeSelf);
        StartRun();
        couple.barFillAmount = -0.5f;
        couple.amount = 1f;
        Frame.Tick(1 / 60f);
        Assert.Equal(11, couple.Level);
        Assert.True(couple.girl[10].activeSelf);
    }

    [Theory]
    [InlineData(true, ScriptedAds.Rewarded.ready, true)]
    [InlineData(true, ScriptedAds.Rewarded.skip, false)]
    [InlineData(false, ScriptedAds.Rewarded.ready, true)]
    [InlineData(false, ScriptedAds.Rewarded.fail, false)]
    public void A_reward_button_grants_only_a_watched_video_and_slides_away(bool fever, ScriptedAds.Rewarded outcome, bool granted)
    {
        fakes.ads.rewarded = outcome;
        BootWith(3);
        Frame.RunSeconds(1f);
        AdsManager.instance.interstitialTimer = 50f;
        var button = (RectTransform)GameObject.Find(fever ? CoupleBehaviour.FeverButtonName : CoupleBehaviour.UpgradeButtonName).transform;
        float shownX = button.anchoredPosition.X;
        if (fever) couple.FeverModeRequestRewarded(); else couple.CoupleUpgradeRequestRewarded();
        Frame.RunSeconds(0.5f);

        Assert.Equal(granted, fever ? couple.isFever : couple.Level == 5);
        Assert.Equal(granted, AdsManager.instance.interstitialTimer < 1f);
        Assert.Equal(granted, button.anchoredPosition.X != shownX);
    }
}
