using static YearsTogether.Notes;
using static YearsTogether.Synth;
using static YearsTogether.TuneScore;
using Voice = YearsTogether.TuneArrangement.Voice;

namespace YearsTogether;

/// <summary>The run's tunes: two scores, each arranged by the scenery bands in their own key, tempo and instruments,
/// so a player moving on from one band to the next hears the change as well as sees it.</summary>
public static class RunTunes
{
    private const int H = Hold, R = Rest;

    /// <summary>A skipping tune over C, G, Am, F, then a second half that climbs over Am, F, C, G.</summary>
    public static readonly TuneScore Skip = new("skip",
        new[] { C3, G3 - 12, A3 - 12, F3, A3 - 12, F3, C3, G3 - 12 },
        new[] { new[] { E4, G4, C5 }, new[] { D4, G4, B4 }, new[] { E4, A4, C5 }, new[] { F4, A4, C5 },
                new[] { E4, A4, C5 }, new[] { F4, A4, C5 }, new[] { E4, G4, C5 }, new[] { D4, G4, B4 } },
        new[]
        {
            E5, G5, A5, G5, E5, D5, E5, R,   D5, G5, D5, B4, D5, R, G5, R,
            C5, E5, A5, G5, E5, C5, D5, R,   C5, A4, C5, D5, E5, D5, C5, R,
            A5, H, G5, E5, A5, G5, E5, R,    F5, H, E5, C5, A4, C5, R, R,
            E5, G5, C6, G5, E5, G5, C5, R,   D5, E5, D5, B4, G4, B4, D5, R,
        });

    /// <summary>A strolling tune of long notes over C, Am, Dm, G, C, Em, F, G.</summary>
    public static readonly TuneScore Stroll = new("stroll",
        new[] { C3, A3 - 12, D3, G3 - 12, C3, E3, F3, G3 - 12 },
        new[] { new[] { E4, G4, C5 }, new[] { E4, A4, C5 }, new[] { F4, A4, D5 }, new[] { D4, G4, B4 },
                new[] { E4, G4, C5 }, new[] { E4, G4, B4 }, new[] { F4, A4, C5 }, new[] { D4, G4, B4 } },
        new[]
        {
            G4, H, C5, H, E5, H, D5, C5,   E5, H, H, H, A4, H, C5, H,
            D5, H, F5, H, A5, H, G5, F5,   D5, H, H, H, B4, H, H, R,
            G4, H, C5, H, E5, H, G5, H,    G5, H, E5, H, B4, H, E5, H,
            A5, H, G5, H, F5, H, E5, D5,   D5, H, H, H, R, R, B4, H,
        });

    /// <summary>Each band's arrangement, in the order of <see cref="SceneryBands.All"/>.</summary>
    public static readonly TuneArrangement[] ByBand =
    {
        // the meadow: the bouncy triangle tune, with a chorused lead
        new("runMeadow", Skip, Key: 0, Beat: 0.5f, Swing: 0f,
            Lead: new Voice(Shape.Triangle, 0.17f, 5f, Pan: 0.15f, Chorus: true),
            Bass: new Voice(Shape.Triangle, 0.32f, 4f),
            Chords: new Voice(Shape.Square, 0.05f, 9f, Pan: -0.3f), HeldChords: false, Hats: 0.06f, Room: 0.2f),
        // autumn: slower, a plucked lead over soft held chords
        new("runAutumn", Stroll, Key: -3, Beat: 0.57f, Swing: 0f,
            Lead: new Voice(Shape.Saw, 0.2f, 6f, Pan: 0.2f, Octave: true),
            Bass: new Voice(Shape.Sine, 0.4f, 3f),
            Chords: new Voice(Shape.Triangle, 0.07f, 0.8f, Pan: -0.2f, Chorus: true), HeldChords: true, Hats: 0.04f, Room: 0.28f),
        // the seaside: a swung marimba
        new("runSeaside", Skip, Key: 2, Beat: 0.53f, Swing: 0.33f,
            Lead: new Voice(Shape.Sine, 0.26f, 9f, Pan: -0.15f, Octave: true),
            Bass: new Voice(Shape.Sine, 0.4f, 5f),
            Chords: new Voice(Shape.Triangle, 0.07f, 10f, Pan: 0.3f), HeldChords: false, Hats: 0.05f, Room: 0.24f),
        // the city: quick, a chorused square lead and busy stabs
        new("runCity", Stroll, Key: 3, Beat: 0.46f, Swing: 0f,
            Lead: new Voice(Shape.Square, 0.16f, 3f, Pan: 0.1f, Chorus: true),
            Bass: new Voice(Shape.Saw, 0.3f, 6f),
            Chords: new Voice(Shape.Square, 0.05f, 12f, Pan: -0.35f, Chorus: true), HeldChords: false, Hats: 0.08f, Room: 0.16f),
        // the night walk: slow bells over a chorused pad
        new("runNight", Skip, Key: -4, Beat: 0.62f, Swing: 0.2f,
            Lead: new Voice(Shape.Sine, 0.22f, 3.5f, Pan: 0.2f, Octave: true),
            Bass: new Voice(Shape.Sine, 0.36f, 2.5f),
            Chords: new Voice(Shape.Sine, 0.08f, 0.6f, Pan: -0.25f, Chorus: true), HeldChords: true, Hats: 0f, Room: 0.34f),
    };
}
