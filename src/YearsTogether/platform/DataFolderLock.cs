using System.Globalization;
using System.Text;

namespace YearsTogether;

/// <summary>Holds "game.lock" in the data folder open and locked while the game runs, so a second game on the same
/// folder is turned away instead of racing this one over the save and its backup. The operating system drops the lock
/// when the process ends, however it ends.</summary>
public sealed class DataFolderLock : IDisposable
{
    /// <summary>The file's name in the data folder.</summary>
    public const string FileName = "game.lock";

    // what .NET reports when another process holds the lock: the errno on Linux, a sharing violation on Windows
    private const int WouldBlock = 11, SharingViolation = unchecked((int)0x80070020);

    private readonly FileStream _file;

    private DataFolderLock(FileStream file) { _file = file; }

    /// <summary>Takes the folder's lock, or returns null with <paramref name="problem"/> saying so when another game holds
    /// it. A folder the lock file cannot be made in (a read-only one) is used unlocked, with a warning.</summary>
    public static DataFolderLock TryTake(DataFolder data, out string problem)
    {
        var path = data.PathOf(FileName);
        problem = null;
        try
        {
            // a link would have the process id written into whatever it points at
            FileKind.RefuseLinkOrPipe(path);
            // with no sharing, .NET holds an exclusive advisory lock on the file for as long as it is open
            var file = new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
            // the holder's process id, for whoever wonders which game has the folder (cat game.lock)
            file.SetLength(0);
            file.Write(Encoding.ASCII.GetBytes(Environment.ProcessId.ToString(CultureInfo.InvariantCulture) + "\n"));
            file.Flush();
            return new DataFolderLock(file);
        }
        catch (IOException e) when (e.HResult is WouldBlock or SharingViolation)
        {
            problem = $"another game is using the data folder {data.Path}; close it first, or pass --data-dir DIR";
            return null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Debug.LogWarning($"{path} could not be used as the lock ({e.Message}); a second game on this folder would not be noticed.");
            return new DataFolderLock(null);
        }
    }

    /// <summary>Releases the lock.</summary>
    public void Dispose() => _file?.Dispose();
}
