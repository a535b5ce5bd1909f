namespace YearsTogether;

/// <summary>The field names of the stored level layouts. They are the files' text, so a C# member may be renamed
/// freely while these stay as they are.</summary>
public static class LayoutKeys
{
    public const string Version = "version";
    public const string Points = "points";
    public const string Items = "items";
    public const string Kind = "kind";
    public const string Distance = "distance";
    public const string Offset = "offset";
    public const string Height = "height";
    public const string Number = "Number";
    public const string Unit = "unit";
    public const string Red = "red";
    /// <summary>A gate that slides from side to side.</summary>
    public const string Slides = "MoveTrue";
    public const string Group = "group";
    public const string MyLevel = "MyLevel";
    public const string Length = "length";
    /// <summary>The multiplier of each end block.</summary>
    public const string BlockMultipliers = "Xnumber";
    public const string YearsPerBlock = "yearsPerBlock";
    public const string Hint = "hint";
}
