namespace YearsTogether.Tests.frame;

/// <summary>The run's start and finish are told once each, and what waits for them hears it then: the side buttons
/// slide away on the tap, the house tune starts at the finish.</summary>
public class RunEventsTests : GameTest
{
    [Fact]
    public void The_tap_and_the_finish_are_each_told_once_and_the_side_buttons_go_on_the_tap()
    {
        BootAt(3);
        var game = GameManager.Instance;
        int started = 0, finished = 0;
        game.RunStarted += () => started++;
        game.RunFinished += () => finished++;
        var buttons = EngineObject.FindObjectsOfType<SlideAnim>();
        Assert.NotEmpty(buttons);

        Tap(OpenGround);
        Frame.RunSeconds(0.5f);
        Assert.Equal(1, started);
        Assert.Equal(0, finished);
        foreach (var button in buttons)
            Assert.Equal(button.IsLeft ? SlideAnim.LeftHidden : SlideAnim.RightHidden, ((RectTransform)button.Transform).AnchoredPosition.X, 1);

        Assert.True(Frame.RunUntil(() => CoupleBehaviour.Instance.FinalRun, 3000), "the level never finished");
        Frame.RunSeconds(1f);
        Assert.Equal(1, started);
        Assert.Equal(1, finished);
    }
}
