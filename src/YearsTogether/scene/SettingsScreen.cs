namespace YearsTogether;

/// <summary>The settings panel over the pause panel: a card with a row per setting and a back button.</summary>
public static class SettingsScreen
{
    /// <summary>Drawn over the pause panel.</summary>
    public const int CanvasOrder = 45;
    private const float RowGap = 170f;

    public static SettingsMenu Build()
    {
        var canvas = UiBuild.Canvas("SettingsCanvas", CanvasOrder);
        var menu = canvas.AddComponent<SettingsMenu>();
        var shade = UiBuild.Image(canvas.transform, "SettingsPanel", "white", Palette.Shade, UiBuild.Centre, Vector2.Zero, Vector2.Zero);
        UiBuild.Stretch(shade.gameObject);
        var card = UiBuild.Image(shade.transform, "Card", "panel", Palette.Cream, UiBuild.Centre, Vector2.Zero, new Vector2(900, 1080)).transform;
        UiBuild.Label(card, "Title", "SETTINGS", 96, Palette.Plum, UiBuild.Top, new Vector2(0, -110), new Vector2(800, 130));

        menu.volumeText = Stepper(card, "Volume", "SOUND VOLUME", 0, menu.VolumeDown, menu.VolumeUp);
        menu.muteText = Switch(card, "Sound", "SOUND", 1, menu.ToggleMute);
        menu.motionText = Switch(card, "Motion", "REDUCE MOTION", 2, menu.ToggleReduceMotion);
        menu.shakeText = Stepper(card, "Shake", "SHAKE STRENGTH", 3, menu.ShakeDown, menu.ShakeUp);

        UiBuild.Button(card, "BackButton", "BACK", Palette.Mint, UiBuild.Bottom, new Vector2(0, 130), new Vector2(480, 150), menu.Close);
        menu.panel = shade.gameObject;
        shade.gameObject.SetActive(false);
        return menu;
    }

    private static Vector2 RowAt(int index) => new(0, -290 - index * RowGap);

    private static Text Caption(Transform row, string caption)
    {
        var label = UiBuild.Label(row, "Label", caption, 46, Palette.Ink, new Vector2(0f, 0.5f), new Vector2(210, 0), new Vector2(400, 100));
        label.alignment = TextAnchor.MiddleLeft;
        return label;
    }

    // a value between a minus and a plus button
    private static Text Stepper(Transform card, string name, string caption, int index, Action down, Action up)
    {
        var row = UiBuild.Node(card, name + "Row", UiBuild.Top, RowAt(index), new Vector2(800, 130)).transform;
        Caption(row, caption);
        UiBuild.Button(row, name + "Down", "-", Palette.Coral, new Vector2(1f, 0.5f), new Vector2(-330, 0), new Vector2(110, 110), down);
        var value = UiBuild.Label(row, "Value", "", 50, Palette.Plum, new Vector2(1f, 0.5f), new Vector2(-195, 0), new Vector2(160, 100));
        UiBuild.Button(row, name + "Up", "+", Palette.Mint, new Vector2(1f, 0.5f), new Vector2(-60, 0), new Vector2(110, 110), up);
        return value;
    }

    // a button that shows ON or OFF and flips it
    private static Text Switch(Transform card, string name, string caption, int index, Action toggle)
    {
        var row = UiBuild.Node(card, name + "Row", UiBuild.Top, RowAt(index), new Vector2(800, 130)).transform;
        Caption(row, caption);
        var button = UiBuild.Button(row, name + "Switch", "", Palette.Plum, new Vector2(1f, 0.5f), new Vector2(-195, 0), new Vector2(380, 110), toggle);
        return button.GetComponentInChildren<Text>(true);
    }
}
