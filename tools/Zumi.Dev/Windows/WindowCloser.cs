/*
 * Opens a connection to the X server, builds a client message that carries the WM_DELETE_WINDOW
 * protocol atom and sends it to the given window. The program that owns the window then decides
 * how to react, since nothing here destroys the window or waits for it to go. Each call uses its
 * own connection, so no state is kept between calls.
 */
using System.Runtime.InteropServices;

namespace Zumi.Dev.Windows;

/// <summary>Asks a window to close as a window manager's close button would, which a bare virtual display has none of.</summary>
public static class WindowCloser
{
    private const string Library = "libX11.so.6";
    private const int ClientMessage = 33;

    public static void Close(long window)
    {
        // A null name makes Xlib take the display from the DISPLAY environment variable.
        var display = XOpenDisplay(0);
        try
        {
            var message = new ClientMessageEvent
            {
                Type = ClientMessage,
                Window = (nuint)window,
                MessageType = XInternAtom(display, "WM_PROTOCOLS", false),
                Format = 32,
                Data0 = (nint)XInternAtom(display, "WM_DELETE_WINDOW", false),
            };
            // With an empty mask and no propagation, the server delivers the event to the client
            // that created the window.
            XSendEvent(display, (nuint)window, false, 0, ref message);
            // XSendEvent merely queues the request in Xlib's buffer, and this pushes it out.
            XFlush(display);
        }
        finally
        {
            XCloseDisplay(display);
        }
    }

    [DllImport(Library)]
    private static extern nint XOpenDisplay(nint name);

    [DllImport(Library)]
    private static extern int XCloseDisplay(nint display);

    [DllImport(Library)]
    private static extern int XFlush(nint display);

    [DllImport(Library)]
    private static extern nuint XInternAtom(nint display, [MarshalAs(UnmanagedType.LPStr)] string name, [MarshalAs(UnmanagedType.Bool)] bool onlyIfExists);

    [DllImport(Library)]
    private static extern int XSendEvent(nint display, nuint window, [MarshalAs(UnmanagedType.Bool)] bool propagate, long mask, ref ClientMessageEvent message);

    /// <summary>The client-message form of the system's event, at its full size of 24 longs.</summary>
    [StructLayout(LayoutKind.Explicit, Size = 192)]
    private struct ClientMessageEvent
    {
        [FieldOffset(0)]
        public int Type;

        /// <summary>
        /// Offsets follow the 64-bit C layout: the skipped bytes 8 to 31 hold the serial, the send
        /// flag and the display pointer.
        /// </summary>
        [FieldOffset(32)]
        public nuint Window;

        [FieldOffset(40)]
        public nuint MessageType;

        [FieldOffset(48)]
        public int Format;

        [FieldOffset(56)]
        public nint Data0;
    }
}
