using Engine.Raylib;

namespace Bench;

/// <summary>One level played whole in the window by the game's bot, driven frame by frame from the window host's
/// frame callback. Each frame is timed and counted under the phase it was drawn in (run, finish, ATM, house, win
/// screen); a few frames of each phase have their draws recorded and replayed at once with bare Raylib, all of
/// them (the floor) and only what can be seen (the visible-only floor). The bench holds the house phase for a
/// while, walking the couple about, since the bot leaves the house at once.</summary>
internal sealed class WindowRun
{
    private const int WarmupFrames = 60;
    /// <summary>The first frame of a phase recorded, then every so many (a third as many in the phases shorter
    /// than the run).</summary>
    private const int FirstRecorded = 8;

    private sealed class Samples
    {
        public readonly List<double> FrameMs = new(), DrawMs = new(), ShowMs = new(), CollectMs = new(), FloorMs = new(), VisibleMs = new();
        public readonly List<double> FloorAt = new(), VisibleAt = new();
        public double DrawCalls, Triangles, Meshes, Culled, Visited, GlyphQuads, Labels, LabelsCulled, InterfaceElements;
        public int Frames, Recorded;
    }

    private readonly GameSession _session;
    private readonly int _level, _recordEvery, _replays, _houseFrames;
    private readonly string _shots, _mode;
    private readonly DrawList _draws = new();
    private readonly LevelPhase _phases = new();
    private readonly Dictionary<LevelPhase.Kind, Samples> _samples = new();
    private LevelPhase.Kind _phase = LevelPhase.Kind.none;
    private long _last;
    private int _readyFrames, _inPhase, _houseWalked, _winHeld;
    private bool _recording, _skipNext;

    /// <summary>Upper bound on the frames the window host runs (the bot quits when the level is done).</summary>
    public readonly int MaxFrames = 20000;

    /// <summary>The findings, once the run is over: one section per phase.</summary>
    public readonly JsonObject Figures = new();

    public WindowRun(GameSession session, int level, string mode, bool quick, string shots)
    {
        _session = session;
        _level = level;
        _mode = mode;
        _recordEvery = quick ? 60 : 30;
        _replays = quick ? 8 : 20;
        _houseFrames = quick ? 180 : 420;
        _shots = shots;
        foreach (var p in LevelPhase.Sampled) _samples[p] = new Samples();
    }

    /// <summary>The window host's frame callback: <paramref name="frames"/> have run so far.</summary>
    public void OnFrame(int frames)
    {
        long now = Stopwatch.GetTimestamp();
        // the window host set the mouse as input; the game's bot plays from here on, unthrottled
        if (frames == 1) Input.Source = _session.Input;
        Application.TargetFrameRate = -1;

        var drawnIn = _phase;
        if (_recording)
        {
            Renderer.Recorder = null;
            _draws.End(Renderer.Stats);
            _recording = false;
            // replayed at once, so the floors are timed under the same load as the frames around them
            ReplayLast(_samples[drawnIn]);
            _skipNext = true;
        }
        else if (_skipNext) _skipNext = false;
        else if (_readyFrames > WarmupFrames && _samples.TryGetValue(drawnIn, out var s)) Sample(s, Stats.Ms(now - _last));

        if (GameSession.LevelReady) _readyFrames++;
        _phase = _phases.Now();
        _inPhase = _phase == drawnIn ? _inPhase + 1 : 0;
        if (_phase == LevelPhase.Kind.house) HoldHouse();
        if (_phase == LevelPhase.Kind.win) HoldWin();
        // the bot quits once the level is played; the replay's material goes while the window is still open
        if (Application.QuitRequested || frames + 1 >= MaxFrames) FloorReplay.Shutdown();

        if (_readyFrames > WarmupFrames && _samples.TryGetValue(_phase, out var next)
            && _inPhase >= FirstRecorded && (_inPhase - FirstRecorded) % (_phase == LevelPhase.Kind.run ? _recordEvery : _recordEvery / 3) == 0)
        {
            _draws.Begin(frames + 1);
            Renderer.Recorder = _draws;
            _recording = true;
            next.Recorded++;
            if (_shots != null) WindowHost.RequestScreenshot(Shot(frames + 1, _phase + "-game"));
        }
        // taking turns with another run, the wait falls outside the timed frames, and the frame after it is not timed
        if (TakingTurns.Hold(frames)) _skipNext = true;
        _last = Stopwatch.GetTimestamp();
    }

    // the bot walks straight out of the house: hold it there for a while, walking about with the keys
    private void HoldHouse()
    {
        var bot = AutoplayBot.Instance;
        if (!bot.Alive()) return;
        var input = _session.Input;
        if (_houseWalked >= _houseFrames)
        {
            if (bot.Enabled) return;
            foreach (var k in WalkKeys) input.KeyUp(k);
            bot.Enabled = true;
            return;
        }
        bot.Enabled = false;
        int leg = _houseWalked++ / 45 % WalkKeys.Length;
        for (int k = 0; k < WalkKeys.Length; k++)
            if (k == leg) input.KeyDown(WalkKeys[k]); else input.KeyUp(WalkKeys[k]);
    }

    // the bot taps NEXT after two seconds: leave it the win screen long enough to sample
    private void HoldWin()
    {
        var bot = AutoplayBot.Instance;
        if (!bot.Alive()) return;
        bot.Enabled = _winHeld++ >= _houseFrames;
    }

    private static readonly Key[] WalkKeys = { Key.Left, Key.Up, Key.Right, Key.Down };

    private static void Sample(Samples s, double ms)
    {
        s.FrameMs.Add(ms);
        s.Frames++;
        var r = Renderer.Stats;
        s.DrawMs.Add(r.DrawMs);
        s.ShowMs.Add(r.ShowMs);
        s.CollectMs.Add(r.CollectMs);
        s.Visited += r.Visited;
        s.DrawCalls += r.DrawCalls;
        s.Triangles += r.Triangles;
        s.Meshes += r.Meshes;
        s.Culled += r.Culled;
        s.GlyphQuads += r.GlyphQuads;
        s.Labels += r.Labels;
        s.LabelsCulled += r.LabelsCulled;
        s.InterfaceElements += r.InterfaceElements;
    }

    private string Shot(int frame, string what)
    {
        Directory.CreateDirectory(_shots);
        return Path.Combine(_shots, $"level{_level}-{_mode}-frame{frame}-{what}.png");
    }

    private void ReplayLast(Samples s)
    {
        var frame = _draws.Frames[^1];
        if (_shots != null)
        {
            FloorReplay.Draw(frame, Shot(frame.Index, _phase + "-floor"));
            FloorReplay.Draw(frame, Shot(frame.Index, _phase + "-visible"), visibleOnly: true);
        }
        else FloorReplay.Draw(frame);
        var floor = new List<double>(_replays);
        var visible = new List<double>(_replays);
        for (int r = 0; r < _replays; r++)
        {
            // interleaved, so that a change of load hits both floors alike
            long t0 = Stopwatch.GetTimestamp();
            FloorReplay.Draw(frame);
            long t1 = Stopwatch.GetTimestamp();
            FloorReplay.Draw(frame, visibleOnly: true);
            long t2 = Stopwatch.GetTimestamp();
            floor.Add(Stats.Ms(t1 - t0));
            visible.Add(Stats.Ms(t2 - t1));
        }
        s.FloorMs.AddRange(floor);
        s.VisibleMs.AddRange(visible);
        s.FloorAt.Add(Stats.Median(floor));
        s.VisibleAt.Add(Stats.Median(visible));
        _draws.Frames.Clear();
    }

    /// <summary>Puts the figures together, once the run is over.</summary>
    public void Report()
    {
        foreach (var (phase, s) in _samples)
        {
            var f = new JsonObject();
            int n = Math.Max(1, s.Frames);
            double game = Stats.Median(s.FrameMs), floor = Stats.Median(s.FloorMs), visible = Stats.Median(s.VisibleMs);
            f["frame_median_ms"] = Stats.Figure(game);
            f["frame_p99_ms"] = Stats.Figure(Stats.Percentile(s.FrameMs, 0.99));
            f["fps_median"] = Stats.Figure(1000.0 / game);
            f["draw_median_ms"] = Stats.Figure(Stats.Median(s.DrawMs));
            f["show_median_ms"] = Stats.Figure(Stats.Median(s.ShowMs));
            f["collect_median_ms"] = Stats.Figure(Stats.Median(s.CollectMs));
            f["floor_median_ms"] = Stats.Figure(floor);
            f["visible_floor_median_ms"] = Stats.Figure(visible);
            f["game_floor_ratio"] = Stats.Figure(game / floor);
            f["game_visible_ratio"] = Stats.Figure(game / visible);
            f["visible_ratio_halves"] = Stats.Figure(HalvesSpread(s, game));
            f["triangles"] = Stats.Figure(s.Triangles / n);
            f["draw_calls"] = Stats.Figure(s.DrawCalls / n);
            f["glyph_quads"] = Stats.Figure(s.GlyphQuads / n);
            f["meshes"] = Stats.Figure(s.Meshes / n);
            f["culled"] = Stats.Figure(s.Culled / n);
            f["visited"] = Stats.Figure(s.Visited / n);
            f["labels"] = Stats.Figure(s.Labels / n);
            f["labels_culled"] = Stats.Figure(s.LabelsCulled / n);
            f["interface_elements"] = Stats.Figure(s.InterfaceElements / n);
            f["measured_frames"] = s.Frames;
            f["recorded_frames"] = s.FloorAt.Count;
            Figures[phase.ToString()] = f;
        }
    }

    // how far the game / visible-only ratio moves between the first and second half of the phase's samples, as a
    // fraction: a measure of how well the ratio holds
    private static double HalvesSpread(Samples s, double game)
    {
        int frames = s.FrameMs.Count, floors = s.VisibleAt.Count;
        if (frames < 4 || floors < 2) return double.NaN;
        double a = Stats.Median(s.FrameMs.GetRange(0, frames / 2)) / Stats.Median(s.VisibleAt.GetRange(0, floors / 2));
        double b = Stats.Median(s.FrameMs.GetRange(frames / 2, frames - frames / 2)) / Stats.Median(s.VisibleAt.GetRange(floors / 2, floors - floors / 2));
        double whole = game / Stats.Median(s.VisibleMs);
        return Math.Max(Math.Abs(a - whole), Math.Abs(b - whole)) / whole;
    }
}
