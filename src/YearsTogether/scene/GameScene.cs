namespace YearsTogether;

/// <summary>The level scene "Game": level flow managers, the level's layout, and its interface.</summary>
public static class GameScene
{
    public static void Build()
    {
        var flow = new GameObject("SceneManagement");
        var sceneManagement = flow.AddComponent<SceneManagement>();
        var gameManager = new GameObject("GameManager").AddComponent<GameManager>();
        new GameObject("SaveManager").AddComponent<SaveManager>();
        new GameObject("DoubleLevel").AddComponent<DoubleLevelBehaviour>();

        var hud = UiBuild.Canvas("GameCanvas", 0);
        new GameObject("PlayButton").AddComponent<playButton>();
        var caption = UiBuild.Label(hud.transform, "LevelText", "Level 1", 92, Color.white, UiBuild.Top,
            new Vector2(0, -230), new Vector2(900, 130), outline: 6f);
        hud.AddComponent<TextManager>().levelText = caption;
        GameHud.Build(hud.transform);
        HouseScene.Build();
        var couple = RunnerPrefabs.AddToScene();
        WorldScenery.Build(couple);
        RewardsScene.Build(hud.transform, couple.GetComponent<CoupleBehaviour>());

        MenuScreens.Build(sceneManagement, gameManager);
        PauseScreen.Build();
    }
}
