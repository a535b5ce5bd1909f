namespace YearsTogether;

/// <summary>The robot vacuum: drives straight on and, at every contact, turns toward its target on the floor.</summary>
public class VacuumBehaviour : Behaviour
{
    /// <summary>Driving speed, units per second.</summary>
    public const float Speed = 1.2f;

    public static VacuumBehaviour instance;

    private GameObject vacuumTarget;

    protected override void Awake()
    {
        if (!instance.Alive()) instance = this;
    }

    protected override void Start() => vacuumTarget = GameObject.FindWithTag(Tags.VacuumTarget);

    /// <summary>Looks the target up again; called when the vacuum is claimed or found claimed.</summary>
    public void setVacuum() => vacuumTarget = GameObject.FindWithTag(Tags.VacuumTarget);

    protected override void Update() => transform.position += transform.forward * (Time.deltaTime * Speed);

    // turns about the vertical only: the target is taken at the robot's own height
    protected override void OnTriggerEnter(Collider other)
    {
        if (vacuumTarget == null) return;
        var target = vacuumTarget.transform.position;
        transform.LookAt(new Vector3(target.X, transform.position.Y, target.Z));
    }
}
