namespace YearsTogether;

/// <summary>Fades the world's labels (gates, people, the car, the end blocks) in with distance from the camera, so the next few rows read
/// clearly and the far ones never pile up into small print over the interface. A gate's big number carries farther:
/// the next pair and the one after it read in full, the rows beyond fade.</summary>
public class WorldLabelFade : Behaviour
{
    /// <summary>Labels nearer than this are fully seen.</summary>
    public const float ClearWithin = 34f;
    /// <summary>Labels this far or farther are not drawn at all.</summary>
    public const float GoneBeyond = 52f;
    /// <summary>A gate's labels nearer than this are fully seen: about two rows of gates ahead of the couple.</summary>
    public const float GateClearWithin = 72f;
    /// <summary>A gate's labels this far or farther are not drawn.</summary>
    public const float GateGoneBeyond = 90f;

    private WorldText[] _labels;
    private bool[] _onGate;
    private Action<Scene> _gather;

    /// <summary>How much of a label at <paramref name="distance"/> from the camera is seen, 0 to 1, easing in.</summary>
    public static float Alpha(float distance) => Alpha(distance, ClearWithin, GoneBeyond);

    /// <summary>How much of a gate's label at <paramref name="distance"/> from the camera is seen, 0 to 1, easing in.</summary>
    public static float GateAlpha(float distance) => Alpha(distance, GateClearWithin, GateGoneBeyond);

    private static float Alpha(float distance, float clear, float gone)
    {
        float t = Math.Clamp((gone - distance) / (gone - clear), 0f, 1f);
        return t * t * (3f - 2f * t);
    }

    // the labels are gathered once the scene is built, as part of its load, rather than in its first frame
    protected override void Awake()
    {
        _gather = Gather;
        SceneManager.SceneLoaded += _gather;
    }

    protected override void OnDestroy() => SceneManager.SceneLoaded -= _gather;

    private void Gather(Scene scene)
    {
        SceneManager.SceneLoaded -= _gather;
        if (_labels == null) Collect();
    }

    protected override void LateUpdate()
    {
        var cam = Camera.Main;
        if (cam == null) return;
        if (_labels == null) Collect();
        var eye = cam.Transform.Position;
        for (int i = 0; i < _labels.Length; i++)
        {
            var label = _labels[i];
            if (!label.Alive()) continue;
            float distance = Vector3.Distance(label.Transform.Position, eye);
            float alpha = _onGate[i] ? GateAlpha(distance) : Alpha(distance);
            label.Color = label.Color.WithAlpha(alpha);
            label.OutlineColor = label.OutlineColor.WithAlpha(alpha);
        }
    }

    // every label the layout placed (gates, people, the car, the end blocks) is there before the first frame and none
    // is added later; the couple's own labels, the rising numbers and the wallet's label are not the world's
    private void Collect()
    {
        var couple = CoupleBehaviour.Instance.Transform;
        var numbers = RunFeedback.Instance.Alive() ? RunFeedback.Instance.Numbers.Transform : null;
        var money = IdleCurrencySystem.Instance.Alive() ? IdleCurrencySystem.Instance.WorldCurrencyText : null;
        var all = FindObjectsOfType<WorldText>(true);
        var labels = new List<WorldText>(all.Count);
        var onGate = new List<bool>(all.Count);
        foreach (var label in all)
        {
            var t = label.Transform;
            if (label == money || t.IsChildOf(couple) || (numbers != null && t.IsChildOf(numbers))) continue;
            labels.Add(label);
            onGate.Add(label.GetComponentInParent<GateScript>() != null);
        }
        _labels = labels.ToArray();
        _onGate = onGate.ToArray();
    }
}
