namespace YearsTogether;

/// <summary>The input of one frame as a replay keeps it: the frame's time, the screen size, the fingers down and the
/// keys held. The recorder writes what changed from the last frame's state; playback reads it back into its own.</summary>
public sealed class InputFrameState
{
    /// <summary>What a frame record holds, one bit each; a frame where nothing changed is not written at all.</summary>
    [Flags]
    public enum Changed : byte
    {
        None = 0,
        FrameTime = 1,
        ScreenSize = 2,
        Pointers = 4,
        Keys = 8,
        /// <summary>The frame time as a whole number of <see cref="Time.FrameTimeSteps"/>, in place of its four bytes.</summary>
        FrameTimeInSteps = 16,
        /// <summary>The gamepad: plugged in or not, its stick and its buttons.</summary>
        Gamepad = 32,
    }

    /// <summary>Every bit this format knows.</summary>
    public const Changed Known = Changed.FrameTime | Changed.ScreenSize | Changed.Pointers | Changed.Keys | Changed.FrameTimeInSteps
        | Changed.Gamepad;

    /// <summary>Pointer flags: which coordinates follow (the others are as the same slot was last frame).</summary>
    public const byte XFollows = 1, YFollows = 2;

    // bounds a replay is checked against: beyond them the values cannot have come from a game
    public const float LongestFrameTime = 1f, LargestScreen = 16384f, FarthestPointer = 1e6f;
    public const int LargestFingerId = 255;

    /// <summary>Every gamepad button the game reads.</summary>
    public const GamepadButtons AllButtons = (GamepadButtons)((1 << 12) - 1);

    public float FrameTime = float.NaN;
    public Vector2 ScreenSize = new(float.NaN, float.NaN);
    public int PointerCount;
    public readonly int[] FingerIds = new int[Input.MaxTouches];
    public readonly Vector2[] Positions = new Vector2[Input.MaxTouches];
    public readonly bool[] Keys = new bool[Input.KeyCount];
    public GamepadState Gamepad;
}
