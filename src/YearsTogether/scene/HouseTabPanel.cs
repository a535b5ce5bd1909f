namespace YearsTogether;

/// <summary>The shop's house tab: the picture of the house in use with its own title and line, fitted by
/// <see cref="HouseButtonCheck"/> each time the tab opens.</summary>
public static class HouseTabPanel
{
    /// <summary>Sprite names of the two house pictures.</summary>
    public const string FirstPicture = "houseOne", SecondPicture = "houseTwo";

    /// <summary>Fills the shop's house page (built hidden) with the two houses' sets.</summary>
    public static HouseButtonCheck Build(Transform page)
    {
        var preview = UiBuild.Image(page, "Preview", FirstPicture, Color.white, UiBuild.Top, new Vector2(0, -560), new Vector2(768, 480));
        preview.raycastTarget = false;

        var check = page.gameObject.AddComponent<HouseButtonCheck>();
        check.previewImage = preview;
        check.FirstHouse = FirstPicture;
        check.SecondHouse = SecondPicture;
        check.firstSet = Set(page, "FirstHouseSet", "OUR FIRST HOME", "Furnish every piece to earn\na bigger house!", Palette.Rose);
        check.secondSet = Set(page, "SecondHouseSet", "OUR NEW HOME", "A bigger place, all yours\nto furnish.", Palette.Teal);
        return check;
    }

    private static GameObject[] Set(Transform card, string name, string title, string line, Color accent)
    {
        var set = UiBuild.Node(card, name, UiBuild.Centre, new Vector2(0, -330), new Vector2(860, 360));
        UiBuild.Label(set.transform, "Title", title, 76, accent, UiBuild.Top, new Vector2(0, -60), new Vector2(840, 110), outline: 0f);
        UiBuild.Label(set.transform, "Line", line, 48, Palette.Ink, UiBuild.Top, new Vector2(0, -200), new Vector2(840, 150), outline: 0f);
        return new[] { set };
    }
}
