namespace YearsTogether;

/// <summary>The shop's house tab: the picture of the house in use with its own title and line, fitted by
/// <see cref="HouseButtonCheck"/> each time the tab opens, and under it a row for each house with its real progress
/// and whether it is in use (<see cref="HouseTabRows"/>).</summary>
public static class HouseTabPanel
{
    private const float RowWidth = 860f, RowHeight = 195f, BarWidth = 560f, FirstRowY = -990f, RowStep = 215f;

    /// <summary>The name of a house's set of objects on the tab, and of its row.</summary>
    public static string SetName(HouseDefinition house) => "HouseSet_" + house.Id;
    public static string RowName(HouseDefinition house) => "HouseRow_" + house.Id;

    /// <summary>Fills the shop's house page (built hidden) with every house's set and row.</summary>
    public static HouseButtonCheck Build(Transform page)
    {
        HouseArt.Register();
        var houses = HouseDefinitions.All;
        var preview = UiBuild.Image(page, "Preview", houses[0].Picture, Color.White, UiBuild.Top, new Vector2(0, -455), new Vector2(512, 320));
        preview.RaycastTarget = false;

        var check = page.GameObject.AddComponent<HouseButtonCheck>();
        check.PreviewImage = preview;
        check.Sets = new GameObject[houses.Length];
        var rows = page.GameObject.AddComponent<HouseTabRows>();
        rows.Rows = new HouseTabRows.Row[houses.Length];
        for (int i = 0; i < houses.Length; i++)
        {
            var house = houses[i];
            check.Sets[i] = Set(page, SetName(house), house.Name.Tab, house.Name.Line, house.Accent);
            rows.Rows[i] = Row(page, RowName(house), house.Name.Row, FirstRowY - i * RowStep, house.Accent);
        }
        return check;
    }

    private static GameObject Set(Transform card, string name, string title, string line, Color accent)
    {
        var set = UiBuild.Node(card, name, UiBuild.Top, new Vector2(0, -770), new Vector2(860, 220));
        UiBuild.Label(set.Transform, "Title", title, 72, accent, UiBuild.Top, new Vector2(0, -45), new Vector2(840, 90), outline: 0f);
        UiBuild.Label(set.Transform, "Line", line, 44, Palette.Ink, UiBuild.Top, new Vector2(0, -150), new Vector2(840, 120), outline: 0f);
        return set;
    }

    // a tinted card: the house's name and badge on top, its figures under them, its percent beside a bar
    private static HouseTabRows.Row Row(Transform page, string name, string title, float y, Color accent)
    {
        var card = UiBuild.Image(page, name, "panel", accent.WithAlpha(0.14f), UiBuild.Top, new Vector2(0, y), new Vector2(RowWidth, RowHeight));
        card.RaycastTarget = false;
        var t = card.Transform;
        UiBuild.Label(t, "Name", title, 46, accent, UiBuild.Top, new Vector2(-190, -36), new Vector2(440, 60), outline: 0f)
            .Alignment = TextAnchor.MiddleLeft;
        var row = new HouseTabRows.Row
        {
            Badge = UiBuild.Label(t, "Badge", "", 36, Palette.Ink, UiBuild.Top, new Vector2(270, -36), new Vector2(260, 60), outline: 0f),
            Figures = UiBuild.Label(t, "Figures", "", 32, Palette.Ink, UiBuild.Top, new Vector2(-60, -110), new Vector2(700, 80), outline: 0f),
            Percent = UiBuild.Label(t, "Percent", "", 48, accent, UiBuild.Bottom, new Vector2(330, 30), new Vector2(150, 60), outline: 0f),
        };
        row.Figures.Alignment = TextAnchor.MiddleLeft;
        var track = UiBuild.Image(t, "Track", "panel", Palette.Ink.WithAlpha(0.15f), UiBuild.Bottom, new Vector2(-90, 30), new Vector2(BarWidth, 30));
        track.RaycastTarget = false;
        row.Bar = UiBuild.Image(track.Transform, "Fill", "panel", accent, UiBuild.Centre, Vector2.Zero, new Vector2(BarWidth, 30));
        row.Bar.Type = ImageType.Filled;
        row.Bar.RaycastTarget = false;
        return row;
    }
}
