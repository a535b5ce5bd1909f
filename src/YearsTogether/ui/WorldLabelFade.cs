namespace YearsTogether;

/// <summary>Fades the gates' and people's labels in with distance from the camera, so the next few rows read
/// clearly and the far ones never pile up into small print over the interface.</summary>
public class WorldLabelFade : Behaviour
{
    /// <summary>Labels nearer than this are fully seen.</summary>
    public const float ClearWithin = 34f;
    /// <summary>Labels this far or farther are not drawn at all.</summary>
    public const float GoneBeyond = 52f;

    private WorldText[] _labels;

    /// <summary>How much of a label at <paramref name="distance"/> from the camera is seen, 0 to 1, easing in.</summary>
    public static float Alpha(float distance)
    {
        float t = Math.Clamp((GoneBeyond - distance) / (GoneBeyond - ClearWithin), 0f, 1f);
        return t * t * (3f - 2f * t);
    }

    protected override void LateUpdate()
    {
        var cam = Camera.main;
        if (cam == null) return;
        _labels ??= Collect();
        var eye = cam.transform.position;
        for (int i = 0; i < _labels.Length; i++)
        {
            var label = _labels[i];
            if (!label.Alive()) continue;
            float alpha = Alpha(Vector3.Distance(label.transform.position, eye));
            label.color = label.color.WithAlpha(alpha);
            label.outlineColor = label.outlineColor.WithAlpha(alpha);
        }
    }

    // gates and people are all placed by the layout before the first frame, and none are added later
    private static WorldText[] Collect()
    {
        var gates = FindObjectsOfType<GateScript>();
        var people = FindObjectsOfType<NpcBehaviour>();
        var labels = new List<WorldText>(gates.Count + people.Count);
        foreach (var gate in gates) Add(labels, gate.GetComponentInChildren<WorldText>(true));
        foreach (var pair in people) Add(labels, pair.GetComponentInChildren<WorldText>(true));
        return labels.ToArray();
    }

    private static void Add(List<WorldText> labels, WorldText label)
    {
        if (label != null) labels.Add(label);
    }
}
