namespace YearsTogether.Tests;

public class AccountSettingsTests : DataFolderTest
{
    [Fact]
    public void The_shipped_settings_are_complete_and_well_formed()
    {
        var settings = AccountSettings.Load();

        Assert.Empty(Log.Problems);
        Assert.Matches("^[0-9a-f]{9}$", settings.AdAppKey);
        Assert.NotEmpty(settings.SocialAppId);
        var tokens = AccountSettings.MilestoneLevels.Select(settings.MilestoneToken).ToList();
        Assert.All(tokens, t => Assert.Matches("^[0-9a-z]{6}$", t));
        Assert.Equal(5, tokens.Distinct().Count());
    }

    [Theory]
    [InlineData(9)]
    [InlineData(11)]
    [InlineData(60)]
    public void Only_milestone_levels_have_a_token(int level)
    {
        Assert.Equal("", AccountSettings.Load().MilestoneToken(level));
    }

    [Theory]
    [InlineData("{\"adAppKey\": \"5c1e9a07d\",")]
    [InlineData("[]")]
    public void A_broken_file_is_reported_by_name_and_every_value_is_left_empty(string content)
    {
        Dir.Write("settings.json", content);
        var settings = AccountSettings.Load(Dir.PathOf("settings.json"));

        Assert.Equal("", settings.AdAppKey);
        Assert.Equal("", settings.SocialAppId);
        Assert.Equal("", settings.MilestoneToken(10));
        var error = Assert.Single(Log.Problems);
        Assert.Contains(Dir.PathOf("settings.json"), error);
        Assert.True(File.Exists(Dir.PathOf("settings.json"))); // a shipped file is never moved
    }

    [Fact]
    public void A_missing_file_is_reported_and_the_game_goes_on()
    {
        var settings = AccountSettings.Load(Dir.PathOf("settings.json"));
        Assert.Equal("", settings.AdAppKey);
        Assert.Contains(Dir.PathOf("settings.json"), Assert.Single(Log.Problems));
    }

    [Fact]
    public void A_bad_value_is_reported_by_key_and_only_that_value_is_left_empty()
    {
        Dir.Write("settings.json", """
            {"adAppKey": "5C1E9A07D", "socialAppId": "42",
             "attributionTokens": {"10": "q4m8ka", "20": "q4m8ka", "30": "h9t3r", "40": 123456, "50": "c8j5dy"}}
            """);
        var settings = AccountSettings.Load(Dir.PathOf("settings.json"));

        Assert.Equal("", settings.AdAppKey);
        Assert.Equal("42", settings.SocialAppId);
        Assert.Equal(new[] { "q4m8ka", "", "", "", "c8j5dy" }, AccountSettings.MilestoneLevels.Select(settings.MilestoneToken));
        var problems = Log.Problems;
        Assert.Equal(4, problems.Count);
        Assert.All(problems, p => Assert.Contains(Dir.PathOf("settings.json"), p));
        Assert.Contains(problems, p => p.Contains("\"adAppKey\""));
        Assert.Contains(problems, p => p.Contains("\"attributionTokens.20\"") && p.Contains("already another level's token"));
        Assert.Contains(problems, p => p.Contains("\"attributionTokens.30\""));
        Assert.Contains(problems, p => p.Contains("\"attributionTokens.40\"") && p.Contains("the number 123456"));
    }
}
