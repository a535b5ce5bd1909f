namespace YearsTogether;

/// <summary>Holds an object on the path at its follower's start position.</summary>
public class SplineLocator : Behaviour
{
    protected override void Awake()
    {
        var follower = GetComponent<PathFollower>();
        follower.Follow = true;
        follower.FollowSpeed = 0f;
    }

    protected override void Start() =>
        GetComponent<PathFollower>().Spline = GameObject.FindWithTag(Tags.Spline).GetComponent<PathSpline>();
}
