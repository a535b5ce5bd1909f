namespace YearsTogether;

/// <summary>The run camera: rides the path looking at the look target, widens its view when the couple is swerved far
/// out, and after the finish glides to a fixed offset above and behind the couple.</summary>
public class CameraFollowSpline : Behaviour
{
    public static CameraFollowSpline Instance;

    public const float NarrowView = 65f;
    public const float WideView = 80f;
    public const float WideBeyond = 2.5f;

    public bool Follow = true;
    public Vector3 Offset = new(0f, 12f, -8.8f);
    public float SmoothTime = 0.12f;
    public Vector3 Velocity;
    public Transform Target;
    public Transform CoupleTarget;
    public PathFollower CoupleTargetSpline;
    public Camera Cam;

    /// <summary>How smoothly the camera eases over to a point shown for a moment, and back.</summary>
    public const float ShowSmoothTime = 0.3f;

    // where the camera stands to frame a point it was asked to show, for how long more, and whether it still eases
    private Vector3 _showFrom;
    private float _showLeft;
    private bool _easing;

    protected override void Awake()
    {
        if (!Instance.Alive()) Instance = this;
    }

    protected override void Start()
    {
        Target = GameObject.FindWithTag(Tags.Target).Transform;
        GetComponent<PathFollower>().Spline = GameObject.FindWithTag(Tags.Spline).GetComponent<PathSpline>();
        CoupleTargetSpline = CoupleTarget.GetComponent<PathFollower>();
        Cam = Camera.Main;
        Transform.LookAt(Target);
    }

    protected override void Update()
    {
        float x = CoupleTargetSpline.MotionOffset.X;
        // the far left widens the view after the finish too; the far right only while riding the path
        float goal = x < -WideBeyond || (x > WideBeyond && Follow) ? WideView : NarrowView;
        Cam.FieldOfView = Mathf.Lerp(Cam.FieldOfView, goal, Time.DeltaTime);
    }

    protected override void LateUpdate()
    {
        if (Follow && !CoupleBehaviour.Instance.FinalRun)
        {
            Transform.LookAt(Target);
            return;
        }
        // a finger on the joystick takes the look back to the couple at once, at the usual follow
        if (_showLeft > 0f) _showLeft -= Time.DeltaTime;
        if (_easing && FloatingJoystick.Held()) _showLeft = 0f;
        _easing &= !FloatingJoystick.Held();
        var goal = _showLeft > 0f ? _showFrom : CoupleTarget.Position + Offset;
        if (_easing && Vector3.DistanceSquared(Transform.Position, goal) < 0.01f) _easing = _showLeft > 0f;
        Transform.Position = Mathf.SmoothDamp(Transform.Position, goal, ref Velocity, _easing ? ShowSmoothTime : SmoothTime, Time.DeltaTime);
    }

    /// <summary>Eases over to frame <paramref name="point"/> on the floor for <paramref name="seconds"/>, keeping the
    /// camera's angle, then back to the couple.</summary>
    public void Show(Vector3 point, float seconds)
    {
        var forward = Transform.Forward;
        // where the camera stands so its line of sight meets the floor at the point, at its usual height over it
        _showFrom = forward.Y < -0.1f ? point - forward * (Offset.Y / -forward.Y) : point + Offset;
        _showLeft = seconds;
        _easing = true;
    }

    /// <summary>True while the camera frames a point it was asked to show.</summary>
    public bool ShowingPoint => _showLeft > 0f;

    /// <summary>The finish view: stop riding, tilt down to 45°, open the view to 75 at once.</summary>
    public void FinalLook()
    {
        Follow = false;
        Transform.DORotate(new Vector3(45f, 0f, 0f), 1f, RotateMode.Fast);
        Cam.FieldOfView = 75f;
    }

    /// <summary>Tilts the camera to 15° over a second.</summary>
    public void FinalPose() => Transform.DORotate(new Vector3(15f, 0f, 0f), 1f, RotateMode.Fast);
}
