namespace Engine;

/// <summary>Carries its object along a path: each frame, while following, it moves on by the follow speed, and
/// whether following or not it holds the object at its distance with the motion and rotation offsets. A disabled
/// follower leaves its object alone.</summary>
public sealed class PathFollower : PathPlacement
{
    private float _startDistance;

    /// <summary>Whether the follower moves along the path by itself.</summary>
    public bool Follow = true;

    /// <summary>Speed along the path, path units per second.</summary>
    public float FollowSpeed;

    /// <summary>When true the follower stops at the path's ends; otherwise it goes on straight past them.</summary>
    public bool ClampAtEnd = true;

    /// <summary>Where the follower starts; setting it also puts the follower there.</summary>
    public float StartDistance { get => _startDistance; set { _startDistance = value; Distance = value; } }

    /// <summary>True when the follower stands at the end of its path.</summary>
    public bool AtEnd => Spline != null && Spline.HasPath && Distance >= Spline.Length;

    protected internal override void Update()
    {
        if (Spline == null || !Spline.HasPath) return;
        if (Follow)
        {
            float next = Distance + FollowSpeed * Time.DeltaTime;
            Distance = ClampAtEnd ? Mathf.Clamp(next, 0f, Spline.Length) : next;
        }
        Place();
    }
}
