namespace YearsTogether;

/// <summary>How every pet lives, whatever the animal: runs, walks and stands on a loose timetable, turns back to the
/// yard's centre when it touches anything, and runs to meet the couple when the run ends.</summary>
public class DogBehaviour : Behaviour
{
    /// <summary>The first pet behaviour of the scene; the house's premium dog is reached through it.</summary>
    public static DogBehaviour Instance;

    /// <summary>The yard's centre ("dogTarget"): where a pet turns to when it touches something.</summary>
    public GameObject DogTarget;

    /// <summary>The meeting spot at the finish ("dogStart").</summary>
    public GameObject StartTarget;

    /// <summary>True while the pet moves on its own.</summary>
    public bool GoAround;

    /// <summary>The pet's animation controller.</summary>
    public Animator Anim;

    /// <summary>Units per second of the step now under way.</summary>
    public float Speed;

    /// <summary>Units per second running and walking.</summary>
    public float RunSpeed = 3.2f, WalkSpeed = 1.2f;

    // seconds the meeting jump's pause lasts before the pet wanders again
    private const float MeetPauseMin = 1.12f, MeetPauseMax = 2f;

    private float _meetPause;
    private Action _met;

    protected override void Awake()
    {
        if (!Instance.Alive()) Instance = this;
        _met = Met;
    }

    protected override void Start() => SetDog();

    protected override void Update()
    {
        if (GoAround) Transform.Position += Transform.Forward * (Time.DeltaTime * Speed);
    }

    // a contact as it begins: turning on every step of a contact would hold two pets that touch at the centre
    protected override void OnTriggerEnter(Collider other)
    {
        if (GoAround) Transform.LookAt(DogTarget.Transform.Position);
    }

    /// <summary>Prepares the pet and starts its wandering cycle. Each call starts one more timetable: the earlier ones
    /// are not cancelled, so a pet prepared twice changes step on two clocks.</summary>
    public void SetDog()
    {
        Anim = GetComponent<Animator>();
        DogTarget = GameObject.FindWithTag(Tags.DogTarget);
        StartTarget = GameObject.FindWithTag(Tags.DogStart);
        Run();
    }

    /// <summary>Runs for 3 to 8 seconds, then walks.</summary>
    public void Run()
    {
        float t = Random.Range(3f, 8f);
        GoAround = true;
        Speed = RunSpeed;
        Pose(idle: false, run: true, walk: false);
        Invoke(nameof(Walk), t);
    }

    /// <summary>Walks for 4 to 8 seconds, then stands.</summary>
    public void Walk()
    {
        float t = Random.Range(4f, 8f);
        GoAround = true;
        Speed = WalkSpeed;
        Pose(idle: false, run: false, walk: true);
        Invoke(nameof(Stop), t);
    }

    /// <summary>Stands for 3 to 6 seconds, then runs.</summary>
    public void Stop()
    {
        float t = Random.Range(3f, 6f);
        GoAround = false;
        Pose(idle: true, run: false, walk: false);
        Invoke(nameof(Run), t);
    }

    /// <summary>The end of the run: a dash to the meeting spot, a jump, and back to wandering. Steps already due keep
    /// their time.</summary>
    public void GoToCouple()
    {
        _meetPause = Random.Range(MeetPauseMin, MeetPauseMax);
        GoAround = false;
        Pose(idle: false, run: true, walk: false);
        var spot = StartTarget.Transform.Position;
        Transform.LookAt(spot);
        Transform.DOMove(spot, 1f).OnComplete(_met);
    }

    private void Met()
    {
        Anim.SetBool(AnimParams.Run, false);
        Anim.SetTrigger(AnimParams.Jump);
        Invoke(nameof(Run), _meetPause);
    }

    private void Pose(bool idle, bool run, bool walk)
    {
        Anim.SetBool(AnimParams.Idle, idle);
        Anim.SetBool(AnimParams.Run, run);
        Anim.SetBool(AnimParams.Walk, walk);
    }
}
