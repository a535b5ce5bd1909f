using System.Runtime.InteropServices;

namespace Engine.Raylib;

/// <summary>Shows drawn frames in the window. A frame's draws end with a flush, which sets llvmpipe's raster threads
/// to work on it; the frame is shown (its buffers swapped) only when the next frame is about to draw, so the tick in
/// between runs while it is rasterised instead of the main thread waiting in the swap. Raylib's EndDrawing would
/// swap at once, so the renderer ends its frames here instead.</summary>
internal static partial class FramePresenter
{
    private static bool _pending, _noFlush;

    /// <summary>True while a finished frame waits to be shown.</summary>
    public static bool Pending => _pending;

    /// <summary>Hands the frame's last batched draws to GL and starts them rasterising; <see cref="ShowPending"/>
    /// shows the frame.</summary>
    public static void Finish()
    {
        Rlgl.DrawRenderBatchActive();
        Flush();
        _pending = true;
    }

    /// <summary>Shows the finished frame, if one waits: the swap waits for what is left of its rasterising, then
    /// copies it to the window.</summary>
    public static void ShowPending()
    {
        if (!_pending) return;
        _pending = false;
        SwapScreenBuffer();
    }

    /// <summary>Forgets a frame left unshown (the window is closing).</summary>
    public static void Reset() => _pending = false;

    private static void Flush()
    {
        if (_noFlush) return;
        try { GlFlush(); }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            // no GL library under this name: the swap flushes instead, only later
            _noFlush = true;
        }
    }

    [LibraryImport("libGL.so.1", EntryPoint = "glFlush")]
    private static partial void GlFlush();
}
