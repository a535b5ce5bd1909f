using SkiaSharp;

namespace Economy;

/// <summary>A text on the chart and the rectangle it is drawn in.</summary>
public readonly record struct ChartLabel(string Text, LabelBox Box, int Colour);

/// <summary>Where everything on the chart goes, in pixels: the title lines, the data area, a numbered tag over each
/// event's line (stacked so none covers another), and the table of events below the axis.</summary>
public sealed record ChartPlan(int Width, int Height, LabelBox Data, ChartLabel[] Titles, ChartLabel[] Tags, ChartLabel[] Table);

/// <summary>Draws the report: money earned and spent per level on the left axis and each house's progress on the
/// right, each as the median line over a band from the lowest to the highest seed, and a numbered dashed line at
/// every room opening and house finish, with the numbers explained in a table under the chart.</summary>
public static class EconomyChart
{
    public const int MinWidth = 1400;
    private const float Margin = 80, TitleSize = 18, SubtitleSize = 14, TagSize = 12, TableSize = 13, Gap = 4;
    private const float TagHeight = 18, TableLine = 17, DataHeight = 520, AxisBelow = 50;

    private static readonly string[] HousePalette = { "#7A4FD6", "#2FA7A0", "#E08A1E", "#3B7DD8", "#B5446E" };
    private const string Earned = "#2E8B4F", Spent = "#FF5C8A", Text = "#333333";

    /// <summary>The colour of house <paramref name="index"/> (or the plain text colour for -1).</summary>
    private static string Colour(int index) => index < 0 ? Text : HousePalette[index % HousePalette.Length];

    public static ChartPlan Plan(EconomyReport report, Func<string, float, float> measure)
    {
        var titleTexts = new[]
        {
            $"Years Together economy: {report.Levels.Count} levels, {report.SeedsText}" + (report.Runs.Count > 1 ? " (lines: median, bands: lowest to highest)" : ""),
            "levels to finish: " + string.Join(" · ", report.Finishes.Select(f => $"{f.House} {report.FinishText(f)}")),
        };
        var tableTexts = report.Events.Select((e, i) => $"{i + 1}  {report.EventText(e)}").ToArray();
        float widest = titleTexts.Select((t, i) => measure(t, i == 0 ? TitleSize : SubtitleSize)).Concat(tableTexts.Select(t => measure(t, TableSize)))
            .DefaultIfEmpty(0).Max();
        int width = (int)Math.Max(MinWidth, Math.Ceiling(widest + 2 * Margin));

        var titles = new ChartLabel[titleTexts.Length];
        float y = 10;
        for (int i = 0; i < titleTexts.Length; i++)
        {
            float size = i == 0 ? TitleSize : SubtitleSize;
            titles[i] = new ChartLabel(titleTexts[i], new LabelBox(Margin, y, measure(titleTexts[i], size), size * 1.4f), -1);
            y += size * 1.4f + Gap;
        }

        float left = Margin, right = width - Margin, tagsTop = y + 2 * Gap;
        int count = Math.Max(1, report.Levels.Count);
        var anchors = report.Events.Select(e => LevelX(e.Level.Median, count, left, right)).ToArray();
        var tagTexts = report.Events.Select((_, i) => (i + 1).ToString()).ToArray();
        var spans = report.Events.Select(e => (LevelX(e.Level.Low, count, left, right), LevelX(e.Level.High, count, left, right))).ToArray();
        var tagBoxes = LabelLayout.Stack(anchors, tagTexts.Select(t => measure(t, TagSize) + 8).ToArray(), spans, TagHeight, left, right, tagsTop, Gap);
        var tags = tagTexts.Select((t, i) => new ChartLabel(t, tagBoxes[i], HouseOf(report, report.Events[i]))).ToArray();

        float dataTop = LabelLayout.Bottom(tagBoxes, tagsTop) + 3 * Gap;
        var data = new LabelBox(left, dataTop, right - left, DataHeight);
        var tableBoxes = LabelLayout.Table(tableTexts.Select(t => measure(t, TableSize)).ToArray(), TableLine, left, right, data.Bottom + AxisBelow + 2 * Gap, Gap);
        var table = tableTexts.Select((t, i) => new ChartLabel(t, tableBoxes[i], HouseOf(report, report.Events[i]))).ToArray();
        int height = (int)Math.Ceiling(LabelLayout.Bottom(tableBoxes, data.Bottom + AxisBelow) + 2 * Gap);
        return new ChartPlan(width, height, data, titles, tags, table);
    }

    /// <summary>The x of level <paramref name="level"/> when levels 1 to <paramref name="count"/> span the data area
    /// with half a level to spare on each side.</summary>
    public static float LevelX(double level, int count, float left, float right) => (float)(left + (level - 0.5) / count * (right - left));

    private static int HouseOf(EconomyReport report, EventSpread e) => report.Houses.FindIndex(h => e.What.StartsWith(h, StringComparison.Ordinal));

    public static void Save(EconomyReport report, string path)
    {
        using var typeface = SKTypeface.FromFamilyName(ScottPlot.Fonts.Default) ?? SKTypeface.Default;
        float Measure(string text, float size)
        {
            using var font = new SKFont(typeface, size);
            return font.MeasureText(text);
        }
        var plan = Plan(report, Measure);
        var plot = Draw(report, plan);

        using var surface = SKSurface.Create(new SKImageInfo(plan.Width, plan.Height));
        var canvas = surface.Canvas;
        canvas.Clear(SKColors.White);
        plot.Render(canvas, plan.Width, (int)(plan.Data.Bottom + AxisBelow));
        DrawEvents(canvas, report, plan, typeface);
        foreach (var (label, i) in plan.Titles.Select((l, i) => (l, i))) Write(canvas, typeface, label, i == 0 ? TitleSize : SubtitleSize);
        foreach (var label in plan.Table) Write(canvas, typeface, label, TableSize);
        using var image = surface.Snapshot();
        using var png = image.Encode(SKEncodedImageFormat.Png, 100);
        using var file = File.Create(path);
        png.SaveTo(file);
    }

    private static ScottPlot.Plot Draw(EconomyReport report, ChartPlan plan)
    {
        var plot = new ScottPlot.Plot();
        var levels = report.Levels.Select(l => (double)l.Level).ToArray();
        bool bands = report.Runs.Count > 1;

        // spent goes first and wide, earned on top and thin: when the bot spends all it earns, both stay in sight
        foreach (var (name, hex, width, pick) in new (string, string, float, Func<LevelSpread, Spread>)[]
                 { ("spent", Spent, 6, l => l.Spent), ("earned", Earned, 2, l => l.Earned) })
        {
            var spreads = report.Levels.Select(pick).ToArray();
            Line(plot, levels, spreads, name, ScottPlot.Color.FromHex(hex), width, bands, plot.Axes.Left);
        }
        plot.Axes.Left.Label.Text = "money per level";

        var right = plot.Axes.Right;
        for (int h = 0; h < report.Houses.Count; h++)
        {
            var name = report.Houses[h];
            var spreads = report.Levels.Select(l => l.Progress.TryGetValue(name, out var p) ? p : new Spread(0, 0, 0)).ToArray();
            Line(plot, levels, spreads, name + " %", ScottPlot.Color.FromHex(Colour(h)), 3, bands, right);
        }
        right.Label.Text = "house paid (%)";

        double top = report.Levels.Count == 0 ? 1 : report.Levels.Max(l => Math.Max(l.Earned.High, l.Spent.High));
        plot.Axes.SetLimitsX(0.5, Math.Max(1, report.Levels.Count) + 0.5);
        plot.Axes.SetLimitsY(0, top * 1.25, plot.Axes.Left);
        plot.Axes.SetLimitsY(0, 105, right);
        plot.Axes.Bottom.Label.Text = "level";
        plot.ShowLegend(ScottPlot.Alignment.UpperLeft);
        plot.Layout.Fixed(new ScottPlot.PixelPadding(plan.Data.Left, plan.Width - plan.Data.Right, AxisBelow, plan.Data.Top));
        return plot;
    }

    private static void Line(ScottPlot.Plot plot, double[] xs, Spread[] spreads, string name, ScottPlot.Color colour, float width,
        bool band, ScottPlot.IYAxis axis)
    {
        if (band)
        {
            var fill = plot.Add.FillY(xs, spreads.Select(s => s.Low).ToArray(), spreads.Select(s => s.High).ToArray());
            fill.FillStyle.Color = colour.WithAlpha(0.18);
            fill.LineStyle.Width = 0;
            fill.Axes.YAxis = axis;
        }
        var line = plot.Add.Scatter(xs, spreads.Select(s => s.Median).ToArray());
        line.LegendText = name;
        line.Color = width > 4 ? colour.WithAlpha(0.6) : colour;
        line.LineWidth = width;
        line.MarkerSize = width > 4 ? 0 : 4;
        line.Axes.YAxis = axis;
    }

    /// <summary>Each event's dashed line from its tag down through the data, a bar through the tag over the levels it
    /// came at across the seeds, and the tag itself on top.</summary>
    private static void DrawEvents(SKCanvas canvas, EconomyReport report, ChartPlan plan, SKTypeface typeface)
    {
        int count = Math.Max(1, report.Levels.Count);
        using var dash = new SKPaint { Color = SKColor.Parse("#C9A06A").WithAlpha(190), StrokeWidth = 1.2f, IsAntialias = true,
            PathEffect = SKPathEffect.CreateDash(new[] { 5f, 4f }, 0) };
        using var range = new SKPaint { StrokeWidth = 4, IsAntialias = true, StrokeCap = SKStrokeCap.Round };
        using var fill = new SKPaint { Color = SKColors.White, IsAntialias = true };
        using var border = new SKPaint { Style = SKPaintStyle.Stroke, StrokeWidth = 1.5f, IsAntialias = true };
        for (int i = 0; i < plan.Tags.Length; i++)
        {
            var e = report.Events[i];
            var box = plan.Tags[i].Box;
            float x = LevelX(e.Level.Median, count, plan.Data.Left, plan.Data.Right);
            canvas.DrawLine(x, box.Bottom, x, plan.Data.Bottom, dash);
            range.Color = SKColor.Parse(Colour(plan.Tags[i].Colour)).WithAlpha(110);
            float low = LevelX(e.Level.Low, count, plan.Data.Left, plan.Data.Right), high = LevelX(e.Level.High, count, plan.Data.Left, plan.Data.Right);
            float mid = box.Top + box.Height / 2;
            if (high > low) canvas.DrawLine(low, mid, high, mid, range);
        }
        foreach (var tag in plan.Tags)
        {
            var rect = new SKRect(tag.Box.Left, tag.Box.Top, tag.Box.Right, tag.Box.Bottom);
            canvas.DrawRoundRect(rect, 4, 4, fill);
            border.Color = SKColor.Parse(Colour(tag.Colour));
            canvas.DrawRoundRect(rect, 4, 4, border);
            using var font = new SKFont(typeface, TagSize);
            using var ink = new SKPaint { Color = SKColor.Parse(Colour(tag.Colour)), IsAntialias = true };
            canvas.DrawText(tag.Text, rect.MidX, Baseline(tag.Box, TagSize), SKTextAlign.Center, font, ink);
        }
    }

    private static void Write(SKCanvas canvas, SKTypeface typeface, ChartLabel label, float size)
    {
        using var font = new SKFont(typeface, size);
        using var ink = new SKPaint { Color = SKColor.Parse(Colour(label.Colour)), IsAntialias = true };
        canvas.DrawText(label.Text, label.Box.Left, Baseline(label.Box, size), SKTextAlign.Left, font, ink);
    }

    private static float Baseline(LabelBox box, float size) => box.Top + box.Height / 2 + size * 0.36f;
}
