namespace YearsTogether;

/// <summary>Walking with the joystick in the house phase: the joystick's direction becomes the velocity and heading
/// of the couple's body, every physics step.</summary>
public class IdleMovement : Behaviour
{
    /// <summary>Share of the remaining turn toward the walking direction closed in each physics step.</summary>
    public const float TurnShare = 0.15f;

    public static IdleMovement instance;

    /// <summary>The floating joystick; showing and hiding act on its parent object.</summary>
    public FloatingJoystick joystick;

    /// <summary>True once the joystick drives the couple (from the finish on).</summary>
    public bool joystickControl;

    /// <summary>The walking body: the body of this object, taken at the first frame.</summary>
    public Rigidbody rb;

    protected override void Awake()
    {
        if (!instance.Alive()) instance = this;
    }

    protected override void Start() => rb = GetComponent<Rigidbody>();

    protected override void FixedUpdate()
    {
        if (!joystickControl) return;

        // lifting the finger stops the couple at once
        if (!FloatingJoystick.Held())
        {
            rb.velocity = Vector3.Zero;
            CoupleBehaviour.instance.TogetherStop();
            return;
        }

        // a finger with no direction yet, or a hidden joystick, leaves the body as it was
        var d = joystick.Direction;
        if (!(d.LengthSquared() > 0f) || !joystick.isActiveAndEnabled) return;

        CoupleBehaviour.instance.TogetherWalk();
        var heading = new Vector3(d.X, 0f, d.Y);
        rb.velocity = heading * Time.fixedDeltaTime * RemoteManager.instance.idleSpeed;
        transform.rotation = Quat.Slerp(transform.rotation, Quat.LookRotation(heading), TurnShare);
    }

    /// <summary>Shows the joystick again and lets it take touches.</summary>
    public void JoystickActivate() => joystick.transform.parent.gameObject.SetActive(true);

    /// <summary>Hides the joystick, its base included, so it comes back hidden until the next touch.</summary>
    public void JoystickDisable()
    {
        joystick.transform.parent.gameObject.SetActive(false);
        joystick.transform.GetChild(0).gameObject.SetActive(false);
    }
}
