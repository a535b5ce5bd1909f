using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace YearsTogether;

/// <summary>What sits at a path, asked without opening it: opening a named pipe blocks until someone writes to it (or,
/// to write, until someone reads), and a device such as /dev/zero never ends.</summary>
internal static partial class FileKind
{
    public enum Kind { Missing, Regular, Pipe, Link, Other }

    /// <summary>The kind of entry at <paramref name="path"/> and, for a regular file, its size. Links are followed
    /// unless <paramref name="followLinks"/> is false, when a link is reported as <see cref="Kind.Link"/>.</summary>
    public static (Kind kind, long size) Of(string path, bool followLinks = true)
    {
        if (!OperatingSystem.IsLinux() || !_statx) return ByFileInfo(path, followLinks);
        Span<byte> buffer = stackalloc byte[StatxSize];
        int result;
        try { result = Statx(AtCurrentFolder, path, followLinks ? 0 : AtSymlinkNoFollow, StatxType | StatxSizeField, buffer); }
        catch (Exception e) when (e is EntryPointNotFoundException or DllNotFoundException)
        {
            _statx = false; // a C library older than statx: tell folders from files at least
            return ByFileInfo(path, followLinks);
        }
        if (result != 0)
        {
            int errno = Marshal.GetLastPInvokeError();
            if (errno is ENOENT or ENOTDIR) return (Kind.Missing, 0);
            if (errno == ENOSYS) { _statx = false; return ByFileInfo(path, followLinks); }
            throw new IOException(Marshal.GetPInvokeErrorMessage(errno));
        }
        int mode = BitConverter.ToUInt16(buffer[ModeOffset..]);
        long size = BitConverter.ToInt64(buffer[SizeOffset..]);
        int type = mode & TypeMask;
        return (type switch { RegularType => Kind.Regular, PipeType => Kind.Pipe, LinkType => Kind.Link, _ => Kind.Other }, size);
    }

    /// <summary>Opens <paramref name="path"/> for appending, refusing a named pipe (opening one to write waits, the game
    /// with it, until something reads) and a link (it would lead the game's writes into a file not its own).</summary>
    public static FileStream OpenAppend(string path)
    {
        RefuseLinkOrPipe(path);
        return new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite);
    }

    /// <summary>As <see cref="OpenAppend"/>, as a bare handle (made if missing) for a caller that writes each line whole
    /// at the file's end.</summary>
    public static SafeFileHandle OpenToAppend(string path)
    {
        RefuseLinkOrPipe(path);
        return File.OpenHandle(path, FileMode.OpenOrCreate, FileAccess.Write, FileShare.ReadWrite);
    }

    /// <summary>Throws, saying why, when the entry at <paramref name="path"/> is a link or a named pipe: the game writes
    /// only into plain files of its own.</summary>
    public static void RefuseLinkOrPipe(string path)
    {
        var kind = Of(path, followLinks: false).kind;
        if (kind == Kind.Pipe) throw new IOException("it is a named pipe, and writing to one would stall the game");
        if (kind == Kind.Link) throw new IOException("it is a link, and the game writes only into files of its own");
    }

    private static bool _statx = true;

    private static (Kind, long) ByFileInfo(string path, bool followLinks)
    {
        var info = new FileInfo(path);
        if (!followLinks && info.LinkTarget != null) return (Kind.Link, 0);
        if (info.Exists) return (Kind.Regular, info.Length);
        return (Directory.Exists(path) ? Kind.Other : Kind.Missing, 0);
    }

    // struct statx has one layout on every Linux architecture, unlike struct stat
    private const int StatxSize = 256, ModeOffset = 28, SizeOffset = 40;
    private const int AtCurrentFolder = -100, AtSymlinkNoFollow = 0x100;
    private const uint StatxType = 0x1, StatxSizeField = 0x200;
    private const int TypeMask = 0xF000, RegularType = 0x8000, PipeType = 0x1000, LinkType = 0xA000;
    private const int ENOENT = 2, ENOTDIR = 20, ENOSYS = 38;

    [LibraryImport("libc", EntryPoint = "statx", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int Statx(int folder, string path, int flags, uint mask, Span<byte> buffer);
}
