namespace Engine;

/// <summary>Draws a primitive shape, or the object's own <see cref="Mesh"/>, lit, with its first material.
/// Reading <see cref="Material"/> or <see cref="Materials"/> gives this renderer its own copies, so recolouring one
/// object leaves every other user of the shared material untouched.</summary>
public sealed class MeshRenderer : LiveBehaviour<MeshRenderer>
{
    private static readonly Material DefaultMaterial = new(Color.White, "Default");
    private Material[] _materials = { DefaultMaterial };

    /// <summary>The shape drawn.</summary>
    public PrimitiveShape Shape = PrimitiveShape.Box;

    /// <summary>The triangles drawn when <see cref="Shape"/> is <see cref="PrimitiveShape.Custom"/>.</summary>
    public Mesh Mesh;

    /// <summary>For a mesh that bends (see <see cref="Engine.Mesh.Joints"/>), the transforms its joints follow; null
    /// for a mesh that moves only with this object.</summary>
    public Transform[] Joints;

    /// <summary>The material in the first slot as set, possibly shared with other renderers.</summary>
    public Material SharedMaterial
    {
        get => _materials.Length > 0 ? _materials[0] : null;
        set
        {
            if (_materials.Length == 0) _materials = new Material[1];
            _materials[0] = value ?? DefaultMaterial;
        }
    }

    /// <summary>This renderer's own copy of the first material, made on first access.</summary>
    public Material Material
    {
        get
        {
            if (_materials.Length == 0) _materials = new[] { DefaultMaterial };
            return Own(0);
        }
        set => SharedMaterial = value;
    }

    /// <summary>Every material slot as set, possibly shared with other renderers.</summary>
    public Material[] SharedMaterials
    {
        get => _materials;
        set => _materials = value is { Length: > 0 } ? (Material[])value.Clone() : new[] { DefaultMaterial };
    }

    /// <summary>This renderer's own copies of every material slot, made on first access. The shapes have one part,
    /// so the first slot colours the mesh; the others are kept for code that recolours them all.</summary>
    public Material[] Materials
    {
        get
        {
            for (int i = 0; i < _materials.Length; i++) Own(i);
            return _materials;
        }
        set => SharedMaterials = value;
    }

    private Material Own(int slot)
    {
        var m = _materials[slot];
        if (m.Owner != this) _materials[slot] = m = new Material(m) { Owner = this };
        return m;
    }

    private bool _isStatic;

    /// <summary>Set for scenery that never moves once placed (the road, the trees): the renderer files such
    /// renderers by position and passes over whole patches of them that are out of view.</summary>
    public bool IsStatic
    {
        get => _isStatic;
        set
        {
            if (_isStatic == value) return;
            _isStatic = value;
            StaticVersion++;
        }
    }

    /// <summary>Changes whenever a static renderer comes or goes, so the renderer knows to file them again.</summary>
    internal static int StaticVersion;

    /// <summary>Set by the renderer while this renderer is filed by position.</summary>
    internal bool Filed;

    internal override void OnActiveChangedInternal(bool active)
    {
        base.OnActiveChangedInternal(active);
        if (_isStatic) StaticVersion++;
    }

    internal override void OnRemovedInternal()
    {
        base.OnRemovedInternal();
        if (_isStatic) StaticVersion++;
    }

    /// <summary>The mesh this renderer draws: its own for a custom shape, else the shared primitive.</summary>
    public Mesh DrawnMesh => Shape == PrimitiveShape.Custom ? Mesh : PrimitiveMeshes.Get(Shape);

    internal override void OnClonedInternal()
    {
        base.OnClonedInternal();
        Filed = false;
        if (_isStatic) StaticVersion++;
        // the copy starts out sharing the original's materials and copies them for itself when asked
        _materials = (Material[])_materials.Clone();
    }
}
