namespace Engine.Raylib;

/// <summary>World labels drawn flat on the screen over the 3D pass: projected from their object's position, sized by
/// 1/depth within limits, far ones first. A label is culled as its object's meshes are: behind the camera, outside
/// the view, or past the fog's end, where the meshes it names are already gone.</summary>
internal static class WorldTextRenderer
{
    private const float MinPixels = 6f, MaxPixels = 180f;
    /// <summary>Half a label's width in world units per character and unit of font size, for its culling sphere.</summary>
    private const float HalfWidthPerChar = 0.35f;
    private static WorldText[] _texts = new WorldText[128];
    private static float[] _keys = new float[128];

    /// <summary>True when a label at <paramref name="position"/>, <paramref name="fontSize"/> high and
    /// <paramref name="characters"/> long, can be seen through <paramref name="camera"/>.</summary>
    public static bool InView(Camera camera, in ViewSetup view, Vector3 position, float fontSize, int characters)
    {
        float depth = Vector3.Dot(position - view.position, view.forward);
        if (depth <= camera.nearClipPlane) return false;
        float radius = LabelRadius(fontSize, characters);
        if (RenderSettings.fog && depth - radius > RenderSettings.fogEndDistance) return false;
        return camera.SphereInView(position, radius);
    }

    private static float LabelRadius(float fontSize, int characters) => fontSize * MathF.Max(0.5f, characters * HalfWidthPerChar);

    public static void Draw(Camera camera, in ViewSetup view, ref RenderStats stats)
    {
        var live = WorldText.live;
        if (live.count == 0) return;
        if (_texts.Length < live.count)
        {
            Array.Resize(ref _texts, live.count * 2);
            Array.Resize(ref _keys, live.count * 2);
        }
        int n = 0;
        for (int i = 0; i < live.count; i++)
        {
            var t = live[i];
            if (string.IsNullOrEmpty(t.text) || t.color.a <= 0f) continue;
            var position = t.transform.position;
            if (!InView(camera, view, position, t.fontSize, t.text.Length)) { stats.labelsCulled++; continue; }
            _texts[n] = t;
            _keys[n] = -Vector3.Dot(position - view.position, view.forward);
            n++;
        }
        Array.Sort(_keys, _texts, 0, n);

        float height = Screen.height;
        for (int i = 0; i < n; i++)
        {
            var t = _texts[i];
            _texts[i] = null;
            var p = camera.WorldToScreenPoint(t.transform.position);
            float pixels = Math.Clamp(t.fontSize * view.focalPixels / p.Z, MinPixels, MaxPixels);
            float x = p.X, y = height - p.Y;
            var style = new TextRenderer.Style
            {
                size = pixels,
                alignment = TextAnchor.MiddleCenter,
                color = t.color,
                outlineColor = t.outlineColor,
                outlineWidth = t.outlineWidth * pixels,
            };
            float width = Screen.width;
            var box = new Rectangle(x - width * 2f, y - pixels * 0.5f, width * 4f, pixels);
            Renderer.recorder?.Label(t.transform.position, LabelRadius(t.fontSize, t.text.Length));
            int quads = TextRenderer.Draw(t.text, box, false, style);
            stats.glyphQuads += quads;
            stats.labels++;
        }
        Fonts.End();
        if (n > 0) stats.drawCalls++;
    }
}
