namespace YearsTogether;

/// <summary>A plain follow camera for scenes without a path. No scene of the game uses it: every level follows its
/// path, with <see cref="CameraFollowSpline"/>. It is kept, under this name, for a level built without one.</summary>
public class CameraFollow : Behaviour
{
    public static CameraFollow Instance;

    public bool Follow = true;
    public Vector3 Offset = new(0f, 3.5f, -8.8f);
    public float SmoothTime = 0.25f;
    public Vector3 Velocity;
    public Transform Target;
    public Transform CoupleTarget;

    protected override void Awake()
    {
        if (!Instance.Alive()) Instance = this;
    }

    protected override void LateUpdate()
    {
        var goal = (Follow ? Target : CoupleTarget).Position + Offset;
        Transform.Position = Mathf.SmoothDamp(Transform.Position, goal, ref Velocity, SmoothTime, Time.DeltaTime);
    }

    /// <summary>Stops following the look target and tilts to 15° over a second.</summary>
    public void FinalPose()
    {
        Follow = false;
        Transform.DORotate(new Vector3(15f, 0f, 0f), 1f, RotateMode.Fast);
    }
}
