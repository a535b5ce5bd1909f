using static YearsTogether.Notes;
using static YearsTogether.Synth;

namespace YearsTogether;

/// <summary>Every sound of the game, made by our synthesiser the first time an audio device wants them: short
/// effects for the moments of a level, a run tune for each scenery band and a calm one for the house. Effects that
/// happen in the world are panned to where they happen on the screen; the interface's sounds stay in the middle.</summary>
public static class GameSounds
{
    public static SoundId Tap, GoodGate, RedGate, PersonWon, PersonLost, BrokenHeart, Capsule, LevelUp, LevelDown,
        Fever, Car, Banknote, Button, Win, Lose, RunTune, HouseTune;

    /// <summary>The tunes are all brought to this loudness, in dBFS, whatever their instruments.</summary>
    public const float MusicLoudness = -21f;
    /// <summary>A hit on the road stands this far over the tune, in dB: heard at once, never startling.</summary>
    public const float HitOverMusic = 4.5f;
    // effects get a lighter room than the tunes, enough to sit them in the same space
    private const float EffectRoom = 0.1f;
    private const float TuneRoom = 0.24f;

    private static readonly SoundId[] RunTuneOfBand = new SoundId[RunTunes.ByBand.Length];

    /// <summary>Registers the sounds with the engine; called at every start of the game.</summary>
    public static void Register()
    {
        Tap = Effect("tap", 0.12f, s => s.Tone(0f, 0.12f, 660f, 1320f, Shape.Sine, 0.5f, 0.002f, 18f));
        GoodGate = Hit("goodGate", 0.4f, s => s
            .Tone(0f, 0.2f, Note(C6), Note(C6), Shape.Triangle, 0.45f, 0.003f, 10f)
            .Tone(0.07f, 0.33f, Note(G5 + 5), Note(G5 + 5), Shape.Triangle, 0.45f, 0.003f, 8f)
            .Tone(0.07f, 0.3f, Note(C6 + 12), Note(C6 + 12), Shape.Sine, 0.12f, 0.003f, 12f));
        RedGate = Hit("redGate", 0.35f, s => s
            .Tone(0f, 0.35f, 240f, 110f, Shape.Square, 0.35f, 0.004f, 6f)
            .Tone(0f, 0.35f, 253f, 116f, Shape.Saw, 0.25f, 0.004f, 6f));
        PersonWon = Hit("personWon", 0.4f, s => s
            .Noise(0f, 0.06f, 0.5f, 0.3f, 40f)
            .Tone(0.03f, 0.1f, Note(E5), Note(E5), Shape.Square, 0.25f, 0.002f, 14f)
            .Tone(0.1f, 0.1f, Note(G5), Note(G5), Shape.Square, 0.25f, 0.002f, 14f)
            .Tone(0.17f, 0.23f, Note(C6), Note(C6), Shape.Square, 0.25f, 0.002f, 9f));
        PersonLost = Hit("personLost", 0.5f, s => s
            .Noise(0f, 0.12f, 0.8f, 0.85f, 25f)
            .Tone(0f, 0.18f, 150f, 60f, Shape.Sine, 0.8f, 0.002f, 10f)
            .Tone(0.12f, 0.38f, 320f, 150f, Shape.Triangle, 0.35f, 0.01f, 5f));
        BrokenHeart = Hit("brokenHeart", 0.4f, s => s
            .Noise(0f, 0.08f, 0.7f, 0.1f, 50f)
            .Tone(0.02f, 0.38f, 520f, 260f, Shape.Triangle, 0.35f, 0.005f, 7f));
        Capsule = Hit("capsule", 0.18f, s => s
            .Tone(0f, 0.18f, 400f, 1600f, Shape.Sine, 0.5f, 0.002f, 14f)
            .Noise(0f, 0.03f, 0.3f, 0f, 80f));
        LevelUp = Effect("levelUp", Arpeggio.Length(4, 0.07f, 1.0f), s => Arpeggio.Add(s, new[] { C5, E5, G5, C6 }, 0.07f, Shape.Triangle, 1.0f, shimmer: true));
        LevelDown = Effect("levelDown", Arpeggio.Length(3, 0.11f, 0.7f), s => Arpeggio.Add(s, new[] { G4, E4, C4 }, 0.11f, Shape.Square, 0.7f, shimmer: false));
        Fever = Effect("fever", 0.7f, s => s
            .Tone(0f, 0.7f, 300f, 1500f, Shape.Saw, 0.25f, 0.01f, 2f)
            .Tone(0f, 0.7f, 450f, 2250f, Shape.Triangle, 0.25f, 0.01f, 2f));
        Car = Effect("car", 0.5f, s => s
            .Tone(0f, 0.16f, Note(A4), Note(A4), Shape.Square, 0.3f, 0.005f, 2f)
            .Tone(0f, 0.16f, Note(A4 + 4), Note(A4 + 4), Shape.Square, 0.22f, 0.005f, 2f)
            .Tone(0.22f, 0.26f, Note(A4), Note(A4), Shape.Square, 0.3f, 0.005f, 2f)
            .Tone(0.22f, 0.26f, Note(A4 + 4), Note(A4 + 4), Shape.Square, 0.22f, 0.005f, 2f));
        Banknote = Effect("banknote", 0.12f, s => s
            .Noise(0f, 0.05f, 0.35f, 0.2f, 60f)
            .Tone(0.01f, 0.11f, Note(E5 + 12), Note(E5 + 12), Shape.Sine, 0.35f, 0.002f, 25f));
        Button = Effect("button", 0.09f, s => s.Tone(0f, 0.09f, 900f, 600f, Shape.Triangle, 0.45f, 0.001f, 30f));
        Win = Effect("win", 2f, Fanfare);
        Lose = Effect("lose", 1.3f, s => s
            .Tone(0f, 0.35f, Note(G4), Note(G4) * 0.98f, Shape.Triangle, 0.4f, 0.01f, 2f)
            .Tone(0.35f, 0.35f, Note(F4 + 1), Note(F4 + 1) * 0.98f, Shape.Triangle, 0.4f, 0.01f, 2f)
            .Tone(0.7f, 0.6f, Note(F4), Note(E4), Shape.Triangle, 0.4f, 0.01f, 1.5f));
        for (int i = 0; i < RunTunes.ByBand.Length; i++)
        {
            var tune = RunTunes.ByBand[i];
            RunTuneOfBand[i] = Audio.Register(tune.Name, () => tune.Make(MusicLoudness), loop: true);
        }
        RunTune = RunTuneOfBand[0];
        HouseTune = Audio.Register("houseTune", ComposeHouseTune, loop: true);
        // the first level's tune is made while the game starts, the house's after it
        Audio.Prepare(RunTuneFor(SceneManagement.LoadLevelNumber()));
        Audio.Prepare(HouseTune);
    }

    /// <summary>The run tune of level <paramref name="level"/>'s scenery band.</summary>
    public static SoundId RunTuneFor(int level) => RunTuneOfBand[Array.IndexOf(SceneryBands.All, SceneryBands.ForLevel(level))];

    /// <summary>Plays an effect, a little quieter or in another pitch where asked, in the middle.</summary>
    public static void Play(SoundId sound, float gain = 1f, float pitch = 1f) => Audio.Play(sound, gain, pitch);

    /// <summary>Plays an effect panned to where <paramref name="worldPosition"/> shows on the screen.</summary>
    public static void PlayAt(SoundId sound, Vector3 worldPosition, float gain = 1f, float pitch = 1f) =>
        Audio.Play(sound, gain, pitch, Audio.PanAt(worldPosition));

    private static SoundId Effect(string name, float seconds, Func<Synth, Synth> notes, float? loudness = null) =>
        Audio.Register(name, () => notes(new Synth(seconds)).Clip(name, EffectRoom, loudness));

    // the hits on the road all stand the same height over the tune
    private static SoundId Hit(string name, float seconds, Func<Synth, Synth> notes) =>
        Effect(name, seconds, notes, MusicLoudness + HitOverMusic);

    private static Synth Fanfare(Synth s)
    {
        int[] line = { G4, C5, E5, G5 };
        for (int i = 0; i < line.Length; i++) s.Play(i * 0.12f, 0.14f, line[i], Shape.Square, 0.18f, 5f);
        foreach (int n in new[] { C5, E5, G5, C6 }) s.Play(0.5f, 1.5f, n, Shape.Triangle, 0.16f, 1.6f);
        return s.Noise(0.5f, 0.5f, 0.15f, 0f, 6f);
    }

    // 80 beats a minute: soft chorused chords with a music-box tune over them
    private static AudioClip ComposeHouseTune()
    {
        const float Beat = 0.75f;
        int[][] chords = { new[] { C4, E4, G4 }, new[] { A4 - 12, C4, E4 }, new[] { F4 - 12, A4 - 12, C4 }, new[] { G4 - 12, B4 - 12, D4 } };
        int[] melody = { E5, 0, G5, E5, C5, 0, D5, 0, C5, 0, E5, C5, A4, 0, 0, 0, A4, C5, 0, F4 + 12, E5, 0, C5, 0, D5, 0, B4, 0, G4, 0, 0, 0 };
        var s = new Synth(Beat * 16, loop: true);
        for (int bar = 0; bar < 4; bar++)
            foreach (int n in chords[bar]) s.Chorus(bar * 4 * Beat, Beat * 3.9f, n, Shape.Sine, 0.1f, 0.6f, pan: -0.1f);
        for (int i = 0; i < melody.Length; i++)
            if (melody[i] != 0)
            {
                s.Play(i * Beat * 0.5f, Beat * 1.2f, melody[i], Shape.Sine, 0.16f, 3f, pan: 0.2f);
                s.Play(i * Beat * 0.5f, Beat * 0.6f, melody[i] + 12, Shape.Sine, 0.04f, 6f, pan: 0.3f);
            }
        return s.Clip("houseTune", TuneRoom, MusicLoudness);
    }
}
