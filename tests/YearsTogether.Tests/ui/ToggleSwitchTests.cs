namespace YearsTogether.Tests.ui;

/// <summary>The settings panel's switches and the start screen's haptics button.</summary>
public class ToggleSwitchTests : GameTest
{
    private static ToggleController Haptics => GameObject.Find("SettingsPanel").GetComponentInChildren<ToggleController>();
    private static Vector2 Centre(GameObject go) => UiSpace.CanvasToScreen(((RectTransform)go.Transform).GetCanvasRect().Center);

    private void OpenSettings()
    {
        Frame.RunSeconds(0.6f);
        Tap(Centre(GameObject.Find("SettingsButton")));
        Frame.Run(2);
    }

    // frames until the switch's state flips after a tap
    private int FramesToFlip(ToggleController toggle)
    {
        bool before = toggle.IsOn;
        Tap(Centre(toggle.GameObject));
        int frames = 1;
        while (toggle.IsOn == before && frames < 600) { Frame.Tick(1 / 60f); frames++; }
        return frames;
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Opening_the_panel_puts_the_handle_at_the_side_of_the_setting(bool vibration)
    {
        Fakes.Save.Stored = new System.Text.Json.Nodes.JsonObject { ["isVibration"] = vibration };
        BootAt(2);
        OpenSettings();
        var toggle = Haptics;
        // half the 200-unit track less 0.6 of the 74-unit handle
        Assert.Equal(vibration ? 55.6f : -55.6f, toggle.Handle.AnchoredPosition.X, 3);
        Assert.Equal(vibration ? "toggleOn" : "toggleOff", toggle.ToggleBgImage.Sprite);
        Assert.Equal(vibration, toggle.IsOn);
    }

    [Fact]
    public void A_slide_takes_about_one_over_speed_and_swaps_the_track_at_its_first_frame()
    {
        BootAt(2);
        OpenSettings();
        var toggle = Haptics;
        Assert.True(toggle.IsOn);
        Input.Press(Centre(toggle.GameObject));
        Frame.Tick(1 / 60f);
        Input.Release();
        Frame.Tick(1 / 60f);
        Assert.Equal("toggleOff", toggle.ToggleBgImage.Sprite);
        Assert.True(toggle.Handle.AnchoredPosition.X < 55.6f);
        int frames = 2;
        while (toggle.IsOn && frames < 600) { Frame.Tick(1 / 60f); frames++; }
        // speed 4: a quarter of a second, and the frame the progress passes 1
        Assert.InRange(frames, 15, 18);
        Assert.Equal(-55.6f, toggle.Handle.AnchoredPosition.X, 3);
        Assert.False(SaveManager.Instance.IsVibration);
        Assert.False(Fakes.Haptics.Enabled);
    }

    [Fact]
    public void A_tap_during_a_slide_changes_nothing_and_the_state_flips_once()
    {
        BootAt(2);
        OpenSettings();
        var toggle = Haptics;
        Tap(Centre(toggle.GameObject));
        Tap(Centre(toggle.GameObject));
        Frame.RunSeconds(0.6f);
        Assert.False(toggle.IsOn);
        Assert.Equal(-55.6f, toggle.Handle.AnchoredPosition.X, 3);
    }

    [Fact]
    public void Two_switches_sliding_at_once_share_and_advance_the_same_progress()
    {
        BootAt(2);
        OpenSettings();
        var first = Haptics;
        var second = GameObject.Instantiate(first.GameObject, first.Transform.Parent).GetComponent<ToggleController>();
        second.SetupToggle();
        Frame.Run(2);
        first.Switching();
        second.Switching();
        int frames = 0;
        while (first.IsOn && second.IsOn && frames < 600) { Frame.Tick(1 / 60f); frames++; }
        // each switch adds its step to the one progress, so the first to pass 1 gets there in half the time
        Assert.InRange(frames, 7, 9);
    }

    [Fact]
    public void The_slide_goes_on_while_the_game_is_paused()
    {
        BootAt(2);
        Tap(OpenGround);
        Input.KeyDown(Key.Escape);
        Frame.Tick(1 / 60f);
        Input.KeyUp(Key.Escape);
        Frame.Tick(1 / 60f);
        Tap(Centre(GameObject.Find("PauseCanvas").Transform.Find("PausePanel/Card/SettingsButton").GameObject));
        Frame.Run(2);
        Assert.True(FramesToFlip(Haptics) < 30);
    }

    [Fact]
    public void Turning_haptics_on_plays_one_success_and_turning_them_off_plays_none()
    {
        BootAt(2);
        var button = GameObject.Find("HapticsButton");
        Frame.RunSeconds(0.2f);
        Tap(Centre(button));
        Assert.False(SaveManager.Instance.IsVibration);
        Assert.False(Fakes.Haptics.Enabled);
        Assert.Equal("hapticsOff", button.GetComponent<Image>().Sprite);
        Assert.Empty(Fakes.Haptics.Played);

        Tap(Centre(button));
        Assert.True(SaveManager.Instance.IsVibration);
        Assert.True(Fakes.Haptics.Enabled);
        Assert.Equal("hapticsOn", button.GetComponent<Image>().Sprite);
        Assert.Equal(new[] { HapticKind.Success }, Fakes.Haptics.Played);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_first_tap_slides_the_haptics_button_off_whatever_its_state(bool vibration)
    {
        Fakes.Save.Stored = new System.Text.Json.Nodes.JsonObject { ["isVibration"] = vibration };
        BootAt(2);
        Assert.Equal(vibration, Fakes.Haptics.Enabled);
        Tap(OpenGround);
        Frame.RunSeconds(0.35f);
        var button = GameObject.Find("HapticsButton");
        Assert.Equal(591f, ((RectTransform)button.Transform).AnchoredPosition.X, 3);
        Assert.False(button.GetComponent<VibrationSettings>().Enabled);
        Assert.True(((RectTransform)button.Transform).GetCanvasRect().Min.X > 1080f);
    }
}
