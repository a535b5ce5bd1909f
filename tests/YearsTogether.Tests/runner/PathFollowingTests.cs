namespace YearsTogether.Tests.runner;

public class PathFollowingTests : GameTest
{
    private static PathFollower Couple => CoupleMovementSpline.Instance.CoupleFollower;
    private static Camera Cam => CameraFollowSpline.Instance.Cam;
    private static readonly Vector2 Centre = new(540, 700);

    // drags finger 0 sideways by `pixels` per frame for `frames` frames
    private void Drag(float pixels, int frames)
    {
        if (!Input.IsDown()) { Input.Press(Centre); Frame.Tick(1 / 60f); }
        for (int i = 0; i < frames; i++)
        {
            Input.Move(Input.PositionOf() + new Vector2(pixels, 0));
            Frame.Tick(1 / 60f);
        }
    }

    [Fact]
    public void Followers_stand_still_and_drags_do_nothing_before_the_first_tap()
    {
        BootAt(3);
        float at = Couple.Distance;
        Input.Press(new Vector2(540, 1850)); // the top fifth: no start
        Frame.Tick(1 / 60f);
        Drag(40, 20);
        Assert.Equal(at, Couple.Distance);
        Assert.Equal(0f, Couple.MotionOffset.X);
    }

    [Fact]
    public void The_run_carries_all_three_followers_at_the_walking_speed_and_the_car_speed()
    {
        BootAt(3);
        Tap(OpenGround);
        float start = Couple.Distance;
        Frame.RunSeconds(1f);
        Assert.InRange(Couple.Distance - start, 13.5f - 0.5f, 13.5f + 0.5f);

        CoupleBehaviour.Instance.IsCar = true;
        Frame.Tick(1 / 60f);
        foreach (var f in new[] { Couple, CoupleMovementSpline.Instance.CameraFollower, CoupleMovementSpline.Instance.CubeFollower })
            Assert.Equal(17.5f, f.FollowSpeed);
    }

    // a drag across the whole view swerves by 540 / 60 × 0.7: what a 540-wide view at 60 fps gave when the swerve was tuned
    private const float SwervePerViewWidth = 6.3f;

    [Fact]
    public void A_drag_swerves_by_its_share_of_the_view_width_and_stops_exactly_at_the_limit()
    {
        BootAt(3);
        Tap(OpenGround);
        Drag(108, 1); // the press frame is Began, then one Moved frame
        Assert.Equal(0.1f * SwervePerViewWidth, Couple.MotionOffset.X, 4);
        Drag(120, 40);
        Assert.Equal(3f, Couple.MotionOffset.X);
        Drag(-108, 1);
        Assert.Equal(3f - 0.1f * SwervePerViewWidth, Couple.MotionOffset.X, 4);
        Input.Release();
        Frame.Run(30);
        Assert.Equal(3f - 0.1f * SwervePerViewWidth, Couple.MotionOffset.X, 4); // never recentred
    }

    public static TheoryData<int, int> FrameRatesAndViewWidths()
    {
        var data = new TheoryData<int, int>();
        foreach (int fps in new[] { 22, 45, 60, 144, 300 })
            foreach (int width in new[] { 540, 1080 })
                data.Add(fps, width);
        return data;
    }

    [Theory]
    [MemberData(nameof(FrameRatesAndViewWidths))]
    public void The_same_drag_swerves_the_same_at_any_frame_rate_and_view_size(int fps, int width)
    {
        Input.ScreenSize = new Vector2(width, width * 16f / 9f);
        BootAt(3);
        var start = new Vector2(width * 0.5f, width * 0.6f);
        Tap(start);

        // the finger crosses a fifth of the view in half a second, sampled at the frame rate
        float dt = 1f / fps, seconds = 0.5f, share = 0.2f;
        Input.Press(start);
        Frame.Tick(dt);
        int frames = (int)MathF.Ceiling(seconds * fps);
        for (int i = 1; i <= frames; i++)
        {
            Input.Move(start + new Vector2(width * share * MathF.Min(i * dt / seconds, 1f), 0));
            Frame.Tick(dt);
        }
        Input.Release();
        Frame.Tick(dt);

        float expected = share * SwervePerViewWidth;
        Assert.InRange(Couple.MotionOffset.X, expected * 0.98f, expected * 1.02f);
    }

    [Fact]
    public void Resting_fingers_and_a_second_finger_do_not_swerve()
    {
        BootAt(3);
        Tap(OpenGround);
        Input.Press(Centre);
        Frame.Run(10); // Began, then Stationary
        Input.Press(new Vector2(900, 700), fingerId: 1);
        for (int i = 0; i < 10; i++) { Input.Move(new Vector2(900 + i * 30, 700), fingerId: 1); Frame.Tick(1 / 60f); }
        Assert.Equal(0f, Couple.MotionOffset.X);
    }

    [Theory]
    [InlineData(2.5f, true, 65f)]
    [InlineData(-2.5f, true, 65f)]
    [InlineData(2.6f, true, 80f)]
    [InlineData(-2.6f, true, 80f)]
    [InlineData(2.6f, false, 65f)] // the far right widens only while riding the path
    [InlineData(-2.6f, false, 80f)]
    public void The_view_eases_toward_its_goal_by_the_swerve(float x, bool riding, float goal)
    {
        BootAt(3);
        CameraFollowSpline.Instance.Follow = riding;
        Couple.MotionOffset = new Vector2(x, 0);
        Cam.FieldOfView = 70f;
        Frame.Tick(1 / 60f);
        Assert.Equal(70f + (goal - 70f) / 60f, Cam.FieldOfView, 3);
        Frame.RunSeconds(10f);
        Assert.Equal(goal, Cam.FieldOfView, 1);
    }

    [Fact]
    public void After_the_finish_the_camera_settles_at_its_offset_above_and_behind_the_couple()
    {
        BootAt(3);
        Tap(OpenGround);
        Frame.RunSeconds(0.5f);
        var camFollow = CameraFollowSpline.Instance;
        CoupleBehaviour.Instance.FinishMove();
        Assert.Equal(75f, Cam.FieldOfView);
        Frame.RunSeconds(2f);
        var goal = camFollow.CoupleTarget.Position + camFollow.Offset;
        Assert.True(Vector3.Distance(goal, camFollow.Transform.Position) < 0.05f);
        Assert.Equal(45f, camFollow.Transform.EulerAngles.X, 1);
        Assert.False(CoupleMovementSpline.Instance.CameraFollower.Enabled);
    }

    [Fact]
    public void Car_motion_lowers_and_raises_the_couple_by_0_4_keeping_the_swerve()
    {
        BootAt(3);
        Couple.MotionOffset = new Vector2(1.5f, 0.2f);
        CoupleMovementSpline.Instance.CarMotion();
        Assert.Equal(new Vector2(1.5f, 0.2f - 0.4f), Couple.MotionOffset);
        CoupleMovementSpline.Instance.CarExitMotion();
        Assert.Equal(1.5f, Couple.MotionOffset.X);
        Assert.Equal(0.2f, Couple.MotionOffset.Y, 5);
    }
}
