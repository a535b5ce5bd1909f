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

    // every sign the game's texts use has a glyph of its own (the font's, or one drawn for it)
    [Theory]
    [InlineData("ABCXYZabcxyz0123456789")]
    [InlineData("+-.,!:%'\"()/")]
    [InlineData("−×…·°±")]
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
        // each atlas row the heart's ink crosses, top to bottom: how wide the ink is and in how many stretches
        var heart = _font.For('♥');
        var rows = new List<(int width, int stretches)>();
        for (int y = 0; y < heart.Source.Height; y++)
        {
            int width = 0, stretches = 0;
            bool was = false;
            for (int x = 0; x < heart.Source.Width; x++)
            {
                bool inked = _font.Pixels[(int)(heart.Source.Y + y) * _font.Width + (int)heart.Source.X + x] > 128;
                if (inked) width++;
                if (inked && !was) stretches++;
                was = inked;
            }
            if (width > 0) rows.Add((width, stretches));
        }
        var nearTop = rows[rows.Count / 10];
        var upper = rows[rows.Count * 3 / 10];
        var nearFoot = rows[rows.Count * 9 / 10];
        Assert.Equal(2, nearTop.stretches);
        Assert.Equal(1, nearFoot.stretches);
        Assert.True(upper.width > 2 * nearFoot.width, $"the heart is {upper.width} wide near its top and {nearFoot.width} near its foot");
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
