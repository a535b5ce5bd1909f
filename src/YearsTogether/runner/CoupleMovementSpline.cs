namespace YearsTogether;

/// <summary>Drives the three path followers (couple, camera, look target) at one speed, swerves the couple with the
/// finger, and lowers or raises it for the car ride.</summary>
public class CoupleMovementSpline : Behaviour
{
    public static CoupleMovementSpline Instance;

    /// <summary>Seconds a gamepad's stick, pushed all the way, takes to swerve the couple from one side of the road
    /// to the other.</summary>
    public const float StickCrossingSeconds = 0.7f;

    /// <summary>The sideways speed of a full push of the stick, in units a second.</summary>
    public const float StickSwerveSpeed = 2f * SwerveLimit / StickCrossingSeconds;

    /// <summary>Sideways limit of the swerve, either side of the path's centre line.</summary>
    public const float SwerveLimit = 3f;
    private const float CarDrop = 0.4f;

    // the swerve was tuned in a 540-pixel-wide view at 60 frames a second; it keeps that feel in every view and at
    // every frame rate by following the finger's share of the view's width
    private const float TunedViewWidth = 540f;
    private const float TunedFrameRate = 60f;

    public PathFollower CoupleFollower;
    public PathFollower CameraFollower;
    public PathFollower CubeFollower;

    protected override void Awake()
    {
        if (!Instance.Alive()) Instance = this;
    }

    protected override void Start()
    {
        CoupleFollower = GetComponent<PathFollower>();
        CameraFollower = Camera.Main.GetComponent<PathFollower>();
        CubeFollower = GameObject.FindWithTag(Tags.Target).GetComponent<PathFollower>();
    }

    // the stick (or the d-pad) swerves at a pace set by how far it is pushed, so a held push covers the same road
    // at any frame rate; while the run goes on, the d-pad is the swerve's and moves no button focus
    private void SwerveWithGamepad()
    {
        if (Time.DeltaTime > 0f) ButtonFocus.TakeDpad();
        float push = Input.Gamepad.Steer.X;
        if (push == 0f) return;
        var offset = CoupleFollower.MotionOffset;
        float x = Mathf.Clamp(offset.X + push * StickSwerveSpeed * Time.DeltaTime, -SwerveLimit, SwerveLimit);
        CoupleFollower.MotionOffset = new Vector2(x, offset.Y);
    }

    protected override void Update()
    {
        if (!GameManager.Instance.IsPlaying) return;

        if (IdleMovement.Instance.JoystickControl)
        {
            if (CoupleBehaviour.Instance.FinalRun)
            {
                CoupleFollower.Enabled = false;
                CameraFollower.Enabled = false;
            }
            return;
        }

        var tuning = RemoteManager.Instance;
        float speed = CoupleBehaviour.Instance.IsCar ? tuning.CarMovementSpeed : tuning.MovementSpeed;
        CoupleFollower.FollowSpeed = speed;
        CameraFollower.FollowSpeed = speed;
        CubeFollower.FollowSpeed = speed;

        SwerveWithGamepad();

        if (Input.TouchCount > 0)
        {
            var touch = Input.GetTouch(0);
            if (touch.Phase == TouchPhase.Moved)
            {
                var offset = CoupleFollower.MotionOffset;
                float x = offset.X + SwerveFor(touch.DeltaPosition.X, tuning.SwerveSpeed);
                CoupleFollower.MotionOffset = new Vector2(x, offset.Y);
                CoupleFollower.MotionOffset = new Vector2(Mathf.Clamp(CoupleFollower.MotionOffset.X, -SwerveLimit, SwerveLimit),
                    CoupleFollower.MotionOffset.Y);
            }
        }
    }

    /// <summary>The sideways move a drag across the whole view gives: 540 / 60 × <paramref name="swerveSpeed"/>
    /// (6.3 units with the default 0.7, a little more than the road's width).</summary>
    public static float SwervePerViewWidth(float swerveSpeed) => TunedViewWidth / TunedFrameRate * swerveSpeed;

    /// <summary>The sideways move of a horizontal drag of <paramref name="pixels"/>: the same at any frame rate and
    /// window size, and as a 540-pixel-wide view at 60 frames a second had it.</summary>
    public static float SwerveFor(float pixels, float swerveSpeed) => Screen.WidthShare(pixels) * SwervePerViewWidth(swerveSpeed);

    /// <summary>The horizontal drag in pixels that swerves by <paramref name="swerve"/>: the inverse of
    /// <see cref="SwerveFor"/>.</summary>
    public static float DragFor(float swerve, float swerveSpeed) => swerve / SwervePerViewWidth(swerveSpeed) * Screen.Width;

    /// <summary>Into the car: the couple sits 0.4 lower.</summary>
    public void CarMotion()
    {
        var o = CoupleFollower.MotionOffset;
        CoupleFollower.MotionOffset = new Vector2(o.X, o.Y - CarDrop);
    }

    /// <summary>Out of the car: back up by 0.4.</summary>
    public void CarExitMotion()
    {
        var o = CoupleFollower.MotionOffset;
        CoupleFollower.MotionOffset = new Vector2(o.X, o.Y + CarDrop);
    }
}
