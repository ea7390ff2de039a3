using System.Runtime.InteropServices;

namespace Zumi.Dev.Windows;

/// <summary>
/// Resizes a window as a desktop can, many times in quick succession at random sizes, on a connection to the X server of its
/// own and on a thread of its own, while the window goes on playing; and reads back what the server shows in it.
/// </summary>
public sealed class ResizeStorm : IDisposable
{
    private const int ZPixmap = 2;
    private const ulong AllPlanes = ulong.MaxValue;

    private readonly nint connection;
    private readonly nint window;

    public ResizeStorm(string windowId)
    {
        connection = XOpenDisplay(0);
        window = nint.Parse(windowId);
        if (connection == 0)
        {
            throw new JourneyFailedException("The storm found no display.");
        }

        // The server reads back only what lies on its screen, which the largest size fills from its top left.
        _ = XMoveWindow(connection, window, 0, 0);
        _ = XSync(connection, false);
    }

    /// <summary>The sizes, each from 60 to 1160 pixels a side, and the pauses after them, of up to 80 ms, that one seed gives.</summary>
    public static (int Width, int Height, int PauseMs)[] Sizes(int seed, int count)
    {
        var random = new Random(seed);
        return [.. Enumerable.Range(0, count).Select(_ => (random.Next(60, 1161), random.Next(60, 1161), random.Next(0, 81)))];
    }

    /// <summary>Resizes the window to each size in turn, from another thread, and is done when the server has had the last.</summary>
    public Task Blow(IEnumerable<(int Width, int Height, int PauseMs)> sizes) => Task.Run(() =>
    {
        foreach (var (width, height, pause) in sizes)
        {
            _ = XResizeWindow(connection, window, (uint)width, (uint)height);
            _ = XFlush(connection);
            Thread.Sleep(pause);
        }

        _ = XSync(connection, false);
    });

    /// <summary>The window's size as the server has it now.</summary>
    public (int Width, int Height) Size()
    {
        _ = XGetGeometry(connection, window, out _, out _, out _, out var width, out var height, out _, out _);
        return ((int)width, (int)height);
    }

    /// <summary>What the server shows in the window, as rows of red, green and blue from its top left; absent if it cannot be read.</summary>
    public (int Width, int Height, byte[] Rgb)? Read()
    {
        var (width, height) = Size();
        var image = XGetImage(connection, window, 0, 0, (uint)width, (uint)height, AllPlanes, ZPixmap);
        if (image == 0)
        {
            return null;
        }

        try
        {
            // The image's data, line length and depth lie at fixed places in its record; the server's 24-bit colour comes as 32-bit words.
            var (data, stride, bitsPerPixel) = (Marshal.ReadIntPtr(image, 16), Marshal.ReadInt32(image, 44), Marshal.ReadInt32(image, 48));
            if (bitsPerPixel != 32)
            {
                return null;
            }

            var line = new byte[stride];
            var rgb = new byte[width * height * 3];
            for (var y = 0; y < height; y++)
            {
                Marshal.Copy(data + (y * stride), line, 0, stride);
                for (var x = 0; x < width; x++)
                {
                    var (to, from) = (((y * width) + x) * 3, x * 4);
                    (rgb[to], rgb[to + 1], rgb[to + 2]) = (line[from + 2], line[from + 1], line[from]);
                }
            }

            return (width, height, rgb);
        }
        finally
        {
            _ = XFree(Marshal.ReadIntPtr(image, 16));
            _ = XFree(image);
        }
    }

    public void Dispose() => _ = XCloseDisplay(connection);

    [DllImport("libX11.so.6")]
    private static extern nint XOpenDisplay(nint name);

    [DllImport("libX11.so.6")]
    private static extern int XCloseDisplay(nint display);

    [DllImport("libX11.so.6")]
    private static extern int XResizeWindow(nint display, nint window, uint width, uint height);

    [DllImport("libX11.so.6")]
    private static extern int XMoveWindow(nint display, nint window, int x, int y);

    [DllImport("libX11.so.6")]
    private static extern int XFlush(nint display);

    [DllImport("libX11.so.6")]
    private static extern int XSync(nint display, bool discard);

    [DllImport("libX11.so.6")]
    private static extern int XGetGeometry(
        nint display, nint drawable, out nint root, out int x, out int y, out uint width, out uint height, out uint border, out uint depth);

    [DllImport("libX11.so.6")]
    private static extern nint XGetImage(nint display, nint drawable, int x, int y, uint width, uint height, ulong planeMask, int format);

    [DllImport("libX11.so.6")]
    private static extern int XFree(nint data);
}
