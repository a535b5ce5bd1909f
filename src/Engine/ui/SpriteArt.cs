namespace Engine;

/// <summary>Sprites a game paints itself, registered by name: a pixel size and the colour of every pixel. A renderer
/// turns one into a texture the first time an image shows it; once a renderer has said it wants them
/// (<see cref="PaintAhead"/>), each is painted on a worker thread as soon as it is registered, so showing it later
/// costs no stall. Nothing is painted headless.</summary>
public static class SpriteArt
{
    /// <summary>One painted sprite: its size in pixels and the colour at a point given in pixels from the centre,
    /// y up (transparent where nothing is drawn). The colour function must be safe to call from another thread.</summary>
    public sealed class Artwork
    {
        public readonly int Width, Height;
        public readonly Func<Vector2, Color> Pixel;
        private Task<byte[]> _painting;

        internal Artwork(int width, int height, Func<Vector2, Color> pixel)
        {
            this.Width = width;
            this.Height = height;
            this.Pixel = pixel;
        }

        internal void PaintAhead() => _painting ??= Task.Run(Paint);

        /// <summary>The image as 8-bit RGBA rows, top row first: painted ahead if it was, else now.</summary>
        public byte[] Pixels() => _painting != null ? _painting.GetAwaiter().GetResult() : Paint();

        private byte[] Paint()
        {
            var bytes = new byte[Width * Height * 4];
            for (int y = 0; y < Height; y++)
            for (int x = 0; x < Width; x++)
            {
                var c = Pixel(new Vector2(x + 0.5f - Width * 0.5f, Height * 0.5f - (y + 0.5f)));
                int i = (y * Width + x) * 4;
                bytes[i] = Byte(c.R);
                bytes[i + 1] = Byte(c.G);
                bytes[i + 2] = Byte(c.B);
                bytes[i + 3] = Byte(c.A);
            }
            return bytes;
        }

        private static byte Byte(float v) => (byte)(Math.Clamp(v, 0f, 1f) * 255f + 0.5f);
    }

    private static readonly Dictionary<string, Artwork> Art = new();
    private static bool _paintAhead;

    /// <summary>Set by a renderer: from now on every artwork, registered before or after, is painted ahead.</summary>
    public static bool PaintAhead
    {
        get => _paintAhead;
        set
        {
            _paintAhead = value;
            if (!value) return;
            lock (Art) foreach (var art in Art.Values) art.PaintAhead();
        }
    }

    /// <summary>Makes <paramref name="name"/> a sprite painted by <paramref name="pixel"/>. A name already registered
    /// keeps its first artwork: the pictures are the game's own and do not change while it runs.</summary>
    public static void Register(string name, int width, int height, Func<Vector2, Color> pixel)
    {
        if (string.IsNullOrEmpty(name)) throw new ArgumentException("a sprite needs a name", nameof(name));
        if (width < 1 || height < 1) throw new ArgumentOutOfRangeException(nameof(width), $"sprite '{name}' must be at least one pixel each way");
        ArgumentNullException.ThrowIfNull(pixel);
        lock (Art)
        {
            if (Art.ContainsKey(name)) return;
            var art = Art[name] = new Artwork(width, height, pixel);
            if (_paintAhead) art.PaintAhead();
        }
    }

    /// <summary>The artwork registered as <paramref name="name"/>.</summary>
    public static bool TryGet(string name, out Artwork art)
    {
        art = null;
        if (name == null) return false;
        lock (Art) return Art.TryGetValue(name, out art);
    }

    /// <summary>True when <paramref name="name"/> is registered.</summary>
    public static bool IsRegistered(string name) => TryGet(name, out _);
}
