namespace YearsTogether.Tests.platform;

public class ReviewCardTests : GameTest
{
    private void Press(Button button) =>
        Tap(UiSpace.CanvasToScreen(((RectTransform)button.transform).GetCanvasRect().center));

    // level 2's finish asks for a review; the card shows and the player closes it or rates
    [Theory]
    [InlineData(0, false)]
    [InlineData(4, true)]
    [InlineData(0, true)]
    public void The_review_card_shows_at_the_level_2_finish_and_the_player_can_close_it(int stars, bool rate)
    {
        var review = new LocalReviewService();
        Services.review = review;
        Resources.ClearCache();
        BootAt(2);
        Tap(OpenGround);
        Assert.True(Frame.RunUntil(() => CoupleBehaviour.instance.finalRun, 3000));
        Frame.Run(3);
        var card = review.card;
        Assert.True(card != null && card.isShowing, "no review card at the level 2 finish");

        if (stars > 0) Press(card.StarButton(stars - 1));
        Assert.Equal(stars, card.rating);
        Press(rate ? card.rateButton : card.closeButton);
        // RATE waits for a star
        Assert.Equal(rate && stars == 0, card.isShowing);
        if (card.isShowing) Press(card.closeButton);
        Assert.False(card.isShowing);
        // the tap on the card did not reach the game behind it: the done button is still there to press
        Assert.False(GameObject.Find("WinUI") != null);
    }
}
