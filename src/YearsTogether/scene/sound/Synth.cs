namespace YearsTogether;

/// <summary>A small synthesiser for the game's sounds: tones of a few wave shapes with a pitch glide and a
/// percussive envelope, and filtered noise, each placed left or right in a stereo mix; the finished mix gets a touch
/// of room and can be brought to a set loudness.</summary>
public sealed class Synth
{
    /// <summary>Samples per second of every sound the game makes.</summary>
    public const int Rate = 22050;

    /// <summary>The shape of one tone's wave.</summary>
    public enum Shape { Sine, Triangle, Square, Saw }

    // a doubled voice is tuned this many cents either side of its note: a slow beat that makes it sound warmer
    private const float ChorusCents = 7f;
    // an effect's room rings on this long past its last sound
    private const float EffectTail = 0.3f;
    private const float EndFade = 0.03f;

    private readonly float[] _left, _right;
    private readonly bool _loop;
    private uint _noise = 0x9E3779B9u;

    /// <summary>An empty mix <paramref name="seconds"/> long; a <paramref name="loop"/> mix repeats, so its room rings
    /// on into its own beginning instead of past its end.</summary>
    public Synth(float seconds, bool loop = false)
    {
        int frames = Math.Max(1, (int)(seconds * Rate)) + (loop ? 0 : (int)(EffectTail * Rate));
        _left = new float[frames];
        _right = new float[frames];
        _loop = loop;
    }

    /// <summary>The frequency of a MIDI note number (69 is the A at 440 Hz).</summary>
    public static float Note(int midi) => 440f * MathF.Pow(2f, (midi - 69) / 12f);

    /// <summary>Adds a tone from <paramref name="start"/> for <paramref name="length"/> seconds, gliding from
    /// <paramref name="from"/> to <paramref name="to"/> Hz, rising over <paramref name="attack"/> seconds and then
    /// dying away at <paramref name="decay"/> per second (0 holds it), with a short fade at its end; placed at
    /// <paramref name="pan"/>, −1 left to 1 right.</summary>
    public Synth Tone(float start, float length, float from, float to, Shape shape, float gain, float attack = 0.005f, float decay = 6f, float pan = 0f)
    {
        int first = (int)(start * Rate), count = (int)(length * Rate);
        float left = gain * MathF.Min(1f, 1f - pan), right = gain * MathF.Min(1f, 1f + pan);
        float fall = MathF.Exp(-decay / Rate), level = 1f;
        int rise = Math.Max(1, (int)(attack * Rate)), fade = Math.Max(1, (int)(0.01f * Rate));
        float p = 0f, step = from / Rate, glide = (to - from) / Rate / Math.Max(1, count);
        for (int i = 0; i < count && first + i < _left.Length; i++)
        {
            p += step + glide * i;
            if (p >= 1f) p -= MathF.Floor(p);
            float wave = shape switch
            {
                Shape.Sine => MathF.Sin(p * MathF.Tau),
                Shape.Triangle => 4f * MathF.Abs(p - 0.5f) - 1f,
                Shape.Square => p < 0.5f ? 0.6f : -0.6f,
                _ => (2f * p - 1f) * 0.6f,
            };
            float envelope = level * MathF.Min(1f, i / (float)rise) * MathF.Min(1f, (count - i) / (float)fade);
            level *= fall;
            _left[first + i] += wave * left * envelope;
            _right[first + i] += wave * right * envelope;
        }
        return this;
    }

    /// <summary>Adds a note of <paramref name="midi"/> held level, as tunes use.</summary>
    public Synth Play(float start, float length, int midi, Shape shape, float gain, float decay = 3f, float pan = 0f) =>
        Tone(start, length, Note(midi), Note(midi), shape, gain, 0.01f, decay, pan);

    /// <summary>Adds a note as two voices tuned a little apart and spread <paramref name="width"/> either side of
    /// <paramref name="pan"/>: a chorus, for pads and leads.</summary>
    public Synth Chorus(float start, float length, int midi, Shape shape, float gain, float decay = 3f, float pan = 0f, float width = 0.4f)
    {
        float note = Note(midi), apart = MathF.Pow(2f, ChorusCents / 1200f);
        Tone(start, length, note * apart, note * apart, shape, gain * 0.5f, 0.01f, decay, Math.Clamp(pan - width, -1f, 1f));
        return Tone(start, length, note / apart, note / apart, shape, gain * 0.5f, 0.01f, decay, Math.Clamp(pan + width, -1f, 1f));
    }

    /// <summary>Adds noise, smoothed by <paramref name="smooth"/> (0 is hiss, near 1 a dull rumble).</summary>
    public Synth Noise(float start, float length, float gain, float smooth = 0f, float decay = 20f, float pan = 0f)
    {
        int first = (int)(start * Rate), count = (int)(length * Rate);
        float left = gain * MathF.Min(1f, 1f - pan), right = gain * MathF.Min(1f, 1f + pan);
        float fall = MathF.Exp(-decay / Rate), level = 1f, last = 0f;
        int rise = Math.Max(1, (int)(0.002f * Rate)), fade = Math.Max(1, (int)(0.01f * Rate));
        for (int i = 0; i < count && first + i < _left.Length; i++)
        {
            _noise ^= _noise << 13; _noise ^= _noise >> 17; _noise ^= _noise << 5;
            float white = _noise / (float)uint.MaxValue * 2f - 1f;
            last = last * smooth + white * (1f - smooth);
            float envelope = level * MathF.Min(1f, i / (float)rise) * MathF.Min(1f, (count - i) / (float)fade);
            level *= fall;
            _left[first + i] += last * left * envelope;
            _right[first + i] += last * right * envelope;
        }
        return this;
    }

    /// <summary>The mix as a stereo clip: <paramref name="room"/> of reverb added (0 keeps it dry), then, when
    /// <paramref name="loudness"/> is given, scaled so its loudness (<see cref="Loudness"/>) is that many dBFS, and
    /// softly limited so stacked notes never clip harshly.</summary>
    public AudioClip Clip(string name, float room = 0f, float? loudness = null)
    {
        if (room > 0f) Reverb.Add(_left, _right, room, _loop);
        float gain = loudness.HasValue ? Loudness.GainTo(_left, _right, Rate, loudness.Value, _loop) : 1f;
        int frames = _left.Length, fadeFrames = _loop ? 0 : (int)(EndFade * Rate);
        var samples = new float[frames * 2];
        for (int i = 0; i < frames; i++)
        {
            float fade = i < frames - fadeFrames ? 1f : (frames - i) / (float)fadeFrames;
            samples[2 * i] = MathF.Tanh(_left[i] * gain) * fade;
            samples[2 * i + 1] = MathF.Tanh(_right[i] * gain) * fade;
        }
        return new AudioClip(name, samples, Rate, channels: 2);
    }
}
