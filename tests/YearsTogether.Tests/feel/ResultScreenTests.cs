using System.Text.Json.Nodes;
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
        fakes.prefs.SetInt(EndBlockRow.HighscoreKey, 7);

        SaveManager.instance.Save();
        Frame.Tick(1 / 60f);
        var stats = Stats("WinUI");
        Assert.True(stats.gameObject.activeInHierarchy);
        Assert.Equal("4.0 YEARS", stats.years.text);
        Assert.Equal("200", stats.money.text);
        Assert.Equal("7X", stats.best.text);
        Assert.Equal("HOUSE: 0/15 PIECES, 0/4 ROOMS STARTED", stats.house.text);
        // past the theme progress levels the couple's title takes the middle of the card
        Assert.True(stats.titleBadge.activeSelf);
        Assert.Equal(CoupleLevelDisplay.Rows[couple.Level - 1].title.ToUpperInvariant(), stats.coupleTitle.text);
    }

    [Theory]
    [InlineData("MS_TV=5,MS_Car=2350,spendGarden=900", "HOUSE: 2/15 PIECES, 1/4 ROOMS STARTED", 3f / 19f)]
    [InlineData("isFirstHouseFinished=1,MS_TV=2350,NH_MS_Sofa=1,NH_spendKitchen=1200", "SECOND HOUSE: 1/12 PIECES, 1/3 ROOMS STARTED", 2f / 15f)]
    [InlineData("isFirstHouseFinished=1,NH_MS_TV=1,NH_MS_Sofa=1,NH_MS_SalonTable=1,NH_MS_WorkDesk=1,NH_MS_ChildCloset=1,NH_MS_ChildBed=1,"
                + "NH_MS_Fridge=1,NH_MS_KitchenCloset=1,NH_MS_KitchenTable=1,NH_MS_Wardrobe=1,NH_MS_BedRoomMirror=1,NH_MS_CoupleBed=1,"
                + "NH_spendChildRoom=1,NH_spendBedRoom=1,NH_spendKitchen=1", "SECOND HOUSE: 12/12 PIECES, 3/3 ROOMS STARTED", 1f)]
    // a record in the current format, the villa in use
    [InlineData("""{"format":2,"houses":{"paid":{"villa/tv":1,"villa/terrace":1200},"finished":["cottage","townhouse"]}}""",
        "THIRD HOUSE: 1/14 PIECES, 1/3 ROOMS STARTED", 2f / 17f)]
    public void The_win_screen_counts_the_pieces_and_the_rooms_of_the_house_in_use_apart(string saved, string shown, float bar)
    {
        var record = saved.StartsWith('{') ? JsonNode.Parse(saved).AsObject() : new JsonObject();
        foreach (var pair in saved.StartsWith('{') ? [] : saved.Split(','))
        {
            var parts = pair.Split('=');
            record[parts[0]] = parts[0].StartsWith("is") ? JsonValue.Create(true) : JsonValue.Create(int.Parse(parts[1]));
        }
        fakes.save.stored = record;
        BootToHouse(level: 14);
        SaveManager.instance.Save();
        Frame.Tick(1 / 60f);
        var stats = Stats("WinUI");
        Assert.Equal(shown, stats.house.text);
        Assert.Equal(bar, stats.houseBar.fillAmount, 4);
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
    // lost on the road: the years reached so far (two a level past the first, and the bar), the title reached, the
    // best block ever and the house as saved
    [Theory]
    [InlineData(1, 0.5f, 1, "0.5 YEARS", "REGULAR", "LVL 1", "1X")]
    [InlineData(4, 1.5f, 3, "9.5 YEARS", "SERIOUS", "LVL 4", "3X")]
    [InlineData(10, 0f, 12, "20.0 YEARS", "BIG FAMILY", "LVL 10", "12X")]
    public void The_lose_screen_shows_what_the_run_reached(int coupleLevel, float bar, int best, string years, string title,
        string label, string bestText)
    {
        fakes.save.stored = new JsonObject { ["MS_TV"] = 2350, ["spendGarden"] = 900 };
        if (best > 0) fakes.prefs.SetInt(EndBlockRow.HighscoreKey, best);
        BootWith(5);
        StartRun();
        SetLevel(coupleLevel);
        couple.barFillAmount = bar;
        GameManager.instance.FailLevel();
        Frame.Tick(1 / 60f);

        var stats = Stats("LoseUI");
        Assert.True(stats.gameObject.activeInHierarchy);
        Assert.Equal(years, stats.years.text);
        Assert.Equal(title, stats.coupleTitle.text);
        Assert.Equal(CoupleLevelDisplay.Rows[coupleLevel - 1].titleColor, stats.coupleTitle.color);
        Assert.Equal(label, stats.coupleLevel.text);
        Assert.Equal("0", stats.money.text);
        Assert.Equal(ResultStats.NoBlock, stats.block.text);
        Assert.Equal(bestText, stats.best.text);
        Assert.Equal("HOUSE: 1/15 PIECES, 1/4 ROOMS STARTED", stats.house.text);
    }
}
