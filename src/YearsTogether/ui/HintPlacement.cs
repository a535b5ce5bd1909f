namespace YearsTogether;

/// <summary>Keeps the first level's hint plate clear of what it talks about: every frame the plate takes the first of
/// its heights where it covers neither the hint's guide arrow and what the arrow points at, nor the couple, nor a
/// spot's label; where every height covers something, the one that covers least, the arrow and its target counting
/// far above the rest. It stays where it is while that
/// place stays clear, so it does not hop about as the camera moves.</summary>
public class HintPlacement : Behaviour
{
    /// <summary>Heights the plate's centre may take, from the top of the canvas, the first preferred; the second sits
    /// between the wallet and the house's own hint, where the run's caption was.</summary>
    public static readonly float[] Heights = { -500f, -230f, -780f, -1060f };

    // how much of the world around the arrow must stay in sight, in world units
    // what covering the arrow or its target costs against covering the same area of the couple or a label
    private const float ArrowWeight = 100f;
    private const float ArrowRadius = 0.9f, ArrowLength = 2.2f, LabelRadius = 0.6f;

    public TutorialManager tutorial;

    private readonly List<(Rect rect, float weight)> _keepClear = new(64);
    private RectTransform _plate;
    private SpendSpot[] _spots;
    private int _slot;

    protected override void Awake() => _plate = (RectTransform)transform;

    protected override void LateUpdate()
    {
        var camera = Camera.main;
        if (camera == null) return;
        _spots ??= FindObjectsOfType<SpendSpot>().ToArray();
        CollectKeepClear(camera);
        if (Covered(_slot) > 0f) _slot = LeastCovered();
        _plate.anchoredPosition = new Vector2(_plate.anchoredPosition.X, Heights[_slot]);
    }

    /// <summary>The plate's canvas rectangle at height number <paramref name="slot"/>.</summary>
    public Rect PlateAt(int slot)
    {
        var size = _plate.sizeDelta;
        var center = new Vector2(Canvas.ReferenceSize.X * 0.5f + _plate.anchoredPosition.X, Canvas.ReferenceSize.Y + Heights[slot]);
        return new Rect(center.X - size.X * 0.5f, center.Y - size.Y * 0.5f, size.X, size.Y);
    }

    private void CollectKeepClear(Camera camera)
    {
        _keepClear.Clear();
        Add(camera, tutorial.stage1);
        Add(camera, tutorial.stage2);
        var couple = CoupleBehaviour.instance;
        if (couple.Alive() && ScreenFootprint.OfCouple(camera, couple.transform, out var body))
            _keepClear.Add((body, 1f));
        for (int i = 0; i < _spots.Length; i++)
        {
            var spot = _spots[i];
            if (!spot.Alive() || !spot.gameObject.activeInHierarchy || spot.reqiuredText == null) continue;
            var label = spot.reqiuredText;
            if (!label.gameObject.activeInHierarchy || string.IsNullOrEmpty(label.text) || label.color.a <= 0f) continue;
            var at = label.transform.position;
            if (ScreenFootprint.Of(camera, at, at, LabelRadius * label.fontSize * MathF.Max(1f, label.text.Length * 0.4f), out var rect))
                _keepClear.Add((rect, 1f));
        }
    }

    // an active guide arrow and what it points at, from the target up to the arrow's top
    private void Add(Camera camera, GameObject guide)
    {
        if (guide == null || !guide.activeInHierarchy || guide.GetComponent<TutorialGuide>() is not { } arrow) return;
        if (ScreenFootprint.Of(camera, arrow.target, guide.transform.position + Vector3.UnitY * ArrowLength, ArrowRadius, out var rect))
            _keepClear.Add((rect, ArrowWeight));
    }

    private float Covered(int slot)
    {
        var plate = PlateAt(slot);
        float covered = 0f;
        for (int i = 0; i < _keepClear.Count; i++) covered += ScreenFootprint.Overlap(plate, _keepClear[i].rect) * _keepClear[i].weight;
        return covered;
    }

    private int LeastCovered()
    {
        int best = 0;
        float least = float.MaxValue;
        for (int slot = 0; slot < Heights.Length; slot++)
        {
            float covered = Covered(slot);
            if (covered < least) { least = covered; best = slot; }
        }
        return best;
    }
}
