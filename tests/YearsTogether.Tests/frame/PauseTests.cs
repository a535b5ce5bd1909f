namespace YearsTogether.Tests.frame;

public class PauseTests : GameTest
{
    private void Press(Key key)
    {
        Input.KeyDown(key);
        Frame.Tick(1 / 60f);
        Input.KeyUp(key);
        Frame.Tick(1 / 60f);
    }

    [Fact]
    public void Escape_stops_game_time_and_the_run_until_resumed()
    {
        BootAt(2);
        Tap(OpenGround);
        var follower = CoupleMovementSpline.Instance.CoupleFollower;
        Press(Key.Escape);
        Assert.True(PauseMenu.Instance.IsPaused);
        float at = follower.Distance, time = Time.Now;
        Frame.RunSeconds(1f);
        Assert.Equal(at, follower.Distance);
        Assert.Equal(time, Time.Now);
        Tap(OpenGround); // the panel takes the tap
        Press(Key.Escape);
        Assert.False(PauseMenu.Instance.IsPaused);
        Frame.RunSeconds(1f);
        Assert.InRange(follower.Distance - at, 12f, 15f);
    }

    public enum Moment { beforeTheTap, midRun, afterTheWin }

    [Theory]
    [InlineData(Moment.beforeTheTap)]
    [InlineData(Moment.midRun)]
    [InlineData(Moment.afterTheWin)]
    public void Restart_level_plays_the_level_again_without_reporting_a_failure(Moment moment)
    {
        BootAt(2);
        float start = CoupleMovementSpline.Instance.CoupleFollower.Distance;
        if (moment != Moment.beforeTheTap) Tap(OpenGround);
        if (moment == Moment.midRun) Frame.RunSeconds(1f);
        if (moment == Moment.afterTheWin) SaveManager.Instance.Save();
        int loads = SceneManager.ActiveScene.LoadCount;

        Press(Key.Escape);
        var restart = GameObject.Find("RestartButton");
        Tap(UiSpace.CanvasToScreen(((RectTransform)restart.Transform).GetCanvasRect().Center));
        Assert.True(Frame.RunUntil(() => SceneManager.ActiveScene.LoadCount > loads, 30), "the level was not reloaded");
        Frame.Run(2);

        Assert.False(PauseMenu.Instance.IsPaused);
        Assert.Equal(1f, Time.TimeScale);
        Assert.Equal(0, Fakes.Analytics.Count("level_failed"));
        Assert.Null(GameObject.Find("LoseUI"));
        Assert.False(GameManager.Instance.IsPlaying);
        Assert.Equal(start, CoupleMovementSpline.Instance.CoupleFollower.Distance);
        Assert.Equal(2, SceneManagement.LoadLevelNumber());
    }

    [Fact]
    public void A_click_that_comes_and_goes_within_one_frame_counts_once()
    {
        BootAt(2);
        var mouse = new WindowMouse();
        Engine.Input.Source = mouse;
        mouse.QuickClick(OpenGround);
        Frame.Run(3);
        Assert.True(GameManager.Instance.IsPlaying);
        Assert.Equal(1, Fakes.Analytics.Count("level_started"));

        // pause, then one quick click on RESUME resumes, and the same click does not reach the run below
        Engine.Input.Source = Input;
        Press(Key.Escape);
        Engine.Input.Source = mouse;
        var resume = GameObject.Find("ResumeButton");
        mouse.QuickClick(UiSpace.CanvasToScreen(((RectTransform)resume.Transform).GetCanvasRect().Center));
        Frame.Run(3);
        Assert.False(PauseMenu.Instance.IsPaused);
        Frame.Run(3);
        Assert.False(PauseMenu.Instance.IsPaused);
    }
}
