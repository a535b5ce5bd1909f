namespace YearsTogether;

/// <summary>Keeps a first-level plate (the hint, the house's "stand still" bar) clear of what it talks about: the
/// hints' guide arrows and what they point at, the couple, every spot's labels, and the plates it follows. The plate
/// stays where it is while that place stays clear; once something moves under it, it takes the first of its heights
/// that is clear with room to spare (so it does not hop back and forth as the camera moves), else the one that covers
/// least, the arrows and their targets counting far above the rest.</summary>
public class HintPlacement : Behaviour
{
    /// <summary>Heights a plate's centre may take, from the top of the canvas, the first preferred: under the wallet,
    /// where the house's bar sits, down the screen, and low over the done button.</summary>
    public static readonly float[] HintHeights = { -240f, -345f, -500f, -780f, -1060f, -1300f, -1450f };

    /// <summary>The house's bar's heights: its own place first, then the same as the hint's.</summary>
    public static readonly float[] BarHeights = { -345f, -240f, -500f, -780f, -1060f, -1300f, -1450f };

    // what covering an arrow or its target costs against covering the same area of the couple or a label
    private const float ArrowWeight = 100f;
    // the room, in canvas units, a new place must leave around what it keeps clear of
    private const float Spare = 50f;
    // and the room it must keep to stay: the camera may still move this frame after the plate is placed
    private const float StaySpare = 12f;
    // the room a plate that hides when crowded must keep to stay in sight: measures of the world are not exact
    private const float ShownSpare = 4f;

    public TutorialManager Tutorial;

    /// <summary>True for a plate placed after the hint's, which keeps clear of the hint's plate too.</summary>
    public bool FollowsHint;

    /// <summary>The heights this plate may take, the first preferred.</summary>
    public float[] Heights = HintHeights;

    /// <summary>True for a plate that goes out of sight while every place would cover something, rather than cover
    /// it; it comes back once its place is clear with room to spare.</summary>
    public bool HidesWhenCrowded;

    /// <summary>False while a plate that hides when crowded is out of sight.</summary>
    public bool Shown { get; private set; } = true;

    private readonly List<(Rect rect, float weight)> _keepClear = new(64);
    private RectTransform _plate;
    // the spots, found at the plate's first placement
    private readonly List<SpendSpot> _spots = new(32);
    private bool _spotsFound;
    private int _slot;
    private Graphic[] _graphics;

    protected override void Awake()
    {
        _plate = (RectTransform)Transform;
        _graphics = GetComponentsInChildren<Graphic>(true);
    }

    protected override void LateUpdate()
    {
        var camera = Camera.Main;
        if (camera == null) return;
        if (!Tutorial.Alive()) Tutorial = TutorialManager.Instance;
        if (!Tutorial.Alive()) return;
        if (!_spotsFound)
        {
            _spotsFound = true;
            FindObjectsOfType(_spots);
        }
        CollectKeepClear(camera);
        if (Covered(_slot, StaySpare) > 0f) _slot = Choose();
        _plate.AnchoredPosition = Place(_slot);
        if (HidesWhenCrowded) Show(Covered(_slot, Shown ? ShownSpare : StaySpare) <= 0f);
    }

    private void Show(bool show)
    {
        if (show == Shown) return;
        Shown = show;
        for (int i = 0; i < _graphics.Length; i++) _graphics[i].Enabled = show;
    }

    // each height is tried in the middle, then at the window's left and right edges, which a wide window leaves room for,
    // then halfway out to them
    private static readonly float[] Sides = { 0f, -1f, 1f, -0.5f, 0.5f };
    private const float EdgeMargin = 20f;

    private int Slots => Heights.Length * Sides.Length;

    // the anchored position of place number slot
    private Vector2 Place(int slot)
    {
        float room = MathF.Max(0f, (UiSpace.ScreenRect.Width - _plate.SizeDelta.X) * 0.5f - EdgeMargin);
        return new Vector2(Sides[slot % Sides.Length] * room, Heights[slot / Sides.Length]);
    }

    /// <summary>The plate's canvas rectangle at place number <paramref name="slot"/>: where it is now, moved there
    /// (its anchor follows the window's top edge, which a tall window lifts above the canvas's).</summary>
    public Rect PlateAt(int slot)
    {
        var now = _plate.GetCanvasRect();
        var moved = Place(slot) - _plate.AnchoredPosition;
        return new Rect(now.X + moved.X, now.Y + moved.Y, now.Width, now.Height);
    }

    private void CollectKeepClear(Camera camera)
    {
        _keepClear.Clear();
        AddGuide(camera, Tutorial.Stage1);
        AddGuide(camera, Tutorial.Stage2);
        var couple = CoupleBehaviour.Instance;
        if (couple.Alive() && ScreenFootprint.OfCouple(camera, couple.Transform, out var body))
            _keepClear.Add((body, 1f));
        for (int i = 0; i < _spots.Count; i++)
        {
            var spot = _spots[i];
            if (!spot.Alive() || !spot.GameObject.ActiveInHierarchy) continue;
            AddLabel(camera, spot.RequiredText);
            AddLabel(camera, spot.NameText);
        }
        var hint = (RectTransform)Tutorial.MyText.Transform;
        if (FollowsHint && hint.GameObject.ActiveInHierarchy && hint.LocalScale.X > 0.01f) _keepClear.Add((hint.GetCanvasRect(), 1f));
    }

    private void AddLabel(Camera camera, WorldText label)
    {
        if (label == null || !label.GameObject.ActiveInHierarchy || !label.Enabled) return;
        if (ScreenFootprint.OfLabel(camera, label, out var rect)) _keepClear.Add((rect, 1f));
    }

    // an active guide arrow and the spot it points at
    private void AddGuide(Camera camera, GameObject guide)
    {
        if (guide == null || !guide.ActiveInHierarchy || guide.GetComponent<TutorialGuide>() is not { } arrow) return;
        if (!ScreenFootprint.OfGuide(camera, arrow, out var body, out var target)) return;
        _keepClear.Add((body, ArrowWeight));
        _keepClear.Add((target, ArrowWeight));
    }

    private float Covered(int slot, float spare)
    {
        var plate = PlateAt(slot);
        plate = new Rect(plate.X - spare, plate.Y - spare, plate.Width + 2f * spare, plate.Height + 2f * spare);
        float covered = 0f;
        for (int i = 0; i < _keepClear.Count; i++) covered += ScreenFootprint.Overlap(plate, _keepClear[i].rect) * _keepClear[i].weight;
        return covered;
    }

    // the first height clear with room to spare, else the first clear one, else the least covered
    private int Choose()
    {
        for (int slot = 0; slot < Slots; slot++)
            if (Covered(slot, Spare) <= 0f) return slot;
        int best = 0;
        float least = float.MaxValue;
        for (int slot = 0; slot < Slots; slot++)
        {
            float covered = Covered(slot, 0f);
            if (covered < least) { least = covered; best = slot; }
        }
        return best;
    }
}
