namespace YearsTogether.Tests;

/// <summary>Collects the engine log lines written while it is alive.</summary>
public sealed class LogCapture : IDisposable
{
    public readonly List<(string level, string message)> lines = new();

    public LogCapture() => Debug.sinks += Add;

    private void Add(string level, string message) => lines.Add((level, message));

    /// <summary>The messages logged at <paramref name="level"/> ("debug", "info", "warning", "error").</summary>
    public List<string> At(string level) => lines.Where(l => l.level == level).Select(l => l.message).ToList();

    /// <summary>Warnings and errors together.</summary>
    public List<string> problems => lines.Where(l => l.level is "warning" or "error").Select(l => l.message).ToList();

    public void Dispose() => Debug.sinks -= Add;
}
