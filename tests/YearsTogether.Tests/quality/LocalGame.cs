namespace YearsTogether.Tests.quality;

/// <summary>The real game on its local services, headless: a temporary data folder and a private copy of the shipped
/// assets, so a test can break any file the game reads and then boot it.</summary>
public sealed class LocalGame : IDisposable
{
    private readonly string _shippedAssets = Resources.Root;

    /// <summary>The data folder: save, preferences, remote configuration.</summary>
    public readonly TempDataFolder Data = new();

    /// <summary>The copy of the assets folder the game reads: settings and level layouts.</summary>
    public readonly string Assets;

    /// <summary>Everything logged since the game was made.</summary>
    public readonly LogCapture Log = new();

    public readonly ScriptedInput Input = new();

    public LocalGame()
    {
        Assets = Data.Data.Path + "-assets";
        Copy(_shippedAssets, Assets);
        Resources.Root = Assets;
    }

    /// <summary>The full path of a file the game reads: a bare name lives in the data folder, a path under the assets.</summary>
    public string PathOf(string file) =>
        file == AccountSettings.FileName || file.Contains('/') ? Path.Combine(Assets, file) : Data.PathOf(file);

    /// <summary>Starts the game the way the program does, on the local services, and runs until the level scene is up.</summary>
    public void Boot()
    {
        Frame.ResetAll();
        Frame.Strict = true;
        Services.UseLocal(DataFolder.Resolve(Data.Data.Path));
        GameHost.Boot();
        Engine.Input.Source = Input;
        Assert.True(Frame.RunUntil(() => GameManager.Instance.Alive() && SceneManager.ActiveScene.Name == SceneManagement.LevelScene, 10),
            "the level scene did not come up");
    }

    /// <summary>Taps open ground to start the run, then plays on for <paramref name="seconds"/>.</summary>
    public void StartRunAndPlay(float seconds)
    {
        Input.Press(new Vector2(540, 700));
        Frame.Tick(1 / 60f);
        Input.Release();
        Assert.True(GameManager.Instance.IsPlaying, "the tap did not start the run");
        Frame.RunSeconds(seconds);
    }

    public void Dispose()
    {
        Frame.ResetAll();
        Services.Reset();
        Resources.Root = _shippedAssets;
        Resources.ClearCache();
        Log.Dispose();
        Data.Dispose();
        try { Directory.Delete(Assets, recursive: true); }
        catch (IOException) { }
    }

    private static void Copy(string from, string to)
    {
        Directory.CreateDirectory(to);
        foreach (var file in Directory.GetFiles(from)) File.Copy(file, Path.Combine(to, Path.GetFileName(file)));
        foreach (var dir in Directory.GetDirectories(from)) Copy(dir, Path.Combine(to, Path.GetFileName(dir)));
    }
}
