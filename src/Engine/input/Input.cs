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

    private static readonly Touch[] Touches = new Touch[MaxTouches];
    private static readonly Touch[] Previous = new Touch[MaxTouches];
    private static int _count, _previousCount;
    private static readonly bool[] Keys = new bool[KeyCount];
    private static readonly bool[] KeysBefore = new bool[KeyCount];
    private static GamepadState _pad, _padBefore;
    private static bool _padFingerDown;
    private static Vector2 _padFingerAt;
    private static GamepadButtons _padFingerButton;

    /// <summary>The finger id of the gamepad's press on the interface.</summary>
    public const int GamepadFingerId = 100;

    /// <summary>The raw input; a scripted source by default (nothing pressed).</summary>
    public static IInputSource Source { get; set; } = new ScriptedInput();

    /// <summary>When set, the game reads this instead of <see cref="Source"/>: a replay takes the place of the window's
    /// mouse and the bot's hand alike, whoever set the source.</summary>
    public static IInputSource Playback { get; set; }

    /// <summary>When set, sees every frame's input as read (a replay being recorded).</summary>
    public static IInputRecorder Recorder { get; set; }

    private static IInputSource Reading => Playback ?? Source;

    /// <summary>Number of touches this frame (lifted fingers count once, in their Ended phase).</summary>
    public static int TouchCount => _count;

    /// <summary>The touch at <paramref name="index"/>.</summary>
    public static Touch GetTouch(int index) =>
        (uint)index < (uint)_count ? Touches[index] : throw new ArgumentOutOfRangeException(nameof(index));

    /// <summary>True while the key is held.</summary>
    public static bool GetKey(Key key) => Keys[(int)key];

    /// <summary>True in the frame the key went down.</summary>
    public static bool GetKeyDown(Key key) => Keys[(int)key] && !KeysBefore[(int)key];

    /// <summary>True in the frame the key was released.</summary>
    public static bool GetKeyUp(Key key) => !Keys[(int)key] && KeysBefore[(int)key];

    /// <summary>The first gamepad this frame (all zero while none is plugged in).</summary>
    public static GamepadState Gamepad => _pad;

    /// <summary>True while the gamepad button is held.</summary>
    public static bool GetGamepadButton(GamepadButtons button) => _pad.IsDown(button);

    /// <summary>True in the frame the gamepad button went down.</summary>
    public static bool GetGamepadButtonDown(GamepadButtons button) => _pad.IsDown(button) && !_padBefore.IsDown(button);

    /// <summary>True in the frame the gamepad button was released (or its gamepad pulled out).</summary>
    public static bool GetGamepadButtonUp(GamepadButtons button) => !_pad.IsDown(button) && _padBefore.IsDown(button);

    /// <summary>True in the frame the gamepad was pulled out.</summary>
    public static bool GamepadUnplugged => !_pad.Connected && _padBefore.Connected;

    /// <summary>True while the first pointer is down.</summary>
    public static bool GetMouseButton(int button) => button == 0 && Reading.PointerCount > 0;

    /// <summary>Position of the first pointer (or the last one seen), y upwards.</summary>
    public static Vector2 MousePosition { get; private set; }

    internal static void BeginFrame()
    {
        var source = Reading;
        source.Poll();
        Recorder?.Record(source, Time.UnscaledDeltaTime);
        Screen.Size = source.ScreenSize;

        // the gamepad, and where its press lands: the d-pad moves the focus before A or B is placed on it
        _padBefore = _pad;
        _pad = source.Gamepad;
        if (!_pad.Connected) _pad = default;
        ButtonFocus.Update();
        PlacePadFinger();

        Array.Copy(Touches, Previous, _count);
        _previousCount = _count;
        _count = 0;
        // fingers still down: Began when new, Moved or Stationary otherwise
        int n = RawPointerCount();
        for (int i = 0; i < n; i++)
        {
            var (id, pos) = RawPointer(i);
            int prev = FindPrevious(id);
            var t = new Touch { FingerId = id, Position = pos };
            if (prev < 0)
            {
                t.Phase = TouchPhase.Began;
                // a click means the player has the mouse again
                if (id != GamepadFingerId) ButtonFocus.Hide();
            }
            else
            {
                t.DeltaPosition = pos - Previous[prev].Position;
                t.Phase = t.DeltaPosition == Vector2.Zero ? TouchPhase.Stationary : TouchPhase.Moved;
            }
            Touches[_count++] = t;
            if (i == 0 && id != GamepadFingerId) MousePosition = pos;
        }
        // fingers lifted since the last frame end now
        for (int i = 0; i < _previousCount && _count < MaxTouches; i++)
        {
            var p = Previous[i];
            if (p.Phase == TouchPhase.Ended || p.Phase == TouchPhase.Canceled || StillDown(source, p.FingerId, n)) continue;
            Touches[_count++] = new Touch { FingerId = p.FingerId, Position = p.Position, Phase = TouchPhase.Ended };
        }

        Array.Copy(Keys, KeysBefore, Keys.Length);
        for (int k = 0; k < Keys.Length; k++) Keys[k] = source.IsKeyDown((Key)k);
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
    private static int RawPointerCount() => Math.Min(Reading.PointerCount, MaxTouches - 1) + (_padFingerDown ? 1 : 0);

    private static (int fingerId, Vector2 position) RawPointer(int index) =>
        index < Math.Min(Reading.PointerCount, MaxTouches - 1) ? Reading.GetPointer(index) : (GamepadFingerId, _padFingerAt);

    private static int FindPrevious(int id)
    {
        for (int i = 0; i < _previousCount; i++)
            if (Previous[i].FingerId == id && Previous[i].Phase != TouchPhase.Ended && Previous[i].Phase != TouchPhase.Canceled)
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
        Array.Clear(Keys); Array.Clear(KeysBefore);
        _pad = _padBefore = default;
        _padFingerDown = false;
        Source = new ScriptedInput();
        Playback = null;
        Recorder = null;
        Screen.Size = Source.ScreenSize;
        MousePosition = Vector2.Zero;
    }
}

/// <summary>Screen size in pixels.</summary>
public static class Screen
{
    internal static Vector2 Size = new(1080, 1920);
    public static int Width => (int)Size.X;
    public static int Height => (int)Size.Y;

    /// <summary>A horizontal distance in pixels as a share of the screen's width (0 while the screen has no width), so
    /// that a drag means the same on a small window and a large one.</summary>
    public static float WidthShare(float pixels) => Size.X > 0f ? pixels / Size.X : 0f;
}
