namespace YearsTogether;

/// <summary>What a gate is worth in bar units (years), by its tag: days, weeks and months convert to years, and a
/// red gate takes its value away instead of adding it.</summary>
public static class GateValues
{
    /// <summary>One gate tag: its unit's count per year and whether it takes away.</summary>
    public readonly record struct Kind(string tag, float perYear, bool red)
    {
        /// <summary>The value of a gate showing <paramref name="number"/>, divided in single precision.</summary>
        public float ValueOf(int number) => (float)number / perYear;
    }

    /// <summary>The eight gate tags.</summary>
    public static readonly Kind[] All =
    {
        new("dayGate", 365f, false),
        new("weekGate", 52f, false),
        new("monthGate", 12f, false),
        new("yearGate", 1f, false),
        new("redDayGate", 365f, true),
        new("redWeekGate", 52f, true),
        new("redMonthGate", 12f, true),
        new("redYearGate", 1f, true),
    };

    /// <summary>The kind of a gate tag, or null when the tag is not a gate's.</summary>
    public static Kind? Find(string tag)
    {
        for (int i = 0; i < All.Length; i++)
            if (All[i].tag == tag) return All[i];
        return null;
    }
}
