namespace YearsTogether;

/// <summary>How a rewarded video ended; only <see cref="Finished"/> earns the reward.</summary>
public enum RewardResult
{
    Finished = 2,
    Skipped = 1,
    Failed = 0,
}
