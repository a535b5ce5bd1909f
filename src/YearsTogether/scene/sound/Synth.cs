namespace YearsTogether;

/// <summary>A small synthesiser for the game's sounds: tones of a few wave shapes with a pitch glide and a
/// percussive envelope, and filtered noise, mixed into one buffer of mono samples.</summary>
public sealed class Synth
{
    /// <summary>Samples per second of every sound the game makes.</summary>
    public const int Rate = 22050;

    /// <summary>The shape of one tone's wave.</summary>
    public enum Shape { Sine, Triangle, Square, Saw }

    private readonly float[] _mix;
    private uint _noise = 0x9E3779B9u;

    /// <summary>An empty buffer <paramref name="seconds"/> long.</summary>
    public Synth(float seconds) => _mix = new float[Math.Max(1, (int)(seconds * Rate))];

    /// <summary>The frequency of a MIDI note number (69 is the A at 440 Hz).</summary>
    public static float Note(int midi) => 440f * MathF.Pow(2f, (midi - 69) / 12f);

    /// <summary>Adds a tone from <paramref name="start"/> for <paramref name="length"/> seconds, gliding from
    /// <paramref name="from"/> to <paramref name="to"/> Hz, rising over <paramref name="attack"/> seconds and then
    /// dying away at <paramref name="decay"/> per second (0 holds it), with a short fade at its end.</summary>
    public Synth Tone(float start, float length, float from, float to, Shape shape, float gain, float attack = 0.005f, float decay = 6f)
    {
        int first = (int)(start * Rate), count = (int)(length * Rate);
        double phase = 0;
        for (int i = 0; i < count && first + i < _mix.Length; i++)
        {
            float t = i / (float)Rate;
            float f = from + (to - from) * (i / (float)count);
            phase += f / Rate;
            float p = (float)(phase - Math.Floor(phase));
            float wave = shape switch
            {
                Shape.Sine => MathF.Sin(p * MathF.Tau),
                Shape.Triangle => 4f * MathF.Abs(p - 0.5f) - 1f,
                Shape.Square => p < 0.5f ? 0.6f : -0.6f,
                _ => (2f * p - 1f) * 0.6f,
            };
            _mix[first + i] += wave * gain * Envelope(t, length, attack, decay);
        }
        return this;
    }

    /// <summary>Adds a note of <paramref name="midi"/> held level, as tunes use.</summary>
    public Synth Play(float start, float length, int midi, Shape shape, float gain, float decay = 3f) =>
        Tone(start, length, Note(midi), Note(midi), shape, gain, 0.01f, decay);

    /// <summary>Adds noise, smoothed by <paramref name="smooth"/> (0 is hiss, near 1 a dull rumble).</summary>
    public Synth Noise(float start, float length, float gain, float smooth = 0f, float decay = 20f)
    {
        int first = (int)(start * Rate), count = (int)(length * Rate);
        float last = 0f;
        for (int i = 0; i < count && first + i < _mix.Length; i++)
        {
            _noise ^= _noise << 13; _noise ^= _noise >> 17; _noise ^= _noise << 5;
            float white = _noise / (float)uint.MaxValue * 2f - 1f;
            last = last * smooth + white * (1f - smooth);
            _mix[first + i] += last * gain * Envelope(i / (float)Rate, length, 0.002f, decay);
        }
        return this;
    }

    /// <summary>The mix as a clip, softly limited so stacked notes never clip harshly.</summary>
    public AudioClip Clip(string name)
    {
        var samples = new float[_mix.Length];
        for (int i = 0; i < samples.Length; i++) samples[i] = MathF.Tanh(_mix[i]);
        return new AudioClip(name, samples, Rate);
    }

    private static float Envelope(float t, float length, float attack, float decay)
    {
        float rise = attack > 0f ? MathF.Min(1f, t / attack) : 1f;
        float fade = MathF.Min(1f, (length - t) / 0.01f);
        return rise * MathF.Exp(-decay * t) * MathF.Max(0f, fade);
    }
}
