using System.Diagnostics;
using System.Globalization;
using System.Text;

namespace YearsTogether;

/// <summary>Whole-file writes that never leave a half-written file behind, and the matching reads.</summary>
public static class AtomicFile
{
    /// <summary>Where the previous version of <paramref name="path"/> is kept.</summary>
    public static string BackupPath(string path) => path + ".bak";

    /// <summary>Replaces the file with <paramref name="text"/> (UTF-8); see <see cref="Write(string, Action{Stream})"/>.</summary>
    public static void Write(string path, string text)
    {
        var bytes = new UTF8Encoding(false).GetBytes(text);
        Write(path, s => s.Write(bytes));
    }

    /// <summary>Writes a temporary file beside <paramref name="path"/>, flushes it to disk, then renames it over the
    /// old file, which is kept as the backup. If anything fails the old file is untouched and the error is thrown.</summary>
    public static void Write(string path, Action<Stream> writeContent)
    {
        var temp = TemporaryPath(path, Environment.ProcessId);
        try
        {
            using (var stream = new FileStream(temp, FileMode.Create, FileAccess.Write, FileShare.None))
            {
                writeContent(stream);
                stream.Flush(flushToDisk: true);
            }
            // on Linux this links the old file to the backup, then renames: the path is never missing
            if (File.Exists(path)) File.Replace(temp, path, BackupPath(path));
            else File.Move(temp, path);
        }
        catch
        {
            TryDelete(temp);
            throw;
        }
    }

    /// <summary>Reads the whole file: (true, text, null) when read; (false, null, null) when there is none;
    /// (false, null, error) when it exists but cannot be read, the error naming the file and the problem.</summary>
    public static (bool ok, string text, string error) Read(string path)
    {
        try
        {
            if (!File.Exists(path)) return (false, null, null);
            return (true, File.ReadAllText(path), null);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return (false, null, $"{path} could not be read: {e.Message}");
        }
    }

    /// <summary>Moves a file that could not be used to "&lt;name&gt;.corrupt-&lt;UTC timestamp&gt;" beside it, so nothing
    /// overwrites it; returns the new path. Throws when the move itself fails.</summary>
    public static string MoveAside(string path)
    {
        var stamp = DateTime.UtcNow.ToString("yyyyMMdd-HHmmss", CultureInfo.InvariantCulture);
        var aside = $"{path}.corrupt-{stamp}";
        for (int n = 2; File.Exists(aside) || Directory.Exists(aside); n++) aside = $"{path}.corrupt-{stamp}-{n}";
        File.Move(path, aside);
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
