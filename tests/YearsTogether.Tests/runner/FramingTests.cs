namespace YearsTogether.Tests.runner;

/// <summary>What the run camera shows of the couple in a phone-shaped window and in wide ones.</summary>
public class FramingTests : RunnerTest
{
    // the widest title ("Big Family") reaches this far either side of its anchor, in world units per unit of size
    private const float TitleHalfWidthPerSize = 2.9f;
    private const float FigureHalfWidth = 0.8f;

    [Theory]
    [InlineData(-3f, 0.2f, 540, 960)]
    [InlineData(3f, 0.2f, 540, 960)]
    [InlineData(-3f, 3f, 540, 960)]
    [InlineData(3f, 3f, 540, 960)]
    // a landscape window's view is narrowed from top to bottom: the couple must not drop out of its foot
    [InlineData(-3f, 3f, 1920, 1080)]
    [InlineData(3f, 0.2f, 1920, 1080)]
    [InlineData(3f, 3f, 2560, 1080)]
    public void At_the_swerve_limit_the_couple_and_its_title_stay_in_view(float side, float secondsThere, int width, int height)
    {
        Input.ScreenSize = new Vector2(width, height);
        BootWith(3);
        StartRun();
        Frame.RunSeconds(1f);
        var follower = CoupleMovementSpline.Instance.CoupleFollower;
        follower.MotionOffset = new Vector2(side, follower.MotionOffset.Y);
        Frame.RunSeconds(secondsThere);

        var cam = Camera.Main;
        var title = Couple.TextObj.Transform.Position;
        var feet = Couple.Transform.Position;
        float titleHalf = Couple.LevelText.FontSize * TitleHalfWidthPerSize;
        foreach (var (point, half, what) in new[] { (title, titleHalf, "title"), (feet, FigureHalfWidth, "couple") })
        {
            var right = cam.Transform.Right;
            foreach (var edge in new[] { point - right * half, point + right * half })
            {
                var p = cam.WorldToScreenPoint(edge);
                Assert.True(p.Z > 0f && p.X >= 0f && p.X <= Screen.Width && p.Y >= 0f && p.Y <= Screen.Height,
                    $"the {what}'s edge {edge} shows at {p} (field of view {cam.FieldOfView:0.0})");
            }
        }
    }
}
