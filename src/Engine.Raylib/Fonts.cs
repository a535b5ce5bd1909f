namespace Engine.Raylib;

/// <summary>The game's one font as a distance-field atlas (built on a worker thread while the window opens), and
/// the shader that draws its glyphs with a smooth edge and an outline in a single pass. Text is drawn between
/// <see cref="Begin"/> and <see cref="End"/>; the outline is shader state, so a change of outline flushes what is
/// batched and runs of text with the same outline batch together.</summary>
internal static class Fonts
{
    // what the game writes: ASCII, Latin-1 and a few typographic signs (the font's own ✓ ✕ ♥ ★ are drawn)
    private const string Extra = "−–—‘’“”…•€×°·±π";

    private static Task<SdfFont> _building;
    // the glyph shader, and its twin for world labels drawn over the finished 3D image, tested against its depth
    private static GlyphShader _plain, _sceneTested;
    private static int _screenToScene;
    private static bool _active;
    private static Color _currentOutline;
    private static float _currentWidth = -1f;
    // while set, glyph quads given in screen pixels are drawn on a plane in the world instead
    private static bool _onPlane;
    private static Vector3 _planeOrigin, _planeX, _planeY;

    /// <summary>The font in use.</summary>
    public static SdfFont Font { get; private set; }
    /// <summary>The atlas texture.</summary>
    public static Texture2D Atlas { get; private set; }

    /// <summary>While set, glyphs are hidden where the 3D pass's depth (bound by <see cref="PostProcess.Present"/>)
    /// is nearer: world labels drawn on the screen over a 3D pass drawn off screen. Changed between texts only.</summary>
    public static bool OverScene;

    private readonly struct GlyphShader
    {
        public readonly Shader Shader;
        public readonly int OutlineColor, OutlineWidth;

        public GlyphShader(string source)
        {
            Shader = LoadShaderFromMemory(null, source);
            if (!IsShaderValid(Shader)) throw new InvalidOperationException("the glyph shader did not compile (see the log above)");
            OutlineColor = GetShaderLocation(Shader, "outlineColor");
            OutlineWidth = GetShaderLocation(Shader, "outlineWidth");
            SetShaderValue(Shader, GetShaderLocation(Shader, "spread"), (float)SdfFont.Spread, ShaderUniformDataType.Float);
        }
    }

    /// <summary>The code points put in the atlas.</summary>
    public static int[] Codepoints()
    {
        var points = new List<int>();
        for (int c = 32; c < 127; c++) points.Add(c);
        for (int c = 0xA1; c <= 0xFF; c++) points.Add(c);
        foreach (char c in Extra) points.Add(c);
        return points.ToArray();
    }

    /// <summary>Starts building the atlas from <paramref name="file"/> on a worker thread.</summary>
    public static void BeginBuilding(string file) => _building ??= Task.Run(() => Load(file));

    private static SdfFont Load(string file)
    {
        try
        {
            if (file == null) throw new IOException("no font file was given");
            var built = SdfFont.Build(file, Codepoints());
            if (built.Missing.Count > 0) Debug.LogWarning($"the font '{file}' has no glyph for {built.Missing.Count} code points; they draw as '?'");
            return built;
        }
        catch (IOException e)
        {
            Debug.LogWarning($"could not load the font: {e.Message}; text draws as boxes");
            return SdfFont.Boxes();
        }
    }

    /// <summary>Uploads the atlas and builds the shader; needs an open window.</summary>
    public static void Initialize()
    {
        BeginBuilding(null);
        Font = _building.GetAwaiter().GetResult();
        _building = null;
        Atlas = Font.Upload();
        _plain = new GlyphShader(ShaderSources.GlyphFragment);
        _sceneTested = new GlyphShader(ShaderSources.SceneTestedGlyphFragment);
        _screenToScene = GetShaderLocation(_sceneTested.Shader, "screenToScene");
        SetShaderValue(_sceneTested.Shader, GetShaderLocation(_sceneTested.Shader, "sceneDepth"), PostProcess.SceneDepthUnit, ShaderUniformDataType.Int);
    }

    /// <summary>The sizes of the 3D image and of the screen in pixels, for the labels drawn over the image to find
    /// their pixel of its depth.</summary>
    public static void SceneDepthScreen(int sceneWidth, int sceneHeight, int screenWidth, int screenHeight) =>
        SetShaderValue(_sceneTested.Shader, _screenToScene, new Vector2(sceneWidth / (float)screenWidth, sceneHeight / (float)screenHeight), ShaderUniformDataType.Vec2);

    public static void Shutdown()
    {
        if (Atlas.Id != 0) UnloadTexture(Atlas);
        Atlas = default;
        UnloadShader(_plain.Shader);
        UnloadShader(_sceneTested.Shader);
        _plain = _sceneTested = default;
        OverScene = false;
        Font = null;
    }

    /// <summary>Starts drawing glyphs with <paramref name="outline"/> around them, <paramref name="widthEms"/> wide
    /// (zero for none).</summary>
    public static void Begin(Color outline, float widthEms)
    {
        float width = Math.Clamp(widthEms * SdfFont.BaseSize, 0f, SdfFont.Spread);
        if (outline.A <= 0f) width = 0f;
        if (_active && width == _currentWidth && (width == 0f || outline == _currentOutline)) return;
        // uniforms apply to the whole batch when it is drawn: what was batched goes first (and a flush forgets
        // the texture)
        Rlgl.DrawRenderBatchActive();
        ref readonly var glyphs = ref OverScene ? ref _sceneTested : ref _plain;
        if (!_active)
        {
            BeginShaderMode(glyphs.Shader);
            _active = true;
        }
        Rlgl.SetTexture(Atlas.Id);
        SetShaderValue(glyphs.Shader, glyphs.OutlineColor, outline.ToVector4(), ShaderUniformDataType.Vec4);
        SetShaderValue(glyphs.Shader, glyphs.OutlineWidth, width, ShaderUniformDataType.Float);
        _currentOutline = outline;
        _currentWidth = width;
        Renderer.Recorder?.TextStyle(glyphs.Shader, Atlas, outline.ToVector4(), width);
    }

    /// <summary>Ends drawing glyphs (nothing when none were begun).</summary>
    public static void End()
    {
        if (!_active) return;
        Rlgl.DrawRenderBatchActive();
        Rlgl.SetTexture(0);
        EndShaderMode();
        _active = false;
        _currentWidth = -1f;
        Renderer.Recorder?.EndText();
    }

    /// <summary>From now on glyphs laid out in screen pixels are drawn in the world, at
    /// <paramref name="origin"/> + x·<paramref name="perPixelX"/> + y·<paramref name="perPixelY"/> for the pixel
    /// (x, y), so the depth test of the 3D pass applies to them.</summary>
    public static void PlaceOnPlane(Vector3 origin, Vector3 perPixelX, Vector3 perPixelY)
    {
        _onPlane = true;
        _planeOrigin = origin;
        _planeX = perPixelX;
        _planeY = perPixelY;
    }

    /// <summary>Glyphs are drawn in the current 2D space again.</summary>
    public static void PlaceOnScreen() => _onPlane = false;

    /// <summary>One glyph quad; <paramref name="dest"/> in the current 2D space, or in screen pixels on the plane
    /// set by <see cref="PlaceOnPlane"/>.</summary>
    public static void Quad(in SdfFont.Glyph glyph, Rectangle dest, RlColor color)
    {
        float iw = 1f / Atlas.Width, ih = 1f / Atlas.Height;
        var s = glyph.Source;
        float u0 = s.X * iw, v0 = s.Y * ih, u1 = (s.X + s.Width) * iw, v1 = (s.Y + s.Height) * ih;
        float x0 = dest.X, y0 = dest.Y, x1 = dest.X + dest.Width, y1 = dest.Y + dest.Height;
        Rlgl.CheckRenderBatchLimit(4);
        if (_onPlane)
        {
            var a = OnPlane(x0, y0);
            var b = OnPlane(x0, y1);
            var c = OnPlane(x1, y1);
            var d = OnPlane(x1, y0);
            Rlgl.Begin(DrawMode.Quads);
            Rlgl.Color4ub(color.R, color.G, color.B, color.A);
            Rlgl.TexCoord2f(u0, v0); Rlgl.Vertex3f(a.X, a.Y, a.Z);
            Rlgl.TexCoord2f(u0, v1); Rlgl.Vertex3f(b.X, b.Y, b.Z);
            Rlgl.TexCoord2f(u1, v1); Rlgl.Vertex3f(c.X, c.Y, c.Z);
            Rlgl.TexCoord2f(u1, v0); Rlgl.Vertex3f(d.X, d.Y, d.Z);
            Rlgl.End();
            Renderer.Recorder?.WorldGlyph(s, a, b, c, d, color);
            return;
        }
        Rlgl.Begin(DrawMode.Quads);
        Rlgl.Color4ub(color.R, color.G, color.B, color.A);
        Rlgl.TexCoord2f(u0, v0); Rlgl.Vertex2f(x0, y0);
        Rlgl.TexCoord2f(u0, v1); Rlgl.Vertex2f(x0, y1);
        Rlgl.TexCoord2f(u1, v1); Rlgl.Vertex2f(x1, y1);
        Rlgl.TexCoord2f(u1, v0); Rlgl.Vertex2f(x1, y0);
        Rlgl.End();
        Renderer.Recorder?.Glyph(s, dest, color);
    }

    private static Vector3 OnPlane(float x, float y) => _planeOrigin + _planeX * x + _planeY * y;
}
