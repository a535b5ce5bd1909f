using System.Runtime.CompilerServices;

namespace YearsTogether;

/// <summary>Lets a figure fall over as a ragdoll. The pelvis with torso and head carries a kinematic
/// <see cref="Body"/> from the start, so whoever knocks the figure over can find and push it; <see cref="Activate"/>,
/// or making that body non-kinematic, hands the figure to physics: the rig stops, each arm and leg gets a body of its
/// own, a floor appears under the figure and, lacking joints, each limb is pulled back to its socket every step so
/// the figure tumbles as one person. The limbs' bodies and the floor are made with the figure and wait out of the
/// world, so knocking a figure over mid-level makes nothing new.</summary>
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
    /// <summary>The limbs, each hanging from its socket on <see cref="Body"/>; out of the world until the figure falls.</summary>
    public Rigidbody ArmL, ArmR, LegL, LegR;

    private int _group;
    private BoxCollider _floor;
    private Sockets _sockets;

    /// <summary>True once the figure has been handed to physics.</summary>
    public bool Active { get; private set; }

    [InlineArray(4)]
    private struct Sockets { private Vector3 _point; }

    internal static Ragdoll Attach(GameObject figure)
    {
        var ragdoll = figure.AddComponent<Ragdoll>();
        var rig = figure.GetComponent<FigureRig>();
        // standing people keep a single kinematic body in the world: limbs there would cost every step
        ragdoll.Body = AddBody(rig.Hips, BodyMass, new Vector3(0f, 0.41f, 0f), 1.06f, 0.18f, true);
        ragdoll.Body.IsKinematic = true;
        ragdoll.ArmL = AddLimb(rig.UpperArmL, ArmMass);
        ragdoll.ArmR = AddLimb(rig.UpperArmR, ArmMass);
        ragdoll.LegL = AddLimb(rig.UpperLegL, LegMass);
        ragdoll.LegR = AddLimb(rig.UpperLegR, LegMass);
        ragdoll._floor = Floor(figure.Transform);
        ragdoll.JoinGroup();
        return ragdoll;
    }

    // one capsule per body, on the body's own object, so posing the figure never refits a shape
    private static Rigidbody AddBody(Transform joint, float mass, Vector3 center, float height, float radius, bool inWorld)
    {
        joint.GameObject.AddComponent(new CapsuleCollider { Enabled = inWorld, Center = center, Height = height, Radius = radius });
        return Mover(joint, mass, inWorld);
    }

    private static Rigidbody Mover(Transform joint, float mass, bool inWorld) =>
        joint.GameObject.AddComponent(new Rigidbody { Enabled = inWorld, Mass = mass, Drag = 0.2f, AngularDrag = 1.5f });

    // a limb waits out of the world, its capsule at the size it is made with: it is sized as it falls (see Limb)
    private static Rigidbody AddLimb(Transform joint, float mass)
    {
        joint.GameObject.AddComponent(new CapsuleCollider { Enabled = false });
        return Mover(joint, mass, false);
    }

    // half length, length and radius of the arms' and legs' capsules, in the order of the limbs
    private static readonly (float HalfLength, float Length, float Radius)[] LimbShapes =
        { (0.27f, 0.6f, 0.06f), (0.27f, 0.6f, 0.06f), (0.41f, 0.86f, 0.08f), (0.41f, 0.86f, 0.08f) };

    // a copy needs a group of its own; a ragdoll being attached joins one once its body exists
    protected override void Awake()
    {
        if (Body != null) JoinGroup();
    }

    // every figure gets its own group, so its parts ignore each other but hit other figures
    private void JoinGroup()
    {
        _group = FirstGroup + (_groups = (_groups + 1) & 0xFFFFF);
        for (int i = 0; i < 5; i++) Piece(i).GetComponent<Collider>().CollisionGroup = _group;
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
        GetComponent<FigureRig>().Enabled = false;
        for (int i = 0; i < 4; i++) Limb(Piece(i + 1), i);
        Body.IsKinematic = false;
        _floor.Enabled = true;
    }

    // a limb hangs from its joint; its socket is where the joint sits on the body now
    private void Limb(Rigidbody limb, int socket)
    {
        var joint = limb.Transform;
        _sockets[socket] = Body.Transform.InverseTransformPoint(joint.Position);
        // the capsule joins the pushed body at its made size before it is sized and gets a body of its own, as when
        // the parts were made on the spot: the pushed body's mass and inertia are worked out with it on board (the
        // library keeps them as the capsule moves on), and the tumble is tuned to that
        var capsule = joint.GetComponent<CapsuleCollider>();
        capsule.Enabled = true;
        var shape = LimbShapes[socket];
        capsule.Center = new Vector3(0f, -shape.HalfLength, 0f);
        capsule.Height = shape.Length;
        capsule.Radius = shape.Radius;
        limb.Enabled = true;
    }

    // the path has no ground to land on, so the figure brings its own; it goes when the figure goes
    private static BoxCollider Floor(Transform figure)
    {
        var floor = new GameObject("RagdollFloor");
        floor.Transform.SetParent(figure, false);
        floor.Transform.LocalPosition = new Vector3(0f, -0.05f, 0f);
        return floor.AddComponent(new BoxCollider { Enabled = false, Size = new Vector3(FloorSize, 0.1f, FloorSize) });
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
