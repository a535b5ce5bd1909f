namespace Engine.Raylib;

/// <summary>What the renderer drew in the last frame.</summary>
public struct RenderStats
{
    /// <summary>Meshes drawn plus batches of quads and glyphs handed to GL.</summary>
    public int drawCalls;
    /// <summary>Triangles handed to GL, quads counted as two.</summary>
    public int triangles;
    /// <summary>Mesh renderers drawn.</summary>
    public int meshes;
    /// <summary>Mesh renderers skipped as behind the camera, outside the view or beyond the fog.</summary>
    public int culled;
    /// <summary>Particles drawn.</summary>
    public int particles;
    /// <summary>Interface images and texts drawn.</summary>
    public int interfaceElements;
    /// <summary>Glyph quads drawn, world labels and interface together.</summary>
    public int glyphQuads;
    /// <summary>World labels drawn.</summary>
    public int labels;
    /// <summary>Milliseconds of the collect-and-cull walk over the mesh renderers.</summary>
    public float collectMs;
    /// <summary>Mesh renderers the walk looked at.</summary>
    public int visited;
    /// <summary>Milliseconds spent drawing the frame, from the first draw to the frame shown (the swap included).</summary>
    public float drawMs;
    /// <summary>World labels skipped as behind the camera, outside the view or beyond the fog.</summary>
    public int labelsCulled;
}
