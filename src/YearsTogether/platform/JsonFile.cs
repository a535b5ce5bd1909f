using System.Buffers;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace YearsTogether;

/// <summary>Loading and saving the game's JSON-object files, with the corrupt-file handling they all share.</summary>
internal static class JsonFile
{
    private static readonly JsonDocumentOptions ReadOptions = new()
    {
        AllowTrailingCommas = true,
        CommentHandling = JsonCommentHandling.Skip,
        AllowDuplicateProperties = false,
    };

    // indented, with text kept as typed (no \u escapes for accents and symbols)
    private static readonly JsonWriterOptions WriteOptions = new()
    {
        Indented = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    /// <summary>What the entries a file carries without using them (a newer version's fields, values it could not
    /// read) may take on disk together: well under <see cref="AtomicFile.MaxBytes"/>, so that what is written can
    /// always be read back. Indented, a long list takes several times its size in the file it came from.</summary>
    public const long CarryBytes = AtomicFile.MaxBytes / 4;

    /// <summary>Parses <paramref name="text"/> as a JSON object; otherwise null, with <paramref name="problem"/> saying why.</summary>
    public static JsonObject Parse(string text, out string problem)
    {
        try
        {
            var node = JsonNode.Parse(text, null, ReadOptions);
            if (node is JsonObject obj)
            {
                problem = null;
                return obj;
            }
            problem = node is null ? "it holds null, not a JSON object" : $"it holds {JsonValues.Describe(node)}, not a JSON object";
        }
        catch (JsonException e)
        {
            problem = e.LineNumber is long line ? $"invalid JSON at line {line + 1}: {Brief(e.Message)}" : $"invalid JSON: {Brief(e.Message)}";
        }
        return null;
    }

    /// <summary>Loads the object stored at <paramref name="path"/>, or null when there is none. A file that cannot be read
    /// or parsed is moved aside and reported in one message; with <paramref name="useBackup"/> its backup is used
    /// instead when that one is good, and also when the file is missing but its backup is not.
    /// <paramref name="writable"/> is false only when a bad file could not be moved aside: the caller must then not
    /// write over it. Temporary files that killed writers left beside it are deleted.</summary>
    public static JsonObject Load(string path, bool useBackup, out bool writable)
    {
        writable = true;
        AtomicFile.RemoveAbandonedTemporaries(path);
        var (ok, text, error) = AtomicFile.Read(path);
        if (!ok && error is null) return useBackup ? LoadInPlaceOfMissing(path, out writable) : null;

        string problem = error;
        if (ok)
        {
            var obj = Parse(text, out problem);
            if (obj != null) return obj;
            problem = $"{path} could not be used: {problem}";
        }

        string aside;
        try { aside = Path.GetFileName(AtomicFile.MoveAside(path)); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            writable = false;
            Debug.LogError($"{problem}. It could not be moved aside either ({e.Message}), so it is left as it is and changes are not saved this session.");
            return null;
        }

        var backup = useBackup ? LoadBackup(path) : null;
        var outcome = backup != null ? $"using the backup {Path.GetFileName(AtomicFile.BackupPath(path))}" : "starting from the defaults";
        Debug.LogError($"{problem}. Kept it as {aside}; {outcome}.");
        return backup;
    }

    // every file is written through one buffer and one writer, kept between saves
    private static readonly ArrayBufferWriter<byte> Written = new(4096);
    private static readonly Utf8JsonWriter Writer = new(Written, WriteOptions);

    /// <summary>The writer a file's content is written into, emptied; <see cref="EndWrite"/> gives what it holds.</summary>
    public static Utf8JsonWriter BeginWrite()
    {
        Written.ResetWrittenCount();
        Writer.Reset(Written);
        return Writer;
    }

    /// <summary>The content written since <see cref="BeginWrite"/>, as a file holds it (without its final newline);
    /// good until the next write begins.</summary>
    public static ReadOnlyMemory<byte> EndWrite()
    {
        Writer.Flush();
        return Written.WrittenMemory;
    }

    /// <summary>Writes <paramref name="obj"/> atomically; see <see cref="Save(string, ReadOnlyMemory{byte})"/>.</summary>
    public static bool Save(string path, JsonObject obj)
    {
        obj.WriteTo(BeginWrite());
        return Save(path, EndWrite());
    }

    /// <summary>Writes <paramref name="content"/> and a newline atomically; on failure reports it (the old file stays)
    /// and returns false. A file larger than the game would read back is never written.</summary>
    public static bool Save(string path, ReadOnlyMemory<byte> content)
    {
        if (content.Length + 1L > AtomicFile.MaxBytes)
        {
            Debug.LogError($"{path} was not saved: it would hold {content.Length + 1L} bytes, more than the {AtomicFile.MaxBytes >> 20} MB "
                + "the game reads back. The previous file is unchanged.");
            return false;
        }
        _content = content;
        try
        {
            AtomicFile.Write(path, WriteContent);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Debug.LogError($"{path} could not be saved: {e.Message}. The previous file is unchanged.");
            return false;
        }
        finally { _content = default; }
    }

    // what the file being written holds, for the one write call that is made without a closure
    private static ReadOnlyMemory<byte> _content;

    private static readonly Action<Stream> WriteContent = static s =>
    {
        s.Write(_content.Span);
        s.WriteByte((byte)'\n');
    };

    /// <summary>Removes from <paramref name="obj"/> the entries <paramref name="carried"/> picks (those the caller keeps
    /// only to write them back) once together they pass <see cref="CarryBytes"/>, in file order; returns each one removed
    /// with its size as written.</summary>
    public static List<(string name, long bytes)> DropCarriedPastLimit(JsonObject obj, Func<string, bool> carried)
    {
        var dropped = new List<(string, long)>();
        if (obj is null) return dropped;
        long total = 0;
        foreach (var (name, node) in obj)
        {
            if (!carried(name)) continue;
            long size = SizeOf(node);
            if (total + size <= CarryBytes) total += size;
            else dropped.Add((name, size));
        }
        foreach (var (name, _) in dropped) obj.Remove(name);
        return dropped;
    }

    /// <summary>Bytes <paramref name="node"/> takes as the game writes it.</summary>
    public static long SizeOf(JsonNode node)
    {
        if (node is null) return 4;
        var counter = new ByteCounter();
        using (var writer = new Utf8JsonWriter(counter, WriteOptions)) node.WriteTo(writer);
        return counter.Count;
    }

    /// <summary>A size in words, for messages: "18.2 MB", "640 KB".</summary>
    public static string ShowSize(long bytes) => bytes >= 1 << 20
        ? (bytes / (double)(1 << 20)).ToString("0.0", System.Globalization.CultureInfo.InvariantCulture) + " MB"
        : $"{Math.Max(1, bytes >> 10)} KB";

    // a replace cut short (where renaming over a file is not atomic) can leave only the previous file; it is read where
    // it is, so it stays the backup if this launch dies too
    private static JsonObject LoadInPlaceOfMissing(string path, out bool writable)
    {
        writable = true;
        var backupPath = AtomicFile.BackupPath(path);
        if (!File.Exists(backupPath)) return null;
        var kept = Load(backupPath, useBackup: false, out writable);
        if (kept != null) Debug.LogWarning($"{path} is missing; using the backup {Path.GetFileName(backupPath)}.");
        return kept;
    }

    private static JsonObject LoadBackup(string path)
    {
        var (ok, text, _) = AtomicFile.Read(AtomicFile.BackupPath(path));
        return ok ? Parse(text, out _) : null;
    }

    // the reader appends its own zero-based position; we give the line ourselves
    private static string Brief(string message)
    {
        int cut = message.IndexOf(" LineNumber:", StringComparison.Ordinal);
        return (cut >= 0 ? message[..cut] : message).TrimEnd().TrimEnd('.');
    }
}
