namespace YearsTogether.Tests;

public class AtomicFileTests : IDisposable
{
    private readonly TempDataFolder _dir = new();
    private string file => _dir.PathOf("save.json");

    public void Dispose() => _dir.Dispose();

    [Fact]
    public void Each_write_replaces_the_file_and_keeps_the_previous_one_as_backup()
    {
        AtomicFile.Write(file, "one");
        Assert.Equal(new[] { "save.json" }, _dir.files);

        AtomicFile.Write(file, "two");
        AtomicFile.Write(file, "three");
        Assert.Equal("three", _dir.Read("save.json"));
        Assert.Equal("two", _dir.Read("save.json.bak"));
        Assert.Equal(new[] { "save.json", "save.json.bak" }, _dir.files);
    }

    [Fact]
    public void An_interrupted_write_leaves_the_old_file_and_its_backup_and_no_temporary_file()
    {
        AtomicFile.Write(file, "first");
        AtomicFile.Write(file, "second");

        var e = Assert.Throws<IOException>(() => AtomicFile.Write(file, s =>
        {
            s.Write("half a sa"u8);
            throw new IOException("disk full");
        }));

        Assert.Equal("disk full", e.Message);
        Assert.Equal("second", _dir.Read("save.json"));
        Assert.Equal("first", _dir.Read("save.json.bak"));
        Assert.Equal(new[] { "save.json", "save.json.bak" }, _dir.files);
    }

    [Fact]
    public void The_new_content_is_complete_in_the_temporary_file_before_the_old_file_is_touched()
    {
        AtomicFile.Write(file, "old");
        AtomicFile.Write(file, s =>
        {
            s.Write("new"u8);
            // still writing: the real file is the old one and only a temporary file beside it is open
            Assert.Equal("old", _dir.Read("save.json"));
            Assert.Contains(_dir.files, f => f.StartsWith("save.json.") && f.EndsWith(".tmp"));
        });
        Assert.Equal("new", _dir.Read("save.json"));
    }

    [Fact]
    public void Read_tells_a_missing_file_from_a_read_one()
    {
        Assert.Equal((false, null, null), AtomicFile.Read(file));
        AtomicFile.Write(file, "text");
        Assert.Equal((true, "text", null), AtomicFile.Read(file));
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
        Assert.Equal("bad 1", File.ReadAllText(first));
        Assert.Equal("bad 2", File.ReadAllText(second));
        Assert.False(File.Exists(_dir.PathOf("prefs.json")));
    }
}
