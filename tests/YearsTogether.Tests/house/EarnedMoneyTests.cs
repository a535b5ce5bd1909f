namespace YearsTogether.Tests.house;

/// <summary>What the ATM pays is the player's from the moment it starts paying: every way out of the level keeps it,
/// however early the player leaves the count-up.</summary>
public class EarnedMoneyTests : HouseTest
{
    private const int StartMoney = 100, Payout = 500, Level = 3;

    private static IdleCurrencySystem Wallet => IdleCurrencySystem.Instance;

    // a final score of 10 at level 3 pays 500
    private void ArriveAtAtm()
    {
        BootToHouse(Level);
        Couple.FinalScore = 10f;
        Wallet.Currency = StartMoney;
        Put(new Vector3(0f, 0f, AtmAt - 4f));
        Input.KeyDown(Key.Up);
        Assert.True(Frame.RunUntil(() => ATMBehaviour.Instance.IsMoneyTaken, 120), "the couple never reached the ATM");
        Input.KeyUp(Key.Up);
    }

    private void Press(string button)
    {
        var go = GameObject.Find(button);
        Assert.True(go != null, $"{button} is not on screen");
        Tap(UiSpace.CanvasToScreen(((RectTransform)go.Transform).GetCanvasRect().Center));
    }

    private void PauseAndPress(string button)
    {
        Input.KeyDown(Key.Escape);
        Frame.Tick(1 / 60f);
        Input.KeyUp(Key.Escape);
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
        Assert.True(Frame.RunUntil(() => SceneManager.ActiveScene.LoadCount > loads, 60), "the level was not reloaded");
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
        Assert.InRange(Wallet.Currency, StartMoney, StartMoney + Payout);

        int loads = SceneManager.ActiveScene.LoadCount;
        switch (way)
        {
            case Way.next: WaitForNextButton(); Press("NextButton"); WaitForReload(loads); break;
            case Way.restart: PauseAndPress("RestartButton"); WaitForReload(loads); break;
            case Way.quit: PauseAndPress("QuitButton"); Assert.True(Application.QuitRequested); CloseAndRestart(); break;
            case Way.closeWindow: CloseAndRestart(); break;
        }
        Assert.Equal(StartMoney + Payout, Wallet.Currency);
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
        var tv = EngineObject.FindObjectsOfType<FurnitureSpot>().Find(o => o.Part.Key == "cottage/tv");
        Put(tv.Transform.Position);
        Frame.RunSeconds(1f);
        Put(new Vector3(0f, 0f, AtmAt + 2f));
        Frame.Run(3);
        int spent = SaveManager.Instance.Houses.PaidInto(tv.Part);
        Assert.InRange(spent, 60, 120);
        // what the wallet comes to once any count-up has run its course, as the player was shown
        float owed = Wallet.Settled ?? Wallet.Currency;
        int loads = SceneManager.ActiveScene.LoadCount;
        if (way == Way.restart) { PauseAndPress("RestartButton"); WaitForReload(loads); }
        else if (way == Way.quit) { PauseAndPress("QuitButton"); CloseAndRestart(); }
        else CloseAndRestart();
        Assert.Equal(owed, Wallet.Currency, 0);
        Assert.True(owed >= StartMoney + Payout - spent);
        Assert.Equal(spent, SaveManager.Instance.Houses.PaidInto(tv.Part));
        Assert.Equal(Level, SceneManagement.LoadLevelNumber());
        Assert.Equal(0, Fakes.Analytics.Count("level_completed"));
    }

    [Fact]
    public void Money_spent_during_the_count_up_leaves_what_the_count_up_comes_to()
    {
        ArriveAtAtm();
        Frame.RunSeconds(ATMBehaviour.PayoutSeconds(Payout) + 0.3f);
        Wallet.Currency -= 50f;
        Assert.Equal(StartMoney + Payout - 50, Wallet.Settled);
        Frame.RunSeconds(1.5f);
        Assert.Equal(StartMoney + Payout - 50, Wallet.Currency);
        Wallet.Currency -= 50f;
        Assert.Equal(StartMoney + Payout - 100, Wallet.Settled);
    }
}
