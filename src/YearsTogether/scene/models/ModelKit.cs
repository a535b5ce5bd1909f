namespace YearsTogether;

/// <summary>What every model builder shares: empty joints, shaped parts with a palette colour, and one material per
/// colour so parts of the same colour share it (see-through colours go to the transparent queue).</summary>
internal static class ModelKit
{
    private static readonly Dictionary<Color, Material> Materials = new();

    /// <summary>The shared material of a colour.</summary>
    public static Material Material(Color color)
    {
        if (Materials.TryGetValue(color, out var m)) return m;
        m = new Material(color, "Model");
        if (color.A < 1f) m.RenderQueue = Engine.Material.TransparentQueue;
        return Materials[color] = m;
    }

    /// <summary>Marks every renderer under <paramref name="root"/> as scenery that stays where it is from now on,
    /// so the renderer may merge it with its neighbours.</summary>
    public static void Settle(Transform root)
    {
        foreach (var r in root.GetComponentsInChildren<MeshRenderer>(includeInactive: true)) r.IsStatic = true;
    }

    /// <summary>Merges the parts under <paramref name="root"/> that only ever move with it into one mesh per look,
    /// so the model draws in a call or two (see <see cref="MeshMerge.Rigid"/>); call it once the model is built.</summary>
    public static Transform Merge(Transform root)
    {
        MeshMerge.Rigid(root);
        return root;
    }

    /// <summary>An empty object under <paramref name="parent"/> at a local position: a joint or a group.</summary>
    public static Transform Node(Transform parent, string name, Vector3 localPosition)
    {
        var t = new GameObject(name).Transform;
        t.SetParent(parent, false);
        t.LocalPosition = localPosition;
        return t;
    }

    /// <summary>A primitive part.</summary>
    public static MeshRenderer Part(Transform parent, string name, PrimitiveShape shape, Color color, Vector3 position,
        Vector3 scale, Vector3 euler = default)
    {
        var r = Place(parent, name, position, scale, euler);
        r.Shape = shape;
        r.SharedMaterial = Material(color);
        return r;
    }

    /// <summary>A part drawn with one of the shared meshes.</summary>
    public static MeshRenderer Part(Transform parent, string name, Mesh mesh, Color color, Vector3 position,
        Vector3 scale, Vector3 euler = default)
    {
        var r = Place(parent, name, position, scale, euler);
        r.Shape = PrimitiveShape.Custom;
        r.Mesh = mesh;
        r.SharedMaterial = Material(color);
        return r;
    }

    /// <summary>A world label under <paramref name="parent"/>: white with a dark outline unless told otherwise.</summary>
    public static WorldText Label(Transform parent, string name, string text, Vector3 position, float fontSize, Color? outline = null)
    {
        var label = Node(parent, name, position).GameObject.AddComponent<WorldText>();
        label.Text = text;
        label.FontSize = fontSize;
        label.OutlineWidth = 0.12f;
        label.OutlineColor = outline ?? Palette.Ink;
        return label;
    }

    private static MeshRenderer Place(Transform parent, string name, Vector3 position, Vector3 scale, Vector3 euler)
    {
        var t = Node(parent, name, position);
        t.LocalScale = scale;
        if (euler != default) t.LocalRotation = Quat.Euler(euler);
        return t.GameObject.AddComponent<MeshRenderer>();
    }
}
