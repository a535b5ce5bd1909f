namespace Engine.Raylib;

/// <summary>The GL view of an engine camera. The engine's axes (x right, y up, z forward) are left-handed and GL's
/// view space is right-handed, so the view matrix flips z: +x stays on the right of the screen, and the flip
/// reverses the winding of every triangle, which is why the world pass culls GL's front faces.</summary>
internal readonly struct ViewSetup
{
    public readonly Vector3 Position, Right, Up, Forward;
    public readonly Matrix4x4 View, Projection;
    /// <summary>Pixels of the window per unit of sideways offset over depth.</summary>
    public readonly float FocalPixels;
    /// <summary>The same in pixels of the 3D image, which is smaller than the window when the view is scaled: what
    /// the choice of coarse meshes measures a shape's size on screen in.</summary>
    public readonly float DetailFocalPixels;
    public readonly float Near;

    /// <param name="detailScale">the share of the window's height the 3D image is drawn at</param>
    public ViewSetup(Camera camera, Vector3 shake, float detailScale = 1f)
    {
        var rotation = camera.Transform.Rotation;
        Right = Vector3.Transform(Vector3.UnitX, rotation);
        Up = Vector3.Transform(Vector3.UnitY, rotation);
        Forward = Vector3.Transform(Vector3.UnitZ, rotation);
        Position = camera.Transform.Position + Right * shake.X + Up * shake.Y;
        Near = camera.NearClipPlane;
        View = Matrix4x4.CreateTranslation(-Position) * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(rotation))
               * Matrix4x4.CreateScale(1f, 1f, -1f);
        float tan = camera.HalfHeightTangent;
        FocalPixels = Screen.Height * 0.5f / tan;
        DetailFocalPixels = FocalPixels * detailScale;
        Projection = Perspective(tan, camera.Aspect, camera.NearClipPlane, camera.FarClipPlane);
    }

    // GL's perspective (clip z from −1 to 1), written for row vectors
    private static Matrix4x4 Perspective(float tanHalfFov, float aspect, float near, float far)
    {
        float f = 1f / tanHalfFov;
        return new Matrix4x4(
            f / aspect, 0, 0, 0,
            0, f, 0, 0,
            0, 0, (far + near) / (near - far), -1,
            0, 0, 2f * far * near / (near - far), 0);
    }

    /// <summary>Loads the view into rlgl's matrices (after flushing what was batched before).</summary>
    public void Begin()
    {
        Rlgl.DrawRenderBatchActive();
        Rlgl.MatrixMode(MatrixMode.Projection);
        Rlgl.PushMatrix();
        Rlgl.LoadIdentity();
        Rlgl.SetMatrixProjection(Projection.ToRaylib());
        Rlgl.MatrixMode(MatrixMode.ModelView);
        Rlgl.LoadIdentity();
        Rlgl.SetMatrixModelView(View.ToRaylib());
        Rlgl.EnableDepthTest();
    }

    /// <summary>Flushes and puts the 2D screen matrices back.</summary>
    public static void End()
    {
        Rlgl.DrawRenderBatchActive();
        Rlgl.MatrixMode(MatrixMode.Projection);
        Rlgl.PopMatrix();
        Rlgl.MatrixMode(MatrixMode.ModelView);
        Rlgl.LoadIdentity();
        Rlgl.DisableDepthTest();
    }
}
