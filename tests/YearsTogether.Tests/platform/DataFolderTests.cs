namespace YearsTogether.Tests;

public class DataFolderTests : IDisposable
{
    private readonly string _savedXdg = Environment.GetEnvironmentVariable("XDG_DATA_HOME");
    private readonly string _root = Path.Combine(Path.GetTempPath(), "yt-datafolder-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        Environment.SetEnvironmentVariable("XDG_DATA_HOME", _savedXdg);
        if (Directory.Exists(_root)) Directory.Delete(_root, true);
    }

    [Fact]
    public void An_explicit_folder_wins_and_is_created()
    {
        Environment.SetEnvironmentVariable("XDG_DATA_HOME", Path.Combine(_root, "xdg"));
        var dir = Path.Combine(_root, "given", "deeper");
        var data = DataFolder.Resolve(dir);
        Assert.Equal(dir, data.Path);
        Assert.True(Directory.Exists(dir));
    }

    [Fact]
    public void XDG_DATA_HOME_is_used_when_absolute_and_ignored_when_relative()
    {
        Environment.SetEnvironmentVariable("XDG_DATA_HOME", Path.Combine(_root, "xdg"));
        Assert.Equal(Path.Combine(_root, "xdg", "years-together"), DataFolder.DefaultPath());

        Environment.SetEnvironmentVariable("XDG_DATA_HOME", "relative/xdg");
        var home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        Assert.Equal(Path.Combine(home, ".local", "share", "years-together"), DataFolder.DefaultPath());
    }

    [Theory]
    [InlineData("../prefs.json")]
    [InlineData("sub/prefs.json")]
    [InlineData("..")]
    [InlineData("")]
    public void File_names_cannot_leave_the_folder(string name)
    {
        var data = new DataFolder(_root);
        Assert.Throws<ArgumentException>(() => data.PathOf(name));
    }

    [Fact]
    public void A_folder_that_cannot_be_made_is_a_clear_error()
    {
        Directory.CreateDirectory(_root);
        var blocker = Path.Combine(_root, "file");
        File.WriteAllText(blocker, "");
        var e = Assert.Throws<IOException>(() => new DataFolder(Path.Combine(blocker, "data")));
        Assert.Contains(Path.Combine(blocker, "data"), e.Message);
    }
}
