namespace YearsTogether;

/// <summary>What the player sees and hears at each moment of the level: a rising number and a sound at every hit,
/// a squash of the gate passed, a banner with a flash and a camera kick on a level up, the band's run tune and the
/// house tune. A sound of the road comes from where it happens on the screen. The game's code tells it what happened through the static calls; without the level scene they do nothing.</summary>
public class RunFeedback : Behaviour
{
    /// <summary>Degrees the view widens for a moment on a level up; the run camera eases it back.</summary>
    public const float CameraKick = 7f;
    private static readonly Vector3 GateSquash = new(0.22f, -0.28f, 0.22f);
    private const float NotePitchStep = 0.03f;
    // numbers rise from just ahead of the couple, where the eye already is, not from the gate the camera is about to pass
    private const float AheadOfCouple = 3f;
    private const float TowardMiddle = 0.5f;

    public static RunFeedback Instance;

    public FloatingNumbers Numbers;
    public LevelBanner Banner;
    public ScreenFlash Flash;

    private int _noteCount;

    protected override void Awake()
    {
        if (!Instance.Alive()) Instance = this;
    }

    protected override void Start()
    {
        int level = SceneManagement.LoadLevelNumber();
        Audio.PlayMusic(GameSounds.RunTuneFor(level));
        // made during this run, so the finish and the next level start without a wait
        Audio.Prepare(GameSounds.HouseTune);
        Audio.Prepare(GameSounds.RunTuneFor(level + 1));
        var game = GameManager.Instance;
        if (!game.Alive()) return;
        game.RunStarted += OnRunStarted;
        game.RunFinished += OnRunFinished;
    }

    private void OnRunStarted() => GameSounds.Play(GameSounds.Tap);

    private void OnRunFinished() => Audio.PlayMusic(GameSounds.HouseTune);

    /// <summary>A gate was passed: its value rises from it, it squashes, and it chimes or buzzes.</summary>
    public static void Gate(GateScript gate, float years, bool red)
    {
        if (!Instance.Alive()) return;
        var kind = red ? HitKind.RedGate : HitKind.GoodGate;
        Instance.Hit(kind, years);
        if (!PlayerSettings.Current.ReduceMotion) gate.Transform.DOPunchScale(GateSquash, 0.35f, 5, 0.6f);
        GameSounds.PlayAt(red ? GameSounds.RedGate : GameSounds.GoodGate, gate.Transform.Position);
    }

    /// <summary>People were met: beaten (a gain) or stronger (a loss).</summary>
    public static void Person(bool beaten, float years)
    {
        if (!Instance.Alive()) return;
        Instance.Hit(beaten ? HitKind.PersonBeaten : HitKind.PersonStronger, years);
        AtCouple(beaten ? GameSounds.PersonWon : GameSounds.PersonLost);
    }

    /// <summary>A broken heart was hit.</summary>
    public static void BrokenHeart(float years)
    {
        if (!Instance.Alive()) return;
        Instance.Hit(HitKind.BrokenHeart, years);
        AtCouple(GameSounds.BrokenHeart);
    }

    /// <summary>A capsule popped.</summary>
    public static void Capsule()
    {
        if (!Instance.Alive()) return;
        Instance.Hit(HitKind.Capsule, 0f);
        AtCouple(GameSounds.Capsule);
    }

    /// <summary>The relationship level changed to <paramref name="level"/>.</summary>
    public static void LevelChanged(int level, bool up)
    {
        if (!Instance.Alive()) return;
        Instance.Banner.Show(level, up);
        AtCouple(up ? GameSounds.LevelUp : GameSounds.LevelDown);
        if (!up) return;
        Instance.Flash.Flash();
        var cam = Camera.Main;
        if (cam != null && !PlayerSettings.Current.ReduceMotion) cam.FieldOfView += CameraKick;
    }

    /// <summary>Fever mode started.</summary>
    public static void Fever() => AtCouple(GameSounds.Fever);

    /// <summary>The couple got into the car.</summary>
    public static void Car() => AtCouple(GameSounds.Car);

    /// <summary>A banknote reached the wallet; each one a touch higher than the last.</summary>
    public static void Banknote()
    {
        if (!Instance.Alive()) return;
        float pitch = 1f + NotePitchStep * (Instance._noteCount++ % 12);
        GameSounds.Play(GameSounds.Banknote, 0.8f, pitch);
    }

    /// <summary>An interface button was pressed.</summary>
    public static void ButtonPressed() => GameSounds.Play(GameSounds.Button);

    // the couple meets whatever it hits, so the sound comes from where it is; without a couple, from the middle
    private static void AtCouple(SoundId sound)
    {
        var couple = CoupleBehaviour.Instance;
        if (couple.Alive()) GameSounds.PlayAt(sound, couple.Transform.Position);
        else GameSounds.Play(sound);
    }

    private void Hit(HitKind kind, float years)
    {
        var couple = CoupleBehaviour.Instance.Transform;
        // halfway back toward the road's middle, so a couple swerved to the edge keeps its number on the screen
        var follower = couple.GetComponent<PathFollower>();
        float side = follower != null ? follower.MotionOffset.X * TowardMiddle : 0f;
        Numbers.Show(couple, couple.Forward * AheadOfCouple - couple.Right * side, FloatingNumber.Text(kind, years), FloatingNumber.ColorOf(kind));
    }
}
