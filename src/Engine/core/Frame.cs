namespace Engine;

/// <summary>The frame loop: one <see cref="Tick"/> runs input, physics steps, starts, updates, delayed calls and
/// coroutines, tweens, late updates, drawing, end-of-frame routines and the pending destroys and scene loads.</summary>
public static class Frame
{
    private static float _accumulator;

    /// <summary>When true (tests), an exception in a hook propagates; when false (the game), it is logged and the
    /// frame goes on.</summary>
    public static bool Strict { get; set; } = true;

    /// <summary>Exceptions caught while not strict.</summary>
    public static int ErrorCount { get; private set; }

    /// <summary>Draws the frame; set by the window host (step 8).</summary>
    public static Action Render;

    /// <summary>Runs one frame of <paramref name="frameTime"/> seconds (clamped to <see cref="Time.MaxDeltaTime"/>).</summary>
    public static void Tick(float frameTime)
    {
        if (!(frameTime >= 0f)) frameTime = 0f;
        float unscaled = MathF.Min(frameTime, Time.MaxDeltaTime);
        float dt = unscaled * Math.Max(0f, Time.TimeScale);
        Time.FrameCount++;
        Time.TimeAsDouble += dt;
        Time.DeltaTime = dt;
        Time.UnscaledDeltaTime = unscaled;

        // 1. input
        Input.BeginFrame();
        EventSystem.Process();

        // 2. fixed steps
        _accumulator += dt;
        float fixedDt = Time.FixedDeltaTime;
        while (_accumulator >= fixedDt - 1e-6f)
        {
            _accumulator -= fixedDt;
            Time.FixedTime += fixedDt;
            Time.DeltaTime = fixedDt;
            RunHook(World.FixedUpdates, HookKind.Fixed);
            Physics.Step(fixedDt);
            Coroutines.RunFixed();
        }
        Time.DeltaTime = dt;

        // 3-5. starts, updates, delayed calls and coroutines
        World.RunStarts();
        RunHook(World.Updates, HookKind.Update);
        World.RunInvokes();
        Coroutines.RunFrame();

        // 6-7. tweens, late updates
        Tweens.Update(dt);
        RunHook(World.LateUpdates, HookKind.Late);
        ButtonFocus.KeepInReach();

        // 8. drawing
        Render?.Invoke();

        // 9. end of frame
        Coroutines.RunEndOfFrame();
        World.RunDestroys();
        try { SceneManager.RunPendingLoad(); }
        catch (Exception e) when (!Strict)
        {
            ErrorCount++;
            Debug.LogError($"scene '{SceneManager.ActiveScene?.Name}' failed to build: {e}");
        }
        World.Compact();
    }

    private enum HookKind { Update, Fixed, Late }

    private static void RunHook(List<Behaviour> list, HookKind kind)
    {
        int count = list.Count; // components added during the pass wait for the next one
        for (int i = 0; i < count && i < list.Count; i++)
        {
            var b = list[i];
            if (!b.Started || b.IsDestroyed || !b.Enabled || !b.GameObject.ActiveInHierarchyFlag) continue;
            try
            {
                switch (kind)
                {
                    case HookKind.Update: b.Update(); break;
                    case HookKind.Fixed: b.FixedUpdate(); break;
                    default: b.LateUpdate(); break;
                }
            }
            catch (Exception e) when (!Strict) { Report(b, e); }
        }
    }

    internal static void Report(Behaviour b, Exception e)
    {
        ErrorCount++;
        Debug.LogError($"{b.GetType().Name} on '{b.Name}': {e}");
    }

    /// <summary>Runs <paramref name="frames"/> frames of <paramref name="frameTime"/> seconds.</summary>
    public static void Run(int frames, float frameTime = 1f / 60f)
    {
        for (int i = 0; i < frames; i++) Tick(frameTime);
    }

    /// <summary>Runs frames for <paramref name="seconds"/> of game time.</summary>
    public static void RunSeconds(float seconds, float frameTime = 1f / 60f) => Run((int)MathF.Ceiling(seconds / frameTime - 1e-4f), frameTime);

    /// <summary>Runs frames until <paramref name="condition"/> holds or <paramref name="maxFrames"/> pass; true if it held.</summary>
    public static bool RunUntil(Func<bool> condition, int maxFrames, float frameTime = 1f / 60f)
    {
        for (int i = 0; i < maxFrames; i++)
        {
            if (condition()) return true;
            Tick(frameTime);
        }
        return condition();
    }

    /// <summary>Puts the whole engine back to its starting state: no objects, time zero. Used at start-up and by tests.</summary>
    public static void ResetAll()
    {
        World.UnloadAllForReset();
        World.Reset();
        Time.Reset();
        Application.Reset();
        Input.Reset();
        SceneManager.Reset();
        _accumulator = 0f;
        ErrorCount = 0;
        Physics.Reset();
        Tweens.Reset();
        EventSystem.Reset();
        Audio.Reset();
        ResetHooks?.Invoke();
    }

    /// <summary>Facilities with static state (tweens, physics, the renderer's caches) clear themselves here.</summary>
    public static event Action ResetHooks;
}
