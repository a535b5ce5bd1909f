namespace YearsTogether;

/// <summary>A level layout that cannot be used; the message names the file, the item and the field.</summary>
public sealed class LayoutException : Exception
{
    /// <summary>The file (or resource) the layout came from.</summary>
    public string Origin { get; }

    /// <summary>Index of the item at fault in the file's list, or -1 when the fault is outside the items.</summary>
    public int Item { get; }

    /// <summary>Kind of the item at fault, when known.</summary>
    public string Kind { get; }

    /// <summary>The field at fault, when there is one.</summary>
    public string Field { get; }

    public LayoutException(string source, string problem, int item = -1, string kind = null, string field = null,
        Exception inner = null) : base(Compose(source, problem, item, kind, field), inner)
    {
        this.Origin = source;
        this.Item = item;
        this.Kind = kind;
        this.Field = field;
    }

    private static string Compose(string source, string problem, int item, string kind, string field)
    {
        var where = item >= 0 ? kind != null ? $"item {item} ({kind}), " : $"item {item}, " : "";
        var what = field != null ? $"field '{field}' " : "";
        return $"{source}: {where}{what}{problem}";
    }
}
