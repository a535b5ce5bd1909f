namespace YearsTogether.Tests.frame;

public class PlaySessionTests : GameTest
{
    private void Press(string button)
    {
        var go = GameObject.Find(button);
        Assert.True(go != null, $"{button} is not on screen");
        Tap(UiSpace.CanvasToScreen(((RectTransform)go.Transform).GetCanvasRect().Center));
    }

    [Fact]
    public void The_exit_summary_counts_levels_played_by_hand_and_what_the_last_one_paid()
    {
        Resources.ClearCache();
        BootAt(1);
        for (int level = 1; level <= 3; level++)
        {
            Tap(OpenGround);
            Assert.True(Frame.RunUntil(() => CoupleBehaviour.Instance.FinalRun, 3000), $"level {level} never finished");
            Frame.RunSeconds(0.6f);
            if (level == 3)
            {
                Input.KeyDown(Key.Up);
                Assert.True(Frame.RunUntil(() => ATMBehaviour.Instance.IsMoneyTaken, 1200), "the couple never reached the ATM");
                Input.KeyUp(Key.Up);
                Frame.RunSeconds(3f);
            }
            Press("DoneButton");
            if (level < 3) { WaitForNextButton(); Press("NextButton"); }
            // the new start screen takes its tap once its side buttons are in
            Frame.RunSeconds(SlideAnim.SlideInSeconds);
        }

        var summary = RunSummary.Collect(1234, null);
        Assert.Equal(3, summary["levelsPlayed"]);
        Assert.Equal(ATMBehaviour.Instance.CurrentMoneyAmount, summary["money"]);
        Assert.True((int)summary["money"] > 0);
        Assert.Equal(3, summary["level"]);
    }
}
