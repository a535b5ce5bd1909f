namespace Engine;

/// <summary>Game time, frame time and the physics step.</summary>
public static class Time
{
    /// <summary>Largest frame time the game ever sees; longer stalls are clamped to it.</summary>
    public const float MaxDeltaTime = 1f / 3f;

    /// <summary>Clock-measured frame times are kept to this many steps a second (a tenth of a millisecond, far below
    /// what anyone feels), so a replay stores each in a byte or two instead of four noisy ones.</summary>
    public const int FrameTimeSteps = 10000;

    /// <summary>A frame time of <paramref name="steps"/> steps of <see cref="FrameTimeSteps"/>.</summary>
    public static float FromSteps(int steps) => (float)(steps / (double)FrameTimeSteps);

    /// <summary>The nearest whole number of steps to <paramref name="seconds"/>.</summary>
    public static int StepsOf(float seconds) => (int)Math.Round(seconds * (double)FrameTimeSteps);

    /// <summary>Seconds of the current frame (inside a fixed step: the fixed step).</summary>
    public static float DeltaTime { get; internal set; }

    /// <summary>The frame time, even inside a fixed step.</summary>
    public static float UnscaledDeltaTime { get; internal set; }

    /// <summary>How fast game time runs: 1 normally, 0 while the game is paused (frames, input and drawing go on).</summary>
    public static float TimeScale { get; set; } = 1f;

    /// <summary>Seconds between physics steps (0.02).</summary>
    public static float FixedDeltaTime { get; set; } = 0.02f;

    /// <summary>Game time in seconds at the start of this frame.</summary>
    public static float Now => (float)TimeAsDouble;

    /// <summary>Game time in seconds, summed in double precision so long runs of frame times stay exact.</summary>
    public static double TimeAsDouble { get; internal set; }

    /// <summary>Game time of the current fixed step.</summary>
    public static float FixedTime { get; internal set; }

    /// <summary>Frames since the engine started.</summary>
    public static int FrameCount { get; internal set; }

    /// <summary>Game time since the current scene was loaded.</summary>
    public static float TimeSinceLevelLoad => (float)(TimeAsDouble - LevelLoadTime);

    internal static double LevelLoadTime;

    // frame times summed over many frames miss round numbers by a few ulps; a wait this close to due is due
    private const double DueEpsilon = 1e-5;

    /// <summary>True once game time has reached <paramref name="due"/>, within the rounding of summed frame times.</summary>
    internal static bool Reached(double due) => TimeAsDouble >= due - DueEpsilon;

    internal static void Reset()
    {
        TimeAsDouble = LevelLoadTime = 0d;
        DeltaTime = UnscaledDeltaTime = FixedTime = 0f;
        FrameCount = 0;
        FixedDeltaTime = 0.02f;
        TimeScale = 1f;
    }
}
