namespace YearsTogether;

/// <summary>The start screen's corner buttons (settings and haptics) and the settings panel, which the pause panel
/// opens too. Each row of the panel is a switch or a minus-and-plus stepper tied to one setting. The panel works while
/// the game is paused, so its buttons do without the grow-in.</summary>
public static class SettingsScreen
{
    /// <summary>One switch of the panel: its caption and the setting it shows and changes.</summary>
    public sealed record Row(string caption, Func<bool> read, Action<bool> write);

    /// <summary>The panel's switches, top to bottom.</summary>
    public static readonly Row[] Rows =
    {
        new("HAPTICS", () => SaveManager.instance.isVibration, SetHaptics),
        new("SOUND", () => !PlayerSettings.current.muted, on => PlayerSettings.current.muted = !on),
        new("REDUCE MOTION", () => PlayerSettings.current.reduceMotion, on => PlayerSettings.current.reduceMotion = on),
    };

    /// <summary>One stepper of the panel: its caption and the setting in per cent it shows and changes.</summary>
    public sealed record Stepper(string caption, Func<int> read, Action<int> write);

    /// <summary>The panel's steppers, under the switches.</summary>
    public static readonly Stepper[] Steppers =
    {
        new("VOLUME", () => PlayerSettings.current.volume, v => PlayerSettings.current.volume = v),
        new("SHAKE", () => PlayerSettings.current.shakeStrength, v => PlayerSettings.current.shakeStrength = v),
    };

    private const float CornerY = 0.885f, CornerButtonSize = 150f, RowHeight = 150f;

    /// <summary>The settings panel, hidden; <see cref="SettingsPanel.Open"/> shows it.</summary>
    public static SettingsPanel Build()
    {
        var canvas = UiBuild.Canvas("SettingsCanvas", 45);
        var panel = canvas.AddComponent<SettingsPanel>();
        var shade = UiBuild.Image(canvas.transform, "SettingsPanel", "white", Palette.Shade, UiBuild.Centre, Vector2.Zero, Vector2.Zero);
        UiBuild.Stretch(shade.gameObject);
        shade.gameObject.AddComponent<CoverScreen>();
        float cardHeight = 460f + (Rows.Length + Steppers.Length) * RowHeight;
        var card = UiBuild.Image(shade.transform, "Card", "panel", Palette.Cream, UiBuild.Centre, Vector2.Zero, new Vector2(760, cardHeight));
        UiBuild.Label(card.transform, "Title", "SETTINGS", 96, Palette.Plum, UiBuild.Top, new Vector2(0, -120), new Vector2(700, 130));
        for (int i = 0; i < Rows.Length; i++) Switch(card.transform, Rows[i], new Vector2(0, -280 - i * RowHeight));
        for (int i = 0; i < Steppers.Length; i++) Step(card.transform, Steppers[i], new Vector2(0, -280 - (Rows.Length + i) * RowHeight));
        UiBuild.Button(card.transform, "CloseButton", "CLOSE", Palette.Mint, UiBuild.Bottom, new Vector2(0, 130), new Vector2(460, 150), panel.Close,
            animated: false).backsOut = true;
        panel.panel = shade.gameObject;
        shade.gameObject.SetActive(false);
        return panel;
    }

    /// <summary>The start screen's gear (left) and haptics (right) buttons; both leave the screen when the run starts.</summary>
    public static void BuildCornerButtons(Transform hud, SettingsPanel settings)
    {
        var gear = UiBuild.Image(hud, "SettingsButton", "gear", Palette.Plum, new Vector2(0f, CornerY),
            new Vector2(SlideAnim.LeftHidden, 0), new Vector2(CornerButtonSize, CornerButtonSize));
        Bouncing(gear.gameObject).AddListener(settings.Open);
        gear.gameObject.AddComponent<SlideAnim>().isLeft = true;

        var haptics = UiBuild.Image(GameHud.RightAnchor(hud, "HapticsButton", CornerY), "HapticsButton", "hapticsOn", Palette.Plum,
            Vector2.Zero, new Vector2(SlideAnim.RightShown, 0), new Vector2(CornerButtonSize, CornerButtonSize));
        var vibration = haptics.gameObject.AddComponent<VibrationSettings>();
        Bouncing(haptics.gameObject).AddListener(vibration.ChangeSettings);
    }

    /// <summary>The hand that shows how to swerve, on the first levels' start screen.</summary>
    public static void BuildDragHint(Transform hud)
    {
        var hint = UiBuild.Node(hud, "DragHint", UiBuild.Bottom, new Vector2(0, 340), new Vector2(640, 200));
        var track = UiBuild.Image(hint.transform, "Track", "bar", Color.white.WithAlpha(0.45f), UiBuild.Centre, Vector2.Zero, new Vector2(600, 36));
        track.raycastTarget = false;
        var hand = UiBuild.Image(hint.transform, "Hand", "hand", Color.white, UiBuild.Centre, new Vector2(0, -40), new Vector2(170, 170));
        hand.raycastTarget = false;
        hand.gameObject.AddComponent<DragHintHand>();
    }

    // the corner buttons slide in and out, so they take only the press bounce
    private static ButtonEvent Bouncing(GameObject go)
    {
        var button = go.AddComponent<Button>();
        UiBuild.Bounce(go, button);
        return button.onClick;
    }

    private static void Switch(Transform card, Row row, Vector2 position)
    {
        var line = UiBuild.Node(card, row.caption, UiBuild.Top, position, new Vector2(640, RowHeight));
        Caption(line.transform, row.caption);
        var track = UiBuild.Image(line.transform, "Toggle", "toggleOff", Color.white, new Vector2(1f, 0.5f), new Vector2(-110, 0), new Vector2(200, 90));
        var handle = UiBuild.Image(track.transform, "Handle", "circle", Color.white, UiBuild.Centre, Vector2.Zero, new Vector2(74, 74));
        handle.gameObject.AddComponent<ToggleButton>();
        var toggle = track.gameObject.AddComponent<ToggleController>();
        toggle.toggleOnBGImage = "toggleOn";
        toggle.toggleOffBGImage = "toggleOff";
        toggle.toggleBgImage = track;
        toggle.toggle = track.rectTransform;
        toggle.handle = handle.rectTransform;
        toggle.speed = 4f;
        track.gameObject.AddComponent<Button>().onClick.AddListener(toggle.Switching);
        var setting = line.AddComponent<SettingSwitch>();
        setting.toggle = toggle;
        setting.read = row.read;
        setting.write = row.write;
    }

    private static void Step(Transform card, Stepper row, Vector2 position)
    {
        var line = UiBuild.Node(card, row.caption, UiBuild.Top, position, new Vector2(640, RowHeight));
        Caption(line.transform, row.caption);
        var stepper = line.AddComponent<SettingStepper>();
        stepper.read = row.read;
        stepper.write = row.write;
        UiBuild.Button(line.transform, "Down", "-", Palette.Coral, new Vector2(1f, 0.5f), new Vector2(-290, 0), new Vector2(100, 100), stepper.Down,
            animated: false);
        stepper.value = UiBuild.Label(line.transform, "Value", "", 52, Palette.Plum, new Vector2(1f, 0.5f), new Vector2(-165, 0), new Vector2(150, 100));
        UiBuild.Button(line.transform, "Up", "+", Palette.Mint, new Vector2(1f, 0.5f), new Vector2(-40, 0), new Vector2(100, 100), stepper.Up,
            animated: false);
    }

    private static void Caption(Transform line, string caption) =>
        UiBuild.Label(line, "Caption", caption, 54, Palette.Ink, new Vector2(0f, 0.5f), new Vector2(200, 0), new Vector2(400, 100))
            .alignment = TextAnchor.MiddleLeft;

    // the haptics button's own action flips the setting and confirms turning it on
    private static void SetHaptics(bool on)
    {
        if (on != SaveManager.instance.isVibration) VibrationSettings.instance.ChangeSettings();
    }
}
