namespace YearsTogether;

/// <summary>One field an item kind may carry: its name as written in the file, its shape, whether it must be there,
/// the allowed range of its numbers (each entry, for a list) and, for text, the allowed choices.</summary>
public sealed record LayoutField(string Name, LayoutValue Type, bool Required = false,
    double Min = -LayoutField.MaxMagnitude, double Max = LayoutField.MaxMagnitude, string[] Choices = null)
{
    /// <summary>No number in a layout may be larger than this, whatever its field.</summary>
    public const double MaxMagnitude = 100000;

    /// <summary>Longest list a list field may hold.</summary>
    public const int MaxListLength = 20;
}
