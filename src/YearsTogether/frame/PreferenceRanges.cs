namespace YearsTogether;

/// <summary>The range a sane value of each preference lies in. A hand-edited file may hold anything; a value outside
/// its range is brought into it, with a warning, when the preferences are read.</summary>
internal static class PreferenceRanges
{
    internal sealed record Range(string Key, int Min, int Max);

    internal static readonly Range[] All =
    {
        new(SceneManagement.LevelKey, 1, int.MaxValue),
        new(EndBlockRow.HighscoreKey, 0, LayoutKinds.MaxBlockMultiplier),
        new(PlayerSettings.VolumeKey, 0, PlayerSettings.Full),
        new(PlayerSettings.MuteKey, 0, 1),
        new(PlayerSettings.ReduceMotionKey, 0, 1),
        new(PlayerSettings.ShakeKey, 0, PlayerSettings.Full),
    };

    /// <summary>The range of <paramref name="key"/>, or null for a key with none.</summary>
    internal static Range Of(string key)
    {
        foreach (var r in All) if (r.Key == key) return r;
        return null;
    }
}
