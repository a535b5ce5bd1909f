namespace Engine.Raylib;

/// <summary>World labels, drawn last in the 3D pass: laid out flat as on the screen (projected from their object's
/// position, sized by 1/depth within limits, far ones first), on a plane facing the camera at the label's depth, so
/// the world in front of a label hides it as it hides the meshes behind it, and every interface layer is drawn over
/// them. A label is culled as its object's meshes are: behind the camera, outside the view, or past the fog's end,
/// where the meshes it names are already gone.</summary>
internal static class WorldTextRenderer
{
    private const float MinPixels = 6f, MaxPixels = 180f;
    /// <summary>How far a label's plane stands before its point, in lines of its text: a label floats over the
    /// thing it names, and its lower half must not sink into it.</summary>
    private const float LiftLines = 1f;
    /// <summary>Half a label's width in world units per character and unit of font size, for its culling sphere.</summary>
    private const float HalfWidthPerChar = 0.35f;
    private static WorldText[] _texts = new WorldText[128];
    private static float[] _keys = new float[128];

    /// <summary>True when a label at <paramref name="position"/>, <paramref name="fontSize"/> high and
    /// <paramref name="characters"/> long, can be seen through <paramref name="camera"/>.</summary>
    public static bool InView(Camera camera, in ViewSetup view, Vector3 position, float fontSize, int characters)
    {
        float depth = Vector3.Dot(position - view.Position, view.Forward);
        if (depth <= camera.NearClipPlane) return false;
        float radius = LabelRadius(fontSize, characters);
        if (RenderSettings.Fog && depth - radius > RenderSettings.FogEndDistance) return false;
        return camera.SphereInView(position, radius);
    }

    private static float LabelRadius(float fontSize, int characters) => fontSize * MathF.Max(0.5f, characters * HalfWidthPerChar);

    /// <summary>Where a label at <paramref name="position"/> is drawn: the screen pixel (x right, y down) of its
    /// centre, its height in pixels, and the plane it is drawn on: the world point of pixel (0, 0) and the world step
    /// of one pixel to the right and one down. The plane faces the camera <see cref="LiftLines"/> lines before the
    /// label's point (never nearer than the near plane), so a pixel of the plane lands on that pixel of the screen.</summary>
    public static (Vector2 center, float pixels, Vector3 origin, Vector3 perPixelX, Vector3 perPixelY) Place(Camera camera, in ViewSetup view,
        Vector3 position, float fontSize)
    {
        var offset = position - view.Position;
        float depth = Vector3.Dot(offset, view.Forward);
        float f = view.FocalPixels;
        float pixels = Math.Clamp(fontSize * f / depth, MinPixels, MaxPixels);
        float width = Screen.Width, height = Screen.Height;
        var center = new Vector2(width * 0.5f + Vector3.Dot(offset, view.Right) * f / depth, height * 0.5f - Vector3.Dot(offset, view.Up) * f / depth);
        float lifted = MathF.Max(depth - LiftLines * fontSize, camera.NearClipPlane * 1.5f);
        float step = lifted / f;
        var origin = view.Position + view.Forward * lifted - view.Right * (width * 0.5f * step) + view.Up * (height * 0.5f * step);
        return (center, pixels, origin, view.Right * step, -view.Up * step);
    }

    /// <summary>Draws the labels; called inside the 3D pass, with its matrices and depth test on.</summary>
    public static void Draw(Camera camera, in ViewSetup view, ref RenderStats stats)
    {
        var live = WorldText.Live;
        if (live.Count == 0) return;
        if (_texts.Length < live.Count)
        {
            Array.Resize(ref _texts, live.Count * 2);
            Array.Resize(ref _keys, live.Count * 2);
        }
        int n = 0;
        for (int i = 0; i < live.Count; i++)
        {
            var t = live[i];
            if (t.Shown.Chars.IsEmpty || t.Color.A <= 0f) continue;
            var position = t.Transform.Position;
            if (!InView(camera, view, position, t.FontSize, t.Shown.Chars.Length)) { stats.LabelsCulled++; continue; }
            _texts[n] = t;
            _keys[n] = -Vector3.Dot(position - view.Position, view.Forward);
            n++;
        }
        Array.Sort(_keys, _texts, 0, n);

        if (n == 0) return;
        // seen through what is in front, but neither hiding nor cutting each other: far ones are drawn first
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableBackfaceCulling();
        Rlgl.DisableDepthMask();
        float width = Screen.Width;
        for (int i = 0; i < n; i++)
        {
            var t = _texts[i];
            _texts[i] = null;
            var (center, pixels, origin, perPixelX, perPixelY) = Place(camera, view, t.Transform.Position, t.FontSize);
            Fonts.PlaceOnPlane(origin, perPixelX, perPixelY);
            var style = new TextRenderer.Style
            {
                Size = pixels,
                Alignment = TextAnchor.MiddleCenter,
                Color = t.Color,
                OutlineColor = t.OutlineColor,
                OutlineWidth = t.OutlineWidth * pixels,
            };
            var box = new Rectangle(center.X - width * 2f, center.Y - pixels * 0.5f, width * 4f, pixels);
            Renderer.Recorder?.Label(t.Transform.Position, LabelRadius(t.FontSize, t.Shown.Chars.Length));
            int quads = TextRenderer.Draw(t.Shown.Chars, box, false, style);
            stats.GlyphQuads += quads;
            stats.Labels++;
        }
        Fonts.End();
        Fonts.PlaceOnScreen();
        Rlgl.EnableDepthMask();
        Rlgl.EnableBackfaceCulling();
        stats.DrawCalls++;
    }
}
