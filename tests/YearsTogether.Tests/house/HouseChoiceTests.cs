using System.Text.Json.Nodes;

namespace YearsTogether.Tests.house;

public class HouseChoiceTests : GameTest
{
    private static GameObject one => EngineObject.FindObjectOfType<HouseChoice>().Houses[0];
    private static GameObject two => EngineObject.FindObjectOfType<HouseChoice>().Houses[1];

    private void BootWithFlag(bool finished)
    {
        fakes.save.stored = new JsonObject { ["isFirstHouseFinished"] = finished, ["MS_TV"] = 700, ["NH_MS_TV"] = 500 };
        BootAt(3);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_house_in_use_is_kept_and_the_other_removed_0_2_seconds_into_the_level(bool finished)
    {
        BootWithFlag(finished);
        // both stand as the scene left them until the choice
        while (Time.timeSinceLevelLoad < 0.18f) Frame.Tick(1 / 60f);
        Assert.True(one.Alive() && one.activeSelf);
        Assert.True(two.Alive() && !two.activeSelf);

        while (Time.timeSinceLevelLoad < 0.25f) Frame.Tick(1 / 60f);
        var kept = finished ? two : one;
        var removed = finished ? one : two;
        Assert.True(kept.Alive() && kept.activeInHierarchy);
        Assert.False(removed.Alive());

        // the removed house's spots no longer run, so its fields keep what was saved
        Frame.RunSeconds(0.5f);
        Assert.Equal(700, SaveManager.instance.Houses.PaidInto("cottage/tv"));
        Assert.Equal(500, SaveManager.instance.Houses.PaidInto("townhouse/tv"));
    }

    [Fact]
    public void The_second_house_stands_at_the_path_end_in_place_of_the_first()
    {
        BootWithFlag(true);
        Frame.RunSeconds(0.4f);
        var spline = GameObject.FindWithTag(Tags.Spline).GetComponent<PathSpline>();
        Assert.True(Vector3.Distance(spline.Evaluate(spline.length).position, two.transform.position) < 0.01f);
        Assert.NotNull(two.transform.Find("Walk/WalkFloor"));
        Assert.Equal(12, EngineObject.FindObjectsOfType<FurnitureSpot>(true).Count);
        Assert.Empty(EngineObject.FindObjectsOfType<FurnitureSpot>(true));
    }

    [Theory]
    // an object lifted out of a house outlives it when it belongs to the house in use, and goes with the other
    [InlineData(false, "cottage", true)]
    [InlineData(false, "townhouse", false)]
    [InlineData(true, "cottage", false)]
    [InlineData(true, "townhouse", true)]
    public void Detached_objects_survive_the_house_they_stood_in_when_they_belong_to_the_house_in_use(bool finished,
        string belongs, bool survives)
    {
        BootWithFlag(finished);
        // placed in the first house, which is active at the start
        var lamp = new GameObject("Lamp");
        lamp.transform.SetParent(one.transform, false);
        lamp.transform.localPosition = new Vector3(2f, 0f, 8f);
        var at = lamp.transform.position;
        lamp.AddComponent<UnparentBehaviour>().house = belongs;
        Frame.Tick(1 / 60f);
        Assert.Null(lamp.transform.parent);
        Assert.Equal(at, lamp.transform.position);

        Frame.RunSeconds(0.5f);
        Assert.Equal(survives, lamp.Alive());
        // the first house's sign belongs to it
        Assert.Equal(!finished, EngineObject.FindObjectOfType<NewHouseUnlock>() != null);
    }

    [Theory]
    [InlineData(false, "houseOne", "FirstHouseSet")]
    [InlineData(true, "houseTwo", "SecondHouseSet")]
    public void The_house_tab_shows_the_house_in_use(bool finished, string picture, string shownSet)
    {
        BootWithFlag(finished);
        Press(ThemeShopScreen.OpenButtonName);
        Press("HousesTab");
        var tab = GameObject.Find(ThemeShopScreen.HousePageName);
        Assert.NotNull(tab);
        Assert.Equal(picture, tab.transform.Find("Preview").GetComponent<Image>().sprite);
        foreach (var set in new[] { "FirstHouseSet", "SecondHouseSet" })
            Assert.Equal(set == shownSet, tab.transform.Find(set).gameObject.activeSelf);
        // the taps opened the shop and its tab, they did not start the run
        Assert.False(GameManager.instance.isPlaying);
    }

    [Theory]
    // default prices: a first-house piece costs 2350 in all, a room 900; a second-house piece 2650, a room 1200
    [InlineData("MS_TV=2350,MS_Sofa=9000,MS_Car=100,spendKitchen=900,spendGarden=450", false,
        "IN USE", "2/15 PIECES DONE · 1 STARTED\n1/4 ROOMS OPEN", "15%", "LOCKED", "0/12 PIECES DONE · 0 STARTED\n0/3 ROOMS OPEN", "0%")]
    [InlineData("isFirstHouseFinished=1,NH_MS_TV=2650,NH_MS_Fridge=1325,NH_spendKitchen=1200", true,
        "FINISHED", "0/15 PIECES DONE · 0 STARTED\n0/4 ROOMS OPEN", "0%", "IN USE", "1/12 PIECES DONE · 1 STARTED\n1/3 ROOMS OPEN", "14%")]
    public void The_house_tab_shows_each_house_s_real_progress_and_the_one_in_use(string saved, bool secondInUse,
        string firstBadge, string firstFigures, string firstPercent, string secondBadge, string secondFigures, string secondPercent)
    {
        var record = new JsonObject();
        foreach (var pair in saved.Split(','))
        {
            var parts = pair.Split('=');
            record[parts[0]] = parts[0] == "isFirstHouseFinished" ? JsonValue.Create(true) : JsonValue.Create(int.Parse(parts[1]));
        }
        fakes.save.stored = record;
        BootAt(3);
        Press(ThemeShopScreen.OpenButtonName);
        Press("HousesTab");
        var tab = GameObject.Find(ThemeShopScreen.HousePageName).transform;
        Assert.Equal(secondInUse, tab.Find("SecondHouseSet").gameObject.activeSelf);
        string Text(string row, string part) => tab.Find(row + "/" + part).GetComponent<Text>().text;
        Assert.Equal((firstBadge, firstFigures, firstPercent), (Text("FirstHouseRow", "Badge"), Text("FirstHouseRow", "Figures"), Text("FirstHouseRow", "Percent")));
        Assert.Equal((secondBadge, secondFigures, secondPercent), (Text("SecondHouseRow", "Badge"), Text("SecondHouseRow", "Figures"), Text("SecondHouseRow", "Percent")));
    }

    private void Press(string name)
    {
        Frame.RunSeconds(1f);
        Tap(UiSpace.CanvasToScreen(((RectTransform)GameObject.Find(name).transform).GetCanvasRect().center));
        Frame.Run(2);
    }
}
