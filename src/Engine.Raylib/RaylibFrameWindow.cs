using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Engine.Raylib;

/// <summary>Raylib's window as the frame loop sees it. Raylib's own EndDrawing would swap and poll at once, so the
/// loop calls its parts one by one, in the order it wants.</summary>
internal sealed partial class RaylibFrameWindow : IFrameWindow
{
    public static readonly RaylibFrameWindow Instance = new();

    private bool _noFlush;

    private RaylibFrameWindow() { }

    public bool CloseRequested => WindowShouldClose();

    public void PollEvents() => PollInputEvents();

    public void Flush()
    {
        Rlgl.DrawRenderBatchActive();
        if (_noFlush) return;
        try { GlFlush(); }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            // no GL library under this name: the swap flushes instead, only later
            _noFlush = true;
        }
    }

    public void Swap() => SwapScreenBuffer();

    // borderless at the desktop's size: a portrait window has no matching video mode to switch to
    public void ToggleFullscreen() => ToggleBorderlessWindowed();

    public long Now => Stopwatch.GetTimestamp();

    public void Sleep(long ticks)
    {
        if (ticks <= 0) return;
        double seconds = ticks / (double)Stopwatch.Frequency;
        if (!OperatingSystem.IsLinux())
        {
            Thread.Sleep(TimeSpan.FromSeconds(seconds));
            return;
        }
        long nanoseconds = (long)(seconds * 1e9);
        var wanted = new TimeSpec { Seconds = nanoseconds / 1_000_000_000, Nanoseconds = nanoseconds % 1_000_000_000 };
        // a signal cuts the sleep short: the frame starts a little early, which is harmless
        NanoSleep(wanted, out _);
    }

    [StructLayout(LayoutKind.Sequential)]
    private struct TimeSpec
    {
        public long Seconds, Nanoseconds;
    }

    // Thread.Sleep counts whole milliseconds, too coarse for a frame of 3.3 ms
    [LibraryImport("libc.so.6", EntryPoint = "nanosleep")]
    private static partial int NanoSleep(in TimeSpec wanted, out TimeSpec left);

    [LibraryImport("libGL.so.1", EntryPoint = "glFlush")]
    private static partial void GlFlush();
}
