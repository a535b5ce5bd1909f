namespace YearsTogether;

/// <summary>The pause panel: a dimmed screen with a card and its buttons, above everything but the ads and the
/// settings panel it opens.</summary>
public static class PauseScreen
{
    public static void Build()
    {
        var canvas = UiBuild.Canvas("PauseCanvas", 40);
        var menu = canvas.AddComponent<PauseMenu>();
        var shade = UiBuild.Image(canvas.transform, "PausePanel", "white", Palette.Shade, UiBuild.Centre, Vector2.Zero, Vector2.Zero);
        UiBuild.Stretch(shade.gameObject);
        var card = UiBuild.Image(shade.transform, "Card", "panel", Palette.Cream, UiBuild.Centre, new Vector2(0, -100), new Vector2(760, 1060));
        UiBuild.Label(card.transform, "Title", "PAUSED", 104, Palette.Plum, UiBuild.Top, new Vector2(0, -130), new Vector2(700, 140));
        UiBuild.Button(card.transform, "ResumeButton", "RESUME", Palette.Mint, UiBuild.Centre, new Vector2(0, 190), new Vector2(560, 160), menu.Resume);
        UiBuild.Button(card.transform, "RestartButton", "RESTART LEVEL", Palette.Coral, UiBuild.Centre, new Vector2(0, -10), new Vector2(560, 160), menu.RestartLevel);
        UiBuild.Button(card.transform, "QuitButton", "QUIT", Palette.Rose, UiBuild.Centre, new Vector2(0, -210), new Vector2(560, 160), menu.Quit);
        var settings = SettingsScreen.Build();
        UiBuild.Button(card.transform, "SettingsButton", "SETTINGS", Palette.Plum, UiBuild.Centre, new Vector2(0, -410), new Vector2(560, 160), settings.Open);
        menu.panel = shade.gameObject;
        shade.gameObject.SetActive(false);
    }
}
