namespace Engine;

/// <summary>Scene-wide lighting and fog, back to their defaults at every scene load.</summary>
public static class RenderSettings
{
    private static readonly Color DefaultAmbient = new(0.42f, 0.45f, 0.52f);

    static RenderSettings()
    {
        Frame.ResetHooks += Reset;
        SceneManager.SceneUnloading += Reset;
    }

    /// <summary>Light that reaches every surface from all sides.</summary>
    public static Color AmbientLight { get; set; } = DefaultAmbient;

    /// <summary>True to fade distant surfaces into the fog colour.</summary>
    public static bool Fog { get; set; }

    /// <summary>The colour distant surfaces fade to; null uses the camera's background.</summary>
    public static Color? FogColor { get; set; }

    /// <summary>Distance from the camera where fog begins.</summary>
    public static float FogStartDistance { get; set; } = 40f;

    /// <summary>Distance from the camera where fog hides everything; nothing beyond it is drawn.</summary>
    public static float FogEndDistance { get; set; } = 120f;

    /// <summary>How far the view is shaken this frame, in world units (set by haptics; 0 for none).</summary>
    public static float ScreenShake { get; set; }

    private static void Reset()
    {
        AmbientLight = DefaultAmbient;
        Fog = false;
        FogColor = null;
        FogStartDistance = 40f;
        FogEndDistance = 120f;
        ScreenShake = 0f;
    }
}
