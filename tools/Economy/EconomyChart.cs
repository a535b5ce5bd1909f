namespace Economy;

/// <summary>Draws the report: money earned and spent per level as bars on the left axis, each house's progress as a
/// line on the right axis, and a marker at every room opening and house finish.</summary>
public static class EconomyChart
{
    public static void Save(EconomyReport report, string path)
    {
        var plot = new ScottPlot.Plot();
        var levels = report.rows.Select(r => (double)r.level).ToArray();

        var earned = plot.Add.Scatter(levels, report.rows.Select(r => (double)r.earned).ToArray());
        earned.LegendText = "earned";
        earned.Color = ScottPlot.Color.FromHex("#3E9E5C");
        earned.LineWidth = 2;
        var spent = plot.Add.Scatter(levels, report.rows.Select(r => (double)r.spent).ToArray());
        spent.LegendText = "spent";
        spent.Color = ScottPlot.Color.FromHex("#FF5C8A");
        spent.LineWidth = 2;
        plot.Axes.Left.Label.Text = "money per level";

        var right = plot.Axes.Right;
        foreach (var (progress, name, hex) in new[] { (report.firstProgress, "first house %", "#7A4FD6"), (report.secondProgress, "second house %", "#2FA7A0") })
        {
            var line = plot.Add.Scatter(levels, progress.Select(p => p * 100).ToArray());
            line.LegendText = name;
            line.Color = ScottPlot.Color.FromHex(hex);
            line.LineWidth = 3;
            line.MarkerSize = 0;
            line.Axes.YAxis = right;
        }
        right.Label.Text = "house paid (%)";

        foreach (var (level, what) in report.events)
        {
            var mark = plot.Add.VerticalLine(level);
            mark.Color = ScottPlot.Color.FromHex("#C9A06A").WithAlpha(0.7);
            mark.LinePattern = ScottPlot.LinePattern.Dashed;
            mark.Text = what;
            mark.LabelRotation = -90;
            mark.LabelFontSize = 10;
        }

        var (one, oneEstimated) = report.FirstHouseDone();
        double top = report.rows.Count == 0 ? 1 : report.rows.Max(r => Math.Max(r.earned, r.spent));
        plot.Axes.SetLimitsY(0, top * 1.25, plot.Axes.Left);
        plot.Axes.SetLimitsY(0, 105, right);
        plot.Title($"Years Together economy: {report.rows.Count} levels, first house {(oneEstimated ? "~" : "at ")}{one:0} levels");
        plot.Axes.Bottom.Label.Text = "level";
        plot.ShowLegend(ScottPlot.Alignment.UpperLeft);
        plot.SavePng(path, 1400, 800);
    }
}
