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
