using Engine.Raylib;

namespace YearsTogether.Tests.Packaging;

/// <summary>The game's icon, painted with the interface's sprite painter in the game's colours: the couple hand in
/// hand on a green hill before a big heart, on a sky that warms to pink. Drawn on a 256-unit square and scaled, so
/// every size is the same picture; the dark outlines the figures wear in the game keep it readable at 64 px.</summary>
internal static class IconArt
{
    private const float Design = 256f;
    private const float Outline = 5f;

    public static byte[] Paint(int size)
    {
        var painter = new SpritePainter(size, size, Palette.Sky);
        float k = size / Design;
        // shapes are written in design units; the painter's one-pixel smoothing stays one pixel at every size
        void Fill(Func<Vector2, float> shape, Color color) => painter.Fill(p => shape(p / k) * k, color);
        void Outlined(Func<Vector2, float> shape, Color color)
        {
            Fill(p => shape(p) - Outline, Palette.Ink);
            Fill(shape, color);
        }

        Func<Vector2, float> tile = p => Sdf.RoundBox(p, Vector2.Zero, new(122), 46);
        painter.Paint(p => tile(p / k) * k, (p, _) => Color.Lerp(Palette.WinGlow, Palette.Sky, Math.Clamp((p.Y / k + 60f) / 160f, 0f, 1f)));
        Fill(p => MathF.Max(tile(p), Sdf.Circle(p, new(0, -318), 250)), Palette.Grass);

        Outlined(p => Sdf.Heart(p, new(0, -58), 150), Palette.Rose);
        Fill(p => Sdf.Circle(p, new(-44, 74), 13), new Color(1, 1, 1, 0.45f));

        // her, on the left as in the game: long auburn hair behind the head, a red dress
        Outlined(p => MathF.Min(Sdf.Segment(p, new(-30, -72), new(-30, -104), 6), Sdf.Segment(p, new(-50, -72), new(-50, -104), 6)), Palette.SkinWarm);
        Outlined(p => Sdf.Triangle(p, new(-40, -6), new(-10, -82), new(-70, -82)) - 6f, Palette.DressRed);
        Outlined(p => MathF.Min(Sdf.Circle(p, new(-40, 20), 27), Sdf.RoundBox(p, new(-40, 0), new(27, 20), 10)), Palette.HairAuburn);
        Fill(p => Sdf.Circle(p, new(-40, 18), 21), Palette.SkinWarm);
        Fill(p => MathF.Max(Sdf.Circle(p, new(-40, 24), 23), 28f - p.Y), Palette.HairAuburn);

        // him, on the right: short brown hair, denim shirt, navy trousers
        Outlined(p => MathF.Min(Sdf.Segment(p, new(50, -60), new(50, -104), 7), Sdf.Segment(p, new(30, -60), new(30, -104), 7)), Palette.Navy);
        Outlined(p => Sdf.RoundBox(p, new(40, -34), new(24, 30), 12), Palette.Denim);
        Outlined(p => Sdf.Circle(p, new(40, 20), 24), Palette.SkinFair);
        Fill(p => MathF.Max(Sdf.Circle(p, new(40, 24), 24), 30f - p.Y), Palette.HairBrown);

        // hand in hand
        Outlined(p => Sdf.Segment(p, new(-18, -44), new(18, -44), 6), Palette.SkinFair);
        foreach (float x in (ReadOnlySpan<float>)[-48, -32, 32, 48])
            Fill(p => Sdf.Circle(p, new(x, 18), 3.2f), Palette.Eye);
        Fill(p => MathF.Max(Sdf.Ring(p, new(40, 12), 9, 2.2f), p.Y - 10f), Palette.Eye);
        Fill(p => MathF.Max(Sdf.Ring(p, new(-40, 10), 9, 2.2f), p.Y - 8f), Palette.Eye);

        // nothing outside the rounded tile
        painter.Erase(p => -tile(p / k) * k);
        return painter.ToBytes();
    }
}
