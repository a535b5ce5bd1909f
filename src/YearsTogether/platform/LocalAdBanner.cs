namespace YearsTogether;

/// <summary>The stand-in ads' banner: a slim strip along the bottom of the screen on its own canvas, kept across
/// scene loads.</summary>
public static class LocalAdBanner
{
    /// <summary>Drawn above the game's screens, below a full-screen ad.</summary>
    public const int SortingOrder = 900;

    /// <summary>Height of the strip in canvas units; the game keeps its bottom buttons above it.</summary>
    public const float Height = 120f;

    /// <summary>Builds the banner, shown.</summary>
    public static GameObject Create()
    {
        var root = new GameObject("LocalAdBanner");
        EngineObject.DontDestroyOnLoad(root);
        var canvas = UiBuild.Canvas("AdBannerCanvas", SortingOrder, root.Transform).Transform;
        var strip = UiBuild.Image(canvas, "Banner", "white", Palette.Ink, new Vector2(0.5f, 0f), new Vector2(0, Height / 2f), new Vector2(0, Height));
        var rt = strip.RectTransform;
        rt.AnchorMin = new Vector2(0f, 0f);
        rt.AnchorMax = new Vector2(1f, 0f);
        UiBuild.Image(strip.Transform, "Badge", "adBadge", Color.White, new Vector2(0f, 0.5f), new Vector2(90, 0), new Vector2(96, 96)).RaycastTarget = false;
        UiBuild.Label(strip.Transform, "Text", "Ad · Years Together", 50, Palette.Cream, UiBuild.Centre, Vector2.Zero, new Vector2(800, Height));
        return root;
    }
}
