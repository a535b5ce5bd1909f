namespace Engine.Raylib;

/// <summary>The interface's sprites, painted once at start-up and looked up by name. Shapes meant to be tinted
/// ("panel", "bar", "barFill", "circle", "white", "gradient", the joystick and the white icons "lock", "check",
/// "paw", "house", "hapticsOn", "hapticsOff", "arrow", "hand", "gear", "rays") are white; "heart", "brokenHeart",
/// "banknote", "coin", "star", "adBadge", "confetti", "toggleOn", "toggleOff" and the house pictures "houseOne" and
/// "houseTwo" and the gamepad's "focusRing" carry their own colours and are shown as they are with a white tint.</summary>
internal static unsafe class SpriteLibrary
{
    private static readonly Color Red = new(0.93f, 0.26f, 0.36f), Gold = new(1f, 0.78f, 0.2f), DarkGold = new(0.85f, 0.55f, 0.08f);
    private static readonly Color Green = new(0.35f, 0.72f, 0.38f), DarkGreen = new(0.2f, 0.5f, 0.26f), Orange = new(1f, 0.58f, 0.12f);
    private static readonly Color Shine = new(1f, 1f, 1f, 0.35f), Grey = new(0.72f, 0.7f, 0.78f);

    /// <summary>The ring drawn around the gamepad's focused button.</summary>
    public const string FocusRing = "focusRing";

    /// <summary>One sprite: name, image size, nine-slice border (pixels) and its drawn size (canvas units), painter.</summary>
    private sealed record Definition(string name, int width, int height, int border, float corner, Color background, Action<SpritePainter> paint);

    private static readonly Definition[] Definitions =
    {
        new("white", 8, 8, 0, 0, Color.white, p => p.Fill(_ => -1f, Color.white)),
        new("panel", 132, 132, 50, 44f, Color.white, p => p.Fill(q => Sdf.RoundBox(q, Vector2.Zero, new(65), 46), Color.white)),
        new("bar", 132, 132, 64, float.PositiveInfinity, Color.white, p =>
        {
            p.Fill(q => Sdf.RoundBox(q, Vector2.Zero, new(65), 65), new Color(1, 1, 1, 0.35f));
            p.Fill(q => MathF.Abs(Sdf.RoundBox(q, Vector2.Zero, new(59), 59)) - 6f, Color.white);
        }),
        // the gamepad's focus: a light band on a dark one, so it reads on any button colour
        new(FocusRing, 132, 132, 50, 44f, Color.white, p =>
        {
            p.Fill(q => MathF.Abs(Sdf.RoundBox(q, Vector2.Zero, new(55), 40)) - 9f, new Color(0.16f, 0.1f, 0.2f, 0.75f));
            p.Fill(q => MathF.Abs(Sdf.RoundBox(q, Vector2.Zero, new(55), 40)) - 5f, Color.white);
        }),
        new("barFill", 132, 132, 64, float.PositiveInfinity, Color.white, p => p.Fill(q => Sdf.RoundBox(q, Vector2.Zero, new(65), 65), Color.white)),
        new("circle", 128, 128, 0, 0, Color.white, p => p.Fill(q => Sdf.Circle(q, Vector2.Zero, 63), Color.white)),
        new("gradient", 8, 128, 0, 0, Color.white, p => p.Paint(_ => -1f, (q, _) => new Color(1, 1, 1, (q.Y + 64f) / 128f))),
        new("heart", 128, 128, 0, 0, Red, p =>
        {
            p.Fill(q => Sdf.Heart(q, new(0, -52), 98), Red);
            p.Fill(q => Sdf.Circle(q, new(-27, 22), 11), Shine);
        }),
        new("brokenHeart", 128, 128, 0, 0, Red, p =>
        {
            var dark = new Color(0.62f, 0.2f, 0.3f);
            p.Fill(q => Sdf.Heart(q, new(0, -52), 98), dark);
            // a zigzag crack down the middle
            p.Erase(q => MathF.Min(MathF.Min(Sdf.Segment(q, new(-4, 70), new(8, 30), 4f), Sdf.Segment(q, new(8, 30), new(-8, -5), 4f)),
                MathF.Min(Sdf.Segment(q, new(-8, -5), new(6, -30), 4f), Sdf.Segment(q, new(6, -30), new(0, -60), 4f))));
        }),
        new("banknote", 128, 80, 0, 0, Green, p =>
        {
            p.Fill(q => Sdf.RoundBox(q, Vector2.Zero, new(62, 38), 8), Green);
            p.Fill(q => MathF.Abs(Sdf.RoundBox(q, Vector2.Zero, new(52, 28), 5)) - 2.5f, DarkGreen);
            p.Fill(q => Sdf.Circle(q, Vector2.Zero, 17), DarkGreen);
            p.Fill(q => Sdf.Circle(q, Vector2.Zero, 11), Green);
            p.Fill(q => MathF.Min(Sdf.Circle(q, new(-38, 0), 5), Sdf.Circle(q, new(38, 0), 5)), DarkGreen);
        }),
        new("coin", 128, 128, 0, 0, Gold, p =>
        {
            p.Fill(q => Sdf.Circle(q, Vector2.Zero, 62), DarkGold);
            p.Fill(q => Sdf.Circle(q, Vector2.Zero, 52), Gold);
            p.Fill(q => Sdf.Star(q, new(0, -2), 30, 0.45f), DarkGold);
            p.Fill(q => Sdf.Circle(q, new(-26, 30), 8), Shine);
        }),
        new("star", 128, 128, 0, 0, Gold, p =>
        {
            p.Fill(q => Sdf.Star(q, new(0, -6), 64, 0.45f), DarkGold);
            p.Fill(q => Sdf.Star(q, new(0, -6), 54, 0.45f), Gold);
        }),
        new("adBadge", 128, 128, 0, 0, Orange, p =>
        {
            p.Fill(q => Sdf.RoundBox(q, Vector2.Zero, new(62, 46), 18), Orange);
            p.Fill(q => Sdf.Triangle(q, new(-16, 24), new(-16, -24), new(26, 0)) - 3f, Color.white);
        }),
        new("lock", 128, 128, 0, 0, Color.white, p =>
        {
            p.Fill(q => MathF.Min(Sdf.RoundBox(q, new(0, -22), new(44, 36), 10),
                MathF.Max(Sdf.Ring(q, new(0, 14), 28, 8), 14f - q.Y)), Color.white);
            p.Fill(q => MathF.Min(Sdf.Segment(q, new(-28, 14), new(-28, 0), 8), Sdf.Segment(q, new(28, 14), new(28, 0), 8)), Color.white);
            p.Erase(q => MathF.Min(Sdf.Circle(q, new(0, -16), 9), Sdf.Segment(q, new(0, -18), new(0, -38), 4)));
        }),
        new("check", 128, 128, 0, 0, Color.white, p =>
            p.Fill(q => MathF.Min(Sdf.Segment(q, new(-40, 2), new(-12, -28), 11), Sdf.Segment(q, new(-12, -28), new(42, 32), 11)), Color.white)),
        new("paw", 128, 128, 0, 0, Color.white, p =>
            p.Fill(q => MathF.Min(MathF.Min(Sdf.RoundBox(q, new(0, -22), new(30, 24), 20), Sdf.Circle(q, new(-42, 16), 13)),
                MathF.Min(MathF.Min(Sdf.Circle(q, new(-16, 40), 14), Sdf.Circle(q, new(16, 40), 14)), Sdf.Circle(q, new(42, 16), 13))), Color.white)),
        new("house", 128, 128, 0, 0, Color.white, p =>
        {
            p.Fill(q => MathF.Min(Sdf.Triangle(q, new(-60, 6), new(60, 6), new(0, 58)) - 2f, Sdf.RoundBox(q, new(0, -26), new(42, 34), 4)), Color.white);
            p.Erase(q => Sdf.RoundBox(q, new(0, -38), new(12, 22), 4));
        }),
        new("hapticsOn", 128, 128, 0, 0, Color.white, p =>
        {
            p.Fill(q => MathF.Abs(Sdf.RoundBox(q, Vector2.Zero, new(22, 40), 8)) - 5f, Color.white);
            p.Fill(q => MathF.Min(Waves(q, -1f), Waves(q, 1f)), Color.white);
        }),
        new("hapticsOff", 128, 128, 0, 0, Color.white, p =>
        {
            p.Fill(q => MathF.Abs(Sdf.RoundBox(q, Vector2.Zero, new(22, 40), 8)) - 5f, Color.white);
            p.Erase(q => Sdf.Segment(q, new(-46, -46), new(46, 46), 12));
            p.Fill(q => Sdf.Segment(q, new(-46, -46), new(46, 46), 6), Color.white);
        }),
        new("arrow", 128, 128, 0, 0, Color.white, p =>
            p.Fill(q => MathF.Min(Sdf.Segment(q, new(-46, 0), new(20, 0), 11), Sdf.Triangle(q, new(6, 36), new(6, -36), new(54, 0)) - 3f), Color.white)),
        new("hand", 128, 128, 0, 0, Color.white, p =>
        {
            // a pointing hand: the index finger up, three folded fingers, the thumb to the left
            p.Fill(q => MathF.Min(MathF.Min(Sdf.Segment(q, new(-2, 4), new(-2, 50), 11), Sdf.RoundBox(q, new(8, -24), new(30, 26), 14)),
                Sdf.Segment(q, new(-30, -6), new(-40, 16), 9)), Color.white);
            p.Erase(q => MathF.Min(Sdf.Segment(q, new(12, -2), new(12, 6), 1.5f), Sdf.Segment(q, new(26, -2), new(26, 6), 1.5f)));
        }),
        new("gear", 128, 128, 0, 0, Color.white, p =>
        {
            p.Fill(q =>
            {
                float d = Sdf.Circle(q, Vector2.Zero, 40);
                for (int k = 0; k < 8; k++)
                {
                    float a = k * MathF.PI / 4f;
                    var dir = new Vector2(MathF.Cos(a), MathF.Sin(a));
                    d = MathF.Min(d, Sdf.Segment(q, dir * 36f, dir * 54f, 9));
                }
                return d;
            }, Color.white);
            p.Erase(q => Sdf.Circle(q, Vector2.Zero, 17));
        }),
        new("toggleOn", 200, 90, 0, 0, Green, p => p.Fill(q => Sdf.RoundBox(q, Vector2.Zero, new(99, 44), 44), Green)),
        new("toggleOff", 200, 90, 0, 0, Grey, p => p.Fill(q => Sdf.RoundBox(q, Vector2.Zero, new(99, 44), 44), Grey)),
        new("rays", 128, 128, 0, 0, Color.white, p =>
        {
            // twelve soft beams fading out from the centre: the glow behind a reward
            p.Paint(q =>
            {
                float angle = MathF.Atan2(q.Y, q.X);
                float r = q.Length();
                // roughly the distance in pixels to the nearest beam's edge, so the edges come out smooth
                float offBeam = (MathF.Abs(MathF.Sin(angle * 6f)) - 0.45f) * r / 6f;
                return MathF.Max(r - 62f, offBeam);
            }, (q, _) => new Color(1, 1, 1, MathF.Max(0f, 1f - q.Length() / 62f) * 0.9f));
        }),
        new("joystickBase", 128, 128, 0, 0, Color.white, p =>
        {
            p.Fill(q => Sdf.Circle(q, Vector2.Zero, 62), new Color(1, 1, 1, 0.25f));
            p.Fill(q => Sdf.Ring(q, Vector2.Zero, 58, 4), Color.white);
        }),
        new("joystickKnob", 128, 128, 0, 0, Color.white, p =>
            p.Paint(q => Sdf.Circle(q, Vector2.Zero, 62), (q, _) => Color.Lerp(Color.white, new Color(0.86f, 0.86f, 0.9f), (32f - q.Y) / 96f))),
        // the two houses as pictures for the house panel: a cosy cottage, and a wide modern home
        new("houseOne", 256, 160, 0, 0, Color.white, p =>
        {
            Backdrop(p);
            p.Fill(q => Sdf.RoundBox(q, new(28, 44), new(8, 16), 2), new Color(0.78f, 0.2f, 0.37f));
            p.Fill(q => Sdf.RoundBox(q, new(-10, -22), new(62, 34), 3), new Color(1f, 0.96f, 0.92f));
            p.Fill(q => Sdf.Triangle(q, new(-84, 10), new(64, 10), new(-10, 66)) - 2f, new Color(1f, 0.48f, 0.35f));
            p.Fill(q => Sdf.RoundBox(q, new(-10, -38), new(11, 18), 5), new Color(0.6f, 0.42f, 0.29f));
            foreach (float x in new[] { -44f, 24f }) p.Fill(q => Sdf.RoundBox(q, new(x, -16), new(12, 11), 3), new Color(0.56f, 0.83f, 1f));
            p.Fill(q => Sdf.Heart(q, new(-10, 22), 16), new Color(0.93f, 0.26f, 0.36f));
            p.Fill(q => Sdf.RoundBox(q, new(92, -40), new(4, 16), 2), new Color(0.6f, 0.42f, 0.29f));
            p.Fill(q => Sdf.Circle(q, new(92, -10), 24), new Color(0.31f, 0.71f, 0.35f));
        }),
        new("houseTwo", 256, 160, 0, 0, Color.white, p =>
        {
            Backdrop(p);
            var wall = new Color(0.9f, 0.93f, 0.94f);
            var roof = new Color(0.23f, 0.24f, 0.27f);
            var glass = new Color(0.45f, 0.72f, 0.9f);
            p.Fill(q => Sdf.RoundBox(q, new(0, -20), new(100, 34), 3), wall);
            p.Fill(q => Sdf.RoundBox(q, new(40, 32), new(46, 18), 2), wall);
            p.Fill(q => Sdf.RoundBox(q, new(-30, 16), new(76, 5), 2), roof);
            p.Fill(q => Sdf.RoundBox(q, new(40, 52), new(52, 5), 2), roof);
            p.Fill(q => Sdf.RoundBox(q, new(-52, -16), new(30, 17), 2), glass);
            p.Fill(q => Sdf.RoundBox(q, new(48, -16), new(32, 17), 2), glass);
            p.Fill(q => Sdf.RoundBox(q, new(40, 32), new(30, 10), 2), glass);
            p.Fill(q => Sdf.RoundBox(q, new(-2, -36), new(12, 18), 3), new Color(0.18f, 0.65f, 0.63f));
            p.Fill(q => MathF.Min(Sdf.Circle(q, new(-112, -46), 16), Sdf.Circle(q, new(114, -46), 14)), new Color(0.31f, 0.71f, 0.35f));
        }),
        new("confetti", 128, 128, 0, 0, Color.white, p =>
        {
            Color[] colors = { Red, Gold, Green, new(0.3f, 0.55f, 0.95f), new(0.75f, 0.4f, 0.95f), Orange };
            var rng = new System.Random(7);
            for (int i = 0; i < 22; i++)
            {
                var c = new Vector2(rng.Next(-54, 55), rng.Next(-54, 55));
                float angle = (float)rng.NextDouble() * MathF.PI;
                var along = new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * 7f;
                var color = colors[i % colors.Length];
                p.Fill(q => Sdf.Segment(q, c - along, c + along, 3.5f), color);
            }
        }),
    };

    // sky and lawn behind a house picture
    private static void Backdrop(SpritePainter p)
    {
        p.Fill(q => Sdf.RoundBox(q, Vector2.Zero, new(127, 79), 18), new Color(0.72f, 0.88f, 1f));
        p.Fill(q => MathF.Max(Sdf.RoundBox(q, Vector2.Zero, new(127, 79), 18), q.Y + 50f), new Color(0.55f, 0.83f, 0.42f));
    }

    private static readonly Dictionary<string, Sprite> Sprites = new();
    private static Sprite _white;
    private static Task<byte[][]> _painting;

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

    /// <summary>Starts painting the sprites on a worker thread: it needs no window, so it overlaps opening one.</summary>
    public static void BeginPainting() => _painting ??= Task.Run(PaintAll);

    private static byte[][] PaintAll()
    {
        var images = new byte[Definitions.Length][];
        for (int i = 0; i < Definitions.Length; i++)
        {
            var def = Definitions[i];
            var painter = new SpritePainter(def.width, def.height, def.background);
            def.paint(painter);
            images[i] = painter.ToBytes();
        }
        return images;
    }

    /// <summary>Uploads every sprite, painting them first unless <see cref="BeginPainting"/> already has.</summary>
    public static void Initialize()
    {
        // the game's own pictures are painted on a worker as they are registered, not when first shown
        SpriteArt.paintAhead = true;
        BeginPainting();
        var images = _painting.GetAwaiter().GetResult();
        _painting = null;
        for (int i = 0; i < Definitions.Length; i++)
        {
            var def = Definitions[i];
            var bytes = images[i];
            Texture2D texture;
            fixed (byte* data = bytes)
            {
                var image = new RlImage { Data = data, Width = def.width, Height = def.height, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
                texture = LoadTextureFromImage(image);
            }
            SetTextureFilter(texture, TextureFilter.Bilinear);
            SetTextureWrap(texture, TextureWrap.Clamp);
            Sprites[def.name] = new Sprite(texture, def.border, def.corner);
        }
        _white = Sprites["white"];
    }

    /// <summary>Finds a sprite by name; a sprite the game registered is painted and uploaded the first time.</summary>
    public static bool TryGet(string name, out Sprite sprite)
    {
        if (name != null && Sprites.TryGetValue(name, out sprite)) return true;
        if (SpriteArt.TryGet(name, out var art))
        {
            sprite = Sprites[name] = Upload(art);
            return true;
        }
        sprite = default;
        return false;
    }

    private static Sprite Upload(SpriteArt.Artwork art)
    {
        var bytes = art.Pixels();
        Texture2D texture;
        fixed (byte* data = bytes)
        {
            var image = new RlImage { Data = data, Width = art.width, Height = art.height, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
            texture = LoadTextureFromImage(image);
        }
        SetTextureFilter(texture, TextureFilter.Bilinear);
        SetTextureWrap(texture, TextureWrap.Clamp);
        return new Sprite(texture, 0, 0);
    }

    /// <summary>The plain white sprite, for rectangles and unknown names.</summary>
    public static Sprite white => _white;

    public static void Shutdown()
    {
        foreach (var s in Sprites.Values) UnloadTexture(s.texture);
        Sprites.Clear();
    }
}
