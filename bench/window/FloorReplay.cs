using System.Runtime.InteropServices;
using Engine.Raylib;
using Raylib_cs;
using static Raylib_cs.Raylib;

namespace Bench;

/// <summary>Draws a recorded frame again with nothing but Raylib calls: no engine, no scene, no sorting or culling,
/// the same meshes, matrices, colours, rectangles and glyphs in the same order. What this costs is the floor the
/// game's frame is measured against.</summary>
internal static unsafe class FloorReplay
{
    private const int CullFront = 0, CullBack = 1;

    private static Raylib_cs.Material _material;
    private static Shader _defaultShader;
    private static uint _shaderId;
    private static int _emission, _viewPos, _viewForward;

    /// <summary>Draws <paramref name="frame"/> and shows it; saves it first as a PNG when <paramref name="shot"/> is
    /// set. With <paramref name="visibleOnly"/>, meshes and world labels that cannot be seen (outside the view,
    /// behind the camera, past the fog's end) are left out, whatever the renderer did with them.</summary>
    public static void Draw(DrawList.RecordedFrame frame, string shot = null, bool visibleOnly = false)
    {
        // the game's own frame is shown first, as its next frame would; the floor ends as the game's frames do,
        // shown at once, having no tick to run while it is rasterised
        FramePresenter.ShowPending();
        BeginDrawing();
        if (frame.Cleared) ClearBackground(frame.Background);
        var ops = CollectionsMarshal.AsSpan(frame.Ops);
        bool blending = false, quads = false, labels = false, labelHidden = false;
        uint texture = 0;
        var atlas = default(Texture2D);
        var sight = default(Sight);
        for (int i = 0; i < ops.Length; i++)
        {
            ref var op = ref ops[i];
            if (visibleOnly)
            {
                if (op.Kind == DrawList.Kind.BeginWorld) sight = new Sight(op);
                else if (op.Kind == DrawList.Kind.Mesh && !sight.Sees(op.A, op.Size)) continue;
                else if (op.Kind == DrawList.Kind.Label) labelHidden = !sight.Sees(op.A, op.Size);
                else if (op.Kind == DrawList.Kind.EndWorld) labelHidden = false;
                if (op.Kind == DrawList.Kind.WorldGlyph && labelHidden) continue;
            }
            if (quads && op.Kind != DrawList.Kind.WorldQuad)
            {
                EndQuads();
                quads = false;
            }
            switch (op.Kind)
            {
                case DrawList.Kind.BeginWorld:
                    BeginWorld(op);
                    break;
                case DrawList.Kind.Mesh:
                    if (op.Transparent != blending)
                    {
                        if (op.Transparent) Rlgl.DisableDepthMask(); else Rlgl.EnableDepthMask();
                        blending = op.Transparent;
                    }
                    _material.Maps[(int)MaterialMapIndex.Albedo].Color = op.Color;
                    SetShaderValue(_material.Shader, _emission, new Vector4(op.Vector.X, op.Vector.Y, op.Vector.Z, 0f), ShaderUniformDataType.Vec4);
                    DrawMesh(op.Mesh, _material, Matrix4x4.Transpose(op.Matrix));
                    break;
                case DrawList.Kind.WorldQuad:
                    if (!quads)
                    {
                        Rlgl.DrawRenderBatchActive();
                        Rlgl.DisableBackfaceCulling();
                        Rlgl.DisableDepthMask();
                        quads = true;
                        texture = 0;
                    }
                    if (op.TextureId != texture) Rlgl.SetTexture(texture = op.TextureId);
                    Rlgl.CheckRenderBatchLimit(4);
                    Rlgl.Begin(DrawMode.Quads);
                    Rlgl.Color4ub(op.Color.R, op.Color.G, op.Color.B, op.Color.A);
                    Rlgl.TexCoord2f(0f, 0f); Rlgl.Vertex3f(op.A.X, op.A.Y, op.A.Z);
                    Rlgl.TexCoord2f(0f, 1f); Rlgl.Vertex3f(op.B.X, op.B.Y, op.B.Z);
                    Rlgl.TexCoord2f(1f, 1f); Rlgl.Vertex3f(op.C.X, op.C.Y, op.C.Z);
                    Rlgl.TexCoord2f(1f, 0f); Rlgl.Vertex3f(op.D.X, op.D.Y, op.D.Z);
                    Rlgl.End();
                    break;
                case DrawList.Kind.Label:
                    // the labels close the 3D pass: depth tested, not written, both faces
                    if (!labels)
                    {
                        Rlgl.DrawRenderBatchActive();
                        Rlgl.DisableBackfaceCulling();
                        Rlgl.DisableDepthMask();
                        labels = true;
                    }
                    break;
                case DrawList.Kind.WorldGlyph:
                    WorldGlyph(op, atlas);
                    break;
                case DrawList.Kind.EndWorld:
                    if (blending || labels) Rlgl.EnableDepthMask();
                    if (labels) Rlgl.EnableBackfaceCulling();
                    blending = labels = false;
                    Rlgl.DrawRenderBatchActive();
                    Rlgl.SetCullFace(CullBack);
                    Rlgl.MatrixMode(MatrixMode.Projection);
                    Rlgl.PopMatrix();
                    Rlgl.MatrixMode(MatrixMode.ModelView);
                    Rlgl.LoadIdentity();
                    Rlgl.DisableDepthTest();
                    break;
                case DrawList.Kind.BeginInterface:
                    BeginMode2D(new Camera2D { Offset = new Vector2(op.A.X, op.A.Y), Target = Vector2.Zero, Rotation = 0f, Zoom = op.Size });
                    break;
                case DrawList.Kind.Quad:
                    DrawTexturePro(op.Texture, op.Source, op.Dest, Vector2.Zero, 0f, op.Color);
                    break;
                case DrawList.Kind.Clip:
                    Rlgl.DrawRenderBatchActive();
                    BeginScissorMode((int)op.Dest.X, (int)op.Dest.Y, (int)op.Dest.Width, (int)op.Dest.Height);
                    break;
                case DrawList.Kind.EndClip:
                    EndScissorMode();
                    break;
                case DrawList.Kind.TextStyle:
                    Rlgl.DrawRenderBatchActive();
                    BeginShaderMode(op.Shader);
                    SetShaderValue(op.Shader, GetShaderLocation(op.Shader, "outlineColor"), op.Vector, ShaderUniformDataType.Vec4);
                    SetShaderValue(op.Shader, GetShaderLocation(op.Shader, "outlineWidth"), op.Size, ShaderUniformDataType.Float);
                    atlas = op.Texture;
                    break;
                case DrawList.Kind.Glyph:
                    DrawTexturePro(atlas, op.Source, op.Dest, Vector2.Zero, 0f, op.Color);
                    break;
                case DrawList.Kind.EndText:
                    EndShaderMode();
                    break;
                case DrawList.Kind.BeginOffscreen:
                    BeginTextureMode(op.Target);
                    ClearBackground(op.Color);
                    break;
                case DrawList.Kind.Present:
                    EndTextureMode();
                    Engine.Raylib.PostProcess.Present(op.Target, op.Shader);
                    break;
                case DrawList.Kind.EndInterface:
                    EndMode2D();
                    break;
            }
        }
        if (quads) EndQuads();
        if (shot != null) Save(shot);
        FramePresenter.Finish();
        FramePresenter.ShowPending();
    }

    // the view of a recorded frame, to tell what it can see
    private readonly struct Sight
    {
        private readonly Matrix4x4 _view;
        private readonly float _tanX, _tanY, _near, _far;

        public Sight(in DrawList.Op begin)
        {
            _view = begin.Matrix;
            _tanX = 1f / begin.Projection.M11;
            _tanY = 1f / begin.Projection.M22;
            _near = begin.C.X;
            _far = begin.C.Y;
        }

        // a sphere in world space, against the view's side planes, the near plane and the fog's end
        public bool Sees(Vector3 center, float radius)
        {
            var v = Vector3.Transform(center, _view);
            float depth = -v.Z;
            if (depth + radius <= _near || depth - radius > _far) return false;
            return MathF.Abs(v.X) - depth * _tanX <= radius * MathF.Sqrt(1f + _tanX * _tanX)
                   && MathF.Abs(v.Y) - depth * _tanY <= radius * MathF.Sqrt(1f + _tanY * _tanY);
        }
    }

    private static void BeginWorld(in DrawList.Op op)
    {
        Rlgl.DrawRenderBatchActive();
        Rlgl.MatrixMode(MatrixMode.Projection);
        Rlgl.PushMatrix();
        Rlgl.LoadIdentity();
        Rlgl.SetMatrixProjection(Matrix4x4.Transpose(op.Projection));
        Rlgl.MatrixMode(MatrixMode.ModelView);
        Rlgl.LoadIdentity();
        Rlgl.SetMatrixModelView(Matrix4x4.Transpose(op.Matrix));
        Rlgl.EnableDepthTest();
        Rlgl.SetCullFace(CullFront);
        UseShader(op.Shader);
        // light and fog stay as the game set them on the shader; the view moves with the frame
        SetShaderValue(_material.Shader, _viewPos, op.A, ShaderUniformDataType.Vec3);
        SetShaderValue(_material.Shader, _viewForward, op.B, ShaderUniformDataType.Vec3);
    }

    private static void WorldGlyph(in DrawList.Op op, Texture2D atlas)
    {
        float iw = 1f / atlas.Width, ih = 1f / atlas.Height;
        var s = op.Source;
        float u0 = s.X * iw, v0 = s.Y * ih, u1 = (s.X + s.Width) * iw, v1 = (s.Y + s.Height) * ih;
        Rlgl.SetTexture(atlas.Id);
        Rlgl.CheckRenderBatchLimit(4);
        Rlgl.Begin(DrawMode.Quads);
        Rlgl.Color4ub(op.Color.R, op.Color.G, op.Color.B, op.Color.A);
        Rlgl.TexCoord2f(u0, v0); Rlgl.Vertex3f(op.A.X, op.A.Y, op.A.Z);
        Rlgl.TexCoord2f(u0, v1); Rlgl.Vertex3f(op.B.X, op.B.Y, op.B.Z);
        Rlgl.TexCoord2f(u1, v1); Rlgl.Vertex3f(op.C.X, op.C.Y, op.C.Z);
        Rlgl.TexCoord2f(u1, v0); Rlgl.Vertex3f(op.D.X, op.D.Y, op.D.Z);
        Rlgl.End();
    }

    private static void EndQuads()
    {
        Rlgl.DrawRenderBatchActive();
        Rlgl.SetTexture(0);
        Rlgl.EnableDepthMask();
        Rlgl.EnableBackfaceCulling();
    }

    private static void UseShader(Shader shader)
    {
        if (_shaderId == shader.Id) return;
        if (_shaderId == 0)
        {
            _material = LoadMaterialDefault();
            _defaultShader = _material.Shader;
        }
        _material.Shader = shader;
        _shaderId = shader.Id;
        _emission = GetShaderLocation(shader, "emission");
        _viewPos = GetShaderLocation(shader, "viewPos");
        _viewForward = GetShaderLocation(shader, "viewForward");
    }

    private static void Save(string path)
    {
        Rlgl.DrawRenderBatchActive();
        var image = LoadImageFromScreen();
        try { ExportImage(image, path); }
        finally { UnloadImage(image); }
    }

    /// <summary>Frees the replay's material (not the game's shader it borrowed).</summary>
    public static void Shutdown()
    {
        if (_shaderId == 0) return;
        _material.Shader = _defaultShader;
        UnloadMaterial(_material);
        _shaderId = 0;
    }
}
