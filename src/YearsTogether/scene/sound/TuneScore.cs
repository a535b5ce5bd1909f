namespace YearsTogether;

/// <summary>A tune as written, in C, before a band arranges it: a bass note and a chord for each bar, and a melody on
/// a grid of eighth notes (<see cref="Rest"/> for silence, <see cref="Hold"/> to carry the note before on).</summary>
public sealed record TuneScore(string Name, int[] Roots, int[][] Chords, int[] Melody)
{
    public const int Rest = 0, Hold = -1;
    /// <summary>Beats in a bar, and eighth notes in a beat.</summary>
    public const int BeatsPerBar = 4, StepsPerBeat = 2;

    /// <summary>Beats in one round of the tune.</summary>
    public int Beats => Roots.Length * BeatsPerBar;
}
