namespace YearsTogether;

/// <summary>The house phase's on-screen joystick: its base appears where a finger goes down on its area, the knob
/// follows the finger within the base, and it reports the finger's 2D direction (length up to 1). The arrow keys
/// and W, A, S, D drive it too, for players at a keyboard, and a gamepad's left stick, as far as it is pushed;
/// walking with those shows no joystick.</summary>
public class FloatingJoystick : Behaviour, IPointerDownHandler, IDragHandler, IPointerUpHandler
{
    /// <summary>The base that appears under the finger (the joystick's first child).</summary>
    public RectTransform Background;

    /// <summary>The knob inside the base.</summary>
    public RectTransform Handle;

    /// <summary>How far the knob travels, as a share of the base's radius.</summary>
    public float HandleRange = 1f;

    /// <summary>Directions shorter than this read as none.</summary>
    public float DeadZone = 0.05f;

    private Vector2 _input;
    private bool _pressed;

    /// <summary>The direction the player asks for: the finger's while one holds the joystick, else the keys' or the
    /// stick's.</summary>
    public Vector2 Direction => _pressed ? _input : HeldDirection();

    /// <summary>True while a finger is on the screen, a walking key is held or the stick is pushed, and nothing covers
    /// the play.</summary>
    public static bool Held()
    {
        if (PlayCover.Covered) return false;
        for (int i = 0; i < Input.TouchCount; i++)
        {
            var phase = Input.GetTouch(i).Phase;
            if (phase != TouchPhase.Ended && phase != TouchPhase.Canceled) return true;
        }
        return HeldDirection() != Vector2.Zero;
    }

    // the keys when any is held, else the gamepad's stick (the d-pad is left to the buttons of the house)
    private static Vector2 HeldDirection()
    {
        var keys = KeyDirection();
        return keys != Vector2.Zero ? keys : Input.Gamepad.LeftStick;
    }

    /// <summary>The direction of the walking keys held, of length 1, or zero.</summary>
    public static Vector2 KeyDirection()
    {
        if (PlayCover.Covered) return Vector2.Zero;
        float x = Axis(Key.Right, Key.D) - Axis(Key.Left, Key.A);
        float y = Axis(Key.Up, Key.W) - Axis(Key.Down, Key.S);
        var d = new Vector2(x, y);
        return d == Vector2.Zero ? d : Vector2.Normalize(d);
    }

    private static float Axis(Key arrow, Key letter) => Input.GetKey(arrow) || Input.GetKey(letter) ? 1f : 0f;

    // a player at the keys needs no ring on the screen: it shows only under a finger
    protected override void Update()
    {
        if (!_pressed && Background.GameObject.ActiveSelf) Background.GameObject.SetActive(false);
    }

    public void OnPointerDown(PointerEventData eventData)
    {
        _pressed = true;
        Background.AnchoredPosition = ToArea(eventData.Position);
        Background.GameObject.SetActive(true);
        OnDrag(eventData);
    }

    public void OnDrag(PointerEventData eventData)
    {
        if (!_pressed) return;
        var offset = ToArea(eventData.Position) - Background.AnchoredPosition;
        var input = offset / Radius;
        float length = input.Length();
        _input = length <= DeadZone ? Vector2.Zero : length > 1f ? input / length : input;
        Handle.AnchoredPosition = _input * Radius * HandleRange;
    }

    public void OnPointerUp(PointerEventData eventData) => Release();

    // a hidden joystick hears no lift, so it forgets its finger when it goes
    protected override void OnDisable() => Release();

    private void Release()
    {
        _pressed = false;
        _input = Vector2.Zero;
        Handle.AnchoredPosition = Vector2.Zero;
        Background.GameObject.SetActive(false);
    }

    private float Radius => Background.SizeDelta.X * 0.5f;

    // a screen pixel in canvas units from the lower-left corner of the joystick's area
    private Vector2 ToArea(Vector2 screen) =>
        UiSpace.ScreenToCanvas(screen) - ((RectTransform)Transform).GetCanvasRect().Min;
}
