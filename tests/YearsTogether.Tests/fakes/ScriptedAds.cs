namespace YearsTogether.Tests;

/// <summary>Ads double: the test scripts whether an interstitial is ready and how rewarded videos go; answers come on
/// the next frame, as the real service's do, and every call is recorded.</summary>
public sealed class ScriptedAds : IAdsService
{
    /// <summary>What a rewarded video does: is watched to the end, is not available, fails, or is closed early.</summary>
    public enum RewardedOutcome { ready, none, fail, skip }

    public RewardedOutcome Rewarded = RewardedOutcome.ready;
    public bool InterstitialReady = true;

    public string AppKey;
    public int BannerLoads;
    public readonly List<string> InterstitialsShown = new();
    public readonly List<string> RewardedShown = new();

    public event Action OnInitialized;
    public event Action OnInterstitialClosed;
    public Action<RewardResult> OnRewardedResult { get; set; }

    public void Init(string appKey)
    {
        this.AppKey = appKey;
        ServiceCallbacks.Post(() => OnInitialized?.Invoke());
    }

    public void LoadBanner() => BannerLoads++;
    public void ShowBanner() { }
    public void HideBanner() { }

    // its ads answer on the next frame without covering anything
    public bool IsShowing => false;

    public bool IsInterstitialReady() => InterstitialReady;

    public void ShowInterstitial(string placement)
    {
        InterstitialsShown.Add(placement);
        ServiceCallbacks.Post(() => OnInterstitialClosed?.Invoke());
    }

    public bool IsRewardedVideoAvailable() => Rewarded != RewardedOutcome.none;

    public void ShowRewardedVideo(string placement)
    {
        RewardedShown.Add(placement);
        var result = Rewarded switch
        {
            RewardedOutcome.fail => RewardResult.Failed,
            RewardedOutcome.skip => RewardResult.Skipped,
            _ => RewardResult.Finished,
        };
        ServiceCallbacks.Post(() => OnRewardedResult?.Invoke(result));
    }
}
