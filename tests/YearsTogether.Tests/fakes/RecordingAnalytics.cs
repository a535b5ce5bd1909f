namespace YearsTogether.Tests;

/// <summary>One analytics report as the game made it.</summary>
public sealed record AnalyticsCall(string type, int level, string name = null, string currency = null,
    int amount = 0, int finalAmount = 0, string source = null);

/// <summary>Analytics double that keeps every report in order.</summary>
public sealed class RecordingAnalytics : IAnalytics
{
    public readonly List<AnalyticsCall> calls = new();

    /// <summary>Called with each named event as it is reported, as a process killed right after the line would stop.</summary>
    public Action<string> onEvent;

    public void LevelStarted(int level) => calls.Add(new("level_started", level));
    public void LevelCompleted(int level) => calls.Add(new("level_completed", level));
    public void LevelFailed(int level) => calls.Add(new("level_failed", level));
    public void Event(string name, int level)
    {
        calls.Add(new("event", level, name));
        onEvent?.Invoke(name);
    }

    public void CurrencyTransaction(string currency, int level, int amount, int finalAmount, string source) =>
        calls.Add(new("currency", level, currency: currency, amount: amount, finalAmount: finalAmount, source: source));

    /// <summary>The names of the named events, in order.</summary>
    public List<string> eventNames => calls.Where(c => c.type == "event").Select(c => c.name).ToList();

    /// <summary>How many reports of <paramref name="type"/> were made.</summary>
    public int Count(string type) => calls.Count(c => c.type == type);
}
