using System.Text.Json.Serialization;

namespace YearsTogether;

/// <summary>A stored level: the path's control points and the items placed along it.</summary>
public sealed class LevelLayout
{
    /// <summary>The format version this game reads.</summary>
    public const int CurrentVersion = 1;

    /// <summary>The most items a layout may place, and the largest file it may be: far above any real level (the
    /// largest holds 137 items in 13 KB), low enough that a runaway file cannot take the machine's memory.</summary>
    public const int MaxItems = 5000;
    public const long MaxFileBytes = 4 << 20;

    /// <summary>The kinds every level needs to be played to its end: the finish and the couple's place past it, the
    /// pets' yard and meeting spot. (Without end blocks or an ATM the done button still ends the level.)</summary>
    public static readonly string[] RequiredKinds = { "finishTrigger", "finishPos", "dogTarget", "dogStart" };

    /// <summary>Format version of the file.</summary>
    [JsonPropertyName(LayoutKeys.Version)] public int Version { get; set; }

    /// <summary>The path's control points, each [x, y, z], in the level's space.</summary>
    [JsonPropertyName(LayoutKeys.Points)] public float[][] Points { get; set; }

    /// <summary>Everything placed along the path, in file order.</summary>
    [JsonPropertyName(LayoutKeys.Items)] public List<LevelItem> Items { get; set; } = new();

    /// <summary>Where the layout was read from, for messages.</summary>
    [JsonIgnore] public string Source { get; internal set; }

    /// <summary>The curve through <see cref="Points"/>, built and checked at load.</summary>
    [JsonIgnore] public SplinePath Path { get; internal set; }
}
