using System.Text;
using System.Text.Json;
using YearsTogether.Tests.quality;

namespace YearsTogether.Tests.replay;

/// <summary>The real program records a run and plays it back: the same summary, the same saved files; and a replay it
/// cannot trust is refused in one line before a frame is played.</summary>
public class ReplayProgramTests : IDisposable
{
    private readonly string _root = Path.Combine(Path.GetTempPath(), "yt-replay-" + Guid.NewGuid().ToString("N"));

    public ReplayProgramTests() { Directory.CreateDirectory(_root); }

    public void Dispose() { if (Directory.Exists(_root)) Directory.Delete(_root, true); }

    private string In(string name) => Path.Combine(_root, name);

    private static string SummaryOf(string stdout) => stdout.Trim().Split('\n')[^1];

    private static (int code, string stdout, string stderr) Game(params string[] args) => BuiltProgram.Run("YearsTogether", args, 240);

    [Fact, Trait("Category", "Slow")]
    public void Three_bot_levels_recorded_headless_replay_to_the_same_summary_and_the_same_files()
    {
        // no seed: the recording picks one and keeps it, as it keeps everything else that varies between runs
        var (code, recorded, err) = Game("--headless", "--autoplay", "--levels", "3", "--data-dir", In("played"), "--record", In("run.ytr"));
        Assert.True(code == 0, err);
        var (replayCode, replayed, replayErr) = Game("--headless", "--replay", In("run.ytr"), "--data-dir", In("replayed"));

        Assert.True(replayCode == 0, replayErr);
        Assert.Equal(SummaryOf(recorded), SummaryOf(replayed));
        Assert.Equal(3, JsonDocument.Parse(SummaryOf(replayed)).RootElement.GetProperty("levelsPlayed").GetInt32());
        foreach (var file in new[] { JsonSaveGameStore.FileName, JsonPreferenceStore.FileName })
            Assert.Equal(File.ReadAllBytes(Path.Combine(In("played"), file)), File.ReadAllBytes(Path.Combine(In("replayed"), file)));
        Assert.Contains($"replay {In("run.ytr")}: ended as recorded", replayErr);
        Assert.True(new FileInfo(In("run.ytr")).Length < 3 * 100_000);
    }

    [Fact]
    public void A_replay_starts_from_the_recorded_save_and_tuning_not_from_what_is_on_the_machine()
    {
        var played = In("played");
        Directory.CreateDirectory(played);
        File.WriteAllText(Path.Combine(played, JsonSaveGameStore.FileName), "{\"Money\": 4321}");
        File.WriteAllText(Path.Combine(played, FileRemoteConfig.FileName), "{\"SwerveSpeed\": 0.02}");
        File.WriteAllText(Path.Combine(played, JsonPreferenceStore.FileName), "{\"SceneSaved\": 4, \"highscore\": 6}");
        var (code, recorded, err) = Game("--headless", "--frames", "900", "--seed", "3", "--data-dir", played, "--record", In("run.ytr"));
        Assert.True(code == 0, err);

        // the player's own folder (the default one) has other progress: the replay neither reads nor touches it
        var home = In("home");
        var own = Path.Combine(home, DataFolder.AppFolderName);
        Directory.CreateDirectory(own);
        File.WriteAllText(Path.Combine(own, JsonSaveGameStore.FileName), "{\"Money\": 5}");
        Directory.CreateDirectory(In("tmp"));
        var result = BuiltProgram.Run("YearsTogether", new[] { "--headless", "--replay", In("run.ytr") }, 240,
            info => { info.Environment["XDG_DATA_HOME"] = home; info.Environment["TMPDIR"] = In("tmp"); });

        Assert.True(result.code == 0, result.stderr);
        Assert.Equal(SummaryOf(recorded), SummaryOf(result.stdout));
        Assert.Contains("\"wallet\":4321", SummaryOf(result.stdout));
        Assert.Equal(new[] { JsonSaveGameStore.FileName }, Directory.GetFiles(own).Select(Path.GetFileName));
        Assert.Equal("{\"Money\": 5}", File.ReadAllText(Path.Combine(own, JsonSaveGameStore.FileName)));
        // and its own temporary folder is gone again
        Assert.Empty(Directory.GetFileSystemEntries(In("tmp")));
    }

    public static TheoryData<string> Kept => new() { "level1-by-hand", "level3-car-ride", "level2-fortune-wheel" };

    [Theory]
    [MemberData(nameof(Kept))]
    public void A_kept_replay_still_plays_as_it_was_recorded(string name)
    {
        // made again by tests/replays/record.sh after a change to play that was meant
        var file = Path.Combine(AppContext.BaseDirectory, "replays", name + ".ytr");
        var recorded = ReplayFile.Read(file).Header.Ending;

        var (code, stdout, stderr) = Game("--headless", "--replay", file, "--data-dir", In("replayed"));

        Assert.True(code == 0, $"{name} did not play as recorded (tests/replays/record.sh makes it again): {stderr}");
        Assert.Equal(recorded.Summary, SummaryOf(stdout));
    }

    // ways a replay file can be wrong: each makes the file from a good replay and names the problem it must be refused for
    public static TheoryData<string, string> Broken => new()
    {
        { "missing", "there is no such file" },
        { "not a replay", "it is not a replay file" },
        { "cut short", "its checksum does not match its content (the file was cut or changed)" },
        { "cut inside the checksum", "it is not a replay file" },
        { "one byte changed", "its checksum does not match its content (the file was cut or changed)" },
        { "huge", "it is 16777217 bytes, more than the 16 MB a replay may be" },
        { "unpacks huge", "it unpacks to more than 64 MB" },
        { "another version", $"it was recorded by version \"0.0.9\" of the game; this is version {GameVersion.Current}" },
        { "another format", "it is in replay format 2; this game reads format 1" },
        { "a frame count as text", "its header cannot be read: " },
        { "an unknown field", "its header cannot be read: " },
        { "absurd frame count", "it claims 2000000000 frames" },
        { "input past its last frame", "a frame step is 1, more than 0" },
        { "an option that does not change play", "its options hold \"--data-dir\", which is not one that changes play" },
        { "an option out of range", "its options cannot be used: --level takes a whole number from 1 to 100000, not '0'" },
        { "a file outside the data folder", "it holds a file \"../prefs.json\" that is not one the game starts from" },
        { "a file not in base64", "its file save.json is not base64" },
        { "input of an unknown kind", "frame 0 holds input of a kind this game does not know (67)" },
        { "two frame times in a frame", "frame 0 has two frame times" },
        { "a finger far off the screen", "a finger position 1E+09 is outside -1000000 to 1000000" },
        { "more fingers than a hand", "a finger count is 11, more than 10" },
        { "a gamepad stick pushed past its edge", "frame 0 pushes the gamepad's stick past its edge" },
    };

    private static readonly Lazy<byte[]> GoodReplay = new(() =>
    {
        var dir = Path.Combine(Path.GetTempPath(), "yt-replay-good-" + Guid.NewGuid().ToString("N"));
        try
        {
            var (code, _, err) = Game("--headless", "--frames", "60", "--seed", "2", "--data-dir", dir, "--record", dir + ".ytr");
            Assert.True(code == 0, err);
            return File.ReadAllBytes(dir + ".ytr");
        }
        finally
        {
            Directory.Delete(dir, true);
            File.Delete(dir + ".ytr");
        }
    });

    // writes the good replay with its header changed and, when given, other input
    private static void Rewrite(string path, Action<ReplayHeader> change, byte[] input = null)
    {
        File.WriteAllBytes(path, GoodReplay.Value);
        var good = ReplayFile.Read(path);
        change(good.Header);
        ReplayFile.Write(path, good.Header, input ?? good.Input.ToArray());
    }

    private static void RewriteJson(string path, Func<string, string> change)
    {
        File.WriteAllBytes(path, GoodReplay.Value);
        var good = ReplayFile.Read(path);
        var json = JsonSerializer.Serialize(good.Header, ReplayJsonContext.Default.ReplayHeader);
        ReplayFile.Write(path, Encoding.UTF8.GetBytes(change(json)), good.Input.ToArray());
    }

    // one frame of input: its time, the screen, then whatever <paramref name="rest"/> adds
    private static byte[] FirstFrame(InputFrameState.Changed also, Action<ReplayBuffer> rest)
    {
        var b = new ReplayBuffer(64);
        b.WriteCount(1);
        b.WriteByte((byte)(InputFrameState.Changed.FrameTime | InputFrameState.Changed.ScreenSize | also));
        b.WriteFloat(1f / 60f);
        b.WriteFloat(1080f);
        b.WriteFloat(1920f);
        rest(b);
        return b.Written.ToArray();
    }

    private static readonly Dictionary<string, Action<string>> Make = new()
    {
        ["missing"] = _ => { },
        ["not a replay"] = p => File.WriteAllText(p, "{\"summary\": \"a bug report\"}"),
        ["cut short"] = p => File.WriteAllBytes(p, GoodReplay.Value[..(GoodReplay.Value.Length / 2)]),
        ["cut inside the checksum"] = p => File.WriteAllBytes(p, GoodReplay.Value[..20]),
        ["one byte changed"] = p =>
        {
            var bytes = (byte[])GoodReplay.Value.Clone();
            bytes[^10] ^= 0x01;
            File.WriteAllBytes(p, bytes);
        },
        ["huge"] = p =>
        {
            using var f = new FileStream(p, FileMode.Create);
            f.SetLength(ReplayFile.MaxFileBytes + 1);
        },
        ["unpacks huge"] = p => Rewrite(p, _ => { }, new byte[ReplayFile.MaxContentBytes]),
        ["another version"] = p => Rewrite(p, h => h.Game = "0.0.9"),
        ["another format"] = p => Rewrite(p, h => h.Format = 2),
        ["a frame count as text"] = p => RewriteJson(p, j => j.Replace("\"frames\":60", "\"frames\":\"60\"")),
        ["an unknown field"] = p => RewriteJson(p, j => j.Replace("\"frames\":60", "\"frames\":60,\"cheat\":true")),
        ["absurd frame count"] = p => Rewrite(p, h => h.Frames = 2_000_000_000),
        ["input past its last frame"] = p => Rewrite(p, h => h.Frames = 1, FirstFrame(InputFrameState.Changed.None, b =>
        {
            b.WriteCount(1);
            b.WriteByte((byte)InputFrameState.Changed.FrameTime);
            b.WriteFloat(0.02f);
        })),
        ["an option that does not change play"] = p => Rewrite(p, h => h.Options = ["--data-dir", "/tmp/elsewhere"]),
        ["an option out of range"] = p => Rewrite(p, h => h.Options = ["--level", "0"]),
        ["a file outside the data folder"] = p => Rewrite(p, h => h.Files["../prefs.json"] = "e30="),
        ["a file not in base64"] = p => Rewrite(p, h => h.Files[JsonSaveGameStore.FileName] = "{\"Money\": 100000}"),
        ["input of an unknown kind"] = p => Rewrite(p, h => h.Frames = 1, FirstFrame((InputFrameState.Changed)64, _ => { })),
        ["two frame times in a frame"] = p => Rewrite(p, h => h.Frames = 1, FirstFrame(InputFrameState.Changed.FrameTimeInSteps, b => b.WriteCount(166))),
        ["a finger far off the screen"] = p => Rewrite(p, h => h.Frames = 1, FirstFrame(InputFrameState.Changed.Pointers, b =>
        {
            b.WriteCount(1);
            b.WriteCount(0);
            b.WriteByte(InputFrameState.XFollows);
            b.WriteFloat(1e9f);
        })),
        ["more fingers than a hand"] = p => Rewrite(p, h => h.Frames = 1, FirstFrame(InputFrameState.Changed.Pointers, b => b.WriteCount(11))),
        ["a gamepad stick pushed past its edge"] = p => Rewrite(p, h => h.Frames = 1, FirstFrame(InputFrameState.Changed.Gamepad, b =>
        {
            b.WriteByte(1);
            b.WriteCount(0);
            b.WriteFloat(1f);
            b.WriteFloat(1f);
        })),
    };

    [Theory]
    [MemberData(nameof(Broken))]
    public void A_broken_foreign_or_hostile_replay_is_refused_in_one_line_before_a_frame(string broken, string problem)
    {
        var file = In("bad.ytr");
        Make[broken](file);
        var data = In("data");

        var (code, stdout, stderr) = Game("--headless", "--replay", file, "--data-dir", data);

        Assert.Equal(2, code);
        Assert.StartsWith($"error: replay {file}: {problem}", stderr);
        Assert.Single(stderr.TrimEnd().Split('\n'));
        Assert.Equal("", stdout);
        Assert.False(Directory.Exists(data), "the replay made its data folder before it was refused");
    }

    [Fact]
    public void A_replay_never_plays_into_a_folder_that_holds_progress()
    {
        var (code, _, err) = Game("--headless", "--frames", "30", "--data-dir", In("played"), "--record", In("run.ytr"));
        Assert.True(code == 0, err);
        var data = In("someone");
        Directory.CreateDirectory(data);
        File.WriteAllText(Path.Combine(data, JsonSaveGameStore.FileName), "{\"Money\": 777}");

        var (replayCode, stdout, stderr) = Game("--headless", "--replay", In("run.ytr"), "--data-dir", data);

        Assert.Equal(2, replayCode);
        Assert.Equal($"error: replay {In("run.ytr")}: the data folder {data} is not empty; a replay plays in a new or empty folder", stderr.TrimEnd());
        Assert.Equal("", stdout);
        Assert.Equal("{\"Money\": 777}", File.ReadAllText(Path.Combine(data, JsonSaveGameStore.FileName)));
        Assert.Equal(new[] { JsonSaveGameStore.FileName }, Directory.GetFiles(data).Select(Path.GetFileName));
    }

    [Theory]
    [InlineData("--level", "3")]
    [InlineData("--seed", "1")]
    [InlineData("--autoplay", null)]
    [InlineData("--ads", "none")]
    [InlineData("--window", "800x600")]
    [InlineData("--frames", "10")]
    [InlineData("--record", "again.ytr")]
    public void An_option_that_changes_play_cannot_go_with_a_replay(string option, string value)
    {
        var args = new List<string> { "--headless", "--replay", In("any.ytr"), option };
        if (value != null) args.Add(value);

        var (code, stdout, stderr) = Game(args.ToArray());

        Assert.Equal(2, code);
        Assert.StartsWith($"error: {option} cannot go with --replay: the replay brings its own", stderr);
        Assert.Equal("", stdout);
    }
}
