namespace YearsTogether;

/// <summary>The registry from an item kind to the function that builds its object. Kinds with nothing registered
/// get a plain marker object carrying the kind's tag, so the level still has its spots.</summary>
public static class LayoutPrefabs
{
    private static readonly Dictionary<string, Func<LevelItem, PathSpline, GameObject>> Builders = new();

    /// <summary>Makes <paramref name="build"/> the builder of <paramref name="kind"/> (replacing any before it).</summary>
    public static void Register(string kind, Func<LevelItem, PathSpline, GameObject> build)
    {
        if (LayoutKinds.Find(kind) == null) throw new ArgumentException($"'{kind}' is not a layout kind (known: {LayoutKinds.Names()})", nameof(kind));
        Builders[kind] = build ?? throw new ArgumentNullException(nameof(build));
    }

    /// <summary>Removes the builder of <paramref name="kind"/>; its items become markers again.</summary>
    public static void Unregister(string kind) => Builders.Remove(kind);

    /// <summary>Builds the object of one item with its kind's builder, or a marker. The caller places it.</summary>
    public static GameObject Build(LevelItem item, PathSpline spline)
    {
        if (!Builders.TryGetValue(item.kind, out var build)) return Marker(item);
        return build(item, spline) ?? throw new InvalidOperationException($"the builder of '{item.kind}' returned no object for item {item.index}");
    }

    /// <summary>A bare object named after the item, with its kind's tag.</summary>
    public static GameObject Marker(LevelItem item) =>
        new($"{item.kind} {item.index}") { tag = LayoutKinds.Find(item.kind)?.tag ?? LayoutKinds.Untagged };
}
