using System.Runtime.InteropServices;

namespace Engine.Raylib;

/// <summary>The left mouse button's presses and releases in the order the X server saw them, read on a connection of
/// our own. Raylib keeps only the button's state at each frame, so a press and release that both arrive between two
/// frames (a quick click, a touchpad tap) leave no trace there; these raw events still show it.</summary>
internal sealed unsafe partial class X11ButtonEvents : IDisposable
{
    private const int GenericEvent = 35;
    private const int XIAllMasterDevices = 1;
    private const int XIRawButtonPress = 15, XIRawButtonRelease = 16;
    private const int LeftButton = 1;

    private nint _display;
    private readonly int _opcode;

    private X11ButtonEvents(nint display, int opcode)
    {
        _display = display;
        _opcode = opcode;
    }

    /// <summary>A reader on the X display the window uses, or null where there is none (no X server, no XInput 2).</summary>
    public static X11ButtonEvents TryOpen()
    {
        if (!OperatingSystem.IsLinux() || string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"))) return null;
        try
        {
            nint display = XOpenDisplay(0);
            if (display == 0) return null;
            // from 2.1 on, raw events come during grabs too, as during the implicit grab of a held button
            int major = 2, minor = 2;
            if (XQueryExtension(display, "XInputExtension", out int opcode, out _, out _) == 0
                || XIQueryVersion(display, ref major, ref minor) != 0)
            {
                XCloseDisplay(display);
                return null;
            }
            // raw events are sent to every client that asks on the root window, beside the window's own selection
            byte* mask = stackalloc byte[4];
            new Span<byte>(mask, 4).Clear();
            mask[XIRawButtonPress >> 3] |= 1 << (XIRawButtonPress & 7);
            mask[XIRawButtonRelease >> 3] |= 1 << (XIRawButtonRelease & 7);
            var select = new XIEventMask { Deviceid = XIAllMasterDevices, Mask_len = 4, Mask = mask };
            XISelectEvents(display, XDefaultRootWindow(display), &select, 1);
            XFlush(display);
            return new X11ButtonEvents(display, opcode);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            return null;
        }
    }

    /// <summary>Writes the left button's events since the last call into <paramref name="pressed"/>, true for a
    /// press and false for a release, oldest first; returns how many (the rest wait for the next call).</summary>
    public int Read(Span<bool> pressed)
    {
        int n = 0;
        XEvent e;
        while (n < pressed.Length && _display != 0 && XPending(_display) > 0)
        {
            XNextEvent(_display, &e);
            var cookie = (XGenericEventCookie*)&e;
            if (cookie->Type != GenericEvent || cookie->Extension != _opcode || XGetEventData(_display, cookie) == 0) continue;
            int kind = cookie->Evtype;
            if ((kind == XIRawButtonPress || kind == XIRawButtonRelease) && ((XIRawEvent*)cookie->Data)->Detail == LeftButton)
                pressed[n++] = kind == XIRawButtonPress;
            XFreeEventData(_display, cookie);
        }
        return n;
    }

    public void Dispose()
    {
        if (_display != 0) XCloseDisplay(_display);
        _display = 0;
    }

    [StructLayout(LayoutKind.Sequential)]
    private struct XIEventMask
    {
        public int Deviceid;
        public int Mask_len;
        public byte* Mask;
    }

    [StructLayout(LayoutKind.Sequential)]
    private struct XGenericEventCookie
    {
        public int Type;
        public nuint Serial;
        public int Send_event;
        public nint Display;
        public int Extension;
        public int Evtype;
        public uint Cookie;
        public void* Data;
    }

    [StructLayout(LayoutKind.Sequential)]
    private struct XIRawEvent
    {
        public int Type;
        public nuint Serial;
        public int Send_event;
        public nint Display;
        public int Extension;
        public int Evtype;
        public nuint Time;
        public int Deviceid;
        public int Sourceid;
        public int Detail;
    }

    // the X event union is 24 longs
    [StructLayout(LayoutKind.Sequential, Size = 24 * 8)]
    private struct XEvent { }

    private const string X11 = "libX11.so.6", Xi = "libXi.so.6";

    [LibraryImport(X11)] private static partial nint XOpenDisplay(nint name);
    [LibraryImport(X11)] private static partial int XCloseDisplay(nint display);
    [LibraryImport(X11)] private static partial nint XDefaultRootWindow(nint display);
    [LibraryImport(X11)] private static partial int XFlush(nint display);
    [LibraryImport(X11)] private static partial int XPending(nint display);
    [LibraryImport(X11)] private static partial int XNextEvent(nint display, XEvent* e);
    [LibraryImport(X11)] private static partial int XGetEventData(nint display, XGenericEventCookie* cookie);
    [LibraryImport(X11)] private static partial void XFreeEventData(nint display, XGenericEventCookie* cookie);
    [LibraryImport(X11, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int XQueryExtension(nint display, string name, out int opcode, out int firstEvent, out int firstError);
    [LibraryImport(Xi)] private static partial int XIQueryVersion(nint display, ref int major, ref int minor);
    [LibraryImport(Xi)] private static partial int XISelectEvents(nint display, nint window, XIEventMask* masks, int count);
}
