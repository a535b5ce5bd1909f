namespace YearsTogether;

/// <summary>A short one-shot motion started by an animator trigger: key poses over its length, eased in and out
/// over the figure's current pose. Upper-body clips leave the legs walking.</summary>
internal sealed record FigureClip(string trigger, float duration, bool fullBody, FigureClip.Key[] keys)
{
    /// <summary>A key pose at a fraction of the clip's length.</summary>
    public readonly record struct Key(float at, FigurePose pose);

    private const float EaseIn = 0.12f, EaseOut = 0.22f;

    /// <summary>The clip's pose at <paramref name="u"/> (0 to 1 of its length), eased between keys.</summary>
    public FigurePose Sample(float u)
    {
        if (u <= keys[0].at) return keys[0].pose;
        for (int k = 0; k + 1 < keys.Length; k++)
        {
            if (u > keys[k + 1].at) continue;
            float t = (u - keys[k].at) / (keys[k + 1].at - keys[k].at);
            return FigurePose.Lerp(keys[k].pose, keys[k + 1].pose, t * t * (3f - 2f * t));
        }
        return keys[^1].pose;
    }

    /// <summary>How much the clip shows at <paramref name="u"/>: rising from 0, holding 1, falling back to 0.</summary>
    public static float Weight(float u)
    {
        float w = MathF.Min(Mathf.Clamp01(u / EaseIn), Mathf.Clamp01((1f - u) / EaseOut));
        return w * w * (3f - 2f * w);
    }
}
