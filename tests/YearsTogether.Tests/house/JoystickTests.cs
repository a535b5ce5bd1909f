namespace YearsTogether.Tests.house;

public class JoystickTests : HouseTest
{
    private static RectTransform Base => Stick.Background;
    private static RectTransform Knob => Stick.Handle;
    private static float Radius => Base.SizeDelta.X * 0.5f;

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
        Assert.False(Base.GameObject.ActiveInHierarchy);
        var down = new Vector2(300, 600);
        Input.Press(down);
        Frame.Tick(1 / 60f);
        Assert.True(Base.GameObject.ActiveInHierarchy);
        Assert.Equal(down, Base.GetCanvasRect().Center);
        Assert.Equal(Vector2.Zero, Stick.Direction);

        Input.Move(down + new Vector2(dx, dy));
        Frame.Tick(1 / 60f);
        Assert.Equal(x, Stick.Direction.X, 4);
        Assert.Equal(y, Stick.Direction.Y, 4);
        Assert.Equal(Stick.Direction * Radius, Knob.AnchoredPosition);

        Input.Release();
        Frame.Tick(1 / 60f);
        Assert.False(Base.GameObject.ActiveInHierarchy);
        Assert.Equal(Vector2.Zero, Stick.Direction);

        // the finger gone, the keys drive it again
        Input.KeyDown(Key.Right);
        Frame.Run(2);
        Assert.Equal(Vector2.UnitX, Stick.Direction);
        Input.KeyUp(Key.Right);
    }

    [Fact]
    public void The_joystick_waits_hidden_until_the_finish_and_takes_only_the_lower_screen()
    {
        BootWith(3);
        Assert.False(Stick.GameObject.ActiveInHierarchy);
        StartRun();
        Couple.FinishMove();
        Frame.Tick(1 / 60f);
        Assert.True(Stick.GameObject.ActiveInHierarchy);

        // the upper screen is left to the bars and labels
        Input.Press(new Vector2(540, 1700));
        Frame.Tick(1 / 60f);
        Assert.False(Base.GameObject.ActiveInHierarchy);
    }

    [Fact]
    public void The_play_interface_stays_on_top_of_the_joystick()
    {
        BootToHouse();
        var done = (RectTransform)Couple.DoneButton.Transform;
        var hit = EventSystem.Raycast(UiSpace.CanvasToScreen(done.GetCanvasRect().Center));
        Assert.NotNull(hit);
        Assert.True(hit.Transform.IsChildOf(done), $"the done button's centre hit {hit.Name}");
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
        foreach (var k in keys) Input.KeyDown(k);
        Frame.Run(3);
        Assert.Equal(x, Stick.Direction.X, 4);
        Assert.Equal(y, Stick.Direction.Y, 4);
        bool moving = x != 0f || y != 0f;
        Assert.Equal(moving, FloatingJoystick.Held());
        // walking with the keys shows no joystick
        Assert.False(Base.GameObject.ActiveInHierarchy);
        Assert.Equal(x * 4.4f, Body.Velocity.X, 3);
        Assert.Equal(y * 4.4f, Body.Velocity.Z, 3);

        foreach (var k in keys) Input.KeyUp(k);
        Frame.Run(2);
        Assert.False(Base.GameObject.ActiveInHierarchy);
        Assert.Equal(0f, Body.Velocity.Length(), 3);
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
        Input.PlugInGamepad();
        Input.PushStick(new Vector2(stickX, stickY));
        Input.GamepadButtonDown(dpad);
        Frame.Run(3);
        Assert.Equal(x, Stick.Direction.X, 4);
        Assert.Equal(y, Stick.Direction.Y, 4);
        Assert.False(Base.GameObject.ActiveInHierarchy);
        Assert.Equal(x * 4.4f, Body.Velocity.X, 3);
        Assert.Equal(y * 4.4f, Body.Velocity.Z, 3);

        Input.PushStick(Vector2.Zero);
        Input.GamepadButtonUp(dpad);
        Frame.Run(2);
        Assert.Equal(0f, Body.Velocity.Length(), 3);
    }
}
