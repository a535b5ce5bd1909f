namespace Engine;

/// <summary>Application-wide settings the game may change.</summary>
public static class Application
{
    /// <summary>Frames per second the window paces itself to; -1 for no limit.</summary>
    public static int targetFrameRate { get; set; } = 60;

    /// <summary>Set by the host when it runs without a window.</summary>
    public static bool isHeadless { get; set; } = true;

    /// <summary>Set by the game to ask the host to close.</summary>
    public static bool quitRequested { get; private set; }

    /// <summary>Asks the host to close after this frame.</summary>
    public static void Quit() => quitRequested = true;

    internal static void Reset() { targetFrameRate = 60; quitRequested = false; }
}
