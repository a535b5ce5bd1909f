namespace YearsTogether;

/// <summary>One kind of layout item: its name in the file, the scene tag its objects carry and the fields it
/// takes besides the common ones.</summary>
public sealed record LayoutKind(string name, string tag, LayoutField[] fields)
{
    /// <summary>The field of this kind named <paramref name="fieldName"/>, or null.</summary>
    public LayoutField Field(string fieldName)
    {
        foreach (var f in fields) if (f.name == fieldName) return f;
        return null;
    }
}
