namespace YearsTogether.Tests.frame;

/// <summary>Closing the game keeps the level a player stands in, unless its win screen has come up: a won level is
/// not played again at the next launch.</summary>
public class QuitAfterWinTests : GameTest
{
    public enum Moment { startScreen, midRun, winScreen, nextPressed }

    [Theory]
    [InlineData(1, Moment.startScreen, 1)]
    [InlineData(1, Moment.midRun, 1)]
    [InlineData(1, Moment.winScreen, 2)]
    [InlineData(1, Moment.nextPressed, 2)]
    [InlineData(7, Moment.winScreen, 8)]
    public void The_next_launch_plays_the_level_after_a_won_one(int level, Moment quitAt, int nextLaunch)
    {
        BootAt(level);
        if (quitAt != Moment.startScreen) { Tap(OpenGround); Frame.RunSeconds(1f); }
        if (quitAt >= Moment.winScreen) { SaveManager.Instance.Save(); Frame.RunSeconds(1f); }
        if (quitAt == Moment.nextPressed) { EngineObject.FindObjectOfType<SceneManagement>().LoadNextScene(); Frame.Run(2); }

        GameHost.Shutdown();
        Assert.Equal(nextLaunch, SceneManagement.LoadLevelNumber());

        BootAt(null);
        // the first level's hints come with its layout
        Assert.Equal(nextLaunch, EngineObject.FindObjectOfType<SceneManagement>().LayoutNumber);
    }
}
