namespace Engine;

/// <summary>Application-wide settings the game may change.</summary>
public static class Application
{
    /// <summary>Frames per second the window paces itself to; -1 for no limit.</summary>
    public static int TargetFrameRate { get; set; } = 60;

    /// <summary>Set by the host when it runs without a window.</summary>
    public static bool IsHeadless { get; set; } = true;

    // volatile: a closing signal's handler asks from its own thread
    private static volatile bool _quitRequested;

    /// <summary>Set by the game to ask the host to close.</summary>
    public static bool QuitRequested => _quitRequested;

    /// <summary>Asks the host to close after this frame; safe to call from any thread.</summary>
    public static void Quit() => _quitRequested = true;

    internal static void Reset() { TargetFrameRate = 60; _quitRequested = false; }
}
