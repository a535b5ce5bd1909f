/*
 * Drives the game with simulated gamepad input and checks steering, pausing and button focus.
 * Tests boot through BootWithGamepad, or plug the pad in later when that is the point, then send
 * presses with Press and let frames run so the game can respond. Results are read from the live
 * follower, the pause menu and the focused button. Since input is sampled by frame, each change of
 * input needs a frame after it before anything is asserted.
 */
using YearsTogether.Tests.runner;

namespace YearsTogether.Tests.frame;

/// <summary>The game played with a scripted gamepad through the input layer, on a straight test path.</summary>
public class GamepadTests : RunnerTest
{
    // the road is 6 units across (3 either side); a full push should cross it in about 0.7 s
    private const float RoadWidth = 6f, CrossingSeconds = 0.7f;

    /// <summary>
    /// Looked up at each use, so it follows the current instance instead of holding one from an
    /// earlier boot.
    /// </summary>
    private static PathFollower Follower => CoupleMovementSpline.Instance.CoupleFollower;
    private static Button Focused => ButtonFocus.Focused;

    /// <summary>
    /// The button is held for one frame and released for one, so both changes are seen and the same
    /// button can be pressed again at once. A press moves the game on by two frames, a thirtieth of
    /// a second.
    /// </summary>
    private void Press(GamepadButtons button)
    {
        Input.GamepadButtonDown(button);
        Frame.Tick(1 / 60f);
        Input.GamepadButtonUp(button);
        Frame.Tick(1 / 60f);
    }

    // presses the d-pad that way until the focus is where wanted, or gives up
    private bool MoveFocusUntil(GamepadButtons direction, Func<Button, bool> reached, int presses = 10)
    {
        // The target is tested before each press, so nothing is pressed if the focus is already
        // there. No focus counts as not reached, which lets the first press merely bring the focus
        // up. The return line tests once more to count the last press.
        for (int i = 0; i < presses && !(Focused != null && reached(Focused)); i++) Press(direction);
        return Focused != null && reached(Focused);
    }

    private void BootWithGamepad()
    {
        BootWith(3);
        Input.PlugInGamepad();
        // One frame lets the game notice the gamepad before a test presses anything.
        Frame.Tick(1 / 60f);
    }

    [Fact]
    public void A_taps_to_start_the_run()
    {
        BootWithGamepad();
        Press(GamepadButtons.South);
        Assert.True(GameManager.Instance.IsPlaying);
        Assert.Equal(1, Fakes.Analytics.Count("level_started"));
        float at = Follower.Distance;
        Frame.RunSeconds(0.5f);
        // More than 5 units in half a second shows a real run and not a slight drift.
        Assert.True(Follower.Distance > at + 5f);
    }

    /// <summary>
    /// Each row uses either the stick or the d-pad. Rows with the same push at different frame
    /// rates must end at the same offset, so a step that ignored the frame time would fail.
    /// </summary>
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
        Input.PlugInGamepad();
        Input.PushStick(new Vector2(stick, 0f));
        Input.GamepadButtonDown(dpad);

        // held for a third of a second, sampled at the frame rate
        float dt = 1f / fps;
        // The division is exact for the rates used: 30, 60 and 144 give 10, 20 and 48 frames, each
        // a third of a second. A rate not divisible by 3 would be held for less and miss the
        // expected offset.
        Frame.Run(fps / 3, dt);
        Input.PushStick(Vector2.Zero);
        Input.GamepadButtonUp(dpad);
        // Ten more frames with nothing held: the offset must stay where the push left it, neither
        // gliding on nor returning to the middle.
        Frame.Run(10, dt);

        // A full push gives 6 / 0.7 / 3, about 2.86 units, just inside the road's edge at 3, so
        // the edge does not cut the result short. Half a push gives about 1.43.
        float expected = push * RoadWidth / CrossingSeconds / 3f;
        // Min and Max put the bounds in order for a push to the left: for -1.43 the 1.02 bound,
        // about -1.46, is the lower one.
        Assert.InRange(Follower.MotionOffset.X, Math.Min(expected * 0.98f, expected * 1.02f), Math.Max(expected * 0.98f, expected * 1.02f));
        // the d-pad steers in the run: it shows no button focus
        Assert.Null(Focused);
    }

    [Fact]
    public void A_full_push_crosses_the_road_in_about_seven_tenths_of_a_second_and_stops_at_its_edge()
    {
        BootWithGamepad();
        Press(GamepadButtons.South);
        Input.PushStick(new Vector2(-1f, 0f));
        Frame.RunSeconds(1f);
        // One second is far longer than the 0.35 needed from the middle to the edge, so the offset
        // must rest on the edge exactly.
        Assert.Equal(-RoadWidth / 2f, Follower.MotionOffset.X);

        Input.PushStick(new Vector2(1f, 0f));
        // Timing starts from the left edge, so the stretch measured is the full width of the road.
        float start = Time.Now;
        Assert.True(Frame.RunUntil(() => Follower.MotionOffset.X >= RoadWidth / 2f, 120));
        Assert.InRange(Time.Now - start, 0.65f, 0.75f);
    }

    [Fact]
    public void Start_pauses_and_resumes_like_Esc()
    {
        BootWithGamepad();
        Press(GamepadButtons.South);
        Press(GamepadButtons.Start);
        Assert.True(PauseMenu.Instance.IsPaused);
        // Taken after the pause is in force, so the distance can be required to stay exactly
        // equal.
        float at = Follower.Distance;
        Frame.RunSeconds(0.5f);
        Assert.Equal(at, Follower.Distance);
        Press(GamepadButtons.Start);
        Assert.False(PauseMenu.Instance.IsPaused);
        Frame.RunSeconds(0.5f);
        Assert.True(Follower.Distance > at);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Pulling_the_gamepad_out_pauses_a_game_under_way_and_nothing_else(bool underWay)
    {
        BootWithGamepad();
        if (underWay) Press(GamepadButtons.South);
        Frame.RunSeconds(0.3f);
        Input.UnplugGamepad();
        Frame.Run(3);
        Assert.Equal(underWay, PauseMenu.Instance.IsPaused);
        // Pausing does not end the run: with a game under way, IsPaused and IsPlaying are both
        // true.
        Assert.Equal(underWay, GameManager.Instance.IsPlaying);
    }

    [Fact]
    public void The_pause_and_settings_panels_are_worked_with_the_d_pad_A_and_B()
    {
        BootWithGamepad();
        Press(GamepadButtons.South);
        Press(GamepadButtons.Start);
        // Opening the pause with Start shows no focus; it takes a d-pad press to bring it up.
        Assert.Null(Focused);

        // the first d-pad press shows the focus, on the button in the middle
        Press(GamepadButtons.DpadDown);
        Assert.Equal("ResumeButton", Focused?.Name);
        Press(GamepadButtons.DpadUp);
        Assert.Equal("SettingsButton", Focused?.Name);
        Press(GamepadButtons.South);
        var settings = SettingsPanel.Instance.Panel.Transform;
        Assert.True(settings.GameObject.ActiveSelf);
        Assert.True(Focused != null && Focused.Transform.IsChildOf(settings), "the focus stayed behind the settings panel");

        // up the panel to the sound switch, and A flips it
        Assert.True(MoveFocusUntil(GamepadButtons.DpadUp, b => b.Transform.Parent.Name == "SOUND"), "the d-pad never reached the sound switch");
        // Read before the press, so the test holds whether the sound starts on or off.
        bool muted = PlayerSettings.Current.Muted;
        Press(GamepadButtons.South);
        Frame.RunSeconds(0.5f); // the switch flips when its slide ends
        Assert.Equal(!muted, PlayerSettings.Current.Muted);

        // B closes the settings, then backs out of the pause
        Press(GamepadButtons.East);
        Assert.False(settings.GameObject.ActiveSelf);
        Assert.True(PauseMenu.Instance.IsPaused);
        // Closing the settings puts the focus on Resume, not on the Settings button that opened
        // them.
        Assert.Equal("ResumeButton", Focused?.Name);
        Press(GamepadButtons.East);
        Assert.False(PauseMenu.Instance.IsPaused);
        Assert.True(GameManager.Instance.IsPlaying);
    }

    [Fact]
    public void B_backs_out_of_the_pet_wheel_then_the_shop_and_a_click_hides_the_focus()
    {
        BootWithGamepad();
        var shop = GameObject.Find(ThemeShopScreen.OpenButtonName);
        // The shop is opened by a tap, so the d-pad has to bring up the focus by itself
        // afterwards.
        Tap(UiSpace.CanvasToScreen(((RectTransform)shop.Transform).GetCanvasRect().Center));
        var root = GameObject.Find("ThemeShop");
        Assert.NotNull(root);
        Frame.RunSeconds(0.5f);

        Assert.True(MoveFocusUntil(GamepadButtons.DpadDown, b => b.Name == "ShopPetWheelButton"), "the d-pad never reached the pet wheel button");
        Press(GamepadButtons.South);
        Frame.RunSeconds(0.5f);
        var wheel = PetWheelPanel.Instance;
        Assert.True(wheel.IsOpen);

        Press(GamepadButtons.East);
        Assert.False(wheel.IsOpen);
        Assert.True(root.ActiveSelf);
        Assert.NotNull(Focused);

        // the mouse takes over: the focus goes, and B with no panel left has nothing to press
        Tap(new Vector2(5, 5));
        Assert.Null(Focused);
        // B closes the shop even though no button is focused; it does not depend on the focus.
        Press(GamepadButtons.East);
        Assert.False(root.ActiveSelf);
        Press(GamepadButtons.East);
        // A further B on the bare start screen must not be taken for the tap that starts a run.
        Assert.False(GameManager.Instance.IsPlaying);
    }
}
