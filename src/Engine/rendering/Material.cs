namespace Engine;

/// <summary>How a surface is drawn: named colour properties and a render queue. Every material uses the one lit
/// shader, which reads "_Color" (base colour and alpha), "_EmissionColor" (added light) and "_OutlineColor"
/// (outlines of texts and meshes); other names are stored for code that reads them back.</summary>
public sealed class Material
{
    /// <summary>Base colour property.</summary>
    public const string ColorProperty = "_Color";
    /// <summary>Emission colour property, added to the lit colour.</summary>
    public const string EmissionProperty = "_EmissionColor";
    /// <summary>Outline colour property.</summary>
    public const string OutlineProperty = "_OutlineColor";

    /// <summary>Queue of ordinary opaque geometry.</summary>
    public const int OpaqueQueue = 2000;
    /// <summary>First queue of transparent geometry: drawn after everything opaque, blended, in queue order.</summary>
    public const int TransparentQueue = 3000;

    internal Color baseColor = Color.white;
    internal Color emission = Color.black;
    internal Color outline = Color.black;
    private Dictionary<string, Color> _other;

    // the renderer that made this copy for itself; its `material` accessor hands it out without copying again
    internal object owner;

    /// <summary>The material's name.</summary>
    public string name;

    /// <summary>Draw order: below <see cref="TransparentQueue"/> opaque, from it on transparent; lower queues draw first.</summary>
    public int renderQueue = OpaqueQueue;

    /// <summary>A white opaque material.</summary>
    public Material(string name = "Material") { this.name = name; }

    /// <summary>An opaque material of the given colour.</summary>
    public Material(Color color, string name = "Material") : this(name) { baseColor = color; }

    /// <summary>A copy of <paramref name="source"/> with all its properties and queue.</summary>
    public Material(Material source)
    {
        name = source.name;
        renderQueue = source.renderQueue;
        baseColor = source.baseColor;
        emission = source.emission;
        outline = source.outline;
        if (source._other != null) _other = new Dictionary<string, Color>(source._other);
    }

    /// <summary>The "_Color" property.</summary>
    public Color color { get => baseColor; set => baseColor = value; }

    /// <summary>True when drawn blended after the opaque pass: a transparent queue or a colour alpha below 1.</summary>
    public bool transparent => renderQueue >= TransparentQueue || baseColor.a < 1f;

    /// <summary>Sets a colour property.</summary>
    public void SetColor(string property, Color value)
    {
        switch (property)
        {
            case ColorProperty: baseColor = value; break;
            case EmissionProperty: emission = value; break;
            case OutlineProperty: outline = value; break;
            default: (_other ??= new Dictionary<string, Color>())[property] = value; break;
        }
    }

    /// <summary>Reads a colour property; a name never set reads as clear.</summary>
    public Color GetColor(string property) => property switch
    {
        ColorProperty => baseColor,
        EmissionProperty => emission,
        OutlineProperty => outline,
        _ => _other != null && _other.TryGetValue(property, out var c) ? c : Color.clear,
    };

    /// <summary>True for the shader's own colour properties and for any other name that was set.</summary>
    public bool HasProperty(string property) =>
        property is ColorProperty or EmissionProperty or OutlineProperty || (_other?.ContainsKey(property) ?? false);

    public override string ToString() => $"Material({name})";
}
