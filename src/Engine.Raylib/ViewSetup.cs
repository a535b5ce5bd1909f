namespace Engine.Raylib;

/// <summary>The GL view of an engine camera. The engine's axes (x right, y up, z forward) are left-handed and GL's
/// view space is right-handed, so the view matrix flips z: +x stays on the right of the screen, and the flip
/// reverses the winding of every triangle, which is why the world pass culls GL's front faces.</summary>
internal readonly struct ViewSetup
{
    public readonly Vector3 Position, Right, Up, Forward;
    public readonly Matrix4x4 View, Projection;
    /// <summary>Pixels of the 3D view's image per unit of sideways offset over depth.</summary>
    public readonly float FocalPixels;
    public readonly float Near;

    /// <summary>The view of <paramref name="camera"/> shaken by <paramref name="shake"/>, drawn into an image
    /// <paramref name="imageHeight"/> pixels high (0 for the window's height): what is coarse follows the image's
    /// pixels, not the window's.</summary>
    public ViewSetup(Camera camera, Vector3 shake, int imageHeight = 0)
    {
        var rotation = camera.Transform.Rotation;
        Right = Vector3.Transform(Vector3.UnitX, rotation);
        Up = Vector3.Transform(Vector3.UnitY, rotation);
        Forward = Vector3.Transform(Vector3.UnitZ, rotation);
        Position = camera.Transform.Position + Right * shake.X + Up * shake.Y;
        Near = camera.NearClipPlane;
        View = Matrix4x4.CreateTranslation(-Position) * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(rotation))
               * Matrix4x4.CreateScale(1f, 1f, -1f);
        float tan = MathF.Tan(camera.FieldOfView * 0.5f * Mathf.Deg2Rad);
        FocalPixels = (imageHeight > 0 ? imageHeight : Screen.Height) * 0.5f / tan;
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
