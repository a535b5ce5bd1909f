namespace YearsTogether;

/// <summary>The interface's own pictures. The icons meant to be tinted ("lock", "check", "paw", "house", "hapticsOn",
/// "hapticsOff", "arrow", "hand", "gear", "rays", the joystick) are white; the rest carry their own colours and are
/// shown with a white tint.</summary>
public static class InterfaceArt
{
    private static readonly Color Red = new(0.93f, 0.26f, 0.36f), Gold = new(1f, 0.78f, 0.2f), DarkGold = new(0.85f, 0.55f, 0.08f);
    private static readonly Color Green = new(0.35f, 0.72f, 0.38f), DarkGreen = new(0.2f, 0.5f, 0.26f), Orange = new(1f, 0.58f, 0.12f);
    private static readonly Color Shine = new(1f, 1f, 1f, 0.35f), Grey = new(0.72f, 0.7f, 0.78f), White = Color.White;

    /// <summary>One picture: its sprite name, size in pixels, the colour its transparent pixels keep (so filtering
    /// leaves no dark rim) and its shapes.</summary>
    private sealed record Picture(string Sprite, int Width, int Height, Color Fringe, Action<ArtLayers> Paint);

    private static readonly Picture[] Pictures =
    {
        new("heart", 128, 128, Red, a => a
            .Add(q => Sdf.Heart(q, new(0, -52), 98), Red)
            .Add(q => Sdf.Circle(q, new(-27, 22), 11), Shine)),
        new("brokenHeart", 128, 128, Red, a => a
            .Add(q => Sdf.Heart(q, new(0, -52), 98), new Color(0.62f, 0.2f, 0.3f))
            // a zigzag crack down the middle
            .Erase(q => MathF.Min(MathF.Min(Sdf.Segment(q, new(-4, 70), new(8, 30), 4f), Sdf.Segment(q, new(8, 30), new(-8, -5), 4f)),
                MathF.Min(Sdf.Segment(q, new(-8, -5), new(6, -30), 4f), Sdf.Segment(q, new(6, -30), new(0, -60), 4f))))),
        new("banknote", 128, 80, Green, a => a
            .Add(q => Sdf.RoundBox(q, Vector2.Zero, new(62, 38), 8), Green)
            .Add(q => MathF.Abs(Sdf.RoundBox(q, Vector2.Zero, new(52, 28), 5)) - 2.5f, DarkGreen)
            .Add(q => Sdf.Circle(q, Vector2.Zero, 17), DarkGreen)
            .Add(q => Sdf.Circle(q, Vector2.Zero, 11), Green)
            .Add(q => MathF.Min(Sdf.Circle(q, new(-38, 0), 5), Sdf.Circle(q, new(38, 0), 5)), DarkGreen)),
        new("coin", 128, 128, Gold, a => a
            .Add(q => Sdf.Circle(q, Vector2.Zero, 62), DarkGold)
            .Add(q => Sdf.Circle(q, Vector2.Zero, 52), Gold)
            .Add(q => Sdf.Star(q, new(0, -2), 30, 0.45f), DarkGold)
            .Add(q => Sdf.Circle(q, new(-26, 30), 8), Shine)),
        new("star", 128, 128, Gold, a => a
            .Add(q => Sdf.Star(q, new(0, -6), 64, 0.45f), DarkGold)
            .Add(q => Sdf.Star(q, new(0, -6), 54, 0.45f), Gold)),
        new("adBadge", 128, 128, Orange, a => a
            .Add(q => Sdf.RoundBox(q, Vector2.Zero, new(62, 46), 18), Orange)
            .Add(q => Sdf.Triangle(q, new(-16, 24), new(-16, -24), new(26, 0)) - 3f, White)),
        new("lock", 128, 128, White, a => a
            .Add(q => MathF.Min(Sdf.RoundBox(q, new(0, -22), new(44, 36), 10),
                MathF.Max(Sdf.Ring(q, new(0, 14), 28, 8), 14f - q.Y)), White)
            .Add(q => MathF.Min(Sdf.Segment(q, new(-28, 14), new(-28, 0), 8), Sdf.Segment(q, new(28, 14), new(28, 0), 8)), White)
            .Erase(q => MathF.Min(Sdf.Circle(q, new(0, -16), 9), Sdf.Segment(q, new(0, -18), new(0, -38), 4)))),
        new("check", 128, 128, White, a => a
            .Add(q => MathF.Min(Sdf.Segment(q, new(-40, 2), new(-12, -28), 11), Sdf.Segment(q, new(-12, -28), new(42, 32), 11)), White)),
        new("paw", 128, 128, White, a => a
            .Add(q => MathF.Min(MathF.Min(Sdf.RoundBox(q, new(0, -22), new(30, 24), 20), Sdf.Circle(q, new(-42, 16), 13)),
                MathF.Min(MathF.Min(Sdf.Circle(q, new(-16, 40), 14), Sdf.Circle(q, new(16, 40), 14)), Sdf.Circle(q, new(42, 16), 13))), White)),
        new("house", 128, 128, White, a => a
            .Add(q => MathF.Min(Sdf.Triangle(q, new(-60, 6), new(60, 6), new(0, 58)) - 2f, Sdf.RoundBox(q, new(0, -26), new(42, 34), 4)), White)
            .Erase(q => Sdf.RoundBox(q, new(0, -38), new(12, 22), 4))),
        new("hapticsOn", 128, 128, White, a => a
            .Add(Phone, White)
            .Add(q => MathF.Min(Waves(q, -1f), Waves(q, 1f)), White)),
        new("hapticsOff", 128, 128, White, a => a
            .Add(Phone, White)
            .Erase(q => Sdf.Segment(q, new(-46, -46), new(46, 46), 12))
            .Add(q => Sdf.Segment(q, new(-46, -46), new(46, 46), 6), White)),
        new("arrow", 128, 128, White, a => a
            .Add(q => MathF.Min(Sdf.Segment(q, new(-46, 0), new(20, 0), 11), Sdf.Triangle(q, new(6, 36), new(6, -36), new(54, 0)) - 3f), White)),
        // a pointing hand: the index finger up, three folded fingers, the thumb to the left
        new("hand", 128, 128, White, a => a
            .Add(q => MathF.Min(MathF.Min(Sdf.Segment(q, new(-2, 4), new(-2, 50), 11), Sdf.RoundBox(q, new(8, -24), new(30, 26), 14)),
                Sdf.Segment(q, new(-30, -6), new(-40, 16), 9)), White)
            .Erase(q => MathF.Min(Sdf.Segment(q, new(12, -2), new(12, 6), 1.5f), Sdf.Segment(q, new(26, -2), new(26, 6), 1.5f)))),
        new("gear", 128, 128, White, a => a
            .Add(Gear, White)
            .Erase(q => Sdf.Circle(q, Vector2.Zero, 17))),
        new("toggleOn", 200, 90, Green, a => a.Add(q => Sdf.RoundBox(q, Vector2.Zero, new(99, 44), 44), Green)),
        new("toggleOff", 200, 90, Grey, a => a.Add(q => Sdf.RoundBox(q, Vector2.Zero, new(99, 44), 44), Grey)),
        // twelve soft beams fading out from the centre: the glow behind a reward
        new("rays", 128, 128, White, a => a.Add(Beams, q => new Color(1, 1, 1, MathF.Max(0f, 1f - q.Length() / 62f) * 0.9f))),
        new("joystickBase", 128, 128, White, a => a
            .Add(q => Sdf.Circle(q, Vector2.Zero, 62), new Color(1, 1, 1, 0.25f))
            .Add(q => Sdf.Ring(q, Vector2.Zero, 58, 4), White)),
        new("joystickKnob", 128, 128, White, a => a
            .Add(q => Sdf.Circle(q, Vector2.Zero, 62), q => Color.Lerp(White, new Color(0.86f, 0.86f, 0.9f), (32f - q.Y) / 96f))),
        new("confetti", 128, 128, White, Confetti),
    };

    /// <summary>Registers every picture. Safe to call again.</summary>
    public static void Register()
    {
        foreach (var picture in Pictures)
        {
            var layers = new ArtLayers(picture.Fringe);
            picture.Paint(layers);
            SpriteArt.Register(picture.Sprite, picture.Width, picture.Height, layers.At);
        }
    }

    // the phone's outline behind the haptics icons
    private static float Phone(Vector2 q) => MathF.Abs(Sdf.RoundBox(q, Vector2.Zero, new(22, 40), 8)) - 5f;

    // two arcs beside the phone, on the left (side −1) or the right (+1)
    private static float Waves(Vector2 q, float side)
    {
        float d = float.MaxValue;
        for (int k = 0; k < 2; k++)
        {
            var c = new Vector2(side * 16f, 0);
            float ring = Sdf.Ring(q, c, 40f + k * 14f, 3.5f);
            // keep only the part of the ring beside the phone, within ±35° of the horizontal
            var dir = q - c;
            bool beside = dir.X * side > 0f && MathF.Abs(dir.Y) < MathF.Abs(dir.X) * 0.7f;
            d = MathF.Min(d, beside ? ring : MathF.Max(ring, 4f));
        }
        return d;
    }

    // a wheel with eight teeth
    private static float Gear(Vector2 q)
    {
        float d = Sdf.Circle(q, Vector2.Zero, 40);
        for (int k = 0; k < 8; k++)
        {
            float angle = k * MathF.PI / 4f;
            var dir = new Vector2(MathF.Cos(angle), MathF.Sin(angle));
            d = MathF.Min(d, Sdf.Segment(q, dir * 36f, dir * 54f, 9));
        }
        return d;
    }

    private static float Beams(Vector2 q)
    {
        float angle = MathF.Atan2(q.Y, q.X);
        float r = q.Length();
        // roughly the distance in pixels to the nearest beam's edge, so the edges come out smooth
        float offBeam = (MathF.Abs(MathF.Sin(angle * 6f)) - 0.45f) * r / 6f;
        return MathF.Max(r - 62f, offBeam);
    }

    // twenty-two short strips in the party colours, scattered the same way every time
    private static void Confetti(ArtLayers a)
    {
        Color[] colors = { Red, Gold, Green, new(0.3f, 0.55f, 0.95f), new(0.75f, 0.4f, 0.95f), Orange };
        var rng = new System.Random(7);
        for (int i = 0; i < 22; i++)
        {
            var c = new Vector2(rng.Next(-54, 55), rng.Next(-54, 55));
            float angle = (float)rng.NextDouble() * MathF.PI;
            var along = new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * 7f;
            a.Add(q => Sdf.Segment(q, c - along, c + along, 3.5f), colors[i % colors.Length]);
        }
    }
}
