namespace YearsTogether;

/// <summary>The robot vacuum: drives straight on and, at every contact, turns toward its target on the floor.</summary>
public class VacuumBehaviour : Behaviour
{
    /// <summary>Driving speed, units per second.</summary>
    public const float Speed = 1.2f;

    public static VacuumBehaviour Instance;

    private GameObject _vacuumTarget;

    protected override void Awake()
    {
        if (!Instance.Alive()) Instance = this;
    }

    protected override void Start() => _vacuumTarget = GameObject.FindWithTag(Tags.VacuumTarget);

    /// <summary>Looks the target up again; called when the vacuum is claimed or found claimed.</summary>
    public void SetVacuum() => _vacuumTarget = GameObject.FindWithTag(Tags.VacuumTarget);

    protected override void Update() => Transform.Position += Transform.Forward * (Time.DeltaTime * Speed);

    // turns about the vertical only: the target is taken at the robot's own height
    protected override void OnTriggerEnter(Collider other)
    {
        if (_vacuumTarget == null) return;
        var target = _vacuumTarget.Transform.Position;
        Transform.LookAt(new Vector3(target.X, Transform.Position.Y, target.Z));
    }
}
