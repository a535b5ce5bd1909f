using System.Diagnostics;

namespace Engine.Raylib;

/// <summary>The game's fonts: DejaVu Sans Bold at a large and a small size (Raylib's own font when it is missing),
/// with the code points the game writes, and allocation-free measuring and drawing of parts of strings.</summary>
internal static unsafe class Fonts
{
    private const int LargeSize = 72, SmallSize = 32;
    /// <summary>Below this many pixels on screen the small font looks sharper.</summary>
    private const float SmallBelowPixels = 40f;
    private const string Symbols = "×•♥★✓✕…€°←→↑↓♪·";
    private const int LookupSize = 0x2800;

    /// <summary>A loaded font with its code point to glyph table.</summary>
    internal sealed class Face
    {
        public Font font;
        public readonly int[] glyphs = new int[LookupSize];
    }

    private static readonly Face Large = new(), Small = new();
    private static bool _ownFonts;
    private static Task<string> _finding;
    private static readonly int[] Codepoints = new int[1024];

    /// <summary>The font file in use, or null for Raylib's built-in font.</summary>
    public static string path { get; private set; }

    /// <summary>Starts looking for the font file on a worker thread, so that asking fontconfig overlaps opening the window.</summary>
    public static void BeginFinding() => _finding ??= Task.Run(FindFont);

    public static void Initialize()
    {
        BeginFinding();
        path = _finding.GetAwaiter().GetResult();
        _finding = null;
        if (path != null)
        {
            var points = new List<int>();
            for (int c = 32; c < 127; c++) points.Add(c);
            foreach (char c in Symbols) points.Add(c);
            var array = points.ToArray();
            Large.font = LoadFontEx(path, LargeSize, array, array.Length);
            Small.font = LoadFontEx(path, SmallSize, array, array.Length);
            _ownFonts = IsFontValid(Large.font) && IsFontValid(Small.font);
        }
        if (!_ownFonts)
        {
            if (path != null) Debug.LogWarning($"could not load the font '{path}'; using Raylib's built-in font");
            path = null;
            Large.font = Small.font = GetFontDefault();
        }
        foreach (var face in new[] { Large, Small })
        {
            SetTextureFilter(face.font.Texture, TextureFilter.Bilinear);
            FillLookup(face);
        }
    }

    // what GetGlyphIndex answers for every code point, in one pass over the glyphs: the first glyph of a code
    // point, and '?' for the code points the font lacks
    private static void FillLookup(Face face)
    {
        var font = face.font;
        Array.Fill(face.glyphs, GetGlyphIndex(font, '?'));
        for (int g = font.GlyphCount - 1; g >= 0; g--)
        {
            int c = font.Glyphs[g].Value;
            if (c >= 0 && c < LookupSize) face.glyphs[c] = g;
        }
    }

    public static void Shutdown()
    {
        if (!_ownFonts) return;
        UnloadFont(Large.font);
        UnloadFont(Small.font);
        _ownFonts = false;
    }

    /// <summary>The font that draws best at <paramref name="pixels"/> pixels high on screen.</summary>
    public static Face Pick(float pixels) => pixels < SmallBelowPixels ? Small : Large;

    /// <summary>Width of <paramref name="text"/>[start, start + length) at <paramref name="size"/> units high.</summary>
    public static float Measure(Face face, string text, int start, int length, float size)
    {
        var font = face.font;
        float scale = size / font.BaseSize, width = 0f;
        for (int i = start; i < start + length; i++)
        {
            int g = text[i] < LookupSize ? face.glyphs[text[i]] : face.glyphs['?'];
            int advance = font.Glyphs[g].AdvanceX;
            width += advance != 0 ? advance : font.Recs[g].Width;
        }
        return width * scale;
    }

    /// <summary>Draws <paramref name="text"/>[start, start + length) with its top left at <paramref name="position"/>.</summary>
    public static void Draw(Face face, string text, int start, int length, Vector2 position, float size, RlColor color)
    {
        int n = Math.Min(length, Codepoints.Length);
        for (int i = 0; i < n; i++) Codepoints[i] = text[start + i];
        fixed (int* cp = Codepoints) DrawTextCodepoints(face.font, cp, n, position, size, 0f, color);
        Renderer.recorder?.Text(face.font, Codepoints.AsSpan(0, n), position, size, color);
    }

    private static string FindFont()
    {
        const string Known = "/usr/share/fonts/truetype/dejavu/DejaVuSans-Bold.ttf";
        try
        {
            var start = new ProcessStartInfo("fc-match") { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
            start.ArgumentList.Add("-f");
            start.ArgumentList.Add("%{file}");
            start.ArgumentList.Add("DejaVu Sans:bold");
            using var process = Process.Start(start);
            string found = process?.StandardOutput.ReadToEnd().Trim();
            process?.WaitForExit(3000);
            if (!string.IsNullOrEmpty(found) && File.Exists(found)) return found;
        }
        catch (System.ComponentModel.Win32Exception)
        {
            // no fontconfig on this machine: try the usual place
        }
        return File.Exists(Known) ? Known : null;
    }
}
