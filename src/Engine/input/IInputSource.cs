using System.Numerics;

namespace Engine;

/// <summary>Where raw input comes from each frame: the window's mouse, keyboard and gamepad, or a script.</summary>
public interface IInputSource
{
    /// <summary>Screen size in pixels.</summary>
    Vector2 ScreenSize { get; }

    /// <summary>Called once at the start of every frame; the source updates its raw state.</summary>
    void Poll();

    /// <summary>Raw pointers held down this frame: finger id and position (y upwards).</summary>
    int PointerCount { get; }

    /// <summary>The pointer at <paramref name="index"/>.</summary>
    (int fingerId, Vector2 position) GetPointer(int index);

    /// <summary>True while the key is held.</summary>
    bool IsKeyDown(Key key);

    /// <summary>The first gamepad this frame; a source without one reports none.</summary>
    GamepadState Gamepad => default;
}
