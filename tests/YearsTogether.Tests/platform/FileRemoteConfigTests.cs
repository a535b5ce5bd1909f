namespace YearsTogether.Tests;

public class FileRemoteConfigTests : DataFolderTest
{
    [Fact]
    public void Without_a_file_every_read_gives_its_default_quietly()
    {
        var remote = new FileRemoteConfig(Dir.Data);
        Assert.Equal(4, remote.GetInt("UpgradeLevelNumber", 4));
        Assert.Equal(38f, remote.GetFloat("InterstitialFrequency", 38f));
        Assert.True(remote.GetBool("atmInterstitial", true));
        Assert.Empty(Log.Lines);
    }

    [Fact]
    public void Values_in_the_file_replace_the_defaults_and_absent_keys_keep_theirs()
    {
        Dir.Write("remote-config.json", """
            { "UpgradeLevelNumber": 6, "InterstitialFrequency": 20, "swerveSpeed": 0.85,
              "brokenHeart": true, "premiumRoom": false, }
            """);
        var remote = new FileRemoteConfig(Dir.Data);

        Assert.Equal(6, remote.GetInt("UpgradeLevelNumber", 4));
        Assert.Equal(20f, remote.GetFloat("InterstitialFrequency", 38f));
        Assert.Equal(0.85f, remote.GetFloat("swerveSpeed", 0.7f));
        Assert.True(remote.GetBool("brokenHeart", false));
        Assert.False(remote.GetBool("premiumRoom", true));
        Assert.Equal(2, remote.GetInt("InterstitialStartLevel", 2));
        Assert.False(remote.GetBool("interstitialStartlevel", false)); // keys are case-sensitive
        Assert.Empty(Log.Lines);
    }

    public static TheoryData<string, string, object, string> BadValues => new()
    {
        // key, JSON value, the type read, what the warning says
        { "UpgradeLevelNumber", "\"6\"", 4, "the string \"6\", not an integer" },
        { "UpgradeLevelNumber", "4.5", 4, "the number 4.5, not a whole number" },
        { "UpgradeLevelNumber", "1e12", 4, "the number 1e12, outside the integer range" },
        { "UpgradeLevelNumber", "true", 4, "true, not an integer" },
        { "FeverModeTime", "\"NaN\"", 40f, "the string \"NaN\", not a number" },
        { "FeverModeTime", "1e39", 40f, "the number 1e39, outside the float range" },
        { "FeverModeTime", "1e999", 40f, "the number 1e999, too large" },
        { "FeverModeTime", "null", 40f, "null, not a number" },
        { "brokenHeart", "1", false, "the number 1, not true or false" },
        { "premiumRoom", "\"false\"", true, "the string \"false\", not true or false" },
    };

    [Theory]
    [MemberData(nameof(BadValues))]
    public void A_bad_value_falls_back_to_the_default_with_a_warning_naming_the_file_and_key(
        string key, string json, object defaultValue, string problem)
    {
        Dir.Write("remote-config.json", $"{{\"movementSpeed\": 20, \"{key}\": {json}}}");
        var remote = new FileRemoteConfig(Dir.Data);

        object got = defaultValue switch
        {
            int i => remote.GetInt(key, i),
            float f => remote.GetFloat(key, f),
            bool b => remote.GetBool(key, b),
            _ => throw new ArgumentException("unknown type"),
        };

        Assert.Equal(defaultValue, got);
        Assert.Equal(20f, remote.GetFloat("movementSpeed", 13.5f));
        var warning = Assert.Single(Log.At("warning"));
        Assert.Contains(Dir.PathOf("remote-config.json"), warning);
        Assert.Contains($"\"{key}\" is {problem}", warning);
        Assert.Empty(Log.At("error"));
        Assert.True(File.Exists(Dir.PathOf("remote-config.json"))); // a bad value is not a bad file
    }
}
