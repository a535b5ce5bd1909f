using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace YearsTogether;

/// <summary>Reads typed values out of JSON nodes from the game's files, saying plainly what is wrong with a bad one.</summary>
internal static class JsonValues
{
    /// <summary>Reads one typed value, or says why it cannot.</summary>
    public delegate bool Reader<T>(JsonNode node, out T value, out string problem);

    /// <summary>A whole number in the int range (4 and 4.0 both count).</summary>
    public static bool TryInt(JsonNode node, out int value, out string problem)
    {
        value = 0;
        if (!TryNumber(node, "an integer", out double d, out problem)) return false;
        if (d != Math.Floor(d)) problem = $"{Describe(node)}, not a whole number";
        else if (d < int.MinValue || d > int.MaxValue) problem = $"{Describe(node)}, outside the integer range";
        else
        {
            value = (int)d;
            return true;
        }
        return false;
    }

    /// <summary>A finite number in the float range.</summary>
    public static bool TryFloat(JsonNode node, out float value, out string problem)
    {
        value = 0f;
        if (!TryNumber(node, "a number", out double d, out problem)) return false;
        if (Math.Abs(d) > float.MaxValue)
        {
            problem = $"{Describe(node)}, outside the float range";
            return false;
        }
        value = (float)d;
        return true;
    }

    /// <summary>JSON true or false; numbers and strings do not count.</summary>
    public static bool TryBool(JsonNode node, out bool value, out string problem)
    {
        value = false;
        var kind = node?.GetValueKind() ?? JsonValueKind.Null;
        if (kind is JsonValueKind.True or JsonValueKind.False)
        {
            value = kind == JsonValueKind.True;
            problem = null;
            return true;
        }
        problem = $"{Describe(node)}, not true or false";
        return false;
    }

    /// <summary>A short description of a node for messages: "the string \"12\"", "the number 1e40", "an array".</summary>
    public static string Describe(JsonNode node) => (node?.GetValueKind() ?? JsonValueKind.Null) switch
    {
        JsonValueKind.String => $"the string {LogText.Quote(node.GetValue<string>())}",
        JsonValueKind.Number => $"the number {Cut(node.ToJsonString())}",
        JsonValueKind.True => "true",
        JsonValueKind.False => "false",
        JsonValueKind.Object => "an object",
        JsonValueKind.Array => "an array",
        _ => "null",
    };

    // a number's digits can run as long as a string
    private static string Cut(string raw) => raw.Length > LogText.QuotedLength ? raw[..(LogText.QuotedLength - 3)] + "..." : raw;

    private static bool TryNumber(JsonNode node, string wanted, out double value, out string problem)
    {
        value = 0;
        problem = null;
        if (node?.GetValueKind() != JsonValueKind.Number)
        {
            problem = $"{Describe(node)}, not {wanted}";
            return false;
        }
        // the parser reads an overlong exponent as infinity rather than failing
        if (!double.TryParse(node.ToJsonString(), NumberStyles.Float, CultureInfo.InvariantCulture, out value) || !double.IsFinite(value))
        {
            problem = $"{Describe(node)}, too large";
            return false;
        }
        return true;
    }
}
