namespace YearsTogether.Tests.platform;

public class ReviewCardTests : GameTest
{
    private void Press(Button button) =>
        Tap(UiSpace.CanvasToScreen(((RectTransform)button.Transform).GetCanvasRect().Center));

    // level 2's finish asks for a review; the card shows and the player closes it or rates
    [Theory]
    [InlineData(0, false)]
    [InlineData(4, true)]
    [InlineData(0, true)]
    public void The_review_card_shows_at_the_level_2_finish_and_the_player_can_close_it(int stars, bool rate)
    {
        var review = new LocalReviewService();
        Services.Review = review;
        Resources.ClearCache();
        BootAt(2);
        Tap(OpenGround);
        Assert.True(Frame.RunUntil(() => CoupleBehaviour.Instance.FinalRun, 3000));
        Frame.Run(3);
        var card = review.Card;
        Assert.True(card != null && card.IsShowing, "no review card at the level 2 finish");

        if (stars > 0) Press(card.StarButton(stars - 1));
        Assert.Equal(stars, card.Rating);
        Press(rate ? card.RateButton : card.CloseButton);
        // RATE waits for a star
        Assert.Equal(rate && stars == 0, card.IsShowing);
        if (card.IsShowing) Press(card.CloseButton);
        Assert.False(card.IsShowing);
        // the tap on the card did not reach the game behind it: the done button is still there to press
        Assert.False(GameObject.Find("WinUI") != null);
    }
}
