using System.Globalization;

namespace YearsTogether;

/// <summary>One time gate: tags, labels and colours itself by its kind, joins the couple's gate list, may slide from
/// side to side, and has its number doubled and halved again by fever mode.</summary>
public class GateScript : Behaviour
{
    internal static readonly Color RedGlow = new(2.64f, 0.38f, 0.38f, 1f);
    internal static readonly Color GoodGlow = new(0.4f, 0.72f, 0.95f, 1f);
    internal static readonly Color FeverGlow = new(0.33f, 1f, 0.31f, 1f);

    /// <summary>How far a passed gate sinks below the ground.</summary>
    public const float SinkDepth = -9f;

    private const float SlideSpeed = 4.75f;
    private const float SlideLeftTurn = -2.52f;
    private const float SlideRightTurn = 2.5f;

    internal MeshRenderer Renderer;
    internal Material[] Mats;

    /// <summary>The gate's value in its unit.</summary>
    public int Number;

    /// <summary>The gate's row of the gate table; null keeps the tag, text and colours the gate was given.</summary>
    public GateValues.Unit Unit;

    /// <summary>A bad gate, taking time away.</summary>
    public bool Red;

    /// <summary>The gate slides from side to side until it is passed.</summary>
    public bool Slides;
    internal bool Direction = true;
    /// <summary>The signed number, big, on the gate's upper half.</summary>
    internal WorldText GateText;
    /// <summary>The unit's word on its own line under the number; set by the gate's builder.</summary>
    public WorldText UnitText;
    internal PathPositioner SplinePos;

    // made as the gate is built, so passing it allocates nothing
    private Action _sunk;
    private static readonly List<GateScript> Group = new();

    /// <summary>What passing the gate now does to the bar, in years: negative for a red gate, 0 for a gate of no kind.</summary>
    public float Years
    {
        get
        {
            var kind = GateValues.Find(Tag);
            if (kind == null) return 0f;
            float value = kind.Value.ValueOf(Number);
            return kind.Value.Red ? -value : value;
        }
    }

    protected override void Awake() => _sunk = Sunk;

    protected override void Start()
    {
        SplinePos = GetComponent<PathPositioner>();
        CoupleBehaviour.Instance.GateList.Add(GameObject);
        GateText = GetComponentInChildren<WorldText>();
        Renderer = GetComponentInChildren<MeshRenderer>();
        Mats = Renderer.Materials;
        if (DoubleLevelBehaviour.Instance.DoubleLevel) Number *= 2;
        ApplyKind(false);
    }

    /// <summary>Fever mode: twice the number, shown green on a good gate.</summary>
    public void DoubleNumber()
    {
        Number *= 2;
        ApplyKind(true);
    }

    /// <summary>Fever over: half the number again (an odd number loses its half), blue again.</summary>
    public void OldNumber()
    {
        Number /= 2;
        ApplyKind(false);
    }

    // with no unit set the gate keeps the tag, text and colours it was given
    private void ApplyKind(bool doubled)
    {
        if (Unit == null) return;
        GameObject.Tag = Red ? Unit.RedTag : Unit.GoodTag;
        // rebuilt only here, when the number changes, never per frame
        GateText.Shown.SetNumber(Number, before: Red ? "-" : "+");
        UnitText.Text = Unit.WordFor(Number);
        var glow = Red ? RedGlow : doubled ? FeverGlow : GoodGlow;
        foreach (var mat in Mats) mat.SetColor(Material.EmissionProperty, glow);
    }

    protected override void Update()
    {
        if (!Slides) return;
        var offset = SplinePos.MotionOffset;
        if (offset.X < SlideLeftTurn && !Direction) Direction = true;
        if (offset.X > SlideRightTurn && Direction) Direction = false;
        float x = offset.X + Time.DeltaTime * (Direction ? SlideSpeed : -SlideSpeed);
        SplinePos.MotionOffset = new Vector2(x, offset.Y);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (Slides && other.CompareTag(Tags.Couple)) Transform.DOMoveY(SinkDepth, 1f);
    }

    /// <summary>Takes the passed gate out of the gate list: a sliding gate sinks and goes, a standing gate takes its
    /// whole group out of the list and stays.</summary>
    public void DeleteFromList()
    {
        var gates = CoupleBehaviour.Instance.GateList;
        if (Slides)
        {
            Slides = false;
            gates.Remove(GameObject);
            Transform.DOMoveY(SinkDepth, 0.6f).OnComplete(_sunk);
            return;
        }
        Transform.Parent.GetComponentsInChildren(Group);
        foreach (var member in Group) gates.Remove(member.GameObject);
        Group.Clear();
    }

    private void Sunk()
    {
        Transform.DOKill();
        Destroy(GameObject);
    }
}
