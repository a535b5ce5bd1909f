namespace YearsTogether.Tests;

/// <summary>Ads double: the test scripts whether an interstitial is ready and how rewarded videos go; answers come on
/// the next frame, as the real service's do, and every call is recorded.</summary>
public sealed class ScriptedAds : IAdsService
{
    /// <summary>What a rewarded video does: is watched to the end, is not available, fails, or is closed early.</summary>
    public enum Rewarded { ready, none, fail, skip }

    public Rewarded rewarded = Rewarded.ready;
    public bool interstitialReady = true;

    public string appKey;
    public int bannerLoads;
    public readonly List<string> interstitialsShown = new();
    public readonly List<string> rewardedShown = new();

    public event Action onInitialized;
    public event Action onInterstitialClosed;
    public Action<RewardResult> onRewardedResult { get; set; }

    public void Init(string appKey)
    {
        this.appKey = appKey;
        ServiceCallbacks.Post(() => onInitialized?.Invoke());
    }

    public void LoadBanner() => bannerLoads++;
    public void ShowBanner() { }
    public void HideBanner() { }

    // its ads answer on the next frame without covering anything
    public bool isShowing => false;

    public bool IsInterstitialReady() => interstitialReady;

    public void ShowInterstitial(string placement)
    {
        interstitialsShown.Add(placement);
        ServiceCallbacks.Post(() => onInterstitialClosed?.Invoke());
    }

    public bool IsRewardedVideoAvailable() => rewarded != Rewarded.none;

    public void ShowRewardedVideo(string placement)
    {
        rewardedShown.Add(placement);
        var result = rewarded switch
        {
            Rewarded.fail => RewardResult.Failed,
            Rewarded.skip => RewardResult.Skipped,
            _ => RewardResult.Finished,
        };
        ServiceCallbacks.Post(() => onRewardedResult?.Invoke(result));
    }
}
