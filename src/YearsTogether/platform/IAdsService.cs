namespace YearsTogether;

/// <summary>The advertising service: a banner, interstitials the game shows on its own, and rewarded videos the player asks for.</summary>
public interface IAdsService
{
    /// <summary>Starts the service with the account's app key; <see cref="OnInitialized"/> follows on a later frame.</summary>
    void Init(string appKey);

    /// <summary>Raised once the service is ready.</summary>
    event Action OnInitialized;

    /// <summary>Loads the banner, which shows once loaded.</summary>
    void LoadBanner();

    /// <summary>Shows the loaded banner.</summary>
    void ShowBanner();

    /// <summary>Hides the banner.</summary>
    void HideBanner();

    /// <summary>True when an interstitial can be shown now.</summary>
    bool IsInterstitialReady();

    /// <summary>Shows an interstitial for <paramref name="placement"/>.</summary>
    void ShowInterstitial(string placement);

    /// <summary>Raised when an interstitial has been closed.</summary>
    event Action OnInterstitialClosed;

    /// <summary>True while a full-screen ad covers the game.</summary>
    bool IsShowing { get; }

    /// <summary>True when a rewarded video can be shown now.</summary>
    bool IsRewardedVideoAvailable();

    /// <summary>Shows a rewarded video for <paramref name="placement"/>; its result goes to <see cref="OnRewardedResult"/>
    /// when it ends.</summary>
    void ShowRewardedVideo(string placement);

    /// <summary>The one slot the rewarded result is delivered to, read when the video ends: the latest handler
    /// assigned gets it.</summary>
    Action<RewardResult> OnRewardedResult { get; set; }
}
