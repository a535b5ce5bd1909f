namespace YearsTogether;

/// <summary>A result screen (the win or the lose screen): a dimmed full screen with a tall card, an emblem and a
/// title, the run's figures on four tiles, the house's progress bar, a free slot in the middle (the theme progress of
/// the early levels stands there), and the place of the button that goes on. Hidden until its moment; it comes in
/// when shown.</summary>
public static class ResultScreen
{
    /// <summary>Where the screen's button sits, from the middle of the screen.</summary>
    public static readonly Vector2 ButtonPosition = new(0, -470);
    public static readonly Vector2 ButtonSize = new(560, 170);

    /// <summary>The free slot's name: a panel put into it shows between the figures and the button.</summary>
    public const string SlotName = "ExtraSlot";

    private static readonly Vector2 CardAt = new(0, 60), CardSize = new(940, 1640);
    private static readonly Vector2 TileSize = new(400, 108);
    private const float TileColumn = 205f, FirstTileRow = -360f, TileRowGap = 120f, WideRow = 800f;

    public static Transform Build(Transform canvas, string name, string title, string emblem, Color accent, bool won)
    {
        var root = UiBuild.Image(canvas, name, "white", Palette.Shade, UiBuild.Centre, Vector2.Zero, Vector2.Zero);
        UiBuild.Stretch(root.GameObject);
        var shade = root.GameObject.AddComponent<CanvasGroup>();
        var card = UiBuild.Image(root.Transform, "Card", "panel", Palette.Cream, UiBuild.Centre, CardAt, CardSize);
        var glow = UiBuild.Image(card.Transform, "Glow", "rays", accent.WithAlpha(0.45f), UiBuild.Top, new Vector2(0, -110), new Vector2(340, 340));
        glow.RaycastTarget = false;
        glow.GameObject.AddComponent<RadialSpin>();
        UiBuild.Image(card.Transform, "Emblem", emblem, accent, UiBuild.Top, new Vector2(0, -110), new Vector2(150, 150)).RaycastTarget = false;
        UiBuild.Label(card.Transform, "Title", title, 76, accent, UiBuild.Top, new Vector2(0, -235), new Vector2(900, 110));

        var stats = card.GameObject.AddComponent<ResultStats>();
        var rows = new List<CanvasGroup>();
        stats.Years = Tile(card.Transform, "YearsRow", "YEARS TOGETHER", 0, 0, Palette.RoseDark, rows);
        stats.Money = Tile(card.Transform, "MoneyRow", "MONEY EARNED", 1, 0, Palette.MintDark, rows);
        stats.Block = Tile(card.Transform, "BlockRow", "BLOCK REACHED", 0, 1, Palette.Plum, rows);
        stats.Best = Tile(card.Transform, "BestRow", "BEST BLOCK", 1, 1, Palette.Plum, rows);

        var house = UiBuild.Node(card.Transform, "HouseRow", UiBuild.Top, new Vector2(0, FirstTileRow - 2 * TileRowGap), new Vector2(WideRow, 110));
        stats.House = UiBuild.Label(house.Transform, "Label", "HOUSE", 38, Palette.Ink, UiBuild.Top, new Vector2(0, -24), new Vector2(WideRow, 54));
        var track = UiBuild.Image(house.Transform, "Track", "panel", Palette.Ink.WithAlpha(0.15f), UiBuild.Bottom, new Vector2(0, 16), new Vector2(WideRow, 36));
        track.RaycastTarget = false;
        stats.HouseBar = UiBuild.Image(track.Transform, "Fill", "panel", Palette.Mint, UiBuild.Centre, Vector2.Zero, new Vector2(WideRow, 36));
        stats.HouseBar.Type = ImageType.Filled;
        stats.HouseBar.RaycastTarget = false;
        rows.Add(house.AddComponent<CanvasGroup>());

        // room for a panel of its own between the figures and the button; the couple's title shows there when
        // nothing else does
        var slot = UiBuild.Node(card.Transform, SlotName, UiBuild.Top, new Vector2(0, -948), new Vector2(WideRow, 400));
        var badge = UiBuild.Image(slot.Transform, "TitleBadge", "panel", accent.WithAlpha(0.12f), UiBuild.Centre, new Vector2(0, 40), new Vector2(620, 250));
        badge.RaycastTarget = false;
        UiBuild.Label(badge.Transform, "Caption", "TOGETHER AS", 34, Palette.Ink.WithAlpha(0.7f), UiBuild.Top, new Vector2(0, -36), new Vector2(600, 50));
        stats.CoupleTitle = UiBuild.Label(badge.Transform, "Title", "", 88, accent, UiBuild.Centre, new Vector2(0, -6), new Vector2(600, 110), outline: 5f);
        stats.CoupleLevel = UiBuild.Label(badge.Transform, "Level", "", 40, Palette.Plum, UiBuild.Bottom, new Vector2(0, 36), new Vector2(600, 56));
        stats.TitleBadge = badge.GameObject;
        stats.Won = won;

        var entrance = root.GameObject.AddComponent<ScreenEntrance>();
        entrance.Shade = shade;
        entrance.Card = card.RectTransform;
        entrance.Rows = rows.ToArray();
        entrance.Won = won;
        root.GameObject.SetActive(false);
        return root.Transform;
    }

    /// <summary>The screen's button, with a breathing glow behind it so it asks to be pressed; the button itself keeps
    /// its grow-in and press bounce.</summary>
    public static Button AddButton(Transform screen, string name, string caption, Color color, Action onClick)
    {
        var halo = UiBuild.Image(screen, name + "Pulse", "panel", color.WithAlpha(0.3f), UiBuild.Centre, ButtonPosition, ButtonSize + new Vector2(36, 30));
        halo.RaycastTarget = false;
        var button = UiBuild.Button(screen, name, caption, color, UiBuild.Centre, ButtonPosition, ButtonSize, onClick);
        var breathing = halo.GameObject.AddComponent<ButtonHalo>();
        breathing.Image = halo;
        breathing.Button = button.Transform;
        return button;
    }

    // a figure's tile: its name small above, its value large below, on a soft ground
    private static Text Tile(Transform card, string name, string caption, int column, int row, Color valueColor, List<CanvasGroup> rows)
    {
        var at = new Vector2((column == 0 ? -1f : 1f) * TileColumn, FirstTileRow - row * TileRowGap);
        var tile = UiBuild.Image(card, name, "panel", Palette.Ink.WithAlpha(0.06f), UiBuild.Top, at, TileSize);
        tile.RaycastTarget = false;
        UiBuild.Label(tile.Transform, "Label", caption, 30, Palette.Ink.WithAlpha(0.7f), UiBuild.Top, new Vector2(0, -24), new Vector2(TileSize.X, 40));
        var value = UiBuild.Label(tile.Transform, "Value", "", 52, valueColor, UiBuild.Bottom, new Vector2(0, 34), new Vector2(TileSize.X, 64));
        rows.Add(tile.GameObject.AddComponent<CanvasGroup>());
        return value;
    }
}
