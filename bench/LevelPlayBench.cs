namespace Bench;

/// <summary>A whole level played headless by the bot, from its scene load to the next-level button, after the same
/// level was played once to warm up: the tick and what it allocates in each phase (start, run, finish, ATM, win).</summary>
public static class LevelPlayBench
{
    private const float FrameTime = 1f / 60f;
    private const int MaxFrames = 20000;

    private static readonly string[] Phases = { "start", "run", "finish", "atm", "win" };

    public static void Run(BenchOptions options, JsonObject section)
    {
        section["frame_time_s"] = Stats.Figure(FrameTime);
        foreach (int level in options.Levels)
        {
            var figures = new JsonObject();
            section["level " + level] = figures;
            Level(level, figures);
            Console.Error.WriteLine($"level play {level}: {figures["tick_median_us"]} µs median, {figures["alloc_bytes_per_frame"]} B/frame over {figures["frames"]} frames");
        }
    }

    private static void Level(int level, JsonObject figures)
    {
        using var session = new GameSession(level, new Vector2(1080, 1920));
        session.Boot();
        var bot = AutoplayBot.Start(AutoplayBot.StrategyKind.good, 0);

        // the warm-up play, to its next-level button; then the same level is loaded again for the measured play
        if (!Frame.RunUntil(() => GameSession.LevelReady, 30, FrameTime)) throw new InvalidOperationException($"level {level} did not come up");
        int warmLoad = SceneManager.ActiveScene.LoadCount;
        if (!Frame.RunUntil(() => SceneManager.ActiveScene.LoadCount != warmLoad, MaxFrames, FrameTime))
            throw new InvalidOperationException($"level {level}: the warm-up play never reached the next level");
        Services.Prefs.SetInt(SceneManagement.LevelKey, level);
        SceneManager.LoadSceneNow(SceneManagement.LevelScene);
        int measuredLoad = SceneManager.ActiveScene.LoadCount;
        GC.Collect();

        var ticks = new List<double>[Phases.Length];
        var bytes = new long[Phases.Length];
        var allocating = new int[Phases.Length];
        for (int p = 0; p < Phases.Length; p++) ticks[p] = new List<double>(4096);
        var all = new List<double>(8192);
        long most = 0;
        string mostAt = null;
        int frames = 0, gen0 = GC.CollectionCount(0);
        while (SceneManager.ActiveScene.LoadCount == measuredLoad && frames < MaxFrames)
        {
            int phase = PhaseNow();
            long b0 = GC.GetAllocatedBytesForCurrentThread();
            long t0 = Stopwatch.GetTimestamp();
            Frame.Tick(FrameTime);
            long t1 = Stopwatch.GetTimestamp();
            long b = GC.GetAllocatedBytesForCurrentThread() - b0;
            double us = Stats.Us(t1 - t0);
            // the frame that builds the next level is a scene load, not play
            if (SceneManager.ActiveScene.LoadCount != measuredLoad) { figures["next_level_frame_ms"] = Stats.Figure(us / 1000); break; }
            ticks[phase].Add(us);
            all.Add(us);
            bytes[phase] += b;
            if (b > 0) allocating[phase]++;
            if (b > most) { most = b; mostAt = $"frame {frames} ({Phases[phase]})"; }
            frames++;
        }

        long total = 0;
        int allocatingFrames = 0;
        for (int p = 0; p < Phases.Length; p++) { total += bytes[p]; allocatingFrames += allocating[p]; }
        figures["frames"] = frames;
        figures["finished"] = frames < MaxFrames;
        figures["tick_median_us"] = Stats.Figure(Stats.Median(all));
        figures["tick_p99_us"] = Stats.Figure(Stats.Percentile(all, 0.99));
        figures["alloc_bytes_per_frame"] = Stats.Figure(frames > 0 ? (double)total / frames : double.NaN);
        figures["alloc_frames"] = allocatingFrames;
        figures["alloc_max_frame_bytes"] = most;
        if (mostAt != null) figures["alloc_max_frame"] = mostAt;
        figures["gen0_collections"] = GC.CollectionCount(0) - gen0;
        for (int p = 0; p < Phases.Length; p++)
        {
            if (ticks[p].Count == 0) continue;
            figures[Phases[p] + "_frames"] = ticks[p].Count;
            figures[Phases[p] + "_tick_median_us"] = Stats.Figure(Stats.Median(ticks[p]));
            figures[Phases[p] + "_alloc_bytes"] = bytes[p];
            figures[Phases[p] + "_alloc_frames"] = allocating[p];
        }
        figures["levels_played_by_bot"] = bot.LevelsPlayed;
        session.Describe(figures);
    }

    // what the player sees this frame, from the game's own state
    private static int PhaseNow()
    {
        if (GameObject.Find("WinUI") != null) return 4;
        var couple = CoupleBehaviour.Instance;
        if (!couple.Alive()) return 0;
        if (couple.FinalRun)
        {
            var atm = ATMBehaviour.Instance;
            return atm.Alive() && atm.IsMoneyTaken ? 3 : 2;
        }
        return GameManager.Instance.Alive() && GameManager.Instance.IsPlaying ? 1 : 0;
    }
}
