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

    public static RunFeedback instance;

    public FloatingNumbers numbers;
    public LevelBanner banner;
    public ScreenFlash flash;

    private bool _wasPlaying, _wasFinished;
    private int _noteCount;

    protected override void Awake()
    {
        if (!instance.Alive()) instance = this;
    }

    protected override void Start()
    {
        int level = SceneManagement.LoadLevelNumber();
        Audio.PlayMusic(GameSounds.RunTuneFor(level));
        // made during this run, so the finish and the next level start without a wait
        Audio.Prepare(GameSounds.houseTune);
        Audio.Prepare(GameSounds.RunTuneFor(level + 1));
    }

    protected override void Update()
    {
        // the first tap and the finish are watched rather than told, so their rules stay where they are
        var game = GameManager.instance;
        bool playing = game.Alive() && game.isPlaying;
        if (playing && !_wasPlaying && !_wasFinished) GameSounds.Play(GameSounds.tap);
        _wasPlaying = playing;
        var couple = CoupleBehaviour.instance;
        if (couple.Alive() && couple.finalRun && !_wasFinished)
        {
            _wasFinished = true;
            Audio.PlayMusic(GameSounds.houseTune);
        }
    }

    /// <summary>A gate was passed: its value rises from it, it squashes, and it chimes or buzzes.</summary>
    public static void Gate(GateScript gate, float years, bool red)
    {
        if (!instance.Alive()) return;
        var kind = red ? HitKind.RedGate : HitKind.GoodGate;
        instance.Hit(kind, years);
        if (!PlayerSettings.current.reduceMotion) gate.transform.DOPunchScale(GateSquash, 0.35f, 5, 0.6f);
        GameSounds.PlayAt(red ? GameSounds.redGate : GameSounds.goodGate, gate.transform.position);
    }

    /// <summary>People were met: beaten (a gain) or stronger (a loss).</summary>
    public static void Person(bool beaten, float years)
    {
        if (!instance.Alive()) return;
        instance.Hit(beaten ? HitKind.PersonBeaten : HitKind.PersonStronger, years);
        AtCouple(beaten ? GameSounds.personWon : GameSounds.personLost);
    }

    /// <summary>A broken heart was hit.</summary>
    public static void BrokenHeart(float years)
    {
        if (!instance.Alive()) return;
        instance.Hit(HitKind.BrokenHeart, years);
        AtCouple(GameSounds.brokenHeart);
    }

    /// <summary>A capsule popped.</summary>
    public static void Capsule()
    {
        if (!instance.Alive()) return;
        instance.Hit(HitKind.Capsule, 0f);
        AtCouple(GameSounds.capsule);
    }

    /// <summary>The relationship level changed to <paramref name="level"/>.</summary>
    public static void LevelChanged(int level, bool up)
    {
        if (!instance.Alive()) return;
        instance.banner.Show(level, up);
        AtCouple(up ? GameSounds.LevelUp : GameSounds.LevelDown);
        if (!up) return;
        instance.flash.Flash();
        var cam = Camera.main;
        if (cam != null && !PlayerSettings.current.reduceMotion) cam.fieldOfView += CameraKick;
    }

    /// <summary>Fever mode started.</summary>
    public static void Fever() => AtCouple(GameSounds.fever);

    /// <summary>The couple got into the car.</summary>
    public static void Car() => AtCouple(GameSounds.car);

    /// <summary>A banknote reached the wallet; each one a touch higher than the last.</summary>
    public static void Banknote()
    {
        if (!instance.Alive()) return;
        float pitch = 1f + NotePitchStep * (instance._noteCount++ % 12);
        GameSounds.Play(GameSounds.banknote, 0.8f, pitch);
    }

    /// <summary>An interface button was pressed.</summary>
    public static void ButtonPressed() => GameSounds.Play(GameSounds.button);

    // the couple meets whatever it hits, so the sound comes from where it is; without a couple, from the middle
    private static void AtCouple(SoundId sound)
    {
        var couple = CoupleBehaviour.instance;
        if (couple.Alive()) GameSounds.PlayAt(sound, couple.transform.position);
        else GameSounds.Play(sound);
    }

    private void Hit(HitKind kind, float years)
    {
        var couple = CoupleBehaviour.instance.transform;
        // halfway back toward the road's middle, so a couple swerved to the edge keeps its number on the screen
        var follower = couple.GetComponent<PathFollower>();
        float side = follower != null ? follower.motionOffset.X * TowardMiddle : 0f;
        numbers.Show(couple, couple.forward * AheadOfCouple - couple.right * side, FloatingNumber.Text(kind, years), FloatingNumber.ColorOf(kind));
    }
}
