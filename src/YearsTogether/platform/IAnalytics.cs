namespace YearsTogether;

/// <summary>Reports of what the player did, each with the level number it happened on.</summary>
public interface IAnalytics
{
    /// <summary>The run of <paramref name="level"/> began.</summary>
    void LevelStarted(int level);

    /// <summary><paramref name="level"/> was won.</summary>
    void LevelCompleted(int level);

    /// <summary><paramref name="level"/> was lost.</summary>
    void LevelFailed(int level);

    /// <summary>A named event, for example "fever_mode_claimed".</summary>
    void Event(string name, int level);

    /// <summary>Money earned: <paramref name="amount"/> added, <paramref name="finalAmount"/> held after, and where it came from.</summary>
    void CurrencyTransaction(string currency, int level, int amount, int finalAmount, string source);
}
