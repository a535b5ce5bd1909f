namespace YearsTogether;

/// <summary>A straight-line mover along +z with a finger swerve, for scenes without a path. No scene of the game uses
/// it: the couple moves along the level's path with <see cref="CoupleMovementSpline"/>. It is kept, under this name,
/// for a level built without one.</summary>
public class CoupleMovement : Behaviour
{
    public static CoupleMovement Instance;

    // a drag swerves as the path's swerve does with this speed
    private const float SwerveSpeed = 0.46f;

    protected override void Awake()
    {
        if (!Instance.Alive()) Instance = this;
    }

    protected override void Update()
    {
        if (!GameManager.Instance.IsPlaying) return;
        float speed = CoupleBehaviour.Instance.FinalRun ? 7.6f : 11.4f;
        Transform.Position += new Vector3(0f, 0f, speed * Time.DeltaTime);
        if (Input.TouchCount > 0 && Input.GetTouch(0).Phase == TouchPhase.Moved)
        {
            float swerve = CoupleMovementSpline.SwerveFor(Input.GetTouch(0).DeltaPosition.X, SwerveSpeed);
            var p = Transform.Position + new Vector3(swerve, 0f, 0f);
            Transform.Position = new Vector3(Mathf.Clamp(p.X, -2f, 2f), p.Y, p.Z);
        }
    }
}
