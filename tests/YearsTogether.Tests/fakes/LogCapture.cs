namespace YearsTogether.Tests;

/// <summary>Collects the engine log lines written while it is alive.</summary>
public sealed class LogCapture : IDisposable
{
    public readonly List<(string level, string message)> Lines = new();

    public LogCapture() => Debug.Sinks += Add;

    private void Add(string level, string message) => Lines.Add((level, message));

    /// <summary>The messages logged at <paramref name="level"/> ("debug", "info", "warning", "error").</summary>
    public List<string> At(string level) => Lines.Where(l => l.level == level).Select(l => l.message).ToList();

    /// <summary>Warnings and errors together.</summary>
    public List<string> Problems => Lines.Where(l => l.level is "warning" or "error").Select(l => l.message).ToList();

    public void Dispose() => Debug.Sinks -= Add;
}
