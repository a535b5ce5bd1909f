namespace YearsTogether;

/// <summary>The win and lose screens under "Menu"/"MenuCanvas", with the colour panel that fades in on a win.</summary>
public static class MenuScreens
{
    public static void Build(SceneManagement flow, GameManager game)
    {
        var menu = new GameObject("Menu", rect: true);
        UiBuild.Stretch(menu);
        var canvas = UiBuild.Canvas("MenuCanvas", 20, menu.transform).transform;

        // drawn first, so the win screen sits on top of it
        var colorPanel = UiBuild.Image(canvas, "ColorPanel", "gradient", Palette.WinGlow.WithAlpha(0f), UiBuild.Centre, Vector2.Zero, Vector2.Zero);
        UiBuild.Stretch(colorPanel.gameObject);
        colorPanel.raycastTarget = false;
        colorPanel.gameObject.SetActive(false);
        game.colorPanel = colorPanel.gameObject;

        var win = BuildScreen(canvas, "WinUI", "LEVEL COMPLETE!", "heart", Palette.Rose);
        UiBuild.Button(win, "NextButton", "NEXT", Palette.Mint, UiBuild.Centre, new Vector2(0, -330), new Vector2(560, 170), flow.LoadNextScene);
        game.winPanel = win.gameObject;

        var lose = BuildScreen(canvas, "LoseUI", "TRY AGAIN", "brokenHeart", Palette.Coral);
        UiBuild.Button(lose, "RetryButton", "RETRY", Palette.Rose, UiBuild.Centre, new Vector2(0, -330), new Vector2(560, 170), flow.RestartScene);
    }

    // a dimmed full screen with a card, an emblem and a title; hidden until its moment
    private static Transform BuildScreen(Transform canvas, string name, string title, string emblem, Color accent)
    {
        var root = UiBuild.Image(canvas, name, "white", Palette.Shade, UiBuild.Centre, Vector2.Zero, Vector2.Zero);
        UiBuild.Stretch(root.gameObject);
        var card = UiBuild.Image(root.transform, "Card", "panel", Palette.Cream, UiBuild.Centre, new Vector2(0, 40), new Vector2(860, 980));
        var glow = UiBuild.Image(card.transform, "Glow", "rays", accent.WithAlpha(0.45f), UiBuild.Top, new Vector2(0, -210), new Vector2(520, 520));
        glow.raycastTarget = false;
        glow.gameObject.AddComponent<RadialSpin>();
        UiBuild.Image(card.transform, "Emblem", emblem, accent, UiBuild.Top, new Vector2(0, -210), new Vector2(250, 250));
        UiBuild.Label(card.transform, "Title", title, 80, accent, UiBuild.Centre, new Vector2(0, 70), new Vector2(820, 120), outline: 0f);
        root.gameObject.SetActive(false);
        return root.transform;
    }
}
