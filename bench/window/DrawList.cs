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
        public Kind Kind;
        public RlMesh Mesh;
        public Matrix4x4 Matrix, Projection;
        public Vector4 Vector;
        public Vector3 A, B, C, D;
        public RlColor Color;
        public bool Transparent;
        public uint TextureId;
        public Texture2D Texture;
        public Rectangle Source, Dest;
        public Shader Shader;
        public RenderTexture2D Target;
        public float Size;
    }

    /// <summary>One recorded frame.</summary>
    public sealed class RecordedFrame
    {
        public int Index;
        public RlColor Background;
        public bool Cleared;
        public readonly List<Op> Ops = new();
        public RenderStats Stats;
        public int Meshes, Quads, Glyphs;
    }

    public readonly List<RecordedFrame> Frames = new();
    private RecordedFrame _current;

    /// <summary>Starts recording frame <paramref name="index"/>.</summary>
    public void Begin(int index) => _current = new RecordedFrame { Index = index };

    /// <summary>Ends the frame being recorded, keeping what the renderer counted.</summary>
    public void End(RenderStats stats)
    {
        if (_current == null) return;
        _current.Stats = stats;
        Frames.Add(_current);
        _current = null;
    }

    public void BeginFrame(RlColor background, bool cleared)
    {
        _current.Background = background;
        _current.Cleared = cleared;
    }

    public void BeginOffscreen(RenderTexture2D target, RlColor background) =>
        _current.Ops.Add(new Op { Kind = Kind.BeginOffscreen, Target = target, Color = background });

    public void Present(RenderTexture2D target, Shader shader) =>
        _current.Ops.Add(new Op { Kind = Kind.Present, Target = target, Shader = shader });

    public void BeginWorld(in ViewSetup view, Shader lit) => _current.Ops.Add(new Op
    {
        Kind = Kind.BeginWorld,
        Matrix = view.View,
        Projection = view.Projection,
        A = view.Position,
        B = view.Forward,
        C = new Vector3(view.Near, Engine.RenderSettings.Fog ? Engine.RenderSettings.FogEndDistance : float.MaxValue, 0f),
        Shader = lit,
    });

    public void Mesh(RlMesh mesh, in Matrix4x4 model, Vector3 center, float radius, RlColor color, Vector4 emission, bool transparent)
    {
        _current.Meshes++;
        _current.Ops.Add(new Op { Kind = Kind.Mesh, Mesh = mesh, Matrix = model, A = center, Size = radius, Color = color, Vector = emission, Transparent = transparent });
    }

    public void Label(Vector3 position, float radius) => _current.Ops.Add(new Op { Kind = Kind.Label, A = position, Size = radius });

    public void WorldQuad(uint texture, Vector3 a, Vector3 b, Vector3 c, Vector3 d, RlColor color)
    {
        _current.Quads++;
        _current.Ops.Add(new Op { Kind = Kind.WorldQuad, TextureId = texture, A = a, B = b, C = c, D = d, Color = color });
    }

    public void EndWorld() => _current.Ops.Add(new Op { Kind = Kind.EndWorld });

    public void BeginInterface(Vector2 offset, float zoom) =>
        _current.Ops.Add(new Op { Kind = Kind.BeginInterface, A = new Vector3(offset, 0f), Size = zoom });

    public void Quad(Texture2D texture, Rectangle source, Rectangle dest, RlColor tint)
    {
        _current.Quads++;
        _current.Ops.Add(new Op { Kind = Kind.Quad, Texture = texture, Source = source, Dest = dest, Color = tint });
    }

    public void Clip(int x, int y, int width, int height) =>
        _current.Ops.Add(new Op { Kind = Kind.Clip, Dest = new Rectangle(x, y, width, height) });

    public void EndClip() => _current.Ops.Add(new Op { Kind = Kind.EndClip });

    public void TextStyle(Shader shader, Texture2D atlas, Vector4 outlineColor, float outlineWidth) =>
        _current.Ops.Add(new Op { Kind = Kind.TextStyle, Shader = shader, Texture = atlas, Vector = outlineColor, Size = outlineWidth });

    public void WorldGlyph(Rectangle source, Vector3 a, Vector3 b, Vector3 c, Vector3 d, RlColor color)
    {
        _current.Glyphs++;
        _current.Ops.Add(new Op { Kind = Kind.WorldGlyph, Source = source, A = a, B = b, C = c, D = d, Color = color });
    }

    public void Glyph(Rectangle source, Rectangle dest, RlColor color)
    {
        _current.Glyphs++;
        _current.Ops.Add(new Op { Kind = Kind.Glyph, Source = source, Dest = dest, Color = color });
    }

    public void EndText() => _current.Ops.Add(new Op { Kind = Kind.EndText });

    public void EndInterface() => _current.Ops.Add(new Op { Kind = Kind.EndInterface });
}
