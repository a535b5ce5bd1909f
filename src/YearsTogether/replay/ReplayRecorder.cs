namespace YearsTogether;

/// <summary>Records a replay while the game plays: every frame's input goes into a buffer made large enough up front,
/// and the file is written whole at each scene load (a level's end) and at exit, so a frame costs no allocation and a
/// game that stops suddenly leaves the replay of its levels so far.</summary>
public sealed class ReplayRecorder : IInputRecorder
{
    // room for about an hour of window play before the buffer grows
    private const int StartingCapacity = 1 << 20;

    private readonly string _path;
    private readonly ReplayHeader _header;
    private readonly InputEncoder _encoder = new(new ReplayBuffer(StartingCapacity));
    private Scene _scene;
    private int _load = -1;

    /// <summary>Why the replay could not be written, once it could not; null while all is well.</summary>
    public string Failure { get; private set; }

    public ReplayRecorder(string path, ReplayHeader header)
    {
        _path = path;
        _header = header;
    }

    public void Record(IInputSource input, float frameTime)
    {
        _encoder.Append(input, frameTime);
        var scene = SceneManager.ActiveScene;
        int load = scene?.LoadCount ?? 0;
        if (scene == _scene && load == _load) return;
        _scene = scene;
        _load = load;
        Write();
    }

    /// <summary>Writes the replay with how the run ended: its summary line and the files it left (none when the game
    /// stopped on a failure).</summary>
    public void Finish(string summary, DataFolder data)
    {
        if (summary != null) _header.Ending = new ReplayEnding { Summary = summary, Files = ReplayStart.Fingerprint(data) };
        Write();
    }

    private void Write()
    {
        _header.Frames = _encoder.Frames;
        try { ReplayFile.Write(_path, _header, _encoder.Buffer.Written); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // the game plays on; the player hears once that the replay is not being kept
            if (Failure != null) return;
            Failure = $"replay: cannot write {_path}: {e.Message}";
            Debug.LogWarning(Failure);
        }
    }
}
