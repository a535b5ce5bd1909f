namespace YearsTogether.Tests;

/// <summary>Every store meets an unreadable file the same way: kept aside untouched, one message naming it, defaults.</summary>
public class CorruptFileTests : DataFolderTest
{
    // opens the store on the data folder and returns what the game would get for one value
    private static readonly Dictionary<string, Func<DataFolder, object>> Stores = new()
    {
        ["prefs.json"] = d => new JsonPreferenceStore(d).GetInt("SceneSaved", 1),
        ["save.json"] = d => new JsonSaveGameStore(d).Load() is null ? "no record" : "a record",
        ["remote-config.json"] = d => new FileRemoteConfig(d).GetFloat("movementSpeed", 13.5f),
    };

    private static readonly Dictionary<string, object> Defaults = new()
    {
        ["prefs.json"] = 1,
        ["save.json"] = "no record",
        ["remote-config.json"] = 13.5f,
    };

    [Theory]
    [InlineData("prefs.json", "{\"SceneSaved\": 4,", "invalid JSON at line 1")]
    [InlineData("prefs.json", "", "invalid JSON")]
    [InlineData("prefs.json", "[4]", "it holds an array, not a JSON object")]
    [InlineData("save.json", "{\"Money\": 12\n\"MS_TV\": 3}", "invalid JSON at line 2")]
    [InlineData("save.json", "{\"Money\": 1, \"Money\": 2}", "Duplicate property 'Money'")]
    [InlineData("save.json", "null", "it holds null, not a JSON object")]
    [InlineData("remote-config.json", "movementSpeed = 20", "invalid JSON at line 1")]
    [InlineData("remote-config.json", "\"movementSpeed\"", "it holds the string \"movementSpeed\", not a JSON object")]
    public void A_file_that_cannot_be_parsed_is_kept_aside_and_reported_once_and_the_game_gets_defaults(
        string file, string content, string problem)
    {
        Dir.Write(file, content);

        Assert.Equal(Defaults[file], Stores[file](Dir.Data));

        var error = Assert.Single(Log.Problems);
        Assert.Contains(Dir.PathOf(file), error);
        Assert.Contains(problem, error);
        Assert.Contains("starting from the defaults", error);
        var aside = Assert.Single(Dir.Files, f => f.StartsWith(file + ".corrupt-"));
        Assert.Contains(aside, error);
        Assert.Equal(content, Dir.Read(aside));
        Assert.False(File.Exists(Dir.PathOf(file)));
    }

    // what each store gives for the file written below: the value, not the default
    private static readonly Dictionary<string, (string content, object value)> HandEdited = new()
    {
        ["prefs.json"] = ("{\"SceneSaved\": 4}", 4),
        ["save.json"] = ("{\"Money\": 12}", "a record"),
        ["remote-config.json"] = ("{\"movementSpeed\": 20}", 20f),
    };

    [Theory]
    [InlineData("prefs.json")]
    [InlineData("save.json")]
    [InlineData("remote-config.json")]
    public void A_file_a_text_editor_began_with_a_byte_order_mark_loads_and_stays_where_it_is(string file)
    {
        var (content, value) = HandEdited[file];
        File.WriteAllText(Dir.PathOf(file), content, new System.Text.UTF8Encoding(encoderShouldEmitUTF8Identifier: true));

        Assert.Equal(value, Stores[file](Dir.Data));

        Assert.Empty(Log.Problems);
        Assert.Equal(new[] { file }, Dir.Files);
    }

    [Fact]
    public void Writing_after_a_corrupt_prefs_file_starts_a_new_file_and_leaves_the_kept_one_alone()
    {
        Dir.Write("prefs.json", "{oops");
        var prefs = new JsonPreferenceStore(Dir.Data);
        prefs.SetInt("SceneSaved", 2);

        Assert.Equal(2, new JsonPreferenceStore(Dir.Data).GetInt("SceneSaved", 1));
        var aside = Assert.Single(Dir.Files, f => f.Contains(".corrupt-"));
        Assert.Equal("{oops", Dir.Read(aside));
    }
}
