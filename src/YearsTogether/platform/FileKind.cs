using System.Runtime.InteropServices;

namespace YearsTogether;

/// <summary>What sits at a path, asked without opening it: opening a named pipe blocks until someone writes to it,
/// and a device such as /dev/zero never ends.</summary>
internal static partial class FileKind
{
    public enum Kind { Missing, Regular, Other }

    /// <summary>The kind of entry at <paramref name="path"/> (links followed) and, for a regular file, its size.</summary>
    public static (Kind kind, long size) Of(string path)
    {
        if (!OperatingSystem.IsLinux())
        {
            var info = new FileInfo(path);
            if (info.Exists) return (Kind.Regular, info.Length);
            return (Directory.Exists(path) ? Kind.Other : Kind.Missing, 0);
        }
        Span<byte> buffer = stackalloc byte[StatxSize];
        if (Statx(AtCurrentFolder, path, 0, StatxType | StatxSizeField, buffer) != 0)
        {
            int errno = Marshal.GetLastPInvokeError();
            if (errno is ENOENT or ENOTDIR) return (Kind.Missing, 0);
            throw new IOException(Marshal.GetPInvokeErrorMessage(errno));
        }
        int mode = BitConverter.ToUInt16(buffer[ModeOffset..]);
        long size = BitConverter.ToInt64(buffer[SizeOffset..]);
        return ((mode & TypeMask) == RegularType ? Kind.Regular : Kind.Other, size);
    }

    // struct statx has one layout on every Linux architecture, unlike struct stat
    private const int StatxSize = 256, ModeOffset = 28, SizeOffset = 40;
    private const int AtCurrentFolder = -100;
    private const uint StatxType = 0x1, StatxSizeField = 0x200;
    private const int TypeMask = 0xF000, RegularType = 0x8000;
    private const int ENOENT = 2, ENOTDIR = 20;

    [LibraryImport("libc", EntryPoint = "statx", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int Statx(int folder, string path, int flags, uint mask, Span<byte> buffer);
}
