using YearsTogether.Tests.house;

namespace YearsTogether.Tests.ui;

/// <summary>What a screen covers takes no input: an ad or the pause panel swallows the keys meant for the play below,
/// a video is never paused out of sight, and the click that pressed NEXT does not start the next run.</summary>
public class CoveredPlayTests : HouseTest
{
    private readonly LocalAdsService _ads = new();

    public CoveredPlayTests() => Services.Ads = _ads;

    private void Press(GameObject go) => Tap(UiSpace.CanvasToScreen(((RectTransform)go.Transform).GetCanvasRect().Center));

    [Fact]
    public void Esc_during_a_rewarded_video_leaves_it_playing_to_its_reward()
    {
        BootAt(2);
        Frame.RunSeconds(SlideAnim.SlideInSeconds);
        Press(GameObject.Find(CoupleBehaviour.FeverButtonName));
        Assert.True(_ads.IsShowing, "the fever button showed no video");
        PressKey(Key.Escape);
        Assert.False(PauseMenu.Instance.IsPaused);
        Frame.RunSeconds(LocalAdsService.RewardedSeconds);
        Assert.Equal(0f, _ads.Overlay.Remaining);
        Press(_ads.Overlay.CloseButton.GameObject);
        Frame.Run(2);
        Assert.Equal(1, Fakes.Analytics.EventNames.Count(n => n == CoupleBehaviour.FeverEvent));
        // with the video gone, Esc pauses again
        PressKey(Key.Escape);
        Assert.True(PauseMenu.Instance.IsPaused);
    }

    public enum Cover { interstitial, petWheel, settings, review }

    // puts the cover up, and returns what takes it away
    private Action Show(Cover cover)
    {
        switch (cover)
        {
            case Cover.interstitial:
                _ads.ShowInterstitial("atm");
                return () => { Frame.RunSeconds(LocalAdsService.InterstitialSeconds); Press(_ads.Overlay.CloseButton.GameObject); };
            case Cover.petWheel:
                var wheel = EngineObject.FindObjectOfType<PetWheelPanel>();
                wheel.Open();
                return wheel.Close;
            case Cover.review:
                var review = new LocalReviewService();
                Services.Review = review;
                review.LaunchReview();
                return review.Card.Close;
            default:
                var settings = EngineObject.FindObjectOfType<SettingsPanel>();
                settings.Open();
                return settings.Close;
        }
    }

    [Theory]
    [InlineData(Cover.interstitial, Key.Right)]
    [InlineData(Cover.interstitial, Key.W)]
    [InlineData(Cover.petWheel, Key.Left)]
    [InlineData(Cover.settings, Key.A)]
    [InlineData(Cover.review, Key.Up)]
    public void The_walking_keys_rest_while_a_screen_covers_the_house(Cover cover, Key key)
    {
        BootToHouse();
        var at = InHouse;
        var takeAway = Show(cover);
        HoldKey(key, 1f);
        Assert.True(Vector3.Distance(at, InHouse) < 0.05f, $"the couple walked {Vector3.Distance(at, InHouse):0.00} under the {cover}");

        takeAway();
        Frame.Run(2);
        HoldKey(key, 1f);
        Assert.True(Vector3.Distance(at, InHouse) > 1f, "the keys did not walk once the ad was closed");
    }

    [Fact]
    public void A_double_click_on_next_leaves_the_new_start_screen_waiting_for_its_own_tap()
    {
        BootAt(13);
        Tap(OpenGround);
        SaveManager.Instance.Save();
        WaitForNextButton();
        var next = UiSpace.CanvasToScreen(((RectTransform)GameObject.Find("NextButton").Transform).GetCanvasRect().Center);
        Tap(next);
        Frame.RunSeconds(0.1f);
        Assert.Equal(14, SceneManagement.LoadLevelNumber());
        Tap(next);
        Frame.Run(2);
        Assert.False(GameManager.Instance.IsPlaying, "the second click started the run");
        Assert.Equal(1, Fakes.Analytics.Count("level_started"));

        Frame.RunSeconds(SlideAnim.SlideInSeconds);
        Tap(OpenGround);
        Assert.True(GameManager.Instance.IsPlaying);
    }
}
