using System.Diagnostics;
using System.Globalization;
using System.Text;

namespace YearsTogether;

/// <summary>Whole-file writes that never leave a half-written file behind, and the matching reads.</summary>
public static class AtomicFile
{
    /// <summary>The largest file read: far above any real record, small enough that a stray huge file cannot take the
    /// game's memory.</summary>
    public const long MaxBytes = 16 << 20;

    /// <summary>Where the previous version of <paramref name="path"/> is kept.</summary>
    public static string BackupPath(string path) => path + ".bak";

    /// <summary>Replaces the file with <paramref name="text"/> (UTF-8); see <see cref="Write(string, Action{Stream})"/>.</summary>
    public static void Write(string path, string text)
    {
        var bytes = new UTF8Encoding(false).GetBytes(text);
        Write(path, s => s.Write(bytes));
    }

    /// <summary>Writes a temporary file beside <paramref name="path"/>, flushes it to disk, then renames it over the
    /// old file, which is kept as the backup. If anything fails the old file is untouched and the error is thrown.
    /// Something at the path that is not a regular file (a pipe, a device, a folder) is never made the backup: the
    /// write fails instead.</summary>
    public static void Write(string path, Action<Stream> writeContent)
    {
        var temp = TemporaryPath(path, Environment.ProcessId);
        try
        {
            // made afresh, never opened where it stands: a link left at its name would be written through
            File.Delete(temp);
            // no buffer of the stream's own: the content arrives in a write or two and is flushed at once
            using (var stream = new FileStream(temp, FileMode.CreateNew, FileAccess.Write, FileShare.None, 0))
            {
                FileFaults.Check(FileFaults.Op.Write, path);
                writeContent(stream);
                stream.Flush(flushToDisk: true);
            }
            var (kind, _) = FileKind.Of(path);
            if (kind is FileKind.Kind.Pipe or FileKind.Kind.Other) throw new IOException("it is not a regular file, so it is left as it is");
            FileFaults.Check(FileFaults.Op.Replace, path);
            // on Linux this links the old file to the backup, then renames: the path is never missing
            if (kind == FileKind.Kind.Regular) File.Replace(temp, path, BackupPath(path));
            else File.Move(temp, path);
        }
        catch
        {
            TryDelete(temp);
            throw;
        }
    }

    /// <summary>Reads the whole file: (true, text, null) when read; (false, null, null) when there is none;
    /// (false, null, error) when it exists but cannot be read, the error naming the file and the problem. Only a
    /// regular file of at most <see cref="MaxBytes"/> is read; anything else is an error, before a byte is read.</summary>
    public static (bool ok, string text, string error) Read(string path)
    {
        try
        {
            var (kind, size) = FileKind.Of(path);
            if (kind == FileKind.Kind.Missing) return (false, null, null);
            if (kind != FileKind.Kind.Regular) return (false, null, $"{path} could not be read: it is not a regular file");
            if (size > MaxBytes) return (false, null, $"{path} could not be read: it holds {size} bytes, more than the {MaxBytes >> 20} MB a game file can be");
            FileFaults.Check(FileFaults.Op.Read, path);
            using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
            // the size was checked, but a file can grow while it is read
            var bytes = new byte[Math.Min(size + 1, MaxBytes + 1)];
            int length = stream.ReadAtLeast(bytes, bytes.Length, throwOnEndOfStream: false);
            if (length > MaxBytes) return (false, null, $"{path} could not be read: it holds more than the {MaxBytes >> 20} MB a game file can be");
            int start = bytes.AsSpan(0, length).StartsWith(ByteOrderMark) ? ByteOrderMark.Length : 0;
            return (true, Utf8.GetString(bytes, start, length - start), null);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return (false, null, $"{path} could not be read: {e.Message}");
        }
    }

    private static readonly UTF8Encoding Utf8 = new(false);
    // skipped as File.ReadAllText would, for files saved by an editor that writes one
    private static ReadOnlySpan<byte> ByteOrderMark => [0xEF, 0xBB, 0xBF];

    /// <summary>Moves a file that could not be used to "&lt;name&gt;.corrupt-&lt;UTC timestamp&gt;" beside it, so nothing
    /// overwrites it; returns the new path. Throws when the move itself fails.</summary>
    public static string MoveAside(string path)
    {
        var aside = AsidePath(path);
        FileFaults.Check(FileFaults.Op.MoveAside, path);
        if (Directory.Exists(path) && !File.Exists(path)) Directory.Move(path, aside);
        else File.Move(path, aside);
        return aside;
    }

    /// <summary>Copies a file whose content the game could not take in full to the name <see cref="MoveAside"/> would
    /// give it, leaving the file where it is; returns the copy's path. Throws when the copy fails.</summary>
    public static string CopyAside(string path)
    {
        var aside = AsidePath(path);
        FileFaults.Check(FileFaults.Op.MoveAside, path);
        File.Copy(path, aside);
        return aside;
    }

    private static string AsidePath(string path)
    {
        var stamp = DateTime.UtcNow.ToString("yyyyMMdd-HHmmss", CultureInfo.InvariantCulture);
        var aside = $"{path}.corrupt-{stamp}";
        for (int n = 2; File.Exists(aside) || Directory.Exists(aside); n++) aside = $"{path}.corrupt-{stamp}-{n}";
        return aside;
    }

    /// <summary>Deletes the temporary files that writers of <paramref name="path"/> left when they were killed mid-write;
    /// those of processes still running are left alone, as they may be in use.</summary>
    public static void RemoveAbandonedTemporaries(string path)
    {
        var prefix = Path.GetFileName(path) + ".";
        string[] found;
        try { found = Directory.GetFiles(Path.GetDirectoryName(path), prefix + "*.tmp"); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { return; }
        foreach (var file in found)
        {
            var owner = Path.GetFileName(file)[prefix.Length..^".tmp".Length];
            if (int.TryParse(owner, NumberStyles.None, CultureInfo.InvariantCulture, out int pid)
                && file == TemporaryPath(path, pid) && pid != Environment.ProcessId && !IsRunning(pid))
                TryDelete(file);
        }
    }

    // each writer has its own temporary file, so two running games cannot write into one
    private static string TemporaryPath(string path, int processId) => $"{path}.{processId}.tmp";

    private static bool IsRunning(int processId)
    {
        // no writer has pid 0: a name read as 0 is no game's, and is not kept as if one were running
        if (processId <= 0) return false;
        try
        {
            using var process = Process.GetProcessById(processId);
            return !process.HasExited;
        }
        catch (Exception e) when (e is ArgumentException or InvalidOperationException or System.ComponentModel.Win32Exception) { return false; }
    }

    private static void TryDelete(string path)
    {
        // a leftover temporary file is harmless; the write's own error is the one worth reporting
        try { File.Delete(path); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { }
    }
}
