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
        new GameObject("PlayButton").AddComponent<PlayButton>();
        var caption = UiBuild.Label(hud.Transform, "LevelText", "Level 1", 92, Color.White, UiBuild.Top,
            new Vector2(0, -230), new Vector2(900, 130), outline: 6f);
        hud.AddComponent<TextManager>().LevelText = caption;
        caption.GameObject.AddComponent<RunOnly>();
        GameHud.Build(hud.Transform);
        FeedbackHud.Build();
        var settings = SettingsScreen.Build();
        SettingsScreen.BuildCornerButtons(hud.Transform, settings);
        SettingsScreen.BuildDragHint(hud.Transform);
        TutorialScreen.Build(GameHud.DoneButtonPosition);
        var house = HouseScene.Build();
        var couple = RunnerPrefabs.AddToScene();
        WorldScenery.Build(couple);
        new GameObject("Clouds").AddComponent<CloudLayer>();
        var rewards = RewardsScene.Build(hud.Transform, couple.GetComponent<CoupleBehaviour>());
        HouseTabPanel.Build(rewards.Shop.HousePage);
        HouseExtrasPrefab.PetWheelButton(house.Transform).OnClick.AddListener(rewards.PetWheel.Open);

        MenuScreens.Build(sceneManagement, gameManager);
        PauseScreen.Build(sceneManagement, settings);
        DevelopmentKeys.AddTo();
    }
}
