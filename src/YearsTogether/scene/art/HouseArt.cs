namespace YearsTogether;

/// <summary>Each house's picture for the shop's house tab, on sky and lawn: one entry per house, named by the sprite
/// its definition gives.</summary>
public static class HouseArt
{
    /// <summary>Pixels across and down of a house picture.</summary>
    public const int Width = 256, Height = 160;

    private static readonly Color Sky = new(0.72f, 0.88f, 1f), Lawn = new(0.55f, 0.83f, 0.42f);
    private static readonly Color Leaves = new(0.31f, 0.71f, 0.35f), Timber = new(0.6f, 0.42f, 0.29f);

    private sealed record Picture(string Sprite, Action<ArtLayers> House);

    private static readonly Picture[] Pictures =
    {
        // a cosy cottage with a heart in the gable and a tree beside it
        new(HouseDefinitions.Cottage.Picture, a => a
            .Add(q => Sdf.RoundBox(q, new(28, 44), new(8, 16), 2), new Color(0.78f, 0.2f, 0.37f))
            .Add(q => Sdf.RoundBox(q, new(-10, -22), new(62, 34), 3), new Color(1f, 0.96f, 0.92f))
            .Add(q => Sdf.Triangle(q, new(-84, 10), new(64, 10), new(-10, 66)) - 2f, new Color(1f, 0.48f, 0.35f))
            .Add(q => Sdf.RoundBox(q, new(-10, -38), new(11, 18), 5), Timber)
            .Add(q => Sdf.RoundBox(q, new(-44, -16), new(12, 11), 3), new Color(0.56f, 0.83f, 1f))
            .Add(q => Sdf.RoundBox(q, new(24, -16), new(12, 11), 3), new Color(0.56f, 0.83f, 1f))
            .Add(q => Sdf.Heart(q, new(-10, 22), 16), new Color(0.93f, 0.26f, 0.36f))
            .Add(q => Sdf.RoundBox(q, new(92, -40), new(4, 16), 2), Timber)
            .Add(q => Sdf.Circle(q, new(92, -10), 24), Leaves)),
        // a wide modern home: flat roofs, a glass front and an upper floor
        new(HouseDefinitions.Townhouse.Picture, a =>
        {
            var wall = new Color(0.9f, 0.93f, 0.94f);
            var roof = new Color(0.23f, 0.24f, 0.27f);
            var glass = new Color(0.45f, 0.72f, 0.9f);
            a.Add(q => Sdf.RoundBox(q, new(0, -20), new(100, 34), 3), wall)
                .Add(q => Sdf.RoundBox(q, new(40, 32), new(46, 18), 2), wall)
                .Add(q => Sdf.RoundBox(q, new(-30, 16), new(76, 5), 2), roof)
                .Add(q => Sdf.RoundBox(q, new(40, 52), new(52, 5), 2), roof)
                .Add(q => Sdf.RoundBox(q, new(-52, -16), new(30, 17), 2), glass)
                .Add(q => Sdf.RoundBox(q, new(48, -16), new(32, 17), 2), glass)
                .Add(q => Sdf.RoundBox(q, new(40, 32), new(30, 10), 2), glass)
                .Add(q => Sdf.RoundBox(q, new(-2, -36), new(12, 18), 3), new Color(0.18f, 0.65f, 0.63f))
                .Add(q => MathF.Min(Sdf.Circle(q, new(-112, -46), 16), Sdf.Circle(q, new(114, -46), 14)), Leaves);
        }),
        // a whitewashed villa by the sea: a low block under a blue roof, a domed tower, arched windows and a palm
        new(HouseDefinitions.Villa.Picture, a =>
        {
            var wall = new Color(0.97f, 0.96f, 0.93f);
            var roof = new Color(0.18f, 0.5f, 0.76f);
            var glass = new Color(0.5f, 0.82f, 0.91f);
            a.Add(q => MathF.Max(Sdf.RoundBox(q, Vector2.Zero, new(127, 79), 18), MathF.Max(q.Y + 30f, -q.Y - 60f)), roof)
                .Add(q => MathF.Max(Sdf.RoundBox(q, Vector2.Zero, new(127, 79), 18), q.Y + 56f), new Color(0.96f, 0.89f, 0.71f))
                .Add(q => Sdf.Circle(q, new(92, 50), 16), new Color(1f, 0.83f, 0.36f))
                .Add(q => Sdf.RoundBox(q, new(-12, -20), new(78, 28), 3), wall)
                .Add(q => Sdf.RoundBox(q, new(-50, 20), new(22, 20), 2), wall)
                .Add(q => Sdf.Circle(q, new(-50, 42), 20), roof)
                .Add(q => Sdf.RoundBox(q, new(-50, 40), new(22, 4), 1), wall)
                .Add(q => Sdf.RoundBox(q, new(-12, 10), new(82, 4), 2), roof)
                .Add(q => Sdf.RoundBox(q, new(-50, 18), new(8, 10), 4), glass)
                .Add(q => Sdf.RoundBox(q, new(0, -38), new(10, 10), 2), new Color(0.94f, 0.54f, 0.42f))
                .Add(q => Sdf.Segment(q, new(96, -44), new(104, 4), 4), Timber);
            foreach (float x in new[] { -50f, -18f, 16f, 44f })
                a.Add(q => MathF.Min(Sdf.RoundBox(q, new(x, -18), new(9, 9), 1), Sdf.Circle(q, new(x, -9), 9)), glass);
            foreach (var tip in new Vector2[] { new(80, 6), new(126, 10), new(96, 26), new(118, -8) })
                a.Add(q => Sdf.Segment(q, new(104, 6), tip, 5), Leaves);
        }),
    };

    /// <summary>Registers every house's picture. Safe to call again.</summary>
    public static void Register()
    {
        foreach (var picture in Pictures)
        {
            var layers = new ArtLayers(Color.White)
                .Add(q => Sdf.RoundBox(q, Vector2.Zero, new(127, 79), 18), Sky)
                .Add(q => MathF.Max(Sdf.RoundBox(q, Vector2.Zero, new(127, 79), 18), q.Y + 50f), Lawn);
            picture.House(layers);
            SpriteArt.Register(picture.Sprite, Width, Height, layers.At);
        }
    }
}
