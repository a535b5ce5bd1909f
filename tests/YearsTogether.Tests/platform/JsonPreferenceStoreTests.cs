namespace YearsTogether.Tests;

public class JsonPreferenceStoreTests : DataFolderTest
{
    [Fact]
    public void Values_set_are_saved_at_once_and_read_back_by_the_next_launch()
    {
        var prefs = new JsonPreferenceStore(Dir.Data);
        Assert.False(prefs.HasKey("SceneSaved"));
        Assert.Equal(1, prefs.GetInt("SceneSaved", 1));

        prefs.SetInt("SceneSaved", 7);
        // a key with no range of its own takes any integer
        prefs.SetInt("anyCount", -3);
        prefs.SetInt("anyCount", int.MaxValue);

        var next = new JsonPreferenceStore(Dir.Data);
        Assert.True(next.HasKey("SceneSaved"));
        Assert.Equal(7, next.GetInt("SceneSaved", 1));
        Assert.Equal(int.MaxValue, next.GetInt("anyCount", 0));
        Assert.Empty(Log.Problems);
    }

    [Theory]
    [InlineData("\"7\"", "the string \"7\", not an integer")]
    [InlineData("7.5", "the number 7.5, not a whole number")]
    [InlineData("3000000000", "the number 3000000000, outside the integer range")]
    [InlineData("true", "true, not an integer")]
    [InlineData("null", "null, not an integer")]
    [InlineData("[1]", "an array, not an integer")]
    public void A_bad_value_is_reported_and_skipped_and_the_rest_kept(string bad, string problem)
    {
        Dir.Write("prefs.json", $"{{\"SceneSaved\": 4, \"highscore\": {bad}}}");
        var prefs = new JsonPreferenceStore(Dir.Data);

        Assert.Equal(4, prefs.GetInt("SceneSaved", 1));
        Assert.False(prefs.HasKey("highscore"));
        Assert.Equal(0, prefs.GetInt("highscore", 0));
        var warning = Assert.Single(Log.Problems);
        Assert.Contains(Dir.PathOf("prefs.json"), warning);
        Assert.Contains($"\"highscore\" is {problem}", warning);
    }

    [Fact]
    public void A_skipped_value_stays_in_the_file_when_another_key_is_written()
    {
        Dir.Write("prefs.json", "{\"SceneSaved\": 4, \"highscore\": \"twelve\"}");
        new JsonPreferenceStore(Dir.Data).SetInt("SceneSaved", 5);

        Assert.Contains("\"twelve\"", Dir.Read("prefs.json"));
        Assert.Equal(5, new JsonPreferenceStore(Dir.Data).GetInt("SceneSaved", 1));
    }

    [Fact]
    public void A_whole_number_written_with_a_point_still_counts()
    {
        Dir.Write("prefs.json", "{\"SceneSaved\": 12.0}");
        Assert.Equal(12, new JsonPreferenceStore(Dir.Data).GetInt("SceneSaved", 1));
    }

    [Fact]
    public void An_unknown_entry_too_large_to_carry_is_left_out_of_the_next_save_with_a_warning_and_small_ones_kept()
    {
        // both are strings, so each is also reported as no integer; kept, the huge one would make every later save of the preferences larger than the game reads back
        var huge = new string('x', 5 << 20);
        Dir.Write("prefs.json", $"{{\"SceneSaved\": 4, \"newerField\": \"kept\", \"junk\": \"{huge}\"}}");

        var prefs = new JsonPreferenceStore(Dir.Data);
        prefs.SetInt("SceneSaved", 5);

        Assert.Equal($"{Dir.PathOf("prefs.json")}: \"junk\" holds 5.0 MB, more than the preferences can carry; the next save leaves it out.",
            Assert.Single(Log.Problems, p => p.Contains("can carry")));
        var saved = System.Text.Json.Nodes.JsonNode.Parse(Dir.Read("prefs.json")).AsObject();
        Assert.Equal(["SceneSaved", "newerField"], saved.Select(p => p.Key));
        Assert.Equal(5, (int)saved["SceneSaved"]);
    }
}
