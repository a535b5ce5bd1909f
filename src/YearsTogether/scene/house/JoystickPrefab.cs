namespace YearsTogether;

/// <summary>The house phase's joystick: a touch area over the lower screen with the <see cref="FloatingJoystick"/>,
/// whose first child is the base with the knob. It goes into the couple's hidden joystick holder when the scene is
/// created (see <see cref="HouseSceneLinks"/>), on a canvas of its own drawn under the play interface, so the done
/// button and the other buttons stay on top of it.</summary>
public static class JoystickPrefab
{
    /// <summary>The touch area reaches this far up the screen.</summary>
    public const float AreaTop = 0.72f;

    /// <summary>Drawing order of the joystick's canvas: under the play interface's.</summary>
    public const int CanvasOrder = -1;

    private static readonly Vector2 BaseSize = new(320, 320);
    private static readonly Vector2 KnobSize = new(150, 150);
    // see-through, so the house shows under the thumb
    private static readonly Color BaseTint = new(1f, 1f, 1f, 0.4f);
    private static readonly Color KnobTint = new(1f, 1f, 1f, 0.75f);

    /// <summary>Builds the joystick, inactive and without a parent until it is put into its holder.</summary>
    public static FloatingJoystick Build()
    {
        var area = new GameObject("FloatingJoystick", rect: true);
        var rt = (RectTransform)area.Transform;
        rt.AnchorMin = Vector2.Zero;
        rt.AnchorMax = new Vector2(1f, AreaTop);
        rt.SizeDelta = Vector2.Zero;
        area.AddComponent<Canvas>().SortingOrder = CanvasOrder;
        // an unseen image takes the touches of the whole area
        area.AddComponent<Image>().Color = Color.Clear;

        var background = UiBuild.Image(area.Transform, "JoystickBase", "joystickBase", BaseTint, Vector2.Zero, Vector2.Zero, BaseSize);
        background.RaycastTarget = false;
        var knob = UiBuild.Image(background.Transform, "JoystickKnob", "joystickKnob", KnobTint, UiBuild.Centre, Vector2.Zero, KnobSize);
        knob.RaycastTarget = false;
        background.GameObject.SetActive(false);

        var joystick = area.AddComponent<FloatingJoystick>();
        joystick.Background = background.RectTransform;
        joystick.Handle = knob.RectTransform;
        area.SetActive(false);
        return joystick;
    }
}
