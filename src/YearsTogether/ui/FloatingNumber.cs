using System.Globalization;

namespace YearsTogether;

/// <summary>The words that rise from a hit: the change to the bar in years with its sign ("+0.5 YEARS",
/// "-1 YEAR"), green for a gain and red for a loss, so the colour is never the only cue. A capsule changes nothing
/// and just says "POP!". Texts are made once per value and kept, so repeated hits format nothing.</summary>
public static class FloatingNumber
{
    public const string CapsuleText = "POP!";

    public static readonly Color Gain = new(0.45f, 1f, 0.4f, 1f);
    public static readonly Color Loss = new(1f, 0.36f, 0.33f, 1f);
    public static readonly Color Neutral = new(1f, 0.86f, 0.35f, 1f);

    // by the signed change in hundredths of a year
    private static readonly Dictionary<int, string> Texts = new();

    /// <summary>True for the kinds that take time away.</summary>
    public static bool IsLoss(HitKind kind) => kind is HitKind.RedGate or HitKind.PersonStronger or HitKind.BrokenHeart;

    /// <summary>The text for a hit of <paramref name="kind"/> worth <paramref name="years"/> (its size; the kind
    /// gives the sign). Values show to two decimals at most, and never as zero.</summary>
    public static string Text(HitKind kind, float years)
    {
        if (kind == HitKind.Capsule) return CapsuleText;
        int hundredths = Math.Max(1, (int)MathF.Round(MathF.Abs(years) * 100f, MidpointRounding.AwayFromZero));
        int key = IsLoss(kind) ? -hundredths : hundredths;
        if (!Texts.TryGetValue(key, out var text))
        {
            string number = (hundredths / 100f).ToString("0.##", CultureInfo.InvariantCulture);
            text = (key < 0 ? "-" : "+") + number + (hundredths == 100 ? " YEAR" : " YEARS");
            Texts[key] = text;
        }
        return text;
    }

    /// <summary>The colour of a hit's text.</summary>
    public static Color ColorOf(HitKind kind) => kind == HitKind.Capsule ? Neutral : IsLoss(kind) ? Loss : Gain;
}
