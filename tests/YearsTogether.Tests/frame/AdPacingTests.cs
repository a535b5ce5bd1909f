namespace YearsTogether.Tests.frame;

public class AdPacingTests : GameTest
{
    private AdsManager Ads => AdsManager.Instance;

    private bool AtmPoint() => AdsManager.TryShowInterstitial(RemoteManager.Instance.AtmInterstitial, AdsManager.AtmInterstitialEvent);

    [Fact]
    public void Manager_starts_the_service_with_the_account_key_loads_the_banner_and_takes_the_tuned_limit()
    {
        Fakes.Remote.Values["InterstitialFrequency"] = 25f;
        BootAt(2);
        Assert.Equal("a1b2c3d4e", Fakes.Ads.AppKey);
        Assert.Equal(1, Fakes.Ads.BannerLoads);
        Assert.Equal(25f, Ads.InterstitialTimeLimit);
    }

    // ready, level against the start level 2, timer against the limit 38 (strictly above), the point's switch
    [Theory]
    [InlineData(true, 2, 38.01f, true, true)]
    [InlineData(false, 5, 100f, true, false)]
    [InlineData(true, 1, 100f, true, false)]
    [InlineData(true, 2, 38f, true, false)]
    [InlineData(true, 2, 37.9f, true, false)]
    [InlineData(true, 9, 100f, false, false)]
    public void Interstitial_needs_ready_start_level_timer_past_limit_and_switch(bool ready, int level, float timer, bool pointOn, bool shown)
    {
        Fakes.Remote.Values["atmInterstitial"] = pointOn;
        BootAt(level);
        Fakes.Ads.InterstitialReady = ready;
        Ads.InterstitialTimer = timer;

        Assert.Equal(shown, AtmPoint());

        if (shown)
        {
            Assert.Equal(new[] { "atm_interstitial" }, Fakes.Ads.InterstitialsShown);
            Assert.Equal(new AnalyticsCall("event", level, "atm_interstitial"), Assert.Single(Fakes.Analytics.Calls));
            Assert.Equal(0f, Ads.InterstitialTimer);
        }
        else
        {
            Assert.Empty(Fakes.Ads.InterstitialsShown);
            Assert.Empty(Fakes.Analytics.Calls);
            Assert.Equal(timer, Ads.InterstitialTimer);
        }
    }

    [Fact]
    public void An_interstitial_at_the_atm_keeps_the_done_button_from_showing_another_until_the_limit_passes_again()
    {
        BootAt(3);
        Tap(OpenGround);
        Ads.InterstitialTimer = 60f;
        Assert.True(AtmPoint());

        Frame.RunSeconds(1f);
        SaveManager.Instance.Save();
        Assert.Equal(new[] { "atm_interstitial" }, Fakes.Ads.InterstitialsShown);
        Assert.Equal(1, Fakes.Analytics.Count("level_completed"));

        Ads.InterstitialTimer = 38.5f;
        SaveManager.Instance.Save();
        Assert.Equal(new[] { "atm_interstitial", "done_button_interstitial" }, Fakes.Ads.InterstitialsShown);
        Assert.Equal(new[] { "atm_interstitial", "done_button_interstitial" }, Fakes.Analytics.EventNames);
    }

    [Fact]
    public void The_timer_runs_across_level_loads_and_the_closed_notification_resets_it()
    {
        BootAt(2);
        var first = Ads;
        Frame.RunSeconds(2f);
        float before = Ads.InterstitialTimer;
        Assert.InRange(before, 2f, 2.2f);

        EngineObject.FindObjectOfType<SceneManagement>().LoadNextScene();
        Frame.RunSeconds(1f);
        Assert.Same(first, Ads);
        Assert.Single(EngineObject.FindObjectsOfType<AdsManager>());
        Assert.InRange(Ads.InterstitialTimer, before + 0.99f, before + 1.1f);

        // the service closes the interstitial on the next frame
        Fakes.Ads.ShowInterstitial("elsewhere");
        Frame.Tick(1 / 60f);
        Assert.InRange(Ads.InterstitialTimer, 0f, 0.02f);
    }

    [Theory]
    [InlineData(ScriptedAds.RewardedOutcome.ready, true)]
    [InlineData(ScriptedAds.RewardedOutcome.skip, false)]
    [InlineData(ScriptedAds.RewardedOutcome.fail, false)]
    public void Only_a_finished_rewarded_video_grants_and_resets_the_timer(ScriptedAds.RewardedOutcome outcome, bool granted)
    {
        BootAt(4);
        Fakes.Ads.Rewarded = outcome;
        int grants = 0;
        float timerAtGrant = -1f;
        AdsManager.RequestRewarded("fever", r => AdsManager.GrantIfFinished(r, () =>
        {
            grants++;
            timerAtGrant = Ads.InterstitialTimer;
        }));
        Ads.InterstitialTimer = 30f;
        Frame.Tick(1 / 60f);

        Assert.Equal(new[] { "fever" }, Fakes.Ads.RewardedShown);
        Assert.Equal(granted ? 1 : 0, grants);
        if (granted)
        {
            // the reward comes first, then the timer restarts
            Assert.True(timerAtGrant >= 30f);
            Assert.Equal(0f, Ads.InterstitialTimer);
        }
        else Assert.True(Ads.InterstitialTimer >= 30f);
    }

    [Fact]
    public void Only_the_latest_requesters_handler_hears_the_result()
    {
        BootAt(2);
        var heard = new List<string>();
        AdsManager.RequestRewarded("fever", r => heard.Add("fever " + r));
        AdsManager.RequestRewarded("upgrade", r => heard.Add("upgrade " + r));
        Frame.Run(2);
        Assert.NotEmpty(heard);
        Assert.All(heard, h => Assert.Equal("upgrade Finished", h));
    }

    [Fact]
    public void No_video_available_shows_the_popup_and_nothing_else()
    {
        BootAt(2);
        Fakes.Ads.Rewarded = ScriptedAds.RewardedOutcome.none;
        var label = AdNotReadyBehaviour.Instance.GetComponent<Text>();
        Assert.False(label.Enabled);
        int calls = 0;
        Ads.InterstitialTimer = 20f;

        AdsManager.RequestRewarded("fever", _ => calls++);
        Frame.RunSeconds(0.5f);
        Assert.True(label.Enabled);
        Assert.Empty(Fakes.Ads.RewardedShown);
        Assert.Equal(0, calls);
        Assert.True(Ads.InterstitialTimer > 20f);
    }
}
