namespace YearsTogether;

/// <summary>The payout made visible: each banknote that lands on the couple flies on screen, in an arc, into the
/// money bar's banknote icon, and the counter punches as it arrives. A pool of notes, reused; nothing is made
/// while playing.</summary>
public class WalletStream : Behaviour
{
    public const int PoolSize = 14;
    /// <summary>Seconds a note takes from the couple to the icon.</summary>
    public const float FlightTime = 0.7f;
    private const float PunchTime = 0.18f;
    private const float PunchSize = 0.3f;
    private const float ArcHeight = 260f;

    public static WalletStream Instance;

    /// <summary>The money bar's icon the notes fly into.</summary>
    public RectTransform Icon;
    /// <summary>The counter that punches per note (through its font size: texts keep their size under a scale).</summary>
    public Text Counter;

    private readonly Image[] _notes = new Image[PoolSize];
    private readonly float[] _age = new float[PoolSize];
    private readonly Vector2[] _from = new Vector2[PoolSize];
    private int _next;
    private float _punchAge = PunchTime;
    private float _counterSize;

    /// <summary>Notes still in the air.</summary>
    public int InFlight
    {
        get
        {
            int n = 0;
            for (int i = 0; i < PoolSize; i++) if (_age[i] < FlightTime) n++;
            return n;
        }
    }

    protected override void Awake()
    {
        if (!Instance.Alive()) Instance = this;
        _counterSize = Counter.FontSize;
        for (int i = 0; i < PoolSize; i++)
        {
            var note = UiBuild.Image(Transform, "StreamNote", "banknote", Color.White, Vector2.Zero, Vector2.Zero, new Vector2(150, 94));
            note.RaycastTarget = false;
            note.GameObject.SetActive(false);
            _notes[i] = note;
            _age[i] = FlightTime;
        }
    }

    /// <summary>Sends a note from the world point <paramref name="at"/> to the wallet.</summary>
    public static void Note(Vector3 at)
    {
        var cam = Camera.Main;
        if (!Instance.Alive() || cam == null) return;
        var screen = cam.WorldToScreenPoint(at);
        if (screen.Z <= 0f) return;
        Instance.Launch(UiSpace.ScreenToCanvas(new Vector2(screen.X, screen.Y)));
    }

    private void Launch(Vector2 from)
    {
        int i = _next;
        _next = (_next + 1) % PoolSize;
        _from[i] = from;
        _age[i] = 0f;
        var rt = _notes[i].RectTransform;
        rt.AnchoredPosition = from;
        rt.LocalScale = Vector3.One;
        _notes[i].GameObject.SetActive(true);
    }

    protected override void Update()
    {
        float dt = Time.DeltaTime;
        var goal = Icon.GetCanvasRect().Center;
        for (int i = 0; i < PoolSize; i++)
        {
            if (_age[i] >= FlightTime) continue;
            _age[i] += dt;
            var note = _notes[i];
            if (_age[i] >= FlightTime)
            {
                note.GameObject.SetActive(false);
                Arrived();
                continue;
            }
            float t = _age[i] / FlightTime;
            float e = t * t * (3f - 2f * t);
            // a bow up and over toward the top of the screen
            var p = Vector2.Lerp(_from[i], goal, e) + new Vector2(0f, ArcHeight * 4f * e * (1f - e));
            note.RectTransform.AnchoredPosition = p;
            float s = 1.25f - 0.6f * e;
            note.RectTransform.LocalScale = new Vector3(s, s, 1f);
        }
        if (_punchAge < PunchTime)
        {
            _punchAge += dt;
            float k = 1f + PunchSize * MathF.Max(0f, 1f - _punchAge / PunchTime);
            Counter.FontSize = _counterSize * k;
            Icon.LocalScale = new Vector3(k, k, 1f);
        }
    }

    private void Arrived()
    {
        _punchAge = PlayerSettings.Current.ReduceMotion ? PunchTime : 0f;
        RunFeedback.Banknote();
    }
}
