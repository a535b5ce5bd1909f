namespace YearsTogether.Tests;

/// <summary>One analytics report as the game made it.</summary>
public sealed record AnalyticsCall(string Type, int Level, string Name = null, string Currency = null,
    int Amount = 0, int FinalAmount = 0, string Source = null);

/// <summary>Analytics double that keeps every report in order.</summary>
public sealed class RecordingAnalytics : IAnalytics
{
    public readonly List<AnalyticsCall> Calls = new();

    /// <summary>Called with each named event as it is reported, as a process killed right after the line would stop.</summary>
    public Action<string> OnEvent;

    public void LevelStarted(int level) => Calls.Add(new("level_started", level));
    public void LevelCompleted(int level) => Calls.Add(new("level_completed", level));
    public void LevelFailed(int level) => Calls.Add(new("level_failed", level));
    public void Event(string name, int level)
    {
        Calls.Add(new("event", level, name));
        OnEvent?.Invoke(name);
    }

    public void CurrencyTransaction(string currency, int level, int amount, int finalAmount, string source) =>
        Calls.Add(new("currency", level, Currency: currency, Amount: amount, FinalAmount: finalAmount, Source: source));

    /// <summary>The names of the named events, in order.</summary>
    public List<string> EventNames => Calls.Where(c => c.Type == "event").Select(c => c.Name).ToList();

    /// <summary>How many reports of <paramref name="type"/> were made.</summary>
    public int Count(string type) => Calls.Count(c => c.Type == type);
}
