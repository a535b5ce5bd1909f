using YearsTogether.Tests.runner;

namespace YearsTogether.Tests.frame;

/// <summary>The game played with a scripted gamepad through the input layer, on a straight test path.</summary>
public class GamepadTests : RunnerTest
{
    // the road is 6 units across (3 either side); a full push should cross it in about 0.7 s
    private const float RoadWidth = 6f, CrossingSeconds = 0.7f;

    private static PathFollower follower => CoupleMovementSpline.instance.coupleFollower;
    private static Button focused => ButtonFocus.focused;

    private void Press(GamepadButtons button)
    {
        input.GamepadButtonDown(button);
        Frame.Tick(1 / 60f);
        input.GamepadButtonUp(button);
        Frame.Tick(1 / 60f);
    }

    // presses the d-pad that way until the focus is where wanted, or gives up
    private bool MoveFocusUntil(GamepadButtons direction, Func<Button, bool> reached, int presses = 10)
    {
        for (int i = 0; i < presses && !(focused != null && reached(focused)); i++) Press(direction);
        return focused != null && reached(focused);
    }

    private void BootWithGamepad()
    {
        BootWith(3);
        input.PlugInGamepad();
        Frame.Tick(1 / 60f);
    }

    [Fact]
    public void A_taps_to_start_the_run()
    {
        BootWithGamepad();
        Press(GamepadButtons.South);
        Assert.True(GameManager.instance.isPlaying);
        Assert.Equal(1, fakes.analytics.Count("level_started"));
        float at = follower.distance;
        Frame.RunSeconds(0.5f);
        Assert.True(follower.distance > at + 5f);
    }

    [Theory]
    [InlineData(30, 1f, GamepadButtons.None, 1f)]
    [InlineData(144, 1f, GamepadButtons.None, 1f)]
    [InlineData(30, -0.5f, GamepadButtons.None, -0.5f)]
    [InlineData(144, -0.5f, GamepadButtons.None, -0.5f)]
    [InlineData(60, 0f, GamepadButtons.DpadLeft, -1f)]
    [InlineData(144, 0f, GamepadButtons.DpadRight, 1f)]
    public void A_gamepad_plugged_in_mid_run_swerves_as_far_as_it_is_pushed_at_any_frame_rate(int fps, float stick, GamepadButtons dpad, float push)
    {
        BootWith(3);
        StartRun();
        Frame.RunSeconds(0.2f);
        input.PlugInGamepad();
        input.PushStick(new Vector2(stick, 0f));
        input.GamepadButtonDown(dpad);

        // held for a third of a second, sampled at the frame rate
        float dt = 1f / fps;
        Frame.Run(fps / 3, dt);
        input.PushStick(Vector2.Zero);
        input.GamepadButtonUp(dpad);
        Frame.Run(10, dt);

        float expected = push * RoadWidth / CrossingSeconds / 3f;
        Assert.InRange(follower.motionOffset.X, Math.Min(expected * 0.98f, expected * 1.02f), Math.Max(expected * 0.98f, expected * 1.02f));
        // the d-pad steers in the run: it shows no button focus
        Assert.Null(focused);
    }

    [Fact]
    public void A_full_push_crosses_the_road_in_about_seven_tenths_of_a_second_and_stops_at_its_edge()
    {
        BootWithGamepad();
        Press(GamepadButtons.South);
        input.PushStick(new Vector2(-1f, 0f));
        Frame.RunSeconds(1f);
        Assert.Equal(-RoadWidth / 2f, follower.motionOffset.X);

        input.PushStick(new Vector2(1f, 0f));
        float start = Time.time;
        Assert.True(Frame.RunUntil(() => follower.motionOffset.X >= RoadWidth / 2f, 120));
        Assert.InRange(Time.time - start, 0.65f, 0.75f);
    }

    [Fact]
    public void Start_pauses_and_resumes_like_Esc()
    {
        BootWithGamepad();
        Press(GamepadButtons.South);
        Press(GamepadButtons.Start);
        Assert.True(PauseMenu.instance.isPaused);
        float at = follower.distance;
        Frame.RunSeconds(0.5f);
        Assert.Equal(at, follower.distance);
        Press(GamepadButtons.Start);
        Assert.False(PauseMenu.instance.isPaused);
        Frame.RunSeconds(0.5f);
        Assert.True(follower.distance > at);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Pulling_the_gamepad_out_pauses_a_game_under_way_and_nothing_else(bool underWay)
    {
        BootWithGamepad();
        if (underWay) Press(GamepadButtons.South);
        Frame.RunSeconds(0.3f);
        input.UnplugGamepad();
        Frame.Run(3);
        Assert.Equal(underWay, PauseMenu.instance.isPaused);
        Assert.Equal(underWay, GameManager.instance.isPlaying);
    }

    [Fact]
    public void The_pause_and_settings_panels_are_worked_with_the_d_pad_A_and_B()
    {
        BootWithGamepad();
        Press(GamepadButtons.South);
        Press(GamepadButtons.Start);
        Assert.Null(focused);

        // the first d-pad press shows the focus, on the button in the middle
        Press(GamepadButtons.DpadDown);
        Assert.Equal("ResumeButton", focused?.name);
        Press(GamepadButtons.DpadUp);
        Assert.Equal("SettingsButton", focused?.name);
        Press(GamepadButtons.South);
        var settings = SettingsPanel.instance.panel.transform;
        Assert.True(settings.gameObject.activeSelf);
        Assert.True(focused != null && focused.transform.IsChildOf(settings), "the focus stayed behind the settings panel");

        // up the panel to the sound switch, and A flips it
        Assert.True(MoveFocusUntil(GamepadButtons.DpadUp, b => b.transform.parent.name == "SOUND"), "the d-pad never reached the sound switch");
        bool muted = PlayerSettings.current.muted;
        Press(GamepadButtons.South);
        Frame.RunSeconds(0.5f); // the switch flips when its slide ends
        Assert.Equal(!muted, PlayerSettings.current.muted);

        // B closes the settings, then backs out of the pause
        Press(GamepadButtons.East);
        Assert.False(settings.gameObject.activeSelf);
        Assert.True(PauseMenu.instance.isPaused);
        Assert.Equal("ResumeButton", focused?.name);
        Press(GamepadButtons.East);
        Assert.False(PauseMenu.instance.isPaused);
        Assert.True(GameManager.instance.isPlaying);
    }

    [Fact]
    public void B_backs_out_of_the_pet_wheel_then_the_shop_and_a_click_hides_the_focus()
    {
        BootWithGamepad();
        var shop = GameObject.Find(ThemeShopScreen.OpenButtonName);
        Tap(UiSpace.CanvasToScreen(((RectTransform)shop.transform).GetCanvasRect().center));
        var root = GameObject.Find("ThemeShop");
        Assert.NotNull(root);
        Frame.RunSeconds(0.5f);

        Assert.True(MoveFocusUntil(GamepadButtons.DpadDown, b => b.name == "ShopPetWheelButton"), "the d-pad never reached the pet wheel button");
        Press(GamepadButtons.South);
        Frame.RunSeconds(0.5f);
        var wheel = PetWheelPanel.instance;
        Assert.True(wheel.isOpen);

        Press(GamepadButtons.East);
        Assert.False(wheel.isOpen);
        Assert.True(root.activeSelf);
        Assert.NotNull(focused);

        // the mouse takes over: the focus goes, and B with no panel left has nothing to press
        Tap(new Vector2(5, 5));
        Assert.Null(focused);
        Press(GamepadButtons.East);
        Assert.False(root.activeSelf);
        Press(GamepadButtons.East);
        Assert.False(GameManager.instance.isPlaying);
    }
}
