namespace Engine.Raylib;

/// <summary>World labels drawn flat on the screen over the 3D pass: projected from their object's position, sized by
/// 1/depth within limits, hidden behind the camera, far ones first.</summary>
internal static class WorldTextRenderer
{
    private const float MinPixels = 6f, MaxPixels = 180f;
    private static WorldText[] _texts = new WorldText[128];
    private static float[] _keys = new float[128];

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
            // GetWorldToScreen has no behind-the-camera flag, so depth decides
            float depth = Vector3.Dot(t.transform.position - view.position, view.forward);
            if (depth <= camera.nearClipPlane) continue;
            _texts[n] = t;
            _keys[n] = -depth;
            n++;
        }
        Array.Sort(_keys, _texts, 0, n);

        float width = Screen.width, height = Screen.height;
        for (int i = 0; i < n; i++)
        {
            var t = _texts[i];
            _texts[i] = null;
            var p = camera.WorldToScreenPoint(t.transform.position);
            float pixels = Math.Clamp(t.fontSize * view.focalPixels / p.Z, MinPixels, MaxPixels);
            float x = p.X, y = height - p.Y;
            if (x < -width || x > 2f * width || y < -pixels * 4f || y > height + pixels * 4f) continue;
            var style = new TextRenderer.Style
            {
                size = pixels,
                alignment = TextAnchor.MiddleCenter,
                color = t.color,
                outlineColor = t.outlineColor,
                outlineWidth = t.outlineWidth * pixels,
                screenPixels = pixels,
            };
            var box = new Rectangle(x - width * 2f, y - pixels * 0.5f, width * 4f, pixels);
            stats.drawCalls += TextRenderer.Draw(t.text, box, false, style) > 0 ? 1 : 0;
        }
    }
}
