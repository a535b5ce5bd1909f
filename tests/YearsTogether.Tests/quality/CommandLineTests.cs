namespace YearsTogether.Tests.quality;

/// <summary>The built game run with options it cannot use: the usage message, exit code 2, and nothing started.</summary>
public class CommandLineTests : IDisposable
{
    private readonly TempDataFolder _dir = new();

    public void Dispose() => _dir.Dispose();

    // the bad options come after a harmless headless run in a temporary folder, so a case the parser wrongly
    // accepted would run one frame there rather than open a window on the player's own data
    public static TheoryData<string[], string> Cases => new()
    {
        { new[] { "--level", "0" }, "--level takes a whole number from 1 to 100000, not '0'" },
        { new[] { "--level", "abc" }, "--level takes a whole number from 1 to 100000, not 'abc'" },
        { new[] { "--level", "99999999999" }, "--level takes a whole number from 1 to 100000, not '99999999999'" },
        { new[] { "--frames", "-1" }, "--frames takes a whole number from 1 to 10000000, not '-1'" },
        { new[] { "--window", "10x10" }, "--window takes a size like 540x960 (120 to 8192 each way), not '10x10'" },
        { new[] { "--window", "540x" }, "--window takes a size like 540x960 (120 to 8192 each way), not '540x'" },
        { new[] { "--ads", "sometimes" }, "--ads takes ready, none, fail or skip, not 'sometimes'" },
        { new[] { "--data-dir", "" }, "--data-dir takes a folder, not an empty path" },
        { new[] { "--antialias", "ssaa" }, "--antialias takes fxaa, msaa or none, not 'ssaa'" },
        { new[] { "--antialias", "7" }, "--antialias takes fxaa, msaa or none, not '7'" },
        { new[] { "--bogus" }, "unknown option '--bogus'" },
        { new[] { "-level", "3" }, "unknown option '-level'" },
        { new[] { "--level" }, "--level needs a value (N)" },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void Options_that_cannot_be_used_get_the_usage_and_exit_code_2(string[] bad, string message)
    {
        var args = new[] { "--data-dir", _dir.data.path, "--headless", "--frames", "1" }.Concat(bad).ToArray();

        var (code, stdout, stderr) = BuiltProgram.Run("YearsTogether", args);

        Assert.Equal(2, code);
        Assert.StartsWith("error: " + message + Environment.NewLine, stderr);
        Assert.Contains(GameOptions.Usage(), stderr);
        // the game never started: no summary line, nothing written in the data folder
        Assert.Equal("", stdout);
        Assert.Empty(_dir.files);
    }

    [Fact]
    public void A_data_folder_that_cannot_be_made_is_one_clear_line_and_exit_code_1()
    {
        var blocked = _dir.PathOf("a-file");
        File.WriteAllText(blocked, "in the way");
        var folder = Path.Combine(blocked, "years-together");

        var (code, stdout, stderr) = BuiltProgram.Run("YearsTogether", new[] { "--data-dir", folder, "--headless", "--frames", "1" });

        Assert.Equal(1, code);
        Assert.Equal("", stdout);
        var line = Assert.Single(stderr.Split(Environment.NewLine, StringSplitOptions.RemoveEmptyEntries));
        Assert.StartsWith($"error: cannot create the data folder {folder}: ", line);
    }

    [Fact]
    public void Good_options_run_the_game_headless_and_exit_0()
    {
        var (code, stdout, stderr) = BuiltProgram.Run("YearsTogether",
            new[] { "--data-dir", _dir.data.path, "--headless", "--frames", "30", "--level", "3" });

        Assert.True(code == 0, stderr);
        Assert.Contains("\"frames\":30", stdout);
        Assert.Equal(3, new JsonPreferenceStore(_dir.data).GetInt(SceneManagement.LevelKey, 1));
    }
}
