using System.Buffers;
using System.Globalization;
using System.Text.Json;

namespace YearsTogether;

/// <summary>Appends one JSON object per line to a file, each beginning with the UTC time it was written. Past
/// <see cref="RotateBytes"/> the file is moved to "&lt;name&gt;.old" and started afresh, so it cannot grow without end.</summary>
public abstract class JsonlLog : IDisposable
{
    /// <summary>The size past which the file is rotated.</summary>
    public const long RotateBytes = 4 << 20;

    private readonly ArrayBufferWriter<byte> _buffer = new(256);
    private readonly Utf8JsonWriter _writer;
    private readonly Func<DateTime> _clock;
    private readonly long _rotateBytes;
    private bool _failing;

    /// <summary>The file's full path.</summary>
    public string Path { get; }

    /// <summary>The path the previous file is moved to.</summary>
    public string OldPath => Path + ".old";

    /// <summary>A log appending to <paramref name="path"/>; <paramref name="clock"/> gives the time (UTC now by default),
    /// <paramref name="rotateBytes"/> the size it is rotated at.</summary>
    protected JsonlLog(string path, Func<DateTime> clock, long rotateBytes)
    {
        this.Path = path;
        _rotateBytes = rotateBytes;
        _clock = clock ?? (() => DateTime.UtcNow);
        _writer = new Utf8JsonWriter(_buffer);
    }

    /// <summary>Starts a line with its "time" field; the caller writes the rest and calls <see cref="EndLine"/>.</summary>
    protected Utf8JsonWriter BeginLine()
    {
        _buffer.ResetWrittenCount();
        _writer.Reset(_buffer);
        var time = _clock();
        if (time.Kind == DateTimeKind.Local) time = time.ToUniversalTime();
        _writer.WriteStartObject();
        Span<char> stamp = stackalloc char[32];
        time.TryFormat(stamp, out int length, "yyyy-MM-dd'T'HH:mm:ss.fff'Z'", CultureInfo.InvariantCulture);
        _writer.WriteString("time", stamp[..length]);
        return _writer;
    }

    /// <summary>Releases the line writer at exit (the file itself is opened only for each line).</summary>
    public void Dispose() => _writer.Dispose();

    /// <summary>Closes the line and appends it to the file in one write. A failure is reported once, until writing works again.</summary>
    protected void EndLine()
    {
        _writer.WriteEndObject();
        _writer.Flush();
        _buffer.GetSpan(1)[0] = (byte)'\n';
        _buffer.Advance(1);
        try
        {
            // a bare handle written at its end: a line makes no stream
            var file = FileKind.OpenToAppend(Path);
            long end = RandomAccess.GetLength(file);
            if (end > 0 && end + _buffer.WrittenCount > _rotateBytes)
            {
                file.Dispose();
                File.Move(Path, OldPath, overwrite: true);
                file = FileKind.OpenToAppend(Path);
                end = 0;
            }
            using (file) RandomAccess.Write(file, _buffer.WrittenSpan, end);
            _failing = false;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            if (!_failing) Debug.LogWarning($"{Path} could not be appended to ({e.Message}); events are dropped until it can.");
            _failing = true;
        }
    }
}
