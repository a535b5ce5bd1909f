using System.Text.Json.Serialization;

namespace YearsTogether;

/// <summary>One placed item of a level layout: its kind, its spot along the path and the fields of its kind.
/// Fields a kind does not use keep their defaults.</summary>
public sealed class LevelItem
{
    /// <summary>What the item is ("gate", "people", ...); see <see cref="LayoutKinds"/>.</summary>
    [JsonPropertyName(LayoutKeys.Kind)] public string Kind { get; set; }

    /// <summary>Distance along the path, in path units.</summary>
    [JsonPropertyName(LayoutKeys.Distance)] public float Distance { get; set; }

    /// <summary>Sideways offset from the path's centre line, positive to the right.</summary>
    [JsonPropertyName(LayoutKeys.Offset)] public float Offset { get; set; }

    /// <summary>Height above the path.</summary>
    [JsonPropertyName(LayoutKeys.Height)] public float Height { get; set; }

    /// <summary>Gate: its value in its unit.</summary>
    [JsonPropertyName(LayoutKeys.Number)] public int Number { get; set; }

    /// <summary>Gate: the id of the time unit of <see cref="Number"/>, one of <see cref="GateValues.Units"/> (the loader
    /// refuses any other).</summary>
    [JsonPropertyName(LayoutKeys.Unit)] public string TimeUnit { get; set; }

    /// <summary>Gate: a bad gate that takes time away.</summary>
    [JsonPropertyName(LayoutKeys.Red)] public bool Red { get; set; }

    /// <summary>Gate: slides from side to side.</summary>
    [JsonPropertyName(LayoutKeys.Slides)] public bool Slides { get; set; }

    /// <summary>Gate or gate cover: items sharing a group count and vanish together.</summary>
    [JsonPropertyName(LayoutKeys.Group)] public string Group { get; set; }

    /// <summary>People: their relationship level.</summary>
    [JsonPropertyName(LayoutKeys.MyLevel)] public int MyLevel { get; set; }

    /// <summary>Gate cover: how far along the path its volume reaches.</summary>
    [JsonPropertyName(LayoutKeys.Length)] public float Length { get; set; }

    /// <summary>End blocks: the multiplier of each block, first to last.</summary>
    [JsonPropertyName(LayoutKeys.BlockMultipliers)] public int[] BlockMultiplier { get; set; }

    /// <summary>End blocks: years of the run's final score that carry the couple one block further along the row.</summary>
    [JsonPropertyName(LayoutKeys.YearsPerBlock)] public float YearsPerBlock { get; set; } = EndBlockRow.DefaultYearsPerBlock;

    /// <summary>Tutorial volume: which hint it leads to, 0 to 2.</summary>
    [JsonPropertyName(LayoutKeys.Hint)] public int Hint { get; set; }

    /// <summary>Position of the item in the file's list, counted from 0.</summary>
    [JsonIgnore] public int Index { get; internal set; }
}
