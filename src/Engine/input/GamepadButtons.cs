namespace Engine;

/// <summary>The gamepad buttons the game reads, as bits of one value so a frame's buttons fit in a plain field. The
/// face buttons are named by where they sit: South is A on an Xbox pad (cross on a PlayStation one), East is B.</summary>
[Flags]
public enum GamepadButtons : ushort
{
    None = 0,
    DpadUp = 1 << 0,
    DpadDown = 1 << 1,
    DpadLeft = 1 << 2,
    DpadRight = 1 << 3,
    South = 1 << 4,
    East = 1 << 5,
    West = 1 << 6,
    North = 1 << 7,
    Start = 1 << 8,
    Select = 1 << 9,
    LeftShoulder = 1 << 10,
    RightShoulder = 1 << 11,
}
