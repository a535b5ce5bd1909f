namespace Engine.Raylib;

/// <summary>The post-process antialiasing: the 3D pass is drawn into an off-screen image the window's size, which
/// is then drawn to the screen through the FXAA shader. World labels are part of the 3D pass, as they are
/// depth-tested against it; the interface follows on the screen itself (its glyphs are smooth already), so it is
/// not blurred.</summary>
internal static class PostProcess
{
    private static Shader _shader;
    private static int _texel;
    private static RenderTexture2D _target;

    /// <summary>True when the 3D pass goes through the FXAA pass.</summary>
    public static bool enabled { get; private set; }

    public static void Initialize(Antialiasing mode)
    {
        enabled = mode == Antialiasing.Fxaa;
        if (!enabled) return;
        _shader = LoadShaderFromMemory(null, ShaderSources.FxaaFragment);
        if (!IsShaderValid(_shader)) throw new InvalidOperationException("the antialiasing shader did not compile (see the log above)");
        _texel = GetShaderLocation(_shader, "texel");
    }

    public static void Shutdown()
    {
        if (_target.Id != 0) UnloadRenderTexture(_target);
        _target = default;
        if (enabled) UnloadShader(_shader);
        enabled = false;
    }

    /// <summary>Starts drawing the 3D pass off screen, cleared to <paramref name="background"/>.</summary>
    public static void BeginScene(RlColor background)
    {
        int w = Math.Max(1, GetRenderWidth()), h = Math.Max(1, GetRenderHeight());
        if (_target.Texture.Width != w || _target.Texture.Height != h)
        {
            if (_target.Id != 0) UnloadRenderTexture(_target);
            _target = LoadRenderTexture(w, h);
            SetTextureFilter(_target.Texture, TextureFilter.Bilinear);
            SetTextureWrap(_target.Texture, TextureWrap.Clamp);
            SetShaderValue(_shader, _texel, new Vector2(1f / w, 1f / h), ShaderUniformDataType.Vec2);
        }
        BeginTextureMode(_target);
        ClearBackground(background);
        Renderer.recorder?.BeginOffscreen(_target, background);
    }

    /// <summary>Ends the 3D pass and draws it to the screen, antialiased.</summary>
    public static void EndScene()
    {
        EndTextureMode();
        Present(_target, _shader);
        Renderer.recorder?.Present(_target, _shader);
    }

    /// <summary>Draws <paramref name="target"/> over the whole screen through <paramref name="shader"/> (render
    /// textures are stored upside down).</summary>
    public static void Present(RenderTexture2D target, Shader shader)
    {
        BeginShaderMode(shader);
        var texture = target.Texture;
        DrawTextureRec(texture, new Rectangle(0, 0, texture.Width, -texture.Height), Vector2.Zero, RlColor.White);
        EndShaderMode();
    }
}
