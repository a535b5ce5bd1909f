namespace YearsTogether.Tests.layout;

public class ShippedLayoutTests
{
    public const int LayoutCount = 21;

    public static TheoryData<int> Levels()
    {
        var data = new TheoryData<int>();
        for (int n = 1; n <= LayoutCount; n++) data.Add(n);
        return data;
    }

    private static LevelLayout Load(int n)
    {
        var text = Resources.LoadText("LevelData/Level" + n);
        Assert.True(text != null, $"LevelData/Level{n} is missing from the assets");
        return LevelLayoutLoader.Load(text);
    }

    private static float DistanceOf(LevelLayout layout, string kind) => layout.Items.Find(i => i.Kind == kind).Distance;

    [Theory]
    [MemberData(nameof(Levels))]
    public void Shipped_layout_loads_starts_and_ends_heading_forward_and_ends_with_the_finish_area(int n)
    {
        var layout = Load(n);
        var path = layout.Path;
        Assert.Equal(Vector3.Zero, path.GetPoint(0));
        Assert.True(Vector3.Distance(Vector3.UnitZ, path.ForwardAt(0)) < 1e-3f);
        // the end area, from the finish on, is a straight along +z on level ground
        float finish = DistanceOf(layout, "finishTrigger");
        for (float back = 0; back <= path.Length - finish + 4f; back += 5f)
        {
            Assert.True(Vector3.Distance(Vector3.UnitZ, path.ForwardAt(path.Length - back)) < 1e-3f, $"not heading +z {back} before the end");
            Assert.Equal(0f, path.PositionAt(path.Length - back).Y, 3);
        }
        for (float d = 0; d <= path.Length; d += 2f)
            Assert.InRange(path.PositionAt(d).Y, -6f, 6f);

        Assert.InRange(finish, path.Length - 60f, path.Length);
        Assert.True(finish < DistanceOf(layout, "finishPos"));
        Assert.True(DistanceOf(layout, "finishPos") < DistanceOf(layout, "endBlocks"));
        Assert.True(DistanceOf(layout, "endBlocks") < DistanceOf(layout, "atm"));
        var blocks = layout.Items.Find(i => i.Kind == "endBlocks").BlockMultiplier;
        Assert.Equal(Enumerable.Range(1, 10), blocks);
        Assert.True(DistanceOf(layout, "endBlocks") + EndBlocksPrefab.Pitch * blocks.Length < DistanceOf(layout, "atm"));
    }

    [Fact]
    public void Shipped_paths_are_distinct_and_grow_from_about_325_to_about_875()
    {
        var lengths = new float[LayoutCount + 1];
        var seen = new HashSet<string>();
        for (int n = 1; n <= LayoutCount; n++)
        {
            var layout = Load(n);
            lengths[n] = layout.Path.Length;
            Assert.True(seen.Add(string.Join(";", layout.Points.Select(p => string.Join(",", p)))), $"level {n} repeats a path");
            if (n > 1) Assert.True(lengths[n] > lengths[n - 1], $"level {n} is not longer than level {n - 1}");
        }
        Assert.InRange(lengths[1], 305f, 345f);
        Assert.InRange(lengths[LayoutCount], 845f, 905f);
    }

    [Fact]
    public void Later_levels_bend_more_sharply_than_early_ones()
    {
        static float TightestRadius(SplinePath path)
        {
            float tightest = float.MaxValue;
            for (float d = 0; d + 1f < path.Length; d += 0.5f)
            {
                var a = path.ForwardAt(d);
                var b = path.ForwardAt(d + 1f);
                float turn = MathF.Acos(Math.Clamp(Vector3.Dot(a, b), -1f, 1f));
                if (turn > 1e-4f) tightest = MathF.Min(tightest, 1f / turn);
            }
            return tightest;
        }
        float early = TightestRadius(Load(1).Path), late = TightestRadius(Load(LayoutCount).Path);
        Assert.True(late < early, $"level {LayoutCount} tightest radius {late} vs level 1 {early}");
        // sharp, but still a bend the couple can swerve through
        Assert.True(late > 12f, $"level {LayoutCount} has a bend of radius {late}");
    }
}
