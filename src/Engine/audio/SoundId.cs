namespace Engine;

/// <summary>A sound registered with <see cref="Audio.Register"/>; the default value names no sound.</summary>
public readonly record struct SoundId(int Index)
{
    /// <summary>True for a sound that was registered.</summary>
    public bool IsValid => Index > 0;
}
