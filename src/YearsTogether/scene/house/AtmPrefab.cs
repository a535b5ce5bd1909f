namespace YearsTogether;

/// <summary>The layout builder of "atm" items: a cash machine at the left of the walk, facing the arriving couple,
/// with its note slot on the side toward the walk, and a trigger across the whole walk so no one passes unpaid.</summary>
public static class AtmPrefab
{
    /// <summary>Where the machine stands, across the walk from its centre.</summary>
    public const float Side = -2.9f;

    private static readonly Vector3 BodySize = new(1.5f, 2.3f, 1f);
    private static readonly Vector3 TriggerSize = new(HousePlan.WalkHalfWidth * 2f, 2.5f, 1.6f);
    // the trigger reaches out toward the couple, in front of the machine
    private const float TriggerAhead = -0.6f;

    public static GameObject Build(LevelItem item, PathSpline spline)
    {
        var root = new GameObject("ATM");
        var trigger = root.AddComponent<BoxCollider>();
        trigger.IsTrigger = true;
        trigger.Size = TriggerSize;
        trigger.Center = new Vector3(0f, TriggerSize.Y * 0.5f, TriggerAhead);

        var machine = Machine(root.Transform);
        var slot = ModelKit.Node(machine, "MoneyExitPoint", new Vector3(BodySize.X * 0.5f + 0.15f, 1.05f, 0f));
        var atm = root.AddComponent<ATMBehaviour>();
        atm.MoneyExitPoint = slot;
        atm.MoneyPack = MoneyNotePrefab.Template();
        return root;
    }

    // built facing -z, toward the couple walking up the path
    private static Transform Machine(Transform root)
    {
        var m = ModelKit.Node(root, "Machine", new Vector3(Side, 0f, 0f));
        float w = BodySize.X, h = BodySize.Y, d = BodySize.Z;
        var front = -d * 0.5f;

        var solid = ModelKit.Node(m, "Body", new Vector3(0f, h * 0.5f, 0f)).GameObject.AddComponent<BoxCollider>();
        solid.Size = BodySize + new Vector3(0f, 0.4f, 0f);
        solid.Friction = 0f;

        ModelKit.Part(m, "Plinth", PrimitiveShape.Box, Palette.AtmTrim, new Vector3(0f, 0.08f, 0f), new Vector3(w + 0.16f, 0.16f, d + 0.16f));
        ModelKit.Part(m, "Casing", PrimitiveShape.Box, Palette.AtmBody, new Vector3(0f, h * 0.5f + 0.08f, 0f), new Vector3(w, h, d));
        ModelKit.Part(m, "Hood", PrimitiveShape.Box, Palette.AtmTrim, new Vector3(0f, h + 0.12f, front + 0.2f), new Vector3(w + 0.1f, 0.1f, 0.5f));
        var sign = ModelKit.Part(m, "Sign", PrimitiveShape.Box, Palette.AtmSign, new Vector3(0f, h + 0.45f, 0f), new Vector3(w + 0.1f, 0.5f, d * 0.9f));
        ModelKit.Label(m, "SignText", "ATM", new Vector3(0f, h + 0.45f, front - 0.1f), 0.42f);
        sign.Material.SetColor(Material.EmissionProperty, Palette.AtmSign * 0.25f);

        var screen = ModelKit.Part(m, "Screen", PrimitiveShape.Box, Palette.AtmScreen, new Vector3(0f, 1.7f, front - 0.02f), new Vector3(w * 0.62f, 0.5f, 0.05f));
        screen.Material.SetColor(Material.EmissionProperty, Palette.AtmGlow * 0.6f);
        ModelKit.Part(m, "Ledge", PrimitiveShape.Box, Palette.AtmTrim, new Vector3(0f, 1.22f, front - 0.16f), new Vector3(w * 0.8f, 0.06f, 0.34f));
        ModelKit.Part(m, "Keypad", PrimitiveShape.Box, Palette.AtmKeys, new Vector3(0f, 1.27f, front - 0.18f), new Vector3(w * 0.42f, 0.05f, 0.24f));
        ModelKit.Part(m, "CardSlot", PrimitiveShape.Box, Palette.AtmSlot, new Vector3(w * 0.3f, 1.02f, front - 0.02f), new Vector3(0.22f, 0.05f, 0.05f));

        // the cash slot on the side toward the walk, where the notes fly out
        ModelKit.Part(m, "CashSlotFrame", PrimitiveShape.Box, Palette.AtmTrim, new Vector3(w * 0.5f + 0.02f, 1.05f, 0f), new Vector3(0.06f, 0.22f, 0.7f));
        ModelKit.Part(m, "CashSlot", PrimitiveShape.Box, Palette.AtmSlot, new Vector3(w * 0.5f + 0.04f, 1.05f, 0f), new Vector3(0.05f, 0.07f, 0.56f));
        return ModelKit.Merge(m);
    }
}
