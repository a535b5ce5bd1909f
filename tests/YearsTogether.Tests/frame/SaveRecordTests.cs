using System.Text.Json.Nodes;

namespace YearsTogether.Tests.frame;

public class SaveRecordTests : GameTest
{
    private static IEnumerable<HousePart> EveryPart() => HouseDefinitions.All.SelectMany(h => h.Pieces.Concat(h.Rooms));

    private static bool Owns(SaveRecordFields.BoolField flag) => flag(SaveManager.Instance);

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

    // what a newer or a hand-edited file may hold: text to escape, members of no known kind, a theme this version lacks
    private static JsonObject OddRecord()
    {
        var record = FullRecord();
        record["themes"] = new JsonObject { ["owned"] = new JsonArray("neon", 3, "royal"), ["current"] = "neon" };
        record["extras"] = new JsonArray("vacuum", null, "", "jacuzzi \"deluxe\" <b>");
        record["café ☕"] = new JsonArray(1.5, true, null, "tab\there", "ünïcödé 🐶");
        record["nothing"] = null;
        return record;
    }

    // a record of the earlier format, with a key of its own that is carried
    private static JsonObject EarlierRecord() => new() { ["MS_TV"] = 500, ["spendKitchen"] = 100, ["oldUnknown"] = new JsonArray(1, "two") };

    public static TheoryData<string> StoredKinds => new() { "fresh", "full", "odd", "earlier" };

    private static JsonObject Stored(string kind) =>
        kind switch { "full" => FullRecord(), "odd" => OddRecord(), "earlier" => EarlierRecord(), _ => null };

    [Theory]
    [MemberData(nameof(StoredKinds))]
    public void The_saved_file_holds_the_bytes_of_its_record_serialized_whole(string kind)
    {
        Fakes.Save.Stored = Stored(kind);
        BootAt(1);
        SaveManager.Instance.SaveRecord();
        var written = Fakes.Save.SavedText;
        var whole = System.Text.Json.JsonSerializer.Serialize(JsonNode.Parse(written), new System.Text.Json.JsonSerializerOptions
        {
            WriteIndented = true,
            Encoder = System.Text.Encodings.Web.JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        });
        Assert.Equal(whole, written);
        // known keys first, in their order, then the unknown ones as they were stored
        var keys = ((JsonObject)JsonNode.Parse(written)).Select(p => p.Key).ToArray();
        var known = new[] { "format", "money", "firstHouseReported", "petClaimOrder", "vibration", "houses", "extras", "themes", "pets" };
        var carried = kind == "earlier" ? ["oldUnknown"] : Stored(kind)?.Select(p => p.Key).Except(known) ?? [];
        Assert.Equal(known.Concat(carried), keys);
    }

    private void PressDone()
    {
        var done = GameObject.Find("GameCanvas").Transform.Find("DoneButton").GameObject;
        done.SetActive(true);
        Tap(UiSpace.CanvasToScreen(((RectTransform)done.Transform).GetCanvasRect().Center));
    }

    [Fact]
    public void A_fresh_install_starts_at_zero_with_vibration_on_and_saves_every_key_of_the_record()
    {
        BootAt(1);
        Assert.Equal(0, SaveManager.Instance.Money);
        Assert.All(EveryPart(), part => Assert.Equal(0, SaveManager.Instance.Houses.PaidInto(part)));
        Assert.Empty(SaveManager.Instance.Houses.Finished);
        Assert.DoesNotContain(SaveRecordFields.Extras, m => Owns(m.Flag));
        Assert.DoesNotContain(SaveRecordFields.Themes.Concat(SaveRecordFields.Pets), r => Owns(r.Owned.Flag) || Owns(r.Current.Flag));
        Assert.True(SaveManager.Instance.IsVibration);
        Assert.Equal(0f, IdleCurrencySystem.Instance.Currency);
        Assert.Equal(2350, HouseDefinitions.Cottage.PiecePrice(RemoteManager.Instance));

        SaveManager.Instance.SaveRecord();
        var expected = JsonNode.Parse("""
            {"format":2,"money":0,"firstHouseReported":false,"petClaimOrder":0,"vibration":true,
             "houses":{"paid":{},"finished":[]},"extras":[],"themes":{"owned":[],"current":""},"pets":{"owned":[],"current":[]}}
            """);
        Assert.True(JsonNode.DeepEquals(expected, Fakes.Save.Stored), Fakes.Save.Stored.ToJsonString());
    }

    [Fact]
    public void Every_value_round_trips_and_what_a_newer_version_wrote_is_kept()
    {
        var stored = FullRecord();
        Fakes.Save.Stored = (JsonObject)stored.DeepClone();
        using var log = new LogCapture();
        BootAt(2);
        // a clean record loads without a word
        Assert.Empty(log.Problems);

        var s = SaveManager.Instance;
        Assert.Equal(4321, s.Money);
        Assert.True(s.IsLogged);
        Assert.Equal(5, s.PetClaimOrder);
        Assert.False(s.IsVibration);
        int n = 0;
        foreach (var part in EveryPart()) Assert.Equal(++n * 10, s.Houses.PaidInto(part));
        Assert.Equal(new[] { "cottage" }, s.Houses.Finished);
        Assert.Equal(new[] { true, false, false, true, false, true }, SaveRecordFields.Extras.Select(m => Owns(m.Flag)));
        Assert.True(s.IsRoyalClaim && s.IsAsianClaim && s.Royal && !s.Asian && !s.Gothic && !s.IsGothicClaim);
        Assert.True(s.IsDogClaim && s.IsFoxClaim && s.IsGoatClaim && s.IsFox && !s.IsDog && !s.IsCatClaim);

        Tap(OpenGround);
        PressDone();
        Assert.Equal(1, Fakes.Save.SaveCount);
        Assert.True(JsonNode.DeepEquals(stored, Fakes.Save.Stored), Fakes.Save.Stored.ToJsonString());
    }

    [Fact]
    public void Missing_fields_keep_their_starting_values_and_a_bad_one_is_reported()
    {
        using var log = new LogCapture();
        Fakes.Save.Stored = new JsonObject { ["Money"] = 250, ["isVibration"] = "yes", ["petClaimOrder"] = 2.5 };
        BootAt(2);
        Assert.Equal(250, SaveManager.Instance.Money);
        Assert.True(SaveManager.Instance.IsVibration);
        Assert.Equal(0, SaveManager.Instance.PetClaimOrder);
        Assert.Equal(250f, IdleCurrencySystem.Instance.Currency);
        Assert.Equal(2, log.At("warning").Count(m => m.Contains("\"isVibration\"") || m.Contains("\"petClaimOrder\"")));
    }

    [Fact]
    public void Done_pressed_twice_saves_twice_and_completes_once()
    {
        BootAt(3);
        Tap(OpenGround);
        var sofa = HouseDefinitions.Townhouse.Pieces.Single(p => p.Id == "sofa");
        SaveManager.Instance.Houses.SetPaid(sofa, 400);
        AdsManager.Instance.InterstitialTimer = 100f;

        PressDone();
        // the win screen now covers the button, so the second press goes straight to its listener
        GameObject.Find("DoneButton").GetComponent<Button>().OnClick.Invoke();

        Assert.Equal(2, Fakes.Save.SaveCount);
        Assert.Equal(400, Fakes.Save.Stored["houses"]!["paid"]!["townhouse/sofa"]!.GetValue<int>());
        Assert.Equal(1, Fakes.Analytics.Count("level_completed"));
        Assert.True(GameManager.Instance.WinPanel.ActiveInHierarchy);
        // the first press's interstitial restarted the timer, so the second finds it too early
        Assert.Equal(new[] { "done_button_interstitial" }, Fakes.Ads.InterstitialsShown);
    }

    [Fact]
    public void Done_completes_before_its_interstitial_is_decided()
    {
        Fakes.Remote.Values["doneButtonInterstitial"] = false;
        BootAt(3);
        Tap(OpenGround);
        AdsManager.Instance.InterstitialTimer = 100f;
        PressDone();
        Assert.Equal(1, Fakes.Analytics.Count("level_completed"));
        Assert.Empty(Fakes.Ads.InterstitialsShown);
        Assert.Equal(100f, AdsManager.Instance.InterstitialTimer, 1);
    }

    [Theory]
    [InlineData(2349, false)]
    [InlineData(2350, true)]
    [InlineData(9999, true)]
    public void The_first_house_is_finished_when_every_furniture_field_reaches_the_full_price(int last, bool finished)
    {
        BootAt(5);
        var ledger = SaveManager.Instance.Houses;
        foreach (var piece in HouseDefinitions.Cottage.Pieces) ledger.SetPaid(piece, piece.Id == "car" ? last : 2350);

        SaveManager.Instance.CheckEverythingUnlock();
        SaveManager.Instance.CheckEverythingUnlock();

        Assert.Equal(finished, ledger.IsFinished(HouseDefinitions.Cottage));
        Assert.Equal(finished ? new AnalyticsCall("event", 5, "first_house_finished") : null, Fakes.Analytics.Calls.SingleOrDefault());
    }

    [Fact]
    public void The_first_house_report_is_sent_once_per_install_once_a_save_followed_it()
    {
        BootAt(5);
        foreach (var piece in HouseDefinitions.Cottage.Pieces) SaveManager.Instance.Houses.SetPaid(piece, 2350);
        SaveManager.Instance.CheckEverythingUnlock();
        Tap(OpenGround);
        PressDone();

        EngineObject.FindObjectOfType<SceneManagement>().LoadNextScene();
        Frame.Run(3);
        SaveManager.Instance.CheckEverythingUnlock();
        Assert.True(SaveManager.Instance.Houses.IsFinished(HouseDefinitions.Cottage));
        Assert.Single(Fakes.Analytics.EventNames, "first_house_finished");
    }
}
