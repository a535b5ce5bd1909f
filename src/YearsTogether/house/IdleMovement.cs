namespace YearsTogether;

/// <summary>Walking with the joystick in the house phase: the joystick's direction becomes the velocity and heading
/// of the couple's body, every physics step.</summary>
public class IdleMovement : Behaviour
{
    /// <summary>Share of the remaining turn toward the walking direction closed in each physics step.</summary>
    public const float TurnShare = 0.15f;

    public static IdleMovement Instance;

    /// <summary>The floating joystick; showing and hiding act on its parent object.</summary>
    public FloatingJoystick Joystick;

    /// <summary>True once the joystick drives the couple (from the finish on).</summary>
    public bool JoystickControl;

    /// <summary>The walking body: the body of this object, taken at the first frame.</summary>
    public Rigidbody Rb;

    protected override void Awake()
    {
        if (!Instance.Alive()) Instance = this;
    }

    protected override void Start() => Rb = GetComponent<Rigidbody>();

    protected override void FixedUpdate()
    {
        if (!JoystickControl) return;

        // lifting the finger stops the couple at once
        if (!FloatingJoystick.Held())
        {
            Rb.Velocity = Vector3.Zero;
            CoupleBehaviour.Instance.TogetherStop();
            return;
        }

        // a finger with no direction yet, or a hidden joystick, leaves the body as it was
        var d = Joystick.Direction;
        if (!(d.LengthSquared() > 0f) || !Joystick.IsActiveAndEnabled) return;

        CoupleBehaviour.Instance.TogetherWalk();
        var heading = new Vector3(d.X, 0f, d.Y);
        Rb.Velocity = heading * Time.FixedDeltaTime * RemoteManager.Instance.IdleSpeed;
        Transform.Rotation = Quat.Slerp(Transform.Rotation, Quat.LookRotation(heading), TurnShare);
    }

    /// <summary>Shows the joystick again and lets it take touches.</summary>
    public void JoystickActivate() => Joystick.Transform.Parent.GameObject.SetActive(true);

    /// <summary>Hides the joystick, its base included, so it comes back hidden until the next touch.</summary>
    public void JoystickDisable()
    {
        Joystick.Transform.Parent.GameObject.SetActive(false);
        Joystick.Transform.GetChild(0).GameObject.SetActive(false);
    }
}
