using System.Numerics;

namespace Engine;

/// <summary>Touches, keys and the gamepad as the game sees them this frame. Phases are derived from the raw pointers
/// of the input source: a new finger is Began, a moved one Moved, a still one Stationary, a lifted one Ended. The
/// gamepad's A and B press the interface as a finger of their own (<see cref="GamepadFingerId"/>), placed by
/// <see cref="ButtonFocus"/>.</summary>
public static class Input
{
    /// <summary>The most fingers the game follows at once; more are not read.</summary>
    public const int MaxTouches = 10;

    /// <summary>How many keys there are, <see cref="Key.None"/> included.</summary>
    public const int KeyCount = (int)Key.RightControl + 1;

    private static readonly Touch[] _touches = new Touch[MaxTouches];
    private static readonly Touch[] _previous = new Touch[MaxTouches];
    private static int _count, _previousCount;
    private static readonly bool[] _keys = new bool[KeyCount];
    private static readonly bool[] _keysBefore = new bool[KeyCount];
    private static GamepadState _pad, _padBefore;
    private static bool _padFingerDown;
    private static Vector2 _padFingerAt;
    private static GamepadButtons _padFingerButton;

    /// <summary>The finger id of the gamepad's press on the interface.</summary>
    public const int GamepadFingerId = 100;

    /// <summary>The raw input; a scripted source by default (nothing pressed).</summary>
    public static IInputSource source { get; set; } = new ScriptedInput();

    /// <summary>When set, the game reads this instead of <see cref="source"/>: a replay takes the place of the window's
    /// mouse and the bot's hand alike, whoever set the source.</summary>
    public static IInputSource playback { get; set; }

    /// <summary>When set, sees every frame's input as read (a replay being recorded).</summary>
    public static IInputRecorder recorder { get; set; }

    private static IInputSource reading => playback ?? source;

    /// <summary>Number of touches this frame (lifted fingers count once, in their Ended phase).</summary>
    public static int touchCount => _count;

    /// <summary>The touch at <paramref name="index"/>.</summary>
    public static Touch GetTouch(int index) =>
        (uint)index < (uint)_count ? _touches[index] : throw new ArgumentOutOfRangeException(nameof(index));

    /// <summary>True while the key is held.</summary>
    public static bool GetKey(Key key) => _keys[(int)key];

    /// <summary>True in the frame the key went down.</summary>
    public static bool GetKeyDown(Key key) => _keys[(int)key] && !_keysBefore[(int)key];

    /// <summary>True in the frame the key was released.</summary>
    public static bool GetKeyUp(Key key) => !_keys[(int)key] && _keysBefore[(int)key];

    /// <summary>The first gamepad this frame (all zero while none is plugged in).</summary>
    public static GamepadState gamepad => _pad;

    /// <summary>True while the gamepad button is held.</summary>
    public static bool GetGamepadButton(GamepadButtons button) => _pad.IsDown(button);

    /// <summary>True in the frame the gamepad button went down.</summary>
    public static bool GetGamepadButtonDown(GamepadButtons button) => _pad.IsDown(button) && !_padBefore.IsDown(button);

    /// <summary>True in the frame the gamepad button was released (or its gamepad pulled out).</summary>
    public static bool GetGamepadButtonUp(GamepadButtons button) => !_pad.IsDown(button) && _padBefore.IsDown(button);

    /// <summary>True in the frame the gamepad was pulled out.</summary>
    public static bool gamepadUnplugged => !_pad.connected && _padBefore.connected;

    /// <summary>True while the first pointer is down.</summary>
    public static bool GetMouseButton(int button) => button == 0 && reading.pointerCount > 0;

    /// <summary>Position of the first pointer (or the last one seen), y upwards.</summary>
    public static Vector2 mousePosition { get; private set; }

    internal static void BeginFrame()
    {
        var source = reading;
        source.Poll();
        recorder?.Record(source, Time.unscaledDeltaTime);
        Screen.size = source.screenSize;

        // the gamepad, and where its press lands: the d-pad moves the focus before A or B is placed on it
        _padBefore = _pad;
        _pad = source.gamepad;
        if (!_pad.connected) _pad = default;
        ButtonFocus.Update();
        PlacePadFinger();

        Array.Copy(_touches, _previous, _count);
        _previousCount = _count;
        _count = 0;
        // fingers still down: Began when new, Moved or Stationary otherwise
        int n = RawPointerCount();
        for (int i = 0; i < n; i++)
        {
            var (id, pos) = RawPointer(i);
            int prev = FindPrevious(id);
            var t = new Touch { fingerId = id, position = pos };
            if (prev < 0)
            {
                t.phase = TouchPhase.Began;
                // a click means the player has the mouse again
                if (id != GamepadFingerId) ButtonFocus.Hide();
            }
            else
            {
                t.deltaPosition = pos - _previous[prev].position;
                t.phase = t.deltaPosition == Vector2.Zero ? TouchPhase.Stationary : TouchPhase.Moved;
            }
            _touches[_count++] = t;
            if (i == 0 && id != GamepadFingerId) mousePosition = pos;
        }
        // fingers lifted since the last frame end now
        for (int i = 0; i < _previousCount && _count < MaxTouches; i++)
        {
            var p = _previous[i];
            if (p.phase == TouchPhase.Ended || p.phase == TouchPhase.Canceled || StillDown(source, p.fingerId, n)) continue;
            _touches[_count++] = new Touch { fingerId = p.fingerId, position = p.position, phase = TouchPhase.Ended };
        }

        Array.Copy(_keys, _keysBefore, _keys.Length);
        for (int k = 0; k < _keys.Length; k++) _keys[k] = source.IsKeyDown((Key)k);
    }

    // A taps where the focus points; B taps the back button in view, if there is one
    private static void PlacePadFinger()
    {
        if (_padFingerDown)
        {
            _padFingerDown = _pad.IsDown(_padFingerButton);
            return;
        }
        if (GetGamepadButtonDown(GamepadButtons.South))
        {
            _padFingerAt = ButtonFocus.TapPoint();
            _padFingerButton = GamepadButtons.South;
            _padFingerDown = true;
        }
        else if (GetGamepadButtonDown(GamepadButtons.East) && ButtonFocus.TryBackPoint(out _padFingerAt))
        {
            _padFingerButton = GamepadButtons.East;
            _padFingerDown = true;
        }
    }

    // the source's pointers, then the gamepad's press
    private static int RawPointerCount() => Math.Min(reading.pointerCount, MaxTouches - 1) + (_padFingerDown ? 1 : 0);

    private static (int fingerId, Vector2 position) RawPointer(int index) =>
        index < Math.Min(reading.pointerCount, MaxTouches - 1) ? reading.GetPointer(index) : (GamepadFingerId, _padFingerAt);

    private static int FindPrevious(int id)
    {
        for (int i = 0; i < _previousCount; i++)
            if (_previous[i].fingerId == id && _previous[i].phase != TouchPhase.Ended && _previous[i].phase != TouchPhase.Canceled)
                return i;
        return -1;
    }

    private static bool StillDown(IInputSource source, int id, int n)
    {
        for (int i = 0; i < n; i++) if (RawPointer(i).fingerId == id) return true;
        return false;
    }

    internal static void Reset()
    {
        _count = _previousCount = 0;
        Array.Clear(_keys); Array.Clear(_keysBefore);
        _pad = _padBefore = default;
        _padFingerDown = false;
        source = new ScriptedInput();
        playback = null;
        recorder = null;
        Screen.size = source.screenSize;
        mousePosition = Vector2.Zero;
    }
}

/// <summary>Screen size in pixels.</summary>
public static class Screen
{
    internal static Vector2 size = new(1080, 1920);
    public static int width => (int)size.X;
    public static int height => (int)size.Y;

    /// <summary>A horizontal distance in pixels as a share of the screen's width (0 while the screen has no width), so
    /// that a drag means the same on a small window and a large one.</summary>
    public static float WidthShare(float pixels) => size.X > 0f ? pixels / size.X : 0f;
}
