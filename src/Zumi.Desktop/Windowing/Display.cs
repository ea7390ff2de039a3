using System.Runtime.InteropServices;

namespace Zumi.Desktop.Windowing;

/// <summary>Proof that there is a screen to open a window on; the window library crashes where there is none.</summary>
public sealed class Display : IDisposable
{
    // Held until the end, because an X server may reset itself when its last client leaves.
    private readonly nint connection;

    private Display(nint connection) => this.connection = connection;

    /// <exception cref="LaunchException">There is no display.</exception>
    public static Display Connect() =>
        TryConnect() ?? throw new LaunchException($"{App.Name} needs a display to open its window on, and found none (is DISPLAY set?).");

    public static Display? TryConnect()
    {
        if (!OperatingSystem.IsLinux())
        {
            return new Display(0);
        }

        return NativeLibrary.TryLoad(X11.Library, out _) && X11.XOpenDisplay(0) is var connection and not 0 ? new Display(connection) : null;
    }

    public void Dispose()
    {
        if (connection != 0)
        {
            _ = X11.XCloseDisplay(connection);
        }
    }
}
