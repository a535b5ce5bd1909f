using System.Globalization;

namespace Engine;

/// <summary>What a label shows: a string, or characters written into a buffer the label keeps, so a number that
/// changes every frame is shown without a new string each time. A string is made from the buffer only when asked for.</summary>
public struct ShownText
{
    private string _text;
    private char[] _chars;
    private int _length;

    /// <summary>A label showing <paramref name="text"/>.</summary>
    public ShownText(string text) { _text = text ?? ""; _chars = null; _length = 0; }

    /// <summary>The characters shown, without making a string.</summary>
    public readonly ReadOnlySpan<char> Chars => _text != null ? _text.AsSpan() : _chars.AsSpan(0, _length);

    /// <summary>The text shown, as a string (made once after each change written into the buffer).</summary>
    public string Text
    {
        get => _text ??= new string(_chars, 0, _length);
        set => _text = value ?? "";
    }

    /// <summary>Shows <paramref name="chars"/>, copied into the label's own buffer.</summary>
    public void Set(ReadOnlySpan<char> chars)
    {
        if (_text != null && chars.SequenceEqual(_text)) return;
        if (_chars == null || _chars.Length < chars.Length) _chars = new char[Math.Max(16, chars.Length)];
        chars.CopyTo(_chars);
        _length = chars.Length;
        _text = null;
    }

    // room for two whole numbers and a short word
    private const int MaxNumbersChars = 80;

    /// <summary>Shows a whole number, or two joined by <paramref name="between"/> ("40/120").</summary>
    public void SetNumbers(long first, char between = '\0', long second = 0)
    {
        Span<char> chars = stackalloc char[MaxNumbersChars];
        int length = Write(chars, first);
        if (between != '\0')
        {
            chars[length++] = between;
            length += Write(chars[length..], second);
        }
        Set(chars[..length]);
    }

    /// <summary>Shows a whole number between <paramref name="before"/> and <paramref name="after"/> ("+5",
    /// "33% UNLOCKED").</summary>
    public void SetNumber(long value, string after = "", string before = "")
    {
        Span<char> chars = stackalloc char[MaxNumbersChars];
        int length = Copy(chars, before);
        length += Write(chars[length..], value);
        length += Copy(chars[length..], after);
        Set(chars[..length]);
    }

    // as much of the text as fits
    private static int Copy(Span<char> into, string text)
    {
        var part = text.AsSpan(0, Math.Min(text.Length, into.Length));
        part.CopyTo(into);
        return part.Length;
    }

    private static int Write(Span<char> into, long value)
    {
        value.TryFormat(into, out int length, default, CultureInfo.InvariantCulture);
        return length;
    }

    /// <summary>A copy must not write into the original's buffer.</summary>
    internal void Detach()
    {
        if (_text == null) _text = new string(_chars, 0, _length);
        _chars = null;
        _length = 0;
    }
}
