using System.Text.RegularExpressions;

namespace YearsTogether.Tests.quality;

/// <summary>The real game booted with one broken file beside good ones: one clear message naming the file and the
/// problem, the broken file kept (aside, when it is the player's own and cannot be read), safe values for what it
/// held, and everything the other files held still there.</summary>
public class BrokenFileTests : IDisposable
{
    private readonly LocalGame _game = new();

    public void Dispose() => _game.Dispose();

    // the good files every case starts from; the case breaks one of them
    private const string GoodPrefs = "{\"SceneSaved\": 3}";
    private const string GoodSave = "{\"Money\": 250, \"MS_TV\": 40}";
    private const string GoodRemote = "{\"movementSpeed\": 15}";
    private const string Layout = "LevelData/Level3.json";

    // what the game runs with, one probe per file, and what the good files give
    private static readonly Dictionary<string, Func<string>> Probes = new()
    {
        [JsonPreferenceStore.FileName] = () =>
            $"level {SceneManagement.LoadLevelNumber()} on layout {EngineObject.FindObjectOfType<SceneManagement>().LayoutNumber}",
        [JsonSaveGameStore.FileName] = () => $"money {SaveManager.Instance.Money}, tv {SaveManager.Instance.Houses.PaidInto("cottage/tv")}",
        [FileRemoteConfig.FileName] = () => $"speed {RemoteManager.Instance.MovementSpeed}, first price {RemoteManager.Instance.MoneyAmountLevel1}",
        [AccountSettings.FileName] = () => $"ad key '{Services.Settings.AdAppKey}', level 10 token '{Services.Settings.MilestoneToken(10)}'",
    };

    private static readonly Dictionary<string, string> Good = new()
    {
        [JsonPreferenceStore.FileName] = "level 3 on layout 3",
        [JsonSaveGameStore.FileName] = "money 250, tv 40",
        [FileRemoteConfig.FileName] = "speed 15, first price 100",
        [AccountSettings.FileName] = "ad key '5c1e9a07d', level 10 token 'q4m8ka'",
    };

    // 10,000 nested arrays, far past any sane depth
    private static readonly string Deep = new string('[', 10_000) + new string(']', 10_000);

    /// <summary>A case: the file, how its good content is broken (a pattern replaced once, or with no pattern the whole
    /// content; null deletes the file; "{deep}" stands for 10,000 nested arrays), a piece of the message (null: no
    /// message is right), whether the file is kept aside, and what the game then runs with.</summary>
    public static TheoryData<string, string, string, string, bool, string> Cases => new()
    {
        // the save record: unreadable files are kept aside; a bad value is skipped and a copy of the file kept aside
        { "save.json", null, "", "invalid JSON", true, "money 0, tv 0" },
        { "save.json", @"(?s)(?<=^.{12}).*", "", "invalid JSON at line 1", true, "money 0, tv 0" },
        { "save.json", null, "Money = 250", "invalid JSON at line 1", true, "money 0, tv 0" },
        { "save.json", null, "[250, 40]", "it holds an array, not a JSON object", true, "money 0, tv 0" },
        { "save.json", "250", "\"250\"", "\"Money\" is the string \"250\", not an integer", true, "money 0, tv 40" },
        { "save.json", "250", "NaN", "invalid JSON at line 1", true, "money 0, tv 0" },
        { "save.json", "250", "1e300", "\"Money\" is the number 1e300, outside the integer range", true, "money 0, tv 40" },
        { "save.json", "40", "-40", "\"MS_TV\" is the number -40, below 0", true, "money 250, tv 0" },
        { "save.json", "\"Money\": 250, ", "", null, false, "money 0, tv 40" },
        { "save.json", "250", "{deep}", "invalid JSON at line 1", true, "money 0, tv 0" },

        // the preferences: the level number
        { "prefs.json", null, "", "invalid JSON", true, "level 1 on layout 1" },
        { "prefs.json", @"(?s)(?<=^.{15}).*", "", "invalid JSON at line 1", true, "level 1 on layout 1" },
        { "prefs.json", null, "SceneSaved: 3", "invalid JSON at line 1", true, "level 1 on layout 1" },
        { "prefs.json", "3", "\"3\"", "\"SceneSaved\" is the string \"3\", not an integer", false, "level 1 on layout 1" },
        { "prefs.json", "3", "NaN", "invalid JSON at line 1", true, "level 1 on layout 1" },
        { "prefs.json", "3", "1e10", "\"SceneSaved\" is the number 1e10, outside the integer range", false, "level 1 on layout 1" },
        { "prefs.json", "3", "-3", "\"SceneSaved\" is -3, below 1; using 1", false, "level 1 on layout 1" },
        { "prefs.json", "3", "0", "\"SceneSaved\" is 0, below 1; using 1", false, "level 1 on layout 1" },
        { "prefs.json", null, "{deep}", "invalid JSON at line 1", true, "level 1 on layout 1" },

        // the remote configuration: hand-written, so no backup; a bad value gives its default
        { "remote-config.json", null, "", "invalid JSON", true, "speed 13.5, first price 100" },
        { "remote-config.json", @"(?s)(?<=^.{10}).*", "", "invalid JSON at line 1", true, "speed 13.5, first price 100" },
        { "remote-config.json", null, "movementSpeed=15", "invalid JSON at line 1", true, "speed 13.5, first price 100" },
        { "remote-config.json", "15", "\"fast\"", "\"movementSpeed\" is the string \"fast\", not a number", false, "speed 13.5, first price 100" },
        { "remote-config.json", "15", "NaN", "invalid JSON at line 1", true, "speed 13.5, first price 100" },
        { "remote-config.json", "15", "1e30", "\"movementSpeed\" is 1E+30, outside 1 to 100", false, "speed 13.5, first price 100" },
        { "remote-config.json", "15", "-15", "\"movementSpeed\" is -15, outside 1 to 100", false, "speed 13.5, first price 100" },
        { "remote-config.json", "15", "15, \"moneyAmountLevel1\": 2000000000", "\"moneyAmountLevel1\" is 2000000000, outside 0 to 100000", false, "speed 15, first price 100" },
        { "remote-config.json", "15", "{deep}", "invalid JSON at line 1", true, "speed 13.5, first price 100" },

        // the account settings ship with the game: reported, left where they are, accounts left empty
        { "settings.json", null, "", "invalid JSON", false, "ad key '', level 10 token ''" },
        { "settings.json", @"(?s)(?<=^.{40}).*", "", "invalid JSON at line 3", false, "ad key '', level 10 token ''" },
        { "settings.json", null, "adAppKey: 5c1e9a07d", "invalid JSON at line 1", false, "ad key '', level 10 token ''" },
        { "settings.json", "\"5c1e9a07d\"", "12345", "\"adAppKey\" is the number 12345, not 9 lower-case hexadecimal digits", false, "ad key '', level 10 token 'q4m8ka'" },
        { "settings.json", "\"5c1e9a07d\"", "NaN", "invalid JSON at line 2", false, "ad key '', level 10 token ''" },
        { "settings.json", "\"q4m8ka\"", "-1e400", "\"attributionTokens.10\" is the number -1e400, not 6 lower-case letters or digits", false, "ad key '5c1e9a07d', level 10 token ''" },
        { "settings.json", "\"adAppKey\": \"5c1e9a07d\",", "", "\"adAppKey\" is null, not 9 lower-case hexadecimal digits", false, "ad key '', level 10 token 'q4m8ka'" },
        { "settings.json", "\"5c1e9a07d\"", "{deep}", "invalid JSON at line 2", false, "ad key '', level 10 token ''" },

        // a level layout ships with the game: refused with the item and field named, and another layout is played
        { Layout, null, "", "is empty", false, "level 3 on layout 1" },
        { Layout, @"(?s)(?<=^.{300}).*", "", "is not valid JSON", false, "level 3 on layout 1" },
        { Layout, null, "level three", "is not valid JSON at line 1", false, "level 3 on layout 1" },
        { Layout, "\"version\": 1", "\"version\": 2", "field 'version' is 2, but this game reads version 1", false, "level 3 on layout 1" },
        { Layout, "\"Number\": 8", "\"Number\": \"eight\"", "item 0 (gate), field 'Number' must be a whole number, got text \"eight\"", false, "level 3 on layout 1" },
        { Layout, "\"distance\": 28.0", "\"distance\": NaN", "item 0 (gate), field 'distance' is not valid JSON", false, "level 3 on layout 1" },
        { Layout, "\"offset\": -1.7", "\"offset\": 1e39", "item 0 (gate), field 'offset' must be from -20 to 20, got 1e39", false, "level 3 on layout 1" },
        { Layout, "\"distance\": 28.0", "\"distance\": -28", "item 0 (gate), field 'distance' must be from 0 to", false, "level 3 on layout 1" },
        { Layout, "\"distance\": 28.0", "\"distance\": 1e9", "item 0 (gate), field 'distance' must be from 0 to", false, "level 3 on layout 1" },
        { Layout, "\"kind\": \"gate\"", "\"kind\": \"unicorn\"", "item 0 (unicorn), field 'kind' names no known kind", false, "level 3 on layout 1" },
        { Layout, "\"unit\": \"week\", ", "", "item 0 (gate), field 'unit' is missing", false, "level 3 on layout 1" },
        { Layout, @"\[0, 0, 0\]", "{deep}", "field 'points' is not valid JSON", false, "level 3 on layout 1" },
        { Layout, null, null, "is missing", false, "level 3 on layout 1" },
        // a layout that parses but cannot be played to its end: the item it lacks is named
        { Layout, "\"kind\": \"finishTrigger\"", "\"kind\": \"capsule\"", "field 'items' has no 'finishTrigger' item", false, "level 3 on layout 1" },
        { Layout, "\"kind\": \"dogStart\"", "\"kind\": \"capsule\"", "field 'items' has no 'dogStart' item", false, "level 3 on layout 1" },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void The_game_starts_with_safe_values_reports_the_file_once_and_loses_nothing_readable(
        string file, string find, string replace, string problem, bool keptAside, string gets)
    {
        var path = _game.PathOf(file);
        _game.Data.Write(JsonPreferenceStore.FileName, GoodPrefs);
        _game.Data.Write(JsonSaveGameStore.FileName, GoodSave);
        _game.Data.Write(FileRemoteConfig.FileName, GoodRemote);
        var broken = Break(File.ReadAllText(path), find, replace);
        if (broken is null) File.Delete(path);
        else File.WriteAllText(path, broken);

        _game.Boot();
        _game.StartRunAndPlay(2f);

        // one message, naming the file and the problem
        var problems = _game.Log.Problems;
        if (problem is null) Assert.Empty(problems);
        else
        {
            var message = Assert.Single(problems);
            Assert.Contains(path, message);
            Assert.Contains(problem, message);
        }

        // safe values for what the broken file held, and the good files' values everywhere else
        var domain = file.StartsWith("LevelData/") ? JsonPreferenceStore.FileName : file;
        foreach (var (name, probe) in Probes)
            Assert.Equal(name == domain ? gets : Good[name], probe());

        // the broken file is never written over: kept aside as it was, or left in place untouched
        var aside = Directory.GetFiles(Path.GetDirectoryName(path), Path.GetFileName(path) + ".corrupt-*");
        if (keptAside)
        {
            Assert.Equal(broken, File.ReadAllText(Assert.Single(aside)));
            Assert.Contains(Path.GetFileName(aside[0]), problems[0]);
        }
        else
        {
            Assert.Empty(aside);
            Assert.Equal(broken, File.Exists(path) ? File.ReadAllText(path) : null);
        }
    }

    private static string Break(string good, string find, string replace)
    {
        if (replace is null) return null;
        var broken = find is null ? replace : new Regex(find).Replace(good, replace.Replace("$", "$$"), 1);
        Assert.True(find is null || broken != good, $"'{find}' is not in the good file");
        return broken.Replace("{deep}", Deep);
    }
}
