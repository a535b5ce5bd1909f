namespace YearsTogether.Tests.layout;

public class BrokenLayoutTests
{
    private const string Source = "Broken.json";
    private const string Points = "\"points\": [[0, 0, 0], [0, 0, 50]]";

    private static string WithItems(string items) => "{ \"version\": 1, " + Points + ", \"items\": [" + items + "] }";

    // json, the item index (-1: none), kind and field the message must name, and a piece of the reason
    public static TheoryData<string, int, string, string, string> Cases => new()
    {
        { "", -1, null, null, "is empty" },
        { "   \n ", -1, null, null, "is empty" },
        { "level one", -1, null, null, "not valid JSON at line 1" },
        { "[1, 2, 3]", -1, null, null, "must hold a JSON object" },
        { "{ \"version\": 1, \"points\": [[0, 0, 0], [0, 0", -1, null, "points", "not valid JSON" },
        { "{ \"version\": 1, " + Points + ", \"items\": [{ \"kind\": \"gate\", \"distance\": 10, \"unit\": \"mon", 0, "gate", "unit", "not valid JSON" },
        { WithItems("{ \"kind\": \"gate\", \"distance\": NaN }"), 0, "gate", "distance", "not valid JSON" },
        { "{ \"points\": [[0, 0, 0], [0, 0, 5]], \"items\": [] }", -1, null, "version", "is missing" },
        { "{ \"version\": 2, " + Points + ", \"items\": [] }", -1, null, "version", "reads version 1" },
        { "{ \"version\": 1, \"points\": [[0, 0, 0]], \"items\": [] }", -1, null, "points", "at least 2" },
        { "{ \"version\": 1, \"points\": [[0, 0, 0], [0, 0, 5], [0, 0, 5]], \"items\": [] }", -1, null, "points", "points 1 and 2" },
        { "{ \"version\": 1, \"points\": [[0, 0, 0], [0, 5]], \"items\": [] }", -1, null, "points", "point 1 must be [x, y, z]" },
        { "{ \"version\": 1, " + Points + ", \"items\": [], \"colour\": 3 }", -1, null, "colour", "not part of a layout" },
        { WithItems("{ \"kind\": \"finishPos\", \"distance\": 49 }, { \"kind\": \"unicorn\", \"distance\": 5 }"), 1, "unicorn", "kind", "no known kind" },
        { WithItems("{ \"distance\": 5 }"), 0, null, "kind", "is missing" },
        { WithItems("{ \"kind\": \"gate\", \"distance\": 5, \"unit\": \"day\" }"), 0, "gate", "Number", "is missing" },
        { WithItems("{ \"kind\": \"people\", \"MyLevel\": 2 }"), 0, "people", "distance", "is missing" },
        { WithItems("{ \"kind\": \"gate\", \"distance\": 5, \"Number\": \"three\", \"unit\": \"day\" }"), 0, "gate", "Number", "whole number, got text \"three\"" },
        { WithItems("{ \"kind\": \"gate\", \"distance\": 5, \"Number\": 2.5, \"unit\": \"day\" }"), 0, "gate", "Number", "whole number" },
        { WithItems("{ \"kind\": \"gate\", \"distance\": 5, \"Number\": 3, \"unit\": \"fortnight\" }"), 0, "gate", "unit", "one of day, week, month, year" },
        { WithItems("{ \"kind\": \"gate\", \"distance\": 5, \"Number\": 3, \"unit\": \"day\", \"red\": \"yes\" }"), 0, "gate", "red", "true or false" },
        { WithItems("{ \"kind\": \"capsule\", \"distance\": \"NaN\" }"), 0, "capsule", "distance", "finite number" },
        { WithItems("{ \"kind\": \"capsule\", \"distance\": 5, \"offset\": 1e39 }"), 0, "capsule", "offset", "from -20 to 20" },
        { WithItems("{ \"kind\": \"capsule\", \"distance\": 1e400 }"), 0, "capsule", "distance", "finite number" },
        { WithItems("{ \"kind\": \"capsule\", \"distance\": 12 }, { \"kind\": \"atm\", \"distance\": 50.5 }"), 1, "atm", "distance", "beyond the end of the path" },
        { WithItems("{ \"kind\": \"people\", \"distance\": 5, \"MyLevel\": 2, \"Number\": 4 }"), 0, "people", "Number", "not used by kind 'people'" },
        { WithItems("{ \"kind\": \"endBlocks\", \"distance\": 5, \"Xnumber\": [1, 2.5] }"), 0, "endBlocks", "Xnumber", "entry 1" },
        { WithItems("{ \"kind\": \"tutorial\", \"distance\": 5, \"hint\": 3 }"), 0, "tutorial", "hint", "from 0 to 2" },
        { WithItems("{ \"kind\": \"capsule\", \"distance\": 5, \"distance\": 6 }"), 0, "capsule", "distance", "appears twice" },
        { WithItems("{ \"kind\": \"gateCover\", \"distance\": 5, \"length\": 8, \"group\": \"a\" }, { \"kind\": \"gateCover\", \"distance\": 9, \"length\": 8, \"group\": \"a\" }"), 1, "gateCover", "group", "already has a gate cover (item 0)" },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void Broken_layout_is_refused_with_the_file_item_and_field_named(string json, int item, string kind, string field, string reason)
    {
        var e = Assert.Throws<LayoutException>(() => LevelLayoutLoader.Parse(json, Source));
        Assert.StartsWith(Source + ": ", e.Message);
        Assert.Contains(reason, e.Message);
        Assert.Equal(item, e.Item);
        Assert.Equal(kind, e.Kind);
        Assert.Equal(field, e.Field);
        if (item >= 0) Assert.Contains(kind != null ? $"item {item} ({kind})" : $"item {item}", e.Message);
        if (field != null) Assert.Contains($"field '{field}'", e.Message);
    }

    [Fact]
    public void A_file_that_cannot_be_read_is_named_and_left_alone()
    {
        var missing = Path.Combine(Path.GetTempPath(), "yt-no-such-dir", "Level99.json");
        var e = Assert.Throws<LayoutException>(() => LevelLayoutLoader.Load(missing));
        Assert.StartsWith(missing + ": cannot be read", e.Message);
        Assert.False(File.Exists(missing));
    }

    [Fact]
    public void A_good_layout_reads_every_kind_field()
    {
        var layout = LevelLayoutLoader.Parse(WithItems(
            "{ \"kind\": \"gate\", \"distance\": 10.5, \"offset\": -2, \"height\": 0.5, \"Number\": 3, \"unit\": \"month\", \"red\": true, \"MoveTrue\": true, \"group\": \"g1\" }," +
            "{ \"kind\": \"people\", \"distance\": 20, \"MyLevel\": 4 }," +
            "{ \"kind\": \"endBlocks\", \"distance\": 40, \"Xnumber\": [2, 4, 6] }"), Source);
        Assert.Equal(50f, layout.Path.Length, 2);
        var gate = layout.Items[0];
        Assert.Equal((10.5f, -2f, 0.5f, 3, "month", true, true, "g1"),
            (gate.Distance, gate.Offset, gate.Height, gate.Number, gate.TimeUnit, gate.Red, gate.Slides, gate.Group));
        Assert.Equal(4, layout.Items[1].MyLevel);
        Assert.Equal(1, layout.Items[1].Index);
        Assert.Equal(new[] { 2, 4, 6 }, layout.Items[2].BlockMultiplier);
        Assert.Equal(Source, layout.Source);
    }
}
