using System.Runtime.InteropServices;

namespace Engine.Raylib;

/// <summary>Checks that an X display can be opened before Raylib tries: Raylib crashes the process instead of
/// failing when it cannot open one.</summary>
internal static partial class DisplayCheck
{
    [LibraryImport("libX11.so.6", EntryPoint = "XOpenDisplay")]
    private static partial IntPtr XOpenDisplay(IntPtr name);

    [LibraryImport("libX11.so.6", EntryPoint = "XCloseDisplay")]
    private static partial int XCloseDisplay(IntPtr display);

    /// <summary>Throws with a clear message when there is no display to open a window on (Linux only).</summary>
    public static void EnsureDisplay()
    {
        if (!OperatingSystem.IsLinux()) return;
        string display = Environment.GetEnvironmentVariable("DISPLAY");
        if (string.IsNullOrEmpty(display))
            throw new NoDisplayException("no display to open a window on: set DISPLAY (or run under Xvfb)");
        IntPtr handle;
        try { handle = XOpenDisplay(IntPtr.Zero); }
        catch (DllNotFoundException) { return; } // no Xlib to ask: let Raylib try
        if (handle == IntPtr.Zero)
            throw new NoDisplayException($"cannot open the display '{display}': is the X server (or Xvfb) running?");
        XCloseDisplay(handle);
    }
}

/// <summary>There is no display to open a window on; the message says what to set.</summary>
public sealed class NoDisplayException(string message) : InvalidOperationException(message);
