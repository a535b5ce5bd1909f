namespace YearsTogether;

/// <summary>The claimable themes' rows: the save record's applied and claim flags of each and the event its claim
/// reports. No applied flag set means the original look.</summary>
public static class ThemeFlags
{
    /// <summary>One claimable theme.</summary>
    internal sealed record Theme(ThemeSlotBehaviour.ThemeKind Type, SaveRecordFields.BoolField Applied, SaveRecordFields.BoolField Claimed, string ClaimEvent);

    // in the order the applied theme is looked for
    internal static readonly Theme[] Rows =
    {
        new(ThemeSlotBehaviour.ThemeKind.gothic, s => ref s.Gothic, s => ref s.IsGothicClaim, "theme_gothic_claimed"),
        new(ThemeSlotBehaviour.ThemeKind.royal, s => ref s.Royal, s => ref s.IsRoyalClaim, "theme_royal_claimed"),
        new(ThemeSlotBehaviour.ThemeKind.hippie, s => ref s.Hippie, s => ref s.IsHippieClaim, "theme_hippie_claimed"),
        new(ThemeSlotBehaviour.ThemeKind.asian, s => ref s.Asian, s => ref s.IsAsianClaim, "theme_asian_claimed"),
    };

    internal static Theme Row(ThemeSlotBehaviour.ThemeKind type) => Rows[(int)type];

    /// <summary>The applied theme: the first claimable one whose flag is set, else the original.</summary>
    public static ThemeSlotBehaviour.ThemeKind Applied(SaveManager save)
    {
        foreach (var row in Rows)
            if (row.Applied(save)) return row.Type;
        return ThemeSlotBehaviour.ThemeKind.original;
    }

    /// <summary>Makes <paramref name="type"/> the applied theme: its flag set, the other three cleared (all four
    /// cleared for the original).</summary>
    public static void Apply(SaveManager save, ThemeSlotBehaviour.ThemeKind type)
    {
        foreach (var row in Rows) row.Applied(save) = row.Type == type;
    }

    /// <summary>True once the theme is owned; the original always is.</summary>
    public static bool Owned(SaveManager save, ThemeSlotBehaviour.ThemeKind type) =>
        type == ThemeSlotBehaviour.ThemeKind.original || Row(type).Claimed(save);

    /// <summary>Sets the theme's claim flag (never cleared).</summary>
    public static void Claim(SaveManager save, ThemeSlotBehaviour.ThemeKind type) => Row(type).Claimed(save) = true;

    /// <summary>How many of the four claimable themes are owned.</summary>
    public static int OwnedCount(SaveManager save)
    {
        int n = 0;
        foreach (var row in Rows) if (row.Claimed(save)) n++;
        return n;
    }
}
