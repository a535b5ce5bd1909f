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
        { new[] { "--autoplay", "--bot", "1" }, "--bot takes good or spoiler, not '1'" },
        { new[] { "--autoplay", "--bot", "Good" }, "--bot takes good or spoiler, not 'Good'" },
        { new[] { "--antialias", "1" }, "--antialias takes fxaa, msaa or none, not '1'" },
        { new[] { "--antialias", "FXAA" }, "--antialias takes fxaa, msaa or none, not 'FXAA'" },
        { new[] { "--levels", "3" }, "--levels works only with --autoplay" },
        { new[] { "--bot", "spoiler" }, "--bot works only with --autoplay" },
        { new[] { "--screenshot", "" }, "--screenshot takes a file name ending in .png, not an empty one" },
        { new[] { "--screenshot", "shot.jpg" }, "--screenshot takes a file name ending in .png, not 'shot.jpg'" },
        { new[] { "--screenshot", "/tmp/" }, "--screenshot takes a file name ending in .png, not '/tmp/'" },
        { new[] { "--screenshot", "/proc/x.png" }, "--screenshot cannot write '/proc/x.png': " },
        { new[] { "--autoplay", "--win-screenshot", "" }, "--win-screenshot takes a file name ending in .png, not an empty one" },
        { new[] { "--autoplay", "--win-screenshot", "/proc/win.png" }, "--win-screenshot cannot write '/proc/win.png': " },
        { new[] { "--screenshot", "shot.png" }, "--screenshot needs the window; it cannot go with --headless" },
        { new[] { "--record", "" }, "--record takes a file name, not an empty one" },
        { new[] { "--record", "/tmp" }, "--record takes a file name, not the folder '/tmp'" },
        { new[] { "--record", "/no-such-folder/run.ytr" }, "--record cannot write '/no-such-folder/run.ytr': its folder does not exist" },
        { new[] { "--autoplay", "--win-screenshot", "win.png" }, "--win-screenshot needs the window; it cannot go with --headless" },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void Options_that_cannot_be_used_get_the_usage_and_exit_code_2(string[] bad, string message)
    {
        var args = new[] { "--data-dir", _dir.Data.Path, "--headless", "--frames", "1" }.Concat(bad).ToArray();

        var (code, stdout, stderr) = BuiltProgram.Run("YearsTogether", args);

        Assert.Equal(2, code);
        // the message, then the usage: a message ending in ": " is followed by the system's reason
        Assert.StartsWith("error: " + message, stderr);
        Assert.DoesNotContain(Environment.NewLine, stderr.Split(GameOptions.Usage())[0].TrimEnd());
        Assert.Contains(GameOptions.Usage(), stderr);
        // the game never started: no summary line, nothing written in the data folder
        Assert.Equal("", stdout);
        Assert.Empty(_dir.Files);
    }

    // paths that are not what the option takes: "{pipe}" stands for a named pipe, "{file}" for a plain file
    public static TheoryData<string[], string> PathCases => new()
    {
        { new[] { "--headless", "--screenshot", "{pipe}" }, "--screenshot cannot write '{pipe}': it is not a regular file" },
        { new[] { "--screenshot", "{pipe}" }, "--screenshot cannot write '{pipe}': it is not a regular file" },
        { new[] { "--autoplay", "--win-screenshot", "{pipe}" }, "--win-screenshot cannot write '{pipe}': it is not a regular file" },
        { new[] { "--data-dir", "/dev/null" }, "--data-dir takes a folder, and '/dev/null' is a file" },
        { new[] { "--data-dir", "{file}" }, "--data-dir takes a folder, and '{file}' is a file" },
        { new[] { "--data-dir", "{pipe}" }, "--data-dir takes a folder, and '{pipe}' is a file" },
        { new[] { "--data-dir", "/tmp/" + new string('d', 300) }, "--data-dir takes a folder, and \"/tmp/ddd" },
        { new[] { "--data-dir", "/tmp/" + string.Concat(Enumerable.Repeat("long-folder-name/", 300)) }, "is too long a path (at most 4095 bytes, 255 a name)" },
    };

    [Theory]
    [MemberData(nameof(PathCases))]
    public void A_path_option_naming_the_wrong_kind_of_thing_is_a_usage_error_at_once(string[] bad, string message)
    {
        var elsewhere = Path.Combine(Path.GetTempPath(), "yt-paths-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(elsewhere);
        try
        {
            var pipe = Path.Combine(elsewhere, "shot.png");
            using (var mkfifo = System.Diagnostics.Process.Start("mkfifo", pipe)) mkfifo.WaitForExit();
            var file = Path.Combine(elsewhere, "a-file");
            File.WriteAllText(file, "in the way");
            string Fill(string s) => s.Replace("{pipe}", pipe).Replace("{file}", file);
            var args = new[] { "--data-dir", _dir.Data.Path, "--frames", "1" }.Concat(bad.Select(Fill)).ToArray();

            var (code, stdout, stderr) = BuiltProgram.Run("YearsTogether", args, timeoutSeconds: 20);

            Assert.Equal(2, code);
            Assert.StartsWith("error: ", stderr);
            Assert.Contains(Fill(message), stderr.Split(GameOptions.Usage())[0]);
            Assert.Contains(GameOptions.Usage(), stderr);
            Assert.Equal("", stdout);
            Assert.Empty(_dir.Files);
        }
        finally { Directory.Delete(elsewhere, recursive: true); }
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
            new[] { "--data-dir", _dir.Data.Path, "--headless", "--frames", "30", "--level", "3" });

        Assert.True(code == 0, stderr);
        Assert.Contains("\"frames\":30", stdout);
        Assert.Equal(3, new JsonPreferenceStore(_dir.Data).GetInt(SceneManagement.LevelKey, 1));
    }

    [Fact]
    public void A_second_game_on_a_data_folder_in_use_says_so_in_one_line_and_exits_1()
    {
        using var first = DataFolderLock.TryTake(_dir.Data, out string problem);
        Assert.NotNull(first);
        File.WriteAllText(_dir.PathOf("save.json"), "{\"Money\": 5}");

        var (code, stdout, stderr) = BuiltProgram.Run("YearsTogether", new[] { "--data-dir", _dir.Data.Path, "--headless", "--frames", "30" });

        Assert.Equal(1, code);
        Assert.Equal("", stdout);
        var line = Assert.Single(stderr.Split(Environment.NewLine, StringSplitOptions.RemoveEmptyEntries));
        Assert.Equal($"error: another game is using the data folder {_dir.Data.Path}; close it first, or pass --data-dir DIR", line);
        Assert.Equal(new[] { "game.lock", "save.json" }, _dir.Files);
        Assert.Equal("{\"Money\": 5}", File.ReadAllText(_dir.PathOf("save.json")));
    }

    [Fact]
    public void The_data_folder_is_free_again_once_a_game_has_ended()
    {
        for (int run = 0; run < 2; run++)
        {
            var (code, _, stderr) = BuiltProgram.Run("YearsTogether", new[] { "--data-dir", _dir.Data.Path, "--headless", "--frames", "5" });
            Assert.True(code == 0, stderr);
        }
        using var next = DataFolderLock.TryTake(_dir.Data, out string problem);
        Assert.NotNull(next);
        Assert.Null(problem);
    }

    [Theory]
    [InlineData(null, "error: no display to open a window on: set DISPLAY (or run under Xvfb); or run with --headless")]
    [InlineData(":917", "error: cannot open the display ':917': is the X server (or Xvfb) running?; or run with --headless")]
    public void Without_a_display_a_window_run_is_one_line_and_exit_code_1(string display, string message)
    {
        var (code, stdout, stderr) = BuiltProgram.Run("YearsTogether", new[] { "--data-dir", _dir.Data.Path, "--frames", "5" },
            setup: info =>
            {
                if (display is null) info.Environment.Remove("DISPLAY");
                else info.Environment["DISPLAY"] = display;
            });

        Assert.Equal(1, code);
        Assert.Equal("", stdout);
        Assert.Equal(message, Assert.Single(stderr.Split(Environment.NewLine, StringSplitOptions.RemoveEmptyEntries),
            l => !l.StartsWith("[info]")));
    }

    [Fact]
    public void A_log_that_cannot_be_written_is_one_warning_and_the_game_plays_on()
    {
        File.CreateSymbolicLink(_dir.PathOf("game.log"), "/dev/full");

        var (code, stdout, stderr) = BuiltProgram.Run("YearsTogether",
            new[] { "--data-dir", _dir.Data.Path, "--headless", "--frames", "30" });

        Assert.True(code == 0, stderr);
        Assert.Contains("\"frames\":30", stdout);
        var warning = Assert.Single(stderr.Split(Environment.NewLine), l => l.Contains("game.log"));
        // a link is never written through, so the log is given up before its first line
        Assert.Equal($"[warning] {_dir.PathOf("game.log")} could not be opened (it is a link, and the game writes only into files of its own); the log goes to the console only.", warning);
        Assert.DoesNotContain("Exception", stderr);
    }
}
