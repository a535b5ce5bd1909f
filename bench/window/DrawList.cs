using Engine.Raylib;
using Raylib_cs;
using RlColor = Raylib_cs.Color;
using RlMesh = Raylib_cs.Mesh;

namespace Bench;

/// <summary>The draws of recorded frames, in the renderer's order, kept as plain values that a bare Raylib loop can
/// replay: meshes with their matrices and colours, world quads, interface rectangles and glyph runs.</summary>
internal sealed class DrawList : IDrawRecorder
{
    public enum Kind { BeginWorld, Mesh, WorldQuad, EndWorld, BeginInterface, Quad, Clip, EndClip, Text, EndInterface }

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
        public Font font;
        public Shader shader;
        public float size;
        public int start, length;
    }

    /// <summary>One recorded frame.</summary>
    public sealed class RecordedFrame
    {
        public int index;
        public RlColor background;
        public readonly List<Op> ops = new();
        public readonly List<int> codepoints = new();
        public RenderStats stats;
        public int meshes, quads, texts;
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

    public void BeginFrame(RlColor background) => _current.background = background;

    public void BeginWorld(in ViewSetup view, Shader lit) => _current.ops.Add(new Op
    {
        kind = Kind.BeginWorld,
        matrix = view.view,
        projection = view.projection,
        a = view.position,
        b = view.forward,
        shader = lit,
    });

    public void Mesh(RlMesh mesh, in Matrix4x4 model, RlColor color, Vector4 emission, bool transparent)
    {
        _current.meshes++;
        _current.ops.Add(new Op { kind = Kind.Mesh, mesh = mesh, matrix = model, color = color, vector = emission, transparent = transparent });
    }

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

    public void Text(Font font, ReadOnlySpan<int> codepoints, Vector2 position, float size, RlColor color)
    {
        _current.texts++;
        int start = _current.codepoints.Count;
        foreach (int c in codepoints) _current.codepoints.Add(c);
        _current.ops.Add(new Op { kind = Kind.Text, font = font, a = new Vector3(position, 0f), size = size, color = color, start = start, length = codepoints.Length });
    }

    public void EndInterface() => _current.ops.Add(new Op { kind = Kind.EndInterface });
}
