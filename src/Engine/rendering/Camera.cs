namespace Engine;

/// <summary>A perspective view of the world from its object's transform, looking along its forward (+z) axis and
/// filling the whole screen. Screen points are in pixels with the origin at the bottom left and y up.</summary>
public sealed class Camera : LiveBehaviour<Camera>
{
    /// <summary>The tag that marks the main camera.</summary>
    public const string MainCameraTag = "MainCamera";

    /// <summary>Vertical field of view in degrees.</summary>
    public float fieldOfView = 60f;
    /// <summary>Distance of the near clipping plane.</summary>
    public float nearClipPlane = 0.3f;
    /// <summary>Distance of the far clipping plane.</summary>
    public float farClipPlane = 1000f;
    /// <summary>The sky: the colour the screen is cleared to, and the default fog colour.</summary>
    public Color backgroundColor = new(0.53f, 0.76f, 0.94f);

    /// <summary>The first live camera tagged "MainCamera", else the first live camera; null when there is none.</summary>
    public static Camera main
    {
        get
        {
            Camera any = null;
            for (int i = 0; i < live.count; i++)
            {
                var c = live[i];
                if (c.gameObject.tag == MainCameraTag) return c;
                any ??= c;
            }
            return any;
        }
    }

    /// <summary>Width over height of the screen.</summary>
    public float aspect => Screen.height > 0 ? Screen.width / (float)Screen.height : 1f;

    /// <summary>Screen width in pixels.</summary>
    public int pixelWidth => Screen.width;

    /// <summary>Screen height in pixels.</summary>
    public int pixelHeight => Screen.height;

    // pixels per unit of (sideways offset / depth)
    private float focalPixels => Screen.height * 0.5f / MathF.Tan(fieldOfView * 0.5f * Mathf.Deg2Rad);

    /// <summary>Maps world space into camera space: +x right, +y up, +z forward, in world units (scale ignored).</summary>
    public Matrix4x4 worldToCameraMatrix =>
        Matrix4x4.CreateTranslation(-transform.position) * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(transform.rotation));

    /// <summary>A world point in screen pixels (y up); z is its depth along the camera's forward axis, negative
    /// behind the camera, where x and y are meaningless.</summary>
    public Vector3 WorldToScreenPoint(Vector3 position)
    {
        var local = Vector3.Transform(position - transform.position, Quaternion.Conjugate(transform.rotation));
        float z = MathF.Abs(local.Z) < 1e-6f ? 1e-6f : local.Z;
        float f = focalPixels / z;
        return new Vector3(Screen.width * 0.5f + local.X * f, Screen.height * 0.5f + local.Y * f, local.Z);
    }

    /// <summary>The ray from the camera through a screen point in pixels (y up); z is ignored.</summary>
    public Ray ScreenPointToRay(Vector3 screenPosition)
    {
        float f = focalPixels;
        var local = new Vector3((screenPosition.X - Screen.width * 0.5f) / f, (screenPosition.Y - Screen.height * 0.5f) / f, 1f);
        return new Ray(transform.position, Vector3.Transform(local, transform.rotation));
    }

    /// <summary>The ray from the camera through a screen point in pixels (y up), such as a touch position.</summary>
    public Ray ScreenPointToRay(Vector2 screenPosition) => ScreenPointToRay(new Vector3(screenPosition, 0f));

    /// <summary>True when a sphere may be seen: not wholly behind the near plane, beyond the far plane, or outside
    /// the sides of the view.</summary>
    public bool SphereInView(Vector3 center, float radius)
    {
        var local = Vector3.Transform(center - transform.position, Quaternion.Conjugate(transform.rotation));
        if (local.Z + radius < nearClipPlane || local.Z - radius > farClipPlane) return false;
        float tanY = MathF.Tan(fieldOfView * 0.5f * Mathf.Deg2Rad);
        float tanX = tanY * aspect;
        // distance of the centre outside each side plane, with the planes through the eye
        float cosY = 1f / MathF.Sqrt(1f + tanY * tanY), cosX = 1f / MathF.Sqrt(1f + tanX * tanX);
        if ((MathF.Abs(local.Y) - local.Z * tanY) * cosY > radius) return false;
        if ((MathF.Abs(local.X) - local.Z * tanX) * cosX > radius) return false;
        return true;
    }
}
