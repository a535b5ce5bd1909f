namespace Engine;

/// <summary>The engine log: messages go to every registered sink (stderr by default).</summary>
public static class Debug
{
    /// <summary>Receivers of log lines: level ("debug", "info", "warning", "error") and message.</summary>
    public static event Action<string, string> Sinks;

    private static bool _stderr = true;

    /// <summary>Whether log lines are also written to standard error.</summary>
    public static bool WriteToStderr { get => _stderr; set => _stderr = value; }

    /// <summary>Whether routine per-event lines (<see cref="LogDebug"/>) are written; off by default.</summary>
    public static bool DebugEnabled { get; set; }

    /// <summary>A routine line, written only while <see cref="DebugEnabled"/>.</summary>
    public static void LogDebug(string message)
    {
        if (DebugEnabled) Write("debug", message);
    }

    public static void Log(string message) => Write("info", message);
    public static void LogWarning(string message) => Write("warning", message);
    public static void LogError(string message) => Write("error", message);

    private static void Write(string level, string message)
    {
        if (_stderr) Console.Error.WriteLine($"[{level}] {message}");
        Sinks?.Invoke(level, message);
    }
}
