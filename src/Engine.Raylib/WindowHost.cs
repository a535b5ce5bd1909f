namespace Engine.Raylib;

/// <summary>Runs the engine in a window: opens it, sets the mouse and keyboard as input and the renderer as the
/// frame's drawing step, then ticks frames until the window is closed or the game quits.</summary>
public static class WindowHost
{
    private const int MinWidth = 180, MinHeight = 320;

    /// <summary>Saves the next drawn frame as a PNG at <paramref name="path"/>.</summary>
    public static void RequestScreenshot(string path) => Renderer.RequestScreenshot(path);

    /// <summary>Runs until the window closes, <see cref="Application.Quit"/> is called, the screenshot frame has been
    /// captured or <see cref="WindowOptions.MaxFrames"/> have run; returns the number of frames run.</summary>
    public static int Run(WindowOptions options)
    {
        ArgumentNullException.ThrowIfNull(options);
        if (options.Width <= 0 || options.Height <= 0)
            throw new ArgumentException($"window size {options.Width} × {options.Height} is not positive", nameof(options));
        // a bad screenshot name fails before the window opens
        string screenshot = options.ScreenshotPath != null ? Renderer.ScreenshotFile(options.ScreenshotPath) : null;
        DisplayCheck.EnsureDisplay();
        MallocTuning.Apply();
        Renderer.Prepare(options.FontFile);
        SetTraceLogLevel(TraceLogLevel.Warning);
        var flags = ConfigFlags.ResizableWindow | (options.Antialiasing == Antialiasing.Msaa ? ConfigFlags.Msaa4xHint : 0);
        SetConfigFlags(flags);
        InitWindow(options.Width, options.Height, options.Title ?? "");
        if (!IsWindowReady()) throw new InvalidOperationException("could not open a window (see Raylib's messages above)");
        RaylibInput input = null;
        try
        {
            SetWindowMinSize(MinWidth, MinHeight);
            if (options.IconFile != null) WindowIcon.Apply(options.IconFile);
            SetExitKey(KeyboardKey.Null);
            if (options.Fullscreen) ToggleBorderlessWindowed();
            Renderer.Initialize(options.Antialiasing);
            if (options.Audio) Audio.Open(new RaylibAudioDevice());
            Application.IsHeadless = false;
            Input.Source = input = new RaylibInput();
            _drawn = 0;
            _sceneShown = false;
            Frame.Render = options.ReportStartup ? DrawReportingStartup : Renderer.Draw;

            return new FrameLoop().Run(options, screenshot);
        }
        finally
        {
            Frame.Render = null;
            FramePresenter.Reset();
            Input.Source = new ScriptedInput();
            input?.Dispose();
            Application.IsHeadless = true;
            Audio.Close();
            Renderer.Shutdown();
            CloseWindow();
        }
    }

    private static int _drawn;
    private static bool _sceneShown;

    // the first frame is often the start-up scene's empty sky; the first one with meshes shows the game
    // the frames reported are shown at once rather than after the next tick, so the time is when they were seen
    private static void DrawReportingStartup()
    {
        Renderer.Draw();
        if (++_drawn == 1) ReportShown("first frame shown");
        if (_sceneShown || Renderer.Stats.Meshes == 0) return;
        _sceneShown = true;
        ReportShown("first scene frame shown");
    }

    private static void ReportShown(string what)
    {
        FramePresenter.ShowPending();
        using var self = System.Diagnostics.Process.GetCurrentProcess();
        double ms = (DateTime.Now - self.StartTime).TotalMilliseconds;
        Console.Error.WriteLine($"{what} {ms:0} ms after the process started");
    }
}
