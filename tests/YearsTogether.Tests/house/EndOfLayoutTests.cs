namespace YearsTogether.Tests.house;

public class EndOfLayoutTests : GameTest
{
    public static TheoryData<int> Levels()
    {
        var data = new TheoryData<int>();
        for (int n = 1; n <= 21; n++) data.Add(n);
        return data;
    }

    private static void Near(float expected, float actual, string what) =>
        Assert.True(MathF.Abs(expected - actual) < 0.01f, $"{what}: expected {expected}, got {actual}");

    [Theory]
    [MemberData(nameof(Levels))]
    public void Every_shipped_layout_ends_in_its_end_blocks_the_ATM_and_the_house(int n)
    {
        Resources.ClearCache();
        BootAt(n);
        var layout = LevelLayoutLoader.Load(Resources.LoadText("LevelData/Level" + n));
        var spline = GameObject.FindWithTag("spline").GetComponent<PathSpline>();
        var end = spline.PositionAt(spline.Length);

        // the house stands at the path's end, facing on along +z, and the walk reaches back past the finish spot
        var house = GameObject.Find(HouseDefinitions.Cottage.Name.Root);
        Assert.True(Vector3.Distance(end, house.Transform.Position) < 0.01f);
        Assert.True(Vector3.Distance(Vector3.UnitZ, house.Transform.Forward) < 1e-3f);
        var finish = GameObject.FindWithTag("finishPos").Transform.Position;
        Near(end.Z - finish.Z + HousePlan.BehindFinish, house.GetComponent<EndArea>().WalkLength, "walk length");

        // the row and the ATM lie on the walk between the finish spot and the house
        var blocks = layout.Items.Find(i => i.Kind == "endBlocks").BlockMultiplier;
        var row = EndBlockRow.Instance.LevelBlocks;
        Assert.Equal(blocks, row.ConvertAll(b => b.BlockMultiplier).ToArray());
        var atm = ATMBehaviour.Instance.Transform.Position;
        foreach (var z in new[] { row[0].Transform.Position.Z, row[^1].Transform.Position.Z, atm.Z })
            Assert.InRange(z, finish.Z, end.Z);
        Near(end.X, row[0].Transform.Position.X, "row across the walk");
        Near(end.X, atm.X, "ATM across the walk");
        // the ATM's trigger reaches out 1.4 toward the couple: the row and its highscore line come before it
        Assert.True(row[^1].Transform.Position.Z + EndBlocksPrefab.Pitch < atm.Z - 2f, "the row ends before the ATM");
    }

    [Fact]
    public void On_the_first_level_the_couple_walks_from_the_finish_over_the_row_to_the_ATM_and_into_the_house()
    {
        Resources.ClearCache();
        BootAt(1);
        Tap(OpenGround);
        Assert.True(Frame.RunUntil(() => CoupleBehaviour.Instance.FinalRun, 3000));
        Frame.RunSeconds(0.6f);
        var couple = CoupleBehaviour.Instance;
        var house = GameObject.Find(HouseDefinitions.Cottage.Name.Root).Transform;

        Input.KeyDown(Key.Up);
        Assert.True(Frame.RunUntil(() => ATMBehaviour.Instance.IsMoneyTaken, 1200), $"the couple stopped at {couple.Transform.Position}");
        // the first level's score carries the couple only part of the way along the row
        int reached = EndBlockRow.Instance.Reach;
        Assert.Equal(EndBlockRow.BlocksReached(couple.FinalScore, 2f, 10), reached);
        Assert.InRange(reached, 1, 9);
        Assert.Equal(reached, Fakes.Prefs.GetInt(EndBlockRow.HighscoreKey, 0));
        Assert.True(Frame.RunUntil(() => Fakes.Analytics.Count("currency") == 1, 300));

        // on through the front door, until the garden's lock holds the couple in the living room
        Frame.RunSeconds(12f);
        var inHouse = couple.Transform.Position - house.Position;
        Assert.InRange(inHouse.Z, 20f, 26f);
        Assert.InRange(inHouse.X, -1.8f, 1.8f);
        Assert.Equal(0f, inHouse.Y, 1);
    }

    /// <summary>Longest walk, at walking speed, from the finish over the end blocks to the ATM.</summary>
    private const float LongestWalkToAtm = 4f;

    [Theory]
    [MemberData(nameof(Levels))]
    public void The_walk_from_the_finish_over_every_block_to_the_ATM_is_short(int n)
    {
        Resources.ClearCache();
        BootAt(n);
        Tap(OpenGround);
        // a couple at the top level, close to the finish: its score reaches every block of the row
        var couple = CoupleBehaviour.Instance;
        couple.ShowLevelModels(CoupleBehaviour.MaxLevel);
        couple.BarCheck();
        float finishAt = LevelLayoutLoader.Load(Resources.LoadText("LevelData/Level" + n)).Items.Find(i => i.Kind == "finishTrigger").Distance;
        var path = CoupleMovementSpline.Instance;
        foreach (var follower in new[] { path.CoupleFollower, path.CameraFollower, path.CubeFollower })
            follower.Distance = finishAt - 10f;
        Assert.True(Frame.RunUntil(() => couple.FinalRun, 120));
        Frame.RunSeconds(0.5f);

        var row = EndBlockRow.Instance;
        var reached = new List<int>();
        Input.KeyDown(Key.Up);
        float walked = 0f;
        while (!ATMBehaviour.Instance.IsMoneyTaken && walked < 3f * LongestWalkToAtm)
        {
            Frame.Tick(1 / 60f);
            walked += 1 / 60f;
            int x = row.CurLevelBlock != null ? row.CurLevelBlock.GetComponent<LevelEndBlockBehaviour>().BlockMultiplier : 0;
            if (x != 0 && (reached.Count == 0 || reached[^1] != x)) reached.Add(x);
        }
        Assert.True(walked <= LongestWalkToAtm, $"level {n}: the walk to the ATM took {walked:0.00} s");
        // every block was walked over, in order, and the best of them was checked before the money came
        Assert.Equal(row.LevelBlocks.ConvertAll(b => b.BlockMultiplier), reached);
        Assert.Equal(reached[^1], Fakes.Prefs.GetInt(EndBlockRow.HighscoreKey, 0));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(6)]
    [InlineData(21)]
    public void At_the_finish_the_result_is_shown_clear_of_the_end_block_labels(int n)
    {
        Resources.ClearCache();
        BootAt(n);
        Tap(OpenGround);
        Assert.True(Frame.RunUntil(() => CoupleBehaviour.Instance.FinalRun, 6000));
        // the camera settles on its finish view
        Frame.RunSeconds(1.2f);
        var result = IdleCurrencySystem.Instance.SpentText;
        Assert.True(result.Enabled);
        var rect = result.RectTransform.GetCanvasRect();
        var low = UiSpace.CanvasToScreen(new Vector2(rect.X, rect.Y));
        var high = UiSpace.CanvasToScreen(new Vector2(rect.X + rect.Width, rect.Y + rect.Height));
        // a label's letters reach this far around its anchor on screen
        float margin = 60f * UiSpace.Zoom;
        foreach (var block in EndBlockRow.Instance.LevelBlocks)
        {
            var p = Camera.Main.WorldToScreenPoint(block.XText.Transform.Position);
            if (p.Z <= 0f) continue;
            bool overlaps = p.X > low.X - margin && p.X < high.X + margin && p.Y > low.Y - margin && p.Y < high.Y + margin;
            Assert.False(overlaps, $"the {block.BlockMultiplier}X label at {p} lies under the result at {low}..{high}");
        }
    }
}
