namespace YearsTogether;

/// <summary>The outside services the game talks to, in one place: the local stand-ins when playing, doubles in tests.</summary>
public static class Services
{
    /// <summary>Integers kept between launches: the level number, the highscore.</summary>
    public static IPreferenceStore prefs;

    /// <summary>The save record's store.</summary>
    public static ISaveGameStore save;

    /// <summary>Tuning values by key.</summary>
    public static IRemoteConfig remote;

    /// <summary>Level reports, named events and money earned.</summary>
    public static IAnalytics analytics;

    /// <summary>Milestone events by account token.</summary>
    public static IAttribution attribution;

    /// <summary>The social network, started once.</summary>
    public static ISocialNetwork social;

    /// <summary>The in-app review flow.</summary>
    public static IReviewService review;

    /// <summary>Haptic feedback.</summary>
    public static IHaptics haptics;

    /// <summary>Banner, interstitials and rewarded videos.</summary>
    public static IAdsService ads;

    /// <summary>The services' account configuration.</summary>
    public static AccountSettings settings;

    /// <summary>Uses the local stand-ins, keeping their files in <paramref name="data"/>.</summary>
    public static void UseLocal(DataFolder data)
    {
        Debug.Log($"data folder: {data.path}");
        settings = AccountSettings.Load();
        prefs = new JsonPreferenceStore(data);
        save = new JsonSaveGameStore(data);
        remote = new FileRemoteConfig(data);
        analytics = new JsonlAnalytics(data);
        attribution = new JsonlAttribution(data);
        social = new LocalSocialNetwork(settings.socialAppId);
        review = new LocalReviewService();
        haptics = new LocalHaptics();
        ads = new LocalAdsService();
    }

    /// <summary>Closes the services that hold files open; called once as the game exits.</summary>
    public static void Close()
    {
        (analytics as IDisposable)?.Dispose();
        (attribution as IDisposable)?.Dispose();
    }

    /// <summary>Forgets every service, so a test sets exactly the ones it means to.</summary>
    public static void Reset()
    {
        prefs = null;
        save = null;
        remote = null;
        analytics = null;
        attribution = null;
        social = null;
        review = null;
        haptics = null;
        ads = null;
        settings = null;
    }
}
