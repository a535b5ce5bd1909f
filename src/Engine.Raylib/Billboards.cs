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
        var live = SpriteRenderer.live;
        if (live.count == 0) return;
        if (_sprites.Length < live.count)
        {
            Array.Resize(ref _sprites, live.count * 2);
            Array.Resize(ref _keys, live.count * 2);
        }
        int n = 0;
        for (int i = 0; i < live.count; i++)
        {
            var s = live[i];
            if (s.color.a <= 0f) continue;
            float depth = Vector3.Dot(s.transform.position - view.position, view.forward);
            if (depth <= view.near) continue;
            _sprites[n] = s;
            _keys[n] = s.sortingOrder * 1e5f - MathF.Min(depth, 99999f);
            n++;
        }
        Array.Sort(_keys, _sprites, 0, n);

        Begin();
        for (int i = 0; i < n; i++)
        {
            var s = _sprites[i];
            var sprite = SpriteLibrary.Get(s.sprite);
            var scale = s.transform.lossyScale;
            Quad(sprite.texture.Id, s.transform.position, view.right * (s.size.X * scale.X * 0.5f), view.up * (s.size.Y * scale.Y * 0.5f),
                s.color.ToRaylib(), ref stats);
            _sprites[i] = null;
        }
        End();
    }

    public static void DrawParticles(ParticleSystem ps, in Matrix4x4 toWorld, in ViewSetup view, ref RenderStats stats)
    {
        var sprite = SpriteLibrary.Get(ps.sprite);
        var particles = ps.particles;
        Begin();
        for (int k = 0; k < ps.particleCount; k++)
        {
            ref var p = ref particles[k];
            float half = ps.SizeOf(p) * 0.5f;
            float a = p.rotation * Mathf.Deg2Rad, c = MathF.Cos(a) * half, s = MathF.Sin(a) * half;
            Quad(sprite.texture.Id, Vector3.Transform(p.position, toWorld), view.right * c + view.up * s, view.up * c - view.right * s,
                ps.ColorOf(p).ToRaylib(), ref stats);
        }
        End();
    }

    private static void Begin()
    {
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableBackfaceCulling();
        Rlgl.DisableDepthMask();
        _texture = 0;
    }

    private static void End()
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
            stats.drawCalls++;
        }
        Rlgl.CheckRenderBatchLimit(4);
        Rlgl.Begin(DrawMode.Quads);
        Rlgl.Color4ub(color.R, color.G, color.B, color.A);
        Vertex(p - halfRight + halfUp, 0f, 0f);
        Vertex(p - halfRight - halfUp, 0f, 1f);
        Vertex(p + halfRight - halfUp, 1f, 1f);
        Vertex(p + halfRight + halfUp, 1f, 0f);
        Rlgl.End();
        Renderer.recorder?.WorldQuad(texture, p - halfRight + halfUp, p - halfRight - halfUp, p + halfRight - halfUp, p + halfRight + halfUp, color);
        stats.triangles += 2;
    }

    private static void Vertex(Vector3 v, float u, float w)
    {
        Rlgl.TexCoord2f(u, w);
        Rlgl.Vertex3f(v.X, v.Y, v.Z);
    }
}
