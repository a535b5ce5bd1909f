namespace YearsTogether;

/// <summary>Starts the game in the engine: registers its scenes and resources and loads the start-up scene.
/// Used by the program, the tests and the benchmarks alike.</summary>
public static class GameHost
{
    /// <summary>Why the game cannot go on, once it has stopped for that; null while all is well.</summary>
    public static string Failure { get; private set; }

    /// <summary>Stops the game for a reason it cannot play past: said once in the log, then the host closes.</summary>
    public static void Fail(string reason)
    {
        if (Failure != null) return;
        Failure = reason;
        Debug.LogError(reason);
        Application.Quit();
    }

    /// <summary>Resets the engine, registers the game and loads the start-up scene (services must be set first);
    /// <paramref name="dev"/> gives the level scene its development keys.</summary>
    public static void Boot(bool dev = false)
    {
        Failure = null;
        DevelopmentKeys.Active = dev;
        Frame.ResetAll();
        PlaySession.Reset();
        SceneManager.Register(StartupScene.Name, StartupScene.Build);
        SceneManager.Register(SceneManagement.LevelScene, GameScene.Build);
        // the ad banner shows its badge in the start-up scene, before any level is built
        InterfaceArt.Register();
        HouseArt.Register();
        LevelLayoutResources.Register();
        GameSounds.Register();
        PlayerSettings.Load(Services.Prefs);
        SceneManager.LoadSceneNow(StartupScene.Name);
    }

    /// <summary>The game is closing: keeps what the level has earned and spent so far, moves the level number on when
    /// the level was won (its win screen came up) and the next one not yet loaded, and closes the services' files.</summary>
    public static void Shutdown()
    {
        if (SaveManager.Instance.Alive()) SaveManager.Instance.SaveRecord();
        // a won level is not played again at the next launch, whether or not NEXT was pressed
        if (GameManager.Instance.Alive() && GameManager.Instance.LevelWon && !SceneManager.IsLoadPending) SceneManagement.Save();
        Services.Close();
    }
}
