namespace YearsTogether.Tests.frame;

public class AdPacingTests : GameTest
{
    private AdsManager ads => AdsManager.instance;

    private bool AtmPoint() => AdsManager.TryShowInterstitial(RemoteManager.instance.atmInterstitial, AdsManager.AtmInterstitialEvent);

    [Fact]
    public void Manager_starts_the_service_with_the_account_key_loads_the_banner_and_takes_the_tuned_limit()
    {
        fakes.remote.values["InterstitialFrequency"] = 25f;
        BootAt(2);
        Assert.Equal("a1b2c3d4e", fakes.ads.appKey);
        Assert.Equal(1, fakes.ads.bannerLoads);
        Assert.Equal(25f, ads.interstitialTimeLimit);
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
        fakes.remote.values["atmInterstitial"] = pointOn;
        BootAt(level);
        fakes.ads.interstitialReady = ready;
        ads.interstitialTimer = timer;

        Assert.Equal(shown, AtmPoint());

        if (shown)
        {
            Assert.Equal(new[] { "atm_interstitial" }, fakes.ads.interstitialsShown);
            Assert.Equal(new AnalyticsCall("event", level, "atm_interstitial"), Assert.Single(fakes.analytics.calls));
            Assert.Equal(0f, ads.interstitialTimer);
        }
        else
        {
            Assert.Empty(fakes.ads.interstitialsShown);
            Assert.Empty(fakes.analytics.calls);
            Assert.Equal(timer, ads.interstitialTimer);
        }
    }

    [Fact]
    public void An_interstitial_at_the_atm_keeps_the_done_button_from_showing_another_until_the_limit_passes_again()
    {
        BootAt(3);
        Tap(OpenGround);
        ads.interstitialTimer = 60f;
        Assert.True(AtmPoint());

        Frame.RunSeconds(1f);
        SaveManager.instance.Save();
        Assert.Equal(new[] { "atm_interstitial" }, fakes.ads.interstitialsShown);
        Assert.Equal(1, fakes.analytics.Count("level_completed"));

        ads.interstitialTimer = 38.5f;
        SaveManager.instance.Save();
        Assert.Equal(new[] { "atm_interstitial", "done_button_interstitial" }, fakes.ads.interstitialsShown);
        Assert.Equal(new[] { "atm_interstitial", "done_button_interstitial" }, fakes.analytics.eventNames);
    }

    [Fact]
    public void The_timer_runs_across_level_loads_and_the_closed_notification_resets_it()
    {
        BootAt(2);
        var first = ads;
        Frame.RunSeconds(2f);
        float before = ads.interstitialTimer;
        Assert.InRange(before, 2f, 2.2f);

        EngineObject.FindObjectOfType<SceneManagement>().LoadNextScene();
        Frame.RunSeconds(1f);
        Assert.Same(first, ads);
        Assert.Single(EngineObject.FindObjectsOfType<AdsManager>());
        Assert.InRange(ads.interstitialTimer, before + 0.99f, before + 1.1f);

        // the service closes the interstitial on the next frame
        fakes.ads.ShowInterstitial("elsewhere");
        Frame.Tick(1 / 60f);
        Assert.InRange(ads.interstitialTimer, 0f, 0.02f);
    }

    [Theory]
    [InlineData(ScriptedAds.Rewarded.ready, true)]
    [InlineData(ScriptedAds.Rewarded.skip, false)]
    [InlineData(ScriptedAds.Rewarded.fail, false)]
    public void Only_a_finished_rewarded_video_grants_and_resets_the_timer(ScriptedAds.Rewarded outcome, bool granted)
    {
        BootAt(4);
        fakes.ads.rewarded = outcome;
        int grants = 0;
        float timerAtGrant = -1f;
        AdsManager.RequestRewarded("fever", r => AdsManager.GrantIfFinished(r, () =>
        {
            grants++;
            timerAtGrant = ads.interstitialTimer;
        }));
        ads.interstitialTimer = 30f;
        Frame.Tick(1 / 60f);

        Assert.Equal(new[] { "fever" }, fakes.ads.rewardedShown);
        Assert.Equal(granted ? 1 : 0, grants);
        if (granted)
        {
            // the reward comes first, then the timer restarts
            Assert.True(timerAtGrant >= 30f);
            Assert.Equal(0f, ads.interstitialTimer);
        }
        else Assert.True(ads.interstitialTimer >= 30f);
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
        fakes.ads.rewarded = ScriptedAds.Rewarded.none;
        var label = AdNotReadyBehaviour.instance.GetComponent<Text>();
        Assert.False(label.enabled);
        int calls = 0;
        ads.interstitialTimer = 20f;

        AdsManager.RequestRewarded("fever", _ => calls++);
        Frame.RunSeconds(0.5f);
        Assert.True(label.enabled);
        Assert.Empty(fakes.ads.rewardedShown);
        Assert.Equal(0, calls);
        Assert.True(ads.interstitialTimer > 20f);
    }
}
