using System.Numerics;

namespace Engine;

/// <summary>One point of a path with its frame: where it is and which way is ahead, up and to the right.</summary>
public readonly struct PathSample
{
    /// <summary>The point on the path's centre line.</summary>
    public readonly Vector3 Position;

    /// <summary>The unit direction of travel.</summary>
    public readonly Vector3 Forward;

    /// <summary>The unit up direction, at right angles to <see cref="Forward"/>.</summary>
    public readonly Vector3 Up;

    /// <summary>The unit direction to the right when looking along the path.</summary>
    public readonly Vector3 Right;

    /// <summary>The rotation whose forward, up and right axes are the path's.</summary>
    public readonly Quaternion Rotation;

    /// <summary>Makes a sample from a point and its three axes.</summary>
    public PathSample(Vector3 position, Vector3 forward, Vector3 up, Vector3 right, Quaternion rotation)
    {
        this.Position = position;
        this.Forward = forward;
        this.Up = up;
        this.Right = right;
        this.Rotation = rotation;
    }

    /// <summary>The point <paramref name="sideways"/> to the right and <paramref name="height"/> up from the centre line.</summary>
    public Vector3 Offset(float sideways, float height) => Position + Right * sideways + Up * height;
}
