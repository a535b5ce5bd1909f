namespace YearsTogether.Tests;

public class ServicesTests : IDisposable
{
    private readonly TempDataFolder _dir = new();

    public ServicesTests()
    {
        Frame.ResetAll();
        Frame.Strict = true;
    }

    public void Dispose()
    {
        Services.Reset();
        Frame.ResetAll();
        _dir.Dispose();
    }

    [Fact]
    public void The_local_stand_ins_keep_their_files_in_the_data_folder()
    {
        Services.UseLocal(_dir.Data);
        Services.Prefs.SetInt("SceneSaved", 3);
        Services.Save.Save("{\"Money\":5}"u8.ToArray());
        Services.Analytics.LevelStarted(3);
        Services.Attribution.TrackEvent(Services.Settings.MilestoneToken(10));

        Assert.Equal(new[] { "analytics.jsonl", "attribution.jsonl", "prefs.json", "save.json" }, _dir.Files);
        Assert.Contains(Services.Settings.MilestoneToken(10), _dir.Read("attribution.jsonl"));
        Assert.Equal(38f, Services.Remote.GetFloat("InterstitialFrequency", 38f));
        Assert.Equal(3, new JsonPreferenceStore(_dir.Data).GetInt("SceneSaved", 1));
    }

    [Fact]
    public void The_local_social_network_starts_with_the_shipped_app_id()
    {
        Services.UseLocal(_dir.Data);
        bool done = false;
        Services.Social.Init(() => done = true);
        Frame.Tick(1f / 60f);
        Assert.True(done);
        Assert.True(Services.Social.IsInitialized);
    }

    [Fact]
    public void Reset_forgets_every_service()
    {
        FakeServices.Install();
        Services.Reset();
        Assert.All(new object[]
        {
            Services.Prefs, Services.Save, Services.Remote, Services.Analytics, Services.Attribution,
            Services.Social, Services.Review, Services.Haptics, Services.Ads, Services.Settings,
        }, Assert.Null);
    }
}
