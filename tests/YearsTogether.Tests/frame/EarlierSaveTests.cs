/*
 * Proves that a save in the earlier flat format survives the move to the nested record. Three
 * tables map the old keys to their present places. The first test boots the game in process on a
 * copied fixture, saves, and looks each old key up through those tables; the second runs the built
 * program on the same fixture and checks its printed summary against sums of the old fields. Order
 * matters in the first test: the old file must outlive the save and goes only after a further
 * level load has read the new one.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using YearsTogether.Tests.platform;
using YearsTogether.Tests.quality;

namespace YearsTogether.Tests.frame;

/// <summary>Saves an earlier game wrote after 8 and after 30 levels load with nothing lost: every old key's value is
/// where the game now keeps it, the old file is kept beside the new one until the new one has been read back, and the
/// real program reports the houses as the old fields add up.</summary>
public class EarlierSaveTests : GameTest
{
    /// <summary>
    /// Each name is a folder under saves that holds both save.json and prefs.json. A name added
    /// here runs both tests on that folder, so its keys need rows in the tables below.
    /// </summary>
    public static TheoryData<string> Fixtures => new() { "after-8-levels", "after-30-levels" };

    /// <summary>
    /// Resolved from the test assembly's own folder and not the working directory, so the fixtures
    /// have to be copied to the build output.
    /// </summary>
    private static string FixtureFile(string fixture, string name) => Path.Combine(AppContext.BaseDirectory, "saves", fixture, name);

    // where each old part key's money lives now
    private static readonly Dictionary<string, string> Parts = new()
    {
        ["MS_TV"] = "cottage/tv", ["MS_Sofa"] = "cottage/sofa", ["MS_SalonTable"] = "cottage/salonTable",
        ["MS_WorkDesk"] = "cottage/workDesk", ["MS_ChildCloset"] = "cottage/childCloset", ["MS_ChildBed"] = "cottage/childBed",
        ["MS_Fridge"] = "cottage/fridge", ["MS_KitchenCloset"] = "cottage/kitchenCloset", ["MS_KitchenTable"] = "cottage/kitchenTable",
        ["MS_Wardrobe"] = "cottage/wardrobe", ["MS_BedRoomMirror"] = "cottage/bedRoomMirror", ["MS_CoupleBed"] = "cottage/coupleBed",
        ["MS_Pool"] = "cottage/pool", ["MS_OutdoorChair"] = "cottage/outdoorChair", ["MS_Car"] = "cottage/car",
        ["spendChildRoom"] = "cottage/childRoom", ["spendBedRoom"] = "cottage/bedRoom", ["spendKitchen"] = "cottage/kitchen",
        ["spendGarden"] = "cottage/garden",
        ["NH_MS_TV"] = "townhouse/tv", ["NH_MS_Sofa"] = "townhouse/sofa", ["NH_MS_SalonTable"] = "townhouse/salonTable",
        ["NH_MS_WorkDesk"] = "townhouse/workDesk", ["NH_MS_ChildCloset"] = "townhouse/childCloset",
        ["NH_MS_ChildBed"] = "townhouse/childBed", ["NH_MS_Fridge"] = "townhouse/fridge",
        ["NH_MS_KitchenCloset"] = "townhouse/kitchenCloset", ["NH_MS_KitchenTable"] = "townhouse/kitchenTable",
        ["NH_MS_Wardrobe"] = "townhouse/wardrobe", ["NH_MS_BedRoomMirror"] = "townhouse/bedRoomMirror",
        ["NH_MS_CoupleBed"] = "townhouse/coupleBed", ["NH_spendChildRoom"] = "townhouse/childRoom",
        ["NH_spendBedRoom"] = "townhouse/bedRoom", ["NH_spendKitchen"] = "townhouse/kitchen",
    };

    // where each old yes/no key lives now: a member of a set of the new record ("extras/vacuum"), or a value
    private static readonly Dictionary<string, string> Flags = new()
    {
        ["isVacuum"] = "extras/vacuum", ["premiumRoomUnlock"] = "extras/premiumRoom", ["premiumBed"] = "extras/premiumBed",
        ["premiumPC_Set"] = "extras/pcSet", ["premiumSportCenter"] = "extras/sportCenter", ["premiumSnack"] = "extras/snackBar",
        ["Gothic"] = "themes/current/gothic", ["Royal"] = "themes/current/royal", ["Hippie"] = "themes/current/hippie",
        ["Asian"] = "themes/current/asian", ["isGothicClaim"] = "themes/owned/gothic", ["isRoyalClaim"] = "themes/owned/royal",
        ["isHippieClaim"] = "themes/owned/hippie", ["isAsianClaim"] = "themes/owned/asian",
        ["isDog"] = "pets/current/dog", ["isCat"] = "pets/current/cat", ["isFox"] = "pets/current/fox", ["isPig"] = "pets/current/pig",
        ["isRabbit"] = "pets/current/rabbit", ["isLama"] = "pets/current/lama", ["isPengu"] = "pets/current/pengu",
        ["isGoat"] = "pets/current/goat", ["isDogClaim"] = "pets/owned/dog", ["isCatClaim"] = "pets/owned/cat",
        ["isFoxClaim"] = "pets/owned/fox", ["isPigClaim"] = "pets/owned/pig", ["isRabbitClaim"] = "pets/owned/rabbit",
        ["isLamaClaim"] = "pets/owned/lama", ["isPenguClaim"] = "pets/owned/pengu", ["isGoatClaim"] = "pets/owned/goat",
        ["isFirstHouseFinished"] = "houses/finished/cottage",
    };

    // the old values kept under a key of their own
    private static readonly Dictionary<string, string> Renamed = new()
    {
        ["Money"] = "money", ["isLogged"] = "firstHouseReported", ["petClaimOrder"] = "petClaimOrder", ["isVibration"] = "vibration",
    };

    [Theory]
    [MemberData(nameof(Fixtures))]
    public void Every_old_value_loads_and_is_saved_under_its_new_key_and_the_old_file_is_kept_until_the_new_one_is_read_back(string fixture)
    {
        using var dir = new TempDataFolder();
        File.Copy(FixtureFile(fixture, "save.json"), dir.PathOf("save.json"));
        // The expected values are read from the fixture and not from the copy, because loading
        // moves the copy aside.
        var old = JsonNode.Parse(File.ReadAllText(FixtureFile(fixture, "save.json"))).AsObject();
        var prefs = JsonNode.Parse(File.ReadAllText(FixtureFile(fixture, "prefs.json"))).AsObject();
        var store = new JsonSaveGameStore(dir.Data);
        // The store has to be in place before the boot, as loading the record is part of what the
        // boot does.
        Services.Save = store;
        using var log = new LogCapture();
        // The level number lives in prefs.json under SceneSaved, apart from the save record, so it
        // is passed to the boot separately.
        BootAt((int)prefs["SceneSaved"]);
        Assert.Empty(log.Problems);
        var earlier = store.EarlierFormatPath;
        // The kept file must match the fixture character for character, not just hold equal
        // values.
        Assert.Equal(File.ReadAllText(FixtureFile(fixture, "save.json")), File.ReadAllText(earlier));

        var s = SaveManager.Instance;
        Assert.Equal((int)prefs["SceneSaved"], SceneManagement.LoadLevelNumber());
        Assert.Equal((int)old["Money"], s.Money);
        Assert.Equal((float)(int)old["Money"], IdleCurrencySystem.Instance.Currency);
        // Saving now gives a new file to inspect, but nothing has loaded it yet, so the old file
        // must still be there two lines on.
        s.SaveRecord();
        var written = JsonNode.Parse(File.ReadAllText(store.Path));
        Assert.True(File.Exists(earlier), "the old file went before the new one was read back");

        // Mismatches are gathered rather than asserted one by one, so a failed run lists all the
        // lost keys together. A key found in none of the three tables counts as a mismatch too.
        var wrong = new List<string>();
        foreach (var (key, node) in old)
        {
            if (Parts.TryGetValue(key, out var part))
            {
                // The value is checked twice, in memory and in the written file. A part absent
                // from the file counts as 0, so an old 0 may be left out, while an old 250 left
                // out is reported as "saved 0". The houses and paid objects themselves must exist.
                int paid = (int)node, loaded = s.Houses.PaidInto(part), saved = (int?)written["houses"]["paid"][part] ?? 0;
                if (loaded != paid || saved != paid) wrong.Add($"{key}={paid}: {part} holds {loaded}, saved {saved}");
            }
            else if (Flags.TryGetValue(key, out var member))
            {
                // Compared in both directions: an old true must be held in the new record, and an
                // old false must not be.
                if (StoredRecord.Holds(written, member) != (bool)node) wrong.Add($"{key}={node}: {member} is not so");
            }
            else if (Renamed.TryGetValue(key, out var renamed))
            {
                // DeepEquals compares JSON by content, so one line serves numbers, yes/no values
                // and lists alike.
                if (!JsonNode.DeepEquals(node, written[renamed])) wrong.Add($"{key}={node}: {renamed} is {written[renamed]}");
            }
            else wrong.Add($"{key}: no place for it");
        }
        Assert.True(wrong.Count == 0, string.Join("\n", wrong));

        // the next level reads the new file back: the old one has done its work
        EngineObject.FindObjectOfType<SceneManagement>().LoadNextScene();
        // A few frames let the requested scene load, and with it the new file be read, before the
        // old file's absence is checked.
        Frame.Run(3);
        Assert.False(File.Exists(earlier));
        // With the old file gone, this amount can no longer come from it.
        Assert.Equal((int)old["Money"], SaveManager.Instance.Money);
    }

    [Theory]
    [MemberData(nameof(Fixtures))]
    public void The_program_on_an_old_folder_reports_the_houses_as_the_old_fields_add_up(string fixture)
    {
        using var dir = new TempDataFolder();
        // Both files are needed: the program takes its level from prefs.json and its money and
        // houses from save.json.
        foreach (var name in new[] { "save.json", "prefs.json" }) File.Copy(FixtureFile(fixture, name), dir.PathOf(name));
        var old = JsonNode.Parse(File.ReadAllText(FixtureFile(fixture, "save.json"))).AsObject();
        // Adds the old values whose new place lies under the house; a missing key counts as 0.
        // With MS_TV at 100 and spendKitchen at 50, and the other cottage keys at 0, the cottage
        // gives 150, while NH_ keys go to the townhouse. The slash keeps a longer id with the same
        // beginning out of the sum.
        int Sum(string house) => Parts.Where(p => p.Value.StartsWith(house + "/")).Sum(p => (int?)old[p.Key] ?? 0);

        var (code, stdout, stderr) = BuiltProgram.Run("YearsTogether", new[] { "--headless", "--frames", "60", "--data-dir", dir.Data.Path }, 120);
        Assert.True(code == 0, stderr);
        // The summary is the last line of output, whatever was printed before it. Trimming first
        // matters, since a closing line break would make the last piece empty.
        var summary = JsonDocument.Parse(stdout.Trim().Split('\n')[^1]).RootElement;
        var houses = summary.GetProperty("houses");
        // A house with no rows in the table sums to 0, so it must be reported as having nothing
        // paid.
        foreach (var house in HouseDefinitions.All)
            Assert.Equal(Sum(house.Id), houses.GetProperty(house.Id).GetProperty("paid").GetInt64());
        // The old flag alone decides which house is current: once the first is finished, the
        // townhouse is expected.
        Assert.Equal((bool)old["isFirstHouseFinished"] ? "townhouse" : "cottage", summary.GetProperty("house").GetString());
        Assert.Equal((int)old["Money"], summary.GetProperty("wallet").GetInt32());
        // the program saved in the new format on its way out and kept the old file beside it
        Assert.Equal(File.ReadAllText(FixtureFile(fixture, "save.json")), File.ReadAllText(dir.PathOf("save.json.v1")));
        // The earlier record had no format key, so reading 2 here shows that save.json was really
        // rewritten.
        Assert.Equal(2, (int)JsonNode.Parse(File.ReadAllText(dir.PathOf("save.json")))["format"]);
    }
}
