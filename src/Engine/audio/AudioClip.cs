namespace Engine;

/// <summary>A sound as mono samples from −1 to 1 at a sample rate: an effect, or a tune that loops.</summary>
public sealed class AudioClip
{
    /// <summary>The clip's name, for logs.</summary>
    public readonly string name;
    /// <summary>Mono samples, −1 to 1.</summary>
    public readonly float[] samples;
    /// <summary>Samples per second.</summary>
    public readonly int sampleRate;

    public AudioClip(string name, float[] samples, int sampleRate)
    {
        ArgumentNullException.ThrowIfNull(samples);
        if (sampleRate <= 0) throw new ArgumentOutOfRangeException(nameof(sampleRate), sampleRate, "a clip needs a positive sample rate");
        this.name = name;
        this.samples = samples;
        this.sampleRate = sampleRate;
    }

    /// <summary>Length in seconds.</summary>
    public float length => samples.Length / (float)sampleRate;
}
