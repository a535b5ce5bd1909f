using System.Text.Json.Nodes;

namespace YearsTogether.Tests;

/// <summary>A link where one of the game's own files should be never leads a write out of the data folder: the lock
/// and the logs are not written through one (one warning says so), and a save replaces the link instead of
/// writing into what it points at.</summary>
public class LinkedFileTests : DataFolderTest
{
    private const string Outside = "a file of someone else's\n";
    private readonly string _target = Path.Combine(Path.GetTempPath(), "yt-link-target-" + Guid.NewGuid().ToString("N"));

    public LinkedFileTests() => File.WriteAllText(_target, Outside);

    public override void Dispose()
    {
        File.Delete(_target);
        base.Dispose();
    }

    // what the game does with each file in a session: take the lock, log two lines, report two events
    public static TheoryData<string> Files => new() { DataFolderLock.FileName, GameLog.FileName, JsonlAnalytics.FileName, JsonlAttribution.FileName };

    private static void UseFile(string file, DataFolder data)
    {
        switch (file)
        {
            case DataFolderLock.FileName:
                using (var held = DataFolderLock.TryTake(data, out string problem)) Assert.Null(problem);
                break;
            case GameLog.FileName:
                using (new GameLog(data)) { Debug.Log("one"); Debug.Log("two"); }
                break;
            case JsonlAnalytics.FileName:
                using (var analytics = new JsonlAnalytics(data)) { analytics.LevelStarted(1); analytics.LevelCompleted(1); }
                break;
            default:
                using (var attribution = new JsonlAttribution(data)) { attribution.TrackEvent("abc123"); attribution.TrackEvent("abc123"); }
                break;
        }
    }

    [Theory]
    [MemberData(nameof(Files))]
    public void A_link_in_place_of_the_lock_or_a_log_is_never_written_through(string file)
    {
        File.CreateSymbolicLink(Dir.PathOf(file), _target);

        UseFile(file, Dir.Data);

        Assert.Equal(Outside, File.ReadAllText(_target));
        var warning = Assert.Single(Log.Problems);
        Assert.Contains(Dir.PathOf(file), warning);
        Assert.Contains("it is a link", warning);
    }

    [Fact]
    public void A_save_replaces_a_link_rather_than_writing_into_its_target()
    {
        File.WriteAllText(_target, "{\"Money\": 70}");
        var path = Dir.PathOf(JsonSaveGameStore.FileName);
        File.CreateSymbolicLink(path, _target);
        // a link left where this process writes its temporary file
        File.CreateSymbolicLink($"{path}.{Environment.ProcessId}.tmp", _target + ".tmp");

        var store = new JsonSaveGameStore(Dir.Data);
        Assert.Equal(70, (int)store.Load()["Money"]);
        store.Save(new JsonObject { ["Money"] = 80 });

        Assert.Equal("{\"Money\": 70}", File.ReadAllText(_target));
        Assert.False(File.Exists(_target + ".tmp"));
        Assert.Null(new FileInfo(path).LinkTarget);
        Assert.Equal(80, (int)new JsonSaveGameStore(Dir.Data).Load()["Money"]);
        Assert.Empty(Log.Problems);
    }

    [Fact]
    public void A_link_in_place_of_the_start_up_profile_is_left_alone_and_its_target_untouched()
    {
        File.CreateSymbolicLink(Dir.PathOf(StartupJitProfile.FileName), _target);

        var (code, _, _) = quality.BuiltProgram.Run("YearsTogether", ["--headless", "--frames", "5", "--data-dir", Dir.Data.Path]);

        Assert.Equal(0, code);
        Assert.Equal(Outside, File.ReadAllText(_target));
        Assert.NotNull(new FileInfo(Dir.PathOf(StartupJitProfile.FileName)).LinkTarget);
    }
}
