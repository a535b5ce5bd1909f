namespace YearsTogether;

/// <summary>How loud a mix sounds, in dBFS: a tune by its average over the whole loop; an effect by its loudest tenth
/// of a second, since that is what stands out over the tune.</summary>
public static class Loudness
{
    /// <summary>The window an effect's loudness is taken over, in seconds.</summary>
    public const float EffectWindow = 0.1f;

    /// <summary>The loudness of a stereo mix in dBFS (−∞ for silence).</summary>
    public static float Of(float[] left, float[] right, int rate, bool loop)
    {
        int window = loop ? left.Length : Math.Min(left.Length, Math.Max(1, (int)(EffectWindow * rate)));
        double sum = 0, loudest = 0;
        for (int i = 0; i < left.Length; i++)
        {
            sum += left[i] * left[i] + right[i] * right[i];
            if (i >= window) sum -= left[i - window] * left[i - window] + right[i - window] * right[i - window];
            if (i >= window - 1) loudest = Math.Max(loudest, sum);
        }
        return 10f * MathF.Log10((float)(loudest / (2.0 * window)));
    }

    /// <summary>The gain that brings a mix to <paramref name="target"/> dBFS.</summary>
    public static float GainTo(float[] left, float[] right, int rate, float target, bool loop)
    {
        float now = Of(left, right, rate, loop);
        return float.IsFinite(now) ? MathF.Pow(10f, (target - now) / 20f) : 1f;
    }
}
