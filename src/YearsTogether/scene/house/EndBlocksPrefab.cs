namespace YearsTogether;

/// <summary>The layout builder of "endBlocks" items: a row of flat blocks across the walk, one per multiplier, each
/// labelled and coloured as a normal block, the row's <see cref="EndBlockRow"/>, and the line past the last block
/// that checks the highscore.</summary>
public static class EndBlocksPrefab
{
    /// <summary>Length of one block along the walk, the gap included: short, so the whole row is crossed in about
    /// two seconds of walking.</summary>
    public const float Pitch = 0.9f;

    /// <summary>Width of a block: the road's.</summary>
    public const float Width = WorldBuilder.RoadHalfWidth * 2f;

    private const float Gap = 0.2f;
    private const float Thickness = 0.06f;
    // the blocks sit just on the road; their triggers reach up over the couple
    private const float Lift = 0.02f;
    private const float TriggerHeight = 1.6f;
    private const float LabelHeight = 0.12f;
    private const float LabelSize = 0.6f;
    private const float CheckAfter = 0.5f;

    public static GameObject Build(LevelItem item, PathSpline spline)
    {
        var root = new GameObject("EndBlocks");
        var row = root.AddComponent<EndBlockRow>();
        row.YearsPerBlock = item.YearsPerBlock;
        var odd = new Material(LevelEndBlockBehaviour.OddColor, "EndBlockOdd");
        var even = new Material(LevelEndBlockBehaviour.EvenColor, "EndBlockEven");

        var numbers = item.BlockMultiplier;
        for (int i = 0; i < numbers.Length; i++)
            row.LevelBlocks.Add(Block(root.Transform, numbers[i], i * Pitch + Pitch * 0.5f, numbers[i] % 2 != 0 ? odd : even));

        var check = new GameObject("HighscoreCheck");
        check.Transform.SetParent(root.Transform, false);
        check.Transform.LocalPosition = new Vector3(0f, 0f, numbers.Length * Pitch + CheckAfter);
        var line = check.AddComponent<BoxCollider>();
        line.IsTrigger = true;
        line.Size = new Vector3(HousePlan.WalkHalfWidth * 2f, TriggerHeight, 0.5f);
        line.Center = new Vector3(0f, TriggerHeight * 0.5f, 0f);
        check.AddComponent<HighscoreTrigger>();
        return root;
    }

    private static LevelEndBlockBehaviour Block(Transform row, int xnumber, float z, Material material)
    {
        var go = new GameObject($"EndBlock {xnumber}X") { Tag = Tags.LevelEndBlock };
        var t = go.Transform;
        t.SetParent(row, false);
        var scale = new Vector3(Width, Thickness, Pitch - Gap);
        t.LocalPosition = new Vector3(0f, Lift, z);
        t.LocalScale = scale;

        var r = go.AddComponent<MeshRenderer>();
        r.Shape = PrimitiveShape.Box;
        r.SharedMaterial = material;
        // the block is scaled, so its trigger is given in the block's own units
        var trigger = go.AddComponent<BoxCollider>();
        trigger.IsTrigger = true;
        trigger.Size = new Vector3(1f, TriggerHeight / scale.Y, 1f);
        trigger.Center = new Vector3(0f, (TriggerHeight * 0.5f - Lift) / scale.Y, 0f);

        var label = ModelKit.Label(t, "Label", LevelEndBlockBehaviour.Label(xnumber), new Vector3(0f, LabelHeight / scale.Y, 0f), LabelSize);
        label.Color = Color.White;

        var block = go.AddComponent<LevelEndBlockBehaviour>();
        block.BlockMultiplier = xnumber;
        return block;
    }
}
