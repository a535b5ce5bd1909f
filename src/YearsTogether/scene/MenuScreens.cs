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

        var win = ResultScreen.Build(canvas, "WinUI", "LEVEL COMPLETE!", "heart", Palette.Rose, won: true);
        var next = ResultScreen.AddButton(win, "NextButton", "NEXT", Palette.Mint, flow.LoadNextScene);
        ProgressScreen.Build(win, next.gameObject);
        game.winPanel = win.gameObject;

        var lose = ResultScreen.Build(canvas, "LoseUI", "TRY AGAIN", "brokenHeart", Palette.Coral, won: false);
        ResultScreen.AddButton(lose, "RetryButton", "RETRY", Palette.Rose, flow.RestartScene);
    }
}
