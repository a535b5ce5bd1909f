namespace YearsTogether.Tests.house;

/// <summary>What the ATM pays is the player's from the moment it starts paying: every way out of the level keeps it,
/// however early the player leaves the count-up.</summary>
public class EarnedMoneyTests : HouseTest
{
    private const int StartMoney = 100, Payout = 500, Level = 3;

    private static IdleCurrencySystem wallet => IdleCurrencySystem.instance;

    // a final score of 10 at level 3 pays 500
    private void ArriveAtAtm()
    {
        BootToHouse(Level);
        couple.finalScore = 10f;
        wallet.currency = StartMoney;
        Put(new Vector3(0f, 0f, AtmAt - 4f));
        input.KeyDown(Key.Up);
        Assert.True(Frame.RunUntil(() => ATMBehaviour.instance.isMoneyTaken, 120), "the couple never reached the ATM");
        input.KeyUp(Key.Up);
    }

    private void Press(string button)
    {
        var go = GameObject.Find(button);
        Assert.True(go != null, $"{button} is not on screen");
        Tap(UiSpace.CanvasToScreen(((RectTransform)go.transform).GetCanvasRect().center));
    }

    private void PauseAndPress(string button)
    {
        input.KeyDown(Key.Escape);
        Frame.Tick(1 / 60f);
        input.KeyUp(Key.Escape);
        Frame.Tick(1 / 60f);
        Press(button);
    }

    // the game closes and is started again on the same stores
    private void CloseAndRestart()
    {
        GameHost.Shutdown();
        BootAt(null);
    }

    private void WaitForReload(int loads)
    {
        Assert.True(Frame.RunUntil(() => SceneManager.activeScene.loadCount > loads, 60), "the level was not reloaded");
        Frame.Run(2);
    }

    public enum Way { next, restart, quit, closeWindow }

    [Theory]
    [InlineData(0.2f, Way.next)]
    [InlineData(2f, Way.next)]
    [InlineData(4f, Way.next)]
    [InlineData(0.2f, Way.restart)]
    [InlineData(2f, Way.restart)]
    [InlineData(4f, Way.restart)]
    [InlineData(0.2f, Way.quit)]
    [InlineData(2f, Way.closeWindow)]
    public void Done_then_leaving_the_level_keeps_the_whole_payout(float secondsAfterArrival, Way way)
    {
        ArriveAtAtm();
        Frame.RunSeconds(secondsAfterArrival);
        Press("DoneButton");
        Assert.True(GameObject.Find("WinUI") != null);
        // the win screen counts up as before
        Assert.InRange(wallet.currency, StartMoney, StartMoney + Payout);

        int loads = SceneManager.activeScene.loadCount;
        switch (way)
        {
            case Way.next: WaitForNextButton(); Press("NextButton"); WaitForReload(loads); break;
            case Way.restart: PauseAndPress("RestartButton"); WaitForReload(loads); break;
            case Way.quit: PauseAndPress("QuitButton"); Assert.True(Application.quitRequested); CloseAndRestart(); break;
            case Way.closeWindow: CloseAndRestart(); break;
        }
        Assert.Equal(StartMoney + Payout, wallet.currency);
        // a won level is not played again, unless the player asks to replay it
        Assert.Equal(way == Way.restart ? Level : Level + 1, SceneManagement.LoadLevelNumber());
    }

    [Theory]
    [InlineData(0.2f, Way.quit)]
    [InlineData(2f, Way.closeWindow)]
    [InlineData(4f, Way.restart)]
    public void Leaving_before_done_keeps_the_payout_and_what_the_house_took_but_not_the_level(float secondsAfterArrival, Way way)
    {
        ArriveAtAtm();
        Frame.RunSeconds(secondsAfterArrival);
        // the couple stands a moment on the TV's spot: the house takes money out of the wallet
        var tv = EngineObject.FindObjectsOfType<FurnitureSpot>().Find(o => o.part.Key == "cottage/tv");
        Put(tv.transform.position);
        Frame.RunSeconds(1f);
        Put(new Vector3(0f, 0f, AtmAt + 2f));
        Frame.Run(3);
        int spent = SaveManager.instance.Houses.PaidInto(tv.part);
        Assert.InRange(spent, 60, 120);
        // what the wallet comes to once any count-up has run its course, as the player was shown
        float owed = wallet.settled ?? wallet.currency;
        int loads = SceneManager.activeScene.loadCount;
        if (way == Way.restart) { PauseAndPress("RestartButton"); WaitForReload(loads); }
        else if (way == Way.quit) { PauseAndPress("QuitButton"); CloseAndRestart(); }
        else CloseAndRestart();
        Assert.Equal(owed, wallet.currency, 0);
        Assert.True(owed >= StartMoney + Payout - spent);
        Assert.Equal(spent, SaveManager.instance.Houses.PaidInto(tv.part));
        Assert.Equal(Level, SceneManagement.LoadLevelNumber());
        Assert.Equal(0, fakes.analytics.Count("level_completed"));
    }

    [Fact]
    public void Money_spent_during_the_count_up_leaves_what_the_count_up_comes_to()
    {
        ArriveAtAtm();
        Frame.RunSeconds(ATMBehaviour.PayoutSeconds(Payout) + 0.3f);
        wallet.currency -= 50f;
        Assert.Equal(StartMoney + Payout - 50, wallet.settled);
        Frame.RunSeconds(1.5f);
        Assert.Equal(StartMoney + Payout - 50, wallet.currency);
        wallet.currency -= 50f;
        Assert.Equal(StartMoney + Payout - 100, wallet.settled);
    }
}
