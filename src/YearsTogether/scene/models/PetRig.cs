namespace YearsTogether;

/// <summary>Poses a pet every frame from the <see cref="Animator"/> on the same object: standing with a breath, a
/// look about and a wag on "idle", a trot on "walk", a gallop on "run", and a hop on the "jump" trigger. Four-legged
/// pets swing their legs in diagonal pairs; a two-legged pet waddles and flaps.</summary>
public sealed class PetRig : Behaviour
{
    /// <summary>The joints the rig turns or lifts; legs in the order front left, front right, back left, back right
    /// (or left, right for two legs); flippers may be empty.</summary>
    public Transform Body, Head, Tail;
    public Transform[] Legs = Array.Empty<Transform>(), Flippers = Array.Empty<Transform>();

    /// <summary>Steps per second at a walk; a run takes twice as many.</summary>
    public float Cadence = 2.2f;

    /// <summary>How far the legs swing at a run, in degrees.</summary>
    public float RunSwing = 42f;

    // how fast the gait weights follow their parameters, per second; the hop's length and height
    private const float BlendRate = 6f, JumpSeconds = 0.55f;

    /// <summary>How high the hop goes, in the pet's units.</summary>
    public float JumpHeight = 0.35f;

    private Animator _animator;
    private Vector3 _bodyRest;
    private Quaternion _headRest, _tailRest;
    private float _time, _phase, _walk, _run, _jump = -1f;

    /// <summary>True while the hop of the "jump" trigger plays.</summary>
    public bool Jumping => _jump >= 0f;

    internal void Bind(Transform body, Transform head, Transform tail, Transform[] legs, Transform[] flippers, float cadence, float jumpHeight)
    {
        _animator = GetComponent<Animator>();
        this.Body = body;
        this.Head = head;
        this.Tail = tail;
        this.Legs = legs;
        this.Flippers = flippers;
        this.Cadence = cadence;
        this.JumpHeight = jumpHeight;
        _bodyRest = body.LocalPosition;
        _headRest = head.LocalRotation;
        _tailRest = tail != null ? tail.LocalRotation : Quaternion.Identity;
    }

    protected override void LateUpdate()
    {
        if (_animator == null || !_animator.Enabled) return;
        float dt = Time.DeltaTime * _animator.Speed;
        _time += dt;
        bool run = _animator.GetBool(AnimParams.Run), walk = _animator.GetBool(AnimParams.Walk) && !run;
        _run = Approach(_run, run ? 1f : 0f, BlendRate * dt);
        _walk = Approach(_walk, walk ? 1f : 0f, BlendRate * dt);
        float rate = Cadence * (1f + _run);
        _phase = (_phase + 2f * MathF.PI * rate * dt) % (2f * MathF.PI);
        if (_animator.ConsumeTrigger(AnimParams.Jump)) _jump = 0f;
        if (_jump >= 0f)
        {
            _jump += dt;
            if (_jump >= JumpSeconds) _jump = -1f;
        }
        Pose();
    }

    private void Pose()
    {
        float s = MathF.Sin(_phase), c = MathF.Cos(_phase);
        float swing = _walk * 24f + _run * RunSwing;
        float hop = _jump >= 0f ? MathF.Sin(MathF.PI * _jump / JumpSeconds) : 0f;
        float breath = MathF.Sin(_time * 2f * MathF.PI / 2.6f);
        bool biped = Legs.Length == 2;

        float bob = (_walk * 0.02f + _run * 0.05f) * MathF.Abs(c) + breath * 0.006f * (1f - _walk - _run) + hop * JumpHeight;
        Body.LocalPosition = _bodyRest + new Vector3(0f, bob, 0f);
        float pitch = biped ? 0f : _run * 6f * s - hop * 12f;
        float roll = biped ? (_walk + _run) * 9f * s : 0f;
        Body.LocalRotation = Rot(Vector3.UnitX, pitch) * Rot(Vector3.UnitZ, roll);

        for (int i = 0; i < Legs.Length; i++)
        {
            // diagonal pairs move together: front left with back right
            float sign = biped ? (i == 0 ? 1f : -1f) : (i == 0 || i == 3 ? 1f : -1f);
            float tuck = hop * (i < 2 ? -35f : 35f);
            Legs[i].LocalRotation = Rot(Vector3.UnitX, sign * swing * s + (biped ? 0f : tuck));
        }
        for (int i = 0; i < Flippers.Length; i++)
        {
            float side = i == 0 ? 1f : -1f;
            float flap = 10f + (_walk * 15f + _run * 30f) * MathF.Abs(s) + hop * 60f;
            Flippers[i].LocalRotation = Rot(Vector3.UnitZ, side * flap);
        }

        // the head looks about while standing and nods with the steps
        float look = (1f - _walk - _run) * 18f * MathF.Sin(_time * 2f * MathF.PI / 5.5f);
        float nod = (_walk * 4f + _run * 7f) * c - hop * 10f;
        Head.LocalRotation = _headRest * Rot(Vector3.UnitY, look) * Rot(Vector3.UnitX, nod);
        if (Tail != null)
        {
            float wag = 22f * MathF.Sin(_time * 2f * MathF.PI * (1.4f + _run * 1.6f)) + hop * 20f;
            Tail.LocalRotation = _tailRest * Rot(Vector3.UnitY, wag);
        }
    }

    private static Quaternion Rot(Vector3 axis, float degrees) => Quaternion.CreateFromAxisAngle(axis, degrees * Mathf.Deg2Rad);

    private static float Approach(float value, float target, float step) =>
        value < target ? MathF.Min(target, value + step) : MathF.Max(target, value - step);
}
