using System.Text.Json.Nodes;

namespace YearsTogether.Tests.house;

public class HouseChoiceTests : GameTest
{
    private static GameObject One => EngineObject.FindObjectOfType<HouseChoice>().Houses[0];
    private static GameObject Two => EngineObject.FindObjectOfType<HouseChoice>().Houses[1];

    private void BootWithFlag(bool finished)
    {
        Fakes.Save.Stored = new JsonObject { ["isFirstHouseFinished"] = finished, ["MS_TV"] = 700, ["NH_MS_TV"] = 500 };
        BootAt(3);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_house_in_use_is_kept_and_the_other_removed_0_2_seconds_into_the_level(bool finished)
    {
        BootWithFlag(finished);
        // both stand as the scene left them until the choice
        while (Time.TimeSinceLevelLoad < 0.18f) Frame.Tick(1 / 60f);
        Assert.True(One.Alive() && One.ActiveSelf);
        Assert.True(Two.Alive() && !Two.ActiveSelf);

        while (Time.TimeSinceLevelLoad < 0.25f) Frame.Tick(1 / 60f);
        var kept = finished ? Two : One;
        var removed = finished ? One : Two;
        Assert.True(kept.Alive() && kept.ActiveInHierarchy);
        Assert.False(removed.Alive());

        // the removed house's spots no longer run, so its fields keep what was saved
        Frame.RunSeconds(0.5f);
        Assert.Equal(700, SaveManager.Instance.Houses.PaidInto("cottage/tv"));
        Assert.Equal(500, SaveManager.Instance.Houses.PaidInto("townhouse/tv"));
    }

    [Fact]
    public void The_second_house_stands_at_the_path_end_in_place_of_the_first()
    {
        BootWithFlag(true);
        Frame.RunSeconds(0.4f);
        var spline = GameObject.FindWithTag(Tags.Spline).GetComponent<PathSpline>();
        Assert.True(Vector3.Distance(spline.Evaluate(spline.Length).Position, Two.Transform.Position) < 0.01f);
        Assert.NotNull(Two.Transform.Find("Walk/WalkFloor"));
        var spots = EngineObject.FindObjectsOfType<FurnitureSpot>(true);
        Assert.Equal(12, spots.Count);
        Assert.All(spots, spot => Assert.Same(HouseDefinitions.Townhouse, spot.Part.House));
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
        lamp.Transform.SetParent(One.Transform, false);
        lamp.Transform.LocalPosition = new Vector3(2f, 0f, 8f);
        var at = lamp.Transform.Position;
        lamp.AddComponent<UnparentBehaviour>().House = belongs;
        Frame.Tick(1 / 60f);
        Assert.Null(lamp.Transform.Parent);
        Assert.Equal(at, lamp.Transform.Position);

        Frame.RunSeconds(0.5f);
        Assert.Equal(survives, lamp.Alive());
        // the sign promising the next house is the kept house's own
        var sign = Assert.Single(EngineObject.FindObjectsOfType<NewHouseUnlock>());
        Assert.Same(finished ? HouseDefinitions.Townhouse : HouseDefinitions.Cottage, sign.House);
    }

    // a record in the current format in which the houses named are finished, with what each part named holds
    private void BootWithRecord(string finished, string paid = "")
    {
        var parts = new JsonObject();
        foreach (var pair in paid.Split(',', StringSplitOptions.RemoveEmptyEntries))
            parts[pair.Split('=')[0]] = int.Parse(pair.Split('=')[1]);
        var houses = new JsonArray(finished.Split(',', StringSplitOptions.RemoveEmptyEntries).Select(h => (JsonNode)h).ToArray());
        Fakes.Save.Stored = new JsonObject { ["format"] = 2, ["houses"] = new JsonObject { ["paid"] = parts, ["finished"] = houses } };
        BootAt(3);
    }

    private Transform OpenHouseTab()
    {
        Press(ThemeShopScreen.OpenButtonName);
        Press("HousesTab");
        var tab = GameObject.Find(ThemeShopScreen.HousePageName);
        Assert.NotNull(tab);
        return tab.Transform;
    }

    [Theory]
    [InlineData("", "houseOne", "cottage")]
    [InlineData("cottage", "houseTwo", "townhouse")]
    [InlineData("cottage,townhouse", "houseThree", "villa")]
    public void The_house_tab_shows_the_house_in_use(string finished, string picture, string shown)
    {
        BootWithRecord(finished);
        var tab = OpenHouseTab();
        Assert.Equal(picture, tab.Find("Preview").GetComponent<Image>().Sprite);
        foreach (var house in HouseDefinitions.All)
            Assert.Equal(house.Id == shown, tab.Find(HouseTabPanel.SetName(house)).GameObject.ActiveSelf);
        // every house's row lies on the page
        var page = ((RectTransform)tab).GetCanvasRect();
        foreach (var house in HouseDefinitions.All)
        {
            var row = ((RectTransform)tab.Find(HouseTabPanel.RowName(house))).GetCanvasRect();
            Assert.True(page.Contains(row.Min) && page.Contains(row.Max), $"{house}'s row {row} is off the page {page}");
        }
        // the taps opened the shop and its tab, they did not start the run
        Assert.False(GameManager.Instance.IsPlaying);
    }

    [Theory]
    // default prices: a cottage piece costs 2350 in all, a room 900; a townhouse or villa piece 2650, a room 1200
    [InlineData("", "cottage/tv=2350,cottage/sofa=9000,cottage/car=100,cottage/kitchen=900,cottage/garden=450",
        "IN USE|2/15 PIECES DONE · 1 STARTED\n1/4 ROOMS OPEN|15%",
        "LOCKED|0/12 PIECES DONE · 0 STARTED\n0/3 ROOMS OPEN|0%",
        "LOCKED|0/14 PIECES DONE · 0 STARTED\n0/3 ROOMS OPEN|0%")]
    [InlineData("cottage", "townhouse/tv=2650,townhouse/fridge=1325,townhouse/kitchen=1200",
        "FINISHED|0/15 PIECES DONE · 0 STARTED\n0/4 ROOMS OPEN|0%",
        "IN USE|1/12 PIECES DONE · 1 STARTED\n1/3 ROOMS OPEN|14%",
        "LOCKED|0/14 PIECES DONE · 0 STARTED\n0/3 ROOMS OPEN|0%")]
    [InlineData("cottage,townhouse", "villa/pool=2650,villa/sunbed=2650,villa/pantry=100,villa/terrace=1200,villa/kitchen=600",
        "FINISHED|0/15 PIECES DONE · 0 STARTED\n0/4 ROOMS OPEN|0%",
        "FINISHED|0/12 PIECES DONE · 0 STARTED\n0/3 ROOMS OPEN|0%",
        "IN USE|2/14 PIECES DONE · 1 STARTED\n1/3 ROOMS OPEN|17%")]
    public void The_house_tab_shows_each_house_s_real_progress_and_the_one_in_use(string finished, string paid,
        string cottage, string townhouse, string villa)
    {
        BootWithRecord(finished, paid);
        var tab = OpenHouseTab();
        string Row(HouseDefinition house)
        {
            var row = tab.Find(HouseTabPanel.RowName(house));
            return string.Join("|", new[] { "Badge", "Figures", "Percent" }.Select(part => row.Find(part).GetComponent<Text>().Value));
        }
        Assert.Equal(new[] { cottage, townhouse, villa }, HouseDefinitions.All.Select(Row));
    }

    private void Press(string name)
    {
        Frame.RunSeconds(1f);
        Tap(UiSpace.CanvasToScreen(((RectTransform)GameObject.Find(name).Transform).GetCanvasRect().Center));
        Frame.Run(2);
    }
}
