namespace YearsTogether;

/// <summary>Analytics written as one JSON line per report to "analytics.jsonl" in the data folder.</summary>
public sealed class JsonlAnalytics : JsonlLog, IAnalytics
{
    /// <summary>The file's name in the data folder.</summary>
    public const string FileName = "analytics.jsonl";

    /// <summary>Appends to the data folder's analytics file; <paramref name="clock"/> gives the UTC time,
    /// <paramref name="rotateBytes"/> the size it is rotated at.</summary>
    public JsonlAnalytics(DataFolder data, Func<DateTime> clock = null, long rotateBytes = RotateBytes)
        : base(data.PathOf(FileName), clock, rotateBytes) { }

    public void LevelStarted(int level) => LevelReport("level_started", level);

    public void LevelCompleted(int level) => LevelReport("level_completed", level);

    public void LevelFailed(int level) => LevelReport("level_failed", level);

    public void Event(string name, int level)
    {
        var w = BeginLine();
        w.WriteString("type", "event");
        w.WriteString("name", name);
        w.WriteNumber("level", level);
        EndLine();
    }

    public void CurrencyTransaction(string currency, int level, int amount, int finalAmount, string source)
    {
        var w = BeginLine();
        w.WriteString("type", "currency");
        w.WriteString("currency", currency);
        w.WriteNumber("level", level);
        w.WriteNumber("amount", amount);
        w.WriteNumber("finalAmount", finalAmount);
        w.WriteString("source", source);
        EndLine();
    }

    private void LevelReport(string type, int level)
    {
        var w = BeginLine();
        w.WriteString("type", type);
        w.WriteNumber("level", level);
        EndLine();
    }
}
