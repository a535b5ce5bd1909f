using static YearsTogether.Synth;

namespace YearsTogether;

/// <summary>Notes struck one after another and left ringing together, as the level-up and level-down sounds are.</summary>
public static class Arpeggio
{
    /// <summary>Seconds that <paramref name="notes"/> notes <paramref name="gap"/> apart take, held <paramref name="hold"/>.</summary>
    public static float Length(int notes, float gap, float hold) => gap * notes + hold;

    /// <summary>Adds the notes to the mix, each a little shimmer an octave up where asked.</summary>
    public static Synth Add(Synth s, int[] notes, float gap, Shape shape, float hold, bool shimmer)
    {
        for (int i = 0; i < notes.Length; i++)
        {
            float length = hold + gap * (notes.Length - i - 1);
            s.Play(gap * i, length, notes[i], shape, 0.3f, 3.5f);
            if (shimmer) s.Play(gap * i, length, notes[i] + 12, Shape.Sine, 0.08f, 5f);
        }
        return s;
    }
}
