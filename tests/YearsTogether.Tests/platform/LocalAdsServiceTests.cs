namespace YearsTogether.Tests;

/// <summary>The stand-in ads a player sees, driven headless through frames and taps.</summary>
public class LocalAdsServiceTests : IDisposable
{
    private readonly ScriptedInput input = new();
    private readonly LocalAdsService ads = new();
    private readonly List<RewardResult> results = new();
    private int closed;

    public LocalAdsServiceTests()
    {
        Frame.ResetAll();
        Frame.strict = true;
        Input.source = input;
        ads.onRewardedResult = results.Add;
        ads.onInterstitialClosed += () => closed++;
    }

    public void Dispose() => Frame.ResetAll();

    private void TapClose()
    {
        var rect = ((RectTransform)ads.overlay.closeButton.transform).GetCanvasRect();
        input.Press(UiSpace.CanvasToScreen(rect.center));
        Frame.Tick(1 / 60f);
        input.Release();
        Frame.Tick(1 / 60f);
    }

    [Fact]
    public void The_banner_appears_at_the_bottom_once_initialised_and_stays_across_scene_loads()
    {
        ads.Init("5c1e9a07d");
        ads.LoadBanner();
        Assert.False(ads.bannerVisible);

        Frame.Tick(1 / 60f);
        Assert.True(ads.isInitialized);
        ads.LoadBanner();
        Assert.True(ads.bannerVisible);
        var strip = GameObject.Find("LocalAdBanner").GetComponentInChildren<Image>();
        var r = strip.rectTransform.GetCanvasRect();
        Assert.Equal((0f, 0f, 1080f, LocalAdBanner.Height), (r.x, r.y, r.width, r.height));
        Assert.Contains("Ad · Years Together", GameObject.Find("LocalAdBanner").GetComponentInChildren<Text>().text);
        Assert.True(GameObject.Find("AdBannerCanvas").GetComponent<Canvas>().sortingOrder >= 100);

        SceneManager.Register("ads-test", () => new GameObject("level"));
        SceneManager.LoadSceneNow("ads-test");
        Assert.True(ads.bannerVisible);
    }

    [Fact]
    public void An_interstitial_counts_down_three_seconds_before_it_can_be_closed()
    {
        Assert.True(ads.IsInterstitialReady());
        ads.ShowInterstitial("atm_interstitial");
        var overlay = ads.overlay;
        Assert.True(ads.isShowing);
        Assert.False(overlay.closeButton.gameObject.activeInHierarchy);
        Assert.False(ads.IsInterstitialReady());

        Frame.RunSeconds(2.9f);
        overlay.Close();
        Assert.True(ads.isShowing);
        Assert.False(overlay.closeButton.gameObject.activeInHierarchy);

        Frame.RunSeconds(0.2f);
        Assert.True(overlay.closeButton.gameObject.activeInHierarchy);
        Assert.Equal(0, closed);
        TapClose();
        Assert.Equal(1, closed);
        Assert.False(ads.isShowing);
        Assert.True(ads.IsInterstitialReady());
    }

    // close pressed after this many seconds (null: never), with or without the bot's auto-watch
    [Theory]
    [InlineData(2f, false, RewardResult.Skipped)]
    [InlineData(5.1f, false, RewardResult.Finished)]
    [InlineData(null, true, RewardResult.Finished)]
    public void A_rewarded_video_closed_early_is_skipped_and_one_watched_to_the_end_finishes(float? closeAfter, bool autoWatch, RewardResult expected)
    {
        ads.autoWatch = autoWatch;
        ads.ShowRewardedVideo("fever");
        Assert.True(ads.overlay.closeButton.gameObject.activeInHierarchy);
        Frame.RunSeconds(closeAfter ?? LocalAdsService.RewardedSeconds + 0.1f);
        if (closeAfter.HasValue)
        {
            Assert.Empty(results);
            TapClose();
        }
        Assert.Equal(new[] { expected }, results);
        Assert.False(ads.isShowing);
    }

    [Fact]
    public void Without_a_press_a_watched_video_waits_for_its_close()
    {
        ads.ShowRewardedVideo("fever");
        Frame.RunSeconds(8f);
        Assert.Empty(results);
        Assert.True(ads.isShowing);
        Assert.Equal(0f, ads.overlay.remaining);
    }

    [Theory]
    [InlineData(LocalAdsService.Mode.fail, RewardResult.Failed)]
    [InlineData(LocalAdsService.Mode.skip, RewardResult.Skipped)]
    public void Failing_and_skipping_modes_show_the_video_then_report(LocalAdsService.Mode mode, RewardResult expected)
    {
        ads.mode = mode;
        Assert.True(ads.IsRewardedVideoAvailable());
        ads.ShowRewardedVideo("upgrade");
        Assert.True(ads.isShowing);
        Frame.RunSeconds(LocalAdsService.AbortSeconds + 0.05f);
        Assert.Equal(new[] { expected }, results);
        Assert.False(ads.isShowing);
    }

    [Fact]
    public void With_no_ads_nothing_is_available_or_shown()
    {
        ads.mode = LocalAdsService.Mode.none;
        Assert.False(ads.IsInterstitialReady());
        Assert.False(ads.IsRewardedVideoAvailable());
        ads.ShowInterstitial("atm_interstitial");
        ads.ShowRewardedVideo("fever");
        Frame.Run(2);
        Assert.False(ads.isShowing);
        Assert.Equal(new[] { RewardResult.Failed }, results);
        Assert.Equal(0, closed);
    }

    [Fact]
    public void The_overlay_swallows_touches_and_plays_on_across_a_scene_load()
    {
        var below = UiBuild.Canvas("GameCanvas", 0);
        var button = UiBuild.Button(below.transform, "Play", "PLAY", Palette.Mint, UiBuild.Centre, Vector2.Zero, new Vector2(600, 600), () => { });
        var centre = UiSpace.CanvasToScreen(new Vector2(540, 960));
        Assert.Same(button.GetComponent<Image>(), EventSystem.Raycast(centre));

        ads.ShowRewardedVideo("fever");
        Assert.NotSame(button.GetComponent<Image>(), EventSystem.Raycast(centre));

        SceneManager.Register("ads-test", () => new GameObject("level"));
        SceneManager.LoadScene("ads-test");
        Frame.RunSeconds(2f);
        Assert.True(ads.isShowing);
        Assert.InRange(ads.overlay.remaining, 2.8f, 3.1f);
    }

    [Fact]
    public void A_second_ad_while_one_shows_is_not_shown_and_the_latest_handler_hears_the_one_that_plays()
    {
        ads.autoWatch = true;
        var heard = new List<string>();
        ads.ShowRewardedVideo("fever");
        ads.onRewardedResult = r => heard.Add("fever " + r);
        ads.ShowRewardedVideo("upgrade");
        ads.onRewardedResult = r => heard.Add("upgrade " + r);
        ads.ShowInterstitial("atm_interstitial");
        Frame.RunSeconds(LocalAdsService.RewardedSeconds + 0.1f);
        Assert.Equal(new[] { "upgrade Finished" }, heard);
        Assert.Equal(0, closed);
    }

    [Theory]
    [InlineData("ready", LocalAdsService.Mode.ready)]
    [InlineData("none", LocalAdsService.Mode.none)]
    [InlineData("fail", LocalAdsService.Mode.fail)]
    [InlineData("skip", LocalAdsService.Mode.skip)]
    public void The_ads_option_sets_the_mode(string arg, LocalAdsService.Mode mode)
    {
        Assert.Equal(LocalAdsService.Mode.ready, GameOptions.Parse(Array.Empty<string>()).ads);
        Assert.Equal(mode, GameOptions.Parse(new[] { "--ads", arg }).ads);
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
