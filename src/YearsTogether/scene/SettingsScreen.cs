namespace YearsTogether;

/// <summary>The start screen's corner buttons (settings and haptics) and the settings panel, which the pause panel
/// opens too. Each row of the panel is a switch or a minus-and-plus stepper tied to one setting. The panel works while
/// the game is paused, so its buttons do without the grow-in.</summary>
public static class SettingsScreen
{
    /// <summary>One switch of the panel: its caption and the setting it shows and changes.</summary>
    public sealed record Row(string Caption, Func<bool> Read, Action<bool> Write);

    /// <summary>The panel's switches, top to bottom.</summary>
    public static readonly Row[] Rows =
    {
        new("HAPTICS", () => SaveManager.Instance.IsVibration, SetHaptics),
        new("SOUND", () => !PlayerSettings.Current.Muted, on => PlayerSettings.Current.Muted = !on),
        new("REDUCE MOTION", () => PlayerSettings.Current.ReduceMotion, on => PlayerSettings.Current.ReduceMotion = on),
    };

    /// <summary>One stepper of the panel: its caption and the setting in per cent it shows and changes.</summary>
    public sealed record Stepper(string Caption, Func<int> Read, Action<int> Write, Func<int, string> Show = null);

    /// <summary>The panel's steppers, under the switches.</summary>
    public static readonly Stepper[] Steppers =
    {
        new("VOLUME", () => PlayerSettings.Current.Volume, v => PlayerSettings.Current.Volume = v),
        new("SHAKE", () => PlayerSettings.Current.ShakeStrength, v => PlayerSettings.Current.ShakeStrength = v),
        new("3D DETAIL", () => PlayerSettings.Current.RenderScale, v => PlayerSettings.Current.RenderScale = v,
            v => v == PlayerSettings.AutoRenderScale ? AutoCaption : SettingStepper.PerCent(v)),
    };

    private const string AutoCaption = "AUTO";

    private const float CornerY = 0.885f, CornerButtonSize = 150f, RowHeight = 150f;

    /// <summary>The settings panel, hidden; <see cref="SettingsPanel.Open"/> shows it.</summary>
    public static SettingsPanel Build()
    {
        var canvas = UiBuild.Canvas("SettingsCanvas", 45);
        var panel = canvas.AddComponent<SettingsPanel>();
        var shade = UiBuild.Image(canvas.Transform, "SettingsPanel", "white", Palette.Shade, UiBuild.Centre, Vector2.Zero, Vector2.Zero);
        UiBuild.Stretch(shade.GameObject);
        shade.GameObject.AddComponent<CoverScreen>();
        float cardHeight = 460f + (Rows.Length + Steppers.Length) * RowHeight;
        var card = UiBuild.Image(shade.Transform, "Card", "panel", Palette.Cream, UiBuild.Centre, Vector2.Zero, new Vector2(760, cardHeight));
        UiBuild.Label(card.Transform, "Title", "SETTINGS", 96, Palette.Plum, UiBuild.Top, new Vector2(0, -120), new Vector2(700, 130));
        for (int i = 0; i < Rows.Length; i++) Switch(card.Transform, Rows[i], new Vector2(0, -280 - i * RowHeight));
        for (int i = 0; i < Steppers.Length; i++) Step(card.Transform, Steppers[i], new Vector2(0, -280 - (Rows.Length + i) * RowHeight));
        UiBuild.Button(card.Transform, "CloseButton", "CLOSE", Palette.Mint, UiBuild.Bottom, new Vector2(0, 130), new Vector2(460, 150), panel.Close,
            animated: false).BacksOut = true;
        panel.Panel = shade.GameObject;
        shade.GameObject.SetActive(false);
        return panel;
    }

    /// <summary>The start screen's gear (left) and haptics (right) buttons; both leave the screen when the run starts.</summary>
    public static void BuildCornerButtons(Transform hud, SettingsPanel settings)
    {
        var gear = UiBuild.Image(hud, "SettingsButton", "gear", Palette.Plum, new Vector2(0f, CornerY),
            new Vector2(SlideAnim.LeftHidden, 0), new Vector2(CornerButtonSize, CornerButtonSize));
        Bouncing(gear.GameObject).AddListener(settings.Open);
        gear.GameObject.AddComponent<SlideAnim>().IsLeft = true;

        var haptics = UiBuild.Image(GameHud.RightAnchor(hud, "HapticsButton", CornerY), "HapticsButton", "hapticsOn", Palette.Plum,
            Vector2.Zero, new Vector2(SlideAnim.RightShown, 0), new Vector2(CornerButtonSize, CornerButtonSize));
        var vibration = haptics.GameObject.AddComponent<VibrationSettings>();
        Bouncing(haptics.GameObject).AddListener(vibration.ChangeSettings);
    }

    /// <summary>The hand that shows how to swerve, on the first levels' start screen.</summary>
    public static void BuildDragHint(Transform hud)
    {
        var hint = UiBuild.Node(hud, "DragHint", UiBuild.Bottom, new Vector2(0, 340), new Vector2(640, 200));
        var track = UiBuild.Image(hint.Transform, "Track", "bar", Color.White.WithAlpha(0.45f), UiBuild.Centre, Vector2.Zero, new Vector2(600, 36));
        track.RaycastTarget = false;
        var hand = UiBuild.Image(hint.Transform, "Hand", "hand", Color.White, UiBuild.Centre, new Vector2(0, -40), new Vector2(170, 170));
        hand.RaycastTarget = false;
        hand.GameObject.AddComponent<DragHintHand>();
    }

    // the corner buttons slide in and out, so they take only the press bounce
    private static ButtonEvent Bouncing(GameObject go)
    {
        var button = go.AddComponent<Button>();
        UiBuild.Bounce(go, button);
        return button.OnClick;
    }

    private static void Switch(Transform card, Row row, Vector2 position)
    {
        var line = UiBuild.Node(card, row.Caption, UiBuild.Top, position, new Vector2(640, RowHeight));
        Caption(line.Transform, row.Caption);
        var track = UiBuild.Image(line.Transform, "Toggle", "toggleOff", Color.White, new Vector2(1f, 0.5f), new Vector2(-110, 0), new Vector2(200, 90));
        var handle = UiBuild.Image(track.Transform, "Handle", "circle", Color.White, UiBuild.Centre, Vector2.Zero, new Vector2(74, 74));
        handle.GameObject.AddComponent<ToggleButton>();
        var toggle = track.GameObject.AddComponent<ToggleController>();
        toggle.ToggleOnBGImage = "toggleOn";
        toggle.ToggleOffBGImage = "toggleOff";
        toggle.ToggleBgImage = track;
        toggle.ToggleRect = track.RectTransform;
        toggle.Handle = handle.RectTransform;
        toggle.Speed = 4f;
        track.GameObject.AddComponent<Button>().OnClick.AddListener(toggle.Switching);
        var setting = line.AddComponent<SettingSwitch>();
        setting.Toggle = toggle;
        setting.Read = row.Read;
        setting.Write = row.Write;
    }

    private static void Step(Transform card, Stepper row, Vector2 position)
    {
        var line = UiBuild.Node(card, row.Caption, UiBuild.Top, position, new Vector2(640, RowHeight));
        Caption(line.Transform, row.Caption);
        var stepper = line.AddComponent<SettingStepper>();
        stepper.Read = row.Read;
        stepper.Write = row.Write;
        stepper.Format = row.Show;
        UiBuild.Button(line.Transform, "Down", "-", Palette.Coral, new Vector2(1f, 0.5f), new Vector2(-290, 0), new Vector2(100, 100), stepper.Down,
            animated: false);
        stepper.Value = UiBuild.Label(line.Transform, "Value", "", 52, Palette.Plum, new Vector2(1f, 0.5f), new Vector2(-165, 0), new Vector2(150, 100));
        UiBuild.Button(line.Transform, "Up", "+", Palette.Mint, new Vector2(1f, 0.5f), new Vector2(-40, 0), new Vector2(100, 100), stepper.Up,
            animated: false);
    }

    private static void Caption(Transform line, string caption) =>
        UiBuild.Label(line, "Caption", caption, 54, Palette.Ink, new Vector2(0f, 0.5f), new Vector2(200, 0), new Vector2(400, 100))
            .Alignment = TextAnchor.MiddleLeft;

    // the haptics button's own action flips the setting and confirms turning it on
    private static void SetHaptics(bool on)
    {
        if (on != SaveManager.Instance.IsVibration) VibrationSettings.Instance.ChangeSettings();
    }
}
