namespace YearsTogether;

/// <summary>The run camera: rides the path looking at the look target, widens its view when the couple is swerved far
/// out, and after the finish glides to a fixed offset above and behind the couple.</summary>
public class CameraFollowSpline : Behaviour
{
    public static CameraFollowSpline instance;

    public const float NarrowView = 65f;
    public const float WideView = 80f;
    public const float WideBeyond = 2.5f;

    public bool follow = true;
    public Vector3 offset = new(0f, 12f, -8.8f);
    public float smoothTime = 0.12f;
    public Vector3 velocity;
    public Transform target;
    public Transform coupleTarget;
    public PathFollower coupleTargetSpline;
    public Camera cam;

    protected override void Awake()
    {
        if (!instance.Alive()) instance = this;
    }

    protected override void Start()
    {
        target = GameObject.FindWithTag(Tags.Target).transform;
        GetComponent<PathFollower>().spline = GameObject.FindWithTag(Tags.Spline).GetComponent<PathSpline>();
        coupleTargetSpline = coupleTarget.GetComponent<PathFollower>();
        cam = Camera.main;
        transform.LookAt(target);
    }

    protected override void Update()
    {
        float x = coupleTargetSpline.motionOffset.X;
        // the far left widens the view after the finish too; the far right only while riding the path
        float goal = x < -WideBeyond || (x > WideBeyond && follow) ? WideView : NarrowView;
        cam.fieldOfView = Mathf.Lerp(cam.fieldOfView, goal, Time.deltaTime);
    }

    protected override void LateUpdate()
    {
        if (follow && !CoupleBehaviour.instance.finalRun)
        {
            transform.LookAt(target);
            return;
        }
        var goal = coupleTarget.position + offset;
        transform.position = Mathf.SmoothDamp(transform.position, goal, ref velocity, smoothTime, Time.deltaTime);
    }

    /// <summary>The finish view: stop riding, tilt down to 45°, open the view to 75 at once.</summary>
    public void FinalLook()
    {
        follow = false;
        transform.DORotate(new Vector3(45f, 0f, 0f), 1f, RotateMode.Fast);
        cam.fieldOfView = 75f;
    }

    /// <summary>Tilts the camera to 15° over a second.</summary>
    public void FinalPose() => transform.DORotate(new Vector3(15f, 0f, 0f), 1f, RotateMode.Fast);
}
