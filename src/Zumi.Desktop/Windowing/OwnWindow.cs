namespace Zumi.Desktop.Windowing;

/// <summary>Finds this process's window among the X server's, by the process id that the window library gives it.</summary>
internal static unsafe class OwnWindow
{
    // Top-level windows lie under the root, or one level lower where a window manager frames them.
    private const int Depth = 3;
    private const nint Cardinal = 6;

    public static nint? Find(nint display)
    {
        var processId = X11.XInternAtom(display, "_NET_WM_PID", onlyIfExists: true);
        return processId == 0 ? null : Search(display, X11.XDefaultRootWindow(display), processId, Depth);
    }

    private static nint? Search(nint display, nint window, nint processId, int depth)
    {
        if (IsOurs(display, window, processId))
        {
            return window;
        }

        if (depth == 0 || X11.XQueryTree(display, window, out _, out _, out var children, out var count) == 0)
        {
            return null;
        }

        try
        {
            for (var i = 0; i < count; i++)
            {
                if (Search(display, children[i], processId, depth - 1) is { } found)
                {
                    return found;
                }
            }

            return null;
        }
        finally
        {
            if (children != null)
            {
                _ = X11.XFree(children);
            }
        }
    }

    private static bool IsOurs(nint display, nint window, nint processId)
    {
        if (X11.XGetWindowProperty(display, window, processId, 0, 1, false, Cardinal, out _, out var format, out var count, out _, out var value) != 0)
        {
            return false;
        }

        try
        {
            // Thirty-two-bit values come as the C library's longs.
            return format == 32 && count == 1 && *(long*)value == Environment.ProcessId;
        }
        finally
        {
            if (value != null)
            {
                _ = X11.XFree(value);
            }
        }
    }
}
