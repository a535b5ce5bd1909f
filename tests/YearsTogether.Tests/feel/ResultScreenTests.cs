using System.Text.Json.Nodes;
using YearsTogether.Tests.house;

namespace YearsTogether.Tests.feel;

public class ResultScreenTests : HouseTest
{
    private static ResultStats Stats(string screen) =>
        GameObject.Find("Menu").Transform.Find("MenuCanvas/" + screen + "/Card").GetComponent<ResultStats>();

    [Fact]
    public void The_win_screen_shows_the_runs_years_money_blocks_and_house()
    {
        BootToHouse(level: 14);
        Couple.FinalScore = 4f;
        Put(new Vector3(0f, 0f, AtmAt - 4f));
        Input.KeyDown(Key.Up);
        Assert.True(Frame.RunUntil(() => ATMBehaviour.Instance.IsMoneyTaken, 120));
        Input.KeyUp(Key.Up);
        Frame.RunSeconds(ATMBehaviour.PayoutSeconds(200) + 1.2f);
        Fakes.Prefs.SetInt(EndBlockRow.HighscoreKey, 7);

        SaveManager.Instance.Save();
        Frame.Tick(1 / 60f);
        var stats = Stats("WinUI");
        Assert.True(stats.GameObject.ActiveInHierarchy);
        Assert.Equal("4.0 YEARS", stats.Years.Value);
        Assert.Equal("200", stats.Money.Value);
        Assert.Equal("7X", stats.Best.Value);
        Assert.Equal("HOUSE: 0/15 PIECES, 0/4 ROOMS STARTED", stats.House.Value);
        // past the theme progress levels the couple's title takes the middle of the card
        Assert.True(stats.TitleBadge.ActiveSelf);
        Assert.Equal(CoupleLevelDisplay.Rows[Couple.Level - 1].Title.ToUpperInvariant(), stats.CoupleTitle.Value);
    }

    // the early win screens show the theme progress picture where the couple's title would be; the end block the
    // run stopped on is named as the blocks show it
    [Theory]
    [InlineData(12, 2, false)]
    [InlineData(13, 4, true)]
    public void The_win_screen_names_the_block_reached_and_shows_the_title_past_the_theme_progress_levels(int level, int blocks, bool badge)
    {
        BootToHouse(level: level, blocks: [3, 5, 7, 9, 11], coupleLevel: blocks);
        Input.KeyDown(Key.Up);
        Assert.True(Frame.RunUntil(() => ATMBehaviour.Instance.IsMoneyTaken, 1200));
        Input.KeyUp(Key.Up);
        Frame.RunSeconds(ATMBehaviour.PayoutSeconds(200) + 1.2f);

        SaveManager.Instance.Save();
        Frame.Tick(1 / 60f);
        var stats = Stats("WinUI");
        Assert.True(stats.GameObject.ActiveInHierarchy);
        Assert.Equal(blocks == 2 ? "5X" : "9X", stats.Block.Value);
        Assert.Equal(badge, stats.TitleBadge.ActiveSelf);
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
        Fakes.Save.Stored = record;
        BootToHouse(level: 14);
        SaveManager.Instance.Save();
        Frame.Tick(1 / 60f);
        var stats = Stats("WinUI");
        Assert.Equal(shown, stats.House.Value);
        Assert.Equal(bar, stats.HouseBar.FillAmount, 4);
    }

    [Fact]
    public void The_lose_screen_comes_in_with_what_the_run_reached()
    {
        BootToHouse(level: 3);
        Assert.True(GameManager.Instance.IsPlaying);
        GameManager.Instance.FailLevel();
        Frame.Tick(1 / 60f);
        var stats = Stats("LoseUI");
        Assert.True(stats.GameObject.ActiveInHierarchy);
        Assert.Equal(ResultStats.NoBlock, stats.Best.Value);
        Assert.Equal("0", stats.Money.Value);
        Assert.True(stats.TitleBadge.ActiveSelf);
        // the card drops in and settles
        var card = (RectTransform)stats.Transform;
        float start = card.AnchoredPosition.Y;
        Frame.RunSeconds(1f);
        Assert.True(card.AnchoredPosition.Y < start);
        Assert.Equal(1f, stats.Transform.Parent.GetComponent<CanvasGroup>().Alpha);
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
        Fakes.Save.Stored = new JsonObject { ["MS_TV"] = 2350, ["spendGarden"] = 900 };
        if (best > 0) Fakes.Prefs.SetInt(EndBlockRow.HighscoreKey, best);
        BootWith(5);
        StartRun();
        SetLevel(coupleLevel);
        Couple.BarFillAmount = bar;
        GameManager.Instance.FailLevel();
        Frame.Tick(1 / 60f);

        var stats = Stats("LoseUI");
        Assert.True(stats.GameObject.ActiveInHierarchy);
        Assert.Equal(years, stats.Years.Value);
        Assert.Equal(title, stats.CoupleTitle.Value);
        Assert.Equal(CoupleLevelDisplay.Rows[coupleLevel - 1].TitleColor, stats.CoupleTitle.Color);
        Assert.Equal(label, stats.CoupleLevel.Value);
        Assert.Equal("0", stats.Money.Value);
        Assert.Equal(ResultStats.NoBlock, stats.Block.Value);
        Assert.Equal(bestText, stats.Best.Value);
        Assert.Equal("HOUSE: 1/15 PIECES, 1/4 ROOMS STARTED", stats.House.Value);
    }
}
