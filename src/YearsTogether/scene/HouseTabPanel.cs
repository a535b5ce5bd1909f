namespace YearsTogether;

/// <summary>The house tab: a card with the picture of the house in use and its own title and line, fitted by
/// <see cref="HouseButtonCheck"/> each time it opens. Built as a panel a shop can host; until there is a shop, a small
/// house button on the start screen opens it.</summary>
public static class HouseTabPanel
{
    /// <summary>Sprite names of the two house pictures.</summary>
    public const string FirstPicture = "houseOne", SecondPicture = "houseTwo";

    /// <summary>Builds the panel under <paramref name="parent"/>, hidden, and returns it.</summary>
    public static GameObject Build(Transform parent)
    {
        var root = UiBuild.Image(parent, "HouseTab", "white", Palette.Shade, UiBuild.Centre, Vector2.Zero, Vector2.Zero);
        UiBuild.Stretch(root.gameObject);
        root.gameObject.SetActive(false);
        var card = UiBuild.Image(root.transform, "Card", "panel", Palette.Cream, UiBuild.Centre, new Vector2(0, 40), new Vector2(900, 1040)).transform;
        var preview = UiBuild.Image(card, "Preview", FirstPicture, Color.white, UiBuild.Top, new Vector2(0, -300), new Vector2(768, 480));
        preview.raycastTarget = false;

        var check = root.gameObject.AddComponent<HouseButtonCheck>();
        check.previewImage = preview;
        check.FirstHouse = FirstPicture;
        check.SecondHouse = SecondPicture;
        check.firstSet = Set(card, "FirstHouseSet", "OUR FIRST HOME", "Furnish every piece to earn\na bigger house!", Palette.Rose);
        check.secondSet = Set(card, "SecondHouseSet", "OUR NEW HOME", "A bigger place, all yours\nto furnish.", Palette.Teal);
        UiBuild.Button(card, "HouseTabClose", "OK", Palette.Mint, UiBuild.Bottom, new Vector2(0, 120), new Vector2(420, 150),
            () => root.gameObject.SetActive(false));
        return root.gameObject;
    }

    /// <summary>The start screen's way in: a round house button under the money bar that opens <paramref name="panel"/>.</summary>
    public static void StartScreenButton(Transform hud, GameObject panel)
    {
        var body = UiBuild.Image(hud, "HouseButton", "circle", Palette.Mint, new Vector2(1f - GameHud.RightAnchorInset / Canvas.ReferenceSize.X, 0.43f), new Vector2(121, 0), new Vector2(150, 150));
        body.gameObject.AddComponent<Button>().onClick.AddListener(() => panel.SetActive(true));
        body.gameObject.AddComponent<StartScreenOnly>();
        UiBuild.Image(body.transform, "Icon", "house", Color.white, UiBuild.Centre, new Vector2(0, 6), new Vector2(90, 90)).raycastTarget = false;
    }

    private static GameObject[] Set(Transform card, string name, string title, string line, Color accent)
    {
        var set = UiBuild.Node(card, name, UiBuild.Centre, new Vector2(0, -170), new Vector2(860, 360));
        UiBuild.Label(set.transform, "Title", title, 76, accent, UiBuild.Top, new Vector2(0, -60), new Vector2(840, 110), outline: 0f);
        UiBuild.Label(set.transform, "Line", line, 48, Palette.Ink, UiBuild.Top, new Vector2(0, -200), new Vector2(840, 150), outline: 0f);
        return new[] { set };
    }
}
