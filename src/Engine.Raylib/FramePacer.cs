using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Engine.Raylib;

/// <summary>Polls the window's input once a frame, measures each frame's time on its own clock (from one poll to
/// the next) and holds frames to the target frame rate by sleeping, without a busy wait. A frame that has time to
/// spare is shown before the sleep, so pacing never holds a finished picture back.</summary>
internal sealed partial class FramePacer
{
    private long _polled, _previous, _period;

    /// <summary>Frames a second to hold to; 0 or less runs as fast as frames go.</summary>
    public void SetTarget(int framesPerSecond) => _period = framesPerSecond > 0 ? Stopwatch.Frequency / framesPerSecond : 0;

    /// <summary>Reads the window's events (input, resizes, the close button) for the next frame.</summary>
    public void Poll()
    {
        _previous = _polled;
        _polled = Stopwatch.GetTimestamp();
        PollInputEvents();
    }

    /// <summary>Seconds between the last two polls: the time the frame about to run stands for.</summary>
    public float FrameSeconds => _previous == 0 ? 0f : (float)((_polled - _previous) / (double)Stopwatch.Frequency);

    /// <summary>Shows the drawn frame and sleeps out the rest of the frame's time, when there is any left.</summary>
    public void WaitForNextFrame()
    {
        if (_period == 0) return;
        long deadline = _polled + _period;
        if (Stopwatch.GetTimestamp() >= deadline) return;
        FramePresenter.ShowPending();
        long left = deadline - Stopwatch.GetTimestamp();
        if (left > 0) Sleep(left);
    }

    private static void Sleep(long ticks)
    {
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
}
