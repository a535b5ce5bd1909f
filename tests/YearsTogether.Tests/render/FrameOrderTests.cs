using System.Diagnostics;
using Engine.Raylib;

namespace YearsTogether.Tests.Render;

/// <summary>The order of a frame in the window, watched through a stand-in window that writes down each call: the
/// events are polled before the tick that reads them, a frame is shown only once the next frame's updates have run
/// (so they run while it is rasterised), or before the sleep when the frame has time to spare, and the last frame is
/// shown too. Each call takes a millisecond of the stand-in's clock.</summary>
public class FrameOrderTests : GameTest
{
    private readonly RecordingWindow _window = new();
    private readonly IFrameWindow _realWindow = FramePresenter.Window;

    public FrameOrderTests()
    {
        FramePresenter.Window = _window;
        Engine.Input.Source = Input;
        new GameObject("Updates").AddComponent<UpdateLog>().Window = _window;
        // as the renderer does: the frame before is shown, then this one drawn and set rasterising
        Frame.Render = () =>
        {
            FramePresenter.ShowPending();
            _window.Note("draw");
            FramePresenter.Finish();
        };
    }

    public override void Dispose()
    {
        Frame.Render = null;
        FramePresenter.Reset();
        FramePresenter.Window = _realWindow;
        base.Dispose();
    }

    private sealed class UpdateLog : Behaviour
    {
        public RecordingWindow Window;

        protected internal override void Update() => Window.Note(Engine.Input.GetKey(Key.Escape) ? "update(esc)" : "update");
    }

    private sealed class RecordingWindow : IFrameWindow
    {
        public readonly List<string> Calls = new();
        public long Clock;
        public int ClosedAtPoll = int.MaxValue, EscapeAtPoll = -1;
        public ScriptedInput Input;
        private int _polls;

        public void Note(string call)
        {
            Calls.Add(call);
            Clock += Stopwatch.Frequency / 1000;
        }

        public bool CloseRequested => _polls >= ClosedAtPoll;

        // the input a poll brings: Escape down at one poll only
        public void PollEvents()
        {
            Note("poll");
            if (++_polls == EscapeAtPoll) Input.KeyDown(Key.Escape); else Input.KeyUp(Key.Escape);
        }

        public void Flush() => Note("flush");
        public void Swap() => Note("swap");
        public void ToggleFullscreen() => Note("fullscreen");
        public long Now => Clock;

        public void Sleep(long ticks)
        {
            Calls.Add($"sleep {ticks * 1000 / Stopwatch.Frequency}");
            Clock += ticks;
        }
    }

    private int Run(int targetFps, WindowOptions options)
    {
        _window.Input = Input;
        Application.TargetFrameRate = targetFps;
        return new FrameLoop().Run(options, null);
    }

    [Fact]
    public void Running_flat_out_a_frame_is_shown_after_the_next_frames_updates_and_the_last_one_at_the_end()
    {
        int frames = Run(0, new WindowOptions { MaxFrames = 3 });

        Assert.Equal(3, frames);
        Assert.Equal("poll update draw flush poll update swap draw flush poll update swap draw flush swap", string.Join(' ', _window.Calls));
    }

    [Fact]
    public void A_frame_with_time_to_spare_is_shown_before_the_sleep_and_the_next_poll()
    {
        // at 100 frames a second a frame has 10 ms; the calls of one take 4
        int frames = Run(100, new WindowOptions { MaxFrames = 2 });

        Assert.Equal(2, frames);
        Assert.Equal("poll update draw flush swap sleep 5 poll update draw flush swap", string.Join(' ', _window.Calls));
    }

    [Fact]
    public void Input_from_a_poll_is_read_by_the_tick_right_after_it_and_drawn_in_that_frame()
    {
        _window.EscapeAtPoll = 2;

        Run(0, new WindowOptions { MaxFrames = 3 });

        Assert.Equal("poll update draw flush poll update(esc) swap draw flush poll update swap draw flush swap", string.Join(' ', _window.Calls));
    }

    [Fact]
    public void A_close_asked_for_at_a_poll_ends_the_loop_before_another_tick()
    {
        _window.ClosedAtPoll = 2;

        int frames = Run(0, new WindowOptions());

        Assert.Equal(1, frames);
        Assert.Equal("poll update draw flush poll swap", string.Join(' ', _window.Calls));
    }

    [Fact]
    public void A_frames_time_is_the_windows_clock_from_one_poll_to_the_next()
    {
        var times = new List<float>();

        Run(0, new WindowOptions { MaxFrames = 3, OnFrame = _ => times.Add(Time.UnscaledDeltaTime) });

        // the first frame has no poll before it and stands for a frame at 30 a second; then 4 calls, 5 from the
        // second on (its swap of the frame before)
        Assert.Equal(new[] { MathF.Round(1f / 30f, 4), 0.004f, 0.005f }, times.Select(t => MathF.Round(t, 4)).ToArray());
    }
}
