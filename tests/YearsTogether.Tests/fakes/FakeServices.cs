namespace YearsTogether.Tests;

/// <summary>A full set of service doubles, installed into <see cref="Services"/> in one call.</summary>
public sealed class FakeServices
{
    public readonly MemoryPrefs prefs = new();
    public readonly MemorySaveStore save = new();
    public readonly DictionaryRemoteConfig remote = new();
    public readonly RecordingAnalytics analytics = new();
    public readonly RecordingAttribution attribution = new();
    public readonly ScriptedSocial social = new();
    public readonly ScriptedReview review = new();
    public readonly RecordingHaptics haptics = new();
    public readonly ScriptedAds ads = new();

    /// <summary>Account settings with made-up tokens "tok010" … "tok050" for levels 10 … 50.</summary>
    public readonly AccountSettings settings = new(new[] { "tok010", "tok020", "tok030", "tok040", "tok050" }, "a1b2c3d4e", "test-app");

    /// <summary>Makes a fresh set and puts it into <see cref="Services"/>.</summary>
    public static FakeServices Install()
    {
        var f = new FakeServices();
        Services.prefs = f.prefs;
        Services.save = f.save;
        Services.remote = f.remote;
        Services.analytics = f.analytics;
        Services.attribution = f.attribution;
        Services.social = f.social;
        Services.review = f.review;
        Services.haptics = f.haptics;
        Services.ads = f.ads;
        Services.settings = f.settings;
        return f;
    }
}
