using Engine.Raylib;

namespace YearsTogether.Tests.Render;

/// <summary>The shipped font's distance-field atlas, built once for the class (no window needed).</summary>
public sealed class ShippedFont
{
    internal readonly SdfFont Font = SdfFont.Build(GameFonts.Display, Fonts.Codepoints());
}

public class SdfFontTests(ShippedFont shipped) : IClassFixture<ShippedFont>
{
    private readonly SdfFont _font = shipped.Font;

    private byte At(in SdfFont.Glyph g, float u, float v) =>
        _font.Pixels[(int)(g.Source.Y + g.Source.Height * v) * _font.Width + (int)(g.Source.X + g.Source.Width * u)];

    private byte Pixel(in SdfFont.Glyph g, int x, int y) => _font.Pixels[(int)(g.Source.Y + y) * _font.Width + (int)g.Source.X + x];

    private bool Inked(in SdfFont.Glyph g, int x, int y) => Pixel(g, x, y) > 128;

    // each atlas row the glyph's ink crosses, top to bottom: how wide the ink is and in how many stretches
    private List<(int width, int stretches)> InkRows(in SdfFont.Glyph g)
    {
        var rows = new List<(int width, int stretches)>();
        for (int y = 0; y < g.Source.Height; y++)
        {
            int width = 0, stretches = 0;
            bool was = false;
            for (int x = 0; x < g.Source.Width; x++)
            {
                bool inked = Inked(g, x, y);
                if (inked) width++;
                if (inked && !was) stretches++;
                was = inked;
            }
            if (width > 0) rows.Add((width, stretches));
        }
        return rows;
    }

    // the glyph's ink on the line, in atlas pixels from the pen at the line's top
    private (float left, float top, float right, float bottom) InkOnLine(in SdfFont.Glyph g)
    {
        int left = int.MaxValue, top = int.MaxValue, right = -1, bottom = -1;
        for (int y = 0; y < g.Source.Height; y++)
        for (int x = 0; x < g.Source.Width; x++)
            if (Inked(g, x, y))
            {
                left = Math.Min(left, x);
                right = Math.Max(right, x + 1);
                top = Math.Min(top, y);
                bottom = Math.Max(bottom, y + 1);
            }
        return (g.Offset.X + left, g.Offset.Y + top, g.Offset.X + right, g.Offset.Y + bottom);
    }

    // whether any ink lies in the part of the sign's em box given in ems from the pen at the box's top left
    private bool InkWithin(in SdfFont.Glyph g, float x0, float y0, float x1, float y1)
    {
        for (float y = y0; y < y1; y += 1f / SdfFont.BaseSize)
        for (float x = x0; x < x1; x += 1f / SdfFont.BaseSize)
            if (Inked(g, (int)(x * SdfFont.BaseSize - g.Offset.X), (int)(y * SdfFont.BaseSize - g.Offset.Y))) return true;
        return false;
    }

    // every sign the game's texts use has a glyph of its own (the font's, or one drawn for it)
    [Theory]
    [InlineData("ABCXYZabcxyz0123456789")]
    [InlineData("+-.,!:%'\"()/")]
    [InlineData("−–—‘’“”…•€×°·±π")]
    [InlineData("✓✕♥★●○")]
    [InlineData("éüñçÅ")]
    public void The_signs_the_game_writes_have_their_own_glyphs(string signs)
    {
        int fallback = _font.Table['?'];
        foreach (char c in signs)
        {
            Assert.NotEqual(fallback, _font.Table[c]);
            Assert.True(_font.For(c).Ink, $"'{c}' has nothing to draw");
            Assert.True(_font.For(c).Advance > 0f, $"'{c}' does not advance the pen");
        }
    }

    [Theory]
    [InlineData('\u4E2D')] // not in the font
    [InlineData('\u05D0')] // in the table's range, not in the font
    [InlineData('\u2800')] // past the table
    [InlineData('\uFFFF')]
    public void A_sign_the_font_lacks_draws_as_a_question_mark(char c)
    {
        Assert.Equal(_font.For('?').Source, _font.For(c).Source);
    }

    [Fact]
    public void A_space_advances_the_pen_and_draws_nothing()
    {
        Assert.False(_font.For(' ').Ink);
        Assert.True(_font.For(' ').Advance > 0f);
    }

    [Fact]
    public void Glyph_distances_are_inside_on_the_stroke_and_outside_in_the_padding()
    {
        var l = _font.For('l');
        Assert.True(At(l, 0.5f, 0.5f) > 140, "the middle of the l's stroke is inside");
        Assert.Equal(0, At(l, 0.02f, 0.02f));
        var o = _font.For('O');
        Assert.True(At(o, 0.5f, 0.5f) < 128, "the hole of the O is outside");
        var check = _font.For('✓');
        Assert.True(At(check, 0.02f, 0.02f) < 64);
    }

    [Fact]
    public void Text_is_as_wide_as_its_glyphs_advances()
    {
        float w = _font.Measure("W", 0, 1);
        Assert.InRange(w, 0.5f, 1.2f);
        Assert.Equal(2f * w, _font.Measure("WW", 0, 2), 4);
        Assert.Equal(_font.Measure("ab", 0, 2), _font.Measure("xaby", 1, 2), 4);
        Assert.True(_font.Measure("iii", 0, 3) < _font.Measure("mmm", 0, 3));
    }

    [Fact]
    public void The_atlas_holds_every_glyph_without_overlap()
    {
        var glyphs = _font.Glyphs;
        for (int i = 0; i < glyphs.Length; i++)
        {
            var a = glyphs[i].Source;
            Assert.True(a.X >= 0 && a.Y >= 0 && a.X + a.Width <= _font.Width && a.Y + a.Height <= _font.Height);
            for (int k = i + 1; k < glyphs.Length; k++)
            {
                var b = glyphs[k].Source;
                bool apart = a.X + a.Width <= b.X || b.X + b.Width <= a.X || a.Y + a.Height <= b.Y || b.Y + b.Height <= a.Y;
                Assert.True(apart, $"glyphs {i} and {k} overlap");
            }
        }
    }

    // the signs drawn for the font sit in a line of text as its letters do, neither crowding nor gaping
    [Theory]
    [InlineData('✓')]
    [InlineData('✕')]
    [InlineData('♥')]
    [InlineData('★')]
    [InlineData('●')]
    [InlineData('○')]
    public void A_drawn_sign_advances_about_as_far_as_a_letter(char sign)
    {
        float share = _font.For(sign).Advance / _font.For('O').Advance;
        Assert.InRange(share, 0.6f, 1.5f);
    }

    [Fact]
    public void The_heart_stands_on_its_point_with_its_two_lobes_on_top()
    {
        var rows = InkRows(_font.For('♥'));
        var nearTop = rows[rows.Count / 10];
        var upper = rows[rows.Count * 3 / 10];
        var nearFoot = rows[rows.Count * 9 / 10];
        Assert.Equal(2, nearTop.stretches);
        Assert.Equal(1, nearFoot.stretches);
        Assert.True(upper.width > 2 * nearFoot.width, $"the heart is {upper.width} wide near its top and {nearFoot.width} near its foot");
    }

    [Fact]
    public void The_star_stands_on_two_legs_with_one_point_up()
    {
        var rows = InkRows(_font.For('★'));
        Assert.Equal(1, rows[rows.Count / 20].stretches);
        Assert.Equal(2, rows[rows.Count * 19 / 20].stretches);
    }

    // the tick's short stroke comes down from the left, its long one goes up to the right; the cross reaches all corners
    [Theory]
    [InlineData('✓', 0.05f, 0.4f, 0.3f, 0.65f)]
    [InlineData('✓', 0.55f, 0.15f, 0.8f, 0.4f)]
    [InlineData('✕', 0.1f, 0.15f, 0.3f, 0.35f)]
    [InlineData('✕', 0.5f, 0.15f, 0.7f, 0.35f)]
    [InlineData('✕', 0.1f, 0.6f, 0.3f, 0.8f)]
    [InlineData('✕', 0.5f, 0.6f, 0.7f, 0.8f)]
    public void Each_stroke_of_a_drawn_sign_has_ink(char sign, float x0, float y0, float x1, float y1)
    {
        Assert.True(InkWithin(_font.For(sign), x0, y0, x1, y1), $"'{sign}' has no ink from ({x0}, {y0}) to ({x1}, {y1}) em");
    }

    // a drawn sign sits in the line where the capitals do, inside its own advance, so it neither rides high nor
    // runs into the next letter
    [Theory]
    [InlineData('✓')]
    [InlineData('✕')]
    [InlineData('♥')]
    [InlineData('★')]
    [InlineData('●')]
    [InlineData('○')]
    [InlineData('O')]
    [InlineData('x')]
    public void A_sign_has_its_ink_on_the_line_and_inside_its_advance(char sign)
    {
        var capital = InkOnLine(_font.For('H'));
        float em = SdfFont.BaseSize;
        var ink = InkOnLine(_font.For(sign));
        Assert.InRange(ink.top, capital.top - 0.2f * em, capital.bottom);
        Assert.InRange(ink.bottom, capital.top, capital.bottom + 0.1f * em);
        Assert.InRange(ink.left, 0f, ink.right);
        Assert.InRange(ink.right, ink.left, _font.For(sign).Advance);
    }

    // the glyph's padding leaves the whole outline room: its outer pixels lie most of the way out
    [Fact]
    public void Every_glyph_is_padded_with_distance_to_spare()
    {
        foreach (var g in _font.Glyphs)
        {
            int w = (int)g.Source.Width, h = (int)g.Source.Height;
            for (int x = 0; x < w; x++)
                Assert.True(Pixel(g, x, 0) < 32 && Pixel(g, x, h - 1) < 32, $"the glyph at {g.Source} runs into its top or bottom edge");
            for (int y = 0; y < h; y++)
                Assert.True(Pixel(g, 0, y) < 32 && Pixel(g, w - 1, y) < 32, $"the glyph at {g.Source} runs into its left or right edge");
        }
    }

    // an outline is as wide as asked: across a stroke's edge the distance falls by one atlas pixel per pixel
    [Theory]
    [InlineData('l')]
    [InlineData('H')]
    [InlineData('●')]
    public void Distances_fall_off_one_pixel_per_atlas_pixel(char sign)
    {
        var g = _font.For(sign);
        int y = (int)g.Source.Height / 2, x = 0;
        while (!Inked(g, x, y)) x++;
        float step = 127f / SdfFont.Spread;
        for (int k = x - 4; k < x; k++) Assert.InRange(Pixel(g, k + 1, y) - Pixel(g, k, y), step - 2f, step + 2f);
    }

    // the smallest texture every GL 3.3 driver takes
    [Fact]
    public void The_atlas_fits_a_1024_pixel_texture()
    {
        Assert.InRange(_font.Width, 1, 1024);
        Assert.InRange(_font.Height, 1, 1024);
    }

    [Fact]
    public void A_file_that_is_missing_or_no_font_fails_with_a_message_naming_it()
    {
        using var dir = new TempDataFolder();
        Assert.ThrowsAny<IOException>(() => SdfFont.Build(dir.PathOf("none.ttf"), Fonts.Codepoints()));
        dir.Write("junk.ttf", "this is not a font");
        var junk = dir.PathOf("junk.ttf");
        var e = Assert.ThrowsAny<IOException>(() => SdfFont.Build(junk, Fonts.Codepoints()));
        Assert.Contains("junk.ttf", e.Message);
    }

    [Fact]
    public void Without_its_file_text_still_lays_out_as_boxes()
    {
        var boxes = SdfFont.Boxes();
        Assert.True(boxes.For('A').Ink);
        Assert.True(boxes.Measure("Hello", 0, 5) > 0f);
    }
}
