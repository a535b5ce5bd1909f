namespace YearsTogether;

/// <summary>The notes the game's sounds are written in, as MIDI numbers (60 is middle C).</summary>
public static class Notes
{
    public const int C3 = 48, D3 = 50, E3 = 52, F3 = 53, G3 = 55, A3 = 57,
        C4 = 60, D4 = 62, E4 = 64, F4 = 65, G4 = 67, A4 = 69, B4 = 71,
        C5 = 72, D5 = 74, E5 = 76, F5 = 77, G5 = 79, A5 = 81, C6 = 84;
}
