namespace YearsTogether;

/// <summary>Starts the ad service, keeps the banner up and paces interstitials with one timer for the whole run;
/// also holds the interstitial decision and the rewarded request that every reward button shares.</summary>
public class AdsManager : Behaviour
{
    /// <summary>Analytics event (and placement) of the interstitial after the ATM payout.</summary>
    public const string AtmInterstitialEvent = "atm_interstitial";

    /// <summary>Analytics event (and placement) of the interstitial after the done button.</summary>
    public const string DoneButtonInterstitialEvent = "done_button_interstitial";

    public static AdsManager Instance;

    /// <summary>Seconds that must pass after an ad before the next interstitial.</summary>
    public float InterstitialTimeLimit;

    /// <summary>Seconds since the last ad.</summary>
    public float InterstitialTimer;

    private string _appKey;

    protected override void Awake()
    {
        if (!Instance.Alive())
        {
            Instance = this;
            DontDestroyOnLoad(GameObject);
        }
        _appKey = Services.Settings.AdAppKey;
        Services.Ads.Init(_appKey);
        Services.Ads.OnInitialized += LoadBanner;
    }

    protected override void Start()
    {
        InterstitialTimeLimit = RemoteManager.Instance.InterstitialFrequency;
        InterstitialTimer = 0f;
        Services.Ads.OnInterstitialClosed += ResetInterstitialTimer;
    }

    protected override void Update() => InterstitialTimer += Time.DeltaTime;

    // a manager that goes away must not be called by the long-lived service
    protected override void OnDestroy()
    {
        var ads = Services.Ads;
        if (ads == null) return;
        ads.OnInitialized -= LoadBanner;
        ads.OnInterstitialClosed -= ResetInterstitialTimer;
    }

    /// <summary>Starts the pause between ads again.</summary>
    public void ResetInterstitialTimer() => InterstitialTimer = 0f;

    private void LoadBanner() => Services.Ads.LoadBanner();

    /// <summary>The decision at an interstitial point: shows one only if it is ready, the level has reached the tuned
    /// start level, the timer is past the limit and the point's switch is on, tested in that order. True if shown.</summary>
    public static bool TryShowInterstitial(bool pointSwitch, string eventName)
    {
        var ads = Services.Ads;
        if (!ads.IsInterstitialReady()) return false;
        int level = SceneManagement.LoadLevelNumber();
        if (level < RemoteManager.Instance.InterstitialStartLevel) return false;
        var manager = Instance;
        if (!(manager.InterstitialTimer > manager.InterstitialTimeLimit)) return false;
        if (!pointSwitch) return false;

        Services.Analytics.Event(eventName, level);
        ads.ShowInterstitial(eventName);
        manager.InterstitialTimer = 0f;
        return true;
    }

    /// <summary>The rewarded request of every reward button: the not-ready popup when no video is available,
    /// otherwise the video, with <paramref name="resultHandler"/> put in the service's one result slot (the latest
    /// request's handler is the one that hears the result).</summary>
    public static void RequestRewarded(string placement, Action<RewardResult> resultHandler)
    {
        var ads = Services.Ads;
        if (!ads.IsRewardedVideoAvailable())
        {
            AdNotReadyBehaviour.Instance.ShowAndHide();
            return;
        }
        ads.ShowRewardedVideo(placement);
        ads.OnRewardedResult = resultHandler;
    }

    /// <summary>The common part of every rewarded result handler: on Finished, grants the reward and then restarts the
    /// interstitial timer, so no interstitial follows a watched video too soon. True when the reward was granted.</summary>
    public static bool GrantIfFinished(RewardResult result, Action grant)
    {
        if (result != RewardResult.Finished) return false;
        grant();
        Instance.InterstitialTimer = 0f;
        return true;
    }
}
