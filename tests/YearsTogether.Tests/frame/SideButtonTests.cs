namespace YearsTogether.Tests.frame;

/// <summary>The start screen's fever-mode and couple-upgrade buttons and their slides.</summary>
public class SideButtonTests : GameTest
{
    private static RectTransform Rect(string name) => (RectTransform)GameObject.Find(name).Transform;
    private static SlideAnim Slide(string name) => GameObject.Find(name).GetComponent<SlideAnim>();

    [Theory]
    [InlineData("FeverModeButton", 169f, -191f)]
    [InlineData("CoupleUpgradeButton", 121f, 591f)]
    public void The_buttons_slide_in_and_leave_when_the_run_starts(string name, float shown, float hidden)
    {
        BootAt(2);
        Frame.RunSeconds(0.6f);
        Assert.Equal(shown, Rect(name).AnchoredPosition.X, 3);
        Assert.NotNull(GameObject.Find(name).Transform.Find("AdBadge"));

        Tap(OpenGround);
        Frame.RunSeconds(0.35f);
        Assert.Equal(hidden, Rect(name).AnchoredPosition.X, 3);
        Assert.False(Slide(name).Enabled);
    }

    [Fact]
    public void Shown_buttons_sit_inside_the_screen_and_hidden_ones_outside()
    {
        BootAt(2);
        Frame.RunSeconds(0.6f);
        foreach (var name in new[] { "FeverModeButton", "CoupleUpgradeButton" })
        {
            var r = Rect(name).GetCanvasRect();
            Assert.True(r.Min.X > 0f && r.Max.X < 1080f, $"{name} at {r.Min.X}..{r.Max.X}");
        }
        Tap(OpenGround);
        Frame.RunSeconds(0.35f);
        foreach (var name in new[] { "FeverModeButton", "CoupleUpgradeButton" })
        {
            var r = Rect(name).GetCanvasRect();
            Assert.True(r.Max.X < 0f || r.Min.X > 1080f, $"{name} at {r.Min.X}..{r.Max.X}");
        }
    }

    [Fact]
    public void A_button_hidden_by_its_reward_is_left_alone_by_the_start_of_the_run()
    {
        BootAt(2);
        Frame.RunSeconds(0.6f);
        Slide("CoupleUpgradeButton").HideButton();
        Frame.RunSeconds(0.35f);
        Assert.Equal(591f, Rect("CoupleUpgradeButton").AnchoredPosition.X, 3);
        Assert.False(Slide("CoupleUpgradeButton").Enabled);

        Rect("CoupleUpgradeButton").AnchoredPosition = new Vector2(400, 0);
        Tap(OpenGround);
        Frame.RunSeconds(0.35f);
        Assert.Equal(400f, Rect("CoupleUpgradeButton").AnchoredPosition.X);
    }

    [Fact]
    public void A_run_started_while_the_buttons_slide_in_sends_them_away_for_good()
    {
        BootAt(2);
        Tap(OpenGround);
        Frame.RunSeconds(0.8f);
        Assert.Equal(-191f, Rect("FeverModeButton").AnchoredPosition.X, 3);
        Assert.Equal(591f, Rect("CoupleUpgradeButton").AnchoredPosition.X, 3);
    }

    [Fact]
    public void A_run_started_during_the_hide_slide_restarts_it_towards_the_same_end()
    {
        BootAt(2);
        Frame.RunSeconds(0.6f);
        Slide("FeverModeButton").HideButton();
        Frame.RunSeconds(0.1f);
        Tap(OpenGround);
        Frame.RunSeconds(0.2f);
        Assert.True(Rect("FeverModeButton").AnchoredPosition.X > -191f, "the restarted slide takes its own 0.3 s");
        Frame.RunSeconds(0.2f);
        Assert.Equal(-191f, Rect("FeverModeButton").AnchoredPosition.X, 3);
        Assert.False(Slide("FeverModeButton").Enabled);
    }
}
