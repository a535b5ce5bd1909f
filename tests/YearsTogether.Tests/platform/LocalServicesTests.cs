namespace YearsTogether.Tests;

/// <summary>The stand-ins that answer later do so through the engine's frames, never inside the call.</summary>
public class LocalServicesTests : IDisposable
{
    public LocalServicesTests()
    {
        Frame.ResetAll();
        Frame.Strict = true;
    }

    public void Dispose() => Frame.ResetAll();

    [Theory]
    [InlineData(false, "731940285516243", true)]
    [InlineData(true, "731940285516243", false)]
    [InlineData(false, "", false)]
    public void Social_initialisation_answers_on_the_next_frame(bool fail, string appId, bool initialised)
    {
        var social = new LocalSocialNetwork(appId) { FailInit = fail };
        int calls = 0;
        social.Init(() => calls++);
        Assert.Equal(0, calls);

        Frame.Tick(1f / 60f);
        Assert.Equal(1, calls);
        Assert.Equal(initialised, social.IsInitialized);

        Frame.Run(3);
        Assert.Equal(1, calls);
    }

    [Fact]
    public void A_callback_posted_during_a_frame_waits_for_the_next_one_even_across_a_scene_load()
    {
        Frame.Tick(1f / 60f);
        var log = new List<int>();
        ServiceCallbacks.Post(() =>
        {
            log.Add(Time.FrameCount);
            ServiceCallbacks.Post(() => log.Add(Time.FrameCount));
        });
        SceneManager.Register("platform-callbacks-test", () => new GameObject("level"));
        SceneManager.LoadScene("platform-callbacks-test");

        Frame.Run(3);
        Assert.Equal(new[] { 2, 3 }, log);
        Assert.Equal(0, ServiceCallbacks.PendingCount);
    }

    [Fact]
    public void An_engine_reset_drops_callbacks_that_were_waiting()
    {
        int calls = 0;
        ServiceCallbacks.Post(() => calls++);
        Frame.ResetAll();
        Frame.Run(2);
        Assert.Equal(0, calls);
    }

    [Fact]
    public void The_rewarded_result_goes_to_the_handler_in_the_slot_when_the_video_ends()
    {
        var ads = new LocalAdsService { AutoWatch = true };
        var got = new List<string>();
        Assert.True(ads.IsRewardedVideoAvailable());

        // the game shows first and assigns its handler after; a second request replaces the first handler
        ads.ShowRewardedVideo("fever");
        ads.OnRewardedResult = r => got.Add("first " + r);
        ads.ShowRewardedVideo("upgrade");
        ads.OnRewardedResult = r => got.Add("second " + r);
        Frame.Tick(1f / 60f);
        Assert.Empty(got);

        Frame.RunSeconds(LocalAdsService.RewardedSeconds);
        Assert.Equal(new[] { "second Finished" }, got);
    }

    [Fact]
    public void Ads_initialise_and_close_interstitials_on_a_later_frame()
    {
        var ads = new LocalAdsService { AutoWatch = true };
        int initialised = 0, closed = 0;
        ads.OnInitialized += () => initialised++;
        ads.OnInterstitialClosed += () => closed++;

        ads.Init("5c1e9a07d");
        Assert.True(ads.IsInterstitialReady());
        ads.ShowInterstitial("atm");
        Assert.Equal((0, 0), (initialised, closed));

        Frame.Tick(1f / 60f);
        Assert.Equal((1, 0), (initialised, closed));
        Assert.True(ads.IsInitialized);

        Frame.RunSeconds(LocalAdsService.InterstitialSeconds);
        Assert.Equal((1, 1), (initialised, closed));
    }

    [Fact]
    public void Reward_results_keep_the_service_numbering()
    {
        Assert.Equal(new[] { 0, 1, 2 }, new[] { (int)RewardResult.Failed, (int)RewardResult.Skipped, (int)RewardResult.Finished });
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void A_review_request_answers_on_the_next_frame_and_a_launch_reaches_the_dialog(bool fail, bool ready)
    {
        var review = new LocalReviewService { FailRequest = fail };
        var answers = new List<bool>();

        review.RequestReview(answers.Add);
        Assert.Empty(answers);
        Frame.Tick(1f / 60f);
        Assert.Equal(new[] { ready }, answers);

        Assert.Null(review.Card);
        review.LaunchReview();
        Assert.True(review.Card.IsShowing);
    }

    [Fact]
    public void A_haptic_pulse_is_scaled_by_kind_and_fades_to_nothing()
    {
        var haptics = new LocalHaptics();
        Assert.Equal(0f, haptics.Pulse);

        haptics.Play(HapticKind.HeavyImpact);
        float heavy = haptics.Pulse;
        Frame.RunSeconds(LocalHaptics.PulseSeconds / 2f);
        Assert.InRange(haptics.Pulse, 0.01f, heavy * 0.6f);
        Frame.RunSeconds(LocalHaptics.PulseSeconds);
        Assert.Equal(0f, haptics.Pulse);

        haptics.Play(HapticKind.Selection);
        Assert.True(haptics.Pulse > 0f && haptics.Pulse < heavy / 2f);
    }

    [Fact]
    public void A_weak_haptic_does_not_cut_a_strong_one_short()
    {
        var haptics = new LocalHaptics();
        haptics.Play(HapticKind.Failure);
        haptics.Play(HapticKind.Selection);
        Assert.Equal(LocalHaptics.StrengthOf(HapticKind.Failure), haptics.Pulse);
    }

    [Fact]
    public void Switched_off_haptics_neither_pulse_nor_log()
    {
        using var log = new LogCapture();
        Debug.DebugEnabled = true;
        try
        {
            var haptics = new LocalHaptics();
            haptics.Play(HapticKind.Success);
            Assert.True(haptics.Pulse > 0f);
            Assert.Equal(new[] { "haptic: Success" }, log.At("debug"));

            haptics.Enabled = false;
            Assert.Equal(0f, haptics.Pulse);
            haptics.Play(HapticKind.HeavyImpact);
            Assert.Equal(0f, haptics.Pulse);
            Assert.Single(log.Lines);
        }
        finally { Debug.DebugEnabled = false; }
    }

    [Fact]
    public void Haptics_log_nothing_while_debug_lines_are_off()
    {
        using var log = new LogCapture();
        var haptics = new LocalHaptics();
        haptics.Play(HapticKind.Success);
        Assert.True(haptics.Pulse > 0f);
        Assert.Empty(log.Lines);
    }

    [Fact]
    public void Every_haptic_kind_has_a_strength()
    {
        foreach (var kind in Enum.GetValues<HapticKind>())
            Assert.InRange(LocalHaptics.StrengthOf(kind), 0.1f, 1f);
    }
}
