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
    public readonly record struct Offer(string title, string line, string icon, Color accent, string caption, bool rewarded);

    /// <summary>Builds the popup's canvas under <paramref name="parent"/>, hidden; returns the canvas, the growing
    /// card and the button.</summary>
    public static (GameObject canvas, Image card, Button button) Build(Transform parent, string name, Offer offer, Action onClick)
    {
        var canvas = UiBuild.Canvas(name, CanvasOrder, parent);
        // follows the spot: its position is the spot's screen point in canvas units from the lower-left corner
        var anchor = UiBuild.Node(canvas.transform, "Popup", Vector2.Zero, Vector2.Zero, Vector2.Zero);

        var card = UiBuild.Image(anchor.transform, "Card", "panel", Palette.Cream, UiBuild.Centre, Vector2.Zero, CardSize);
        card.rectTransform.pivot = new Vector2(0.5f, 0f);
        var head = UiBuild.Image(card.transform, "Header", "panel", offer.accent, UiBuild.Top, new Vector2(0, -60), new Vector2(CardSize.X - 40, 100));
        head.raycastTarget = false;
        UiBuild.Image(head.transform, "Icon", offer.icon, Color.white, new Vector2(0f, 0.5f), new Vector2(70, 0), new Vector2(76, 76)).raycastTarget = false;
        UiBuild.Label(head.transform, "Title", offer.title, 50, Color.white, UiBuild.Centre, new Vector2(30, 0), new Vector2(440, 90), outline: 3f)
            .raycastTarget = false;
        UiBuild.Label(card.transform, "Line", offer.line, 36, Palette.Ink, UiBuild.Centre, new Vector2(0, 20), new Vector2(CardSize.X - 60, 80))
            .raycastTarget = false;

        var button = UiBuild.Button(card.transform, ButtonName, offer.caption, Palette.Mint, UiBuild.Bottom, new Vector2(0, 80),
            new Vector2(340, 110), onClick);
        if (offer.rewarded)
            UiBuild.Image(button.transform, "AdBadge", "adBadge", Color.white, new Vector2(1f, 1f), new Vector2(-10, -10), new Vector2(72, 72))
                .raycastTarget = false;
        // a small pointer under the card toward the spot
        UiBuild.Image(card.transform, "Tip", "circle", Palette.Cream, UiBuild.Bottom, new Vector2(0, -8), new Vector2(34, 34)).raycastTarget = false;

        canvas.SetActive(false);
        return (canvas, card, button);
    }
}
