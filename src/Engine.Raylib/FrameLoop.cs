using System.Diagnostics;

namespace Engine.Raylib;

/// <summary>The window's frames, in order: the window's events polled (fresh input), the tick, whose drawing step
/// shows the frame before and draws this one, then the frame's spare time slept out, the frame shown first. So frame
/// N is rasterised while frame N+1's updates run, and input still reaches the next frame drawn. Frame times come
/// from the window's clock, from one poll to the next.</summary>
internal sealed class FrameLoop
{
    // a stall (a window drag, a slow first frame) must not become one huge step of game time
    private const float LongestFrame = 1f / 20f;

    private readonly IFrameWindow _window = FramePresenter.Window;
    private long _polled, _previous, _period;

    /// <summary>Runs frames until the window is asked to close, <see cref="Application.Quit"/> is called, the
    /// screenshot frame has been drawn or <see cref="WindowOptions.MaxFrames"/> have run; returns the frames run.</summary>
    public int Run(WindowOptions options, string screenshot)
    {
        int frames = 0, targetFps = int.MinValue;
        int captureFrame = Math.Max(1, options.ScreenshotFrame);
        Poll();
        while (!_window.CloseRequested && !Application.QuitRequested)
        {
            if (Application.TargetFrameRate != targetFps)
            {
                targetFps = Application.TargetFrameRate;
                _period = targetFps > 0 ? Stopwatch.Frequency / targetFps : 0;
            }
            // read through the engine's keys, which keep a tap shorter than a frame
            if (Input.GetKeyDown(Key.F11)) _window.ToggleFullscreen();

            if (screenshot != null && frames + 1 == captureFrame) Renderer.RequestScreenshot(screenshot);
            float dt = options.FrameTimeSource?.Invoke() ?? options.FixedFrameTime
                ?? (frames == 0 ? 1f / Math.Max(30, targetFps) : Time.FromSteps(Time.StepsOf(Math.Clamp(SincePoll(), 0f, LongestFrame))));
            Frame.Tick(dt);
            Audio.Update();
            frames++;
            options.OnFrame?.Invoke(frames);

            if (screenshot != null && frames >= captureFrame) break;
            if (options.MaxFrames is int max && frames >= max) break;
            WaitForNextFrame();
            Poll();
        }
        // the last frame drawn is shown too
        FramePresenter.ShowPending();
        return frames;
    }

    private void Poll()
    {
        _previous = _polled;
        _polled = _window.Now;
        _window.PollEvents();
    }

    // the time the frame about to run stands for: from the poll before to this one
    private float SincePoll() => (float)((_polled - _previous) / (double)Stopwatch.Frequency);

    // a frame with time to spare is shown before the sleep, so pacing never holds a finished picture back
    private void WaitForNextFrame()
    {
        if (_period == 0) return;
        long deadline = _polled + _period;
        if (_window.Now >= deadline) return;
        FramePresenter.ShowPending();
        _window.Sleep(deadline - _window.Now);
    }
}
