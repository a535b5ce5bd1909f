using System.Buffers;
using System.Globalization;
using System.Text.Json;

namespace YearsTogether;

/// <summary>Appends one JSON object per line to a file, each beginning with the UTC time it was written.</summary>
public abstract class JsonlLog : IDisposable
{
    private readonly ArrayBufferWriter<byte> _buffer = new(256);
    private readonly Utf8JsonWriter _writer;
    private readonly Func<DateTime> _clock;
    private bool _failing;

    /// <summary>The file's full path.</summary>
    public string path { get; }

    /// <summary>A log appending to <paramref name="path"/>; <paramref name="clock"/> gives the time (UTC now by default).</summary>
    protected JsonlLog(string path, Func<DateTime> clock)
    {
        this.path = path;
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
        _writer.WriteString("time", time.ToString("yyyy-MM-dd'T'HH:mm:ss.fff'Z'", CultureInfo.InvariantCulture));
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
            using (var file = new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite))
                file.Write(_buffer.WrittenSpan);
            _failing = false;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            if (!_failing) Debug.LogWarning($"{path} could not be appended to ({e.Message}); events are dropped until it can.");
            _failing = true;
        }
    }
}
