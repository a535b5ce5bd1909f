namespace Engine;

/// <summary>A perspective view of the world from its object's transform, looking along its forward (+z) axis and
/// filling the whole screen. Screen points are in pixels with the origin at the bottom left and y up.</summary>
public sealed class Camera : LiveBehaviour<Camera>
{
    /// <summary>The tag that marks the main camera.</summary>
    public const string MainCameraTag = "MainCamera";

    /// <summary>Vertical field of view in degrees.</summary>
    public float FieldOfView = 60f;
    /// <summary>Distance of the near clipping plane.</summary>
    public float NearClipPlane = 0.3f;
    /// <summary>Distance of the far clipping plane.</summary>
    public float FarClipPlane = 1000f;
    /// <summary>The sky: the colour the screen is cleared to, and the default fog colour.</summary>
    public Color BackgroundColor = new(0.53f, 0.76f, 0.94f);

    /// <summary>The first live camera tagged "MainCamera", else the first live camera; null when there is none.</summary>
    public static Camera Main
    {
        get
        {
            Camera any = null;
            for (int i = 0; i < Live.Count; i++)
            {
                var c = Live[i];
                if (c.GameObject.Tag == MainCameraTag) return c;
                any ??= c;
            }
            return any;
        }
    }

    /// <summary>The widest view, as width over height, that still shows more to the sides: a window wider than this
    /// sees no further sideways, its view narrowed from top to bottom instead (0 for no limit). A game made for
    /// tall screens sets it, so that a wide window does not draw much more of the world than a tall one.</summary>
    public float WidestAspect;

    /// <summary>Width over height of the screen.</summary>
    public float Aspect => Screen.Height > 0 ? Screen.Width / (float)Screen.Height : 1f;

    /// <summary>The tangent of half the vertical view drawn: <see cref="FieldOfView"/>'s, narrowed in a window wider
    /// than <see cref="WidestAspect"/>.</summary>
    public float HalfHeightTangent
    {
        get
        {
            float tan = MathF.Tan(FieldOfView * 0.5f * Mathf.Deg2Rad);
            float aspect = Aspect;
            return WidestAspect > 0f && aspect > WidestAspect ? tan * WidestAspect / aspect : tan;
        }
    }

    /// <summary>Screen width in pixels.</summary>
    public int PixelWidth => Screen.Width;

    /// <summary>Screen height in pixels.</summary>
    public int PixelHeight => Screen.Height;

    /// <summary>Screen pixels per unit of sideways offset over depth.</summary>
    public float FocalPixels => Screen.Height * 0.5f / HalfHeightTangent;

    /// <summary>Maps world space into camera space: +x right, +y up, +z forward, in world units (scale ignored).</summary>
    public Matrix4x4 WorldToCameraMatrix =>
        Matrix4x4.CreateTranslation(-Transform.Position) * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Transform.Rotation));

    /// <summary>A world point in screen pixels (y up); z is its depth along the camera's forward axis, negative
    /// behind the camera, where x and y are meaningless.</summary>
    public Vector3 WorldToScreenPoint(Vector3 position)
    {
        var local = Vector3.Transform(position - Transform.Position, Quaternion.Conjugate(Transform.Rotation));
        float z = MathF.Abs(local.Z) < 1e-6f ? 1e-6f : local.Z;
        float f = FocalPixels / z;
        return new Vector3(Screen.Width * 0.5f + local.X * f, Screen.Height * 0.5f + local.Y * f, local.Z);
    }

    /// <summary>The ray from the camera through a screen point in pixels (y up); z is ignored.</summary>
    public Ray ScreenPointToRay(Vector3 screenPosition)
    {
        float f = FocalPixels;
        var local = new Vector3((screenPosition.X - Screen.Width * 0.5f) / f, (screenPosition.Y - Screen.Height * 0.5f) / f, 1f);
        return new Ray(Transform.Position, Vector3.Transform(local, Transform.Rotation));
    }

    /// <summary>The ray from the camera through a screen point in pixels (y up), such as a touch position.</summary>
    public Ray ScreenPointToRay(Vector2 screenPosition) => ScreenPointToRay(new Vector3(screenPosition, 0f));

    /// <summary>True when a sphere may be seen: not wholly behind the near plane, beyond the far plane, or outside
    /// the sides of the view.</summary>
    public bool SphereInView(Vector3 center, float radius)
    {
        var local = Vector3.Transform(center - Transform.Position, Quaternion.Conjugate(Transform.Rotation));
        if (local.Z + radius < NearClipPlane || local.Z - radius > FarClipPlane) return false;
        float tanY = HalfHeightTangent;
        float tanX = tanY * Aspect;
        // distance of the centre outside each side plane, with the planes through the eye
        float cosY = 1f / MathF.Sqrt(1f + tanY * tanY), cosX = 1f / MathF.Sqrt(1f + tanX * tanX);
        if ((MathF.Abs(local.Y) - local.Z * tanY) * cosY > radius) return false;
        if ((MathF.Abs(local.X) - local.Z * tanX) * cosX > radius) return false;
        return true;
    }
}
