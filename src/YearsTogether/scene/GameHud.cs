namespace YearsTogether;

/// <summary>The level scene's play interface: the wallet's bars and labels, the run's result text, the done button,
/// the not-ready popup and the start screen's two side buttons.</summary>
public static class GameHud
{
    // the right side button's anchor sits this far in from the right edge, so its resting x mirrors the left one's
    public const float RightAnchorInset = 290f;
    private static readonly Vector2 SideButtonSize = new(280, 260);

    /// <summary>Where the done button sits, anchored at the bottom centre.</summary>
    public static readonly Vector2 DoneButtonPosition = new(0, LocalAdBanner.Height + 180);

    public static void Build(Transform hud)
    {
        BuildWallet(hud);

        var done = UiBuild.Button(hud, "DoneButton", "DONE", Palette.Mint, UiBuild.Bottom, DoneButtonPosition,
            new Vector2(460, 160), () => SaveManager.instance.Save());
        done.gameObject.SetActive(false);

        var popup = UiBuild.Label(hud, "AdNotReadyText", "No video available right now.\nTry again soon!", 64, Color.white,
            UiBuild.Centre, new Vector2(0, -200), new Vector2(940, 220), outline: 6f);
        popup.gameObject.AddComponent<AdNotReadyBehaviour>();

        // built at their hidden places: they slide in on the first frame
        SideButton(hud, "FeverModeButton", "FEVER\nMODE", "star", Palette.Plum, isLeft: true,
            () => CoupleBehaviour.instance.FeverModeRequestRewarded());
        SideButton(hud, "CoupleUpgradeButton", "UPGRADE\nCOUPLE", "heart", Palette.Coral, isLeft: false,
            () => CoupleBehaviour.instance.CoupleUpgradeRequestRewarded());
    }

    private static void BuildWallet(Transform hud)
    {
        var wallet = new GameObject("IdleCurrencySystem").AddComponent<IdleCurrencySystem>();

        var moneyBar = UiBuild.Image(hud, "MoneyBar", "panel", Palette.Ink.WithAlpha(0.8f), UiBuild.Top, new Vector2(0, -100), new Vector2(440, 120));
        moneyBar.raycastTarget = false;
        UiBuild.Image(moneyBar.transform, "Banknote", "banknote", Color.white, new Vector2(0f, 0.5f), new Vector2(90, 0), new Vector2(128, 80))
            .raycastTarget = false;
        wallet.currencyText = UiBuild.Label(moneyBar.transform, "MoneyText", "0", 72, Palette.Sun, UiBuild.Centre, new Vector2(60, 0),
            new Vector2(280, 110), outline: 4f);
        wallet.moneyBar = moneyBar.gameObject;

        var idleBar = UiBuild.Image(hud, "IdleBar", "panel", Palette.Ink.WithAlpha(0.7f), UiBuild.Top, new Vector2(0, -345), new Vector2(720, 96));
        idleBar.raycastTarget = false;
        UiBuild.Image(idleBar.transform, "House", "house", Palette.Mint, new Vector2(0f, 0.5f), new Vector2(70, 0), new Vector2(72, 72))
            .raycastTarget = false;
        UiBuild.Label(idleBar.transform, "Hint", "Stand still on a spot to build", 42, Palette.Cream, UiBuild.Centre, new Vector2(40, 0),
            new Vector2(600, 90));
        idleBar.gameObject.SetActive(false);
        wallet.idleBar = idleBar.gameObject;

        // low on the screen, between the couple and the done button: the finish view shows the end blocks' labels
        // above; on a plate of its own (drawn first, on the same object), so labels walked past never show through
        var spentNode = UiBuild.Node(hud, "SpentText", UiBuild.Bottom, new Vector2(0, LocalAdBanner.Height + 400), new Vector2(800, 160));
        var plate = spentNode.AddComponent<Image>();
        plate.sprite = "panel";
        plate.color = Palette.Ink;
        plate.raycastTarget = false;
        plate.enabled = false;
        var spent = spentNode.AddComponent<Text>();
        spent.fontSize = 120;
        spent.color = Palette.Sun;
        spent.outlineWidth = 7f;
        spent.outlineColor = Palette.Ink;
        spent.enabled = false;
        wallet.spentText = spent;

        // the house places this label where the player spends; until then it waits out of sight
        var worldLabel = new GameObject("MoneyWorldText").AddComponent<WorldText>();
        worldLabel.fontSize = 1.2f;
        worldLabel.color = Palette.Sun;
        worldLabel.gameObject.SetActive(false);
        wallet.currenyTextTwo = worldLabel;
    }

    private static void SideButton(Transform hud, string name, string caption, string icon, Color color, bool isLeft, Action onClick)
    {
        var anchor = isLeft ? new Vector2(0f, 0.55f) : new Vector2(1f - RightAnchorInset / Canvas.ReferenceSize.X, 0.55f);
        var body = UiBuild.Image(hud, name, "panel", color, anchor, new Vector2(isLeft ? -191 : 591, 0), SideButtonSize);
        var button = body.gameObject.AddComponent<Button>();
        button.onClick.AddListener(body.gameObject.AddComponent<ButtonScale>().ButonAnim);
        button.onClick.AddListener(onClick);
        UiBuild.Image(body.transform, "Icon", icon, Color.white, UiBuild.Top, new Vector2(0, -80), new Vector2(110, 110)).raycastTarget = false;
        UiBuild.Label(body.transform, "Text", caption, 44, Color.white, UiBuild.Bottom, new Vector2(0, 70), new Vector2(260, 110), outline: 3f);
        UiBuild.Image(body.transform, "AdBadge", "adBadge", Color.white, new Vector2(1f, 1f), new Vector2(-36, -36), new Vector2(84, 84))
            .raycastTarget = false;
        body.gameObject.AddComponent<SlideAnim>().isLeft = isLeft;
    }
}
