namespace YearsTogether;

/// <summary>The banknote thrown by the ATM and by spending: a green note with a darker band across its middle, on a
/// physics body that tumbles on the floor and passes through the couple.</summary>
public static class MoneyNotePrefab
{
    /// <summary>Collision group shared by the notes and the couple, so notes never shove the couple (or each other).</summary>
    public const int PassThroughGroup = 7;

    /// <summary>The note's size: length, thickness, width.</summary>
    public static readonly Vector3 Size = new(0.56f, 0.03f, 0.28f);

    // fast enough to tumble, slow enough to read as a tumble rather than a blur
    private const float MaxSpin = 9f;
    private const float ColliderThickness = 0.12f;

    private static GameObject _template;

    /// <summary>The template of the note (rigid body, collider, <see cref="DollarBehaviour"/>) to make copies of:
    /// one for the whole game, so the notes kept from one scene are thrown again in the next.</summary>
    public static GameObject Template() => _template ??= GameObject.BuildTemplate(Build);

    private static GameObject Build()
    {
        var go = new GameObject("Banknote");
        var rb = go.AddComponent<Rigidbody>();
        rb.Mass = 1f;
        rb.Drag = 0.3f;
        rb.AngularDrag = 0.5f;
        rb.MaxAngularVelocity = MaxSpin;
        // a thin, fast note would sink into the floor for a few frames where it lands: sweep its contacts, and
        // give it a body a little thicker than the paper
        rb.ContinuousCollision = true;
        var box = go.AddComponent<BoxCollider>();
        box.Size = new Vector3(Size.X, ColliderThickness, Size.Z);
        box.CollisionGroup = PassThroughGroup;
        go.AddComponent<DollarBehaviour>();

        var t = go.Transform;
        ModelKit.Part(t, "Paper", PrimitiveShape.Box, Palette.Note, Vector3.Zero, new Vector3(Size.X, Size.Y * 0.5f, Size.Z));
        ModelKit.Part(t, "Band", PrimitiveShape.Box, Palette.NoteBand, Vector3.Zero, new Vector3(Size.X * 0.3f, Size.Y * 0.7f, Size.Z));
        ModelKit.Part(t, "Seal", PrimitiveShape.Cylinder, Palette.NoteSeal, Vector3.Zero,
            new Vector3(Size.Z * 0.45f, Size.Y * 0.42f, Size.Z * 0.45f));
        return go;
    }
}
