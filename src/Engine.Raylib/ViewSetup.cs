namespace Engine.Raylib;

/// <summary>The GL view of an engine camera. The engine's axes (x right, y up, z forward) are left-handed and GL's
/// view space is right-handed, so the view matrix flips z: +x stays on the right of the screen, and the flip
/// reverses the winding of every triangle, which is why the world pass culls GL's front faces.</summary>
internal readonly struct ViewSetup
{
    public readonly Vector3 position, right, up, forward;
    public readonly Matrix4x4 view, projection;
    /// <summary>Pixels per unit of sideways offset over depth.</summary>
    public readonly float focalPixels;
    public readonly float near;

    public ViewSetup(Camera camera, Vector3 shake)
    {
        var rotation = camera.transform.rotation;
        right = Vector3.Transform(Vector3.UnitX, rotation);
        up = Vector3.Transform(Vector3.UnitY, rotation);
        forward = Vector3.Transform(Vector3.UnitZ, rotation);
        position = camera.transform.position + right * shake.X + up * shake.Y;
        near = camera.nearClipPlane;
        view = Matrix4x4.CreateTranslation(-position) * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(rotation))
               * Matrix4x4.CreateScale(1f, 1f, -1f);
        float tan = MathF.Tan(camera.fieldOfView * 0.5f * Mathf.Deg2Rad);
        focalPixels = Screen.height * 0.5f / tan;
        projection = Perspective(tan, camera.aspect, camera.nearClipPlane, camera.farClipPlane);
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
        Rlgl.SetMatrixProjection(projection.ToRaylib());
        Rlgl.MatrixMode(MatrixMode.ModelView);
        Rlgl.LoadIdentity();
        Rlgl.SetMatrixModelView(view.ToRaylib());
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
