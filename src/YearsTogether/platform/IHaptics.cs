namespace YearsTogether;

/// <summary>Haptic feedback, switched on and off as a whole by the player's setting.</summary>
public interface IHaptics
{
    /// <summary>False silences every haptic.</summary>
    bool Enabled { get; set; }

    /// <summary>Plays a haptic of <paramref name="kind"/> when enabled.</summary>
    void Play(HapticKind kind);
}
