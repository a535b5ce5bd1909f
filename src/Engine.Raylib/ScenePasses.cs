namespace Engine.Raylib;

/// <summary>The passes a frame's 3D view goes through in a window of a given size: the size of the image the 3D
/// pass fills, whether the edge pass (FXAA) runs and at which size, and where world labels are drawn. Software GL
/// pays for every pixel it fills, so the edge pass runs over the 3D image at its own size, and a scaled-down image
/// is stretched to the window once, by a plain copy; the labels and the interface are drawn over it at the window's
/// own size.</summary>
internal readonly struct ScenePasses
{
    /// <summary>The window's size in pixels.</summary>
    public readonly int WindowWidth, WindowHeight;

    /// <summary>The size of the image the 3D pass is drawn into (the window's size when it is drawn on screen).</summary>
    public readonly int SceneWidth, SceneHeight;

    /// <summary>The share of the window's height the 3D image has: what sizes on screen are measured in for the
    /// choice of coarse meshes.</summary>
    public readonly float Scale;

    /// <summary>True when the 3D pass is drawn into an image off screen (for the edge pass, or at a scale under 1).</summary>
    public readonly bool Offscreen;

    /// <summary>True when the edge pass runs.</summary>
    public readonly bool EdgePass;

    /// <summary>True when the edge pass writes an image of the 3D image's size, which is then stretched to the
    /// window; false when it writes the window itself (the 3D image has the window's size).</summary>
    public bool EdgePassOffscreen => EdgePass && Stretched;

    /// <summary>True when the 3D image is smaller than the window and stretched over it.</summary>
    public bool Stretched => Stretches(SceneWidth, SceneHeight, WindowWidth, WindowHeight);

    /// <summary>True when an image of this size is stretched over a window of that size: then the edge pass over it
    /// writes an image of its own size, copied over the window after it, instead of the window itself.</summary>
    public static bool Stretches(int imageWidth, int imageHeight, int windowWidth, int windowHeight) =>
        imageWidth != windowWidth || imageHeight != windowHeight;

    /// <summary>True when world labels are drawn on the screen over the finished 3D image, at the window's size, tested
    /// against the 3D pass's depth; false when they are drawn in the 3D pass itself (it is on screen).</summary>
    public bool LabelsOnScreen => Offscreen;

    private ScenePasses(int windowWidth, int windowHeight, int sceneWidth, int sceneHeight, bool offscreen, bool edgePass)
    {
        WindowWidth = windowWidth;
        WindowHeight = windowHeight;
        SceneWidth = sceneWidth;
        SceneHeight = sceneHeight;
        Offscreen = offscreen;
        EdgePass = edgePass;
        Scale = sceneHeight / (float)windowHeight;
    }

    /// <summary>The passes for a <paramref name="width"/> × <paramref name="height"/> window smoothed by
    /// <paramref name="mode"/>, the 3D view drawn at <paramref name="scale"/> of the window (multisampling smooths the
    /// window itself, so it is drawn at full size).</summary>
    public static ScenePasses For(int width, int height, Antialiasing mode, float scale)
    {
        width = Math.Max(1, width);
        height = Math.Max(1, height);
        if (mode == Antialiasing.Msaa || scale >= 1f) scale = 1f;
        int w = Math.Clamp((int)MathF.Round(width * scale), 1, width), h = Math.Clamp((int)MathF.Round(height * scale), 1, height);
        bool edge = mode == Antialiasing.Fxaa;
        return new ScenePasses(width, height, w, h, edge || w != width || h != height, edge);
    }
}
