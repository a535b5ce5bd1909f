namespace YearsTogether.Tests.house;

public class WalkingTests : HouseTest
{
    // the default walking speed: idleSpeed 220 per second of physics step, at 0.02 s a step
    private const float Speed = 220f * 0.02f;

    private void DragUp()
    {
        Input.Press(StickPoint);
        Frame.Tick(1 / 60f);
        Input.Move(StickPoint + new Vector2(0, 300));
        // a few frames, so at least one physics step runs
        Frame.Run(3);
    }

    // read back after a step, the contact with the floor leaves a speck of vertical velocity
    private static void Near(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-4f, $"expected {expected}, got {actual}");

    [Fact]
    public void A_drag_walks_the_couple_and_lifting_the_finger_stops_it_at_once()
    {
        BootToHouse();
        DragUp();
        Near(new Vector3(0, 0, Speed), Body.Velocity);
        Assert.True(Couple.CoupleAnimator.GetBool("run") && !Couple.CoupleAnimator.GetBool("idle"));

        // a finger held still off the centre keeps the walk going
        float z = Couple.Transform.Position.Z;
        Frame.RunSeconds(1f);
        Assert.Equal(Speed, Body.Velocity.Z, 3);
        Assert.InRange(Couple.Transform.Position.Z - z, Speed * 0.9f, Speed * 1.1f);

        // the very next physics step stops it (a frame of one step's length runs exactly one)
        Input.Release();
        Frame.Tick(Time.FixedDeltaTime);
        Near(Vector3.Zero, Body.Velocity);
        Assert.True(Couple.CoupleAnimator.GetBool("idle") && !Couple.CoupleAnimator.GetBool("run"));
    }

    [Fact]
    public void A_finger_with_no_direction_yet_leaves_the_velocity_as_it_was()
    {
        BootToHouse();
        var given = new Vector3(1.5f, 0f, -2f);
        Body.Velocity = given;
        Input.Press(StickPoint);
        Frame.Tick(1 / 60f);
        Frame.Tick(1 / 60f);
        Assert.Equal(Vector2.Zero, Stick.Direction);
        // the floor and the couple slide without friction, so only the stick could have changed it
        Assert.Equal(given.X, Body.Velocity.X, 3);
        Assert.Equal(given.Z, Body.Velocity.Z, 3);
    }

    [Fact]
    public void While_the_joystick_is_hidden_a_held_finger_keeps_the_last_velocity()
    {
        BootToHouse();
        DragUp();
        Walker.JoystickDisable();
        Assert.False(Stick.Transform.Parent.GameObject.ActiveSelf);
        Input.Move(StickPoint + new Vector2(300, 0));
        Frame.RunSeconds(0.5f);
        Assert.Equal(Speed, Body.Velocity.Z, 3);
        Assert.Equal(0f, Body.Velocity.X, 3);

        // shown again it waits hidden for the next touch, and a lift still stops the couple
        Walker.JoystickActivate();
        Frame.Tick(1 / 60f);
        Assert.True(Stick.IsActiveAndEnabled);
        Assert.False(Stick.Background.GameObject.ActiveSelf);
        Input.Release();
        Frame.Run(2);
        Near(Vector3.Zero, Body.Velocity);
    }

    [Theory]
    [InlineData(0.02f, 220f)]
    [InlineData(0.04f, 220f)]
    [InlineData(0.02f, 100f)]
    public void The_speed_is_the_direction_times_the_step_length_times_idleSpeed(float step, float idleSpeed)
    {
        Fakes.Remote.Values["idleSpeed"] = idleSpeed;
        BootToHouse();
        Time.FixedDeltaTime = step;
        Input.KeyDown(Key.Right);
        Frame.RunSeconds(0.2f);
        Near(new Vector3(step * idleSpeed, 0f, 0f), Body.Velocity);
    }

    [Theory]
    [InlineData(1, 13.5f)]
    [InlineData(2, 24.975f)]
    [InlineData(3, 34.729f)]
    public void Each_physics_step_closes_15_percent_of_the_turn_toward_the_walk(int steps, float yaw)
    {
        BootToHouse();
        Assert.Equal(0f, Couple.Transform.EulerAngles.Y, 2);
        Input.KeyDown(Key.D);
        // a frame of one step's length runs exactly one step, whatever was left over before
        for (int i = 0; i < steps; i++) Frame.Tick(Time.FixedDeltaTime);
        Assert.Equal(yaw, Couple.Transform.EulerAngles.Y, 1);
    }

    [Fact]
    public void Before_the_finish_the_joystick_does_not_walk_the_couple()
    {
        BootWith(3);
        StartRun();
        Input.KeyDown(Key.Right);
        Frame.RunSeconds(0.5f);
        Assert.False(Walker.JoystickControl);
        Assert.Equal(0f, Couple.GetComponent<PathFollower>().MotionOffset.X);
        Assert.Equal(0f, Couple.Transform.Position.X, 3);
    }
}
