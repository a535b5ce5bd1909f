using System.Globalization;

namespace YearsTogether.Tests.runner;

/// <summary>Base of runner tests: boots the real game on a level whose layout is written for the test, a straight
/// path along +z with the items the test places and the finish far ahead unless the test places its own.</summary>
public abstract class RunnerTest : GameTest
{
    /// <summary>Length of the test path.</summary>
    protected const float PathLength = 400f;

    private readonly string _assets = Path.Combine(Path.GetTempPath(), "yt-runner-" + Guid.NewGuid().ToString("N"));
    private readonly string _oldRoot = Resources.Root;

    protected static CoupleBehaviour Couple => CoupleBehaviour.Instance;

    /// <summary>Boots at <paramref name="level"/> (1 to 21) with the layout items given as JSON objects.</summary>
    protected void BootWith(int level, params string[] items)
    {
        var all = new List<string>(items);
        if (!Array.Exists(items, i => i.Contains("\"finishTrigger\"")))
        {
            all.Add(Item("finishTrigger", 380));
            all.Add(Item("finishPos", 384));
        }
        // every shipped layout marks the pets' yard and meeting spot; a test layout gets them at its far end
        if (!Array.Exists(items, i => i.Contains("\"dogTarget\"")))
        {
            all.Add(Item("dogStart", PathLength - 6f));
            all.Add(Item("dogTarget", PathLength - 4f));
        }
        var folder = Path.Combine(_assets, "LevelData");
        Directory.CreateDirectory(folder);
        File.WriteAllText(Path.Combine(folder, $"Level{level}.json"),
            "{ \"version\": 1, \"points\": [[0, 0, 0], [0, 0, 200], [0, 0, 400]], \"items\": [\n" + string.Join(",\n", all) + "\n] }");
        Resources.Root = _assets;
        BootAt(level);
    }

    /// <summary>A layout item of <paramref name="kind"/> at <paramref name="distance"/> with extra fields ("\"MyLevel\": 3").</summary>
    protected static string Item(string kind, float distance, string fields = null) =>
        $"{{ \"kind\": \"{kind}\", \"distance\": {distance.ToString(CultureInfo.InvariantCulture)}"
        + (fields != null ? ", " + fields : "") + " }";

    /// <summary>A gate item.</summary>
    protected static string Gate(float distance, int number, string unit, bool red = false, float offset = 0f,
        string group = null, bool move = false) =>
        Item("gate", distance, $"\"Number\": {number}, \"unit\": \"{unit}\", \"red\": {(red ? "true" : "false")}, "
            + $"\"MoveTrue\": {(move ? "true" : "false")}, \"offset\": {offset.ToString(CultureInfo.InvariantCulture)}"
            + (group != null ? $", \"group\": \"{group}\"" : ""));

    /// <summary>The gate object built for the layout item at <paramref name="index"/>.</summary>
    protected static GateScript GateAt(int index) => GameObject.Find($"gate {index}").GetComponent<GateScript>();

    /// <summary>Puts the couple at <paramref name="level"/> with that level's models, as if it had got there.</summary>
    protected static void SetLevel(int level)
    {
        Couple.ShowLevelModels(level);
        Couple.BarCheck();
    }

    /// <summary>Starts the run with a tap on open ground.</summary>
    protected void StartRun() => Tap(OpenGround);

    /// <summary>Walks until the couple has passed <paramref name="distance"/> along the path.</summary>
    protected static void WalkPast(float distance)
    {
        var follower = Couple.GetComponent<PathFollower>();
        Assert.True(Frame.RunUntil(() => follower.Distance > distance, 3000), $"the couple never passed {distance}");
        Frame.Run(2);
    }

    public override void Dispose()
    {
        Resources.Root = _oldRoot;
        Resources.ClearCache();
        base.Dispose();
        try { Directory.Delete(_assets, true); }
        catch (IOException) { }
    }
}
