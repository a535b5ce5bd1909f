namespace Bench;

/// <summary>Order statistics of a set of samples.</summary>
public static class Stats
{
    /// <summary>The value below which <paramref name="fraction"/> of the samples lie (nearest rank), NaN for none.</summary>
    public static double Percentile(List<double> samples, double fraction)
    {
        if (samples.Count == 0) return double.NaN;
        var sorted = samples.ToArray();
        Array.Sort(sorted);
        int rank = (int)Math.Ceiling(fraction * sorted.Length) - 1;
        return sorted[Math.Clamp(rank, 0, sorted.Length - 1)];
    }

    /// <summary>The middle sample.</summary>
    public static double Median(List<double> samples) => Percentile(samples, 0.5);

    /// <summary>Each sample of <paramref name="a"/> over the one of <paramref name="b"/> taken beside it (as many as
    /// both have).</summary>
    public static List<double> PairRatios(List<double> a, List<double> b)
    {
        var ratios = new List<double>(Math.Min(a.Count, b.Count));
        for (int i = 0; i < a.Count && i < b.Count; i++) ratios.Add(a[i] / b[i]);
        return ratios;
    }

    /// <summary>Rounds for the report: three significant figures, at least the units.</summary>
    public static double Round(double value)
    {
        if (double.IsNaN(value) || double.IsInfinity(value) || value == 0) return value;
        int digits = Math.Max(0, 2 - (int)Math.Floor(Math.Log10(Math.Abs(value))));
        return Math.Round(value, Math.Min(digits, 6));
    }

    /// <summary>A rounded figure for the report; null for a value that could not be measured.</summary>
    public static JsonNode Figure(double value) => double.IsFinite(value) ? JsonValue.Create(Round(value)) : null;

    /// <summary>Milliseconds in a <see cref="Stopwatch"/> timestamp difference.</summary>
    public static double Ms(long ticks) => ticks * 1000.0 / Stopwatch.Frequency;

    /// <summary>Microseconds in a <see cref="Stopwatch"/> timestamp difference.</summary>
    public static double Us(long ticks) => ticks * 1e6 / Stopwatch.Frequency;
}
