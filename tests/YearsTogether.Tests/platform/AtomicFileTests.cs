namespace YearsTogether.Tests;

public class AtomicFileTests : IDisposable
{
    private readonly TempDataFolder _dir = new();
    private string File => _dir.PathOf("save.json");

    public void Dispose() => _dir.Dispose();

    [Fact]
    public void Each_write_replaces_the_file_and_keeps_the_previous_one_as_backup()
    {
        AtomicFile.Write(File, "one");
        Assert.Equal(new[] { "save.json" }, _dir.Files);

        AtomicFile.Write(File, "two");
        AtomicFile.Write(File, "three");
        Assert.Equal("three", _dir.Read("save.json"));
        Assert.Equal("two", _dir.Read("save.json.bak"));
        Assert.Equal(new[] { "save.json", "save.json.bak" }, _dir.Files);
    }

    [Fact]
    public void An_interrupted_write_leaves_the_old_file_and_its_backup_and_no_temporary_file()
    {
        AtomicFile.Write(File, "first");
        AtomicFile.Write(File, "second");

        var e = Assert.Throws<IOException>(() => AtomicFile.Write(File, s =>
        {
            s.Write("half a sa"u8);
            throw new IOException("disk full");
        }));

        Assert.Equal("disk full", e.Message);
        Assert.Equal("second", _dir.Read("save.json"));
        Assert.Equal("first", _dir.Read("save.json.bak"));
        Assert.Equal(new[] { "save.json", "save.json.bak" }, _dir.Files);
    }

    [Fact]
    public void The_new_content_is_complete_in_the_temporary_file_before_the_old_file_is_touched()
    {
        AtomicFile.Write(File, "old");
        AtomicFile.Write(File, s =>
        {
            s.Write("new"u8);
            // still writing: the real file is the old one and only a temporary file beside it is open
            Assert.Equal("old", _dir.Read("save.json"));
            Assert.Contains(_dir.Files, f => f.StartsWith("save.json.") && f.EndsWith(".tmp"));
        });
        Assert.Equal("new", _dir.Read("save.json"));
    }

    [Fact]
    public void Read_tells_a_missing_file_from_a_read_one()
    {
        Assert.Equal((false, null, null), AtomicFile.Read(File));
        AtomicFile.Write(File, "text");
        Assert.Equal((true, "text", null), AtomicFile.Read(File));
    }

    [Fact]
    public void A_file_moved_aside_gets_a_fresh_timestamped_name_each_time()
    {
        _dir.Write("prefs.json", "bad 1");
        var first = AtomicFile.MoveAside(_dir.PathOf("prefs.json"));
        _dir.Write("prefs.json", "bad 2");
        var second = AtomicFile.MoveAside(_dir.PathOf("prefs.json"));

        Assert.Matches(@"prefs\.json\.corrupt-\d{8}-\d{6}(-\d+)?$", first);
        Assert.NotEqual(first, second);
        Assert.Equal("bad 1", System.IO.File.ReadAllText(first));
        Assert.Equal("bad 2", System.IO.File.ReadAllText(second));
        Assert.False(System.IO.File.Exists(_dir.PathOf("prefs.json")));
    }

    // a process that has ended, so its id names no running writer
    private static readonly Lazy<int> EndedPid = new(() =>
    {
        using var p = System.Diagnostics.Process.Start("true");
        p.WaitForExit();
        return p.Id;
    });

    [Theory]
    // the leftover's name ({dead}: a process that has ended, {self}: this one, {init}: pid 1, always running), kept?
    [InlineData("save.json.{dead}.tmp", false)]
    [InlineData("save.json.0.tmp", false)]
    [InlineData("save.json.{self}.tmp", true)]
    [InlineData("save.json.{init}.tmp", true)]
    [InlineData("save.json.notes.tmp", true)]
    [InlineData("save.json.0{dead}.tmp", true)]
    [InlineData("save.json.+{dead}.tmp", true)]
    [InlineData("save.json.-5.tmp", true)]
    [InlineData("prefs.json.{dead}.tmp", true)]
    [InlineData("save.json.{dead}.tmp.old", true)]
    public void Only_temporaries_of_writers_that_have_ended_are_cleaned_up(string name, bool kept)
    {
        name = name.Replace("{dead}", EndedPid.Value.ToString()).Replace("{self}", Environment.ProcessId.ToString())
            .Replace("{init}", "1");
        _dir.Write(name, "half a save");

        AtomicFile.RemoveAbandonedTemporaries(File);

        Assert.Equal(kept, System.IO.File.Exists(_dir.PathOf(name)));
    }

    [Theory]
    [InlineData("named pipe")]
    [InlineData("link to /dev/zero")]
    [InlineData("folder")]
    public void A_write_over_something_that_is_not_a_regular_file_fails_and_makes_it_no_backup(string odd)
    {
        AtomicFile.Write(File, "first");
        AtomicFile.Write(File, "second");
        System.IO.File.Delete(File);
        if (odd == "named pipe") System.Diagnostics.Process.Start("mkfifo", File).WaitForExit();
        else if (odd == "folder") Directory.CreateDirectory(File);
        else System.IO.File.CreateSymbolicLink(File, "/dev/zero");

        var e = Assert.Throws<IOException>(() => AtomicFile.Write(File, "third"));

        Assert.Equal("it is not a regular file, so it is left as it is", e.Message);
        Assert.Equal("first", _dir.Read("save.json.bak"));
        Assert.NotEqual(FileKind.Kind.Regular, FileKind.Of(File).kind);
        Assert.DoesNotContain(_dir.Files, f => f.EndsWith(".tmp"));
    }
}
