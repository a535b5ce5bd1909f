using System.Diagnostics;

namespace YearsTogether.Tests;

/// <summary>What sits where a store's file should be is not always a file it can read: a huge file, a named pipe, a
/// link to a device that never ends. Each is met like a corrupt file: named in one message, kept aside as it is, the
/// backup used, and never rotated into the backup by a later save.</summary>
public class OddFileTests : DataFolderTest
{
    private const string GoodRecord = "{\"Money\": 250}";
    private const string GoodPrefs = "{\"SceneSaved\": 7}";

    // puts the odd thing at the path and says what the message must name
    private static readonly Dictionary<string, (Action<string> make, string problem)> Odd = new()
    {
        ["oversized"] = (p =>
        {
            // sparse: 17 MB on paper, nothing on the disk
            using var f = new FileStream(p, FileMode.Create);
            f.SetLength(AtomicFile.MaxBytes + 1);
        }, "more than the 16 MB"),
        ["named pipe"] = (p => Run("mkfifo", p), "it is not a regular file"),
        ["link to /dev/zero"] = (p => File.CreateSymbolicLink(p, "/dev/zero"), "it is not a regular file"),
        ["folder"] = (p => Directory.CreateDirectory(p), "it is not a regular file"),
    };

    // opens the store and returns what the game would get, then saves through it twice
    private static readonly Dictionary<string, (Func<DataFolder, string> open, string good)> Stores = new()
    {
        ["save.json"] = (d =>
        {
            var store = new JsonSaveGameStore(d);
            var got = store.Load()?["Money"]?.ToString() ?? "no record";
            store.Save(new System.Text.Json.Nodes.JsonObject { ["Money"] = 300 });
            store.Save(new System.Text.Json.Nodes.JsonObject { ["Money"] = 350 });
            return got;
        }, GoodRecord),
        ["prefs.json"] = (d =>
        {
            var prefs = new JsonPreferenceStore(d);
            var got = prefs.GetInt("SceneSaved", 1).ToString();
            prefs.SetInt("SceneSaved", 8);
            prefs.SetInt("SceneSaved", 9);
            return got;
        }, GoodPrefs),
    };

    public static TheoryData<string, string, string> Cases()
    {
        var cases = new TheoryData<string, string, string>();
        foreach (var odd in Odd.Keys)
        {
            cases.Add("save.json", odd, "250");
            cases.Add("prefs.json", odd, "7");
        }
        return cases;
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void An_unreadable_thing_is_kept_aside_and_the_backup_is_used_and_kept(string file, string odd, string fromBackup)
    {
        var path = Dir.PathOf(file);
        var (open, good) = Stores[file];
        Dir.Write(file + ".bak", good);
        Odd[odd].make(path);

        var clock = Stopwatch.StartNew();
        Assert.Equal(fromBackup, open(Dir.Data));
        Assert.True(clock.Elapsed < TimeSpan.FromSeconds(5), $"opening took {clock.Elapsed}");

        var message = Assert.Single(Log.Problems);
        Assert.Contains(path, message);
        Assert.Contains(Odd[odd].problem, message);
        Assert.Contains("using the backup", message);
        var aside = Assert.Single(Dir.Files.Concat(Directory.GetDirectories(Dir.Data.Path).Select(Path.GetFileName)),
            f => f.StartsWith(file + ".corrupt-"));
        Assert.Contains(aside, message);

        // the saves after it wrote a real file, and the backup holds a readable version, never the odd thing
        Assert.Equal(FileKind.Kind.Regular, FileKind.Of(path).kind);
        var backup = new FileInfo(AtomicFile.BackupPath(path));
        Assert.Null(backup.LinkTarget);
        Assert.True(backup.Length < 100, $"the backup holds {backup.Length} bytes");
    }

    private static void Run(string program, string arg)
    {
        using var p = Process.Start(program, arg);
        p.WaitForExit();
        Assert.Equal(0, p.ExitCode);
    }
}
