namespace YearsTogether.Tests.frame;

public class AdNotReadyPopupTests : GameTest
{
    private AdNotReadyBehaviour _popup;
    private RectTransform _rect;
    private Text _label;
    private float _yPos;

    private void Boot()
    {
        BootAt(2);
        _popup = AdNotReadyBehaviour.Instance;
        _rect = (RectTransform)_popup.Transform;
        _label = _popup.GetComponent<Text>();
        _yPos = _rect.AnchoredPosition.Y;
    }

    [Fact]
    public void The_popup_rises_into_place_waits_and_drifts_up_as_it_fades()
    {
        Boot();
        Assert.False(_label.Enabled);
        float x = _rect.AnchoredPosition.X;

        _popup.ShowAndHide();
        Assert.True(_label.Enabled);
        Assert.Equal(new Vector2(x, _yPos - 90f), _rect.AnchoredPosition);
        Assert.Equal(Color.White.WithAlpha(0f), _label.Color);

        Frame.RunSeconds(0.55f);
        Assert.Equal(_yPos, _rect.AnchoredPosition.Y, 3);
        Assert.Equal(1f, _label.Color.A, 3);

        Frame.RunSeconds(1.5f);
        Assert.Equal(_yPos + 90f, _rect.AnchoredPosition.Y, 3);
        Assert.Equal(0f, _label.Color.A, 3);
        Assert.True(_label.Enabled);
        Assert.Equal(x, _rect.AnchoredPosition.X);
    }

    // while rising (0.2 s) or falling (1.3 s) a press is ignored
    [Theory]
    [InlineData(0.2f)]
    [InlineData(1.3f)]
    public void A_press_while_the_label_moves_does_nothing(float after)
    {
        Boot();
        _popup.ShowAndHide();
        Frame.RunSeconds(after);
        float y = _rect.AnchoredPosition.Y;
        Assert.True(y > _yPos - 85f);

        _popup.ShowAndHide();
        Assert.Equal(y, _rect.AnchoredPosition.Y);
        Frame.Tick(1 / 60f);
        Assert.True(_rect.AnchoredPosition.Y > y);
    }

    // in the pause after the rise, or once it is over, a press starts a new rise
    [Theory]
    [InlineData(0.75f)]
    [InlineData(2.5f)]
    public void A_press_while_no_position_tween_runs_starts_again_from_below(float after)
    {
        Boot();
        _popup.ShowAndHide();
        Frame.RunSeconds(after);

        _popup.ShowAndHide();
        Assert.Equal(_yPos - 90f, _rect.AnchoredPosition.Y);
        Assert.Equal(0f, _label.Color.A);
    }
}
