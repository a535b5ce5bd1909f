namespace YearsTogether;

/// <summary>A straight-line mover along +z with a finger swerve, for scenes without a path. No scene of the game uses
/// it: the couple moves along the level's path with <see cref="CoupleMovementSpline"/>. It is kept, under this name,
/// for a level built without one.</summary>
public class CoupleMovement : Behaviour
{
    public static CoupleMovement instance;

    // a drag swerves as the path's swerve does with this speed
    private const float SwerveSpeed = 0.46f;

    protected override void Awake()
    {
        if (!instance.Alive()) instance = this;
    }

    protected override void Update()
    {
        if (!GameManager.instance.isPlaying) return;
        float speed = CoupleBehaviour.instance.finalRun ? 7.6f : 11.4f;
        transform.position += new Vector3(0f, 0f, speed * Time.deltaTime);
        if (Input.touchCount > 0 && Input.GetTouch(0).phase == TouchPhase.Moved)
        {
            float swerve = CoupleMovementSpline.SwerveFor(Input.GetTouch(0).deltaPosition.X, SwerveSpeed);
            var p = transform.position + new Vector3(swerve, 0f, 0f);
            transform.position = new Vector3(Mathf.Clamp(p.X, -2f, 2f), p.Y, p.Z);
        }
    }
}
