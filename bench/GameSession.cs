namespace Bench;

/// <summary>The game booted on one level with the local services in a data folder of its own (deleted at the end),
/// a fixed seed, and scripted input of the given screen size; the log is counted instead of printed.</summary>
public sealed class GameSession : IDisposable
{
    private const int Seed = 1234;
    private readonly string _data = Path.Combine(Path.GetTempPath(), "yt-bench-" + Guid.NewGuid().ToString("N"));

    /// <summary>The finger the run is played with.</summary>
    public readonly ScriptedInput input;

    /// <summary>Warnings and errors logged since the boot; the first error's message.</summary>
    public int warnings, errors;
    public string firstError;

    public GameSession(int level, Vector2 screen)
    {
        Directory.CreateDirectory(_data);
        Debug.writeToStderr = false;
        Debug.sinks += Count;
        Services.UseLocal(DataFolder.Resolve(_data));
        Services.prefs.SetInt(SceneManagement.LevelKey, level);
        Random.InitState(Seed);
        Frame.strict = false;
        input = new ScriptedInput { screenSize = screen };
    }

    /// <summary>Resets the engine and loads the start-up scene; the level scene follows within the first frames.</summary>
    public void Boot()
    {
        GameHost.Boot();
        Input.source = input;
    }

    /// <summary>True once the level scene is up with its game manager.</summary>
    public static bool levelReady =>
        SceneManager.activeScene?.name == SceneManagement.LevelScene && GameManager.instance.Alive();

    private void Count(string level, string message)
    {
        if (level == "warning") warnings++;
        else if (level == "error" && errors++ == 0) firstError = message.Length > 300 ? message[..300] : message;
    }

    /// <summary>What the log said, for the report.</summary>
    public void Describe(JsonObject into)
    {
        into["log_warnings"] = warnings;
        into["log_errors"] = errors;
        into["hook_errors"] = Frame.errorCount;
        if (firstError != null) into["first_error"] = firstError;
    }

    public void Dispose()
    {
        Frame.ResetAll();
        Services.Reset();
        Debug.sinks -= Count;
        Debug.writeToStderr = true;
        Input.source = new ScriptedInput();
        try { Directory.Delete(_data, true); }
        catch (IOException) { }
    }
}
