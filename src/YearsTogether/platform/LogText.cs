using System.Globalization;
using System.Text;

namespace YearsTogether;

/// <summary>Makes text that came from a file or the command line safe to put in a log line: control characters are
/// written as escapes, so a value cannot start a line of its own, and quoted values are cut short.</summary>
public static class LogText
{
    /// <summary>How many characters of a quoted value a message shows.</summary>
    public const int QuotedLength = 40;

    /// <summary><paramref name="value"/> in double quotes, escaped and cut to <see cref="QuotedLength"/> characters.</summary>
    public static string Quote(string value)
    {
        value ??= "";
        var shown = value.Length > QuotedLength ? value[..(QuotedLength - 3)] : value;
        return "\"" + Escape(shown) + (shown.Length < value.Length ? "...\"" : "\"");
    }

    /// <summary><paramref name="text"/> with every control character written as an escape (\n, \t, \u001b ...).</summary>
    public static string Escape(string text)
    {
        if (text is null || !HasControl(text)) return text;
        var b = new StringBuilder(text.Length + 16);
        foreach (char c in text)
        {
            switch (c)
            {
                case '\n': b.Append("\\n"); break;
                case '\r': b.Append("\\r"); break;
                case '\t': b.Append("\\t"); break;
                default:
                    if (char.IsControl(c)) b.Append("\\u").Append(((int)c).ToString("x4", CultureInfo.InvariantCulture));
                    else b.Append(c);
                    break;
            }
        }
        return b.ToString();
    }

    private static bool HasControl(string text)
    {
        foreach (char c in text)
            if (char.IsControl(c)) return true;
        return false;
    }
}
