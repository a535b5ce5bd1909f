namespace YearsTogether;

/// <summary>The win and lose screens under "Menu"/"MenuCanvas", with the colour panel that fades in on a win.</summary>
public static class MenuScreens
{
    public static void Build(SceneManagement flow, GameManager game)
    {
        var menu = new GameObject("Menu", rect: true);
        UiBuild.Stretch(menu);
        var canvas = UiBuild.Canvas("MenuCanvas", 20, menu.Transform).Transform;

        // drawn first, so the win screen sits on top of it
        var colorPanel = UiBuild.Image(canvas, "ColorPanel", "gradient", Palette.WinGlow.WithAlpha(0f), UiBuild.Centre, Vector2.Zero, Vector2.Zero);
        UiBuild.Stretch(colorPanel.GameObject);
        colorPanel.RaycastTarget = false;
        colorPanel.GameObject.SetActive(false);
        game.ColorPanel = colorPanel.GameObject;

        var win = ResultScreen.Build(canvas, "WinUI", "LEVEL COMPLETE!", "heart", Palette.Rose, won: true);
        var next = ResultScreen.AddButton(win, "NextButton", "NEXT", Palette.Mint, flow.LoadNextScene);
        ProgressScreen.Build(win, next.GameObject);
        game.WinPanel = win.GameObject;

        var lose = ResultScreen.Build(canvas, "LoseUI", "TRY AGAIN", "brokenHeart", Palette.Coral, won: false);
        ResultScreen.AddButton(lose, "RetryButton", "RETRY", Palette.Rose, flow.RestartScene);
    }
}
