namespace YearsTogether;

/// <summary>Minimal stand-in ads: always ready, logs what it is asked, and answers on the next frame (an interstitial
/// closes, a rewarded video finishes).</summary>
public sealed class LocalAdsService : IAdsService
{
    public event Action onInitialized;
    public event Action onInterstitialClosed;

    public Action<RewardResult> onRewardedResult { get; set; }

    /// <summary>True once <see cref="Init"/> has been answered.</summary>
    public bool isInitialized { get; private set; }

    /// <summary>True while the banner shows.</summary>
    public bool bannerVisible { get; private set; }

    public void Init(string appKey)
    {
        Debug.Log($"ads: initialising with app key '{appKey}'");
        ServiceCallbacks.Post(() =>
        {
            isInitialized = true;
            onInitialized?.Invoke();
        });
    }

    public void LoadBanner()
    {
        Debug.Log("ads: banner loaded");
        bannerVisible = true;
    }

    public void ShowBanner() => bannerVisible = true;

    public void HideBanner() => bannerVisible = false;

    public bool IsInterstitialReady() => true;

    public void ShowInterstitial(string placement)
    {
        Debug.Log($"ads: interstitial '{placement}'");
        ServiceCallbacks.Post(() => onInterstitialClosed?.Invoke());
    }

    public bool IsRewardedVideoAvailable() => true;

    public void ShowRewardedVideo(string placement)
    {
        Debug.Log($"ads: rewarded video '{placement}'");
        // the slot is read when the video ends, so a handler assigned after this call still gets the result
        ServiceCallbacks.Post(() => onRewardedResult?.Invoke(RewardResult.Finished));
    }
}
