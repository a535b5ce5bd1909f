namespace Engine.Raylib;

/// <summary>Receives every draw of a frame in the order the renderer issues it, so a benchmark can replay the same
/// frame with bare Raylib calls. Set <see cref="Renderer.recorder"/> only while recording; when it is null the
/// renderer pays one null test per draw.</summary>
internal interface IDrawRecorder
{
    /// <summary>A frame starts, cleared to <paramref name="background"/>.</summary>
    void BeginFrame(RlColor background);

    /// <summary>The 3D pass starts with these matrices; <paramref name="lit"/> is the shader every mesh is drawn
    /// with, its light and fog already set for the frame.</summary>
    void BeginWorld(in ViewSetup view, Shader lit);

    /// <summary>A lit mesh; transparent ones are drawn without writing depth.</summary>
    void Mesh(RlMesh mesh, in Matrix4x4 model, RlColor color, Vector4 emission, bool transparent);

    /// <summary>A camera-facing textured quad in the world, corners in drawing order.</summary>
    void WorldQuad(uint texture, Vector3 a, Vector3 b, Vector3 c, Vector3 d, RlColor color);

    /// <summary>The 3D pass ends.</summary>
    void EndWorld();

    /// <summary>The interface pass starts, in canvas units placed by <paramref name="offset"/> and <paramref name="zoom"/>.</summary>
    void BeginInterface(Vector2 offset, float zoom);

    /// <summary>A textured rectangle of the interface.</summary>
    void Quad(Texture2D texture, Rectangle source, Rectangle dest, RlColor tint);

    /// <summary>What follows is clipped to this rectangle of screen pixels, until <see cref="EndClip"/>.</summary>
    void Clip(int x, int y, int width, int height);

    /// <summary>Clipping ends.</summary>
    void EndClip();

    /// <summary>A run of glyphs, in the current 2D space.</summary>
    void Text(Font font, ReadOnlySpan<int> codepoints, Vector2 position, float size, RlColor color);

    /// <summary>The interface pass ends.</summary>
    void EndInterface();
}
