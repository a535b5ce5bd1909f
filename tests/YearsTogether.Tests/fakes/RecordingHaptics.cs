namespace YearsTogether.Tests;

/// <summary>Haptics double that keeps the kinds played while enabled.</summary>
public sealed class RecordingHaptics : IHaptics
{
    public readonly List<HapticKind> played = new();

    public bool enabled { get; set; } = true;

    public void Play(HapticKind kind)
    {
        if (enabled) played.Add(kind);
    }
}
