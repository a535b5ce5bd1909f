namespace YearsTogether;

/// <summary>A run recorded with <c>--record FILE</c> or played back with <c>--replay FILE</c>: what the program does
/// differently, in one place.</summary>
public sealed class ReplaySession : IDisposable
{
    /// <summary>The options a replay may be given: how to show it and where to keep its files. Play comes from the replay.</summary>
    public static readonly string[] OptionsBesideReplay =
        { "--replay", "--headless", "--data-dir", "--antialias", "--msaa", "--no-msaa", "--fullscreen", "--debug-log" };

    private readonly string _file;
    private readonly ReplayHeader _header;
    private readonly ReplayRecorder _recorder;
    private readonly InputPlayback _playback;
    private string _temporaryFolder;

    /// <summary>The options the game runs with: as given when recording, the recorded ones when replaying.</summary>
    public GameOptions Options { get; }

    private ReplaySession(string file, ReplayHeader header, GameOptions options, ReplayRecorder recorder, InputPlayback playback)
    {
        _file = file;
        _header = header;
        this.Options = options;
        _recorder = recorder;
        _playback = playback;
    }

    /// <summary>The session the options ask for, or null; a replay that cannot be played throws, saying why.</summary>
    public static ReplaySession Open(GameOptions given, string[] args)
    {
        if (given.Record != null)
        {
            // an unseeded run is given a seed, so that it too can be played again
            given.Seed ??= System.Random.Shared.Next();
            var header = new ReplayHeader
            {
                Format = ReplayHeader.CurrentFormat,
                Game = GameVersion.Current,
                Options = ReplayStart.PlayOptionsOf(args, given.Seed.Value),
                Window = !given.Headless,
            };
            return new ReplaySession(given.Record, header, given, new ReplayRecorder(Path.GetFullPath(given.Record), header), null);
        }
        if (given.Replay == null) return null;
        var file = ReplayFile.Read(given.Replay);
        var play = ReplayStart.RecordedOptions(file.Header);
        play.Headless = given.Headless;
        play.DataDir = given.DataDir;
        play.Antialias = given.Antialias;
        play.Fullscreen = given.Fullscreen;
        play.DebugLog = given.DebugLog;
        play.Frames = file.Header.Frames;
        play.Replay = given.Replay;
        // the window opens at the size the game saw, so the interface is laid out as it was
        var first = file.NewPlayback();
        first.NextFrame();
        (play.WindowWidth, play.WindowHeight) = ((int)first.ScreenSize.X, (int)first.ScreenSize.Y);
        var session = new ReplaySession(given.Replay, file.Header, play, null, file.NewPlayback());
        // no folder given: one of its own, gone again at exit
        if (play.DataDir != null) return session;
        try { play.DataDir = session._temporaryFolder = Directory.CreateTempSubdirectory("years-together-replay-").FullName; }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new ReplayRefusedException($"there is no temporary folder to play it in ({e.Message}); give one with --data-dir DIR");
        }
        return session;
    }

    /// <summary>Before the game takes the data folder: keeps its files in the recording, or puts the recorded ones in
    /// place for the replay (the folder must be empty).</summary>
    public void PrepareFolder(DataFolder data)
    {
        if (_recorder != null) _header.Files = ReplayStart.Snapshot(data);
        else ReplayStart.Restore(_header, data);
    }

    /// <summary>Once the game is booted and the bot, if any, made: starts recording or playing the input (the bot
    /// then only watches).</summary>
    public void Begin(AutoplayBot bot)
    {
        if (_recorder != null) Input.Recorder = _recorder;
        else Input.Playback = _playback;
        if (bot != null) bot.Watching = _playback != null;
    }

    /// <summary>The time of the next frame: the recorded one in a replay, else <paramref name="otherwise"/>.</summary>
    public float FrameTime(float otherwise) => _playback?.NextFrame() ?? otherwise;

    /// <summary>For the window host: the recorded frame times in a replay, shown at the pace they were played; else
    /// null (the clock's).</summary>
    public Func<float> WindowFrameTime => _playback != null ? PacedFrameTime : null;

    private System.Diagnostics.Stopwatch _clock;
    private double _playedSeconds;

    // the clock only paces the picture: what the game is fed is the recorded time either way
    private float PacedFrameTime()
    {
        _clock ??= System.Diagnostics.Stopwatch.StartNew();
        double ahead = _playedSeconds - _clock.Elapsed.TotalSeconds;
        if (ahead > 0.001) Thread.Sleep(TimeSpan.FromSeconds(ahead));
        float frameTime = _playback.NextFrame();
        _playedSeconds += frameTime;
        return frameTime;
    }

    /// <summary>At exit, with the summary line printed: finishes the recording, or compares the replay's end with the
    /// recorded one (said in one line); <paramref name="summary"/> is null when the game stopped on a failure.
    /// Returns the exit code.</summary>
    public int Finish(string summary, DataFolder data)
    {
        if (summary == null)
        {
            // the game stopped on a failure: the recording keeps its frames, a replay has nothing to compare
            _recorder?.Finish(null, data);
            return 1;
        }
        if (_recorder != null)
        {
            _recorder.Finish(summary, data);
            if (_recorder.Failure == null) return 0;
            Console.Error.WriteLine("error: " + LogText.Escape(_recorder.Failure));
            return 1;
        }
        var recorded = _header.Ending;
        if (recorded == null)
        {
            Console.Error.WriteLine($"replay {_file}: played {_playback.Played} frames; the recording has no ending to compare with");
            return 0;
        }
        var difference = Difference(recorded, summary, ReplayStart.Fingerprint(data));
        if (difference == null)
        {
            Console.Error.WriteLine($"replay {_file}: ended as recorded, summary and saved files the same");
            return 0;
        }
        Console.Error.WriteLine($"replay {_file}: did not end as recorded: {difference}");
        return 1;
    }

    private static string Difference(ReplayEnding recorded, string summary, Dictionary<string, string> files)
    {
        if (summary != recorded.Summary) return $"the summary was {LogText.Escape(recorded.Summary)}";
        foreach (var (name, hash) in files)
            if (!recorded.Files.TryGetValue(name, out var was) || was != hash) return $"{name} differs";
        return null;
    }

    /// <summary>Removes the replay's own temporary data folder.</summary>
    public void Dispose()
    {
        if (_temporaryFolder == null) return;
        try { Directory.Delete(_temporaryFolder, recursive: true); }
        catch (IOException) { }
        _temporaryFolder = null;
    }

    /// <summary>Checks a <c>--record</c> file name before anything runs: a file in a folder that exists.</summary>
    public static string RecordFile(string value)
    {
        if (string.IsNullOrWhiteSpace(value)) throw new GameOptions.UsageException("--record takes a file name, not an empty one");
        var full = Path.GetFullPath(value);
        if (Directory.Exists(full)) throw new GameOptions.UsageException($"--record takes a file name, not the folder '{LogText.Escape(value)}'");
        if (!Directory.Exists(Path.GetDirectoryName(full)))
            throw new GameOptions.UsageException($"--record cannot write '{LogText.Escape(value)}': its folder does not exist");
        return value;
    }

    /// <summary>Checks the options given beside <c>--replay</c>: the replay brings every option that changes play.</summary>
    public static void CheckBesideReplay(IEnumerable<string> given)
    {
        foreach (var name in given)
            if (Array.IndexOf(OptionsBesideReplay, name) < 0)
                throw new GameOptions.UsageException($"{name} cannot go with --replay: the replay brings its own ({string.Join(", ", OptionsBesideReplay[1..])} may be given)");
    }
}
