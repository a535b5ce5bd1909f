using Engine.Raylib;

namespace Bench;

/// <summary>One level played in the window, driven frame by frame from the window host's frame callback: waits for
/// the level scene, plays the run script, times each frame after a warm-up, records a few frames' draws spread over
/// the timed stretch and replays each at once with bare Raylib to time the floor.</summary>
internal sealed class WindowRun
{
    private const int WarmupFrames = 120;
    private const int RecordedFrames = 6;

    private readonly GameSession _session;
    private readonly int _level, _measured, _replays;
    private readonly string _shots;
    private readonly RunScript _script;
    private readonly DrawList _draws = new();
    private readonly HashSet<int> _toRecord = new();
    private readonly List<double> _frameMs = new(), _floorMs = new();
    private long _last;
    private int _readyAt = -1;
    private bool _recording, _skipNext;
    private double _drawCalls, _triangles, _meshes, _culled, _interface;

    /// <summary>Upper bound on the frames the window host runs (the run asks to quit when it is done).</summary>
    public readonly int maxFrames;

    /// <summary>The findings, once the run is over.</summary>
    public readonly JsonObject figures = new();

    public WindowRun(GameSession session, int level, bool quick, string shots)
    {
        _session = session;
        _level = level;
        _measured = quick ? 360 : 1200;
        _replays = quick ? 20 : 60;
        _shots = shots;
        _script = new RunScript(session.input);
        maxFrames = WarmupFrames + _measured + 200;
        for (int i = 0; i < RecordedFrames; i++) _toRecord.Add(WarmupFrames + (i * 2 + 1) * _measured / (RecordedFrames * 2));
    }

    /// <summary>The window host's frame callback: <paramref name="frames"/> have run so far.</summary>
    public void OnFrame(int frames)
    {
        long now = Stopwatch.GetTimestamp();
        // the window host set the mouse as input; the script plays from here on, unthrottled
        if (frames == 1) Input.source = _session.input;
        Application.targetFrameRate = -1;

        if (_readyAt < 0 && GameSession.levelReady) _readyAt = frames;
        if (_readyAt >= 0)
        {
            int k = frames - _readyAt;
            if (_recording)
            {
                Renderer.recorder = null;
                _draws.End(Renderer.stats);
                _recording = false;
                // replayed at once, so the floor is timed under the same load as the frames around it
                ReplayLast();
                _skipNext = true;
            }
            else if (_skipNext) _skipNext = false;
            else if (k > WarmupFrames && k <= WarmupFrames + _measured) Sample(Stats.Ms(now - _last));

            if (k == WarmupFrames + _measured)
            {
                Report();
                Application.Quit();
            }
            else if (_toRecord.Contains(k + 1))
            {
                _draws.Begin(k + 1);
                Renderer.recorder = _draws;
                _recording = true;
                if (_shots != null) WindowHost.RequestScreenshot(Shot(k + 1, "game"));
            }
            _script.BeforeFrame();
        }
        _last = Stopwatch.GetTimestamp();
    }

    private void Sample(double ms)
    {
        _frameMs.Add(ms);
        var s = Renderer.stats;
        _drawCalls += s.drawCalls;
        _triangles += s.triangles;
        _meshes += s.meshes;
        _culled += s.culled;
        _interface += s.interfaceElements;
    }

    private string Shot(int frame, string what)
    {
        Directory.CreateDirectory(_shots);
        return Path.Combine(_shots, $"level{_level}-frame{frame}-{what}.png");
    }

    private void ReplayLast()
    {
        var frame = _draws.frames[^1];
        FloorReplay.Draw(frame, _shots != null ? Shot(frame.index, "floor") : null);
        for (int r = 0; r < _replays; r++)
        {
            long t0 = Stopwatch.GetTimestamp();
            FloorReplay.Draw(frame);
            _floorMs.Add(Stats.Ms(Stopwatch.GetTimestamp() - t0));
        }
    }

    private void Report()
    {
        FloorReplay.Shutdown();
        var frames = _draws.frames;
        double recordedTriangles = 0, recordedDraws = 0;
        foreach (var f in frames)
        {
            recordedTriangles += f.stats.triangles;
            recordedDraws += f.stats.drawCalls;
        }
        int n = Math.Max(1, _frameMs.Count);
        double game = Stats.Median(_frameMs), floor = Stats.Median(_floorMs);
        figures["frame_median_ms"] = Stats.Figure(game);
        figures["frame_p99_ms"] = Stats.Figure(Stats.Percentile(_frameMs, 0.99));
        figures["fps_median"] = Stats.Figure(1000.0 / game);
        figures["floor_median_ms"] = Stats.Figure(floor);
        figures["game_floor_ratio"] = Stats.Figure(game / floor);
        figures["draw_calls"] = Stats.Figure(_drawCalls / n);
        figures["triangles"] = Stats.Figure(_triangles / n);
        figures["meshes"] = Stats.Figure(_meshes / n);
        figures["culled"] = Stats.Figure(_culled / n);
        figures["interface_elements"] = Stats.Figure(_interface / n);
        figures["recorded_frames"] = frames.Count;
        figures["recorded_draw_calls"] = Stats.Figure(recordedDraws / Math.Max(1, frames.Count));
        figures["recorded_triangles"] = Stats.Figure(recordedTriangles / Math.Max(1, frames.Count));
        figures["measured_frames"] = _frameMs.Count;
    }
}
