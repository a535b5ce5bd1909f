using System.Numerics;

namespace Engine;

/// <summary>One point of a path with its frame: where it is and which way is ahead, up and to the right.</summary>
public readonly struct PathSample
{
    /// <summary>The point on the path's centre line.</summary>
    public readonly Vector3 position;

    /// <summary>The unit direction of travel.</summary>
    public readonly Vector3 forward;

    /// <summary>The unit up direction, at right angles to <see cref="forward"/>.</summary>
    public readonly Vector3 up;

    /// <summary>The unit direction to the right when looking along the path.</summary>
    public readonly Vector3 right;

    /// <summary>The rotation whose forward, up and right axes are the path's.</summary>
    public readonly Quaternion rotation;

    /// <summary>Makes a sample from a point and its three axes.</summary>
    public PathSample(Vector3 position, Vector3 forward, Vector3 up, Vector3 right, Quaternion rotation)
    {
        this.position = position;
        this.forward = forward;
        this.up = up;
        this.right = right;
        this.rotation = rotation;
    }

    /// <summary>The point <paramref name="sideways"/> to the right and <paramref name="height"/> up from the centre line.</summary>
    public Vector3 Offset(float sideways, float height) => position + right * sideways + up * height;
}
