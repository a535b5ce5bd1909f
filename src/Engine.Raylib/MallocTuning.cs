using System.Runtime.InteropServices;

namespace Engine.Raylib;

/// <summary>Raises glibc's malloc thresholds at start-up: Mesa allocates and frees large buffers every draw, and with
/// the defaults each of them is a fresh mmap that page-faults, which halves the frame rate under software GL.</summary>
internal static partial class MallocTuning
{
    private const int TrimThreshold = -1, TopPad = -2, MmapThreshold = -3;

    [LibraryImport("libc.so.6", EntryPoint = "mallopt")]
    private static partial int Mallopt(int param, int value);

    /// <summary>Applies the thresholds on Linux; elsewhere (or without glibc) it does nothing.</summary>
    public static void Apply()
    {
        if (!OperatingSystem.IsLinux()) return;
        try
        {
            Mallopt(MmapThreshold, 32 << 20);
            Mallopt(TrimThreshold, 256 << 20);
            Mallopt(TopPad, 16 << 20);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            // not glibc (musl, say): nothing to tune
        }
    }
}
