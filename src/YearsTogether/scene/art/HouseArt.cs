namespace YearsTogether;

/// <summary>The house tab's pictures of the houses that paint themselves through the game's art (the cottage's and
/// the townhouse's are still painted by the renderer's sprite library).</summary>
public static class HouseArt
{
    /// <summary>Pixels across and down of a house picture.</summary>
    public const int Width = 256, Height = 160;

    private static readonly (string picture, Func<ArtLayers> paint)[] Pictures =
    {
        (HouseDefinitions.Villa.Picture, Villa),
    };

    /// <summary>Registers every picture. Safe to call again.</summary>
    public static void Register()
    {
        foreach (var (picture, paint) in Pictures) SpriteArt.Register(picture, Width, Height, paint().At);
    }

    // a whitewashed villa with a sea-blue roof, arched windows and a palm, before the sea under the sun
    private static ArtLayers Villa()
    {
        var sky = Color.Hex("9FDCF7");
        var sea = Color.Hex("2F7FC1");
        var wall = Color.Hex("F7F4EC");
        var roof = Color.Hex("2F7FC1");
        var glass = Color.Hex("7FD0E8");
        var sand = Color.Hex("F4E3B5");
        var frame = new Vector2(127, 79);
        var a = new ArtLayers();
        a.Add(p => ArtLayers.RoundBox(p, Vector2.Zero, frame, 18), sky);
        a.Add(p => MathF.Max(ArtLayers.RoundBox(p, Vector2.Zero, frame, 18), p.Y + 10f), sea);
        a.Add(p => MathF.Max(ArtLayers.RoundBox(p, Vector2.Zero, frame, 18), p.Y + 44f), sand);
        a.Add(p => ArtLayers.Circle(p, new Vector2(92, 50), 16), Color.Hex("FFD45C"));
        // the house: a wide low block, a tower with a dome, flat blue roofs
        a.Add(p => ArtLayers.RoundBox(p, new Vector2(-12, -20), new Vector2(78, 28), 3), wall);
        a.Add(p => ArtLayers.RoundBox(p, new Vector2(-50, 20), new Vector2(22, 20), 2), wall);
        a.Add(p => ArtLayers.Circle(p, new Vector2(-50, 42), 20), roof);
        a.Add(p => ArtLayers.RoundBox(p, new Vector2(-50, 40), new Vector2(22, 4), 1), wall);
        a.Add(p => ArtLayers.RoundBox(p, new Vector2(-12, 10), new Vector2(82, 4), 2), roof);
        foreach (float x in new[] { -50f, -18f, 16f, 44f })
        {
            float cx = x;
            a.Add(p => MathF.Min(ArtLayers.RoundBox(p, new Vector2(cx, -18), new Vector2(9, 9), 1), ArtLayers.Circle(p, new Vector2(cx, -9), 9)), glass);
        }
        a.Add(p => ArtLayers.RoundBox(p, new Vector2(-50, 18), new Vector2(8, 10), 4), glass);
        a.Add(p => ArtLayers.RoundBox(p, new Vector2(0, -38), new Vector2(10, 10), 2), Color.Hex("F08A6C"));
        // a palm on the right
        a.Add(p => ArtLayers.Segment(p, new Vector2(96, -44), new Vector2(104, 4), 4), Color.Hex("B88A5A"));
        foreach (var tip in new[] { new Vector2(80, 6), new Vector2(126, 10), new Vector2(96, 26), new Vector2(118, -8) })
        {
            var t = tip;
            a.Add(p => ArtLayers.Segment(p, new Vector2(104, 6), t, 5), Color.Hex("4CAF50"));
        }
        return a;
    }
}
