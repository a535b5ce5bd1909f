namespace YearsTogether;

/// <summary>The gate table: one row per time unit with its two tags (good and red), what one of it is worth in bar
/// units (years) and the label a gate shows. Days, weeks and months convert to years; a red gate takes its value
/// away instead of adding it.</summary>
public static class GateValues
{
    /// <summary>One time unit of the gates, with its word for one of it and for any other number.</summary>
    public sealed record Unit(string goodTag, string redTag, float perYear, string one, string many)
    {
        /// <summary>The unit's word under a gate showing <paramref name="number"/>: singular only for 1 (or -1).</summary>
        public string WordFor(int number) => number == 1 || number == -1 ? one : many;
    }

    /// <summary>What a gate tag stands for: its unit, and whether it takes away.</summary>
    public readonly record struct Kind(Unit unit, bool red)
    {
        /// <summary>The value of a gate showing <paramref name="number"/>, divided in single precision.</summary>
        public float ValueOf(int number) => (float)number / unit.perYear;
    }

    public static readonly Unit Month = new("monthGate", "redMonthGate", 12f, "MONTH", "MONTHS");
    public static readonly Unit Year = new("yearGate", "redYearGate", 1f, "YEAR", "YEARS");
    public static readonly Unit Week = new("weekGate", "redWeekGate", 52f, "WEEK", "WEEKS");
    public static readonly Unit Day = new("dayGate", "redDayGate", 365f, "DAY", "DAYS");

    /// <summary>The four units, in the order a unit wins when a gate has several set: month, year, week, day.</summary>
    public static readonly Unit[] Units = { Month, Year, Week, Day };

    /// <summary>The kind of a gate tag, or null when the tag is not a gate's.</summary>
    public static Kind? Find(string tag)
    {
        foreach (var unit in Units)
        {
            if (unit.goodTag == tag) return new Kind(unit, false);
            if (unit.redTag == tag) return new Kind(unit, true);
        }
        return null;
    }
}
