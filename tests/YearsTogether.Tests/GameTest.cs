namespace YearsTogether.Tests;

/// <summary>Base of game tests: fake services, a fresh engine, the real scenes; helpers to boot and tap.</summary>
public abstract class GameTest : IDisposable
{
    protected readonly FakeServices Fakes = FakeServices.Install();
    protected readonly ScriptedInput Input = new();

    /// <summary>A point in the lower half of the screen, clear of the interface.</summary>
    protected static readonly Vector2 OpenGround = new(540, 700);

    protected GameTest()
    {
        Frame.ResetAll();
        Frame.Strict = true;
        // every test draws the same random sequence, whatever ran before it
        Random.InitState(1);
    }

    /// <summary>True to boot as --dev does, with the development keys.</summary>
    protected bool Dev;

    /// <summary>Boots the game at a stored level number (null leaves it absent) and runs until the level scene is up.</summary>
    protected void BootAt(int? level)
    {
        if (level.HasValue) Fakes.Prefs.SetInt(SceneManagement.LevelKey, level.Value);
        GameHost.Boot(Dev);
        Engine.Input.Source = Input;
        Assert.True(Frame.RunUntil(() => GameManager.Instance.Alive() && SceneManager.ActiveScene.Name == "Game", 10));
        Frame.Run(2);
    }

    /// <summary>Puts finger 0 down for a frame and lifts it.</summary>
    protected void Tap(Vector2 at)
    {
        Input.Press(at);
        Frame.Tick(1 / 60f);
        Input.Release();
        Frame.Tick(1 / 60f);
    }

    /// <summary>Presses and releases a key over two frames.</summary>
    protected void PressKey(Key key)
    {
        Input.KeyDown(key);
        Frame.Tick(1 / 60f);
        Input.KeyUp(key);
        Frame.Tick(1 / 60f);
    }

    /// <summary>Waits for the win screen's next button: on levels 1 to 12 it comes once the theme progress picture
    /// has filled (on levels 3, 6, 9 and 12 after declining the theme), and grows in.</summary>
    protected void WaitForNextButton()
    {
        // the progress screen holds the button back from its first frame on
        Frame.Run(2);
        Assert.True(Frame.RunUntil(() => GameObject.Find("NextButton") != null || GameObject.Find("NoThanksButton") != null, 900),
            "the next button never came");
        var noThanks = GameObject.Find("NoThanksButton");
        if (noThanks != null)
        {
            Frame.RunSeconds(0.6f);
            Tap(UiSpace.CanvasToScreen(((RectTransform)noThanks.Transform).GetCanvasRect().Center));
            Assert.True(Frame.RunUntil(() => GameObject.Find("NextButton") != null, 60), "no thanks did not bring the next button");
        }
        Frame.RunSeconds(1.5f);
    }

    /// <summary>From now on, what the save store holds at the moment each named event is reported: all a kill right
    /// after the report would leave.</summary>
    protected Dictionary<string, System.Text.Json.Nodes.JsonObject> StoredAtEachReport()
    {
        var kept = new Dictionary<string, System.Text.Json.Nodes.JsonObject>();
        Fakes.Analytics.OnEvent = name => kept[name] = (System.Text.Json.Nodes.JsonObject)Fakes.Save.Stored?.DeepClone();
        return kept;
    }

    public virtual void Dispose()
    {
        Frame.ResetAll();
        Services.Reset();
    }
}
