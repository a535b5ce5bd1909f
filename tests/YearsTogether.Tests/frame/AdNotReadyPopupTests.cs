namespace YearsTogether.Tests.frame;

public class AdNotReadyPopupTests : GameTest
{
    private AdNotReadyBehaviour popup;
    private RectTransform rect;
    private Text label;
    private float yPos;

    private void Boot()
    {
        BootAt(2);
        popup = AdNotReadyBehaviour.instance;
        rect = (RectTransform)popup.transform;
        label = popup.GetComponent<Text>();
        yPos = rect.anchoredPosition.Y;
    }

    [Fact]
    public void The_popup_rises_into_place_waits_and_drifts_up_as_it_fades()
    {
        Boot();
        Assert.False(label.enabled);
        float x = rect.anchoredPosition.X;

        popup.ShowAndHide();
        Assert.True(label.enabled);
        Assert.Equal(new Vector2(x, yPos - 90f), rect.anchoredPosition);
        Assert.Equal(Color.white.WithAlpha(0f), label.color);

        Frame.RunSeconds(0.55f);
        Assert.Equal(yPos, rect.anchoredPosition.Y, 3);
        Assert.Equal(1f, label.color.a, 3);

        Frame.RunSeconds(1.5f);
        Assert.Equal(yPos + 90f, rect.anchoredPosition.Y, 3);
        Assert.Equal(0f, label.color.a, 3);
        Assert.True(label.enabled);
        Assert.Equal(x, rect.anchoredPosition.X);
    }

    // while rising (0.2 s) or falling (1.3 s) a press is ignored
    [Theory]
    [InlineData(0.2f)]
    [InlineData(1.3f)]
    public void A_press_while_the_label_moves_does_nothing(float after)
    {
        Boot();
        popup.ShowAndHide();
        Frame.RunSeconds(after);
        float y = rect.anchoredPosition.Y;
        Assert.True(y > yPos - 85f);

        popup.ShowAndHide();
        Assert.Equal(y, rect.anchoredPosition.Y);
        Frame.Tick(1 / 60f);
        Assert.True(rect.anchoredPosition.Y > y);
    }

    // in the pause after the rise, or once it is over, a press starts a new rise
    [Theory]
    [InlineData(0.75f)]
    [InlineData(2.5f)]
    public void A_press_while_no_position_tween_runs_starts_again_from_below(float after)
    {
        Boot();
        popup.ShowAndHide();
        Frame.RunSeconds(after);

        popup.ShowAndHide();
        Assert.Equal(yPos - 90f, rect.anchoredPosition.Y);
        Assert.Equal(0f, label.color.a);
    }
}
