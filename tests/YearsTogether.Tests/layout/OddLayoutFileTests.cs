using System.Diagnostics;
using System.Text;
using YearsTogether.Tests.quality;

namespace YearsTogether.Tests.layout;

/// <summary>A layout file the loader must not even try to take in full (a named pipe, a file of megabytes, a list of
/// tens of thousands of items) is refused at once, with its reason, and another layout is played.</summary>
public class OddLayoutFileTests : IDisposable
{
    private readonly LocalGame _game = new();

    public void Dispose() => _game.Dispose();

    private static readonly Dictionary<string, (Action<string> make, string reason)> Odd = new()
    {
        ["named pipe"] = (p =>
        {
            File.Delete(p);
            using var mkfifo = Process.Start("mkfifo", p);
            mkfifo.WaitForExit();
        }, "cannot be read: it is not a regular file"),
        ["5 MB"] = (p => File.AppendAllText(p, new string(' ', 5 << 20)), "more than the 4 MB a layout can be"),
        ["one item too many"] = (p =>
        {
            var items = new StringBuilder();
            for (int i = 0; i < LevelLayout.MaxItems; i++) items.Append("{\"kind\": \"capsule\", \"distance\": 1}, ");
            File.WriteAllText(p, File.ReadAllText(p).Replace("\"items\": [", "\"items\": [" + items, StringComparison.Ordinal));
        }, $"field 'items' holds more than the {LevelLayout.MaxItems} items a layout may place"),
    };

    public static TheoryData<string> Cases => new(Odd.Keys);

    [Theory]
    [MemberData(nameof(Cases))]
    public void An_odd_layout_file_is_refused_at_once_and_another_layout_played(string odd)
    {
        var path = _game.PathOf("LevelData/Level3.json");
        Odd[odd].make(path);
        Services.Prefs = null;
        File.WriteAllText(_game.PathOf(JsonPreferenceStore.FileName), "{\"SceneSaved\": 3}");

        var clock = Stopwatch.StartNew();
        _game.Boot();

        Assert.True(clock.Elapsed < TimeSpan.FromSeconds(10), $"loading took {clock.Elapsed}");
        Assert.Equal(1, EngineObject.FindObjectOfType<SceneManagement>().LayoutNumber);
        var error = Assert.Single(_game.Log.Problems);
        Assert.StartsWith($"{path}: ", error);
        Assert.Contains(Odd[odd].reason, error);
    }
}
