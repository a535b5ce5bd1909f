namespace YearsTogether.Tests.frame;

public class LevelFlowTests : GameTest
{
    private SceneManagement Flow => EngineObject.FindObjectOfType<SceneManagement>();

    [Fact]
    public void Fresh_install_shows_level_1_with_layout_1_and_no_milestone()
    {
        BootAt(null);
        Assert.Equal("Level 1", EngineObject.FindObjectOfType<TextManager>().LevelText.Value);
        Assert.Equal(1, Flow.LayoutNumber);
        Assert.Empty(Fakes.Attribution.Tokens);
        Assert.Equal(300, Application.TargetFrameRate);
        Flow.LoadNextScene();
        Assert.Equal(2, Fakes.Prefs.GetInt(SceneManagement.LevelKey, 0));
    }

    [Theory]
    [InlineData(1, 2)]
    [InlineData(2147483646, 2147483647)]
    [InlineData(2147483647, 2147483647)]
    public void The_next_level_button_raises_the_level_number_and_holds_it_at_its_largest(int stored, int next)
    {
        BootAt(stored);
        Tap(OpenGround);
        SaveManager.Instance.Save();
        WaitForNextButton();
        var button = GameObject.Find("NextButton");
        Tap(UiSpace.CanvasToScreen(((RectTransform)button.Transform).GetCanvasRect().Center));
        Frame.Run(3);
        Assert.Equal(next, Fakes.Prefs.GetInt(SceneManagement.LevelKey, 0));
        Assert.Equal("Level " + next, EngineObject.FindObjectOfType<TextManager>().LevelText.Value);
    }

    [Theory]
    [InlineData(1, 1)]
    [InlineData(7, 7)]
    [InlineData(21, 21)]
    public void Stored_level_up_to_21_picks_its_own_layout(int stored, int layout)
    {
        BootAt(stored);
        Assert.Equal(layout, Flow.LayoutNumber);
    }

    [Fact]
    public void Levels_from_22_draw_a_layout_from_9_to_21_on_every_load()
    {
        // the draw over forty seeds reaches both ends of its range and never past them
        var drawn = new HashSet<int>();
        foreach (int stored in new[] { 22, 23, 100000 })
            for (int seed = 1; seed <= 40; seed++)
            {
                Random.InitState(seed);
                int layout = SceneManagement.ChooseLayout(stored);
                Assert.InRange(layout, 9, SceneManagement.LayoutCount);
                drawn.Add(layout);
            }
        Assert.Contains(9, drawn);
        Assert.Contains(SceneManagement.LayoutCount, drawn);

        // and the scene plays what was drawn, anew on a retry, the level number unchanged
        Random.InitState(1);
        BootAt(22);
        Assert.InRange(Flow.LayoutNumber, 9, SceneManagement.LayoutCount);
        Flow.RestartScene();
        Frame.Run(2);
        Assert.InRange(Flow.LayoutNumber, 9, SceneManagement.LayoutCount);
        Assert.Equal(22, SceneManagement.LoadLevelNumber());
    }

    [Theory]
    [InlineData(10, "tok010")]
    [InlineData(20, "tok020")]
    [InlineData(50, "tok050")]
    [InlineData(11, null)]
    [InlineData(60, null)]
    public void Milestone_levels_send_their_attribution_event_on_every_load(int level, string token)
    {
        BootAt(level);
        Flow.RestartScene();
        Frame.Run(2);
        if (token == null) Assert.Empty(Fakes.Attribution.Tokens);
        else Assert.Equal(new[] { token, token }, Fakes.Attribution.Tokens);
    }

    [Theory]
    [InlineData(12, true)]
    [InlineData(13, false)]
    public void Win_panel_is_looked_up_up_to_level_12(int level, bool lookedUp)
    {
        // the scene assigns a win panel of its own; replace it so the lookup shows
        Fakes.Prefs.SetInt(SceneManagement.LevelKey, level);
        GameHost.Boot();
        Engine.Input.Source = Input;
        Frame.RunUntil(() => GameManager.Instance.Alive(), 10);
        var own = new GameObject("SceneWinPanel");
        GameManager.Instance.WinPanel = own;
        Frame.Run(2);
        var winUI = GameObject.Find("Menu").Transform.Find("MenuCanvas").Find("WinUI").GameObject;
        Assert.Same(lookedUp ? winUI : own, GameManager.Instance.WinPanel);
    }

    [Fact]
    public void Tap_in_top_fifth_or_on_interface_does_not_start_but_a_later_open_tap_does()
    {
        BootAt(3);
        Tap(new Vector2(540, 1920 * 0.85f));
        Assert.False(GameManager.Instance.IsPlaying);
        Frame.RunSeconds(0.6f); // the start screen's side buttons slide in
        var button = GameObject.Find("FeverModeButton").GetComponent<Button>();
        Tap(((RectTransform)button.Transform).GetCanvasRect().Center);
        Assert.False(GameManager.Instance.IsPlaying);
        Tap(OpenGround);
        Assert.True(GameManager.Instance.IsPlaying);
        Assert.Equal(new[] { 3 }, Fakes.Analytics.Calls.Where(c => c.Type == "level_started").Select(c => c.Level));
        Assert.Null(EngineObject.FindObjectOfType<PlayButton>());
        Tap(OpenGround);
        Assert.Equal(1, Fakes.Analytics.Count("level_started"));
    }

    [Fact]
    public void Second_finger_while_touch_0_is_held_does_not_start()
    {
        BootAt(2);
        Input.Press(new Vector2(540, 1800), fingerId: 0); // held in the top fifth
        Frame.Tick(1 / 60f);
        Input.Press(OpenGround, fingerId: 1);
        Frame.Run(3);
        Assert.False(GameManager.Instance.IsPlaying);
    }

    [Fact]
    public void Space_under_dev_starts_with_the_report()
    {
        Dev = true;
        BootAt(2);
        Input.KeyDown(Key.Space);
        Frame.Tick(1 / 60f);
        Input.KeyUp(Key.Space);
        Frame.Tick(1 / 60f);
        Assert.True(GameManager.Instance.IsPlaying);
        Assert.Equal(1, Fakes.Analytics.Count("level_started"));
        Assert.Null(EngineObject.FindObjectOfType<PlayButton>());
    }

    [Fact]
    public void Complete_and_fail_act_once_and_only_while_playing()
    {
        BootAt(4);
        var gm = GameManager.Instance;
        gm.CompleteLevel();
        gm.FailLevel();
        Assert.Empty(Fakes.Analytics.Calls);
        Tap(OpenGround);
        gm.CompleteLevel();
        gm.CompleteLevel();
        gm.FailLevel();
        Assert.Equal(1, Fakes.Analytics.Count("level_completed"));
        Assert.Equal(0, Fakes.Analytics.Count("level_failed"));
        Assert.True(gm.WinPanel.ActiveInHierarchy);
        Frame.RunSeconds(2f);
        Assert.Equal(0.75f, gm.ColorPanel.GetComponent<Image>().Color.A, 3);
    }

    [Fact]
    public void Fail_shows_the_lose_screen_once()
    {
        BootAt(4);
        Tap(OpenGround);
        GameManager.Instance.FailLevel();
        GameManager.Instance.FailLevel();
        Assert.Equal(new[] { 4 }, Fakes.Analytics.Calls.Where(c => c.Type == "level_failed").Select(c => c.Level));
        Assert.True(GameObject.Find("LoseUI").ActiveInHierarchy);
    }

    [Fact]
    public void Social_start_reports_activation_or_logs_one_failure_line()
    {
        using var log = new LogCapture();
        BootAt(1);
        Assert.Equal(1, Fakes.Social.Activations);

        Fakes.Social.IsInitialized = false;
        Fakes.Social.InitSucceeds = false;
        Fakes.Social.Activations = 0;
        GameHost.Boot();
        Frame.Run(5);
        Assert.Equal(0, Fakes.Social.Activations);
        Assert.Single(log.Lines, l => l.message.Contains("social network service failed to initialise"));
    }
}
