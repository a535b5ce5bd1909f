namespace YearsTogether;

/// <summary>The popup that grows above a premium spot: a card with the extra's name, a line about it and one button.
/// The canvas's first child is the part that follows the spot on screen; the card grows up from it.</summary>
public static class PremiumPopupPrefab
{
    /// <summary>Drawing order of the popups' canvases: over the play interface, under the menus.</summary>
    public const int CanvasOrder = 5;

    /// <summary>Name of the popup's button.</summary>
    public const string ButtonName = "ClaimButton";

    private static readonly Vector2 CardSize = new(600, 380);

    /// <summary>What a popup's card says and what its button does.</summary>
    public readonly record struct Offer(string Title, string Line, string Icon, Color Accent, string Caption, bool Rewarded);

    /// <summary>Builds the popup's canvas under <paramref name="parent"/>, hidden; returns the canvas, the growing
    /// card and the button.</summary>
    public static (GameObject canvas, Image card, Button button) Build(Transform parent, string name, Offer offer, Action onClick)
    {
        var canvas = UiBuild.Canvas(name, CanvasOrder, parent);
        // follows the spot: its position is the spot's screen point in canvas units from the lower-left corner
        var anchor = UiBuild.Node(canvas.Transform, "Popup", Vector2.Zero, Vector2.Zero, Vector2.Zero);

        var card = UiBuild.Image(anchor.Transform, "Card", "panel", Palette.Cream, UiBuild.Centre, Vector2.Zero, CardSize);
        card.RectTransform.Pivot = new Vector2(0.5f, 0f);
        var head = UiBuild.Image(card.Transform, "Header", "panel", offer.Accent, UiBuild.Top, new Vector2(0, -60), new Vector2(CardSize.X - 40, 100));
        head.RaycastTarget = false;
        UiBuild.Image(head.Transform, "Icon", offer.Icon, Color.White, new Vector2(0f, 0.5f), new Vector2(70, 0), new Vector2(76, 76)).RaycastTarget = false;
        UiBuild.Label(head.Transform, "Title", offer.Title, 50, Color.White, UiBuild.Centre, new Vector2(30, 0), new Vector2(440, 90), outline: 3f)
            .RaycastTarget = false;
        UiBuild.Label(card.Transform, "Line", offer.Line, 36, Palette.Ink, UiBuild.Centre, new Vector2(0, 20), new Vector2(CardSize.X - 60, 80))
            .RaycastTarget = false;

        var button = UiBuild.Button(card.Transform, ButtonName, offer.Caption, Palette.Mint, UiBuild.Bottom, new Vector2(0, 80),
            new Vector2(340, 110), onClick);
        if (offer.Rewarded)
            UiBuild.Image(button.Transform, "AdBadge", "adBadge", Color.White, new Vector2(1f, 1f), new Vector2(-10, -10), new Vector2(72, 72))
                .RaycastTarget = false;
        // a small pointer under the card toward the spot
        UiBuild.Image(card.Transform, "Tip", "circle", Palette.Cream, UiBuild.Bottom, new Vector2(0, -8), new Vector2(34, 34)).RaycastTarget = false;

        canvas.SetActive(false);
        return (canvas, card, button);
    }
}
