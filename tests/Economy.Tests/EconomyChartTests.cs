using static Economy.Tests.Fixtures;

namespace Economy.Tests;

public class EconomyChartTests
{
    // a rough font: 7 pixels a character at 12 points, in proportion to the size
    private static float Measure(string text, float size) => text.Length * size * 0.58f;

    public static TheoryData<int, int[]> Crowds => new()
    {
        // levels played, and the level of each room opening (many on one level, many at the edges)
        { 30, new[] { 10, 10, 10, 11, 12 } },
        { 60, new[] { 1, 1, 2, 59, 60, 60, 60 } },
        { 5, new[] { 1, 2, 3, 4, 5, 1, 2, 3, 4, 5 } },
        { 200, Enumerable.Range(1, 40).Select(i => i * 5).ToArray() },
    };

    [Theory]
    [MemberData(nameof(Crowds))]
    public void No_two_labels_overlap_and_every_label_is_inside_the_image(int levels, int[] openings)
    {
        var rooms = openings.Select((_, i) => $"a room with a long name number {i}").ToArray();
        var run = Run(1, Enumerable.Range(1, levels).Select(level => (100, 100, new[]
        {
            House("cottage", 10, rooms.Where((_, i) => openings[i] <= level).ToArray()),
            House("a house with a very long name indeed, so the title line is wider than the chart would be", 0),
        })).ToArray());
        // a second seed opens every room three levels later, so each event has a range drawn through its tag
        var later = Run(2, Enumerable.Range(1, levels).Select(level => (100, 100, new[]
        {
            House("cottage", 10, rooms.Where((_, i) => openings[i] + 3 <= level).ToArray()),
        })).ToArray());
        var report = new EconomyReport(new[] { run, later });
        var plan = EconomyChart.Plan(report, Measure);

        Assert.Equal(openings.Length, plan.Tags.Length);
        var all = plan.Titles.Concat(plan.Tags).Concat(plan.Table).Select(l => l.Box).ToList();
        all.Add(plan.Data);
        for (int i = 0; i < all.Count; i++)
        {
            var b = all[i];
            Assert.True(b.Left >= 0 && b.Top >= 0 && b.Right <= plan.Width && b.Bottom <= plan.Height, $"label {i} {b} leaves the {plan.Width}x{plan.Height} image");
            for (int j = i + 1; j < all.Count; j++) Assert.False(b.Crowds(all[j], 0), $"labels {i} {b} and {j} {all[j]} overlap");
        }
        // the tags sit over their lines, within the data area's width
        foreach (var (tag, e) in plan.Tags.Zip(report.Events))
        {
            float x = EconomyChart.LevelX(e.Level.Median, levels, plan.Data.Left, plan.Data.Right);
            Assert.True(tag.Box.Left >= plan.Data.Left && tag.Box.Right <= plan.Data.Right);
            Assert.True(x >= tag.Box.Left && x <= tag.Box.Right, $"tag {tag.Text} at {tag.Box} is not over level {e.Level.Median}");
        }
        // a range never runs into another tag or range in its row
        var footprints = plan.Tags.Zip(report.Events, (tag, e) =>
        {
            float low = Math.Min(tag.Box.Left, EconomyChart.LevelX(e.Level.Low, levels, plan.Data.Left, plan.Data.Right));
            float high = Math.Max(tag.Box.Right, EconomyChart.LevelX(e.Level.High, levels, plan.Data.Left, plan.Data.Right));
            return tag.Box with { Left = low, Width = high - low };
        }).ToList();
        Assert.Contains(report.Events, e => e.Level.High > e.Level.Low);
        for (int i = 0; i < footprints.Count; i++)
            for (int j = i + 1; j < footprints.Count; j++)
                Assert.False(footprints[i].Crowds(footprints[j], 0), $"tags {i} and {j} meet with their ranges");
    }
}
