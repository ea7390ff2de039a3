using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Zumi.Desktop.Windowing;

/// <summary>
/// Catches the X server's refusals, which the C library's own handler answers by ending the process. A window that is resized
/// faster than the software renderer follows can have its picture refused for a size that has just gone; that costs one
/// picture, which is drawn again whole, and never the game.
/// </summary>
internal static unsafe class XErrors
{
    // The handler is called from inside the C library, on whichever thread made the call, where nothing may be asked of
    // the server: it only counts, and the window reads the count between frames.
    private static int count;
    private static int lastDescription;

    /// <summary>How many errors have arrived since the start, and the codes of the last one.</summary>
    public static (int Count, int ErrorCode, int Request, int Minor) Seen
    {
        get
        {
            var description = Volatile.Read(ref lastDescription);
            return (Volatile.Read(ref count), description & 0xff, (description >> 8) & 0xff, (description >> 16) & 0xff);
        }
    }

    /// <summary>Replaces the handler for every connection of the process; later calls keep the first.</summary>
    public static void Catch()
    {
        if (OperatingSystem.IsLinux())
        {
            _ = XSetErrorHandler(&OnError);
        }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static int OnError(nint display, ErrorEvent* error)
    {
        Volatile.Write(ref lastDescription, error->ErrorCode | (error->RequestCode << 8) | (error->MinorCode << 16));
        Interlocked.Increment(ref count);
        return 0;
    }

    [DllImport(X11.Library)]
    private static extern nint XSetErrorHandler(delegate* unmanaged[Cdecl]<nint, ErrorEvent*, int> handler);

    [StructLayout(LayoutKind.Explicit)]
    private struct ErrorEvent
    {
        [FieldOffset(32)]
        public byte ErrorCode;

        [FieldOffset(33)]
        public byte RequestCode;

        [FieldOffset(34)]
        public byte MinorCode;
    }
}
