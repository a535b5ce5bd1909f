using System.Globalization;

namespace Economy;

/// <summary>A figure over several seeds: its median, lowest and highest value.</summary>
public readonly record struct Spread(double Median, double Low, double High)
{
    /// <summary>The spread of <paramref name="values"/>; the median of an even count is the mean of the middle two.</summary>
    public static Spread Of(IReadOnlyCollection<double> values)
    {
        if (values.Count == 0) throw new ArgumentException("a spread needs at least one value", nameof(values));
        var sorted = values.Order().ToArray();
        int mid = sorted.Length / 2;
        double median = sorted.Length % 2 == 1 ? sorted[mid] : (sorted[mid - 1] + sorted[mid]) / 2;
        return new Spread(median, sorted[0], sorted[^1]);
    }

    /// <summary>"12" when every seed agrees, else "12 [10–14]", each figure written with <paramref name="format"/>.</summary>
    public string ToString(string format)
    {
        var c = CultureInfo.InvariantCulture;
        string m = Median.ToString(format, c);
        return Low == High ? m : $"{m} [{Low.ToString(format, c)}–{High.ToString(format, c)}]";
    }

    public override string ToString() => ToString("0");
}
