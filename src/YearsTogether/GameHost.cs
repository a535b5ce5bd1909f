namespace YearsTogether;

/// <summary>Starts the game in the engine: registers its scenes and resources and loads the start-up scene.
/// Used by the program, the tests and the benchmarks alike.</summary>
public static class GameHost
{
    /// <summary>Resets the engine, registers the game and loads the start-up scene (services must be set first).</summary>
    public static void Boot()
    {
        Frame.ResetAll();
        SceneManager.Register(StartupScene.Name, StartupScene.Build);
        SceneManager.Register(SceneManagement.LevelScene, GameScene.Build);
        LevelLayoutResources.Register();
        GameSounds.Register();
        PlayerSettings.Load(Services.prefs);
        SceneManager.LoadSceneNow(StartupScene.Name);
    }
}
