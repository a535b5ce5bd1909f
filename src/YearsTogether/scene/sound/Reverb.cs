namespace YearsTogether;

/// <summary>A small room for the synthesiser's mixes: four damped echo lines in parallel and two diffusers in a row
/// for each side, the right side's lines a little longer than the left's so the room sounds wide. Run once when a
/// sound is made, never while it plays.</summary>
public static class Reverb
{
    // echo and diffuser lengths in samples at the synthesiser's rate: a room of about a metre or ten
    private static readonly int[] Echoes = { 558, 594, 638, 677 };
    private static readonly int[] Diffusers = { 278, 220 };
    private const int RightSpread = 12;
    private const float Feedback = 0.8f;
    private const float Damping = 0.3f;
    private const float Diffusion = 0.5f;
    // a loop's room is first filled by this much of its end, about as long as the room rings
    private const float LoopWarmUp = 1.5f;

    /// <summary>Adds <paramref name="amount"/> of the room to the mix in place, fed by both sides. A
    /// <paramref name="loop"/> mix's room starts out ringing with its own end, as it does when the loop comes round.</summary>
    public static void Add(float[] left, float[] right, float amount, bool loop)
    {
        int warm = loop ? Math.Min(left.Length, (int)(LoopWarmUp * Synth.Rate)) : 0;
        // the end to warm up with, then the whole mix
        var input = new float[warm + left.Length];
        for (int i = 0; i < left.Length; i++) input[warm + i] = (left[i] + right[i]) * 0.5f;
        Array.Copy(input, left.Length, input, 0, warm);
        var wetLeft = Room(input, 0);
        var wetRight = Room(input, RightSpread);
        for (int i = 0; i < left.Length; i++)
        {
            left[i] += wetLeft[warm + i] * amount;
            right[i] += wetRight[warm + i] * amount;
        }
    }

    private static float[] Room(float[] input, int spread)
    {
        var wet = new float[input.Length];
        float share = 1f / Echoes.Length;
        foreach (int length in Echoes) Echo(input, wet, length + spread, share);
        foreach (int length in Diffusers) Diffuse(wet, length + spread);
        return wet;
    }

    // one damped echo line, added into wet
    private static void Echo(float[] input, float[] wet, int length, float share)
    {
        var line = new float[length];
        float damped = 0f;
        for (int i = 0, at = 0; i < input.Length; i++)
        {
            float y = line[at];
            damped = y * (1f - Damping) + damped * Damping;
            line[at] = input[i] + damped * Feedback;
            if (++at == length) at = 0;
            wet[i] += y * share;
        }
    }

    // an all-pass diffuser, in place: smears the echoes without colouring them
    private static void Diffuse(float[] wet, int length)
    {
        var line = new float[length];
        for (int i = 0, at = 0; i < wet.Length; i++)
        {
            float held = line[at];
            line[at] = wet[i] + held * Diffusion;
            if (++at == length) at = 0;
            wet[i] = held - wet[i];
        }
    }
}
