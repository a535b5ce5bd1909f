namespace Engine.Raylib;

/// <summary>The interface pass: every active canvas in order, its images and texts in the interface's draw order,
/// in 1080 × 1920 canvas units through a 2D camera that scales and letterboxes the canvas into the window.
/// Colours are multiplied by the alphas of the canvas groups above; a held button and what is on it are drawn a
/// little darker and smaller. The gamepad's focused button gets a ring, over everything.</summary>
internal static unsafe class InterfaceRenderer
{
    private const float PressedScale = 0.95f, PressedShade = 0.85f;
    // the focus ring stands this far out from its button, in canvas units, and is tinted warm
    private const float FocusMargin = 16f;
    private static readonly RlColor FocusTint = new Color(1f, 0.88f, 0.35f).ToRaylib();
    private static readonly float CanvasHeight = Canvas.ReferenceSize.Y;

    private static readonly List<Canvas> Canvases = new(8);
    private static readonly List<Graphic> Graphics = new(256);
    private static Shader _radial;
    private static int _fillAmount, _startAngle, _clockwise;
    private static float _zoom;
    private static Vector2 _offset;

    public static void Initialize()
    {
        _radial = LoadShaderFromMemory(null, ShaderSources.RadialFillFragment);
        if (!IsShaderValid(_radial)) throw new InvalidOperationException("the radial fill shader did not compile (see the log above)");
        _fillAmount = GetShaderLocation(_radial, "fillAmount");
        _startAngle = GetShaderLocation(_radial, "startAngle");
        _clockwise = GetShaderLocation(_radial, "clockwise");
    }

    public static void Shutdown() => UnloadShader(_radial);

    public static void Draw(ref RenderStats stats)
    {
        _zoom = UiSpace.Zoom;
        _offset = UiSpace.Offset;
        if (_zoom <= 0f) return;
        UiTree.CollectCanvases(Canvases);
        if (Canvases.Count == 0) return;

        BeginMode2D(new Camera2D { Offset = _offset, Target = Vector2.Zero, Rotation = 0f, Zoom = _zoom });
        Renderer.Recorder?.BeginInterface(_offset, _zoom);
        for (int c = 0; c < Canvases.Count; c++)
        {
            UiTree.CollectDrawOrder(Canvases[c], Graphics);
            for (int i = 0; i < Graphics.Count; i++)
            {
                var g = Graphics[i];
                if (g.RectTransform is not { } rt) continue;
                var rect = rt.GetCanvasRect();
                float alpha = Decorate(g.Transform, ref rect, out float shade);
                var color = new Color(g.Color.R * shade, g.Color.G * shade, g.Color.B * shade, g.Color.A * alpha);
                if (color.A <= 0.002f) continue;
                // canvas units have y up; the 2D camera's have y down
                var box = new Rectangle(rect.X, CanvasHeight - rect.Y - rect.Height, rect.Width, rect.Height);
                if (g is Image image)
                {
                    Fonts.End();
                    DrawImage(image, box, color, ref stats);
                }
                else if (g is Text text) DrawText(text, box, color, alpha, ref stats);
                else continue;
                stats.InterfaceElements++;
            }
        }
        Fonts.End();
        DrawFocus(ref stats);
        EndMode2D();
        Renderer.Recorder?.EndInterface();
        Graphics.Clear();
        Canvases.Clear();
    }

    // the focused button is one a tap reaches, so nothing covers it and its ring goes on top
    private static void DrawFocus(ref RenderStats stats)
    {
        if (ButtonFocus.Focused?.Transform is not RectTransform rt) return;
        var ring = SpriteLibrary.Get(SpriteLibrary.FocusRing);
        var rect = rt.GetCanvasRect();
        var box = new Rectangle(rect.X - FocusMargin, CanvasHeight - rect.Y - rect.Height - FocusMargin,
            rect.Width + 2f * FocusMargin, rect.Height + 2f * FocusMargin);
        DrawSprite(ring, box, FocusTint);
        stats.DrawCalls++;
        stats.Triangles += 18;
        stats.InterfaceElements++;
    }

    // alpha of the canvas groups above, and the shrink and shade of held buttons above (innermost first)
    private static float Decorate(Transform from, ref Rect rect, out float shade)
    {
        float alpha = 1f;
        shade = 1f;
        for (var t = from; t != null; t = t.Parent)
        {
            var components = t.GameObject.Components;
            for (int i = 0; i < components.Count; i++)
            {
                var c = components[i];
                if (c.IsDestroyed) continue;
                if (c is CanvasGroup { Enabled: true } group) alpha *= group.Alpha;
                else if (c is Button { Enabled: true, IsPressed: true } && t is RectTransform buttonRect)
                {
                    var center = buttonRect.GetCanvasRect().Center;
                    rect = new Rect(center.X + (rect.X - center.X) * PressedScale, center.Y + (rect.Y - center.Y) * PressedScale,
                        rect.Width * PressedScale, rect.Height * PressedScale);
                    shade *= PressedShade;
                }
            }
        }
        return Mathf.Clamp01(alpha);
    }

    private static void DrawImage(Image image, Rectangle box, Color color, ref RenderStats stats)
    {
        var sprite = SpriteLibrary.Get(image.Sprite);
        if (image.PreserveAspect) box = Fit(box, sprite.Aspect);
        var tint = color.ToRaylib();
        stats.DrawCalls++;
        stats.Triangles += sprite.NineSlice ? 18 : 2;
        if (image.Type != ImageType.Filled || image.FillAmount >= 1f)
        {
            float turn = TurnDegrees(image.Transform);
            if (turn != 0f && !sprite.NineSlice) DrawTurned(sprite.Texture, box, turn, tint);
            else DrawSprite(sprite, box, tint);
            return;
        }
        float fill = Mathf.Clamp01(image.FillAmount);
        if (fill <= 0f) return;
        if (image.FillMethod == FillMethod.Radial360)
        {
            DrawRadial(sprite, box, tint, fill, image.FillOrigin, image.FillClockwise);
            return;
        }
        bool horizontal = image.FillMethod == FillMethod.Horizontal;
        // origin 0 fills from the left or the bottom, 1 from the right or the top
        bool fromEnd = horizontal ? image.FillOrigin == 1 : image.FillOrigin == 0;
        var part = horizontal
            ? new Rectangle(fromEnd ? box.X + box.Width * (1f - fill) : box.X, box.Y, box.Width * fill, box.Height)
            : new Rectangle(box.X, fromEnd ? box.Y + box.Height * (1f - fill) : box.Y, box.Width, box.Height * fill);
        if (sprite.NineSlice)
        {
            // a stretched sprite keeps its rounded ends: draw it whole and clip to the filled part (in pixels)
            Rlgl.DrawRenderBatchActive();
            int x = (int)MathF.Floor(_offset.X + part.X * _zoom), y = (int)MathF.Floor(_offset.Y + part.Y * _zoom);
            int w = (int)MathF.Ceiling(part.Width * _zoom), h = (int)MathF.Ceiling(part.Height * _zoom);
            BeginScissorMode(x, y, w, h);
            Renderer.Recorder?.Clip(x, y, w, h);
            DrawSprite(sprite, box, tint);
            EndScissorMode();
            Renderer.Recorder?.EndClip();
            return;
        }
        var tex = sprite.Texture;
        var source = horizontal
            ? new Rectangle(fromEnd ? tex.Width * (1f - fill) : 0f, 0f, tex.Width * fill, tex.Height)
            : new Rectangle(0f, fromEnd ? tex.Height * (1f - fill) : 0f, tex.Width, tex.Height * fill);
        Blit(tex, source, part, tint);
    }

    private static void DrawRadial(Sprite sprite, Rectangle box, RlColor tint, float fill, int origin, bool clockwise)
    {
        // origins: 0 bottom, 1 right, 2 top, 3 left; angles clockwise from the top
        float start = origin switch { 0 => MathF.PI, 1 => MathF.PI * 0.5f, 3 => MathF.PI * 1.5f, _ => 0f };
        BeginShaderMode(_radial);
        SetShaderValue(_radial, _fillAmount, fill, ShaderUniformDataType.Float);
        SetShaderValue(_radial, _startAngle, start, ShaderUniformDataType.Float);
        SetShaderValue(_radial, _clockwise, clockwise ? 1f : 0f, ShaderUniformDataType.Float);
        var tex = sprite.Texture;
        Blit(tex, new Rectangle(0, 0, tex.Width, tex.Height), box, tint);
        EndShaderMode();
    }

    private static void DrawSprite(Sprite sprite, Rectangle box, RlColor tint)
    {
        var tex = sprite.Texture;
        if (!sprite.NineSlice)
        {
            Blit(tex, new Rectangle(0, 0, tex.Width, tex.Height), box, tint);
            return;
        }
        // nine slices; the corners keep one size on both axes so rounded ends stay round
        float corner = MathF.Min(sprite.Corner, MathF.Min(box.Width, box.Height) * 0.5f);
        float b = sprite.Border;
        Span<float> sx = stackalloc float[] { 0f, b, tex.Width - b, tex.Width };
        Span<float> sy = stackalloc float[] { 0f, b, tex.Height - b, tex.Height };
        Span<float> dx = stackalloc float[] { box.X, box.X + corner, box.X + box.Width - corner, box.X + box.Width };
        Span<float> dy = stackalloc float[] { box.Y, box.Y + corner, box.Y + box.Height - corner, box.Y + box.Height };
        for (int row = 0; row < 3; row++)
        for (int col = 0; col < 3; col++)
        {
            float w = dx[col + 1] - dx[col], h = dy[row + 1] - dy[row];
            if (w <= 0f || h <= 0f) continue;
            Blit(tex, new Rectangle(sx[col], sy[row], sx[col + 1] - sx[col], sy[row + 1] - sy[row]),
                new Rectangle(dx[col], dy[row], w, h), tint);
        }
    }

    private static void DrawText(Text text, Rectangle box, Color color, float alpha, ref RenderStats stats)
    {
        // text grows and shrinks with its element, as its box does, so a shrinking label never re-wraps
        var scale = text.RectTransform.CanvasScale;
        float k = MathF.Min(MathF.Abs(scale.X), MathF.Abs(scale.Y));
        if (k < 0.01f) return;
        var style = new TextRenderer.Style
        {
            Size = text.FontSize * k,
            Alignment = text.Alignment,
            Color = color,
            // the glyph shader fades the outline with the text's own alpha
            OutlineColor = text.OutlineColor,
            OutlineWidth = text.OutlineWidth * k,
            ShadowOffset = new Vector2(text.ShadowOffset.X, -text.ShadowOffset.Y) * k,
            ShadowColor = new Color(0f, 0f, 0f, 0.4f * alpha),
        };
        int quads = TextRenderer.Draw(text.Shown.Chars, box, true, style);
        stats.GlyphQuads += quads;
        if (quads > 0) stats.DrawCalls++;
    }

    // an element's own turn about the screen's axis (a spinning glow, an arrow pointing down), in degrees
    private static float TurnDegrees(Transform t)
    {
        var q = t.LocalRotation;
        return q.Z == 0f ? 0f : 2f * MathF.Atan2(q.Z, q.W) * Mathf.Rad2Deg;
    }

    // turned about the box's centre; the canvas's y runs up and the screen's down, so the turn's sense flips
    private static void DrawTurned(Texture2D texture, Rectangle box, float degrees, RlColor tint)
    {
        var source = new Rectangle(0, 0, texture.Width, texture.Height);
        var half = new Vector2(box.Width * 0.5f, box.Height * 0.5f);
        DrawTexturePro(texture, source, new Rectangle(box.X + half.X, box.Y + half.Y, box.Width, box.Height), half, -degrees, tint);
        Renderer.Recorder?.Quad(texture, source, box, tint);
    }

    private static void Blit(Texture2D texture, Rectangle source, Rectangle dest, RlColor tint)
    {
        DrawTexturePro(texture, source, dest, Vector2.Zero, 0f, tint);
        Renderer.Recorder?.Quad(texture, source, dest, tint);
    }

    // the largest rectangle of the sprite's aspect centred in the box
    private static Rectangle Fit(Rectangle box, float aspect)
    {
        if (box.Width / box.Height > aspect)
        {
            float w = box.Height * aspect;
            return new Rectangle(box.X + (box.Width - w) * 0.5f, box.Y, w, box.Height);
        }
        float h = box.Width / aspect;
        return new Rectangle(box.X, box.Y + (box.Height - h) * 0.5f, box.Width, h);
    }
}
