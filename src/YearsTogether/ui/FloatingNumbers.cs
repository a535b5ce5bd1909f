namespace YearsTogether;

/// <summary>A small pool of world labels that rise and fade over whoever was hit, travelling along with them, so a
/// number never falls behind the camera. The oldest one is reused when all are in the air; nothing is made while
/// playing.</summary>
public class FloatingNumbers : Behaviour
{
    public const int PoolSize = 10;
    /// <summary>Seconds a number stays in the air.</summary>
    public const float Life = 1.1f;
    private const float Rise = 1.4f;
    private const float StartHeight = 3.1f;
    // numbers close on each other's heels stand a little apart
    private const float Stagger = 0.7f;
    private const float PopTime = 0.12f;
    private const float FontSize = 0.52f;

    private readonly WorldText[] _labels = new WorldText[PoolSize];
    private readonly float[] _age = new float[PoolSize];
    private readonly Vector3[] _from = new Vector3[PoolSize];
    private readonly Transform[] _anchor = new Transform[PoolSize];
    private readonly Color[] _color = new Color[PoolSize];
    private int _next;

    protected override void Awake()
    {
        for (int i = 0; i < PoolSize; i++)
        {
            var label = new GameObject("FloatingNumber").AddComponent<WorldText>();
            label.Transform.SetParent(Transform, false);
            label.FontSize = FontSize;
            label.OutlineWidth = 0.14f;
            label.OutlineColor = Palette.Ink;
            label.GameObject.SetActive(false);
            _labels[i] = label;
            _age[i] = Life;
        }
    }

    /// <summary>The labels, for tests: active ones are in the air.</summary>
    internal WorldText[] Labels => _labels;

    /// <summary>Sends <paramref name="text"/> up from above <paramref name="anchor"/>, <paramref name="offset"/> from it.</summary>
    public void Show(Transform anchor, Vector3 offset, string text, Color color)
    {
        int i = _next;
        _next = (_next + 1) % PoolSize;
        var label = _labels[i];
        label.Text = text;
        label.Color = color;
        _color[i] = color;
        _anchor[i] = anchor;
        _from[i] = offset + new Vector3(i % 2 == 0 ? -Stagger * 0.5f : Stagger * 0.5f, StartHeight, 0f);
        _age[i] = 0f;
        label.Transform.Position = anchor.Position + _from[i];
        label.GameObject.SetActive(true);
    }

    protected override void Update()
    {
        float dt = Time.DeltaTime;
        for (int i = 0; i < PoolSize; i++)
        {
            if (_age[i] >= Life) continue;
            _age[i] += dt;
            var label = _labels[i];
            if (_age[i] >= Life)
            {
                label.GameObject.SetActive(false);
                continue;
            }
            float t = _age[i] / Life;
            // quick pop in, an easing rise, and a fade over the last half
            label.FontSize = FontSize * (_age[i] < PopTime ? 0.6f + 0.7f * (_age[i] / PopTime) : 1.3f - 0.3f * MathF.Min(1f, (_age[i] - PopTime) / 0.2f));
            var anchor = _anchor[i];
            var origin = anchor.Alive() ? anchor.Position : Vector3.Zero;
            label.Transform.Position = origin + _from[i] + new Vector3(0f, Rise * (1f - (1f - t) * (1f - t)), 0f);
            float alpha = t < 0.5f ? 1f : 1f - (t - 0.5f) * 2f;
            label.Color = _color[i].WithAlpha(alpha);
            label.OutlineColor = Palette.Ink.WithAlpha(alpha);
        }
    }
}
