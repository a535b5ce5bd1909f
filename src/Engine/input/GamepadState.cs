using System.Numerics;

namespace Engine;

/// <summary>The first gamepad as one frame saw it: plain values, so a frame's state can be copied, compared and
/// stored as it is.</summary>
public struct GamepadState
{
    /// <summary>True while a gamepad is plugged in; a state without one holds no stick and no buttons.</summary>
    public bool Connected;

    /// <summary>The left stick past its dead zone: x right, y up (pushed away from the player), length at most 1.</summary>
    public Vector2 LeftStick;

    /// <summary>The buttons held.</summary>
    public GamepadButtons Buttons;

    /// <summary>True while every button in <paramref name="button"/> is held.</summary>
    public readonly bool IsDown(GamepadButtons button) => button != GamepadButtons.None && (Buttons & button) == button;

    /// <summary>The d-pad as a direction: each axis −1, 0 or 1, y up.</summary>
    public readonly Vector2 Dpad => new(Axis(GamepadButtons.DpadRight, GamepadButtons.DpadLeft), Axis(GamepadButtons.DpadUp, GamepadButtons.DpadDown));

    /// <summary>Where the player steers: the left stick, or the d-pad while the stick rests.</summary>
    public readonly Vector2 Steer => LeftStick != Vector2.Zero ? LeftStick : Dpad;

    private readonly float Axis(GamepadButtons plus, GamepadButtons minus) => (IsDown(plus) ? 1f : 0f) - (IsDown(minus) ? 1f : 0f);

    /// <summary>A raw stick reading with its dead zone taken out: nothing within <paramref name="deadZone"/> of the
    /// centre, then rising evenly from 0 at its edge to 1 at full push, so a slight push is a slight move.</summary>
    public static Vector2 ApplyDeadZone(Vector2 raw, float deadZone)
    {
        float length = raw.Length();
        if (!(length > deadZone)) return Vector2.Zero;
        float scaled = MathF.Min((length - deadZone) / (1f - deadZone), 1f);
        return raw / length * scaled;
    }
}
