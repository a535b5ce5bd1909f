using System.Text.Json.Nodes;

namespace YearsTogether.Tests;

/// <summary>The stores' guards against losing data, driven by making a file operation fail (a full disk, a file that
/// cannot be read or moved): a file that could not be read and could not be moved aside is never written over, and a
/// write that fails leaves the previous file and its backup as they were, saying so once per save.</summary>
public class UnwritableFileTests : DataFolderTest
{
    public override void Dispose()
    {
        FileFaults.Inject = null;
        base.Dispose();
    }

    private void Fail(params FileFaults.Op[] ops) =>
        FileFaults.Inject = (op, _) => Array.IndexOf(ops, op) >= 0 ? new IOException($"{op} refused") : null;

    // a session on one store: opens it, changes a value twice, returns nothing
    private static readonly Dictionary<string, Action<DataFolder>> Sessions = new()
    {
        ["save.json"] = d =>
        {
            var store = new JsonSaveGameStore(d);
            store.Load();
            store.Save(new JsonObject { ["Money"] = 1 });
            store.Save(new JsonObject { ["Money"] = 2 });
        },
        ["prefs.json"] = d =>
        {
            var prefs = new JsonPreferenceStore(d);
            prefs.SetInt("SceneSaved", 1);
            prefs.SetInt("SceneSaved", 2);
        },
    };

    [Theory]
    [InlineData("save.json", 2)]
    [InlineData("prefs.json", 0)]
    public void A_file_that_can_be_neither_read_nor_moved_aside_is_never_written_over(string file, int savesRefused)
    {
        Dir.Write(file, "{\"kept\": 5}");
        Dir.Write(file + ".bak", "{\"older\": 4}");
        Fail(FileFaults.Op.Read, FileFaults.Op.MoveAside);

        Sessions[file](Dir.Data);

        Assert.Equal("{\"kept\": 5}", Dir.Read(file));
        Assert.Equal("{\"older\": 4}", Dir.Read(file + ".bak"));
        Assert.Equal(new[] { file, file + ".bak" }, Dir.Files);
        var first = Log.Problems[0];
        Assert.Contains(Dir.PathOf(file), first);
        Assert.Contains("Read refused", first);
        Assert.Contains("could not be moved aside either (MoveAside refused)", first);
        // the save says so at each save it leaves out; the preferences said it once, in the first message
        Assert.Equal(Enumerable.Repeat($"{Dir.PathOf(file)} was not saved: the unreadable file there is left as it is.", savesRefused),
            Log.Problems.Skip(1));
    }

    [Theory]
    [InlineData("save.json", "Write")]
    [InlineData("save.json", "Replace")]
    [InlineData("prefs.json", "Write")]
    [InlineData("prefs.json", "Replace")]
    public void A_write_that_fails_keeps_the_file_and_its_backup_and_says_so_once_per_save(string file, string failing)
    {
        var op = Enum.Parse<FileFaults.Op>(failing);
        Dir.Write(file, "{\"SceneSaved\": 5}");
        Dir.Write(file + ".bak", "{\"SceneSaved\": 4}");
        Fail(op);

        Sessions[file](Dir.Data);

        Assert.Equal("{\"SceneSaved\": 5}", Dir.Read(file));
        Assert.Equal("{\"SceneSaved\": 4}", Dir.Read(file + ".bak"));
        Assert.Equal(new[] { file, file + ".bak" }, Dir.Files);
        Assert.Equal(2, Log.Problems.Count);
        Assert.All(Log.Problems, m =>
        {
            Assert.StartsWith($"{Dir.PathOf(file)} could not be saved: {op} refused.", m);
            Assert.EndsWith("The previous file is unchanged.", m);
        });
    }

    [Fact]
    public void Once_the_disk_takes_writes_again_the_next_save_lands()
    {
        var store = new JsonSaveGameStore(Dir.Data);
        store.Save(new JsonObject { ["Money"] = 1 });
        Fail(FileFaults.Op.Write);
        store.Save(new JsonObject { ["Money"] = 2 });
        FileFaults.Inject = null;
        store.Save(new JsonObject { ["Money"] = 3 });

        Assert.Equal(3, (int)store.Load()["Money"]);
        Assert.Equal(1, (int)JsonNode.Parse(Dir.Read("save.json.bak"))["Money"]);
    }

    [Theory]
    [InlineData("Write")]
    [InlineData("neither read nor moved")]
    public void A_record_the_disk_would_not_take_is_what_the_rest_of_the_session_plays_on(string failing)
    {
        Dir.Write("save.json", "{\"Money\": 5}");
        if (failing == "Write") Fail(FileFaults.Op.Write);
        else Fail(FileFaults.Op.Read, FileFaults.Op.MoveAside);
        var store = new JsonSaveGameStore(Dir.Data);
        store.Load();

        store.Save(new JsonObject { ["Money"] = 300 });
        var next = store.Load();
        next["Money"] = 999; // the copy the next level changes is its own

        Assert.Equal(300, (int)store.Load()["Money"]);
        Assert.Equal("{\"Money\": 5}", Dir.Read("save.json"));
    }
}
