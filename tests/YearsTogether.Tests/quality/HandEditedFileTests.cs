using System.Text;

namespace YearsTogether.Tests.quality;

/// <summary>The real game on files that parse but hold what it cannot take as it is: a value of the wrong kind or out
/// of its range, or a field of a newer version too large to carry. Each is said once, naming the field; what the game
/// uses is safe; the file as it was survives the saves that replace it; and every file the game writes it reads back.</summary>
public class HandEditedFileTests : IDisposable
{
    private readonly LocalGame _game = new();

    public void Dispose() => _game.Dispose();

    private string SavePath => _game.PathOf(JsonSaveGameStore.FileName);

    // closes the game the way the program does (which saves) and starts it again on the same folder
    private void Relaunch()
    {
        GameHost.Shutdown();
        _game.Log.Lines.Clear();
        _game.Boot();
    }

    /// <summary>A save field, the value written into the file, what the game then holds, and a piece of the warning.</summary>
    public static TheoryData<string, string, int, string> SaveCases => new()
    {
        { "MS_Sofa", "\"600\"", 0, "\"MS_Sofa\" is the string \"600\", not an integer; it starts from 0" },
        { "Money", "2147483647", 100000, "\"Money\" is the number 2147483647, above 100000; it starts from 100000" },
        { "petClaimOrder", "999", 8, "\"petClaimOrder\" is the number 999, above 8" },
        { "MS_TV", "-3", 0, "\"MS_TV\" is the number -3, below 0" },
        { "NH_spendKitchen", "2147483647", SaveRecordFields.MaxSpent, "\"NH_spendKitchen\" is the number 2147483647, above 400000" },
    };

    [Theory]
    [MemberData(nameof(SaveCases))]
    public void A_save_value_the_game_cannot_take_is_said_once_and_the_file_as_it_was_outlives_the_saves(
        string field, string written, int holds, string warning)
    {
        var edited = $"{{\"{field}\": {written}, \"isCatClaim\": true}}";
        File.WriteAllText(SavePath, edited);

        _game.Boot();

        Assert.Equal(holds, Holds(field));
        Assert.True(SaveManager.Instance.IsCatClaim);
        var message = Assert.Single(_game.Log.Problems);
        Assert.Contains(SavePath, message);
        Assert.Contains(warning, message);

        // two save points rotate the edited file out of the save and its backup: the copy named in the warning stays
        SaveManager.Instance.SaveRecord();
        SaveManager.Instance.SaveRecord();
        var aside = Assert.Single(Directory.GetFiles(_game.Data.Data.Path, JsonSaveGameStore.FileName + ".corrupt-*"));
        Assert.Contains(Path.GetFileName(aside), message);
        Assert.Equal(edited, File.ReadAllText(aside));

        // what was saved loads without a word
        Relaunch();
        Assert.Empty(_game.Log.Problems);
        Assert.Equal(holds, Holds(field));
    }

    // what the game holds for an old field of the cases above
    private static int Holds(string field) => field switch
    {
        "Money" => SaveManager.Instance.Money,
        "petClaimOrder" => SaveManager.Instance.PetClaimOrder,
        "MS_Sofa" => SaveManager.Instance.Houses.PaidInto("cottage/sofa"),
        "MS_TV" => SaveManager.Instance.Houses.PaidInto("cottage/tv"),
        "NH_spendKitchen" => SaveManager.Instance.Houses.PaidInto("townhouse/kitchen"),
        _ => throw new ArgumentException(field),
    };

    /// <summary>A preference, the value written into the file, what the game then uses, and a piece of the warning.</summary>
    public static TheoryData<string, int, string> PreferenceCases => new()
    {
        { "Volume", 500, "\"Volume\" is 500, above 100; using 100" },
        { "highscore", -3, "\"highscore\" is -3, below 0; using 0" },
        { "ShakeStrength", -20, "\"ShakeStrength\" is -20, below 0; using 0" },
        { "Mute", 7, "\"Mute\" is 7, above 1; using 1" },
        { "SceneSaved", 0, "\"SceneSaved\" is 0, below 1; using 1" },
    };

    [Theory]
    [MemberData(nameof(PreferenceCases))]
    public void A_preference_out_of_its_range_is_brought_into_it_with_one_warning(string key, int written, string warning)
    {
        File.WriteAllText(_game.PathOf(JsonPreferenceStore.FileName), $"{{\"{key}\": {written}}}");

        _game.Boot();

        var range = PreferenceRanges.Of(key);
        Assert.Equal(Math.Clamp(written, range.Min, range.Max), Services.Prefs.GetInt(key, 12345));
        var message = Assert.Single(_game.Log.Problems);
        Assert.Contains(_game.PathOf(JsonPreferenceStore.FileName), message);
        Assert.Contains(warning, message);
    }

    [Theory]
    [InlineData("InterstitialFrequency", "-5", "\"InterstitialFrequency\" is -5, outside 0 to 3600; using the default 38")]
    [InlineData("InterstitialStartLevel", "-2", "\"InterstitialStartLevel\" is -2, outside 1 to 2147483647; using the default 2")]
    public void A_tuning_value_out_of_its_range_gives_the_default_with_one_warning(string key, string written, string warning)
    {
        File.WriteAllText(_game.PathOf(FileRemoteConfig.FileName), $"{{\"{key}\": {written}}}");

        _game.Boot();

        Assert.Equal((38f, 2), (RemoteManager.Instance.InterstitialFrequency, RemoteManager.Instance.InterstitialStartLevel));
        Assert.Contains(warning, Assert.Single(_game.Log.Problems));
    }

    [Fact]
    public void A_newer_version_field_too_large_to_carry_is_left_out_once_and_the_save_stays_readable()
    {
        // 2.6 million zeros: 5.2 MB as written here, more than 16 MB once written indented
        var list = new StringBuilder("[0");
        for (int i = 1; i < 2_600_000; i++) list.Append(",0");
        var edited = $"{{\"Money\": 250, \"isCatClaim\": true, \"laterNote\": {{\"kept\": 1}}, \"laterList\": {list}]}}";
        File.WriteAllText(SavePath, edited);

        _game.Boot();
        var message = Assert.Single(_game.Log.Problems);
        Assert.Contains("\"laterList\"", message);
        Assert.Contains("the next save leaves it out", message);
        SaveManager.Instance.SaveRecord();
        SaveManager.Instance.SaveRecord();
        Assert.True(new FileInfo(SavePath).Length < JsonFile.CarryBytes, $"the save holds {new FileInfo(SavePath).Length} bytes");

        Relaunch();
        Assert.Empty(_game.Log.Problems);
        Assert.Equal((250, true), (SaveManager.Instance.Money, SaveManager.Instance.IsCatClaim));
        var saved = File.ReadAllText(SavePath);
        Assert.Contains("\"laterNote\"", saved);
        Assert.DoesNotContain("\"laterList\"", saved);
        var aside = Assert.Single(Directory.GetFiles(_game.Data.Data.Path, JsonSaveGameStore.FileName + ".corrupt-*"));
        Assert.Equal(edited.Length, new FileInfo(aside).Length);
    }
}
