using System.Runtime.InteropServices;

namespace YearsTogether;

/// <summary>What sits at a path, asked without opening it: opening a named pipe blocks until someone writes to it (or,
/// to write, until someone reads), and a device such as /dev/zero never ends.</summary>
internal static partial class FileKind
{
    public enum Kind { Missing, Regular, Pipe, Other }

    /// <summary>The kind of entry at <paramref name="path"/> (links followed) and, for a regular file, its size.</summary>
    public static (Kind kind, long size) Of(string path)
    {
        if (!OperatingSystem.IsLinux() || !_statx) return ByFileInfo(path);
        Span<byte> buffer = stackalloc byte[StatxSize];
        int result;
        try { result = Statx(AtCurrentFolder, path, 0, StatxType | StatxSizeField, buffer); }
        catch (Exception e) when (e is EntryPointNotFoundException or DllNotFoundException)
        {
            _statx = false; // a C library older than statx: tell folders from files at least
            return ByFileInfo(path);
        }
        if (result != 0)
        {
            int errno = Marshal.GetLastPInvokeError();
            if (errno is ENOENT or ENOTDIR) return (Kind.Missing, 0);
            if (errno == ENOSYS) { _statx = false; return ByFileInfo(path); }
            throw new IOException(Marshal.GetPInvokeErrorMessage(errno));
        }
        int mode = BitConverter.ToUInt16(buffer[ModeOffset..]);
        long size = BitConverter.ToInt64(buffer[SizeOffset..]);
        int type = mode & TypeMask;
        return (type == RegularType ? Kind.Regular : type == PipeType ? Kind.Pipe : Kind.Other, size);
    }

    /// <summary>Opens <paramref name="path"/> for appending, refusing a named pipe: opening one to write waits, the game
    /// with it, until something reads. Devices (a link to /dev/null, say) are written as files are.</summary>
    public static FileStream OpenAppend(string path)
    {
        if (Of(path).kind == Kind.Pipe) throw new IOException("it is a named pipe, and writing to one would stall the game");
        return new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite);
    }

    private static bool _statx = true;

    private static (Kind, long) ByFileInfo(string path)
    {
        var info = new FileInfo(path);
        if (info.Exists) return (Kind.Regular, info.Length);
        return (Directory.Exists(path) ? Kind.Other : Kind.Missing, 0);
    }

    // struct statx has one layout on every Linux architecture, unlike struct stat
    private const int StatxSize = 256, ModeOffset = 28, SizeOffset = 40;
    private const int AtCurrentFolder = -100;
    private const uint StatxType = 0x1, StatxSizeField = 0x200;
    private const int TypeMask = 0xF000, RegularType = 0x8000, PipeType = 0x1000;
    private const int ENOENT = 2, ENOTDIR = 20, ENOSYS = 38;

    [LibraryImport("libc", EntryPoint = "statx", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int Statx(int folder, string path, int flags, uint mask, Span<byte> buffer);
}
