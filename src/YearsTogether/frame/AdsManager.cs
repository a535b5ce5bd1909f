namespace YearsTogether;

/// <summary>Starts the ad service, keeps the banner up and paces interstitials with one timer for the whole run;
/// also holds the interstitial decision and the rewarded request that every reward button shares.</summary>
public class AdsManager : Behaviour
{
    /// <summary>Analytics event (and placement) of the interstitial after the ATM payout.</summary>
    public const string AtmInterstitialEvent = "atm_interstitial";

    /// <summary>Analytics event (and placement) of the interstitial after the done button.</summary>
    public const string DoneButtonInterstitialEvent = "done_button_interstitial";

    public static AdsManager instance;

    /// <summary>Seconds that must pass after an ad before the next interstitial.</summary>
    public float interstitialTimeLimit;

    /// <summary>Seconds since the last ad.</summary>
    public float interstitialTimer;

    private string _appKey;

    protected override void Awake()
    {
        if (!instance.Alive())
        {
            instance = this;
            DontDestroyOnLoad(gameObject);
        }
        _appKey = Services.settings.adAppKey;
        Services.ads.Init(_appKey);
        Services.ads.onInitialized += LoadBanner;
    }

    protected override void Start()
    {
        interstitialTimeLimit = RemoteManager.instance.interstitialFrequency;
        interstitialTimer = 0f;
        Services.ads.onInterstitialClosed += ResetInterstitialTimer;
    }

    protected override void Update() => interstitialTimer += Time.deltaTime;

    // a manager that goes away must not be called by the long-lived service
    protected override void OnDestroy()
    {
        var ads = Services.ads;
        if (ads == null) return;
        ads.onInitialized -= LoadBanner;
        ads.onInterstitialClosed -= ResetInterstitialTimer;
    }

    /// <summary>Starts the pause between ads again.</summary>
    public void ResetInterstitialTimer() => interstitialTimer = 0f;

    private void LoadBanner() => Services.ads.LoadBanner();

    /// <summary>The decision at an interstitial point: shows one only if it is ready, the level has reached the tuned
    /// start level, the timer is past the limit and the point's switch is on, tested in that order. True if shown.</summary>
    public static bool TryShowInterstitial(bool pointSwitch, string eventName)
    {
        var ads = Services.ads;
        if (!ads.IsInterstitialReady()) return false;
        int level = SceneManagement.LoadLevelNumber();
        if (level < RemoteManager.instance.interstitialStartLevel) return false;
        var manager = instance;
        if (!(manager.interstitialTimer > manager.interstitialTimeLimit)) return false;
        if (!pointSwitch) return false;

        Services.analytics.Event(eventName, level);
        ads.ShowInterstitial(eventName);
        manager.interstitialTimer = 0f;
        return true;
    }

    /// <summary>The rewarded request of every reward button: the not-ready popup when no video is available,
    /// otherwise the video, with <paramref name="resultHandler"/> put in the service's one result slot (the latest
    /// request's handler is the one that hears the result).</summary>
    public static void RequestRewarded(string placement, Action<RewardResult> resultHandler)
    {
        var ads = Services.ads;
        if (!ads.IsRewardedVideoAvailable())
        {
            AdNotReadyBehaviour.instance.ShowAndHide();
            return;
        }
        ads.ShowRewardedVideo(placement);
        ads.onRewardedResult = resultHandler;
    }

    /// <summary>The common part of every rewarded result handler: on Finished, grants the reward and then restarts the
    /// interstitial timer, so no interstitial follows a watched video too soon. True when the reward was granted.</summary>
    public static bool GrantIfFinished(RewardResult result, Action grant)
    {
        if (result != RewardResult.Finished) return false;
        grant();
        instance.interstitialTimer = 0f;
        return true;
    }
}
