using static Economy.Tests.Fixtures;

namespace Economy.Tests;

public class EconomyReportTests
{
    [Theory]
    [InlineData(new double[] { 5 }, 5, 5, 5)]
    [InlineData(new double[] { 3, 1, 2 }, 2, 1, 3)]
    [InlineData(new double[] { 4, 1, 3, 2 }, 2.5, 1, 4)]
    [InlineData(new double[] { 7, 7, 1, 9, 7 }, 7, 1, 9)]
    public void A_spread_is_the_median_lowest_and_highest(double[] values, double median, double low, double high) =>
        Assert.Equal(new Spread(median, low, high), Spread.Of(values));

    [Fact]
    public void Each_level_takes_the_median_lowest_and_highest_over_the_seeds_for_money_and_every_house()
    {
        var report = new EconomyReport(new[]
        {
            Run(1, (100, 80, new[] { House("cottage", 100), House("villa", 0) }), (300, 300, new[] { House("cottage", 400), House("villa", 0) })),
            Run(2, (200, 200, new[] { House("cottage", 200), House("villa", 0) }), (100, 50, new[] { House("cottage", 450), House("villa", 0) })),
            Run(3, (600, 10, new[] { House("cottage", 10), House("villa", 50) }), (200, 250, new[] { House("cottage", 900), House("villa", 100) })),
        });
        Assert.Equal(new[] { "cottage", "villa" }, report.Houses);
        var (one, two) = (report.Levels[0], report.Levels[1]);
        Assert.Equal(new Spread(200, 100, 600), one.Earned);
        Assert.Equal(new Spread(80, 10, 200), one.Spent);
        Assert.Equal(new Spread(10, 1, 20), one.Progress["cottage"]);
        Assert.Equal(new Spread(0, 0, 5), one.Progress["villa"]);
        Assert.Equal(new Spread(200, 100, 300), two.Earned);
        Assert.Equal(new Spread(250, 50, 300), two.Spent);
        Assert.Equal(new Spread(45, 40, 90), two.Progress["cottage"]);
    }

    [Fact]
    public void A_house_only_some_runs_report_still_gets_its_column_and_its_events()
    {
        // a third house appears as soon as a run reports it, from the seeds that do
        var report = new EconomyReport(new[]
        {
            Run(1, (10, 10, new[] { House("cottage", 1000), House("villa", 1000, "hall") })),
            Run(2, (10, 10, new[] { House("cottage", 1000), House("villa", 1000, "hall"), House("seaside", 300, "porch") })),
        });
        Assert.Equal(new[] { "cottage", "villa", "seaside" }, report.Houses);
        Assert.Equal(new Spread(30, 30, 30), report.Levels[0].Progress["seaside"]);
        var porch = Assert.Single(report.Events, e => e.What == "seaside: porch opens");
        Assert.Equal(1, porch.Seeds);
    }

    public static TheoryData<int[], double, double, double> RoomOpenings => new()
    {
        // the level at which the kitchen opened in each seed -> median, lowest, highest
        { new[] { 3 }, 3, 3, 3 },
        { new[] { 2, 4, 3 }, 3, 2, 4 },
        { new[] { 4, 1, 4, 2 }, 3, 1, 4 },
    };

    [Theory]
    [MemberData(nameof(RoomOpenings))]
    public void A_room_opening_is_given_at_the_median_lowest_and_highest_level_over_the_seeds(int[] openedAt, double median, double low, double high)
    {
        var runs = openedAt.Select((at, seed) => Run(seed + 1, Enumerable.Range(1, 5)
            .Select(level => (10, 10, new[] { level >= at ? House("cottage", 500, "kitchen") : House("cottage", 100) })).ToArray())).ToList();
        var kitchen = Assert.Single(new EconomyReport(runs).Events);
        Assert.Equal("cottage: kitchen opens", kitchen.What);
        Assert.Equal(new Spread(median, low, high), kitchen.Level);
        Assert.Equal(openedAt.Length, kitchen.Seeds);
    }

    [Fact]
    public void A_house_not_finished_in_a_run_is_estimated_after_the_house_before_it_at_the_average_spending()
    {
        // run 1 finishes the cottage at level 2; run 2 has 400 of it left at 100 a level: 2 levels + 4 = 6
        var report = new EconomyReport(new[]
        {
            Run(1, (100, 100, new[] { House("cottage", 500), House("villa", 0) }), (100, 100, new[] { House("cottage", 1000), House("villa", 0) })),
            Run(2, (100, 100, new[] { House("cottage", 500), House("villa", 0) }), (100, 100, new[] { House("cottage", 600), House("villa", 0) })),
        });
        var cottage = report.Finishes.Single(f => f.House == "cottage");
        Assert.Equal(new Spread(4, 2, 6), cottage.Level);
        Assert.Equal(1, cottage.EstimatedSeeds);
        // the villa's 1000 follow: after level 2 in run 1 (12), after the cottage's 6 in run 2 (16)
        Assert.Equal(new Spread(14, 12, 16), report.Finishes.Single(f => f.House == "villa").Level);
        Assert.Contains(report.Events, e => e.What == "cottage finished" && e.Seeds == 1 && e.Level == new Spread(2, 2, 2));
    }
}
