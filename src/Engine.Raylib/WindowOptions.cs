namespace Engine.Raylib;

/// <summary>How the window host opens its window and when it stops.</summary>
public sealed class WindowOptions
{
    /// <summary>Window width in pixels.</summary>
    public int Width = 540;
    /// <summary>Window height in pixels.</summary>
    public int Height = 960;
    /// <summary>Starts covering the whole screen, borderless (F11 toggles it at any time).</summary>
    public bool Fullscreen;
    /// <summary>How edges are smoothed: a post-process pass by default (far cheaper than multisampling under
    /// software GL), 4× multisampling, or none.</summary>
    public Antialiasing Antialiasing = Antialiasing.Fxaa;
    /// <summary>The TrueType font every text is drawn with; text draws as boxes (with a warning) without it.</summary>
    public string FontFile;
    /// <summary>The PNG the window shows as its icon (64 or 128 px); without one it keeps the desktop's own.</summary>
    public string IconFile;
    /// <summary>The window's title.</summary>
    public string Title = "Years Together";
    /// <summary>When set, the frame <see cref="ScreenshotFrame"/> is saved to this PNG file and the window closes.</summary>
    public string ScreenshotPath;
    /// <summary>The frame (counted from 1) captured for <see cref="ScreenshotPath"/>.</summary>
    public int ScreenshotFrame = 30;
    /// <summary>Closes the window after this many frames; null runs until closed.</summary>
    public int? MaxFrames;
    /// <summary>Prints to standard error how long after the process started the first frame, and the first frame
    /// with meshes in it, were shown.</summary>
    public bool ReportStartup;
    /// <summary>When set, every frame advances the game by this many seconds whatever time it took (benchmarks).</summary>
    public float? FixedFrameTime;
    /// <summary>When set, gives each frame's time instead of the clock (a replay feeds the recorded ones).</summary>
    public Func<float> FrameTimeSource;

    /// <summary>Opens the audio device; off, or with no device to open, the game is silent.</summary>
    public bool Audio = true;
    /// <summary>Called after every frame with the number of frames run so far.</summary>
    public Action<int> OnFrame;
}
