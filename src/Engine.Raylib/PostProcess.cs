namespace Engine.Raylib;

/// <summary>The off-screen 3D pass: with the post-process antialiasing, or a render scale under 1, the 3D pass is
/// drawn into an off-screen image (the window's size times the scale) with a depth texture. The edge pass (FXAA)
/// runs over that image at its own size; a scaled image is then stretched over the screen once, bilinear, by a
/// plain copy. World labels and the interface follow on the screen itself at full size, the labels hidden where the
/// 3D pass's depth is nearer (their glyphs are smooth already, so they are neither blurred nor scaled).</summary>
internal static unsafe class PostProcess
{
    /// <summary>The texture unit the 3D pass's depth is bound to while world labels are tested against it.</summary>
    public const int SceneDepthUnit = 1;

    private static Shader _shader;
    private static int _texel;
    private static RenderTexture2D _target, _edged;
    private static Antialiasing _mode;

    /// <summary>The passes of a frame drawn now, for the window's size and the render scale asked for.</summary>
    public static ScenePasses Passes()
    {
        int w = Math.Max(1, GetRenderWidth()), h = Math.Max(1, GetRenderHeight());
        return ScenePasses.For(w, h, _mode, RenderScale.For(w, h));
    }

    public static void Initialize(Antialiasing mode)
    {
        _mode = mode;
        if (mode != Antialiasing.Fxaa) return;
        _shader = LoadShaderFromMemory(null, ShaderSources.FxaaFragment);
        if (!IsShaderValid(_shader)) throw new InvalidOperationException("the antialiasing shader did not compile (see the log above)");
        _texel = GetShaderLocation(_shader, "texel");
    }

    public static void Shutdown()
    {
        Unload(ref _target);
        Unload(ref _edged);
        if (_shader.Id != 0) UnloadShader(_shader);
        _shader = default;
        _mode = Antialiasing.None;
    }

    private static void Unload(ref RenderTexture2D target)
    {
        if (target.Id != 0) UnloadRenderTexture(target);
        target = default;
    }

    /// <summary>Starts drawing the 3D pass off screen at the size <paramref name="passes"/> give, cleared to
    /// <paramref name="background"/>.</summary>
    public static void BeginScene(in ScenePasses passes, RlColor background)
    {
        int w = passes.SceneWidth, h = passes.SceneHeight;
        if (_target.Texture.Width != w || _target.Texture.Height != h)
        {
            Unload(ref _target);
            _target = LoadSceneTarget(w, h);
        }
        BeginTextureMode(_target);
        ClearBackground(background);
        Renderer.Recorder?.BeginOffscreen(_target, background);
    }

    /// <summary>Ends the 3D pass and draws it to the screen, antialiased; its depth stays bound for the labels
    /// until <see cref="EndLabels"/>.</summary>
    public static void EndScene()
    {
        EndTextureMode();
        Present(_target, _shader);
        Renderer.Recorder?.Present(_target, _shader);
    }

    /// <summary>Draws <paramref name="target"/> over the whole screen through the edge pass <paramref name="shader"/>
    /// (at the target's own size, then stretched), or by a plain copy when it has none, and binds the target's depth
    /// for the world labels drawn after it.</summary>
    public static void Present(RenderTexture2D target, Shader shader)
    {
        int screenW = Math.Max(1, GetRenderWidth()), screenH = Math.Max(1, GetRenderHeight());
        var shown = target;
        if (shader.Id != 0 && ScenePasses.Stretches(target.Texture.Width, target.Texture.Height, screenW, screenH))
        {
            // the edge pass at the 3D image's size; the stretch after it is a plain copy
            shown = Edged(target.Texture.Width, target.Texture.Height);
            BeginTextureMode(shown);
            Copy(target.Texture, shader, target.Texture.Width, target.Texture.Height);
            EndTextureMode();
            shader = default;
        }
        Copy(shown.Texture, shader, screenW, screenH);
        if (target.Depth.Id == 0) return;
        Rlgl.DrawRenderBatchActive();
        Rlgl.ActiveTextureSlot(SceneDepthUnit);
        Rlgl.EnableTexture(target.Depth.Id);
        Rlgl.ActiveTextureSlot(0);
        Fonts.SceneDepthScreen(target.Depth.Width, target.Depth.Height, screenW, screenH);
    }

    /// <summary>The world labels drawn over the 3D image are done: its depth is unbound.</summary>
    public static void EndLabels()
    {
        Rlgl.DrawRenderBatchActive();
        Rlgl.ActiveTextureSlot(SceneDepthUnit);
        Rlgl.DisableTexture();
        Rlgl.ActiveTextureSlot(0);
    }

    // draws a texture over a width × height space through a shader (none for a plain copy); render textures are
    // stored upside down, and a copy into another keeps them so
    private static void Copy(Texture2D texture, Shader shader, int width, int height)
    {
        if (shader.Id != 0)
        {
            SetShaderValue(shader, _texel, new Vector2(1f / texture.Width, 1f / texture.Height), ShaderUniformDataType.Vec2);
            BeginShaderMode(shader);
        }
        DrawTexturePro(texture, new Rectangle(0, 0, texture.Width, -texture.Height), new Rectangle(0, 0, width, height), Vector2.Zero, 0f, RlColor.White);
        if (shader.Id != 0) EndShaderMode();
    }

    private static RenderTexture2D Edged(int w, int h)
    {
        if (_edged.Texture.Width == w && _edged.Texture.Height == h) return _edged;
        Unload(ref _edged);
        _edged = LoadRenderTexture(w, h);
        SetTextureFilter(_edged.Texture, TextureFilter.Bilinear);
        SetTextureWrap(_edged.Texture, TextureWrap.Clamp);
        return _edged;
    }

    // a colour image with a depth texture (not a render buffer), so the labels drawn after it can read its depth
    private static RenderTexture2D LoadSceneTarget(int w, int h)
    {
        uint frame = Rlgl.LoadFramebuffer();
        if (frame == 0) throw new InvalidOperationException("could not make the 3D pass's frame buffer (see the log above)");
        Rlgl.EnableFramebuffer(frame);
        uint color = Rlgl.LoadTexture(null, w, h, PixelFormat.UncompressedR8G8B8A8, 1);
        uint depth = Rlgl.LoadTextureDepth(w, h, false);
        Rlgl.FramebufferAttach(frame, color, FramebufferAttachType.ColorChannel0, FramebufferAttachTextureType.Texture2D, 0);
        Rlgl.FramebufferAttach(frame, depth, FramebufferAttachType.Depth, FramebufferAttachTextureType.Texture2D, 0);
        bool complete = Rlgl.FramebufferComplete(frame);
        Rlgl.DisableFramebuffer();
        var target = new RenderTexture2D
        {
            Id = frame,
            Texture = new Texture2D { Id = color, Width = w, Height = h, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 },
            Depth = new Texture2D { Id = depth, Width = w, Height = h, Mipmaps = 1 },
        };
        if (!complete)
        {
            UnloadRenderTexture(target);
            throw new InvalidOperationException($"the 3D pass's {w} × {h} frame buffer is incomplete (see the log above)");
        }
        SetTextureFilter(target.Texture, TextureFilter.Bilinear);
        SetTextureWrap(target.Texture, TextureWrap.Clamp);
        return target;
    }
}
