using System.Globalization;
using System.Text;

namespace YearsTogether;

/// <summary>Copies every engine log line into "game.log" in the data folder, with its time and level.</summary>
public sealed class GameLog : IDisposable
{
    /// <summary>The file's name in the data folder.</summary>
    public const string FileName = "game.log";

    /// <summary>Above this size an old log is moved to "game.log.old" when the game starts, so it cannot grow without end.</summary>
    public const long RotateBytes = 4 << 20;

    private readonly Func<DateTime> _clock;
    private StreamWriter _writer;

    /// <summary>The file's full path.</summary>
    public string path { get; }

    /// <summary>Opens the log for appending and starts receiving log lines; <paramref name="clock"/> gives the UTC time.</summary>
    public GameLog(DataFolder data, Func<DateTime> clock = null)
    {
        path = data.PathOf(FileName);
        _clock = clock ?? (() => DateTime.UtcNow);
        try
        {
            var info = new FileInfo(path);
            if (info.Exists && info.Length > RotateBytes) File.Move(path, path + ".old", overwrite: true);
            var stream = new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite);
            _writer = new StreamWriter(stream, new UTF8Encoding(false)) { AutoFlush = true };
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Debug.LogWarning($"{path} could not be opened ({e.Message}); the log goes to the console only.");
            return;
        }
        Debug.sinks += Write;
    }

    private void Write(string level, string message)
    {
        var time = _clock().ToString("yyyy-MM-dd'T'HH:mm:ss.fff'Z'", CultureInfo.InvariantCulture);
        try { _writer.WriteLine($"{time} [{level}] {message}"); }
        catch (IOException e)
        {
            // not through Debug: that would come straight back here
            Console.Error.WriteLine($"[warning] {path} could not be written ({e.Message}); the log goes to the console only.");
            Dispose();
        }
    }

    /// <summary>Stops receiving log lines and closes the file.</summary>
    public void Dispose()
    {
        Debug.sinks -= Write;
        _writer?.Dispose();
        _writer = null;
    }
}
