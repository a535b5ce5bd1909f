namespace YearsTogether;

/// <summary>Drives the three path followers (couple, camera, look target) at one speed, swerves the couple with the
/// finger, and lowers or raises it for the car ride.</summary>
public class CoupleMovementSpline : Behaviour
{
    public static CoupleMovementSpline instance;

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

    public PathFollower coupleFollower;
    public PathFollower cameraFollower;
    public PathFollower cubeFollower;

    protected override void Awake()
    {
        if (!instance.Alive()) instance = this;
    }

    protected override void Start()
    {
        coupleFollower = GetComponent<PathFollower>();
        cameraFollower = Camera.main.GetComponent<PathFollower>();
        cubeFollower = GameObject.FindWithTag(Tags.Target).GetComponent<PathFollower>();
    }

    // the stick (or the d-pad) swerves at a pace set by how far it is pushed, so a held push covers the same road
    // at any frame rate; while the run goes on, the d-pad is the swerve's and moves no button focus
    private void SwerveWithGamepad()
    {
        if (Time.deltaTime > 0f) ButtonFocus.TakeDpad();
        float push = Input.gamepad.steer.X;
        if (push == 0f) return;
        var offset = coupleFollower.motionOffset;
        float x = Mathf.Clamp(offset.X + push * StickSwerveSpeed * Time.deltaTime, -SwerveLimit, SwerveLimit);
        coupleFollower.motionOffset = new Vector2(x, offset.Y);
    }

    protected override void Update()
    {
        if (!GameManager.instance.isPlaying) return;

        if (IdleMovement.instance.joystickControl)
        {
            if (CoupleBehaviour.instance.finalRun)
            {
                coupleFollower.enabled = false;
                cameraFollower.enabled = false;
            }
            return;
        }

        var tuning = RemoteManager.instance;
        float speed = CoupleBehaviour.instance.isCar ? tuning.carMovementSpeed : tuning.movementSpeed;
        coupleFollower.followSpeed = speed;
        cameraFollower.followSpeed = speed;
        cubeFollower.followSpeed = speed;

        SwerveWithGamepad();

        if (Input.touchCount > 0)
        {
            var touch = Input.GetTouch(0);
            if (touch.phase == TouchPhase.Moved)
            {
                var offset = coupleFollower.motionOffset;
                float x = offset.X + SwerveFor(touch.deltaPosition.X, tuning.swerveSpeed);
                coupleFollower.motionOffset = new Vector2(x, offset.Y);
                coupleFollower.motionOffset = new Vector2(Mathf.Clamp(coupleFollower.motionOffset.X, -SwerveLimit, SwerveLimit),
                    coupleFollower.motionOffset.Y);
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
    public static float DragFor(float swerve, float swerveSpeed) => swerve / SwervePerViewWidth(swerveSpeed) * Screen.width;

    /// <summary>Into the car: the couple sits 0.4 lower.</summary>
    public void CarMotion()
    {
        var o = coupleFollower.motionOffset;
        coupleFollower.motionOffset = new Vector2(o.X, o.Y - CarDrop);
    }

    /// <summary>Out of the car: back up by 0.4.</summary>
    public void CarExitMotion()
    {
        var o = coupleFollower.motionOffset;
        coupleFollower.motionOffset = new Vector2(o.X, o.Y + CarDrop);
    }
}
