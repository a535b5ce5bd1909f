namespace YearsTogether.Tests;

/// <summary>Haptics double that keeps the kinds played while enabled.</summary>
public sealed class RecordingHaptics : IHaptics
{
    public readonly List<HapticKind> Played = new();

    public bool Enabled { get; set; } = true;

    public void Play(HapticKind kind)
    {
        if (Enabled) Played.Add(kind);
    }
}
