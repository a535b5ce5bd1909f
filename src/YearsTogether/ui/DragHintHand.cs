namespace YearsTogether;

/// <summary>The wordless "hold and drag" hint of the first levels' start screen: a hand sweeping from side to side
/// until the run starts.</summary>
public class DragHintHand : Behaviour
{
    /// <summary>The hand shows up to this level.</summary>
    public const int LastLevel = 3;

    private const float Sweep = 230f, SweepSpeed = 2.2f;

    private RectTransform _rect;
    private float _y;

    protected override void Awake()
    {
        _rect = (RectTransform)Transform;
        _y = _rect.AnchoredPosition.Y;
    }

    protected override void Start()
    {
        if (SceneManagement.LoadLevelNumber() > LastLevel) Transform.Parent.GameObject.SetActive(false);
    }

    protected override void Update()
    {
        if (GameManager.Instance.IsPlaying)
        {
            Transform.Parent.GameObject.SetActive(false);
            return;
        }
        float phase = Time.Now * SweepSpeed;
        // the finger presses a little at the ends of the sweep, where it turns
        float press = 1f - 0.12f * MathF.Abs(MathF.Cos(phase));
        _rect.AnchoredPosition = new Vector2(Sweep * MathF.Sin(phase), _y);
        Transform.LocalScale = new Vector3(press, press, 1f);
    }
}
