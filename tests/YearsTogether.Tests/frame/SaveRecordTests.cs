using System.Text.Json.Nodes;

namespace YearsTogether.Tests.frame;

public class SaveRecordTests : GameTest
{
    private static IEnumerable<HousePart> EveryPart() => HouseDefinitions.All.SelectMany(h => h.Pieces.Concat(h.Rooms));

    private static bool Owns(SaveRecordFields.BoolField flag) => flag(SaveManager.instance);

    // a record in the current format with a distinct value in every part of every house, some of each set, and what
    // a newer version might add: a key of its own and members this version does not know
    private static JsonObject FullRecord()
    {
        var paid = new JsonObject();
        int n = 0;
        foreach (var part in EveryPart()) paid[part.Key] = ++n * 10;
        return new JsonObject
        {
            ["format"] = 2,
            ["money"] = 4321,
            ["firstHouseReported"] = true,
            ["petClaimOrder"] = 5,
            ["vibration"] = false,
            ["houses"] = new JsonObject { ["paid"] = paid, ["finished"] = new JsonArray("cottage") },
            ["extras"] = new JsonArray("vacuum", "pcSet", "snackBar", "jacuzzi"),
            ["themes"] = new JsonObject { ["owned"] = new JsonArray("royal", "asian"), ["current"] = "royal" },
            ["pets"] = new JsonObject { ["owned"] = new JsonArray("dog", "fox", "goat", "dragon"), ["current"] = new JsonArray("fox") },
            ["futureField"] = new JsonObject { ["nested"] = 7 },
        };
    }

    private void PressDone()
    {
        var done = GameObject.Find("GameCanvas").transform.Find("DoneButton").gameObject;
        done.SetActive(true);
        Tap(UiSpace.CanvasToScreen(((RectTransform)done.transform).GetCanvasRect().center));
    }

    [Fact]
    public void A_fresh_install_starts_at_zero_with_vibration_on_and_saves_every_key_of_the_record()
    {
        BootAt(1);
        Assert.Equal(0, SaveManager.instance.Money);
        Assert.All(EveryPart(), part => Assert.Equal(0, SaveManager.instance.Houses.PaidInto(part)));
        Assert.Empty(SaveManager.instance.Houses.Finished);
        Assert.DoesNotContain(SaveRecordFields.Extras, m => Owns(m.Flag));
        Assert.DoesNotContain(SaveRecordFields.Themes.Concat(SaveRecordFields.Pets), r => Owns(r.Owned.Flag) || Owns(r.Current.Flag));
        Assert.True(SaveManager.instance.isVibration);
        Assert.Equal(0f, IdleCurrencySystem.instance.currency);
        Assert.Equal(2350, HouseDefinitions.Cottage.PiecePrice(RemoteManager.instance));

        SaveManager.instance.SaveRecord();
        var expected = JsonNode.Parse("""
            {"format":2,"money":0,"firstHouseReported":false,"petClaimOrder":0,"vibration":true,
             "houses":{"paid":{},"finished":[]},"extras":[],"themes":{"owned":[],"current":""},"pets":{"owned":[],"current":[]}}
            """);
        Assert.True(JsonNode.DeepEquals(expected, fakes.save.stored), fakes.save.stored.ToJsonString());
    }

    [Fact]
    public void Every_value_round_trips_and_what_a_newer_version_wrote_is_kept()
    {
        var stored = FullRecord();
        fakes.save.stored = (JsonObject)stored.DeepClone();
        using var log = new LogCapture();
        BootAt(2);
        // a clean record loads without a word
        Assert.Empty(log.problems);

        var s = SaveManager.instance;
        Assert.Equal(4321, s.Money);
        Assert.True(s.isLogged);
        Assert.Equal(5, s.petClaimOrder);
        Assert.False(s.isVibration);
        int n = 0;
        foreach (var part in EveryPart()) Assert.Equal(++n * 10, s.Houses.PaidInto(part));
        Assert.Equal(new[] { "cottage" }, s.Houses.Finished);
        Assert.Equal(new[] { true, false, false, true, false, true }, SaveRecordFields.Extras.Select(m => Owns(m.Flag)));
        Assert.True(s.isRoyalClaim && s.isAsianClaim && s.Royal && !s.Asian && !s.Gothic && !s.isGothicClaim);
        Assert.True(s.isDogClaim && s.isFoxClaim && s.isGoatClaim && s.isFox && !s.isDog && !s.isCatClaim);

        Tap(OpenGround);
        PressDone();
        Assert.Equal(1, fakes.save.saveCount);
        Assert.True(JsonNode.DeepEquals(stored, fakes.save.stored), fakes.save.stored.ToJsonString());
    }

    [Fact]
    public void Missing_fields_keep_their_starting_values_and_a_bad_one_is_reported()
    {
        using var log = new LogCapture();
        fakes.save.stored = new JsonObject { ["Money"] = 250, ["isVibration"] = "yes", ["petClaimOrder"] = 2.5 };
        BootAt(2);
        Assert.Equal(250, SaveManager.instance.Money);
        Assert.True(SaveManager.instance.isVibration);
        Assert.Equal(0, SaveManager.instance.petClaimOrder);
        Assert.Equal(250f, IdleCurrencySystem.instance.currency);
        Assert.Equal(2, log.At("warning").Count(m => m.Contains("\"isVibration\"") || m.Contains("\"petClaimOrder\"")));
    }

    [Fact]
    public void Done_pressed_twice_saves_twice_and_completes_once()
    {
        BootAt(3);
        Tap(OpenGround);
        var sofa = HouseDefinitions.Townhouse.Pieces.Single(p => p.Id == "sofa");
        SaveManager.instance.Houses.SetPaid(sofa, 400);
        AdsManager.instance.interstitialTimer = 100f;

        PressDone();
        // the win screen now covers the button, so the second press goes straight to its listener
        GameObject.Find("DoneButton").GetComponent<Button>().onClick.Invoke();

        Assert.Equal(2, fakes.save.saveCount);
        Assert.Equal(400, fakes.save.stored["houses"]!["paid"]!["townhouse/sofa"]!.GetValue<int>());
        Assert.Equal(1, fakes.analytics.Count("level_completed"));
        Assert.True(GameManager.instance.winPanel.activeInHierarchy);
        // the first press's interstitial restarted the timer, so the second finds it too early
        Assert.Equal(new[] { "done_button_interstitial" }, fakes.ads.interstitialsShown);
    }

    [Fact]
    public void Done_completes_before_its_interstitial_is_decided()
    {
        fakes.remote.values["doneButtonInterstitial"] = false;
        BootAt(3);
        Tap(OpenGround);
        AdsManager.instance.interstitialTimer = 100f;
        PressDone();
        Assert.Equal(1, fakes.analytics.Count("level_completed"));
        Assert.Empty(fakes.ads.interstitialsShown);
        Assert.Equal(100f, AdsManager.instance.interstitialTimer, 1);
    }

    [Theory]
    [InlineData(2349, false)]
    [InlineData(2350, true)]
    [InlineData(9999, true)]
    public void The_first_house_is_finished_when_every_furniture_field_reaches_the_full_price(int last, bool finished)
    {
        BootAt(5);
        var ledger = SaveManager.instance.Houses;
        foreach (var piece in HouseDefinitions.Cottage.Pieces) ledger.SetPaid(piece, piece.Id == "car" ? last : 2350);

        SaveManager.instance.CheckEverythingUnlock();
        SaveManager.instance.CheckEverythingUnlock();

        Assert.Equal(finished, ledger.IsFinished(HouseDefinitions.Cottage));
        Assert.Equal(finished ? new AnalyticsCall("event", 5, "first_house_finished") : null, fakes.analytics.calls.SingleOrDefault());
    }

    [Fact]
    public void The_first_house_report_is_sent_once_per_install_once_a_save_followed_it()
    {
        BootAt(5);
        foreach (var piece in HouseDefinitions.Cottage.Pieces) SaveManager.instance.Houses.SetPaid(piece, 2350);
        SaveManager.instance.CheckEverythingUnlock();
        Tap(OpenGround);
        PressDone();

        EngineObject.FindObjectOfType<SceneManagement>().LoadNextScene();
        Frame.Run(3);
        SaveManager.instance.CheckEverythingUnlock();
        Assert.True(SaveManager.instance.Houses.IsFinished(HouseDefinitions.Cottage));
        Assert.Single(fakes.analytics.eventNames, "first_house_finished");
    }
}
