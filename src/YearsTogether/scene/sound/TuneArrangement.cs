using static YearsTogether.Synth;

namespace YearsTogether;

/// <summary>How one band plays a score: its key and tempo, the instruments of the melody, the bass and the chords, a
/// swing, a hi-hat and how much room. Made into one looping clip.</summary>
public sealed record TuneArrangement(
    string name, TuneScore score, int key, float beat, float swing,
    TuneArrangement.Voice lead, TuneArrangement.Voice bass, TuneArrangement.Voice chords, bool heldChords,
    float hats, float room)
{
    /// <summary>One instrument: its wave, loudness, how fast a note dies, where it stands left to right, and whether
    /// it is doubled as a chorus and shimmers an octave up.</summary>
    public readonly record struct Voice(Shape shape, float gain, float decay, float pan = 0f, bool chorus = false, bool octave = false);

    /// <summary>The tune as a looping stereo clip at <paramref name="loudness"/> dBFS.</summary>
    public AudioClip Make(float loudness)
    {
        var s = new Synth(beat * score.beats, loop: true);
        for (int bar = 0; bar < score.roots.Length; bar++)
        {
            float barStart = bar * TuneScore.BeatsPerBar * beat;
            if (heldChords)
                foreach (int n in score.chords[bar]) Note(s, chords, barStart, beat * TuneScore.BeatsPerBar * 0.97f, n + key);
            for (int b = 0; b < TuneScore.BeatsPerBar; b++)
            {
                float at = barStart + b * beat, offbeat = at + beat * (0.5f + swing * 0.5f);
                Note(s, bass, at, beat * 0.9f, score.roots[bar] + key);
                if (!heldChords)
                    foreach (int n in score.chords[bar]) Note(s, chords, offbeat, beat * 0.4f, n + key);
                if (hats > 0f) s.Noise(offbeat, 0.05f, hats, 0f, 70f, pan: 0.3f);
            }
        }
        var melody = score.melody;
        for (int i = 0; i < melody.Length; i++)
        {
            if (melody[i] <= TuneScore.Rest) continue;
            int steps = 1;
            while (i + steps < melody.Length && melody[i + steps] == TuneScore.Hold) steps++;
            Note(s, lead, Step(i), Step(i + steps) - Step(i) - beat * 0.05f, melody[i] + key);
        }
        return s.Clip(name, room, loudness);
    }

    // the start of eighth note i, the second of each pair pushed late by the swing
    private float Step(int i) => (i / TuneScore.StepsPerBeat + (i % TuneScore.StepsPerBeat == 1 ? 0.5f + swing * 0.5f : 0f)) * beat;

    private static void Note(Synth s, Voice voice, float start, float length, int midi)
    {
        if (voice.chorus) s.Chorus(start, length, midi, voice.shape, voice.gain, voice.decay, voice.pan);
        else s.Play(start, length, midi, voice.shape, voice.gain, voice.decay, voice.pan);
        if (voice.octave) s.Play(start, length * 0.6f, midi + 12, Shape.Sine, voice.gain * 0.25f, voice.decay * 2f, voice.pan);
    }
}
