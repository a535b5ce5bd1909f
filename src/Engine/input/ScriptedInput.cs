using System.Numerics;

namespace Engine;

/// <summary>Input driven by code: tests and the autoplay bot press, move and lift fingers, hold keys and work a
/// gamepad.</summary>
public sealed class ScriptedInput : IInputSource
{
    private readonly List<(int id, Vector2 pos)> _pointers = new();
    private readonly HashSet<Key> _keys = new();

    public Vector2 ScreenSize { get; set; } = new(1080, 1920);

    public void Poll() { }

    public int PointerCount => _pointers.Count;

    public (int fingerId, Vector2 position) GetPointer(int index) => _pointers[index];

    public bool IsKeyDown(Key key) => _keys.Contains(key);

    /// <summary>The scripted gamepad; none until <see cref="PlugInGamepad"/>.</summary>
    public GamepadState Gamepad { get; set; }

    /// <summary>Puts a finger down (or moves it if it is down), at a position in pixels with y upwards.</summary>
    public void Press(Vector2 position, int fingerId = 0)
    {
        for (int i = 0; i < _pointers.Count; i++)
            if (_pointers[i].id == fingerId) { _pointers[i] = (fingerId, position); return; }
        _pointers.Add((fingerId, position));
    }

    /// <summary>Moves a finger that is down.</summary>
    public void Move(Vector2 position, int fingerId = 0) => Press(position, fingerId);

    /// <summary>Lifts a finger.</summary>
    public void Release(int fingerId = 0)
    {
        int at = IndexOf(fingerId);
        if (at >= 0) _pointers.RemoveAt(at);
    }

    /// <summary>Holds a key down.</summary>
    public void KeyDown(Key key) => _keys.Add(key);

    /// <summary>Releases a key.</summary>
    public void KeyUp(Key key) => _keys.Remove(key);

    /// <summary>Plugs a gamepad in, at rest.</summary>
    public void PlugInGamepad() => Gamepad = new GamepadState { Connected = true };

    /// <summary>Pulls the gamepad out.</summary>
    public void UnplugGamepad() => Gamepad = default;

    /// <summary>Holds gamepad buttons down.</summary>
    public void GamepadButtonDown(GamepadButtons buttons) => Gamepad = Gamepad with { Buttons = Gamepad.Buttons | buttons };

    /// <summary>Releases gamepad buttons.</summary>
    public void GamepadButtonUp(GamepadButtons buttons) => Gamepad = Gamepad with { Buttons = Gamepad.Buttons & ~buttons };

    /// <summary>Holds the left stick at a direction past its dead zone (x right, y up, length at most 1).</summary>
    public void PushStick(Vector2 direction) => Gamepad = Gamepad with { LeftStick = direction };

    /// <summary>True while the finger is down.</summary>
    public bool IsDown(int fingerId = 0) => IndexOf(fingerId) >= 0;

    /// <summary>Where the finger is, if it is down.</summary>
    public Vector2 PositionOf(int fingerId = 0)
    {
        int at = IndexOf(fingerId);
        return at >= 0 ? _pointers[at].pos : default;
    }

    // a plain search: the bot asks every frame, and a lambda over the finger id would allocate each time
    private int IndexOf(int fingerId)
    {
        for (int i = 0; i < _pointers.Count; i++)
            if (_pointers[i].id == fingerId) return i;
        return -1;
    }
}
