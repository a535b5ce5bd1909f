namespace YearsTogether;

/// <summary>The gate table: one row per time unit with its id as layouts write it, its two tags (good and red), what
/// one of it is worth in bar units (years) and the label a gate shows. Days, weeks and months convert to years; a red
/// gate takes its value away instead of adding it. A new unit is a new row here and nothing else.</summary>
public static class GateValues
{
    /// <summary>One time unit of the gates, with its word for one of it and for any other number.</summary>
    public sealed record Unit(string Id, string GoodTag, string RedTag, float PerYear, string One, string Many)
    {
        /// <summary>The unit's word under a gate showing <paramref name="number"/>: singular only for 1 (or -1).</summary>
        public string WordFor(int number) => number == 1 || number == -1 ? One : Many;
    }

    /// <summary>What a gate tag stands for: its unit, and whether it takes away.</summary>
    public readonly record struct Kind(Unit Unit, bool Red)
    {
        /// <summary>The value of a gate showing <paramref name="number"/>, divided in single precision.</summary>
        public float ValueOf(int number) => (float)number / Unit.PerYear;
    }

    /// <summary>The units, in the order a layout's error message lists them.</summary>
    public static readonly Unit[] Units =
    {
        new("day", "dayGate", "redDayGate", 365f, "DAY", "DAYS"),
        new("week", "weekGate", "redWeekGate", 52f, "WEEK", "WEEKS"),
        new("month", "monthGate", "redMonthGate", 12f, "MONTH", "MONTHS"),
        new("year", "yearGate", "redYearGate", 1f, "YEAR", "YEARS"),
    };

    /// <summary>Every unit's id, the choices of a gate's "unit" field.</summary>
    public static readonly string[] UnitIds = Array.ConvertAll(Units, u => u.Id);

    /// <summary>The unit a layout names <paramref name="id"/>, or null.</summary>
    public static Unit FindUnit(string id)
    {
        foreach (var unit in Units) if (unit.Id == id) return unit;
        return null;
    }

    /// <summary>The kind of a gate tag, or null when the tag is not a gate's.</summary>
    public static Kind? Find(string tag)
    {
        foreach (var unit in Units)
        {
            if (unit.GoodTag == tag) return new Kind(unit, false);
            if (unit.RedTag == tag) return new Kind(unit, true);
        }
        return null;
    }
}
