namespace Engine.Raylib;

/// <summary>Draws each frame (the engine's frame step 8 in a window): the world through the main camera, its labels
/// depth-tested against it (over it at the window's size when the world is drawn off screen), then the interface;
/// takes a requested screenshot before the frame is shown.</summary>
public static class Renderer
{
    private static bool _ready;
    private static string _screenshotPath;
    private static RenderStats _stats;

    /// <summary>What the last frame drew.</summary>
    public static RenderStats Stats => _stats;

    /// <summary>Gets every draw while set (benchmarks only).</summary>
    internal static IDrawRecorder Recorder;

    /// <summary>How far the 3D view is shaken, in world units (0 for none); the same value as
    /// <see cref="RenderSettings.ScreenShake"/>, which game code sets without knowing the window.</summary>
    public static float ScreenShake
    {
        get => RenderSettings.ScreenShake;
        set => RenderSettings.ScreenShake = value;
    }

    /// <summary>Saves the next drawn frame as a PNG at <paramref name="path"/>.</summary>
    internal static void RequestScreenshot(string path) => _screenshotPath = ScreenshotFile(path);

    /// <summary>The full path a screenshot named <paramref name="path"/> is written to; throws for a name that is
    /// not a PNG file.</summary>
    internal static string ScreenshotFile(string path)
    {
        if (string.IsNullOrWhiteSpace(path) || !path.EndsWith(".png", StringComparison.OrdinalIgnoreCase))
            throw new ArgumentException($"a screenshot is saved as PNG: '{path}' must end in .png", nameof(path));
        return Path.GetFullPath(path);
    }

    /// <summary>Starts the work that needs no window (painting sprites, building the font's atlas) on worker
    /// threads, so it overlaps opening the window.</summary>
    internal static void Prepare(string fontFile)
    {
        SpriteLibrary.BeginPainting();
        Fonts.BeginBuilding(fontFile);
    }

    /// <summary>Builds the shaders, meshes, sprites and fonts; needs an open window.</summary>
    internal static void Initialize(Antialiasing antialiasing)
    {
        MeshCache.Initialize();
        WorldRenderer.Initialize();
        InterfaceRenderer.Initialize();
        SpriteLibrary.Initialize();
        Fonts.Initialize();
        PostProcess.Initialize(antialiasing);
        _ready = true;
    }

    internal static void Shutdown()
    {
        if (!_ready) return;
        PostProcess.Shutdown();
        Fonts.Shutdown();
        SpriteLibrary.Shutdown();
        InterfaceRenderer.Shutdown();
        WorldRenderer.Shutdown();
        MeshCache.Shutdown();
        _ready = false;
    }

    /// <summary>Draws one frame: shows the one before, once the cull walk (which needs no GL) has run while it was
    /// still being rasterised, then draws this one and starts it rasterising; it is shown at the next frame's draw.</summary>
    internal static void Draw()
    {
        _stats = default;
        long started = System.Diagnostics.Stopwatch.GetTimestamp();
        var camera = Camera.Main;
        var passes = PostProcess.Passes();
        bool post = camera != null && passes.Offscreen;
        var view = camera != null ? new ViewSetup(camera, Shake(), passes.Scale) : default;
        if (camera != null) WorldRenderer.Collect(camera, view, ref _stats);
        long showing = System.Diagnostics.Stopwatch.GetTimestamp();
        FramePresenter.ShowPending();
        _stats.ShowMs = (float)System.Diagnostics.Stopwatch.GetElapsedTime(showing).TotalMilliseconds;

        BeginDrawing();
        var background = (camera != null ? camera.BackgroundColor : Color.Black).ToRaylib();
        // the antialiased scene covers the whole screen
        if (!post) ClearBackground(background);
        Recorder?.BeginFrame(background, !post);
        if (camera != null)
        {
            if (post) PostProcess.BeginScene(passes, background);
            bool labelsOver = post && passes.LabelsOnScreen;
            WorldRenderer.Draw(camera, view, !labelsOver, ref _stats);
            if (post) PostProcess.EndScene();
            if (labelsOver)
            {
                WorldRenderer.DrawLabelsOverScene(camera, view, ref _stats);
                PostProcess.EndLabels();
            }
        }
        InterfaceRenderer.Draw(ref _stats);
        if (_screenshotPath != null) SaveScreenshot();
        FramePresenter.Finish();
        MeshCache.EndFrame();
        _stats.DrawMs = (float)System.Diagnostics.Stopwatch.GetElapsedTime(started).TotalMilliseconds;
    }

    // a jitter that changes every frame without touching the game's random sequence
    private static Vector3 Shake()
    {
        float amount = RenderSettings.ScreenShake;
        if (amount <= 0f) return Vector3.Zero;
        float t = Time.Now;
        return new Vector3(MathF.Sin(t * 91.7f) * amount, MathF.Sin(t * 67.3f + 1.7f) * amount, 0f);
    }

    private static void SaveScreenshot()
    {
        var path = _screenshotPath;
        _screenshotPath = null;
        // what is batched must reach the screen before it is read back
        Rlgl.DrawRenderBatchActive();
        var image = LoadImageFromScreen();
        // a picture that cannot be written is worth one line, not the game
        try
        {
            var folder = Path.GetDirectoryName(path);
            if (!string.IsNullOrEmpty(folder)) Directory.CreateDirectory(folder);
            if (!ExportImage(image, path)) Debug.LogError($"could not write the screenshot '{path}'");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Debug.LogError($"could not write the screenshot '{path}': {e.Message}");
        }
        finally { UnloadImage(image); }
    }
}
