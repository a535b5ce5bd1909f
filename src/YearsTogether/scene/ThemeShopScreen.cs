/*
 * Builds the theme shop's object tree and wires its clicks, leaving the shop hidden until the
 * start screen's button activates it. Build makes the card with two pages on it, lets Tabs tie a
 * tab to each page, then has Slot assemble one column per entry of the slot table. Each finished
 * slot goes into the manager's list, and its claim click goes straight to the manager. The
 * returned parts let the caller hang content in the empty houses page.
 */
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

    /// <summary>
    /// The pitch must stay above the 170-wide tile. A slot's 196-wide outline reaches 98 from its
    /// centre and the neighbouring tile starts at 184 - 85 = 99, so a lit outline stops just short
    /// of it.
    /// </summary>
    private const float SlotPitch = 184f, SlotsY = -150f;

    /// <summary>The shop's parts, for the scene to connect.</summary>
    public sealed record Parts(GameObject Root, Transform HousePage, GameObject OpenButton);

    /// <summary>
    /// The manager must exist beforehand, since slots are added to it and its method is bound to
    /// the claim buttons. The shop gets its own canvas while the open button hangs in the hud, so
    /// hiding the shop leaves that button alone.
    /// </summary>
    public static Parts Build(Transform hud, ThemeManager manager)
    {
        var canvas = UiBuild.Canvas("ShopCanvas", 30).Transform;
        // Declared before the call because the close action captures the variable, which is
        // assigned only when Screen returns. The action reads it on the click, when it holds the
        // shop's root.
        GameObject root = null;
        (root, var card) = ScreenParts.Screen(canvas, "ThemeShop", "SHOP", new Vector2(960, 1580), () => root.SetActive(false));

        var themesPage = UiBuild.Node(card, "ThemesPage", UiBuild.Centre, Vector2.Zero, new Vector2(960, 1580)).Transform;
        var housePage = UiBuild.Node(card, HousePageName, UiBuild.Centre, Vector2.Zero, new Vector2(960, 1580)).Transform;
        // Starts hidden to agree with Tabs, which leaves the themes highlight lit.
        housePage.GameObject.SetActive(false);
        Tabs(card, themesPage.GameObject, housePage.GameObject);

        // the preview of the look on a pink disc
        ScreenParts.Picture(themesPage, "PreviewDisc", "circle", Palette.WinGlow, new Vector2(0, 290), new Vector2(560, 560));
        var preview = ScreenParts.Picture(themesPage, "Preview", ThemeArt.Normal(ThemeSlotBehaviour.ThemeKind.original), Color.White,
            new Vector2(0, 290), new Vector2(520, 520));
        preview.GameObject.AddComponent<ThemeImageBehaviour>();

        for (int i = 0; i < Slots.Length; i++)
        {
            // The 2 is the middle index of five slots, giving x = -368, -184, 0, 184 and 368.
            // Adding or removing a table entry means changing it, or the row sits off centre.
            var slot = Slot(themesPage, Slots[i].theme, Slots[i].label, Slots[i].gate, new Vector2((i - 2) * SlotPitch, SlotsY), manager);
            manager.TSB.Add(slot);
            if (Slots[i].theme == ThemeSlotBehaviour.ThemeKind.original) manager.DefaultSelectedTheme = slot.GameObject;
        }

        // The panel instance is looked up on the click, not here: RewardsScene builds the pet
        // wheel only after this method has returned.
        var pets = UiBuild.Button(themesPage, "ShopPetWheelButton", "PET WHEEL", Palette.Plum, UiBuild.Centre, new Vector2(0, -560), new Vector2(560, 140),
            () => PetWheelPanel.Instance.Open());
        UiBuild.Image(pets.Transform, "Paw", "paw", Color.White, new Vector2(0f, 0.5f), new Vector2(70, 0), new Vector2(80, 80)).RaycastTarget = false;

        var open = UiBuild.Button(hud, OpenButtonName, "SHOP", Palette.Rose, new Vector2(0f, 0.43f), new Vector2(125, 0), new Vector2(180, 150),
            () => root.SetActive(true));
        // The caption is made smaller and moved down to leave room for the star, which covers y
        // from -13 to 57.
        var caption = ScreenParts.Caption(open);
        caption.FontSize = 44;
        ((RectTransform)caption.Transform).AnchoredPosition = new Vector2(0, -38);
        UiBuild.Image(open.Transform, "Icon", "star", Color.White, UiBuild.Centre, new Vector2(0, 22), new Vector2(70, 70)).RaycastTarget = false;
        open.GameObject.AddComponent<StartScreenOnly>();
        return new Parts(root, housePage, open.GameObject);
    }

    // two tabs: themes and houses, each showing its own highlight and page
    private static void Tabs(Transform card, GameObject themesPage, GameObject housePage)
    {
        var themesTab = Tab(card, "ThemesTab", "THEMES", -215f, out var themesLit);
        var housesTab = Tab(card, "HousesTab", "HOUSES", 215f, out var housesLit);
        // The two tabs hold the same pair of highlights in opposite roles, each naming its own as
        // the opened one.
        var toThemes = themesTab.GameObject.AddComponent<ChangeTabBehaviour>();
        (toThemes.ClosedTab, toThemes.OpenedTab) = (housesLit, themesLit);
        var toHouses = housesTab.GameObject.AddComponent<ChangeTabBehaviour>();
        (toHouses.ClosedTab, toHouses.OpenedTab) = (themesLit, housesLit);
        // The pages are switched here, one on and the other off, so exactly one is active after
        // either click, even on the tab already open.
        themesTab.OnClick.AddListener(() =>
        {
            toThemes.ChangeTab();
            toThemes.RefreshIcon();
            themesPage.SetActive(true);
            housePage.SetActive(false);
        });
        housesTab.OnClick.AddListener(() =>
        {
            toHouses.ChangeTab();
            housePage.SetActive(true);
            themesPage.SetActive(false);
        });
        // Both highlights are created lit, so this one is put out to match the page shown first.
        // Only the image is disabled; its object stays active.
        housesLit.GetComponent<Image>().Enabled = false;
    }

    /// <summary>
    /// Highlight and label let touches through, so the tab's own image takes the press. Tabs at
    /// -215 and 215, each 410 wide, leave a gap of 20.
    /// </summary>
    private static Button Tab(Transform card, string name, string caption, float x, out GameObject lit)
    {
        var tab = UiBuild.Image(card, name, "panel", Palette.Sky.WithAlpha(0.55f), UiBuild.Top, new Vector2(x, -215), new Vector2(410, 110));
        var highlight = UiBuild.Image(tab.Transform, "Highlight", "panel", Palette.Rose, UiBuild.Centre, Vector2.Zero, new Vector2(410, 110));
        highlight.RaycastTarget = false;
        UiBuild.Label(tab.Transform, "Text", caption, 48, Color.White, UiBuild.Centre, Vector2.Zero, new Vector2(400, 100), outline: 3f).RaycastTarget = false;
        lit = highlight.GameObject;
        return tab.GameObject.AddComponent<Button>();
    }

    private static ThemeSlotBehaviour Slot(Transform page, ThemeSlotBehaviour.ThemeKind theme, string label, int gate, Vector2 at, ThemeManager manager)
    {
        var root = UiBuild.Node(page, label + "Slot", UiBuild.Centre, at, new Vector2(176, 400)).Transform;
        var slot = root.GameObject.AddComponent<ThemeSlotBehaviour>();
        slot.ThemeType = theme;
        slot.ThemeIcon = ThemeArt.Normal(theme);
        slot.ThemeLockIcon = ThemeArt.Black(theme);

        // Made before the tile so that it lies behind it, showing as a rim 13 wide on each side.
        var outline = ScreenParts.Picture(root, "Outline", "panel", Palette.Sun, new Vector2(0, 60), new Vector2(196, 196));
        outline.GameObject.SetActive(false);
        slot.Outline = outline.GameObject;
        var tile = UiBuild.Image(root, "Tile", "panel", Color.White, UiBuild.Centre, new Vector2(0, 60), new Vector2(170, 170));
        tile.GameObject.AddComponent<Button>().OnClick.AddListener(slot.SelectTheme);
        ScreenParts.Picture(tile.Transform, "Icon", slot.ThemeIcon, Color.White, Vector2.Zero, new Vector2(150, 150));

        // Starts visible and lets touches through, so a press on a locked tile still reaches
        // SelectTheme.
        var lockObj = ScreenParts.Picture(tile.Transform, "Lock", "panel", Palette.Ink.WithAlpha(0.6f), Vector2.Zero, new Vector2(170, 170));
        ScreenParts.Picture(lockObj.Transform, "Padlock", "lock", Color.White, Vector2.Zero, new Vector2(80, 80));
        slot.LockObj = lockObj.GameObject;
        var mark = ScreenParts.Picture(tile.Transform, "Mark", "circle", Palette.Mint, new Vector2(70, 70), new Vector2(64, 64));
        ScreenParts.Picture(mark.Transform, "Check", "check", Color.White, Vector2.Zero, new Vector2(44, 44));
        mark.GameObject.SetActive(false);
        slot.Mark = mark.GameObject;
        UiBuild.Label(root, "Name", label, 36, Palette.Ink, UiBuild.Centre, new Vector2(0, -50), new Vector2(180, 50)).RaycastTarget = false;

        // The claim button has two switches, its own active flag and this parent's, and shows only
        // when both are on.
        var buttonSet = UiBuild.Node(root, "ButtonSet", UiBuild.Centre, new Vector2(0, -115), new Vector2(176, 80)).Transform;
        var claim = ScreenParts.RewardButton(buttonSet, "ClaimButton", "CLAIM", Palette.Mint, UiBuild.Centre, Vector2.Zero, new Vector2(168, 76),
            manager.PremiumObjectRequestRewarded);
        claim.GameObject.SetActive(false);
        slot.ClaimButton = claim.GameObject;

        // The original theme has no gate: lock and button set are turned off, and it returns
        // without a progress component, so its gate of 0 is not used.
        if (theme == ThemeSlotBehaviour.ThemeKind.original)
        {
            lockObj.GameObject.SetActive(false);
            buttonSet.GameObject.SetActive(false);
            return slot;
        }
        var progress = root.GameObject.AddComponent<ThemeSlotProgressBehaviour>();
        progress.MySlot = slot;
        progress.Level = gate;
        progress.ButtonSet = buttonSet.GameObject;
        // inside its own tile's corner: the tiles stand close, and a badge over the edge reads as the neighbour's
        var lockPanel = ScreenParts.Picture(lockObj.Transform, "VideoBadge", "adBadge", Color.White, new Vector2(-52, 52), new Vector2(56, 56));
        // As a child of the lock overlay, the badge disappears with it.
        progress.LockPanel = lockPanel.GameObject;
        // The gate is the level to be passed, so the text names the next one: royal's gate of 1
        // reads LEVEL 2. The label lies within the button set's area, so the two should not show
        // together.
        var unlock = UiBuild.Label(root, "UnlockText", $"LEVEL {gate + 1}", 32, Palette.RoseDark, UiBuild.Centre, new Vector2(0, -105), new Vector2(180, 50));
        unlock.RaycastTarget = false;
        progress.UnlockText = unlock.GameObject;
        return slot;
    }
}
