namespace YearsTogether;

/// <summary>The pause panel: a dimmed screen with a card and four buttons, above everything but the ads. Game time
/// stands still while it shows, so its buttons do without the grow-in and the press bounce.</summary>
public static class PauseScreen
{
    public static void Build(SceneManagement flow, SettingsPanel settings)
    {
        var canvas = UiBuild.Canvas("PauseCanvas", 40);
        var menu = canvas.AddComponent<PauseMenu>();
        menu.Flow = flow;
        var shade = UiBuild.Image(canvas.Transform, "PausePanel", "white", Palette.Shade, UiBuild.Centre, Vector2.Zero, Vector2.Zero);
        UiBuild.Stretch(shade.GameObject);
        shade.GameObject.AddComponent<CoverScreen>();
        var card = UiBuild.Image(shade.Transform, "Card", "panel", Palette.Cream, UiBuild.Centre, Vector2.Zero, new Vector2(760, 1100));
        UiBuild.Label(card.Transform, "Title", "PAUSED", 104, Palette.Plum, UiBuild.Top, new Vector2(0, -120), new Vector2(700, 140));
        UiBuild.Button(card.Transform, "SettingsButton", "SETTINGS", Palette.Plum, UiBuild.Centre, new Vector2(0, 250), new Vector2(560, 160),
            settings.Open, animated: false);
        UiBuild.Button(card.Transform, "ResumeButton", "RESUME", Palette.Mint, UiBuild.Centre,
            new Vector2(0, 60), new Vector2(560, 160), menu.Resume, animated: false).BacksOut = true;
        UiBuild.Button(card.Transform, "RestartButton", "RESTART LEVEL", Palette.Coral, UiBuild.Centre,
            new Vector2(0, -130), new Vector2(560, 160), menu.RestartLevel, animated: false);
        UiBuild.Button(card.Transform, "QuitButton", "QUIT", Palette.Rose, UiBuild.Centre,
            new Vector2(0, -320), new Vector2(560, 160), menu.Quit, animated: false);
        menu.Panel = shade.GameObject;
        shade.GameObject.SetActive(false);
    }
}
