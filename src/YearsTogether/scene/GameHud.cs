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

    // the not-ready popup rests between the top bars and the start screen's side buttons, its two lines' height, so
    // neither its rise nor its drift meets SHOP or a side button, and the couple stays in sight
    private static readonly Vector2 NotReadyPosition = new(0, 410), NotReadySize = new(940, 160);

    public static void Build(Transform hud)
    {
        BuildWallet(hud);

        var done = UiBuild.Button(hud, "DoneButton", "DONE", Palette.Mint, UiBuild.Bottom, DoneButtonPosition,
            new Vector2(460, 160), () => SaveManager.Instance.Save());
        done.GameObject.SetActive(false);

        // on a canvas of its own over whichever screen asked for the video
        var popupLayer = UiBuild.Canvas("AdNotReadyCanvas", AdNotReadyBehaviour.CanvasOrder).Transform;
        var popup = UiBuild.Label(popupLayer, "AdNotReadyText", "No video available right now.\nTry again soon!", 64, Color.White,
            UiBuild.Centre, NotReadyPosition, NotReadySize, outline: 6f);
        popup.GameObject.AddComponent<AdNotReadyBehaviour>();

        // built at their hidden places: they slide in on the first frame
        SideButton(hud, "FeverModeButton", "FEVER\nMODE", "star", Palette.Plum, isLeft: true,
            () => CoupleBehaviour.Instance.FeverModeRequestRewarded());
        SideButton(hud, "CoupleUpgradeButton", "UPGRADE\nCOUPLE", "heart", Palette.Coral, isLeft: false,
            () => CoupleBehaviour.Instance.CoupleUpgradeRequestRewarded());
    }

    private static void BuildWallet(Transform hud)
    {
        var wallet = new GameObject("IdleCurrencySystem").AddComponent<IdleCurrencySystem>();

        var moneyBar = UiBuild.Image(hud, "MoneyBar", "panel", Palette.Ink.WithAlpha(0.8f), UiBuild.Top, new Vector2(0, -100), new Vector2(440, 120));
        moneyBar.RaycastTarget = false;
        var icon = UiBuild.Image(moneyBar.Transform, "Banknote", "banknote", Color.White, new Vector2(0f, 0.5f), new Vector2(90, 0), new Vector2(128, 80));
        icon.RaycastTarget = false;
        wallet.CurrencyText = UiBuild.Label(moneyBar.Transform, "MoneyText", "0", 72, Palette.Sun, UiBuild.Centre, new Vector2(60, 0),
            new Vector2(280, 110), outline: 4f);
        wallet.MoneyBar = moneyBar.GameObject;

        var idleBar = UiBuild.Image(hud, "IdleBar", "panel", Palette.Ink.WithAlpha(0.7f), UiBuild.Top, new Vector2(0, -345), new Vector2(420, 130));
        idleBar.RaycastTarget = false;
        UiBuild.Image(idleBar.Transform, "House", "house", Palette.Mint, new Vector2(0f, 0.5f), new Vector2(50, 0), new Vector2(56, 56))
            .RaycastTarget = false;
        // narrow, its words on two lines, so it finds room between the spots' labels in a narrow window
        UiBuild.Label(idleBar.Transform, "Hint", "Stand still on a spot to build", 36, Palette.Cream, UiBuild.Centre, new Vector2(36, 0),
            new Vector2(330, 124));
        // it shows with the first level's hint in the house: it keeps clear of the same things and of the hint, and
        // where the house leaves no room it waits out of sight, the hint saying as much
        var barPlacement = idleBar.GameObject.AddComponent<HintPlacement>();
        barPlacement.Heights = HintPlacement.BarHeights;
        barPlacement.FollowsHint = true;
        barPlacement.HidesWhenCrowded = true;
        idleBar.GameObject.SetActive(false);
        wallet.IdleBar = idleBar.GameObject;

        // low on the screen, between the couple and the done button (the finish view shows the end blocks' labels
        // above), on a panel of its own so labels walked past never show through
        var scorePanel = ScorePanelBuild(hud);
        var spent = UiBuild.Label(hud, "SpentText", "", 120, Palette.Sun, UiBuild.Bottom, new Vector2(0, LocalAdBanner.Height + 390),
            new Vector2(900, 150), outline: 7f);
        spent.Enabled = false;
        wallet.SpentText = spent;
        scorePanel.Score = spent;
        WalletStreamBuild(icon, wallet.CurrencyText);

        // the house places this label where the player spends; until then it waits out of sight
        var worldLabel = new GameObject("MoneyWorldText").AddComponent<WorldText>();
        worldLabel.FontSize = 1.2f;
        worldLabel.Color = Palette.Sun;
        worldLabel.GameObject.SetActive(false);
        wallet.WorldCurrencyText = worldLabel;
    }

    // the score's own ground, drawn under it
    private static ScorePanel ScorePanelBuild(Transform hud)
    {
        var image = UiBuild.Image(hud, "ScorePanel", "panel", Palette.Ink.WithAlpha(0.95f), UiBuild.Bottom,
            new Vector2(0, LocalAdBanner.Height + 410), new Vector2(700, 230));
        image.RaycastTarget = false;
        image.Enabled = false;
        var panel = image.GameObject.AddComponent<ScorePanel>();
        panel.Panel = image;
        panel.Caption = UiBuild.Label(image.Transform, "Caption", "YOUR SCORE", 44, Palette.Cream, UiBuild.Top, new Vector2(0, -34), new Vector2(640, 60));
        panel.Caption.Enabled = false;
        return panel;
    }

    // over the whole interface, so the notes fly above the bars into the icon
    private static void WalletStreamBuild(Image icon, Text counter)
    {
        var layer = UiBuild.Canvas("WalletStream", FeedbackHud.CanvasOrder + 1);
        var stream = layer.AddComponent<WalletStream>();
        stream.Icon = icon.RectTransform;
        stream.Counter = counter;
    }

    /// <summary>The point <see cref="RightAnchorInset"/> in from the right edge, at <paramref name="height"/> (a
    /// fraction of the screen's), that a right-hand button hangs from (anchored at its parent's corner), so its
    /// resting and hidden x hold whatever the screen's width.</summary>
    public static Transform RightAnchor(Transform hud, string button, float height) =>
        UiBuild.Node(hud, button + "Anchor", new Vector2(1f, height), new Vector2(-RightAnchorInset, 0), Vector2.Zero).Transform;

    private static void SideButton(Transform hud, string name, string caption, string icon, Color color, bool isLeft, Action onClick)
    {
        var parent = isLeft ? hud : RightAnchor(hud, name, 0.55f);
        var anchor = isLeft ? new Vector2(0f, 0.55f) : Vector2.Zero;
        var hiddenAt = new Vector2(isLeft ? SlideAnim.LeftHidden : SlideAnim.RightHidden, 0);
        var body = UiBuild.Image(parent, name, "panel", color, anchor, hiddenAt, SideButtonSize);
        var button = body.GameObject.AddComponent<Button>();
        UiBuild.Bounce(body.GameObject, button);
        button.OnClick.AddListener(onClick);
        UiBuild.Image(body.Transform, "Icon", icon, Color.White, UiBuild.Top, new Vector2(0, -80), new Vector2(110, 110)).RaycastTarget = false;
        UiBuild.Label(body.Transform, "Text", caption, 44, Color.White, UiBuild.Bottom, new Vector2(0, 70), new Vector2(260, 110), outline: 3f);
        UiBuild.Image(body.Transform, "AdBadge", "adBadge", Color.White, new Vector2(1f, 1f), new Vector2(-36, -36), new Vector2(84, 84))
            .RaycastTarget = false;
        body.GameObject.AddComponent<SlideAnim>().IsLeft = isLeft;
    }
}
