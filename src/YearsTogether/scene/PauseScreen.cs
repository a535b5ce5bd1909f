namespace YearsTogether;

/// <summary>The pause panel: a dimmed screen with a card and three buttons, above everything but the ads.</summary>
public static class PauseScreen
{
    public static void Build(SceneManagement flow)
    {
        var canvas = UiBuild.Canvas("PauseCanvas", 40);
        var menu = canvas.AddComponent<PauseMenu>();
        menu.flow = flow;
        var shade = UiBuild.Image(canvas.transform, "PausePanel", "white", Palette.Shade, UiBuild.Centre, Vector2.Zero, Vector2.Zero);
        UiBuild.Stretch(shade.gameObject);
        var card = UiBuild.Image(shade.transform, "Card", "panel", Palette.Cream, UiBuild.Centre, Vector2.Zero, new Vector2(760, 860));
        UiBuild.Label(card.transform, "Title", "PAUSED", 104, Palette.Plum, UiBuild.Top, new Vector2(0, -130), new Vector2(700, 140));
        UiBuild.Button(card.transform, "ResumeButton", "RESUME", Palette.Mint, UiBuild.Centre, new Vector2(0, 90), new Vector2(560, 160), menu.Resume);
        UiBuild.Button(card.transform, "RestartButton", "RESTART LEVEL", Palette.Coral, UiBuild.Centre, new Vector2(0, -110), new Vector2(560, 160), menu.RestartLevel);
        UiBuild.Button(card.transform, "QuitButton", "QUIT", Palette.Rose, UiBuild.Centre, new Vector2(0, -310), new Vector2(560, 160), menu.Quit);
        menu.panel = shade.gameObject;
        shade.gameObject.SetActive(false);
    }
}
