using System.Collections;

namespace YearsTogether;

/// <summary>One flying banknote: it hops from the ATM onto the couple, or flies from the couple into a spot it is
/// paying, then shrinks away with a haptic tap.</summary>
public class DollarBehaviour : Behaviour
{
    /// <summary>Each torque component is drawn from this bound (included, negated) up to it (excluded).</summary>
    public const int TorqueBound = 200000;

    // hop onto the couple
    private static readonly WaitForSeconds TumbleTime = new(1.3f);
    private const float JumpHeight = 2f;
    private const float JumpTime = 0.4f;
    private static readonly WaitForSeconds BeforeHopShrink = new(0.3f);

    // flight into a spot
    private static readonly WaitForSeconds RiseTime = new(0.5f);
    private const float FlightTime = 0.7f;
    private static readonly WaitForSeconds BeforeFlightShrink = new(0.6f);

    private const float ShrinkTime = 0.1f;

    /// <summary>The note's body, taken at its first frame.</summary>
    public Rigidbody Rb;

    /// <summary>The spin given to the note each time it starts to fly.</summary>
    public Vector3 Torque;

    /// <summary>The template this note was copied from; kept notes are thrown again only for the same one.</summary>
    public GameObject Template;

    private Action _spent;
    // the two flights, kept by each note and armed again for each throw; where the current one ends
    private TimedSteps _hop, _flight;
    private Transform _target;

    protected override void Awake()
    {
        _hop = new TimedSteps(new Action[] { null, Jump, Land }, new YieldInstruction[] { TumbleTime, BeforeHopShrink });
        _flight = new TimedSteps(new Action[] { Lift, Fly, Shrink }, new YieldInstruction[] { RiseTime, BeforeFlightShrink });
    }

    protected override void Start() => Rb = GetComponent<Rigidbody>();

    /// <summary>Throws a note from <paramref name="template"/> at <paramref name="position"/>, turned any way at all
    /// (a kept note when there is one, see <see cref="BanknotePool"/>).</summary>
    public static DollarBehaviour Spawn(GameObject template, Vector3 position) =>
        BanknotePool.Take(template, position, RandomRotation());

    /// <summary>Puts a kept note back as a fresh copy of its template at <paramref name="position"/>.</summary>
    internal void Reissue(Vector3 position, Quaternion rotation)
    {
        var t = Transform;
        t.Position = position;
        t.Rotation = rotation;
        t.LocalScale = Template.Transform.LocalScale;
        GetComponent<Rigidbody>().IsKinematic = false;
        GetComponent<Collider>().Enabled = true;
    }

    /// <summary>Stops the note wherever it is in its flight and leaves it as a spent one until it is thrown again.
    /// It stays active: a body taken out of the physics world is made anew when it comes back.</summary>
    internal void Park()
    {
        DOTween.Kill(Transform);
        Transform.LocalScale = Vector3.Zero;
        GetComponent<Rigidbody>().IsKinematic = true;
        GetComponent<Collider>().Enabled = false;
    }

    // uniform over all rotations (Shoemake's three-number method)
    private static Quaternion RandomRotation()
    {
        float u = Random.Value, a = Random.Value * MathF.Tau, b = Random.Value * MathF.Tau;
        float s = MathF.Sqrt(1f - u), t = MathF.Sqrt(u);
        return Quaternion.Normalize(new Quaternion(s * MathF.Sin(a), s * MathF.Cos(a), t * MathF.Sin(b), t * MathF.Cos(b)));
    }

    /// <summary>The hop onto the couple: tumbles under physics for a while, then jumps onto <paramref name="target"/>.</summary>
    public IEnumerator GoToTarget(Transform target)
    {
        _target = target;
        return _hop.Arm();
    }

    private void Jump()
    {
        GetComponent<Collider>().Enabled = false;
        Spin();
        Transform.DOJump(_target.Position, JumpHeight, 1, JumpTime);
    }

    private void Land()
    {
        WalletStream.Note(Transform.Position);
        Shrink();
    }

    /// <summary>The flight into a spot being paid: rises from its push, then flies straight to <paramref name="target"/>.</summary>
    public IEnumerator SpendMoneyVisualDoMove(Transform target)
    {
        _target = target;
        return _flight.Arm();
    }

    private void Lift() => GetComponent<Collider>().Enabled = false;

    private void Fly()
    {
        Spin();
        Transform.DOMove(_target.Position, FlightTime);
    }

    private void Spin()
    {
        Torque = new Vector3(Random.Range(-TorqueBound, TorqueBound), Random.Range(-TorqueBound, TorqueBound),
            Random.Range(-TorqueBound, TorqueBound));
        Rb.AddTorque(Torque);
    }

    // the note stays in the scene at zero scale
    private void Shrink() => Transform.DOScale(Vector3.Zero, ShrinkTime).OnComplete(_spent ??= Spent);

    private void Spent()
    {
        Services.Haptics.Play(HapticKind.MediumImpact);
        // nothing left to see: stop it falling through the floor for the rest of the level
        Rb.IsKinematic = true;
    }
}
