namespace Engine;

/// <summary>Game time, frame time and the physics step.</summary>
public static class Time
{
    /// <summary>Largest frame time the game ever sees; longer stalls are clamped to it.</summary>
    public const float MaxDeltaTime = 1f / 3f;

    /// <summary>Seconds of the current frame (inside a fixed step: the fixed step).</summary>
    public static float deltaTime { get; internal set; }

    /// <summary>The frame time, even inside a fixed step.</summary>
    public static float unscaledDeltaTime { get; internal set; }

    /// <summary>How fast game time runs: 1 normally, 0 while the game is paused (frames, input and drawing go on).</summary>
    public static float timeScale { get; set; } = 1f;

    /// <summary>Seconds between physics steps (0.02).</summary>
    public static float fixedDeltaTime { get; set; } = 0.02f;

    /// <summary>Game time in seconds at the start of this frame.</summary>
    public static float time { get; internal set; }

    /// <summary>Game time of the current fixed step.</summary>
    public static float fixedTime { get; internal set; }

    /// <summary>Frames since the engine started.</summary>
    public static int frameCount { get; internal set; }

    /// <summary>Game time since the current scene was loaded.</summary>
    public static float timeSinceLevelLoad => time - levelLoadTime;

    internal static float levelLoadTime;

    internal static void Reset()
    {
        deltaTime = unscaledDeltaTime = time = fixedTime = levelLoadTime = 0f;
        frameCount = 0;
        fixedDeltaTime = 0.02f;
        timeScale = 1f;
    }
}
