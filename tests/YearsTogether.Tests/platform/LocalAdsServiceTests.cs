namespace YearsTogether.Tests;

/// <summary>The stand-in ads a player sees, driven headless through frames and taps.</summary>
public class LocalAdsServiceTests : IDisposable
{
    private readonly ScriptedInput _input = new();
    private readonly LocalAdsService _ads = new();
    private readonly List<RewardResult> _results = new();
    private int _closed;

    public LocalAdsServiceTests()
    {
        Frame.ResetAll();
        Frame.Strict = true;
        Input.Source = _input;
        _ads.OnRewardedResult = _results.Add;
        _ads.OnInterstitialClosed += () => _closed++;
    }

    public void Dispose() => Frame.ResetAll();

    private void TapClose()
    {
        var rect = ((RectTransform)_ads.Overlay.CloseButton.Transform).GetCanvasRect();
        _input.Press(UiSpace.CanvasToScreen(rect.Center));
        Frame.Tick(1 / 60f);
        _input.Release();
        Frame.Tick(1 / 60f);
    }

    [Fact]
    public void The_banner_appears_at_the_bottom_once_initialised_and_stays_across_scene_loads()
    {
        _ads.Init("5c1e9a07d");
        _ads.LoadBanner();
        Assert.False(_ads.BannerVisible);

        Frame.Tick(1 / 60f);
        Assert.True(_ads.IsInitialized);
        _ads.LoadBanner();
        Assert.True(_ads.BannerVisible);
        var strip = GameObject.Find("LocalAdBanner").GetComponentInChildren<Image>();
        var r = strip.RectTransform.GetCanvasRect();
        Assert.Equal((0f, 0f, 1080f, LocalAdBanner.Height), (r.X, r.Y, r.Width, r.Height));
        Assert.Contains("Ad · Years Together", GameObject.Find("LocalAdBanner").GetComponentInChildren<Text>().Value);
        Assert.True(GameObject.Find("AdBannerCanvas").GetComponent<Canvas>().SortingOrder >= 100);

        SceneManager.Register("ads-test", () => new GameObject("level"));
        SceneManager.LoadSceneNow("ads-test");
        Assert.True(_ads.BannerVisible);
    }

    [Fact]
    public void An_interstitial_counts_down_three_seconds_before_it_can_be_closed()
    {
        Assert.True(_ads.IsInterstitialReady());
        _ads.ShowInterstitial("atm_interstitial");
        var overlay = _ads.Overlay;
        Assert.True(_ads.IsShowing);
        Assert.False(overlay.CloseButton.GameObject.ActiveInHierarchy);
        Assert.False(_ads.IsInterstitialReady());

        Frame.RunSeconds(2.9f);
        overlay.Close();
        Assert.True(_ads.IsShowing);
        Assert.False(overlay.CloseButton.GameObject.ActiveInHierarchy);

        Frame.RunSeconds(0.2f);
        Assert.True(overlay.CloseButton.GameObject.ActiveInHierarchy);
        Assert.Equal(0, _closed);
        TapClose();
        Assert.Equal(1, _closed);
        Assert.False(_ads.IsShowing);
        Assert.True(_ads.IsInterstitialReady());
    }

    // close pressed after this many seconds (null: never), with or without the bot's auto-watch
    [Theory]
    [InlineData(2f, false, RewardResult.Skipped)]
    [InlineData(5.1f, false, RewardResult.Finished)]
    [InlineData(null, true, RewardResult.Finished)]
    public void A_rewarded_video_closed_early_is_skipped_and_one_watched_to_the_end_finishes(float? closeAfter, bool autoWatch, RewardResult expected)
    {
        _ads.AutoWatch = autoWatch;
        _ads.ShowRewardedVideo("fever");
        Assert.True(_ads.Overlay.CloseButton.GameObject.ActiveInHierarchy);
        Frame.RunSeconds(closeAfter ?? LocalAdsService.RewardedSeconds + 0.1f);
        if (closeAfter.HasValue)
        {
            Assert.Empty(_results);
            TapClose();
        }
        Assert.Equal(new[] { expected }, _results);
        Assert.False(_ads.IsShowing);
    }

    [Fact]
    public void Without_a_press_a_watched_video_waits_for_its_close()
    {
        _ads.ShowRewardedVideo("fever");
        Frame.RunSeconds(8f);
        Assert.Empty(_results);
        Assert.True(_ads.IsShowing);
        Assert.Equal(0f, _ads.Overlay.Remaining);
    }

    [Theory]
    [InlineData(LocalAdsService.AdMode.fail, RewardResult.Failed)]
    [InlineData(LocalAdsService.AdMode.skip, RewardResult.Skipped)]
    public void Failing_and_skipping_modes_show_the_video_then_report(LocalAdsService.AdMode mode, RewardResult expected)
    {
        _ads.Mode = mode;
        Assert.True(_ads.IsRewardedVideoAvailable());
        _ads.ShowRewardedVideo("upgrade");
        Assert.True(_ads.IsShowing);
        Frame.RunSeconds(LocalAdsService.AbortSeconds + 0.05f);
        Assert.Equal(new[] { expected }, _results);
        Assert.False(_ads.IsShowing);
    }

    [Fact]
    public void With_no_ads_nothing_is_available_or_shown()
    {
        _ads.Mode = LocalAdsService.AdMode.none;
        Assert.False(_ads.IsInterstitialReady());
        Assert.False(_ads.IsRewardedVideoAvailable());
        _ads.ShowInterstitial("atm_interstitial");
        _ads.ShowRewardedVideo("fever");
        Frame.Run(2);
        Assert.False(_ads.IsShowing);
        Assert.Equal(new[] { RewardResult.Failed }, _results);
        Assert.Equal(0, _closed);
    }

    [Fact]
    public void The_overlay_swallows_touches_and_plays_on_across_a_scene_load()
    {
        var below = UiBuild.Canvas("GameCanvas", 0);
        var button = UiBuild.Button(below.Transform, "Play", "PLAY", Palette.Mint, UiBuild.Centre, Vector2.Zero, new Vector2(600, 600), () => { });
        var centre = UiSpace.CanvasToScreen(new Vector2(540, 960));
        Assert.Same(button.GetComponent<Image>(), EventSystem.Raycast(centre));

        _ads.ShowRewardedVideo("fever");
        Assert.NotSame(button.GetComponent<Image>(), EventSystem.Raycast(centre));

        SceneManager.Register("ads-test", () => new GameObject("level"));
        SceneManager.LoadScene("ads-test");
        Frame.RunSeconds(2f);
        Assert.True(_ads.IsShowing);
        Assert.InRange(_ads.Overlay.Remaining, 2.8f, 3.1f);
    }

    [Fact]
    public void A_second_ad_while_one_shows_is_not_shown_and_the_latest_handler_hears_the_one_that_plays()
    {
        _ads.AutoWatch = true;
        var heard = new List<string>();
        _ads.ShowRewardedVideo("fever");
        _ads.OnRewardedResult = r => heard.Add("fever " + r);
        _ads.ShowRewardedVideo("upgrade");
        _ads.OnRewardedResult = r => heard.Add("upgrade " + r);
        _ads.ShowInterstitial("atm_interstitial");
        Frame.RunSeconds(LocalAdsService.RewardedSeconds + 0.1f);
        Assert.Equal(new[] { "upgrade Finished" }, heard);
        Assert.Equal(0, _closed);
    }

    [Theory]
    [InlineData("ready", LocalAdsService.AdMode.ready)]
    [InlineData("none", LocalAdsService.AdMode.none)]
    [InlineData("fail", LocalAdsService.AdMode.fail)]
    [InlineData("skip", LocalAdsService.AdMode.skip)]
    public void The_ads_option_sets_the_mode(string arg, LocalAdsService.AdMode mode)
    {
        Assert.Equal(LocalAdsService.AdMode.ready, GameOptions.Parse(Array.Empty<string>()).Ads);
        Assert.Equal(mode, GameOptions.Parse(new[] { "--ads", arg }).Ads);
    }

    [Theory]
    [InlineData("Ready")]
    [InlineData("2")]
    [InlineData("")]
    public void A_bad_ads_mode_is_a_usage_error(string arg)
    {
        var e = Assert.Throws<GameOptions.UsageException>(() => GameOptions.Parse(new[] { "--ads", arg }));
        Assert.Contains("--ads", e.Message);
    }
}
