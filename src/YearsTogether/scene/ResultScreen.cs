namespace YearsTogether;

/// <summary>A result screen (the win or the lose screen): a dimmed full screen with a tall card, an emblem and a
/// title, the run's figures in rows, the house's progress bar, a free slot for a panel of its own, and the place of
/// the button that goes on. Hidden until its moment; it pops in when shown.</summary>
public static class ResultScreen
{
    /// <summary>Where the screen's button sits, from the middle of the screen.</summary>
    public static readonly Vector2 ButtonPosition = new(0, -470);
    public static readonly Vector2 ButtonSize = new(560, 170);

    /// <summary>The free slot's name: a panel put into it shows between the figures and the button.</summary>
    public const string SlotName = "ExtraSlot";

    private static readonly Vector2 CardSize = new(900, 1300);
    private const float RowHeight = 78f, RowWidth = 760f;

    public static Transform Build(Transform canvas, string name, string title, string emblem, Color accent, bool won)
    {
        var root = UiBuild.Image(canvas, name, "white", Palette.Shade, UiBuild.Centre, Vector2.Zero, Vector2.Zero);
        UiBuild.Stretch(root.gameObject);
        var shade = root.gameObject.AddComponent<CanvasGroup>();
        var card = UiBuild.Image(root.transform, "Card", "panel", Palette.Cream, UiBuild.Centre, new Vector2(0, 40), CardSize);
        var glow = UiBuild.Image(card.transform, "Glow", "rays", accent.WithAlpha(0.45f), UiBuild.Top, new Vector2(0, -170), new Vector2(520, 520));
        glow.raycastTarget = false;
        glow.gameObject.AddComponent<RadialSpin>();
        UiBuild.Image(card.transform, "Emblem", emblem, accent, UiBuild.Top, new Vector2(0, -170), new Vector2(230, 230)).raycastTarget = false;
        UiBuild.Label(card.transform, "Title", title, 84, accent, UiBuild.Top, new Vector2(0, -360), new Vector2(860, 120));

        var stats = card.gameObject.AddComponent<ResultStats>();
        var rows = new List<CanvasGroup>();
        stats.years = Row(card.transform, "YearsRow", "YEARS TOGETHER", 0, Palette.RoseDark, rows);
        stats.money = Row(card.transform, "MoneyRow", "MONEY EARNED", 1, Palette.MintDark, rows);
        stats.block = Row(card.transform, "BlockRow", "BLOCK REACHED", 2, Palette.Plum, rows);
        stats.best = Row(card.transform, "BestRow", "BEST BLOCK", 3, Palette.Plum, rows);

        var house = UiBuild.Node(card.transform, "HouseRow", UiBuild.Top, new Vector2(0, -850), new Vector2(RowWidth, 120));
        stats.house = UiBuild.Label(house.transform, "Label", "HOUSE", 44, Palette.Ink, UiBuild.Top, new Vector2(0, -25), new Vector2(RowWidth, 60));
        var track = UiBuild.Image(house.transform, "Track", "panel", Palette.Ink.WithAlpha(0.15f), UiBuild.Bottom, new Vector2(0, 18), new Vector2(RowWidth, 44));
        track.raycastTarget = false;
        stats.houseBar = UiBuild.Image(track.transform, "Fill", "panel", Palette.Mint, UiBuild.Centre, Vector2.Zero, new Vector2(RowWidth, 44));
        stats.houseBar.type = ImageType.Filled;
        stats.houseBar.raycastTarget = false;
        rows.Add(house.AddComponent<CanvasGroup>());

        // room for a panel of its own between the figures and the button
        UiBuild.Node(card.transform, SlotName, UiBuild.Top, new Vector2(0, -1010), new Vector2(RowWidth, 190));

        var entrance = root.gameObject.AddComponent<ScreenEntrance>();
        entrance.shade = shade;
        entrance.card = card.rectTransform;
        entrance.rows = rows.ToArray();
        entrance.won = won;
        root.gameObject.SetActive(false);
        return root.transform;
    }

    /// <summary>The screen's button, with a breathing glow behind it so it asks to be pressed; the button itself keeps
    /// its grow-in and press bounce.</summary>
    public static Button AddButton(Transform screen, string name, string caption, Color color, Action onClick)
    {
        var halo = UiBuild.Image(screen, name + "Pulse", "panel", color.WithAlpha(0.3f), UiBuild.Centre, ButtonPosition, ButtonSize + new Vector2(36, 30));
        halo.raycastTarget = false;
        var breathing = halo.gameObject.AddComponent<PulseScale>();
        breathing.amount = 0.09f;
        return UiBuild.Button(screen, name, caption, color, UiBuild.Centre, ButtonPosition, ButtonSize, onClick);
    }

    // a figure's row: its name on the left, its value on the right, on a soft band
    private static Text Row(Transform card, string name, string caption, int index, Color valueColor, List<CanvasGroup> rows)
    {
        var band = UiBuild.Image(card, name, "panel", Palette.Ink.WithAlpha(index % 2 == 0 ? 0.06f : 0.02f), UiBuild.Top,
            new Vector2(0, -470 - index * (RowHeight + 6)), new Vector2(RowWidth, RowHeight));
        band.raycastTarget = false;
        var label = UiBuild.Label(band.transform, "Label", caption, 40, Palette.Ink.WithAlpha(0.75f), new Vector2(0f, 0.5f),
            new Vector2(200, 0), new Vector2(360, RowHeight));
        label.alignment = TextAnchor.MiddleLeft;
        var value = UiBuild.Label(band.transform, "Value", "", 50, valueColor, new Vector2(1f, 0.5f), new Vector2(-170, 0), new Vector2(300, RowHeight));
        value.alignment = TextAnchor.MiddleRight;
        rows.Add(band.gameObject.AddComponent<CanvasGroup>());
        return value;
    }
}
