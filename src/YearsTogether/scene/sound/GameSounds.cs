using static YearsTogether.Synth;

namespace YearsTogether;

/// <summary>Every sound of the game, made by our synthesiser the first time an audio device wants them: short
/// effects for the moments of a level and two looping tunes, a bouncy one for the run and a calm one for the house.</summary>
public static class GameSounds
{
    public static SoundId tap, goodGate, redGate, personWon, personLost, brokenHeart, capsule, levelUp, levelDown,
        fever, car, banknote, button, win, lose, runTune, houseTune;

    // C major pentatonic-friendly notes, as MIDI numbers
    private const int C4 = 60, D4 = 62, E4 = 64, F4 = 65, G4 = 67, A4 = 69, B4 = 71, C5 = 72, D5 = 74, E5 = 76, G5 = 79, A5 = 81, C6 = 84;

    /// <summary>Registers the sounds with the engine; called at every start of the game.</summary>
    public static void Register()
    {
        tap = Audio.Register("tap", () => new Synth(0.12f).Tone(0f, 0.12f, 660f, 1320f, Shape.Sine, 0.5f, 0.002f, 18f).Clip("tap"));
        goodGate = Audio.Register("goodGate", () => new Synth(0.4f)
            .Tone(0f, 0.2f, Note(C6), Note(C6), Shape.Triangle, 0.45f, 0.003f, 10f)
            .Tone(0.07f, 0.33f, Note(G5 + 5), Note(G5 + 5), Shape.Triangle, 0.45f, 0.003f, 8f)
            .Tone(0.07f, 0.3f, Note(C6 + 12), Note(C6 + 12), Shape.Sine, 0.12f, 0.003f, 12f).Clip("goodGate"));
        redGate = Audio.Register("redGate", () => new Synth(0.35f)
            .Tone(0f, 0.35f, 240f, 110f, Shape.Square, 0.35f, 0.004f, 6f)
            .Tone(0f, 0.35f, 253f, 116f, Shape.Saw, 0.25f, 0.004f, 6f).Clip("redGate"));
        personWon = Audio.Register("personWon", () => new Synth(0.4f)
            .Noise(0f, 0.06f, 0.5f, 0.3f, 40f)
            .Tone(0.03f, 0.1f, Note(E5), Note(E5), Shape.Square, 0.25f, 0.002f, 14f)
            .Tone(0.1f, 0.1f, Note(G5), Note(G5), Shape.Square, 0.25f, 0.002f, 14f)
            .Tone(0.17f, 0.23f, Note(C6), Note(C6), Shape.Square, 0.25f, 0.002f, 9f).Clip("personWon"));
        personLost = Audio.Register("personLost", () => new Synth(0.5f)
            .Noise(0f, 0.12f, 0.8f, 0.85f, 25f)
            .Tone(0f, 0.18f, 150f, 60f, Shape.Sine, 0.8f, 0.002f, 10f)
            .Tone(0.12f, 0.38f, 320f, 150f, Shape.Triangle, 0.35f, 0.01f, 5f).Clip("personLost"));
        brokenHeart = Audio.Register("brokenHeart", () => new Synth(0.4f)
            .Noise(0f, 0.08f, 0.7f, 0.1f, 50f)
            .Tone(0.02f, 0.38f, 520f, 260f, Shape.Triangle, 0.35f, 0.005f, 7f).Clip("brokenHeart"));
        capsule = Audio.Register("capsule", () => new Synth(0.18f)
            .Tone(0f, 0.18f, 400f, 1600f, Shape.Sine, 0.5f, 0.002f, 14f)
            .Noise(0f, 0.03f, 0.3f, 0f, 80f).Clip("capsule"));
        levelUp = Audio.Register("levelUp", () => Arpeggio("levelUp", new[] { C5, E5, G5, C6 }, 0.07f, Shape.Triangle, 1.0f, shimmer: true));
        levelDown = Audio.Register("levelDown", () => Arpeggio("levelDown", new[] { G4, E4, C4 }, 0.11f, Shape.Square, 0.7f, shimmer: false));
        fever = Audio.Register("fever", () => new Synth(0.7f)
            .Tone(0f, 0.7f, 300f, 1500f, Shape.Saw, 0.25f, 0.01f, 2f)
            .Tone(0f, 0.7f, 450f, 2250f, Shape.Triangle, 0.25f, 0.01f, 2f).Clip("fever"));
        car = Audio.Register("car", () => new Synth(0.5f)
            .Tone(0f, 0.16f, Note(A4), Note(A4), Shape.Square, 0.3f, 0.005f, 2f)
            .Tone(0f, 0.16f, Note(A4 + 4), Note(A4 + 4), Shape.Square, 0.22f, 0.005f, 2f)
            .Tone(0.22f, 0.26f, Note(A4), Note(A4), Shape.Square, 0.3f, 0.005f, 2f)
            .Tone(0.22f, 0.26f, Note(A4 + 4), Note(A4 + 4), Shape.Square, 0.22f, 0.005f, 2f).Clip("car"));
        banknote = Audio.Register("banknote", () => new Synth(0.12f)
            .Noise(0f, 0.05f, 0.35f, 0.2f, 60f)
            .Tone(0.01f, 0.11f, Note(E5 + 12), Note(E5 + 12), Shape.Sine, 0.35f, 0.002f, 25f).Clip("banknote"));
        button = Audio.Register("button", () => new Synth(0.09f)
            .Tone(0f, 0.09f, 900f, 600f, Shape.Triangle, 0.45f, 0.001f, 30f).Clip("button"));
        win = Audio.Register("win", () => Fanfare());
        lose = Audio.Register("lose", () => new Synth(1.3f)
            .Tone(0f, 0.35f, Note(G4), Note(G4) * 0.98f, Shape.Triangle, 0.4f, 0.01f, 2f)
            .Tone(0.35f, 0.35f, Note(F4 + 1), Note(F4 + 1) * 0.98f, Shape.Triangle, 0.4f, 0.01f, 2f)
            .Tone(0.7f, 0.6f, Note(F4), Note(E4), Shape.Triangle, 0.4f, 0.01f, 1.5f).Clip("lose"));
        runTune = Audio.Register("runTune", RunTune, loop: true);
        houseTune = Audio.Register("houseTune", HouseTune, loop: true);
    }

    /// <summary>Plays an effect, a little quieter or in another pitch where asked.</summary>
    public static void Play(SoundId sound, float gain = 1f, float pitch = 1f) => Audio.Play(sound, gain, pitch);

    private static AudioClip Arpeggio(string name, int[] notes, float gap, Shape shape, float hold, bool shimmer)
    {
        var s = new Synth(gap * notes.Length + hold);
        for (int i = 0; i < notes.Length; i++)
        {
            float length = hold + gap * (notes.Length - i - 1);
            s.Play(gap * i, length, notes[i], shape, 0.3f, 3.5f);
            if (shimmer) s.Play(gap * i, length, notes[i] + 12, Shape.Sine, 0.08f, 5f);
        }
        return s.Clip(name);
    }

    private static AudioClip Fanfare()
    {
        var s = new Synth(2f);
        int[] line = { G4, C5, E5, G5 };
        for (int i = 0; i < line.Length; i++) s.Play(i * 0.12f, 0.14f, line[i], Shape.Square, 0.18f, 5f);
        foreach (int n in new[] { C5, E5, G5, C6 }) s.Play(0.5f, 1.5f, n, Shape.Triangle, 0.16f, 1.6f);
        return s.Noise(0.5f, 0.5f, 0.15f, 0f, 6f).Clip("win");
    }

    // 120 beats a minute, four bars of C, G, Am, F under a skipping tune; the last beat breathes out to loop cleanly
    private static AudioClip RunTune()
    {
        const float beat = 0.5f;
        int[] roots = { C4 - 12, G4 - 24, A4 - 24, F4 - 12 };
        int[][] chords = { new[] { E4, G4, C5 }, new[] { D4, G4, B4 }, new[] { E4, A4, C5 }, new[] { F4, A4, C5 } };
        int[] melody = { E5, G5, A5, G5, E5, D5, E5, 0, D5, G5, D5, B4, D5, 0, G5, 0, C5, E5, A5, G5, E5, C5, D5, 0, C5, A4, C5, D5, E5, D5, C5, 0 };
        var s = new Synth(beat * 16);
        for (int bar = 0; bar < 4; bar++)
        {
            float t0 = bar * 4 * beat;
            for (int b = 0; b < 4; b++)
            {
                s.Play(t0 + b * beat, beat * 0.9f, roots[bar], Shape.Triangle, 0.32f, 4f);
                foreach (int n in chords[bar]) s.Play(t0 + b * beat + beat * 0.5f, beat * 0.4f, n, Shape.Square, 0.05f, 9f);
                s.Noise(t0 + b * beat + beat * 0.5f, 0.05f, 0.06f, 0f, 70f);
            }
        }
        for (int i = 0; i < melody.Length; i++)
            if (melody[i] != 0) s.Play(i * beat * 0.5f, beat * 0.45f, melody[i], Shape.Triangle, 0.17f, 5f);
        return s.Clip("runTune");
    }

    // 80 beats a minute: soft held chords with a music-box tune over them
    private static AudioClip HouseTune()
    {
        const float beat = 0.75f;
        int[][] chords = { new[] { C4, E4, G4 }, new[] { A4 - 12, C4, E4 }, new[] { F4 - 12, A4 - 12, C4 }, new[] { G4 - 12, B4 - 12, D4 } };
        int[] melody = { E5, 0, G5, E5, C5, 0, D5, 0, C5, 0, E5, C5, A4, 0, 0, 0, A4, C5, 0, F4 + 12, E5, 0, C5, 0, D5, 0, B4, 0, G4, 0, 0, 0 };
        var s = new Synth(beat * 16);
        for (int bar = 0; bar < 4; bar++)
            foreach (int n in chords[bar]) s.Play(bar * 4 * beat, beat * 3.9f, n, Shape.Sine, 0.1f, 0.6f);
        for (int i = 0; i < melody.Length; i++)
            if (melody[i] != 0)
            {
                s.Play(i * beat * 0.5f, beat * 1.2f, melody[i], Shape.Sine, 0.16f, 3f);
                s.Play(i * beat * 0.5f, beat * 0.6f, melody[i] + 12, Shape.Sine, 0.04f, 6f);
            }
        return s.Clip("houseTune");
    }
}
