namespace Engine;

/// <summary>Scene-wide lighting and fog, back to their defaults at every scene load.</summary>
public static class RenderSettings
{
    private static readonly Color DefaultAmbient = new(0.42f, 0.45f, 0.52f);

    static RenderSettings()
    {
        Frame.resetHooks += Reset;
        SceneManager.sceneUnloading += Reset;
    }

    /// <summary>Light that reaches every surface from all sides.</summary>
    public static Color ambientLight { get; set; } = DefaultAmbient;

    /// <summary>True to fade distant surfaces into the fog colour.</summary>
    public static bool fog { get; set; }

    /// <summary>The colour distant surfaces fade to; null uses the camera's background.</summary>
    public static Color? fogColor { get; set; }

    /// <summary>Distance from the camera where fog begins.</summary>
    public static float fogStartDistance { get; set; } = 40f;

    /// <summary>Distance from the camera where fog hides everything; nothing beyond it is drawn.</summary>
    public static float fogEndDistance { get; set; } = 120f;

    /// <summary>How far the view is shaken this frame, in world units (set by haptics; 0 for none).</summary>
    public static float screenShake { get; set; }

    private static void Reset()
    {
        ambientLight = DefaultAmbient;
        fog = false;
        fogColor = null;
        fogStartDistance = 40f;
        fogEndDistance = 120f;
        screenShake = 0f;
    }
}
