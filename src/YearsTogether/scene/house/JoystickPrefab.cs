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
        var rt = (RectTransform)area.transform;
        rt.anchorMin = Vector2.Zero;
        rt.anchorMax = new Vector2(1f, AreaTop);
        rt.sizeDelta = Vector2.Zero;
        area.AddComponent<Canvas>().sortingOrder = CanvasOrder;
        // an unseen image takes the touches of the whole area
        area.AddComponent<Image>().color = Color.clear;

        var background = UiBuild.Image(area.transform, "JoystickBase", "joystickBase", BaseTint, Vector2.Zero, Vector2.Zero, BaseSize);
        background.raycastTarget = false;
        var knob = UiBuild.Image(background.transform, "JoystickKnob", "joystickKnob", KnobTint, UiBuild.Centre, Vector2.Zero, KnobSize);
        knob.raycastTarget = false;
        background.gameObject.SetActive(false);

        var joystick = area.AddComponent<FloatingJoystick>();
        joystick.background = background.rectTransform;
        joystick.handle = knob.rectTransform;
        area.SetActive(false);
        return joystick;
    }
}
