using static YearsTogether.Synth;

namespace YearsTogether;

/// <summary>How one band plays a score: its key and tempo, the instruments of the melody, the bass and the chords, a
/// swing, a hi-hat and how much room. Made into one looping clip.</summary>
public sealed record TuneArrangement(
    string Name, TuneScore Score, int Key, float Beat, float Swing,
    TuneArrangement.Voice Lead, TuneArrangement.Voice Bass, TuneArrangement.Voice Chords, bool HeldChords,
    float Hats, float Room)
{
    /// <summary>One instrument: its wave, loudness, how fast a note dies, where it stands left to right, and whether
    /// it is doubled as a chorus and shimmers an octave up.</summary>
    public readonly record struct Voice(Shape Shape, float Gain, float Decay, float Pan = 0f, bool Chorus = false, bool Octave = false);

    /// <summary>The tune as a looping stereo clip at <paramref name="loudness"/> dBFS.</summary>
    public AudioClip Make(float loudness)
    {
        var s = new Synth(Beat * Score.Beats, loop: true);
        for (int bar = 0; bar < Score.Roots.Length; bar++)
        {
            float barStart = bar * TuneScore.BeatsPerBar * Beat;
            if (HeldChords)
                foreach (int n in Score.Chords[bar]) Note(s, Chords, barStart, Beat * TuneScore.BeatsPerBar * 0.97f, n + Key);
            for (int b = 0; b < TuneScore.BeatsPerBar; b++)
            {
                float at = barStart + b * Beat, offbeat = at + Beat * (0.5f + Swing * 0.5f);
                Note(s, Bass, at, Beat * 0.9f, Score.Roots[bar] + Key);
                if (!HeldChords)
                    foreach (int n in Score.Chords[bar]) Note(s, Chords, offbeat, Beat * 0.4f, n + Key);
                if (Hats > 0f) s.Noise(offbeat, 0.05f, Hats, 0f, 70f, pan: 0.3f);
            }
        }
        var melody = Score.Melody;
        for (int i = 0; i < melody.Length; i++)
        {
            if (melody[i] <= TuneScore.Rest) continue;
            int steps = 1;
            while (i + steps < melody.Length && melody[i + steps] == TuneScore.Hold) steps++;
            Note(s, Lead, Step(i), Step(i + steps) - Step(i) - Beat * 0.05f, melody[i] + Key);
        }
        return s.Clip(Name, Room, loudness);
    }

    // the start of eighth note i, the second of each pair pushed late by the swing
    private float Step(int i) => (i / TuneScore.StepsPerBeat + (i % TuneScore.StepsPerBeat == 1 ? 0.5f + Swing * 0.5f : 0f)) * Beat;

    private static void Note(Synth s, Voice voice, float start, float length, int midi)
    {
        if (voice.Chorus) s.Chorus(start, length, midi, voice.Shape, voice.Gain, voice.Decay, voice.Pan);
        else s.Play(start, length, midi, voice.Shape, voice.Gain, voice.Decay, voice.Pan);
        if (voice.Octave) s.Play(start, length * 0.6f, midi + 12, Shape.Sine, voice.Gain * 0.25f, voice.Decay * 2f, voice.Pan);
    }
}
