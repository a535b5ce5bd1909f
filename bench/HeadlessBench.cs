namespace Bench;

/// <summary>The game without a window at a fixed frame time: the cost of the whole frame, what it allocates once
/// warm, and how long the level scene takes to build.</summary>
public static class HeadlessBench
{
    private const float FrameTime = 1f / 60f;
    private const int WarmupFrames = 300;
    // the compiler counts as settled after this long without compiling a method, over at least two more runs
    private const double QuietMs = 500, SettleLimitMs = 60_000;
    private const int MinSettleRounds = 2;

    public static void Run(BenchOptions options, JsonObject section)
    {
        int measured = options.Quick ? 1200 : 3000;
        int builds = options.Quick ? 3 : 10;
        section["frame_time_s"] = Stats.Figure(FrameTime);
        section["warmup_frames"] = WarmupFrames;
        section["measured_frames"] = measured;
        foreach (int level in options.Levels)
        {
            var figures = new JsonObject();
            section["level " + level] = figures;
            Level(level, measured, builds, figures);
            Console.Error.WriteLine($"headless level {level}: {figures["frame_median_us"]} µs median, {figures["alloc_bytes_per_frame"]} B/frame");
        }
    }

    private static void Level(int level, int measured, int builds, JsonObject figures)
    {
        using var session = new GameSession(level, new Vector2(1080, 1920));
        GC.Collect();
        long start = Stopwatch.GetTimestamp();
        session.Boot();
        if (!Frame.RunUntil(() => GameSession.LevelReady, 30, FrameTime))
            throw new InvalidOperationException($"level {level}: the level scene did not come up");
        figures["boot_to_level_ms"] = Stats.Figure(Stats.Ms(Stopwatch.GetTimestamp() - start));

        // rebuilds of the level scene, each followed by its first frame (the starts)
        var build = new List<double>();
        var first = new List<double>();
        for (int i = 0; i < builds; i++)
        {
            GC.Collect();
            long t0 = Stopwatch.GetTimestamp();
            SceneManager.LoadSceneNow(SceneManagement.LevelScene);
            long t1 = Stopwatch.GetTimestamp();
            Frame.Tick(FrameTime);
            long t2 = Stopwatch.GetTimestamp();
            build.Add(Stats.Ms(t1 - t0));
            first.Add(Stats.Ms(t2 - t1));
        }
        figures["scene_build_ms"] = Stats.Figure(Stats.Median(build));
        figures["scene_build_max_ms"] = Stats.Figure(Stats.Percentile(build, 1));
        figures["scene_first_frame_ms"] = Stats.Figure(Stats.Median(first));
        figures["objects"] = World.Objects.Count;
        figures["behaviours"] = World.Behaviours.Count;

        // the JIT's warm-up: the run played once from a fresh load, timed on its own
        var warm = Play(WarmupFrames + measured);
        figures["jit_warmup_frame_median_us"] = Stats.Figure(Stats.Median(warm));
        figures["jit_warmup_frame_p99_us"] = Stats.Figure(Stats.Percentile(warm, 0.99));
        // then the same run again until the compiler has gone quiet: a method is compiled again, optimised, only
        // after it was called often enough and no other was compiled for a while, and that takes wall time
        long settleStart = Stopwatch.GetTimestamp(), quietSince = settleStart;
        long methods = System.Runtime.JitInfo.GetCompiledMethodCount(), jitted = 0;
        int rounds = 0;
        while (rounds < MinSettleRounds || Stats.Ms(Stopwatch.GetTimestamp() - quietSince) < QuietMs)
        {
            if (Stats.Ms(Stopwatch.GetTimestamp() - settleStart) > SettleLimitMs)
            {
                figures["jit_unsettled"] = true;
                break;
            }
            Play(WarmupFrames + measured);
            rounds++;
            long now = System.Runtime.JitInfo.GetCompiledMethodCount();
            if (now != methods) { jitted += now - methods; methods = now; quietSince = Stopwatch.GetTimestamp(); }
        }
        figures["jit_settle_rounds"] = rounds;
        figures["jit_settle_ms"] = Stats.Figure(Stats.Ms(Stopwatch.GetTimestamp() - settleStart));
        figures["jit_methods_compiled_settling"] = jitted;

        var script = NewRun();
        for (int i = 0; i < WarmupFrames; i++)
        {
            script.BeforeFrame();
            Frame.Tick(FrameTime);
        }

        var micros = new List<double>(measured);
        var allocated = new long[measured];
        int gen0 = GC.CollectionCount(0);
        for (int i = 0; i < measured; i++)
        {
            script.BeforeFrame();
            long bytes = GC.GetAllocatedBytesForCurrentThread();
            long t0 = Stopwatch.GetTimestamp();
            Frame.Tick(FrameTime);
            long t1 = Stopwatch.GetTimestamp();
            allocated[i] = GC.GetAllocatedBytesForCurrentThread() - bytes;
            micros.Add(Stats.Us(t1 - t0));
        }
        gen0 = GC.CollectionCount(0) - gen0;

        long total = 0, most = 0;
        int allocating = 0;
        foreach (long b in allocated)
        {
            total += b;
            most = Math.Max(most, b);
            if (b > 0) allocating++;
        }
        figures["frame_median_us"] = Stats.Figure(Stats.Median(micros));
        figures["frame_p99_us"] = Stats.Figure(Stats.Percentile(micros, 0.99));
        figures["frame_max_us"] = Stats.Figure(Stats.Percentile(micros, 1));
        figures["alloc_bytes_per_frame"] = Stats.Figure((double)total / measured);
        figures["alloc_frames"] = allocating;
        figures["alloc_max_frame_bytes"] = most;
        figures["gen0_collections"] = gen0;
        figures["playing"] = GameManager.Instance.Alive() && GameManager.Instance.IsPlaying;
        figures["distance_walked"] = Stats.Figure(CoupleMovementSpline.Instance.Alive()
            ? CoupleMovementSpline.Instance.CoupleFollower.Distance : double.NaN);
        session.Describe(figures);

        RunScript NewRun()
        {
            SceneManager.LoadSceneNow(SceneManagement.LevelScene);
            return new RunScript(session.Input);
        }

        // the scripted run from a fresh load of the level, each frame's tick in microseconds
        List<double> Play(int frames)
        {
            var run = NewRun();
            var ticks = new List<double>(frames);
            for (int i = 0; i < frames; i++)
            {
                run.BeforeFrame();
                long t0 = Stopwatch.GetTimestamp();
                Frame.Tick(FrameTime);
                ticks.Add(Stats.Us(Stopwatch.GetTimestamp() - t0));
            }
            return ticks;
        }
    }
}
