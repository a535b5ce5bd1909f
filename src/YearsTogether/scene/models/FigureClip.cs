namespace YearsTogether;

/// <summary>A short one-shot motion started by an animator trigger: key poses over its length, eased in and out
/// over the figure's current pose. Upper-body clips leave the legs walking.</summary>
internal sealed record FigureClip(string Trigger, float Duration, bool FullBody, FigureClip.Key[] Keys)
{
    /// <summary>A key pose at a fraction of the clip's length.</summary>
    public readonly record struct Key(float At, FigurePose Pose);

    private const float EaseIn = 0.12f, EaseOut = 0.22f;

    /// <summary>The clip's pose at <paramref name="u"/> (0 to 1 of its length), eased between keys.</summary>
    public FigurePose Sample(float u)
    {
        if (u <= Keys[0].At) return Keys[0].Pose;
        for (int k = 0; k + 1 < Keys.Length; k++)
        {
            if (u > Keys[k + 1].At) continue;
            float t = (u - Keys[k].At) / (Keys[k + 1].At - Keys[k].At);
            return FigurePose.Lerp(Keys[k].Pose, Keys[k + 1].Pose, t * t * (3f - 2f * t));
        }
        return Keys[^1].Pose;
    }

    /// <summary>How much the clip shows at <paramref name="u"/>: rising from 0, holding 1, falling back to 0.</summary>
    public static float Weight(float u)
    {
        float w = MathF.Min(Mathf.Clamp01(u / EaseIn), Mathf.Clamp01((1f - u) / EaseOut));
        return w * w * (3f - 2f * w);
    }
}
