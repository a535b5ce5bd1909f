namespace YearsTogether.Tests.house;

public class JoystickTests : HouseTest
{
    private static RectTransform Base => stick.background;
    private static RectTransform Knob => stick.handle;
    private static float Radius => Base.sizeDelta.X * 0.5f;

    [Theory]
    // within the base the direction is the offset over the radius; beyond it, of length 1
    [InlineData(80f, 0f, 0.5f, 0f)]
    [InlineData(0f, -120f, 0f, -0.75f)]
    [InlineData(0f, 400f, 0f, 1f)]
    [InlineData(-300f, -300f, -0.70711f, -0.70711f)]
    // a finger that has not moved past the drag threshold has no direction yet
    [InlineData(6f, 0f, 0f, 0f)]
    public void The_base_appears_under_the_finger_and_the_knob_follows_it_within_the_base(float dx, float dy, float x, float y)
    {
        BootToHouse();
        Assert.False(Base.gameObject.activeInHierarchy);
        var down = new Vector2(300, 600);
        input.Press(down);
        Frame.Tick(1 / 60f);
        Assert.True(Base.gameObject.activeInHierarchy);
        Assert.Equal(down, Base.GetCanvasRect().center);
        Assert.Equal(Vector2.Zero, stick.Direction);

        input.Move(down + new Vector2(dx, dy));
        Frame.Tick(1 / 60f);
        Assert.Equal(x, stick.Direction.X, 4);
        Assert.Equal(y, stick.Direction.Y, 4);
        Assert.Equal(stick.Direction * Radius, Knob.anchoredPosition);

        input.Release();
        Frame.Tick(1 / 60f);
        Assert.False(Base.gameObject.activeInHierarchy);
        Assert.Equal(Vector2.Zero, stick.Direction);
    }

    [Fact]
    public void The_joystick_waits_hidden_until_the_finish_and_takes_only_the_lower_screen()
    {
        BootWith(3);
        Assert.False(stick.gameObject.activeInHierarchy);
        StartRun();
        couple.FinishMove();
        Frame.Tick(1 / 60f);
        Assert.True(stick.gameObject.activeInHierarchy);

        // the upper screen is left to the bars and labels
        input.Press(new Vector2(540, 1700));
        Frame.Tick(1 / 60f);
        Assert.False(Base.gameObject.activeInHierarchy);
    }

    [Fact]
    public void The_play_interface_stays_on_top_of_the_joystick()
    {
        BootToHouse();
        var done = (RectTransform)couple.doneButton.transform;
        var hit = EventSystem.Raycast(UiSpace.CanvasToScreen(done.GetCanvasRect().center));
        Assert.NotNull(hit);
        Assert.True(hit.transform.IsChildOf(done), $"the done button's centre hit {hit.name}");
    }

    [Theory]
    [InlineData(new[] { Key.Up }, 0f, 1f)]
    [InlineData(new[] { Key.S }, 0f, -1f)]
    [InlineData(new[] { Key.A }, -1f, 0f)]
    [InlineData(new[] { Key.Right, Key.W }, 0.70711f, 0.70711f)]
    [InlineData(new[] { Key.Left, Key.Right }, 0f, 0f)]
    public void The_arrow_keys_and_WASD_drive_it_too(Key[] keys, float x, float y)
    {
        BootToHouse();
        foreach (var k in keys) input.KeyDown(k);
        Frame.Run(3);
        Assert.Equal(x, stick.Direction.X, 4);
        Assert.Equal(y, stick.Direction.Y, 4);
        bool moving = x != 0f || y != 0f;
        Assert.Equal(moving, FloatingJoystick.Held());
        // walking with the keys shows no joystick
        Assert.False(Base.gameObject.activeInHierarchy);
        Assert.Equal(x * 4.4f, body.velocity.X, 3);
        Assert.Equal(y * 4.4f, body.velocity.Z, 3);

        foreach (var k in keys) input.KeyUp(k);
        Frame.Run(2);
        Assert.False(Base.gameObject.activeInHierarchy);
        Assert.Equal(0f, body.velocity.Length(), 3);
    }

    [Theory]
    [InlineData(0.5f, 0f, GamepadButtons.None, 0.5f, 0f)]
    [InlineData(0f, -1f, GamepadButtons.None, 0f, -1f)]
    [InlineData(0.6f, 0.8f, GamepadButtons.None, 0.6f, 0.8f)]
    // the d-pad is left to the house's buttons
    [InlineData(0f, 0f, GamepadButtons.DpadRight, 0f, 0f)]
    public void A_gamepad_stick_walks_as_far_as_it_is_pushed(float stickX, float stickY, GamepadButtons dpad, float x, float y)
    {
        BootToHouse();
        input.PlugInGamepad();
        input.PushStick(new Vector2(stickX, stickY));
        input.GamepadButtonDown(dpad);
        Frame.Run(3);
        Assert.Equal(x, stick.Direction.X, 4);
        Assert.Equal(y, stick.Direction.Y, 4);
        Assert.False(Base.gameObject.activeInHierarchy);
        Assert.Equal(x * 4.4f, body.velocity.X, 3);
        Assert.Equal(y * 4.4f, body.velocity.Z, 3);

        input.PushStick(Vector2.Zero);
        input.GamepadButtonUp(dpad);
        Frame.Run(2);
        Assert.Equal(0f, body.velocity.Length(), 3);
    }
}
