namespace YearsTogether;

/// <summary>The outside services the game talks to, in one place: the local stand-ins when playing, doubles in tests.</summary>
public static class Services
{
    /// <summary>Integers kept between launches: the level number, the highscore.</summary>
    public static IPreferenceStore Prefs;

    /// <summary>The save record's store.</summary>
    public static ISaveGameStore Save;

    /// <summary>Tuning values by key.</summary>
    public static IRemoteConfig Remote;

    /// <summary>Level reports, named events and money earned.</summary>
    public static IAnalytics Analytics;

    /// <summary>Milestone events by account token.</summary>
    public static IAttribution Attribution;

    /// <summary>The social network, started once.</summary>
    public static ISocialNetwork Social;

    /// <summary>The in-app review flow.</summary>
    public static IReviewService Review;

    /// <summary>Haptic feedback.</summary>
    public static IHaptics Haptics;

    /// <summary>Banner, interstitials and rewarded videos.</summary>
    public static IAdsService Ads;

    /// <summary>The services' account configuration.</summary>
    public static AccountSettings Settings;

    /// <summary>Uses the local stand-ins, keeping their files in <paramref name="data"/>.</summary>
    public static void UseLocal(DataFolder data)
    {
        Debug.Log($"data folder: {data.Path}");
        Settings = AccountSettings.Load();
        Prefs = new JsonPreferenceStore(data);
        Save = new JsonSaveGameStore(data);
        Remote = new FileRemoteConfig(data);
        Analytics = new JsonlAnalytics(data);
        Attribution = new JsonlAttribution(data);
        Social = new LocalSocialNetwork(Settings.SocialAppId);
        Review = new LocalReviewService();
        Haptics = new LocalHaptics();
        Ads = new LocalAdsService();
    }

    /// <summary>Closes the services that hold files open; called once as the game exits.</summary>
    public static void Close()
    {
        (Analytics as IDisposable)?.Dispose();
        (Attribution as IDisposable)?.Dispose();
    }

    /// <summary>Forgets every service, so a test sets exactly the ones it means to.</summary>
    public static void Reset()
    {
        Prefs = null;
        Save = null;
        Remote = null;
        Analytics = null;
        Attribution = null;
        Social = null;
        Review = null;
        Haptics = null;
        Ads = null;
        Settings = null;
    }
}
