namespace Engine.Raylib;

/// <summary>How the window smooths the edges of the 3D scene.</summary>
public enum Antialiasing
{
    /// <summary>No smoothing.</summary>
    None,
    /// <summary>A post-process pass over the finished 3D image (FXAA): one full-screen pass, whatever the scene.</summary>
    Fxaa,
    /// <summary>4× multisampling of everything drawn.</summary>
    Msaa,
}
