namespace YearsTogether.Tests;

/// <summary>A full set of service doubles, installed into <see cref="Services"/> in one call.</summary>
public sealed class FakeServices
{
    public readonly MemoryPrefs Prefs = new();
    public readonly MemorySaveStore Save = new();
    public readonly DictionaryRemoteConfig Remote = new();
    public readonly RecordingAnalytics Analytics = new();
    public readonly RecordingAttribution Attribution = new();
    public readonly ScriptedSocial Social = new();
    public readonly ScriptedReview Review = new();
    public readonly RecordingHaptics Haptics = new();
    public readonly ScriptedAds Ads = new();

    /// <summary>Account settings with made-up tokens "tok010" … "tok050" for levels 10 … 50.</summary>
    public readonly AccountSettings Settings = new(new[] { "tok010", "tok020", "tok030", "tok040", "tok050" }, "a1b2c3d4e", "test-app");

    /// <summary>Makes a fresh set and puts it into <see cref="Services"/>.</summary>
    public static FakeServices Install()
    {
        var f = new FakeServices();
        Services.Prefs = f.Prefs;
        Services.Save = f.Save;
        Services.Remote = f.Remote;
        Services.Analytics = f.Analytics;
        Services.Attribution = f.Attribution;
        Services.Social = f.Social;
        Services.Review = f.Review;
        Services.Haptics = f.Haptics;
        Services.Ads = f.Ads;
        Services.Settings = f.Settings;
        return f;
    }
}
