namespace Engine.Raylib;

/// <summary>Receives every draw of a frame in the order the renderer issues it, so a benchmark can replay the same
/// frame with bare Raylib calls. Set <see cref="Renderer.Recorder"/> only while recording; when it is null the
/// renderer pays one null test per draw.</summary>
internal interface IDrawRecorder
{
    /// <summary>A frame starts, cleared to <paramref name="background"/> when <paramref name="cleared"/>.</summary>
    void BeginFrame(RlColor background, bool cleared);

    /// <summary>What follows until <see cref="Present"/> is drawn into <paramref name="target"/>, cleared first.</summary>
    void BeginOffscreen(RenderTexture2D target, RlColor background);

    /// <summary>The off-screen image is drawn to the screen through <paramref name="shader"/>.</summary>
    void Present(RenderTexture2D target, Shader shader);

    /// <summary>The 3D pass starts with these matrices; <paramref name="lit"/> is the shader every mesh is drawn
    /// with, its light and fog already set for the frame.</summary>
    void BeginWorld(in ViewSetup view, Shader lit);

    /// <summary>A lit mesh, its bounding sphere in world space; transparent ones are drawn without writing depth.</summary>
    void Mesh(RlMesh mesh, in Matrix4x4 model, Vector3 center, float radius, RlColor color, Vector4 emission, bool transparent);

    /// <summary>The glyphs that follow, until the next label or the end of the 3D pass, belong to a world label at
    /// <paramref name="position"/> whose text fits a sphere of <paramref name="radius"/>.</summary>
    void Label(Vector3 position, float radius);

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

    /// <summary>Glyphs follow, drawn from <paramref name="atlas"/> with the glyph shader and this outline (in
    /// atlas pixels), until <see cref="EndText"/> or the next style.</summary>
    void TextStyle(Shader shader, Texture2D atlas, Vector4 outlineColor, float outlineWidth);

    /// <summary>One glyph quad of the atlas, in the current 2D space.</summary>
    void Glyph(Rectangle source, Rectangle dest, RlColor color);

    /// <summary>One glyph quad of the atlas drawn in the world (a world label), corners in drawing order.</summary>
    void WorldGlyph(Rectangle source, Vector3 a, Vector3 b, Vector3 c, Vector3 d, RlColor color);

    /// <summary>Glyphs end; the default shader is back.</summary>
    void EndText();

    /// <summary>The interface pass ends.</summary>
    void EndInterface();
}
