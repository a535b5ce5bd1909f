namespace YearsTogether;

/// <summary>Stand-in ads a player can see: a banner strip at the bottom once initialised, and interstitials and
/// rewarded videos as a full-screen overlay with a countdown and a close button. How they behave is set by
/// <see cref="Mode"/>, so the not-ready, failed and skipped paths can be played.</summary>
public sealed class LocalAdsService : IAdsService
{
    /// <summary>How the ads behave: all ready; none available; rewarded videos fail; rewarded videos get skipped.
    /// Interstitials play normally except with <see cref="none"/>.</summary>
    public enum AdMode { ready, none, fail, skip }

    /// <summary>Length of an interstitial, in seconds.</summary>
    public const float InterstitialSeconds = 3f;

    /// <summary>Length of a rewarded video, in seconds.</summary>
    public const float RewardedSeconds = 5f;

    /// <summary>How long a failing or skipped video stays up before it gives up, in seconds.</summary>
    public const float AbortSeconds = 1f;

    public event Action OnInitialized;
    public event Action OnInterstitialClosed;

    public Action<RewardResult> OnRewardedResult { get; set; }

    /// <summary>How the ads behave.</summary>
    public AdMode Mode;

    /// <summary>For the bot: every ad closes itself when its countdown ends, watched in full, without a press.</summary>
    public bool AutoWatch;

    private GameObject _banner;
    private LocalAdOverlay _overlay;
    private AdMode _playing; // the mode a rewarded video started in decides its result
    private readonly Action<bool> _interstitialEnded;
    private readonly Action<bool> _rewardedEnded;

    /// <summary>Stand-in ads in the given mode.</summary>
    public LocalAdsService(AdMode mode = AdMode.ready)
    {
        this.Mode = mode;
        _interstitialEnded = _ => OnInterstitialClosed?.Invoke();
        _rewardedEnded = RewardedEnded;
    }

    /// <summary>True once <see cref="Init"/> has been answered.</summary>
    public bool IsInitialized { get; private set; }

    /// <summary>True while the banner shows.</summary>
    public bool BannerVisible => _banner.Alive() && _banner.ActiveSelf;

    /// <summary>The full-screen ad, once one has been shown (rebuilt after an engine reset).</summary>
    public LocalAdOverlay Overlay => _overlay.Alive() ? _overlay : null;

    /// <summary>True while a full-screen ad is up.</summary>
    public bool IsShowing => Overlay?.IsShowing ?? false;

    /// <summary>Reads a mode's name as given on the command line.</summary>
    public static bool TryParseMode(string text, out AdMode mode) =>
        Enum.TryParse(text, ignoreCase: false, out mode) && Enum.GetName(mode) == text; // a name, not a number

    public void Init(string appKey)
    {
        // the settings loader has already reported why the key is empty; this is only what the ads do about it
        if (string.IsNullOrEmpty(appKey)) Debug.Log("ads: no app key in the account settings (adAppKey); showing local ads anyway");
        else Debug.Log($"ads: initialising ({Mode})"); // the account key stays out of the log
        ServiceCallbacks.Post(() =>
        {
            IsInitialized = true;
            OnInitialized?.Invoke();
        });
    }

    public void LoadBanner()
    {
        if (!IsInitialized)
        {
            Debug.LogWarning("ads: the banner was asked for before the service was initialised");
            return;
        }
        if (!_banner.Alive()) _banner = LocalAdBanner.Create();
        _banner.SetActive(true);
        Debug.Log("ads: banner loaded");
    }

    public void ShowBanner()
    {
        if (_banner.Alive()) _banner.SetActive(true);
    }

    public void HideBanner()
    {
        if (_banner.Alive()) _banner.SetActive(false);
    }

    public bool IsInterstitialReady() => Mode != AdMode.none && !IsShowing;

    public void ShowInterstitial(string placement)
    {
        if (!CanShow("interstitial", placement)) return;
        Debug.Log($"ads: interstitial '{placement}'");
        EnsureOverlay().Play("Advertisement", "Years Together will be right back", InterstitialSeconds, closableEarly: false,
            closesAtEnd: AutoWatch, _interstitialEnded);
    }

    public bool IsRewardedVideoAvailable() => Mode != AdMode.none && !IsShowing;

    public void ShowRewardedVideo(string placement)
    {
        if (!CanShow("rewarded video", placement))
        {
            // the slot is read when the answer comes, so the handler assigned after this call hears it
            if (Mode == AdMode.none) ServiceCallbacks.Post(() => OnRewardedResult?.Invoke(RewardResult.Failed));
            return;
        }
        Debug.Log($"ads: rewarded video '{placement}' ({Mode})");
        _playing = Mode;
        switch (Mode)
        {
            case AdMode.fail:
                EnsureOverlay().Play("Video unavailable", "This video could not be played", AbortSeconds, closableEarly: true,
                    closesAtEnd: true, _rewardedEnded);
                break;
            case AdMode.skip:
                EnsureOverlay().Play("Rewarded video", "Closing before the end: no reward", AbortSeconds, closableEarly: true,
                    closesAtEnd: true, _rewardedEnded);
                break;
            default:
                EnsureOverlay().Play("Rewarded video", "Watch to the end for your reward", RewardedSeconds, closableEarly: true,
                    closesAtEnd: AutoWatch, _rewardedEnded);
                break;
        }
    }

    private void RewardedEnded(bool watched)
    {
        var result = _playing switch
        {
            AdMode.fail => RewardResult.Failed,
            AdMode.skip => RewardResult.Skipped,
            _ => watched ? RewardResult.Finished : RewardResult.Skipped,
        };
        Debug.Log($"ads: rewarded video ended: {result}");
        OnRewardedResult?.Invoke(result);
    }

    // one ad at a time, and none when none are available
    private bool CanShow(string kind, string placement)
    {
        if (Mode == AdMode.none) Debug.LogWarning($"ads: no {kind} available for '{placement}'");
        else if (IsShowing) Debug.LogWarning($"ads: an ad is already showing; the {kind} '{placement}' is not shown");
        else return true;
        return false;
    }

    private LocalAdOverlay EnsureOverlay()
    {
        if (!_overlay.Alive()) _overlay = LocalAdOverlay.Create();
        return _overlay;
    }
}
