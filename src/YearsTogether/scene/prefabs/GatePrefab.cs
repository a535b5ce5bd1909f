namespace YearsTogether;

/// <summary>A time gate from a layout item: the gate frame with its label and glowing panel, a trigger across the
/// opening and a <see cref="GateScript"/> with the item's number, unit, colour and slide.</summary>
public static class GatePrefab
{
    private static readonly Vector3 TriggerSize = new(3.2f, 3f, 0.5f);

    /// <summary>The layout builder of "gate" items.</summary>
    public static GameObject Build(LevelItem item, PathSpline spline)
    {
        var go = PropModels.GateFrame(out _, out var unit, out var glow);
        go.Name = $"{item.Kind} {item.Index}";
        FirstRenderer(go.Transform, glow.Transform);

        var gate = go.AddComponent<GateScript>();
        gate.UnitText = unit;
        gate.Number = item.Number;
        gate.Red = item.Red;
        gate.Slides = item.Slides;
        gate.Unit = GateValues.FindUnit(item.TimeUnit)
            ?? throw new InvalidOperationException($"gate item {item.Index} names unit '{item.TimeUnit}', which the gate table lacks");

        var trigger = go.AddComponent<BoxCollider>();
        trigger.IsTrigger = true;
        trigger.Size = TriggerSize;
        trigger.Center = new Vector3(0f, TriggerSize.Y * 0.5f, 0f);

        // a lone gate is a group of one, so passing it takes only itself out of the gate list
        item.Group ??= $"gate {item.Index}";
        return go;
    }

    // the gate colours the first mesh renderer it finds, so the glowing panel's branch goes first among the children
    private static void FirstRenderer(Transform root, Transform glow)
    {
        if (root.GetComponent<MeshRenderer>() != null)
            throw new InvalidOperationException("the gate frame's root must not carry a renderer of its own");
        var branch = glow;
        while (branch.Parent != root) branch = branch.Parent;
        // moving every other child to the end, in order, leaves the glow's branch first
        var others = new List<Transform>();
        for (int i = 0; i < root.ChildCount; i++)
            if (root.GetChild(i) != branch) others.Add(root.GetChild(i));
        foreach (var child in others) child.SetAsLastSibling();
    }
}
