namespace YearsTogether;

/// <summary>Poses a figure's body parts every frame from the <see cref="Animator"/> on the same object: "drive",
/// "run" or standing as the base; the states "levelZero" … "levelFour" as stances and gaits; "loveAction" and
/// "fightAction" over the upper body as the "Top" (arms) and "Alt" (torso, head) layers weigh them, or over the whole
/// body by the "FullBody" layer; and a one-shot clip for each trigger it knows. Stops while its animator is off.</summary>
public sealed class FigureRig : Behaviour
{
    private const string Run = AnimParams.Run, Drive = AnimParams.Drive, Love = "loveAction", Fight = "fightAction";
    private static readonly string[] States = { "levelZero", "levelOne", "levelTwo", "levelThree", "levelFour" };
    // how fast the base, state and action weights follow their parameters, per second
    private const float BaseRate = 6f, StateRate = 4f, ActionRate = 6f, ClipFadeRate = 7f;

    /// <summary>The joints the rig turns; the hips also move up and down.</summary>
    public Transform Hips, Torso, Head, UpperArmL, LowerArmL, UpperArmR, LowerArmR, UpperLegL, LowerLegL, UpperLegR, LowerLegR;
    /// <summary>+1 when the partner walks on this figure's right, −1 on its left: the near arm reaches that way.</summary>
    public float PartnerSide = 1f;
    /// <summary>Step rate as a multiple of an adult's.</summary>
    public float Cadence = 1f;
    /// <summary>Step length as a multiple of the gait's (short under a long gown).</summary>
    public float StrideScale = 1f;
    /// <summary>Seconds added to the idle clock, so people standing together do not breathe in step.</summary>
    public float TimeOffset;

    private Animator _animator;
    private Vector3 _hipsRest;
    private int _top = -1, _alt = -1, _full = -1;
    private float _time, _phase, _run, _drive, _love, _fight;
    private int _state, _lastState;
    private float _stateBlend = 1f;
    private int _clip = -1, _fadingClip = -1;
    private float _clipTime, _fadingTime, _fade;

    /// <summary>The trigger whose clip is playing, or null.</summary>
    public string CurrentClip => _clip >= 0 ? FigureMotions.Clips[_clip].Trigger : null;

    internal void Bind(Animator animator, Transform hips, Transform torso, Transform head, Transform[] arms, Transform[] legs,
        float partnerSide, float cadence, float strideScale)
    {
        _animator = animator;
        this.Hips = hips;
        this.Torso = torso;
        this.Head = head;
        (UpperArmL, LowerArmL, UpperArmR, LowerArmR) = (arms[0], arms[1], arms[2], arms[3]);
        (UpperLegL, LowerLegL, UpperLegR, LowerLegR) = (legs[0], legs[1], legs[2], legs[3]);
        this.PartnerSide = partnerSide;
        this.Cadence = cadence;
        this.StrideScale = strideScale;
        _hipsRest = hips.LocalPosition;
        _top = animator.GetLayerIndex("Top");
        _alt = animator.GetLayerIndex("Alt");
        _full = animator.GetLayerIndex("FullBody");
    }

    protected override void LateUpdate()
    {
        if (_animator == null || !_animator.Enabled) return;
        Advance(Time.DeltaTime * _animator.Speed);
        Apply(Compose());
    }

    private void Advance(float dt)
    {
        var a = _animator;
        _time += dt;
        bool drive = a.GetBool(Drive);
        _drive = Approach(_drive, drive ? 1f : 0f, BaseRate * dt);
        _run = Approach(_run, a.GetBool(Run) && !drive ? 1f : 0f, BaseRate * dt);
        _love = Approach(_love, a.GetBool(Love) ? 1f : 0f, ActionRate * dt);
        _fight = Approach(_fight, a.GetBool(Fight) ? 1f : 0f, ActionRate * dt);
        _phase = (_phase + 2f * MathF.PI * FigureMotions.StepsPerSecond * Cadence * dt) % (2f * MathF.PI);

        int state = 0;
        for (int i = States.Length - 1; i >= 0 && state == 0; i--)
            if (a.GetBool(States[i])) state = i + 1;
        if (state != _state)
        {
            _lastState = _stateBlend < 0.5f ? _lastState : _state;
            _state = state;
            _stateBlend = 0f;
        }
        _stateBlend = MathF.Min(1f, _stateBlend + StateRate * dt);

        var clips = FigureMotions.Clips;
        for (int i = 0; i < clips.Length; i++)
            if (a.ConsumeTrigger(clips[i].Trigger)) Start(i);
        if (_fadingClip >= 0)
        {
            _fadingTime += dt;
            _fade -= ClipFadeRate * dt;
            if (_fade <= 0f) _fadingClip = -1;
        }
        if (_clip >= 0)
        {
            _clipTime += dt;
            if (_clipTime >= clips[_clip].Duration) _clip = -1;
        }
    }

    // a new clip takes over at once; the one it interrupts fades out rather than snapping away
    private void Start(int clip)
    {
        if (_clip >= 0)
        {
            _fadingClip = _clip;
            _fadingTime = _clipTime;
            _fade = 1f;
        }
        _clip = clip;
        _clipTime = 0f;
    }

    private FigurePose Compose()
    {
        var gait = FigureGait.Lerp(FigureMotions.Gaits[_lastState], FigureMotions.Gaits[_state], Smooth(_stateBlend));
        bool nearIsRight = PartnerSide >= 0f;
        float run = Smooth(_run), drive = Smooth(_drive);
        var pose = gait.Stand
                   + FigureMotions.Idle(gait, _time + TimeOffset) * ((1f - run) * (1f - drive))
                   + FigureMotions.Walk(gait, _phase, gait.Stride * StrideScale, nearIsRight) * (run * (1f - drive));
        pose = FigurePose.Lerp(pose, FigureMotions.Drive(_time), drive);

        float action = MathF.Max(_love, _fight);
        if (action > 0f)
        {
            var stance = FigurePose.Lerp(FigureMotions.Love(_time), FigureMotions.Fight(_time), _fight / (_love + _fight));
            float full = Weight(_full);
            float w = Smooth(action);
            pose = FigurePose.Blend(pose, stance, w * full, w * MathF.Max(Weight(_top), full), w * MathF.Max(Weight(_alt), full));
        }
        if (_fadingClip >= 0) pose = Overlay(pose, _fadingClip, _fadingTime, _fade);
        if (_clip >= 0) pose = Overlay(pose, _clip, _clipTime, 1f);
        return pose;
    }

    private static FigurePose Overlay(in FigurePose pose, int index, float time, float strength)
    {
        var clip = FigureMotions.Clips[index];
        float u = Mathf.Clamp01(time / clip.Duration);
        float w = FigureClip.Weight(u) * Mathf.Clamp01(strength);
        return FigurePose.Blend(pose, clip.Sample(u), clip.FullBody ? w : 0f, w, w);
    }

    private float Weight(int layer) => layer >= 0 ? _animator.GetLayerWeight(layer) : 0f;

    private void Apply(in FigurePose p)
    {
        float side = PartnerSide >= 0f ? 1f : -1f;
        Hips.LocalPosition = _hipsRest + new Vector3(0f, p.HipsLift, 0f);
        Hips.LocalRotation = Spine(p.Hips, side);
        Torso.LocalRotation = Spine(p.Torso, side);
        Head.LocalRotation = Spine(p.Head, side);
        bool nearIsRight = side > 0f;
        Arm(nearIsRight ? UpperArmR : UpperArmL, nearIsRight ? LowerArmR : LowerArmL, p.ArmNear, p.ElbowNear, side);
        Arm(nearIsRight ? UpperArmL : UpperArmR, nearIsRight ? LowerArmL : LowerArmR, p.ArmFar, p.ElbowFar, -side);
        Leg(UpperLegL, LowerLegL, p.LegLeft, p.KneeLeft, -1f);
        Leg(UpperLegR, LowerLegR, p.LegRight, p.KneeRight, 1f);
    }

    // bend about x first, then lean, then turn; lean and turn point toward the partner's side
    private static Quaternion Spine(Vector3 e, float side) =>
        Rot(Vector3.UnitY, side * e.Y) * Rot(Vector3.UnitZ, -side * e.Z) * Rot(Vector3.UnitX, e.X);

    // s is +1 for a limb on the right, −1 on the left: spreading and twisting mirror between the sides
    private static void Arm(Transform upper, Transform lower, Vector3 arm, Vector2 elbow, float s)
    {
        upper.LocalRotation = Rot(Vector3.UnitZ, s * arm.Y) * Rot(Vector3.UnitX, -arm.X) * Rot(Vector3.UnitY, -s * arm.Z);
        lower.LocalRotation = Rot(Vector3.UnitY, -s * elbow.Y) * Rot(Vector3.UnitX, -elbow.X);
    }

    private static void Leg(Transform upper, Transform lower, Vector2 leg, float knee, float s)
    {
        upper.LocalRotation = Rot(Vector3.UnitZ, s * leg.Y) * Rot(Vector3.UnitX, -leg.X);
        lower.LocalRotation = Rot(Vector3.UnitX, knee);
    }

    private static Quaternion Rot(Vector3 axis, float degrees) => Quaternion.CreateFromAxisAngle(axis, degrees * Mathf.Deg2Rad);

    private static float Approach(float value, float target, float step) =>
        value < target ? MathF.Min(target, value + step) : MathF.Max(target, value - step);

    private static float Smooth(float t) => t * t * (3f - 2f * t);
}
