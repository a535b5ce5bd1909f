using YearsTogether.Tests.runner;

namespace YearsTogether.Tests.feel;

public class HitFeedbackTests : RunnerTest
{
    [Theory]
    [InlineData(HitKind.GoodGate, 0.5f, "+0.5 YEARS")]
    [InlineData(HitKind.GoodGate, 1f, "+1 YEAR")]
    [InlineData(HitKind.GoodGate, 3f, "+3 YEARS")]
    [InlineData(HitKind.RedGate, 1f, "-1 YEAR")]
    [InlineData(HitKind.RedGate, 0.25f, "-0.25 YEARS")]
    [InlineData(HitKind.GoodGate, 30f / 365f, "+0.08 YEARS")]
    [InlineData(HitKind.GoodGate, 1f / 365f, "+0.01 YEARS")]
    [InlineData(HitKind.PersonBeaten, CoupleBehaviour.PersonValue, "+0.67 YEARS")]
    [InlineData(HitKind.PersonStronger, CoupleBehaviour.PersonValue, "-0.67 YEARS")]
    [InlineData(HitKind.BrokenHeart, CoupleBehaviour.BrokenHeartValue, "-0.25 YEARS")]
    [InlineData(HitKind.Capsule, 0f, "POP!")]
    public void The_rising_text_gives_the_change_with_its_sign(HitKind kind, float years, string text)
    {
        Assert.Equal(text, FloatingNumber.Text(kind, years));
        var expected = kind == HitKind.Capsule ? FloatingNumber.Neutral : text.StartsWith('-') ? FloatingNumber.Loss : FloatingNumber.Gain;
        Assert.Equal(expected, FloatingNumber.ColorOf(kind));
    }

    [Fact]
    public void The_same_value_formats_once()
    {
        Assert.Same(FloatingNumber.Text(HitKind.GoodGate, 0.5f), FloatingNumber.Text(HitKind.GoodGate, 0.5f));
        Assert.NotEqual(FloatingNumber.Text(HitKind.GoodGate, 0.5f), FloatingNumber.Text(HitKind.RedGate, 0.5f));
    }

    private static List<(string text, Color color)> Rising() =>
        RunFeedback.Instance.Numbers.Labels.Where(l => l.GameObject.ActiveSelf).Select(l => (l.Text, l.Color.WithAlpha(1f))).ToList();

    [Fact]
    public void Each_thing_met_on_the_road_sends_up_its_number()
    {
        Fakes.Remote.Values["brokenHeart"] = true;
        BootWith(3,
            Gate(30, 6, "month"),
            Gate(60, 1, "year", red: true),
            Item("people", 90, "\"MyLevel\": 1"),
            Item("people", 120, "\"MyLevel\": 9"),
            Item("brokenHeart", 150),
            Item("capsule", 180));
        SetLevel(3);
        StartRun();

        (float at, string text, Color color)[] expected =
        {
            (31, "+0.5 YEARS", FloatingNumber.Gain),
            (61, "-1 YEAR", FloatingNumber.Loss),
            (91, "+0.67 YEARS", FloatingNumber.Gain),
            (121, "-0.67 YEARS", FloatingNumber.Loss),
            (151, "-0.25 YEARS", FloatingNumber.Loss),
            (181, "POP!", FloatingNumber.Neutral),
        };
        foreach (var (at, text, color) in expected)
        {
            WalkPast(at);
            Assert.Contains((text, color), Rising());
        }
    }

    [Fact]
    public void A_number_rises_fades_and_goes()
    {
        BootWith(3, Gate(30, 6, "month"));
        StartRun();
        WalkPast(31);
        var label = RunFeedback.Instance.Numbers.Labels.Single(l => l.GameObject.ActiveSelf);
        float y = label.Transform.Position.Y;
        Frame.RunSeconds(FloatingNumbers.Life * 0.8f);
        Assert.True(label.Transform.Position.Y > y + 1f);
        Assert.True(label.Color.A < 0.5f);
        Frame.RunSeconds(FloatingNumbers.Life * 0.3f);
        Assert.False(label.GameObject.ActiveSelf);
    }

    [Fact]
    public void A_level_up_shows_the_new_title_flashes_and_kicks_the_camera()
    {
        BootWith(1, Gate(30, 3, "year"));
        StartRun();
        var cam = CameraFollowSpline.Instance.Cam;
        WalkPast(29);
        float view = cam.FieldOfView;
        WalkPast(31);
        var banner = RunFeedback.Instance.Banner;
        Assert.Equal("FLIRTING!", banner.Title.Value);
        Assert.Equal(LevelBanner.UpCaption, banner.Caption.Value);
        Assert.True(banner.Group.Alpha > 0.9f);
        Assert.True(RunFeedback.Instance.Flash.Image.Enabled);
        Assert.True(cam.FieldOfView > view + RunFeedback.CameraKick * 0.5f);

        Frame.RunSeconds(LevelBanner.Shown + 0.1f);
        Assert.Equal(0f, banner.Group.Alpha);
        Assert.False(RunFeedback.Instance.Flash.Image.Enabled);
    }

    [Fact]
    public void Reduced_motion_keeps_the_banner_but_drops_the_flash_the_kick_and_the_squash()
    {
        Fakes.Prefs.SetInt(PlayerSettings.ReduceMotionKey, 1);
        BootWith(1, Gate(30, 3, "year"));
        StartRun();
        var cam = CameraFollowSpline.Instance.Cam;
        WalkPast(29);
        float view = cam.FieldOfView;
        WalkPast(30.5f);
        Assert.Equal("FLIRTING!", RunFeedback.Instance.Banner.Title.Value);
        Assert.False(RunFeedback.Instance.Flash.Image.Enabled);
        Assert.True(cam.FieldOfView <= view + 0.5f);
        Assert.Equal(Vector3.One, GateAt(0).Transform.LocalScale);
    }

    [Theory]
    [InlineData(0f, 1.5f)]
    [InlineData(0.35f, 1f)]
    [InlineData(2f, 1f)]
    public void The_banner_title_slams_in_and_settles(float age, float size) =>
        Assert.Equal(size, LevelBanner.PunchAt(age), 3);

    [Fact]
    public void A_level_down_says_so_with_the_lower_title()
    {
        BootWith(3, Gate(30, 3, "year", red: true));
        SetLevel(3);
        StartRun();
        WalkPast(31);
        Assert.Equal(LevelBanner.DownCaption, RunFeedback.Instance.Banner.Caption.Value);
        Assert.Equal("FLIRTING!", RunFeedback.Instance.Banner.Title.Value);
    }
    // swerved to an edge, the number rises halfway back toward the road's middle, so it stays on the screen
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(-1)]
    public void A_passed_gate_squashes_and_its_number_rises_ahead_of_the_couple_toward_the_middle(int side)
    {
        BootWith(3, Gate(30, 3, "year", offset: side * CoupleMovementSpline.SwerveLimit));
        StartRun();
        var follower = Couple.GetComponent<PathFollower>();
        if (side != 0)
        {
            Input.Press(OpenGround);
            Frame.Tick(1 / 60f);
            while (MathF.Abs(follower.MotionOffset.X) < CoupleMovementSpline.SwerveLimit - 0.01f)
            {
                Input.Move(Input.PositionOf() + new Vector2(side * 40f, 0f));
                Frame.Tick(1 / 60f);
            }
            Input.Release();
            Assert.Equal(side * CoupleMovementSpline.SwerveLimit, follower.MotionOffset.X, 2);
        }
        WalkPast(25f);
        Assert.DoesNotContain(RunFeedback.Instance.Numbers.Labels, l => l.GameObject.ActiveSelf);
        Assert.Equal(Vector3.One, GateAt(0).Transform.LocalScale);
        Assert.True(Frame.RunUntil(() => RunFeedback.Instance.Numbers.Labels.Any(l => l.GameObject.ActiveSelf), 30), "no number rose");
        var number = RunFeedback.Instance.Numbers.Labels.Single(l => l.GameObject.ActiveSelf).Transform.Position;
        var at = Couple.Transform.Position;
        Frame.Run(2);
        Assert.NotEqual(Vector3.One, GateAt(0).Transform.LocalScale);

        // three ahead along the path (+z, placed a frame's walk back), and halfway from the couple to the middle,
        // give or take the stagger
        Assert.InRange(number.Z - at.Z, 2.7f, 3.05f);
        float halfway = at.X - 0.5f * (at.X - 0f);
        Assert.InRange(number.X, halfway - 0.36f, halfway + 0.36f);
        Frame.RunSeconds(0.5f);
        Assert.Equal(Vector3.One, GateAt(0).Transform.LocalScale);
    }
}
