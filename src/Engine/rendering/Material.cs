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

    internal Color BaseColor = Color.White;
    internal Color Emission = Color.Black;
    internal Color Outline = Color.Black;
    private Dictionary<string, Color> _other;

    // the renderer that made this copy for itself; its `material` accessor hands it out without copying again
    internal object Owner;

    /// <summary>The material's name.</summary>
    public string Name;

    /// <summary>Draw order: below <see cref="TransparentQueue"/> opaque, from it on transparent; lower queues draw first.</summary>
    public int RenderQueue = OpaqueQueue;

    /// <summary>A white opaque material.</summary>
    public Material(string name = "Material") { this.Name = name; }

    /// <summary>An opaque material of the given colour.</summary>
    public Material(Color color, string name = "Material") : this(name) { BaseColor = color; }

    /// <summary>A copy of <paramref name="source"/> with all its properties and queue.</summary>
    public Material(Material source)
    {
        Name = source.Name;
        RenderQueue = source.RenderQueue;
        BaseColor = source.BaseColor;
        Emission = source.Emission;
        Outline = source.Outline;
        if (source._other != null) _other = new Dictionary<string, Color>(source._other);
    }

    /// <summary>The "_Color" property.</summary>
    public Color Color { get => BaseColor; set => BaseColor = value; }

    /// <summary>True when drawn blended after the opaque pass: a transparent queue or a colour alpha below 1.</summary>
    public bool Transparent => RenderQueue >= TransparentQueue || BaseColor.A < 1f;

    /// <summary>Sets a colour property.</summary>
    public void SetColor(string property, Color value)
    {
        switch (property)
        {
            case ColorProperty: BaseColor = value; break;
            case EmissionProperty: Emission = value; break;
            case OutlineProperty: Outline = value; break;
            default: (_other ??= new Dictionary<string, Color>())[property] = value; break;
        }
    }

    /// <summary>Reads a colour property; a name never set reads as clear.</summary>
    public Color GetColor(string property) => property switch
    {
        ColorProperty => BaseColor,
        EmissionProperty => Emission,
        OutlineProperty => Outline,
        _ => _other != null && _other.TryGetValue(property, out var c) ? c : Color.Clear,
    };

    /// <summary>True for the shader's own colour properties and for any other name that was set.</summary>
    public bool HasProperty(string property) =>
        property is ColorProperty or EmissionProperty or OutlineProperty || (_other?.ContainsKey(property) ?? false);

    public override string ToString() => $"Material({Name})";
}
