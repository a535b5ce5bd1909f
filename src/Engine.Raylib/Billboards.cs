namespace Engine.Raylib;

/// <summary>Camera-facing textured quads in the world pass: sprite renderers (sorted far to near) and billboard
/// particles, batched by texture. Transparent: depth tested, not depth written.</summary>
internal static class Billboards
{
    private static SpriteRenderer[] _sprites = new SpriteRenderer[256];
    private static float[] _keys = new float[256];
    private static uint _texture;

    public static void DrawSprites(in ViewSetup view, ref RenderStats stats)
    {
        var live = SpriteRenderer.Live;
        if (live.Count == 0) return;
        if (_sprites.Length < live.Count)
        {
            Array.Resize(ref _sprites, live.Count * 2);
            Array.Resize(ref _keys, live.Count * 2);
        }
        int n = 0;
        for (int i = 0; i < live.Count; i++)
        {
            var s = live[i];
            if (s.Color.A <= 0f) continue;
            float depth = Vector3.Dot(s.Transform.Position - view.Position, view.Forward);
            if (depth <= view.Near) continue;
            _sprites[n] = s;
            _keys[n] = s.SortingOrder * 1e5f - MathF.Min(depth, 99999f);
            n++;
        }
        Array.Sort(_keys, _sprites, 0, n);

        Begin();
        for (int i = 0; i < n; i++)
        {
            var s = _sprites[i];
            var sprite = SpriteLibrary.Get(s.Sprite);
            var scale = s.Transform.LossyScale;
            Quad(sprite.Texture.Id, s.Transform.Position, view.Right * (s.Size.X * scale.X * 0.5f), view.Up * (s.Size.Y * scale.Y * 0.5f),
                s.Color.ToRaylib(), ref stats);
            _sprites[i] = null;
        }
        End();
    }

    /// <summary>Draws a billboard particle system's particles, between <see cref="Begin"/> and <see cref="End"/>.</summary>
    public static void DrawParticles(ParticleSystem ps, in Matrix4x4 toWorld, in ViewSetup view, ref RenderStats stats)
    {
        var sprite = SpriteLibrary.Get(ps.Sprite);
        var particles = ps.Particles;
        for (int k = 0; k < ps.ParticleCount; k++)
        {
            ref var p = ref particles[k];
            float half = ps.SizeOf(p) * 0.5f;
            float a = p.Rotation * Mathf.Deg2Rad, c = MathF.Cos(a) * half, s = MathF.Sin(a) * half;
            Quad(sprite.Texture.Id, Vector3.Transform(p.Position, toWorld), view.Right * c + view.Up * s, view.Up * c - view.Right * s,
                ps.ColorOf(p).ToRaylib(), ref stats);
        }
    }

    /// <summary>Starts a run of quads: blended, both faces, depth tested but not written.</summary>
    public static void Begin()
    {
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableBackfaceCulling();
        Rlgl.DisableDepthMask();
        _texture = 0;
    }

    /// <summary>Ends a run of quads.</summary>
    public static void End()
    {
        Rlgl.DrawRenderBatchActive();
        Rlgl.SetTexture(0);
        Rlgl.EnableDepthMask();
        Rlgl.EnableBackfaceCulling();
    }

    // a quad centred on p spanning ±halfRight and ±halfUp, texture upright
    private static void Quad(uint texture, Vector3 p, Vector3 halfRight, Vector3 halfUp, RlColor color, ref RenderStats stats)
    {
        if (texture != _texture)
        {
            Rlgl.SetTexture(texture);
            _texture = texture;
            stats.DrawCalls++;
        }
        Rlgl.CheckRenderBatchLimit(4);
        Rlgl.Begin(DrawMode.Quads);
        Rlgl.Color4ub(color.R, color.G, color.B, color.A);
        Vertex(p - halfRight + halfUp, 0f, 0f);
        Vertex(p - halfRight - halfUp, 0f, 1f);
        Vertex(p + halfRight - halfUp, 1f, 1f);
        Vertex(p + halfRight + halfUp, 1f, 0f);
        Rlgl.End();
        Renderer.Recorder?.WorldQuad(texture, p - halfRight + halfUp, p - halfRight - halfUp, p + halfRight - halfUp, p + halfRight + halfUp, color);
        stats.Triangles += 2;
    }

    private static void Vertex(Vector3 v, float u, float w)
    {
        Rlgl.TexCoord2f(u, w);
        Rlgl.Vertex3f(v.X, v.Y, v.Z);
    }
}
