namespace YearsTogether;

/// <summary>A plain follow camera for scenes without a path. No scene of the game uses it: every level follows its
/// path, with <see cref="CameraFollowSpline"/>. It is kept, under this name, for a level built without one.</summary>
public class CameraFollow : Behaviour
{
    public static CameraFollow instance;

    public bool follow = true;
    public Vector3 offset = new(0f, 3.5f, -8.8f);
    public float smoothTime = 0.25f;
    public Vector3 velocity;
    public Transform target;
    public Transform coupleTarget;

    protected override void Awake()
    {
        if (!instance.Alive()) instance = this;
    }

    protected override void LateUpdate()
    {
        var goal = (follow ? target : coupleTarget).position + offset;
        transform.position = Mathf.SmoothDamp(transform.position, goal, ref velocity, smoothTime, Time.deltaTime);
    }

    /// <summary>Stops following the look target and tilts to 15° over a second.</summary>
    public void FinalPose()
    {
        follow = false;
        transform.DORotate(new Vector3(15f, 0f, 0f), 1f, RotateMode.Fast);
    }
}
