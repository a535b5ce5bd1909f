namespace Engine.Raylib;

/// <summary>Shows drawn frames in the window. A frame's draws end with a flush, which sets llvmpipe's raster threads
/// to work on it; the frame is shown (its buffers swapped) only when the next frame is about to draw, or before the
/// loop sleeps for the frame rate, so the next frame's updates run while it is rasterised instead of the main thread
/// waiting in the swap.</summary>
internal static class FramePresenter
{
    private static bool _pending;

    /// <summary>The window the frames go to.</summary>
    public static IFrameWindow Window = RaylibFrameWindow.Instance;

    /// <summary>Ends the frame's draws and starts them rasterising; <see cref="ShowPending"/> shows the frame.</summary>
    public static void Finish()
    {
        Window.Flush();
        _pending = true;
    }

    /// <summary>Shows the finished frame, if one waits.</summary>
    public static void ShowPending()
    {
        if (!_pending) return;
        _pending = false;
        Window.Swap();
    }

    /// <summary>Forgets a frame left unshown (the window is closing).</summary>
    public static void Reset() => _pending = false;
}
