namespace Engine.Raylib;

/// <summary>The sprite registry: the engine's own white shapes meant to be tinted ("white", "panel", "bar", "barFill",
/// "circle", "gradient") and the gamepad's "focusRing", painted once at start-up, and every picture the game registers with <see cref="SpriteArt"/>,
/// uploaded the first time it is shown.</summary>
internal static unsafe class SpriteLibrary
{
    /// <summary>The ring drawn around the gamepad's focused button.</summary>
    public const string FocusRing = "focusRing";

    /// <summary>One sprite: name, image size, nine-slice border (pixels) and its drawn size (canvas units), painter.</summary>
    private sealed record Definition(string Name, int Width, int Height, int Border, float Corner, Color Background, Action<SpritePainter> Paint);

    private static readonly Definition[] Definitions =
    {
        new("white", 8, 8, 0, 0, Color.White, p => p.Fill(_ => -1f, Color.White)),
        new("panel", 132, 132, 50, 44f, Color.White, p => p.Fill(q => Sdf.RoundBox(q, Vector2.Zero, new(65), 46), Color.White)),
        new("bar", 132, 132, 64, float.PositiveInfinity, Color.White, p =>
        {
            p.Fill(q => Sdf.RoundBox(q, Vector2.Zero, new(65), 65), new Color(1, 1, 1, 0.35f));
            p.Fill(q => MathF.Abs(Sdf.RoundBox(q, Vector2.Zero, new(59), 59)) - 6f, Color.White);
        }),
        // the gamepad's focus: a light band on a dark one, so it reads on any button colour
        new(FocusRing, 132, 132, 50, 44f, Color.White, p =>
        {
            p.Fill(q => MathF.Abs(Sdf.RoundBox(q, Vector2.Zero, new(55), 40)) - 9f, new Color(0.16f, 0.1f, 0.2f, 0.75f));
            p.Fill(q => MathF.Abs(Sdf.RoundBox(q, Vector2.Zero, new(55), 40)) - 5f, Color.White);
        }),
        new("barFill", 132, 132, 64, float.PositiveInfinity, Color.White, p => p.Fill(q => Sdf.RoundBox(q, Vector2.Zero, new(65), 65), Color.White)),
        new("circle", 128, 128, 0, 0, Color.White, p => p.Fill(q => Sdf.Circle(q, Vector2.Zero, 63), Color.White)),
        new("gradient", 8, 128, 0, 0, Color.White, p => p.Paint(_ => -1f, (q, _) => new Color(1, 1, 1, (q.Y + 64f) / 128f))),
    };

    private static readonly Dictionary<string, Sprite> Sprites = new();
    private static Sprite _white;
    private static Task<byte[][]> _painting;
    // names asked for that nothing paints, each reported once
    private static readonly HashSet<string> Unknown = new();

    /// <summary>Starts painting the sprites on a worker thread: it needs no window, so it overlaps opening one.</summary>
    public static void BeginPainting() => _painting ??= Task.Run(PaintAll);

    private static byte[][] PaintAll()
    {
        var images = new byte[Definitions.Length][];
        for (int i = 0; i < Definitions.Length; i++)
        {
            var def = Definitions[i];
            var painter = new SpritePainter(def.Width, def.Height, def.Background);
            def.Paint(painter);
            images[i] = painter.ToBytes();
        }
        return images;
    }

    /// <summary>Uploads every sprite, painting them first unless <see cref="BeginPainting"/> already has.</summary>
    public static void Initialize()
    {
        // the game's own pictures are painted on a worker as they are registered, not when first shown
        SpriteArt.PaintAhead = true;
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
                var image = new RlImage { Data = data, Width = def.Width, Height = def.Height, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
                texture = LoadTextureFromImage(image);
            }
            SetTextureFilter(texture, TextureFilter.Bilinear);
            SetTextureWrap(texture, TextureWrap.Clamp);
            Sprites[def.Name] = new Sprite(texture, def.Border, def.Corner);
        }
        _white = Sprites["white"];
    }

    /// <summary>The sprite named <paramref name="name"/>; a sprite the game registered is painted and uploaded the first
    /// time. No name is the plain white sprite; a name nothing paints is reported once and drawn white.</summary>
    public static Sprite Get(string name)
    {
        if (string.IsNullOrEmpty(name)) return _white;
        if (Sprites.TryGetValue(name, out var sprite)) return sprite;
        if (SpriteArt.TryGet(name, out var art)) return Sprites[name] = Upload(art);
        if (Unknown.Add(name)) Debug.LogWarning($"no sprite is named '{name}'; it draws as a white square");
        return _white;
    }

    /// <summary>True when a sprite named <paramref name="name"/> is painted: the engine's own or one the game registered.</summary>
    public static bool IsKnown(string name)
    {
        if (string.IsNullOrEmpty(name)) return false;
        foreach (var def in Definitions)
            if (def.Name == name) return true;
        return SpriteArt.IsRegistered(name);
    }

    private static Sprite Upload(SpriteArt.Artwork art)
    {
        var bytes = art.Pixels();
        Texture2D texture;
        fixed (byte* data = bytes)
        {
            var image = new RlImage { Data = data, Width = art.Width, Height = art.Height, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
            texture = LoadTextureFromImage(image);
        }
        SetTextureFilter(texture, TextureFilter.Bilinear);
        SetTextureWrap(texture, TextureWrap.Clamp);
        return new Sprite(texture, 0, 0);
    }

    public static void Shutdown()
    {
        foreach (var s in Sprites.Values) UnloadTexture(s.Texture);
        Sprites.Clear();
        Unknown.Clear();
    }
}
