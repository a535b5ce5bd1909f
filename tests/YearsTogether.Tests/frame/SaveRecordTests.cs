using System.Reflection;
using System.Text.Json.Nodes;

namespace YearsTogether.Tests.frame;

public class SaveRecordTests : GameTest
{
    // the record's fields in declared order; all are stored except totalRequiredSpent
    private static readonly string[] Fields =
    {
        "MS_TV", "MS_Sofa", "MS_SalonTable", "MS_WorkDesk", "MS_ChildCloset", "MS_ChildBed", "MS_Fridge", "MS_KitchenCloset",
        "MS_KitchenTable", "MS_Wardrobe", "MS_BedRoomMirror", "MS_CoupleBed", "MS_Pool", "MS_OutdoorChair", "MS_Car",
        "spendChildRoom", "spendBedRoom", "spendKitchen", "spendGarden", "Money", "isLogged", "isVacuum", "totalRequiredSpent",
        "NH_MS_TV", "NH_MS_Sofa", "NH_MS_SalonTable", "NH_MS_WorkDesk", "NH_MS_ChildCloset", "NH_MS_ChildBed", "NH_MS_Fridge",
        "NH_MS_KitchenCloset", "NH_MS_KitchenTable", "NH_MS_Wardrobe", "NH_MS_BedRoomMirror", "NH_MS_CoupleBed",
        "NH_spendChildRoom", "NH_spendBedRoom", "NH_spendKitchen", "isFirstHouseFinished", "premiumRoomUnlock",
        "premiumBed", "premiumPC_Set", "premiumSportCenter", "premiumSnack", "Gothic", "Royal", "Hippie", "Asian",
        "isGothicClaim", "isRoyalClaim", "isHippieClaim", "isAsianClaim",
        "isDog", "isCat", "isFox", "isPig", "isRabbit", "isLama", "isPengu", "isGoat",
        "isDogClaim", "isCatClaim", "isFoxClaim", "isPigClaim", "isRabbitClaim", "isLamaClaim", "isPenguClaim", "isGoatClaim",
        "petClaimOrder", "isVibration",
    };

    private static readonly string[] FirstHouseFurniture = Fields[..15];

    private static IEnumerable<FieldInfo> RecordFields() =>
        typeof(SaveManager).GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly)
            .Where(f => f.FieldType == typeof(int) || f.FieldType == typeof(bool));

    private static object Get(string field) => typeof(SaveManager)
        .GetField(field, BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic).GetValue(SaveManager.instance);

    private static void Set(string field, object value) => typeof(SaveManager).GetField(field).SetValue(SaveManager.instance, value);

    // a distinct value for every stored field: ints count up, bools alternate
    private static JsonObject FullRecord()
    {
        var record = new JsonObject();
        int n = 0;
        foreach (var f in RecordFields())
        {
            if (f.Name == "totalRequiredSpent") continue;
            n++;
            // the pet count cannot pass the eight pets there are
            int number = f.Name == "petClaimOrder" ? 5 : n * 10;
            record[f.Name] = f.FieldType == typeof(int) ? JsonValue.Create(number) : JsonValue.Create(n % 2 == 0);
        }
        return record;
    }

    private void PressDone()
    {
        var done = GameObject.Find("GameCanvas").transform.Find("DoneButton").gameObject;
        done.SetActive(true);
        Tap(UiSpace.CanvasToScreen(((RectTransform)done.transform).GetCanvasRect().center));
    }

    [Fact]
    public void The_record_has_seventy_fields_in_declared_order_and_only_the_price_is_private()
    {
        var fields = RecordFields().ToList();
        Assert.Equal(Fields, fields.Select(f => f.Name));
        Assert.Equal(new[] { "totalRequiredSpent" }, fields.Where(f => !f.IsPublic).Select(f => f.Name));
    }

    [Fact]
    public void A_fresh_install_starts_at_zero_with_vibration_on()
    {
        BootAt(1);
        foreach (var name in Fields)
        {
            if (name == "totalRequiredSpent") continue;
            object expected = name == "isVibration" ? true : Get(name) is bool ? false : 0;
            Assert.Equal(expected, Get(name));
        }
        Assert.Equal(0f, IdleCurrencySystem.instance.currency);
        Assert.Equal(2350, Get("totalRequiredSpent"));
    }

    [Fact]
    public void Every_field_round_trips_and_fields_of_a_newer_version_are_kept()
    {
        var stored = FullRecord();
        stored["futureField"] = new JsonObject { ["nested"] = 7 };
        fakes.save.stored = (JsonObject)stored.DeepClone();
        using var log = new LogCapture();
        BootAt(2);
        // a clean record, yes/no fields included, loads without a word
        Assert.Empty(log.problems);

        foreach (var (name, node) in stored)
        {
            if (name == "futureField") continue;
            object expected = node.GetValueKind() == System.Text.Json.JsonValueKind.Number ? node.GetValue<int>() : node.GetValue<bool>();
            Assert.Equal(expected, Get(name));
        }

        Tap(OpenGround);
        PressDone();
        Assert.Equal(1, fakes.save.saveCount);
        Assert.True(JsonNode.DeepEquals(stored, fakes.save.stored), fakes.save.stored.ToJsonString());
        Assert.DoesNotContain("totalRequiredSpent", fakes.save.stored.Select(p => p.Key));
    }

    [Fact]
    public void Missing_fields_keep_their_starting_values_and_a_bad_one_is_reported()
    {
        using var log = new LogCapture();
        fakes.save.stored = new JsonObject { ["Money"] = 250, ["isVibration"] = "yes", ["petClaimOrder"] = 2.5 };
        BootAt(2);
        Assert.Equal(250, Get("Money"));
        Assert.Equal(true, Get("isVibration"));
        Assert.Equal(0, Get("petClaimOrder"));
        Assert.Equal(250f, IdleCurrencySystem.instance.currency);
        Assert.Equal(2, log.At("warning").Count(m => m.Contains("\"isVibration\"") || m.Contains("\"petClaimOrder\"")));
    }

    [Fact]
    public void Done_pressed_twice_saves_twice_and_completes_once()
    {
        BootAt(3);
        Tap(OpenGround);
        Set("NH_MS_Sofa", 400);
        AdsManager.instance.interstitialTimer = 100f;

        PressDone();
        // the win screen now covers the button, so the second press goes straight to its listener
        GameObject.Find("DoneButton").GetComponent<Button>().onClick.Invoke();

        Assert.Equal(2, fakes.save.saveCount);
        Assert.Equal(400, fakes.save.stored["NH_MS_Sofa"].GetValue<int>());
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
        foreach (var name in FirstHouseFurniture) Set(name, 2350);
        Set("MS_Car", last);

        SaveManager.instance.CheckEverythingUnlock();
        SaveManager.instance.CheckEverythingUnlock();

        Assert.Equal(finished, Get("isFirstHouseFinished"));
        Assert.Equal(finished ? new AnalyticsCall("event", 5, "first_house_finished") : null, fakes.analytics.calls.SingleOrDefault());
    }

    [Fact]
    public void The_first_house_report_is_sent_once_per_install_once_a_save_followed_it()
    {
        BootAt(5);
        foreach (var name in FirstHouseFurniture) Set(name, 2350);
        SaveManager.instance.CheckEverythingUnlock();
        Tap(OpenGround);
        PressDone();

        EngineObject.FindObjectOfType<SceneManagement>().LoadNextScene();
        Frame.Run(3);
        SaveManager.instance.CheckEverythingUnlock();
        Assert.Equal(true, Get("isFirstHouseFinished"));
        Assert.Single(fakes.analytics.eventNames, "first_house_finished");
    }
}
