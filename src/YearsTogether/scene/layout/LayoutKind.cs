namespace YearsTogether;

/// <summary>One kind of layout item: its name in the file, the scene tag its objects carry, the fields it takes
/// besides the common ones, and the function that builds its object (none: a plain marker carrying the tag).</summary>
public sealed record LayoutKind(string Name, string Tag, LayoutField[] Fields, Func<LevelItem, PathSpline, GameObject> Build = null)
{
    /// <summary>The field of this kind named <paramref name="fieldName"/>, or null.</summary>
    public LayoutField Field(string fieldName)
    {
        foreach (var f in Fields) if (f.Name == fieldName) return f;
        return null;
    }
}
