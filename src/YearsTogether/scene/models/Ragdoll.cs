using System.Runtime.CompilerServices;

namespace YearsTogether;

/// <summary>Lets a figure fall over as a ragdoll. The pelvis with torso and head carries a kinematic
/// <see cref="Body"/> from the start, so whoever knocks the figure over can find and push it; <see cref="Activate"/>,
/// or making that body non-kinematic, hands the figure to physics: the rig stops, each arm and leg gets a body of its
/// own, a floor appears under the figure and, lacking joints, each limb is pulled back to its socket every step so
/// the figure tumbles as one person.</summary>
public sealed class Ragdoll : Behaviour
{
    private const float BodyMass = 30f, ArmMass = 3f, LegMass = 7f;
    // how much of a limb's drift from its socket is taken back each step, and how much it shares the body's spin
    private const float Pull = 0.5f, SpinShare = 0.2f;
    private const float TumbleSpeed = 2.5f;
    // wide enough for a hard push: sliding parts come to rest within it
    private const float FloorSize = 30f;
    private const int FirstGroup = 1 << 20;
    private static int _groups;

    /// <summary>The pelvis, torso and head: the body that is pushed.</summary>
    public Rigidbody Body;
    /// <summary>The limbs, each hanging from its socket on <see cref="Body"/>; null until the figure falls.</summary>
    public Rigidbody ArmL, ArmR, LegL, LegR;

    private int _group;
    private Sockets _sockets;

    /// <summary>True once the figure has been handed to physics.</summary>
    public bool Active { get; private set; }

    [InlineArray(4)]
    private struct Sockets { private Vector3 _point; }

    internal static Ragdoll Attach(GameObject figure)
    {
        var ragdoll = figure.AddComponent<Ragdoll>();
        // standing people keep a single kinematic body: limbs in the world would cost every step
        ragdoll.Body = AddBody(figure.GetComponent<FigureRig>().Hips, BodyMass, new Vector3(0f, 0.41f, 0f), 1.06f, 0.18f);
        ragdoll.Body.IsKinematic = true;
        ragdoll.JoinGroup();
        return ragdoll;
    }

    // one capsule per body, on the body's own object, so posing the figure never refits a shape
    private static Rigidbody AddBody(Transform joint, float mass, Vector3 center, float height, float radius)
    {
        var capsule = joint.GameObject.AddComponent<CapsuleCollider>();
        capsule.Center = center;
        capsule.Height = height;
        capsule.Radius = radius;
        var rb = joint.GameObject.AddComponent<Rigidbody>();
        rb.Mass = mass;
        rb.Drag = 0.2f;
        rb.AngularDrag = 1.5f;
        return rb;
    }

    // a copy needs a group of its own; a ragdoll being attached joins one once its body exists
    protected override void Awake()
    {
        if (Body != null) JoinGroup();
    }

    // every figure gets its own group, so its parts ignore each other but hit other figures
    private void JoinGroup()
    {
        _group = FirstGroup + (_groups = (_groups + 1) & 0xFFFFF);
        Body.GetComponent<Collider>().CollisionGroup = _group;
    }

    /// <summary>Knocks the figure over: every part gets the velocity <paramref name="push"/> (world units per
    /// second), and the figure tips over the way it is carried.</summary>
    public void Activate(Vector3 push)
    {
        if (Active) return;
        TakeOver();
        for (int i = 0; i < 5; i++) Piece(i).Velocity = push;
    }

    protected override void FixedUpdate()
    {
        if (!Active)
        {
            if (Body != null && !Body.IsKinematic) TakeOver();
            return;
        }
        var frame = Body.Transform;
        var center = Body.Position;
        var v = Body.Velocity;
        var w = Trip(frame, v, Body.AngularVelocity);
        float catchUp = Pull / Time.FixedDeltaTime;
        for (int i = 0; i < 4; i++)
        {
            var limb = Piece(i + 1);
            var socket = frame.TransformPoint(_sockets[i]);
            limb.Velocity = v + Vector3.Cross(w, socket - center) + (socket - limb.Position) * catchUp;
            limb.AngularVelocity = Vector3.Lerp(limb.AngularVelocity, w, SpinShare);
        }
    }

    // the feet catch on the ground: while still upright the body tips toward where it is being carried
    private Vector3 Trip(Transform frame, Vector3 v, Vector3 w)
    {
        if (Vector3.Dot(frame.Up, Vector3.UnitY) < 0.5f) return w;
        var axis = Vector3.Cross(Vector3.UnitY, new Vector3(v.X, 0f, v.Z));
        float speed = axis.Length();
        if (speed < 0.2f) return w;
        axis /= speed;
        float wanted = TumbleSpeed * MathF.Min(1f, speed / 1.5f);
        float along = Vector3.Dot(w, axis);
        if (along >= wanted) return w;
        w += axis * (wanted - along);
        Body.AngularVelocity = w;
        return w;
    }

    private void TakeOver()
    {
        Active = true;
        var rig = GetComponent<FigureRig>();
        rig.Enabled = false;
        ArmL = Limb(rig.UpperArmL, ArmMass, 0.27f, 0.6f, 0.06f, 0);
        ArmR = Limb(rig.UpperArmR, ArmMass, 0.27f, 0.6f, 0.06f, 1);
        LegL = Limb(rig.UpperLegL, LegMass, 0.41f, 0.86f, 0.08f, 2);
        LegR = Limb(rig.UpperLegR, LegMass, 0.41f, 0.86f, 0.08f, 3);
        Body.IsKinematic = false;
        Floor();
    }

    // a limb hangs from its joint; its socket is where the joint sits on the body now
    private Rigidbody Limb(Transform joint, float mass, float halfLength, float length, float radius, int socket)
    {
        _sockets[socket] = Body.Transform.InverseTransformPoint(joint.Position);
        var rb = AddBody(joint, mass, new Vector3(0f, -halfLength, 0f), length, radius);
        joint.GetComponent<Collider>().CollisionGroup = _group;
        return rb;
    }

    // the path has no ground to land on, so the figure brings its own; it goes when the figure goes
    private void Floor()
    {
        var floor = new GameObject("RagdollFloor");
        floor.Transform.SetParent(Transform, false);
        floor.Transform.LocalPosition = new Vector3(0f, -0.05f, 0f);
        floor.AddComponent<BoxCollider>().Size = new Vector3(FloorSize, 0.1f, FloorSize);
    }

    private Rigidbody Piece(int i) => i switch
    {
        0 => Body,
        1 => ArmL,
        2 => ArmR,
        3 => LegL,
        _ => LegR,
    };
}
