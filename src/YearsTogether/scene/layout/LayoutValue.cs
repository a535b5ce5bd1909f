namespace YearsTogether;

/// <summary>The JSON shape a layout field must have.</summary>
public enum LayoutValue
{
    /// <summary>A whole number.</summary>
    Int,
    /// <summary>A finite number.</summary>
    Number,
    /// <summary>true or false.</summary>
    Bool,
    /// <summary>A string, possibly limited to a list of choices.</summary>
    Text,
    /// <summary>A list of whole numbers.</summary>
    IntList,
}
