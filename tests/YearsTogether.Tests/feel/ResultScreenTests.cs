using YearsTogether.Tests.house;

namespace YearsTogether.Tests.feel;

public class ResultScreenTests : HouseTest
{
    private static ResultStats Stats(string screen) =>
        GameObject.Find("Menu").transform.Find("MenuCanvas/" + screen + "/Card").GetComponent<ResultStats>();

    [Fact]
    public void The_win_screen_shows_the_runs_years_money_blocks_and_house()
    {
        BootToHouse(level: 14);
        couple.finalScore = 4f;
        Put(new Vector3(0f, 0f, AtmAt - 4f));
        input.KeyDown(Key.Up);
        Assert.True(Frame.RunUntil(() => ATMBehaviour.instance.isMoneyTaken, 120));
        input.KeyUp(Key.Up);
        Frame.RunSeconds(ATMBehaviour.PayoutSeconds(200) + 1.2f);
        fakes.prefs.SetInt(LevelEndCont.HighscoreKey, 7);

        SaveManager.instance.Save();
        Frame.Tick(1 / 60f);
        var stats = Stats("WinUI");
        Assert.True(stats.gameObject.activeInHierarchy);
        Assert.Equal("4.0 YEARS", stats.years.text);
        Assert.Equal("200", stats.money.text);
        Assert.Equal("7X", stats.best.text);
        Assert.StartsWith("HOUSE: 0 OF 19", stats.house.text);
        // past the theme progress levels the couple's title takes the middle of the card
        Assert.True(stats.titleBadge.activeSelf);
        Assert.Equal(CoupleLevelDisplay.Rows[couple.Level - 1].title.ToUpperInvariant(), stats.coupleTitle.text);
    }

    [Fact]
    public void The_lose_screen_comes_in_with_what_the_run_reached()
    {
        BootToHouse(level: 3);
        Assert.True(GameManager.instance.isPlaying);
        GameManager.instance.FailLevel();
        Frame.Tick(1 / 60f);
        var stats = Stats("LoseUI");
        Assert.True(stats.gameObject.activeInHierarchy);
        Assert.Equal(ResultStats.NoBlock, stats.best.text);
        Assert.Equal("0", stats.money.text);
        Assert.True(stats.titleBadge.activeSelf);
        // the card drops in and settles
        var card = (RectTransform)stats.transform;
        float start = card.anchoredPosition.Y;
        Frame.RunSeconds(1f);
        Assert.True(card.anchoredPosition.Y < start);
        Assert.Equal(1f, stats.transform.parent.GetComponent<CanvasGroup>().alpha);
    }
}
