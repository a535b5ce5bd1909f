namespace Engine.Raylib;

/// <summary>The window's side of the frame loop: its events, its picture and the clock. Raylib's window in the
/// game (<see cref="RaylibFrameWindow"/>); tests give their own, to watch the order of a frame.</summary>
internal interface IFrameWindow
{
    /// <summary>True once the player asked the window to close (as of the last <see cref="PollEvents"/>).</summary>
    bool CloseRequested { get; }

    /// <summary>Reads the events that came since the last call: input, resizes, the close button.</summary>
    void PollEvents();

    /// <summary>Hands the frame's batched draws to GL and starts them rasterising, without waiting for them.</summary>
    void Flush();

    /// <summary>Shows the drawn frame: waits for what is left of its rasterising, then puts it in the window.</summary>
    void Swap();

    /// <summary>Switches between a window and the whole screen.</summary>
    void ToggleFullscreen();

    /// <summary>The clock, in <see cref="System.Diagnostics.Stopwatch"/> ticks.</summary>
    long Now { get; }

    /// <summary>Sleeps for <paramref name="ticks"/> of the clock, without a busy wait.</summary>
    void Sleep(long ticks);
}
