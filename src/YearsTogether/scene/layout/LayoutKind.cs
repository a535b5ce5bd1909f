namespace YearsTogether;

/// <summary>One kind of layout item: its name in the file, the scene tag its objects carry, the fields it takes
/// besides the common ones, and the function that builds its object (none: a plain marker carrying the tag).</summary>
public sealed record LayoutKind(string name, string tag, LayoutField[] fields, Func<LevelItem, PathSpline, GameObject> build = null)
{
    /// <summary>The field of this kind named <paramref name="fieldName"/>, or null.</summary>
    public LayoutField Field(string fieldName)
    {
        foreach (var f in fields) if (f.name == fieldName) return f;
        return null;
    }
}
