namespace YearsTogether;

/// <summary>Starts the game in the engine: registers its scenes and resources and loads the start-up scene.
/// Used by the program, the tests and the benchmarks alike.</summary>
public static class GameHost
{
    /// <summary>Resets the engine, registers the game and loads the start-up scene (services must be set first).</summary>
    public static void Boot()
    {
        Frame.ResetAll();
        PlaySession.Reset();
        SceneManager.Register(StartupScene.Name, StartupScene.Build);
        SceneManager.Register(SceneManagement.LevelScene, GameScene.Build);
        LevelLayoutResources.Register();
        SceneManager.LoadSceneNow(StartupScene.Name);
    }

    /// <summary>The game is closing: keeps what the level has earned and spent so far (the level number moves on only
    /// through the level's own end) and closes the services' files.</summary>
    public static void Shutdown()
    {
        if (SaveManager.instance.Alive()) SaveManager.instance.SaveRecord();
        Services.Close();
    }
}
