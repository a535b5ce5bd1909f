using YearsTogether.Tests.runner;

namespace YearsTogether.Tests.ui;

/// <summary>The start screen's drag hint and the level banner (with the flash and the camera kick of a level up): each
/// shows when it should and is gone after.</summary>
public class StartAndBannerTests : RunnerTest
{
    private static LevelBanner Banner => RunFeedback.Instance.Banner;

    private static bool BannerSeen => Banner.Group.Alpha > 0f || Banner.Caption.Value != "" || Banner.Title.Value != "";

    // a good gate raises the couple a level, a red one at level 2 brings it back down
    [Theory]
    [InlineData(1, false, "LEVEL UP", "FLIRTING!")]
    [InlineData(2, true, "LEVEL DOWN", "REGULAR!")]
    public void The_level_banner_shows_the_change_then_leaves_nothing_on_screen(int start, bool red, string caption, string title)
    {
        BootWith(start, Gate(30, 3, "year", red));
        StartRun();
        if (start > 1) SetLevel(start);
        Assert.False(BannerSeen, "a banner before any change");
        float titleSize = Banner.Title.FontSize;
        WalkPast(29);
        var cam = CameraFollowSpline.Instance.Cam;
        float view = cam.FieldOfView;
        WalkPast(31);
        Assert.Equal(caption, Banner.Caption.Value);
        Assert.Equal(title, Banner.Title.Value);
        Assert.True(Banner.Group.Alpha > 0.9f);
        // warm words for a step up, coral for a step down; the title in the new level's own colour when it rises
        Assert.Equal(red ? Palette.Coral : Palette.Sun, Banner.Caption.Color);
        Assert.Equal(red ? Palette.Coral : CoupleLevelDisplay.Rows[1].TitleColor, Banner.Title.Color);
        // only a level up flashes and kicks the camera
        Assert.Equal(!red, RunFeedback.Instance.Flash.Image.Enabled);
        Assert.Equal(!red, cam.FieldOfView > view + RunFeedback.CameraKick * 0.5f);
        // the title is punched in, then settles at its own size
        Assert.NotEqual(titleSize, Banner.Title.FontSize);
        Frame.RunSeconds(0.4f);
        Assert.Equal(titleSize, Banner.Title.FontSize);

        Frame.RunSeconds(LevelBanner.Shown - 0.6f);
        Assert.True(Banner.Group.Alpha > 0f, "gone too soon");
        Frame.RunSeconds(0.3f);
        Assert.False(BannerSeen, "the banner stays after its time");
        Frame.RunSeconds(1f);
        Assert.False(BannerSeen, "the banner came back");
    }

    [Fact]
    public void With_less_motion_the_banner_shows_without_the_punch_or_the_camera_kick()
    {
        Fakes.Prefs.SetInt(PlayerSettings.ReduceMotionKey, 1);
        BootWith(1, Gate(30, 3, "year"));
        StartRun();
        float titleSize = Banner.Title.FontSize;
        WalkPast(29);
        var cam = CameraFollowSpline.Instance.Cam;
        float view = cam.FieldOfView;
        float furthest = 0f;
        WalkPast(30);
        for (int i = 0; i < 40 && Banner.Caption.Value == ""; i++) Frame.Tick(1 / 60f);
        Assert.Equal("LEVEL UP", Banner.Caption.Value);
        for (int i = 0; i < 30; i++)
        {
            furthest = MathF.Max(furthest, MathF.Abs(Banner.Title.FontSize - titleSize));
            Frame.Tick(1 / 60f);
        }
        Assert.Equal(0f, furthest);
        Assert.True(cam.FieldOfView <= view + 0.01f, "the view widened with less motion asked for");
    }

    [Theory]
    [InlineData(1, true)]
    [InlineData(3, true)]
    [InlineData(4, false)]
    [InlineData(12, false)]
    public void The_drag_hint_sweeps_on_the_first_levels_start_screen_and_leaves_at_the_first_tap(int level, bool shown)
    {
        BootWith(level);
        var hint = GameObject.Find("GameCanvas").Transform.Find("DragHint");
        Assert.Equal(shown, hint.GameObject.ActiveInHierarchy);
        if (!shown) return;

        var hand = (RectTransform)hint.Find("Hand");
        var seen = new HashSet<float>();
        float left = float.MaxValue, right = float.MinValue;
        // a whole sweep, out to each side and back, always on the screen
        for (int i = 0; i < 60 * 3; i++)
        {
            Frame.Tick(1 / 60f);
            seen.Add(MathF.Round(hand.AnchoredPosition.X / 20f));
            var onCanvas = hand.GetCanvasRect();
            left = MathF.Min(left, onCanvas.X);
            right = MathF.Max(right, onCanvas.X + onCanvas.Width);
        }
        Assert.True(seen.Count >= 3, "the hand does not sweep");
        var screen = UiSpace.ScreenRect;
        Assert.InRange(left, screen.X, screen.Center.X - 200f);
        Assert.InRange(right, screen.Center.X + 200f, screen.Max.X);

        StartRun();
        Assert.False(hint.GameObject.ActiveInHierarchy, "the hint stays past the first tap");
        Frame.RunSeconds(0.5f);
        Assert.False(hint.GameObject.ActiveInHierarchy);
    }
}
