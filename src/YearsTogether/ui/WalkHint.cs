namespace YearsTogether;

/// <summary>The first level's wordless "walk" cue: a joystick whose knob a hand pushes up the screen, towards the way
/// to go. It shows with the tutorial's hints once the couple is on the joystick and goes for good the first time the
/// player walks.</summary>
public class WalkHint : Behaviour
{
    private const float Push = 90f, PushesPerSecond = 0.8f;

    /// <summary>What is shown: the ring, the knob and the hand.</summary>
    public GameObject Cue;
    public RectTransform Knob;
    public RectTransform Hand;

    private Vector2 _handRest;
    private bool _walked;

    /// <summary>True while the cue is on screen.</summary>
    public bool Shown => Cue.ActiveSelf;

    protected override void Awake() => _handRest = Hand.AnchoredPosition;

    protected override void Update()
    {
        var tutorial = TutorialManager.Instance;
        var walker = IdleMovement.Instance;
        bool onJoystick = walker.Alive() && walker.JoystickControl;
        if (onJoystick && walker.Joystick.Direction != Vector2.Zero) _walked = true;
        bool due = !_walked && onJoystick && tutorial.Alive() && tutorial.Stage >= 1;
        if (Cue.ActiveSelf != due) Cue.SetActive(due);
        if (!due) return;

        // push up, hold a moment at the top, spring back
        float phase = Time.Now * PushesPerSecond % 1f;
        float reach = phase < 0.5f ? Ease(phase / 0.5f) : phase < 0.75f ? 1f : 1f - Ease((phase - 0.75f) / 0.25f);
        var push = new Vector2(0f, Push * reach);
        Knob.AnchoredPosition = push;
        Hand.AnchoredPosition = _handRest + push;
    }

    private static float Ease(float t) => t * t * (3f - 2f * t);
}
