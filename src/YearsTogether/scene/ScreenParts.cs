namespace YearsTogether;

/// <summary>Parts the reward screens share: a dimmed screen that fades in, a card, a close button and buttons that
/// carry the video badge.</summary>
internal static class ScreenParts
{
    /// <summary>A full-screen dimmed root with a fade-in, hidden, and its card.</summary>
    public static (GameObject root, Transform card) Screen(Transform parent, string name, string title, Vector2 cardSize, Action close)
    {
        var root = UiBuild.Image(parent, name, "white", Palette.Shade, UiBuild.Centre, Vector2.Zero, Vector2.Zero);
        UiBuild.Stretch(root.GameObject);
        root.GameObject.AddComponent<CanvasGroup>();
        root.GameObject.AddComponent<ShopFadeIn>();
        root.GameObject.AddComponent<CoverScreen>();
        var card = UiBuild.Image(root.Transform, "Card", "panel", Palette.Cream, UiBuild.Centre, new Vector2(0, 20), cardSize);
        UiBuild.Label(card.Transform, "Title", title, 84, Palette.Rose, UiBuild.Top, new Vector2(0, -95), new Vector2(700, 110), outline: 0f);
        var x = UiBuild.Button(card.Transform, "CloseButton", "X", Palette.Coral, new Vector2(1f, 1f), new Vector2(-85, -85), new Vector2(110, 110), close);
        ScreenParts.Caption(x).FontSize = 60;
        x.BacksOut = true;
        root.GameObject.SetActive(false);
        return (root.GameObject, card.Transform);
    }

    /// <summary>A button that costs a video, with the video badge on its corner.</summary>
    public static Button RewardButton(Transform parent, string name, string caption, Color color, Vector2 anchor, Vector2 at, Vector2 size, Action onClick,
        bool animated = true)
    {
        var button = UiBuild.Button(parent, name, caption, color, anchor, at, size, onClick, animated);
        float badge = MathF.Min(size.Y * 0.7f, 84f);
        UiBuild.Image(button.Transform, "AdBadge", "adBadge", Color.White, new Vector2(1f, 1f), new Vector2(-badge * 0.3f, -badge * 0.3f), new Vector2(badge))
            .RaycastTarget = false;
        return button;
    }

    /// <summary>The caption label of a button made by <see cref="UiBuild.Button"/>.</summary>
    public static Text Caption(Button button) => button.Transform.Find("Text").GetComponent<Text>();

    /// <summary>A picture that lets touches through.</summary>
    public static Image Picture(Transform parent, string name, string sprite, Color color, Vector2 at, Vector2 size)
    {
        var image = UiBuild.Image(parent, name, sprite, color, UiBuild.Centre, at, size);
        image.RaycastTarget = false;
        return image;
    }
}
