namespace YearsTogether;

/// <summary>Builds each layout item's object with its kind's builder from <see cref="LayoutKinds"/>. Kinds without
/// one get a plain marker object carrying the kind's tag, so the level still has its spots. A test may stand in a
/// builder of its own for a kind.</summary>
public static class LayoutPrefabs
{
    private static readonly Dictionary<string, Func<LevelItem, PathSpline, GameObject>> StandIns = new();

    /// <summary>Builds <paramref name="kind"/> with <paramref name="build"/> instead of its own builder, until
    /// <see cref="Unregister"/>.</summary>
    public static void Register(string kind, Func<LevelItem, PathSpline, GameObject> build)
    {
        if (LayoutKinds.Find(kind) == null) throw new ArgumentException($"'{kind}' is not a layout kind (known: {LayoutKinds.Names()})", nameof(kind));
        StandIns[kind] = build ?? throw new ArgumentNullException(nameof(build));
    }

    /// <summary>Gives <paramref name="kind"/> back its own builder.</summary>
    public static void Unregister(string kind) => StandIns.Remove(kind);

    /// <summary>Builds the object of one item with its kind's builder, or a marker. The caller places it.</summary>
    public static GameObject Build(LevelItem item, PathSpline spline)
    {
        var build = StandIns.TryGetValue(item.Kind, out var standIn) ? standIn : LayoutKinds.Find(item.Kind)?.Build;
        if (build == null) return Marker(item);
        return build(item, spline) ?? throw new InvalidOperationException($"the builder of '{item.Kind}' returned no object for item {item.Index}");
    }

    /// <summary>A bare object named after the item, with its kind's tag.</summary>
    public static GameObject Marker(LevelItem item) =>
        new($"{item.Kind} {item.Index}") { Tag = LayoutKinds.Find(item.Kind)?.Tag ?? LayoutKinds.Untagged };
}
