using System.Runtime.InteropServices;

namespace Zumi.Desktop.Windowing;

/// <summary>
/// Whether anybody can see the window: the window library tells only of a minimised one, so the X server is asked on a
/// connection of its own for the window's maps, unmaps, exposures and changes of visibility. Elsewhere a window counts as seen.
/// </summary>
internal sealed class WindowSight : IDisposable
{
    private const long ExposureMask = 1 << 15;
    private const long VisibilityChangeMask = 1 << 16;
    private const long StructureNotifyMask = 1 << 17;
    private const int Expose = 12;
    private const int VisibilityNotify = 15;
    private const int UnmapNotify = 18;
    private const int MapNotify = 19;
    private const int ConfigureNotify = 22;
    private const int FullyObscured = 2;

    private readonly nint connection;
    private readonly nint window;
    private bool isMapped = true;
    private bool isCovered;

    /// <summary>Watches the window that this process has opened.</summary>
    public WindowSight()
    {
        if (!OperatingSystem.IsLinux() || X11.XOpenDisplay(0) is not (var opened and not 0))
        {
            return;
        }

        connection = opened;
        if (OwnWindow.Find(connection) is { } found)
        {
            window = found;
            _ = X11.XSelectInput(connection, window, ExposureMask | VisibilityChangeMask | StructureNotifyMask);
        }
    }

    public bool IsSeen => isMapped && !isCovered;

    /// <summary>Shown on the screen, though it may lie under other windows.</summary>
    public bool IsMapped => isMapped;

    /// <summary>The window's size as the X server last told it, which is what the renderer draws into; absent until it has.</summary>
    public (int Width, int Height)? Size { get; private set; }

    /// <summary>How many times the server has told of the window being moved or resized.</summary>
    public int Reshapes { get; private set; }

    /// <summary>Asks the server for the window's size now, which the renderer will fill; absent where it cannot be asked.</summary>
    public (int Width, int Height)? AskSize()
    {
        if (window != 0 && X11.XGetGeometry(connection, window, out _, out _, out _, out var width, out var height, out _, out _) != 0)
        {
            Size = ((int)width, (int)height);
        }

        return Size;
    }

    /// <summary>Reads what the server has said since, and tells whether the window must be painted again, being newly seen or exposed.</summary>
    public unsafe bool Update()
    {
        var repaint = false;
        if (connection == 0)
        {
            return repaint;
        }

        var wasSeen = IsSeen;
        var xEvent = stackalloc long[24];
        while (X11.XPending(connection) > 0)
        {
            _ = X11.XNextEvent(connection, xEvent);
            switch (*(int*)xEvent)
            {
                case Expose:
                    repaint = true;
                    break;
                case VisibilityNotify:
                    // The state follows the type, serial, sent flag, display and window.
                    isCovered = *(int*)((byte*)xEvent + 40) == FullyObscured;
                    break;
                case UnmapNotify:
                    isMapped = false;
                    break;
                case MapNotify:
                    isMapped = true;
                    break;
                case ConfigureNotify:
                    // The width and height follow the event's and the window's ids and the corner.
                    Size = (*(int*)((byte*)xEvent + 56), *(int*)((byte*)xEvent + 60));
                    Reshapes++;
                    break;
            }
        }

        return repaint || (IsSeen && !wasSeen);
    }

    public void Dispose()
    {
        if (connection != 0)
        {
            _ = X11.XCloseDisplay(connection);
        }
    }
}
