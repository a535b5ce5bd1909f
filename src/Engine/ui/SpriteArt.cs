namespace Engine;

/// <summary>Sprites a game paints itself, registered by name: a pixel size and the colour of every pixel. The
/// renderer turns one into a texture the first time an image shows it; nothing is painted headless.</summary>
public static class SpriteArt
{
    /// <summary>One painted sprite: its size in pixels and the colour at a point given in pixels from the centre,
    /// y up (transparent where nothing is drawn).</summary>
    public sealed record Artwork(int width, int height, Func<Vector2, Color> pixel);

    private static readonly Dictionary<string, Artwork> Art = new();

    /// <summary>Makes <paramref name="name"/> a sprite painted by <paramref name="pixel"/> (replacing any before it).</summary>
    public static void Register(string name, int width, int height, Func<Vector2, Color> pixel)
    {
        if (string.IsNullOrEmpty(name)) throw new ArgumentException("a sprite needs a name", nameof(name));
        if (width < 1 || height < 1) throw new ArgumentOutOfRangeException(nameof(width), $"sprite '{name}' must be at least one pixel each way");
        Art[name] = new Artwork(width, height, pixel ?? throw new ArgumentNullException(nameof(pixel)));
    }

    /// <summary>The artwork registered as <paramref name="name"/>.</summary>
    public static bool TryGet(string name, out Artwork art)
    {
        if (name != null && Art.TryGetValue(name, out art)) return true;
        art = null;
        return false;
    }

    /// <summary>True when <paramref name="name"/> is registered.</summary>
    public static bool IsRegistered(string name) => name != null && Art.ContainsKey(name);
}
