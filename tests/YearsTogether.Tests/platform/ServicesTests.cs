namespace YearsTogether.Tests;

public class ServicesTests : IDisposable
{
    private readonly TempDataFolder _dir = new();

    public ServicesTests()
    {
        Frame.ResetAll();
        Frame.strict = true;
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
        Services.UseLocal(_dir.data);
        Services.prefs.SetInt("SceneSaved", 3);
        Services.save.Save(new System.Text.Json.Nodes.JsonObject { ["Money"] = 5 });
        Services.analytics.LevelStarted(3);
        Services.attribution.TrackEvent(Services.settings.MilestoneToken(10));

        Assert.Equal(new[] { "analytics.jsonl", "attribution.jsonl", "prefs.json", "save.json" }, _dir.files);
        Assert.Contains(Services.settings.MilestoneToken(10), _dir.Read("attribution.jsonl"));
        Assert.Equal(38f, Services.remote.GetFloat("InterstitialFrequency", 38f));
        Assert.Equal(3, new JsonPreferenceStore(_dir.data).GetInt("SceneSaved", 1));
    }

    [Fact]
    public void The_local_social_network_starts_with_the_shipped_app_id()
    {
        Services.UseLocal(_dir.data);
        bool done = false;
        Services.social.Init(() => done = true);
        Frame.Tick(1f / 60f);
        Assert.True(done);
        Assert.True(Services.social.IsInitialized);
    }

    [Fact]
    public void Reset_forgets_every_service()
    {
        FakeServices.Install();
        Services.Reset();
        Assert.All(new object[]
        {
            Services.prefs, Services.save, Services.remote, Services.analytics, Services.attribution,
            Services.social, Services.review, Services.haptics, Services.ads, Services.settings,
        }, Assert.Null);
    }
}
