namespace YearsTogether;

/// <summary>The theme shop, opened from the start screen: a preview of the chosen look, a slot per theme with its
/// marker, frame, lock, level gate and claim button, a tab for the houses, and the way to the pet wheel.</summary>
public static class ThemeShopScreen
{
    /// <summary>Name of the houses tab's page, where the house selection hangs its panel.</summary>
    public const string HousePageName = "HouseTabPanel";

    /// <summary>Name of the start screen's button that opens the shop.</summary>
    public const string OpenButtonName = "ShopButton";

    // the slots in the order they stand, each with its name and the level its gate must be passed
    private static readonly (ThemeSlotBehaviour.ThemeKind theme, string label, int gate)[] Slots =
    {
        (ThemeSlotBehaviour.ThemeKind.original, "Original", 0),
        (ThemeSlotBehaviour.ThemeKind.royal, "Royal", 1),
        (ThemeSlotBehaviour.ThemeKind.gothic, "Gothic", 3),
        (ThemeSlotBehaviour.ThemeKind.hippie, "Hippie", 5),
        (ThemeSlotBehaviour.ThemeKind.asian, "Asian", 7),
    };

    private const float SlotPitch = 184f, SlotsY = -150f;

    /// <summary>The shop's parts, for the scene to connect.</summary>
    public sealed record Parts(GameObject root, Transform housePage, GameObject openButton);

    public static Parts Build(Transform hud, ThemeManager manager)
    {
        var canvas = UiBuild.Canvas("ShopCanvas", 30).transform;
        GameObject root = null;
        (root, var card) = ScreenParts.Screen(canvas, "ThemeShop", "SHOP", new Vector2(960, 1580), () => root.SetActive(false));

        var themesPage = UiBuild.Node(card, "ThemesPage", UiBuild.Centre, Vector2.Zero, new Vector2(960, 1580)).transform;
        var housePage = UiBuild.Node(card, HousePageName, UiBuild.Centre, Vector2.Zero, new Vector2(960, 1580)).transform;
        housePage.gameObject.SetActive(false);
        Tabs(card, themesPage.gameObject, housePage.gameObject);

        // the preview of the look on a pink disc
        ScreenParts.Picture(themesPage, "PreviewDisc", "circle", Palette.WinGlow, new Vector2(0, 290), new Vector2(560, 560));
        var preview = ScreenParts.Picture(themesPage, "Preview", ThemeArt.Normal(ThemeSlotBehaviour.ThemeKind.original), Color.white,
            new Vector2(0, 290), new Vector2(520, 520));
        preview.gameObject.AddComponent<ThemeImageBehaviour>();

        for (int i = 0; i < Slots.Length; i++)
        {
            var slot = Slot(themesPage, Slots[i].theme, Slots[i].label, Slots[i].gate, new Vector2((i - 2) * SlotPitch, SlotsY), manager);
            manager.TSB.Add(slot);
            if (Slots[i].theme == ThemeSlotBehaviour.ThemeKind.original) manager.defaultSelectedTheme = slot.gameObject;
        }

        var pets = UiBuild.Button(themesPage, "ShopPetWheelButton", "PET WHEEL", Palette.Plum, UiBuild.Centre, new Vector2(0, -560), new Vector2(560, 140),
            () => PetWheelPanel.instance.Open());
        UiBuild.Image(pets.transform, "Paw", "paw", Color.white, new Vector2(0f, 0.5f), new Vector2(70, 0), new Vector2(80, 80)).raycastTarget = false;

        var open = UiBuild.Button(hud, OpenButtonName, "SHOP", Palette.Rose, new Vector2(0f, 0.43f), new Vector2(125, 0), new Vector2(180, 150),
            () => root.SetActive(true));
        var caption = ScreenParts.Caption(open);
        caption.fontSize = 44;
        ((RectTransform)caption.transform).anchoredPosition = new Vector2(0, -38);
        UiBuild.Image(open.transform, "Icon", "star", Color.white, UiBuild.Centre, new Vector2(0, 22), new Vector2(70, 70)).raycastTarget = false;
        open.gameObject.AddComponent<StartScreenOnly>();
        return new Parts(root, housePage, open.gameObject);
    }

    // two tabs: themes and houses, each showing its own highlight and page
    private static void Tabs(Transform card, GameObject themesPage, GameObject housePage)
    {
        var themesTab = Tab(card, "ThemesTab", "THEMES", -215f, out var themesLit);
        var housesTab = Tab(card, "HousesTab", "HOUSES", 215f, out var housesLit);
        var toThemes = themesTab.gameObject.AddComponent<ChangeTabBehaviour>();
        (toThemes.ClosedTab, toThemes.OpenedTab) = (housesLit, themesLit);
        var toHouses = housesTab.gameObject.AddComponent<ChangeTabBehaviour>();
        (toHouses.ClosedTab, toHouses.OpenedTab) = (themesLit, housesLit);
        themesTab.onClick.AddListener(() =>
        {
            toThemes.ChangeTab();
            toThemes.RefreshIcon();
            themesPage.SetActive(true);
            housePage.SetActive(false);
        });
        housesTab.onClick.AddListener(() =>
        {
            toHouses.ChangeTab();
            housePage.SetActive(true);
            themesPage.SetActive(false);
        });
        housesLit.GetComponent<Image>().enabled = false;
    }

    private static Button Tab(Transform card, string name, string caption, float x, out GameObject lit)
    {
        var tab = UiBuild.Image(card, name, "panel", Palette.Sky.WithAlpha(0.55f), UiBuild.Top, new Vector2(x, -215), new Vector2(410, 110));
        var highlight = UiBuild.Image(tab.transform, "Highlight", "panel", Palette.Rose, UiBuild.Centre, Vector2.Zero, new Vector2(410, 110));
        highlight.raycastTarget = false;
        UiBuild.Label(tab.transform, "Text", caption, 48, Color.white, UiBuild.Centre, Vector2.Zero, new Vector2(400, 100), outline: 3f).raycastTarget = false;
        lit = highlight.gameObject;
        return tab.gameObject.AddComponent<Button>();
    }

    private static ThemeSlotBehaviour Slot(Transform page, ThemeSlotBehaviour.ThemeKind theme, string label, int gate, Vector2 at, ThemeManager manager)
    {
        var root = UiBuild.Node(page, label + "Slot", UiBuild.Centre, at, new Vector2(176, 400)).transform;
        var slot = root.gameObject.AddComponent<ThemeSlotBehaviour>();
        slot._ThemeType = theme;
        slot.ThemeIcon = ThemeArt.Normal(theme);
        slot.ThemeLockIcon = ThemeArt.Black(theme);

        var outline = ScreenParts.Picture(root, "Outline", "panel", Palette.Sun, new Vector2(0, 60), new Vector2(196, 196));
        outline.gameObject.SetActive(false);
        slot.Outline = outline.gameObject;
        var tile = UiBuild.Image(root, "Tile", "panel", Color.white, UiBuild.Centre, new Vector2(0, 60), new Vector2(170, 170));
        tile.gameObject.AddComponent<Button>().onClick.AddListener(slot.SelectTheme);
        ScreenParts.Picture(tile.transform, "Icon", slot.ThemeIcon, Color.white, Vector2.Zero, new Vector2(150, 150));

        var lockObj = ScreenParts.Picture(tile.transform, "Lock", "panel", Palette.Ink.WithAlpha(0.6f), Vector2.Zero, new Vector2(170, 170));
        ScreenParts.Picture(lockObj.transform, "Padlock", "lock", Color.white, Vector2.Zero, new Vector2(80, 80));
        slot.LockObj = lockObj.gameObject;
        var mark = ScreenParts.Picture(tile.transform, "Mark", "circle", Palette.Mint, new Vector2(70, 70), new Vector2(64, 64));
        ScreenParts.Picture(mark.transform, "Check", "check", Color.white, Vector2.Zero, new Vector2(44, 44));
        mark.gameObject.SetActive(false);
        slot.Mark = mark.gameObject;
        UiBuild.Label(root, "Name", label, 36, Palette.Ink, UiBuild.Centre, new Vector2(0, -50), new Vector2(180, 50)).raycastTarget = false;

        var buttonSet = UiBuild.Node(root, "ButtonSet", UiBuild.Centre, new Vector2(0, -115), new Vector2(176, 80)).transform;
        var claim = ScreenParts.RewardButton(buttonSet, "ClaimButton", "CLAIM", Palette.Mint, UiBuild.Centre, Vector2.Zero, new Vector2(168, 76),
            manager.PremiumObjectRequestRewarded);
        claim.gameObject.SetActive(false);
        slot.ClaimButton = claim.gameObject;

        if (theme == ThemeSlotBehaviour.ThemeKind.original)
        {
            lockObj.gameObject.SetActive(false);
            buttonSet.gameObject.SetActive(false);
            return slot;
        }
        var progress = root.gameObject.AddComponent<ThemeSlotProgressBehaviour>();
        progress.mySlot = slot;
        progress.Level = gate;
        progress.ButtonSet = buttonSet.gameObject;
        // inside its own tile's corner: the tiles stand close, and a badge over the edge reads as the neighbour's
        var lockPanel = ScreenParts.Picture(lockObj.transform, "VideoBadge", "adBadge", Color.white, new Vector2(-52, 52), new Vector2(56, 56));
        progress.LockPanel = lockPanel.gameObject;
        var unlock = UiBuild.Label(root, "UnlockText", $"LEVEL {gate + 1}", 32, Palette.RoseDark, UiBuild.Centre, new Vector2(0, -105), new Vector2(180, 50));
        unlock.raycastTarget = false;
        progress.UnlockText = unlock.gameObject;
        return slot;
    }
}
