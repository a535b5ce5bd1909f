namespace YearsTogether.Tests.frame;

public class PauseTests : GameTest
{
    private void Press(Key key)
    {
        input.KeyDown(key);
        Frame.Tick(1 / 60f);
        input.KeyUp(key);
        Frame.Tick(1 / 60f);
    }

    [Fact]
    public void Escape_stops_game_time_and_the_run_until_resumed()
    {
        BootAt(2);
        Tap(OpenGround);
        var follower = CoupleMovementSpline.instance.coupleFollower;
        Press(Key.Escape);
        Assert.True(PauseMenu.instance.isPaused);
        float at = follower.distance, time = Time.time;
        Frame.RunSeconds(1f);
        Assert.Equal(at, follower.distance);
        Assert.Equal(time, Time.time);
        Tap(OpenGround); // the panel takes the tap
        Press(Key.Escape);
        Assert.False(PauseMenu.instance.isPaused);
        Frame.RunSeconds(1f);
        Assert.InRange(follower.distance - at, 12f, 15f);
    }

    public enum Moment { beforeTheTap, midRun, afterTheWin }

    [Theory]
    [InlineData(Moment.beforeTheTap)]
    [InlineData(Moment.midRun)]
    [InlineData(Moment.afterTheWin)]
    public void Restart_level_plays_the_level_again_without_reporting_a_failure(Moment moment)
    {
        BootAt(2);
        float start = CoupleMovementSpline.instance.coupleFollower.distance;
        if (moment != Moment.beforeTheTap) Tap(OpenGround);
        if (moment == Moment.midRun) Frame.RunSeconds(1f);
        if (moment == Moment.afterTheWin) SaveManager.instance.Save();
        int loads = SceneManager.activeScene.loadCount;

        Press(Key.Escape);
        var restart = GameObject.Find("RestartButton");
        Tap(UiSpace.CanvasToScreen(((RectTransform)restart.transform).GetCanvasRect().center));
        Assert.True(Frame.RunUntil(() => SceneManager.activeScene.loadCount > loads, 30), "the level was not reloaded");
        Frame.Run(2);

        Assert.False(PauseMenu.instance.isPaused);
        Assert.Equal(1f, Time.timeScale);
        Assert.Equal(0, fakes.analytics.Count("level_failed"));
        Assert.Null(GameObject.Find("LoseUI"));
        Assert.False(GameManager.instance.isPlaying);
        Assert.Equal(start, CoupleMovementSpline.instance.coupleFollower.distance);
        Assert.Equal(2, SceneManagement.LoadLevelNumber());
    }

    [Fact]
    public void A_click_that_comes_and_goes_within_one_frame_counts_once()
    {
        BootAt(2);
        var mouse = new WindowMouse();
        Input.source = mouse;
        mouse.QuickClick(OpenGround);
        Frame.Run(3);
        Assert.True(GameManager.instance.isPlaying);
        Assert.Equal(1, fakes.analytics.Count("level_started"));

        // pause, then one quick click on RESUME resumes, and the same click does not reach the run below
        Input.source = input;
        Press(Key.Escape);
        Input.source = mouse;
        var resume = GameObject.Find("ResumeButton");
        mouse.QuickClick(UiSpace.CanvasToScreen(((RectTransform)resume.transform).GetCanvasRect().center));
        Frame.Run(3);
        Assert.False(PauseMenu.instance.isPaused);
        Frame.Run(3);
        Assert.False(PauseMenu.instance.isPaused);
    }
}
