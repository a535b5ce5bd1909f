namespace Engine.Raylib;

/// <summary>The off-screen 3D pass: with the post-process antialiasing, or a render scale under 1, the 3D pass is
/// drawn into an off-screen image (the window's size times the scale), which is then stretched over the screen,
/// bilinear, through the FXAA shader or a plain copy. World labels are part of the 3D pass, as they are
/// depth-tested against it (so a scaled view draws them at its scale too); the interface follows on the screen
/// itself at full size (its glyphs are smooth already), so it is neither blurred nor scaled.</summary>
internal static class PostProcess
{
    private static Shader _shader;
    private static int _texel;
    private static RenderTexture2D _target;

    /// <summary>True when the 3D pass goes through the FXAA pass.</summary>
    public static bool Enabled { get; private set; }

    // multisampling smooths the back buffer itself, so it is drawn at full size
    private static bool _scalable;

    /// <summary>True when this frame's 3D pass is drawn off screen: for the FXAA pass, or at a scale under 1.</summary>
    public static bool Offscreen => Enabled || (_scalable && Scale() < 1f);

    private static float Scale() => RenderScale.For(Math.Max(1, GetRenderWidth()), Math.Max(1, GetRenderHeight()));

    /// <summary>Height in pixels of the image this frame's 3D pass is drawn into off screen.</summary>
    public static int SceneHeight => Math.Max(1, (int)MathF.Round(Math.Max(1, GetRenderHeight()) * (_scalable ? Scale() : 1f)));

    public static void Initialize(Antialiasing mode)
    {
        Enabled = mode == Antialiasing.Fxaa;
        _scalable = mode != Antialiasing.Msaa;
        if (!Enabled) return;
        _shader = LoadShaderFromMemory(null, ShaderSources.FxaaFragment);
        if (!IsShaderValid(_shader)) throw new InvalidOperationException("the antialiasing shader did not compile (see the log above)");
        _texel = GetShaderLocation(_shader, "texel");
    }

    public static void Shutdown()
    {
        if (_target.Id != 0) UnloadRenderTexture(_target);
        _target = default;
        if (Enabled) UnloadShader(_shader);
        _shader = default;
        Enabled = _scalable = false;
    }

    /// <summary>Starts drawing the 3D pass off screen, cleared to <paramref name="background"/>.</summary>
    public static void BeginScene(RlColor background)
    {
        int screenW = Math.Max(1, GetRenderWidth());
        float scale = _scalable ? Scale() : 1f;
        int w = Math.Max(1, (int)MathF.Round(screenW * scale)), h = SceneHeight;
        if (_target.Texture.Width != w || _target.Texture.Height != h)
        {
            if (_target.Id != 0) UnloadRenderTexture(_target);
            _target = LoadRenderTexture(w, h);
            SetTextureFilter(_target.Texture, TextureFilter.Bilinear);
            SetTextureWrap(_target.Texture, TextureWrap.Clamp);
            if (Enabled) SetShaderValue(_shader, _texel, new Vector2(1f / w, 1f / h), ShaderUniformDataType.Vec2);
        }
        BeginTextureMode(_target);
        ClearBackground(background);
        Renderer.Recorder?.BeginOffscreen(_target, background);
    }

    /// <summary>Ends the 3D pass and draws it to the screen, antialiased.</summary>
    public static void EndScene()
    {
        EndTextureMode();
        Present(_target, _shader);
        Renderer.Recorder?.Present(_target, _shader);
    }

    /// <summary>Stretches <paramref name="target"/> over the whole screen through <paramref name="shader"/>, or a
    /// plain copy when it has none (render textures are stored upside down).</summary>
    public static void Present(RenderTexture2D target, Shader shader)
    {
        if (shader.Id != 0) BeginShaderMode(shader);
        var texture = target.Texture;
        var screen = new Rectangle(0, 0, Math.Max(1, GetRenderWidth()), Math.Max(1, GetRenderHeight()));
        DrawTexturePro(texture, new Rectangle(0, 0, texture.Width, -texture.Height), screen, Vector2.Zero, 0f, RlColor.White);
        if (shader.Id != 0) EndShaderMode();
    }
}
