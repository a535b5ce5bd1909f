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

    /// <summary>How smoothly the camera eases over to a point shown for a moment, and back.</summary>
    public const float ShowSmoothTime = 0.3f;

    // where the camera stands to frame a point it was asked to show, for how long more, and whether it still eases
    private Vector3 _showFrom;
    private float _showLeft;
    private bool _easing;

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
        // a finger on the joystick takes the look back to the couple at once, at the usual follow
        if (_showLeft > 0f) _showLeft -= Time.deltaTime;
        if (_easing && FloatingJoystick.Held()) _showLeft = 0f;
        _easing &= !FloatingJoystick.Held();
        var goal = _showLeft > 0f ? _showFrom : coupleTarget.position + offset;
        if (_easing && Vector3.DistanceSquared(transform.position, goal) < 0.01f) _easing = _showLeft > 0f;
        transform.position = Mathf.SmoothDamp(transform.position, goal, ref velocity, _easing ? ShowSmoothTime : smoothTime, Time.deltaTime);
    }

    /// <summary>Eases over to frame <paramref name="point"/> on the floor for <paramref name="seconds"/>, keeping the
    /// camera's angle, then back to the couple.</summary>
    public void Show(Vector3 point, float seconds)
    {
        var forward = transform.forward;
        // where the camera stands so its line of sight meets the floor at the point, at its usual height over it
        _showFrom = forward.Y < -0.1f ? point - forward * (offset.Y / -forward.Y) : point + offset;
        _showLeft = seconds;
        _easing = true;
    }

    /// <summary>True while the camera frames a point it was asked to show.</summary>
    public bool showingPoint => _showLeft > 0f;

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
