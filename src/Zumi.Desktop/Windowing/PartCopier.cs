using System.Runtime.InteropServices;
using Zumi.Desktop.Drawing;

namespace Zumi.Desktop.Windowing;

/// <summary>
/// Puts only some rectangles of the window's back buffer on the screen, where the X server's GL offers it. A software renderer
/// otherwise copies the whole picture into the back buffer and hands all of it to the X server every frame, although an idle pet
/// changes a fifth of it.
/// </summary>
internal sealed unsafe class PartCopier
{
    private const string Extension = "GLX_MESA_copy_sub_buffer";

    private readonly delegate* unmanaged<nint, nint, int, int, int, int, void> copy;
    private readonly nint display;
    private readonly nint drawable;

    private PartCopier(nint display, nint drawable, nint copy)
    {
        (this.display, this.drawable) = (display, drawable);
        this.copy = (delegate* unmanaged<nint, nint, int, int, int, int, void>)copy;
    }

    /// <summary>The copier for the current context's window; none where the window is not drawn through GLX or it cannot copy parts.</summary>
    public static PartCopier? ForCurrentWindow()
    {
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad("libGL.so.1", out var library)
            || !NativeLibrary.TryGetExport(library, "glXGetCurrentDisplay", out var currentDisplay)
            || !NativeLibrary.TryGetExport(library, "glXGetCurrentDrawable", out var currentDrawable)
            || !NativeLibrary.TryGetExport(library, "glXQueryExtensionsString", out var extensions)
            || !NativeLibrary.TryGetExport(library, "glXGetProcAddressARB", out var lookUp))
        {
            return null;
        }

        var display = ((delegate* unmanaged<nint>)currentDisplay)();
        var drawable = ((delegate* unmanaged<nint>)currentDrawable)();
        if (display == 0 || drawable == 0)
        {
            return null;
        }

        var named = Marshal.PtrToStringAnsi(((delegate* unmanaged<nint, int, nint>)extensions)(display, X11.XDefaultScreen(display))) ?? "";
        if (!named.Split(' ').Contains(Extension))
        {
            return null;
        }

        var name = Marshal.StringToHGlobalAnsi("glXCopySubBufferMESA");
        try
        {
            var copy = ((delegate* unmanaged<nint, nint>)lookUp)(name);
            return copy == 0 ? null : new PartCopier(display, drawable, copy);
        }
        finally
        {
            Marshal.FreeHGlobal(name);
        }
    }

    /// <summary>
    /// Copies the parts of a picture shown at that place of the window, from its bottom left, to the screen. Nothing reaches
    /// outside the window's size: the X server refuses a copy from beyond the back buffer.
    /// </summary>
    public void Copy(ChangedParts parts, (int X, int Y) at, (int Width, int Height) window)
    {
        for (var i = 0; i < parts.Count; i++)
        {
            var box = parts[i];
            var (left, bottom) = (Math.Max(0, at.X + box.Left), Math.Max(0, at.Y + box.Bottom));
            var (right, top) = (Math.Min(window.Width, at.X + box.Right), Math.Min(window.Height, at.Y + box.Top));
            if (right > left && top > bottom)
            {
                copy(display, drawable, left, bottom, right - left, top - bottom);
            }
        }
    }
}
