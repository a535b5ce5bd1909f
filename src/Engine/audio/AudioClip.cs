namespace Engine;

/// <summary>A sound as samples from −1 to 1 at a sample rate, mono or stereo (left and right interleaved): an effect,
/// or a tune that loops.</summary>
public sealed class AudioClip
{
    /// <summary>The clip's name, for logs.</summary>
    public readonly string Name;
    /// <summary>Samples, −1 to 1; in a stereo clip left and right take turns.</summary>
    public readonly float[] Samples;
    /// <summary>Frames per second.</summary>
    public readonly int SampleRate;
    /// <summary>1 (mono) or 2 (stereo).</summary>
    public readonly int Channels;

    public AudioClip(string name, float[] samples, int sampleRate, int channels = 1)
    {
        ArgumentNullException.ThrowIfNull(samples);
        if (sampleRate <= 0) throw new ArgumentOutOfRangeException(nameof(sampleRate), sampleRate, "a clip needs a positive sample rate");
        if (channels is not (1 or 2)) throw new ArgumentOutOfRangeException(nameof(channels), channels, "a clip is mono or stereo");
        if (samples.Length % channels != 0) throw new ArgumentException("a stereo clip needs a left and a right sample for every frame", nameof(samples));
        this.Name = name;
        this.Samples = samples;
        this.SampleRate = sampleRate;
        this.Channels = channels;
    }

    /// <summary>Frames: one sample per channel each.</summary>
    public int Frames => Samples.Length / Channels;

    /// <summary>Length in seconds.</summary>
    public float Length => Frames / (float)SampleRate;
}
