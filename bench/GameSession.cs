namespace Bench;

/// <summary>The game booted on one level with the local services in a data folder of its own (deleted at the end),
/// a fixed seed, and scripted input of the given screen size; the log is counted instead of printed.</summary>
public sealed class GameSession : IDisposable
{
    private const int Seed = 1234;
    private readonly string _data = Path.Combine(Path.GetTempPath(), "yt-bench-" + Guid.NewGuid().ToString("N"));

    /// <summary>The finger the run is played with.</summary>
    public readonly ScriptedInput Input;

    /// <summary>Warnings and errors logged since the boot; the first error's message.</summary>
    public int Warnings, Errors;
    public string FirstError;

    public GameSession(int level, Vector2 screen)
    {
        Directory.CreateDirectory(_data);
        Debug.WriteToStderr = false;
        Debug.Sinks += Count;
        Services.UseLocal(DataFolder.Resolve(_data));
        Services.Prefs.SetInt(SceneManagement.LevelKey, level);
        Random.InitState(Seed);
        Frame.Strict = false;
        Input = new ScriptedInput { ScreenSize = screen };
    }

    /// <summary>Resets the engine and loads the start-up scene; the level scene follows within the first frames.</summary>
    public void Boot()
    {
        GameHost.Boot();
        Engine.Input.Source = Input;
    }

    /// <summary>True once the level scene is up with its game manager.</summary>
    public static bool LevelReady =>
        SceneManager.ActiveScene?.Name == SceneManagement.LevelScene && GameManager.Instance.Alive();

    private void Count(string level, string message)
    {
        if (level == "warning") Warnings++;
        else if (level == "error" && Errors++ == 0) FirstError = message.Length > 300 ? message[..300] : message;
    }

    /// <summary>What the log said, for the report.</summary>
    public void Describe(JsonObject into)
    {
        into["log_warnings"] = Warnings;
        into["log_errors"] = Errors;
        into["hook_errors"] = Frame.ErrorCount;
        if (FirstError != null) into["first_error"] = FirstError;
    }

    public void Dispose()
    {
        Frame.ResetAll();
        Services.Reset();
        Debug.Sinks -= Count;
        Debug.WriteToStderr = true;
        Engine.Input.Source = new ScriptedInput();
        try { Directory.Delete(_data, true); }
        catch (IOException) { }
    }
}
