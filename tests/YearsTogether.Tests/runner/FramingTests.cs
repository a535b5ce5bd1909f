namespace YearsTogether.Tests.runner;

/// <summary>What the run camera shows of the couple in a phone-shaped window.</summary>
public class FramingTests : RunnerTest
{
    // the widest title ("Big Family") reaches this far either side of its anchor, in world units per unit of size
    private const float TitleHalfWidthPerSize = 2.9f;
    private const float FigureHalfWidth = 0.8f;

    [Theory]
    [InlineData(-3f, 0.2f)]
    [InlineData(3f, 0.2f)]
    [InlineData(-3f, 3f)]
    [InlineData(3f, 3f)]
    public void At_the_swerve_limit_the_couple_and_its_title_stay_in_a_540_by_960_view(float side, float secondsThere)
    {
        input.screenSize = new Vector2(540, 960);
        BootWith(3);
        StartRun();
        Frame.RunSeconds(1f);
        var follower = CoupleMovementSpline.instance.coupleFollower;
        follower.motionOffset = new Vector2(side, follower.motionOffset.Y);
        Frame.RunSeconds(secondsThere);

        var cam = Camera.main;
        var title = couple.textObj.transform.position;
        var feet = couple.transform.position;
        float titleHalf = couple.levelText.fontSize * TitleHalfWidthPerSize;
        foreach (var (point, half, what) in new[] { (title, titleHalf, "title"), (feet, FigureHalfWidth, "couple") })
        {
            var right = cam.transform.right;
            foreach (var edge in new[] { point - right * half, point + right * half })
            {
                var p = cam.WorldToScreenPoint(edge);
                Assert.True(p.Z > 0f && p.X >= 0f && p.X <= Screen.width && p.Y >= 0f && p.Y <= Screen.height,
                    $"the {what}'s edge {edge} shows at {p} (field of view {cam.fieldOfView:0.0})");
            }
        }
    }
}
