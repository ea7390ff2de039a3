using System.Runtime.InteropServices;

namespace Zumi.Desktop.Windowing;

/// <summary>The few calls into the X window system that the window library does not pass on.</summary>
internal static class X11
{
    public const string Library = "libX11.so.6";
    public const int ButtonPress = 4;
    public const int ButtonRelease = 5;

    [DllImport(Library)]
    public static extern nint XOpenDisplay(nint name);

    [DllImport(Library)]
    public static extern int XCloseDisplay(nint display);

    [DllImport(Library)]
    public static extern nint XDefaultRootWindow(nint display);

    [DllImport(Library)]
    public static extern int XDefaultScreen(nint display);

    [DllImport(Library)]
    public static extern nint XInternAtom(nint display, string name, bool onlyIfExists);

    [DllImport(Library)]
    public static extern unsafe int XQueryTree(nint display, nint window, out nint root, out nint parent, out nint* children, out uint count);

    [DllImport(Library)]
    public static extern unsafe int XGetWindowProperty(
        nint display, nint window, nint property, long offset, long length, bool delete, nint type,
        out nint actualType, out int format, out ulong count, out ulong bytesAfter, out byte* value);

    [DllImport(Library)]
    public static extern unsafe int XFree(void* data);

    [DllImport(Library)]
    public static extern int XGetGeometry(
        nint display, nint drawable, out nint root, out int x, out int y, out uint width, out uint height, out uint border, out uint depth);

    /// <summary>Where the pointer is, from the window's top left, and which buttons and keys are held; false on another screen.</summary>
    [DllImport(Library)]
    public static extern bool XQueryPointer(
        nint display, nint window, out nint root, out nint child, out int rootX, out int rootY, out int x, out int y, out uint buttons);

    [DllImport(Library)]
    public static extern int XSelectInput(nint display, nint window, long eventMask);

    /// <summary>How many events are waiting, after reading what the server has sent.</summary>
    [DllImport(Library)]
    public static extern int XPending(nint display);

    [DllImport(Library)]
    public static extern unsafe int XNextEvent(nint display, long* xEvent);

    /// <summary>How many events have arrived and not been handled yet.</summary>
    [DllImport(Library)]
    public static extern int XQLength(nint display);

    /// <summary>Replaces the function that decodes one kind of event, and gives the one it replaced.</summary>
    [DllImport(Library)]
    public static extern nint XESetWireToEvent(nint display, int eventType, nint decode);

    [DllImport("libGL.so.1", EntryPoint = "glXGetCurrentDisplay")]
    public static extern nint CurrentDisplay();

    [StructLayout(LayoutKind.Explicit)]
    public struct ButtonEvent
    {
        [FieldOffset(0)]
        public int Type;

        [FieldOffset(64)]
        public int X;

        [FieldOffset(68)]
        public int Y;

        [FieldOffset(84)]
        public int Button;
    }
}
