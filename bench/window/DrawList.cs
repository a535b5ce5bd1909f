using Engine.Raylib;
using Raylib_cs;
using RlColor = Raylib_cs.Color;
using RlMesh = Raylib_cs.Mesh;

namespace Bench;

/// <summary>The draws of recorded frames, in the renderer's order, kept as plain values that a bare Raylib loop can
/// replay: meshes with their matrices and colours, world quads, interface rectangles and glyph quads.</summary>
internal sealed class DrawList : IDrawRecorder
{
    public enum Kind { BeginOffscreen, Present, BeginWorld, Mesh, Label, WorldQuad, EndWorld, BeginInterface, Quad, Clip, EndClip, TextStyle, Glyph, WorldGlyph, EndText, EndInterface }

    /// <summary>One draw or pass change; only the fields of its kind are set.</summary>
    public struct Op
    {
        public Kind kind;
        public RlMesh mesh;
        public Matrix4x4 matrix, projection;
        public Vector4 vector;
        public Vector3 a, b, c, d;
        public RlColor color;
        public bool transparent;
        public uint textureId;
        public Texture2D texture;
        public Rectangle source, dest;
        public Shader shader;
        public RenderTexture2D target;
        public float size;
    }

    /// <summary>One recorded frame.</summary>
    public sealed class RecordedFrame
    {
        public int index;
        public RlColor background;
        public bool cleared;
        public readonly List<Op> ops = new();
        public RenderStats stats;
        public int meshes, quads, glyphs;
    }

    public readonly List<RecordedFrame> frames = new();
    private RecordedFrame _current;

    /// <summary>Starts recording frame <paramref name="index"/>.</summary>
    public void Begin(int index) => _current = new RecordedFrame { index = index };

    /// <summary>Ends the frame being recorded, keeping what the renderer counted.</summary>
    public void End(RenderStats stats)
    {
        if (_current == null) return;
        _current.stats = stats;
        frames.Add(_current);
        _current = null;
    }

    public void BeginFrame(RlColor background, bool cleared)
    {
        _current.background = background;
        _current.cleared = cleared;
    }

    public void BeginOffscreen(RenderTexture2D target, RlColor background) =>
        _current.ops.Add(new Op { kind = Kind.BeginOffscreen, target = target, color = background });

    public void Present(RenderTexture2D target, Shader shader) =>
        _current.ops.Add(new Op { kind = Kind.Present, target = target, shader = shader });

    public void BeginWorld(in ViewSetup view, Shader lit) => _current.ops.Add(new Op
    {
        kind = Kind.BeginWorld,
        matrix = view.view,
        projection = view.projection,
        a = view.position,
        b = view.forward,
        c = new Vector3(view.near, Engine.RenderSettings.fog ? Engine.RenderSettings.fogEndDistance : float.MaxValue, 0f),
        shader = lit,
    });

    public void Mesh(RlMesh mesh, in Matrix4x4 model, Vector3 center, float radius, RlColor color, Vector4 emission, bool transparent)
    {
        _current.meshes++;
        _current.ops.Add(new Op { kind = Kind.Mesh, mesh = mesh, matrix = model, a = center, size = radius, color = color, vector = emission, transparent = transparent });
    }

    public void Label(Vector3 position, float radius) => _current.ops.Add(new Op { kind = Kind.Label, a = position, size = radius });

    public void WorldQuad(uint texture, Vector3 a, Vector3 b, Vector3 c, Vector3 d, RlColor color)
    {
        _current.quads++;
        _current.ops.Add(new Op { kind = Kind.WorldQuad, textureId = texture, a = a, b = b, c = c, d = d, color = color });
    }

    public void EndWorld() => _current.ops.Add(new Op { kind = Kind.EndWorld });

    public void BeginInterface(Vector2 offset, float zoom) =>
        _current.ops.Add(new Op { kind = Kind.BeginInterface, a = new Vector3(offset, 0f), size = zoom });

    public void Quad(Texture2D texture, Rectangle source, Rectangle dest, RlColor tint)
    {
        _current.quads++;
        _current.ops.Add(new Op { kind = Kind.Quad, texture = texture, source = source, dest = dest, color = tint });
    }

    public void Clip(int x, int y, int width, int height) =>
        _current.ops.Add(new Op { kind = Kind.Clip, dest = new Rectangle(x, y, width, height) });

    public void EndClip() => _current.ops.Add(new Op { kind = Kind.EndClip });

    public void TextStyle(Shader shader, Texture2D atlas, Vector4 outlineColor, float outlineWidth) =>
        _current.ops.Add(new Op { kind = Kind.TextStyle, shader = shader, texture = atlas, vector = outlineColor, size = outlineWidth });

    public void WorldGlyph(Rectangle source, Vector3 a, Vector3 b, Vector3 c, Vector3 d, RlColor color)
    {
        _current.glyphs++;
        _current.ops.Add(new Op { kind = Kind.WorldGlyph, source = source, a = a, b = b, c = c, d = d, color = color });
    }

    public void Glyph(Rectangle source, Rectangle dest, RlColor color)
    {
        _current.glyphs++;
        _current.ops.Add(new Op { kind = Kind.Glyph, source = source, dest = dest, color = color });
    }

    public void EndText() => _current.ops.Add(new Op { kind = Kind.EndText });

    public void EndInterface() => _current.ops.Add(new Op { kind = Kind.EndInterface });
}
