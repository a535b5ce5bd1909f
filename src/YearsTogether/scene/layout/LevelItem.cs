using System.Text.Json.Serialization;

namespace YearsTogether;

/// <summary>One placed item of a level layout: its kind, its spot along the path and the fields of its kind.
/// Fields a kind does not use keep their defaults.</summary>
public sealed class LevelItem
{
    /// <summary>Time unit of a gate's number.</summary>
    public enum Unit { day, week, month, year }

    /// <summary>What the item is ("gate", "people", ...); see <see cref="LayoutKinds"/>.</summary>
    public string kind { get; set; }

    /// <summary>Distance along the path, in path units.</summary>
    public float distance { get; set; }

    /// <summary>Sideways offset from the path's centre line, positive to the right.</summary>
    public float offset { get; set; }

    /// <summary>Height above the path.</summary>
    public float height { get; set; }

    /// <summary>Gate: its value in its unit.</summary>
    public int Number { get; set; }

    /// <summary>Gate: the time unit of <see cref="Number"/>.</summary>
    [JsonConverter(typeof(JsonStringEnumConverter<Unit>))]
    public Unit unit { get; set; }

    /// <summary>Gate: a bad gate that takes time away.</summary>
    public bool red { get; set; }

    /// <summary>Gate: slides from side to side.</summary>
    public bool Slides { get; set; }

    /// <summary>Gate or gate cover: items sharing a group count and vanish together.</summary>
    public string group { get; set; }

    /// <summary>People: their relationship level.</summary>
    public int MyLevel { get; set; }

    /// <summary>Gate cover: how far along the path its volume reaches.</summary>
    public float length { get; set; }

    /// <summary>End blocks: the multiplier of each block, first to last.</summary>
    public int[] BlockMultiplier { get; set; }

    /// <summary>End blocks: years of the run's final score that carry the couple one block further along the row.</summary>
    public float yearsPerBlock { get; set; } = LevelEndCont.DefaultYearsPerBlock;

    /// <summary>Tutorial volume: which hint it leads to, 0 to 2.</summary>
    public int hint { get; set; }

    /// <summary>Position of the item in the file's list, counted from 0.</summary>
    [JsonIgnore] public int index { get; internal set; }
}
