namespace YearsTogether.Tests.runner;

public class CoupleProgressionTests : RunnerTest
{
    private void Started(int level)
    {
        BootWith(1);
        StartRun();
        SetLevel(level);
        Fakes.Haptics.Played.Clear();
    }

    [Theory]
    // level, bar, room left, the change (+ good, - bad); expected level, bar and haptic
    [InlineData(1, 0f, 2f, -0.5f, 1, 0f, null)]   // the floor: held at 0, no haptic
    [InlineData(10, 1f, 1f, 2f, 10, 2f, null)]    // the ceiling: held at 2
    [InlineData(3, 1.5f, 0.5f, 1f, 4, 0.5f, HapticKind.Success)]    // overflow carried into the new bar
    [InlineData(4, 0f, 2f, -1f, 3, 1.35f, HapticKind.Failure)]      // level-down refills by the size of the loss
    [InlineData(4, 0f, 2f, -2f, 3, 0.5f, HapticKind.Failure)]
    [InlineData(4, 0f, 2f, -0.25f, 3, 1.75f, HapticKind.Failure)]
    public void One_change_settles_in_the_next_frame(int level, float bar, float room, float change,
        int expectedLevel, float expectedBar, HapticKind? haptic)
    {
        Started(level);
        Couple.BarFillAmount = bar;
        Couple.AvailableAmount = room;
        Couple.Amount = Math.Abs(change);
        if (change > 0) Couple.BarController(); else Couple.RedBarController();
        Frame.Tick(1 / 60f);
        Assert.Equal(expectedLevel, Couple.Level);
        Assert.Equal(expectedBar, Couple.BarFillAmount, 4);
        Assert.Equal(haptic == null ? Array.Empty<HapticKind>() : new[] { haptic.Value }, Fakes.Haptics.Played);
        Assert.True(Couple.Girl[expectedLevel].ActiveSelf && Couple.Boy[expectedLevel].ActiveSelf);
        Assert.Equal(CoupleLevelDisplay.Rows[expectedLevel - 1].Label, Couple.LevelTxt.Text);
    }

    [Fact]
    public void A_big_gain_climbs_one_level_per_frame_up_to_10()
    {
        Started(3);
        Couple.BarFillAmount = 1.5f;
        Couple.AvailableAmount = 0.5f;
        Couple.Amount = 5f;
        Couple.BarController();
        var seen = new List<(int, float)>();
        for (int i = 0; i < 8; i++)
        {
            Frame.Tick(1 / 60f);
            seen.Add((Couple.Level, MathF.Round(Couple.BarFillAmount, 3)));
        }
        Assert.Equal(new[] { (4, 4.5f), (5, 4f), (6, 3.5f), (7, 3f), (8, 2.5f), (9, 2f), (10, 1.5f), (10, 1.5f) }, seen);
        Assert.Equal("Big Family", Couple.LevelText.Text);
        Assert.True(Couple.ChildBoy.ActiveSelf && Couple.ChildGirl.ActiveSelf);
    }

    [Fact]
    public void A_tiny_loss_keeps_falling_a_level_a_frame_down_to_1()
    {
        Started(5);
        Couple.Amount = 0.03f;
        Couple.RedBarController();
        Frame.Run(6);
        Assert.Equal(1, Couple.Level);
        Assert.Equal(0f, Couple.BarFillAmount);
        Assert.Equal(4, Fakes.Haptics.Played.Count(k => k == HapticKind.Failure));
    }

    [Fact]
    public void Before_the_tap_level_1_keeps_its_own_title_and_the_tap_applies_the_table()
    {
        BootWith(1);
        Couple.LevelText.Text = "scene title";
        Couple.BarCheck();
        Assert.Equal("scene title", Couple.LevelText.Text);
        StartRun();
        Assert.Equal("Regular", Couple.LevelText.Text);
        Assert.True(Couple.CoupleAnimator.GetBool("levelZero") && Couple.CoupleAnimator.GetBool("run"));
    }

    [Fact]
    public void After_the_finish_the_bar_drains_and_a_level_up_turns_the_couple_in_place()
    {
        BootWith(1);
        StartRun();
        SetLevel(4);
        Couple.FinishMove();
        Couple.Bar.FillAmount = 1f;
        Frame.RunSeconds(1f);
        Assert.Equal(1f - 0.6f, Couple.Bar.FillAmount, 1);

        Couple.BarFillAmount = 2.2f;
        Couple.Amount = 0f;
        Frame.Tick(1 / 60f);
        Assert.Equal(5, Couple.Level);
        Assert.Equal("LVL 4", Couple.LevelTxt.Text); // frozen after the finish
    }
    [Theory]
    [InlineData(22)]
    [InlineData(60)]
    [InlineData(144)]
    [InlineData(300)]
    public void The_bar_eases_toward_a_gain_at_the_same_pace_at_any_frame_rate(int fps)
    {
        // the whole level runs at this frame rate, its first frame included
        float dt = 1f / fps;
        Fakes.Prefs.SetInt(SceneManagement.LevelKey, 3);
        GameHost.Boot();
        Engine.Input.Source = Input;
        Assert.True(Frame.RunUntil(() => GameManager.Instance.Alive() && SceneManager.ActiveScene.Name == "Game", 10 * fps / 60 + 10, dt));
        Frame.Run(2, dt);
        StartRun();
        Couple.BarFillAmount = 1f;
        Couple.Bar.FillAmount = 0f;

        Frame.RunSeconds(0.5f, dt);

        // half a second at 60 fps brings the shown bar to 0.32 of a half-full bar's 0.5
        Assert.InRange(Couple.Bar.FillAmount, 0.31f, 0.33f);
    }
}
