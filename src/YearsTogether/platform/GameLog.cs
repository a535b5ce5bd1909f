using System.Globalization;
using System.Text;

namespace YearsTogether;

/// <summary>Copies every engine log line into "game.log" in the data folder, with its time and level. The file is
/// moved to "game.log.old" whenever it passes <see cref="RotateBytes"/>, at launch or while playing, so the two never
/// hold much more than twice that. A log that cannot be written is given up with one warning on the console, and the
/// game goes on.</summary>
public sealed class GameLog : IDisposable
{
    /// <summary>The file's name in the data folder.</summary>
    public const string FileName = "game.log";

    /// <summary>The size past which the log is moved aside to "game.log.old" and started afresh.</summary>
    public const long RotateBytes = 4 << 20;

    // one line may be long (a stack trace), but never so long that it alone fills the file
    private const int MaxLineChars = 8192;

    private readonly Func<DateTime> _clock;
    private readonly long _rotateBytes;
    private StreamWriter _writer;
    private long _size;

    /// <summary>The file's full path.</summary>
    public string Path { get; }

    /// <summary>The path the previous log is moved to.</summary>
    public string OldPath => Path + ".old";

    /// <summary>Opens the log for appending and starts receiving log lines; <paramref name="clock"/> gives the UTC time,
    /// <paramref name="rotateBytes"/> the size it is rotated at.</summary>
    public GameLog(DataFolder data, Func<DateTime> clock = null, long rotateBytes = RotateBytes)
    {
        Path = data.PathOf(FileName);
        _clock = clock ?? (() => DateTime.UtcNow);
        _rotateBytes = rotateBytes;
        if (!Open(out string problem))
        {
            Debug.LogWarning($"{Path} could not be opened ({problem}); the log goes to the console only.");
            return;
        }
        Debug.Sinks += Write;
    }

    private bool Open(out string problem)
    {
        try
        {
            var (kind, size) = FileKind.Of(Path);
            if (kind == FileKind.Kind.Regular && size > _rotateBytes) File.Move(Path, OldPath, overwrite: true);
            var stream = FileKind.OpenAppend(Path);
            _size = stream.CanSeek ? stream.Length : 0;
            _writer = new StreamWriter(stream, new UTF8Encoding(false)) { AutoFlush = true };
            problem = null;
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            problem = e.Message;
            return false;
        }
    }

    private void Write(string level, string message)
    {
        if (_writer is null) return;
        var time = _clock().ToString("yyyy-MM-dd'T'HH:mm:ss.fff'Z'", CultureInfo.InvariantCulture);
        // a message carries paths and values from files: escaped, it cannot forge a line of its own
        var text = LogText.Escape(message);
        if (text.Length > MaxLineChars) text = $"{text[..MaxLineChars]}... ({text.Length - MaxLineChars} more characters)";
        var line = $"{time} [{level}] {text}";
        try
        {
            FileFaults.Check(FileFaults.Op.Write, Path);
            _writer.WriteLine(line);
            _size += Encoding.UTF8.GetByteCount(line) + 1;
            if (_size > _rotateBytes) Rotate();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            GiveUp(e.Message);
        }
    }

    private void Rotate()
    {
        Close();
        if (!Open(out string problem)) GiveUp(problem);
    }

    // not through Debug: that would come straight back here
    private void GiveUp(string problem)
    {
        Close();
        Debug.Sinks -= Write;
        Console.Error.WriteLine($"[warning] {LogText.Escape(Path)} could not be written ({problem}); the log goes to the console only.");
    }

    // closing flushes, and on a full disk the flush fails again: the file is given up either way
    private void Close()
    {
        var writer = _writer;
        _writer = null;
        try { writer?.Dispose(); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { }
    }

    /// <summary>Stops receiving log lines and closes the file.</summary>
    public void Dispose()
    {
        Debug.Sinks -= Write;
        Close();
    }
}
