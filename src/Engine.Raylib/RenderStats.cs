namespace Engine.Raylib;

/// <summary>What the renderer drew in the last frame.</summary>
public struct RenderStats
{
    /// <summary>Meshes drawn plus batches of quads and glyphs handed to GL.</summary>
    public int DrawCalls;
    /// <summary>Triangles handed to GL, quads counted as two.</summary>
    public int Triangles;
    /// <summary>Mesh renderers drawn.</summary>
    public int Meshes;
    /// <summary>Mesh renderers skipped as behind the camera, outside the view or beyond the fog.</summary>
    public int Culled;
    /// <summary>Particles drawn.</summary>
    public int Particles;
    /// <summary>Interface images and texts drawn.</summary>
    public int InterfaceElements;
    /// <summary>Glyph quads drawn, world labels and interface together.</summary>
    public int GlyphQuads;
    /// <summary>World labels drawn.</summary>
    public int Labels;
    /// <summary>Milliseconds of the collect-and-cull walk over the mesh renderers.</summary>
    public float CollectMs;
    /// <summary>Mesh renderers the walk looked at.</summary>
    public int Visited;
    /// <summary>Milliseconds in the renderer: the cull walk, showing the frame before, and the draws.</summary>
    public float DrawMs;
    /// <summary>Milliseconds spent showing the frame before: waiting for what was left of its rasterising, then the
    /// copy to the window (none when it was shown before a wait for the frame rate).</summary>
    public float ShowMs;
    /// <summary>World labels skipped as behind the camera, outside the view or beyond the fog.</summary>
    public int LabelsCulled;
}
