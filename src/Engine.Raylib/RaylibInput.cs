namespace Engine.Raylib;

/// <summary>The window's mouse, keyboard and first gamepad as the engine's input: the left button held is finger 0,
/// at the mouse position in pixels with y growing upwards.</summary>
public sealed class RaylibInput : IInputSource, IDisposable
{
    private static readonly KeyboardKey[] KeyMap = BuildKeyMap();

    // sticks rest a little off centre, and worn ones more: this much of the push reads as none
    private const float StickDeadZone = 0.2f;
    private const int FirstGamepad = 0;
    private static readonly (GamepadButton raylib, GamepadButtons ours)[] PadMap =
    {
        (GamepadButton.LeftFaceUp, GamepadButtons.DpadUp), (GamepadButton.LeftFaceDown, GamepadButtons.DpadDown),
        (GamepadButton.LeftFaceLeft, GamepadButtons.DpadLeft), (GamepadButton.LeftFaceRight, GamepadButtons.DpadRight),
        (GamepadButton.RightFaceDown, GamepadButtons.South), (GamepadButton.RightFaceRight, GamepadButtons.East),
        (GamepadButton.RightFaceLeft, GamepadButtons.West), (GamepadButton.RightFaceUp, GamepadButtons.North),
        (GamepadButton.MiddleRight, GamepadButtons.Start), (GamepadButton.MiddleLeft, GamepadButtons.Select),
        (GamepadButton.LeftTrigger1, GamepadButtons.LeftShoulder), (GamepadButton.RightTrigger1, GamepadButtons.RightShoulder),
    };
    private GamepadState _pad;
    private bool _down;
    private Vector2 _position;

    // quick clicks and key taps, which Raylib's once-a-frame state misses
    private readonly X11ButtonEvents _buttonEvents = X11ButtonEvents.TryOpen();
    private readonly bool[] _events = new bool[32];
    private bool _rawDown, _seenHeld;
    private ClickStretcher _button;
    private readonly ClickStretcher[] _keyStretch = new ClickStretcher[KeyMap.Length];
    private readonly int[] _keyTaps = new int[KeyMap.Length];
    private readonly bool[] _keys = new bool[KeyMap.Length];

    /// <summary>The window size in pixels.</summary>
    public Vector2 ScreenSize { get; private set; } = new(540, 960);

    /// <summary>Reads the mouse, the keys and the window size for this frame.</summary>
    public void Poll()
    {
        ScreenSize = new Vector2(GetScreenWidth(), GetScreenHeight());
        bool held = IsMouseButtonDown(MouseButton.Left);
        _down = _button.Next(held, QuickClicks(held));
        var mouse = GetMousePosition();
        _position = new Vector2(mouse.X, ScreenSize.Y - mouse.Y);
        PollKeys();
        PollGamepad();
    }

    // asked afresh every frame, so a gamepad plugged in mid-game is taken up and one pulled out reads as gone
    private void PollGamepad()
    {
        if (!IsGamepadAvailable(FirstGamepad))
        {
            _pad = default;
            return;
        }
        // Raylib's stick y grows downwards
        var raw = new Vector2(GetGamepadAxisMovement(FirstGamepad, GamepadAxis.LeftX), -GetGamepadAxisMovement(FirstGamepad, GamepadAxis.LeftY));
        var buttons = GamepadButtons.None;
        foreach (var (raylib, ours) in PadMap)
            if (IsGamepadButtonDown(FirstGamepad, raylib)) buttons |= ours;
        _pad = new GamepadState { Connected = true, LeftStick = GamepadState.ApplyDeadZone(raw, StickDeadZone), Buttons = buttons };
    }

    // presses the X server saw go down and up again while Raylib never showed the button held
    private int QuickClicks(bool held)
    {
        if (_buttonEvents == null) return 0;
        if (_rawDown && held) _seenHeld = true;
        int quick = 0, n = _buttonEvents.Read(_events);
        bool stillHeld = held;
        for (int i = 0; i < n; i++)
        {
            if (_events[i])
            {
                _rawDown = true;
                _seenHeld = stillHeld;
                continue;
            }
            if (_rawDown && !_seenHeld && IsCursorOnScreen()) quick++;
            _rawDown = false;
            stillHeld = false;
        }
        if (_rawDown && stillHeld) _seenHeld = true;
        return quick;
    }

    // Raylib queues every key press, so a key let go within the frame is still found there
    private void PollKeys()
    {
        for (var k = (KeyboardKey)GetKeyPressed(); k != KeyboardKey.Null; k = (KeyboardKey)GetKeyPressed())
        {
            int key = Array.IndexOf(KeyMap, k);
            if (key >= 0 && !Raylib_cs.Raylib.IsKeyDown(k)) _keyTaps[key]++;
        }
        for (int i = 0; i < KeyMap.Length; i++)
        {
            bool held = KeyMap[i] != KeyboardKey.Null && Raylib_cs.Raylib.IsKeyDown(KeyMap[i]);
            _keys[i] = _keyStretch[i].Next(held, _keyTaps[i]);
            _keyTaps[i] = 0;
        }
    }

    /// <summary>Closes the connection that watches for quick clicks.</summary>
    public void Dispose() => _buttonEvents?.Dispose();

    /// <summary>One pointer while the left button is held, else none.</summary>
    public int PointerCount => _down ? 1 : 0;

    /// <summary>Finger 0 at the mouse position (y up).</summary>
    public (int fingerId, Vector2 position) GetPointer(int index) => (0, _position);

    /// <summary>The first gamepad as read this frame.</summary>
    public GamepadState Gamepad => _pad;

    /// <summary>True while the key is held (and for one frame after a quick tap).</summary>
    public bool IsKeyDown(Key key) => (uint)key < (uint)KeyMap.Length && _keys[(int)key];

    private static KeyboardKey[] BuildKeyMap()
    {
        var map = new KeyboardKey[(int)Key.RightControl + 1];
        (Key key, KeyboardKey raylib)[] named =
        {
            (Key.Space, KeyboardKey.Space), (Key.Escape, KeyboardKey.Escape), (Key.Enter, KeyboardKey.Enter),
            (Key.Backspace, KeyboardKey.Backspace), (Key.Tab, KeyboardKey.Tab),
            (Key.Left, KeyboardKey.Left), (Key.Right, KeyboardKey.Right), (Key.Up, KeyboardKey.Up), (Key.Down, KeyboardKey.Down),
            (Key.LeftShift, KeyboardKey.LeftShift), (Key.RightShift, KeyboardKey.RightShift),
            (Key.LeftControl, KeyboardKey.LeftControl), (Key.RightControl, KeyboardKey.RightControl),
        };
        foreach (var (key, raylib) in named) map[(int)key] = raylib;
        // letters, digits and function keys run in the same order on both sides
        for (int i = 0; i < 26; i++) map[(int)Key.A + i] = KeyboardKey.A + i;
        for (int i = 0; i < 10; i++) map[(int)Key.Alpha0 + i] = KeyboardKey.Zero + i;
        for (int i = 0; i < 12; i++) map[(int)Key.F1 + i] = KeyboardKey.F1 + i;
        return map;
    }
}
