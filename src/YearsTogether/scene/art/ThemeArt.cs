namespace YearsTogether;

/// <summary>The themes' pictures: a portrait of the couple in each theme's clothes, in full colour for the shop and
/// the finished progress picture, and as a pale and a dark silhouette for the progress picture while it fills; plus
/// the turning rays behind it.</summary>
public static class ThemeArt
{
    /// <summary>Pixels each way of a portrait.</summary>
    public const int Size = 320;

    /// <summary>The turning rays behind the progress picture.</summary>
    public const string Rays = "themeRays";

    private static readonly Color Pale = new(1f, 1f, 1f, 0.9f), Dark = Palette.Ink;

    /// <summary>The full-colour portrait of a theme.</summary>
    public static string Normal(ThemeSlotBehaviour.ThemeKind theme) => "theme_" + theme;

    /// <summary>The pale silhouette of a theme's portrait.</summary>
    public static string White(ThemeSlotBehaviour.ThemeKind theme) => "theme_" + theme + "_white";

    /// <summary>The dark silhouette of a theme's portrait (also the shop's picture of a locked theme).</summary>
    public static string Black(ThemeSlotBehaviour.ThemeKind theme) => "theme_" + theme + "_black";

    // one row per theme: the portrait's colours and its accessories
    private sealed record Portrait(ThemeSlotBehaviour.ThemeKind Theme, Color Back, Color Rim, Color HerTop, Color HerHair, Color HerSkin,
        Color HisTop, Color HisHair, Color HisSkin, bool HerLongHair, Action<ArtLayers> Extras);

    private static readonly Vector2 Her = new(-52, 0), His = new(52, 0);

    private static readonly Portrait[] Portraits =
    {
        new(ThemeSlotBehaviour.ThemeKind.gothic, Color.Hex("3A2E48"), Palette.Silver, Palette.GothBlack, Palette.HairRaven, Palette.SkinFair,
            Palette.GothLace, Palette.HairRaven, Palette.SkinFair, true, a =>
            {
                a.Add(p => Sdf.RoundBox(p, Her + new Vector2(0, -44), new Vector2(20, 5), 4), Palette.GothWine);
                a.Add(p => Sdf.Circle(p, Her + new Vector2(0, -52), 5), Palette.Silver);
                a.Add(p => Sdf.Segment(p, His + new Vector2(-16, -58), His + new Vector2(0, -84), 2.5f), Palette.Silver);
                a.Add(p => Sdf.Segment(p, His + new Vector2(16, -58), His + new Vector2(0, -84), 2.5f), Palette.Silver);
                a.Add(p => Sdf.RoundBox(p, His + new Vector2(0, -90), new Vector2(5, 8), 2), Palette.Silver);
            }),
        new(ThemeSlotBehaviour.ThemeKind.royal, Color.Hex("F6E2B8"), Palette.Gold, Palette.RoyalBlue, Palette.HairBlonde, Palette.SkinFair,
            Palette.RoyalCrimson, Palette.HairBrown, Palette.SkinWarm, false, a =>
            {
                // his crown and sash, her tiara
                a.Add(p => MathF.Min(Sdf.RoundBox(p, His + new Vector2(0, 52), new Vector2(30, 8), 2),
                    MathF.Min(Sdf.Triangle(p, His + new Vector2(-30, 56), His + new Vector2(-18, 56), His + new Vector2(-26, 80)),
                    MathF.Min(Sdf.Triangle(p, His + new Vector2(-8, 56), His + new Vector2(8, 56), His + new Vector2(0, 86)),
                        Sdf.Triangle(p, His + new Vector2(18, 56), His + new Vector2(30, 56), His + new Vector2(26, 80))))), Palette.Gold);
                a.Add(p => Sdf.Circle(p, His + new Vector2(0, 52), 5), Palette.RoyalCrimson);
                a.Add(p => Sdf.Segment(p, His + new Vector2(-36, -56), His + new Vector2(30, -110), 8), Palette.RoyalBlue);
                a.Add(p => Sdf.Ring(p, Her + new Vector2(0, 12), 40, 3.5f) + MathF.Max(0f, 40f - (p.Y - Her.Y)), Palette.Gold);
                a.Add(p => Sdf.Circle(p, Her + new Vector2(0, 54), 6), Palette.RoyalCrimson);
            }),
        new(ThemeSlotBehaviour.ThemeKind.hippie, Color.Hex("FFE3B0"), Palette.HippieOrange, Palette.HippieTeal, Palette.HairAuburn, Palette.SkinTan,
            Palette.HippieMustard, Palette.HairBlonde, Palette.SkinWarm, true, a =>
            {
                Color[] petals = { Palette.HippiePink, Palette.Sun, Palette.TeeWhite, Palette.HippieOrange, Palette.Lavender };
                for (int k = 0; k < 5; k++)
                {
                    float ang = MathF.PI * (0.2f + 0.15f * k);
                    var c = Her + new Vector2(MathF.Cos(ang) * 38f, 14f + MathF.Sin(ang) * 30f);
                    a.Add(p => Sdf.Circle(p, c, 9), petals[k]);
                }
                a.Add(p => Sdf.RoundBox(p, His + new Vector2(0, 28), new Vector2(38, 5), 3), Palette.HippieRust);
                a.Add(p => MathF.Min(Sdf.Ring(p, His + new Vector2(-14, 4), 10, 2.5f), Sdf.Ring(p, His + new Vector2(14, 4), 10, 2.5f)), Palette.HippieRust);
            }),
        new(ThemeSlotBehaviour.ThemeKind.asian, Color.Hex("F3D9C8"), Palette.AsianRed, Palette.AsianRed, Palette.HairDark, Palette.SkinWarm,
            Palette.AsianIndigo, Palette.HairDark, Palette.SkinWarm, false, a =>
            {
                a.Add(p => Sdf.Circle(p, Her + new Vector2(0, 52), 18), Palette.HairDark);
                a.Add(p => Sdf.Segment(p, Her + new Vector2(-26, 70), Her + new Vector2(20, 40), 2.5f), Palette.Lacquer);
                a.Add(p => Sdf.Segment(p, Her + new Vector2(26, 70), Her + new Vector2(-20, 40), 2.5f), Palette.Lacquer);
                a.Add(p => Sdf.RoundBox(p, Her + new Vector2(0, -100), new Vector2(44, 8), 3), Palette.Gold);
                for (int k = 0; k < 3; k++)
                {
                    var c = His + new Vector2(0, -62 - k * 16);
                    a.Add(p => Sdf.Circle(p, c, 4.5f), Palette.Gold);
                }
            }),
        new(ThemeSlotBehaviour.ThemeKind.original, Color.Hex("FFE0EA"), Palette.Rose, Palette.Coral, Palette.HairBrown, Palette.SkinFair,
            Palette.TeeGrey, Palette.HairDark, Palette.SkinWarm, true, _ => { }),
    };

    /// <summary>Registers every theme picture and the rays. Safe to call again.</summary>
    public static void Register()
    {
        foreach (var portrait in Portraits)
        {
            var layers = Paint(portrait, framed: true);
            // the silhouettes are the couple's alone: with the frame's disc in them they read as a plain circle
            var couple = Paint(portrait, framed: false);
            SpriteArt.Register(Normal(portrait.Theme), Size, Size, layers.At);
            SpriteArt.Register(White(portrait.Theme), Size, Size, p => couple.Silhouette(p, Pale));
            SpriteArt.Register(Black(portrait.Theme), Size, Size, p => couple.Silhouette(p, Dark));
        }
        SpriteArt.Register(Rays, 256, 256, RaysAt);
    }

    private static ArtLayers Paint(Portrait s, bool framed)
    {
        var a = new ArtLayers();
        float r = Size * 0.5f - 6f;
        if (framed)
        {
            a.Add(p => Sdf.Circle(p, Vector2.Zero, r), s.Rim);
            a.Add(p => Sdf.Circle(p, Vector2.Zero, r - 10f), s.Back);
        }
        // a heart between their heads
        a.Add(p => Heart(p, new Vector2(0, 78), 16), Palette.Rose);
        Bust(a, Her, s.HerTop, s.HerHair, s.HerSkin, s.HerLongHair, 0.92f);
        Bust(a, His, s.HisTop, s.HisHair, s.HisSkin, false, 1f);
        s.Extras(a);
        return a;
    }

    // head, hair and shoulders, cut off by the frame's circle
    private static void Bust(ArtLayers a, Vector2 at, Color top, Color hair, Color skin, bool longHair, float scale)
    {
        float r = Size * 0.5f - 16f;
        Func<Vector2, float> inFrame = p => Sdf.Circle(p, Vector2.Zero, r);
        if (longHair)
            a.Add(p => MathF.Max(Sdf.RoundBox(p, at + new Vector2(0, -14), new Vector2(40, 50) * scale, 26), inFrame(p)), hair);
        a.Add(p => MathF.Max(Sdf.RoundBox(p, at + new Vector2(0, -112), new Vector2(54, 48) * scale, 34), inFrame(p)), top);
        a.Add(p => Sdf.RoundBox(p, at + new Vector2(0, -46), new Vector2(11, 14) * scale, 5), skin);
        a.Add(p => Sdf.Circle(p, at + new Vector2(0, 14), 38 * scale), hair);
        a.Add(p => Sdf.Circle(p, at + new Vector2(0, 2), 34 * scale), skin);
        a.Add(p => MathF.Max(Sdf.Circle(p, at + new Vector2(0, 16), 37 * scale), 20f - (p.Y - at.Y)), hair);
        a.Add(p => MathF.Min(Sdf.Circle(p, at + new Vector2(-12, 2), 4), Sdf.Circle(p, at + new Vector2(12, 2), 4)), Palette.Eye);
        a.Add(p => MathF.Min(Sdf.Circle(p, at + new Vector2(-20, -10), 6), Sdf.Circle(p, at + new Vector2(20, -10), 6)), Palette.Blush.WithAlpha(0.7f));
    }

    // two circles and a point make a heart, its bottom point at c − (0, size)
    private static float Heart(Vector2 p, Vector2 c, float size)
    {
        float lobes = MathF.Min(Sdf.Circle(p, c + new Vector2(-size * 0.5f, size * 0.3f), size * 0.55f),
            Sdf.Circle(p, c + new Vector2(size * 0.5f, size * 0.3f), size * 0.55f));
        float point = Sdf.Triangle(p, c + new Vector2(-size * 1.02f, size * 0.15f), c + new Vector2(size * 1.02f, size * 0.15f), c - new Vector2(0, size));
        return MathF.Min(lobes, point);
    }

    // soft alternating rays, fading towards the edge
    private static Color RaysAt(Vector2 p)
    {
        float d = p.Length();
        if (d > 127f) return Color.White.WithAlpha(0f);
        float ray = MathF.Cos(MathF.Atan2(p.Y, p.X) * 12f);
        float edge = Math.Clamp((127f - d) / 40f, 0f, 1f);
        return Color.White.WithAlpha(Math.Clamp(ray * 2f, 0f, 1f) * 0.55f * edge);
    }
}
