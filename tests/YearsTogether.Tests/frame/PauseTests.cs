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

    [Fact]
    public void Restart_level_fails_the_level_onto_the_lose_screen()
    {
        BootAt(2);
        Tap(OpenGround);
        Press(Key.Escape);
        var restart = GameObject.Find("RestartButton");
        Tap(UiSpace.CanvasToScreen(((RectTransform)restart.transform).GetCanvasRect().center));
        Assert.False(PauseMenu.instance.isPaused);
        Assert.Equal(1, fakes.analytics.Count("level_failed"));
        Assert.True(GameObject.Find("LoseUI") != null);
        Assert.Equal(1f, Time.timeScale);
    }
}
