using System.Runtime.InteropServices;
using Raylib_cs;

namespace Zumi.Desktop.Windowing;

/// <summary>
/// The presses and releases of the left and back buttons. The window library keeps only a button's latest state, which
/// loses a touchpad's tap that begins and ends during one draw; under X the events are therefore overheard as they arrive.
/// </summary>
internal sealed unsafe class MouseButtons
{
    private const int XLeft = 1;
    private const int XBack = 8;

    // The server's mask of held buttons has room for the first five only, so a back button's lost release cannot be told.
    private const uint XLeftHeld = 1 << 8;

    private readonly Queue<ButtonChange> changes = new();
    private readonly Decoder? listener;
    private readonly delegate* unmanaged<nint, X11.ButtonEvent*, nint, int> decode;
    private readonly HashSet<MouseButton> held = [];
    private nint? window;

    public MouseButtons()
    {
        if (OperatingSystem.IsLinux() && Environment.Is64BitProcess && X11.CurrentDisplay() is var display and not 0)
        {
            listener = Overhear;
            var address = Marshal.GetFunctionPointerForDelegate(listener);
            decode = (delegate* unmanaged<nint, X11.ButtonEvent*, nint, int>)X11.XESetWireToEvent(display, X11.ButtonPress, address);
            X11.XESetWireToEvent(display, X11.ButtonRelease, address);
        }
    }

    private delegate int Decoder(nint display, X11.ButtonEvent* decoded, nint wire);

    /// <summary>Call it after each poll of the window's events.</summary>
    public void Update()
    {
        if (listener is not null)
        {
            FindLostReleases();
            return;
        }

        foreach (var button in (ReadOnlySpan<MouseButton>)[MouseButton.Left, MouseButton.Side])
        {
            if (Raylib.IsMouseButtonPressed(button) || Raylib.IsMouseButtonReleased(button))
            {
                changes.Enqueue(new ButtonChange(button, Raylib.IsMouseButtonDown(button), Raylib.GetMousePosition()));
            }
        }
    }

    /// <summary>An overheard change waits until the window library has caught up with the moves and resizes before it.</summary>
    public bool TryTake(out ButtonChange change)
    {
        change = default;
        if (changes.Count == 0 || (listener is not null && X11.XQLength(X11.CurrentDisplay()) != 0) || !changes.TryDequeue(out change))
        {
            return false;
        }

        _ = change.Down ? held.Add(change.Button) : held.Remove(change.Button);
        return true;
    }

    /// <summary>
    /// Where the pointer is now, from the window's top left, asked of the server: the window library learns of it only when it moves,
    /// not when the window moves under it. None where the server cannot be asked.
    /// </summary>
    public Vector2? PointerNow()
    {
        if (listener is null)
        {
            return null;
        }

        var display = X11.CurrentDisplay();
        window ??= OwnWindow.Find(display) ?? X11.XDefaultRootWindow(display);
        return X11.XQueryPointer(display, window.Value, out _, out _, out _, out _, out var x, out var y, out _) ? new Vector2(x, y) : null;
    }

    /// <summary>
    /// A window that is minimised or unmapped with a button held loses the server's grab of the pointer, and the release then
    /// goes to whatever lies under it: a button that the server no longer holds is let go where the pointer is now. A release
    /// still on its way is read, and queued, before the server's answer, which comes after it.
    /// </summary>
    private void FindLostReleases()
    {
        if (!held.Contains(MouseButton.Left) || changes.Count > 0)
        {
            return;
        }

        var display = X11.CurrentDisplay();
        window ??= OwnWindow.Find(display) ?? X11.XDefaultRootWindow(display);
        if (!X11.XQueryPointer(display, window.Value, out _, out _, out _, out _, out var x, out var y, out var buttons) || changes.Count > 0)
        {
            return;
        }

        if ((buttons & XLeftHeld) == 0)
        {
            changes.Enqueue(new ButtonChange(MouseButton.Left, Down: false, new Vector2(x, y)));
        }
    }

    private int Overhear(nint display, X11.ButtonEvent* decoded, nint wire)
    {
        var kept = decode(display, decoded, wire);
        if (decoded->Button is XLeft or XBack)
        {
            var button = decoded->Button == XLeft ? MouseButton.Left : MouseButton.Side;
            changes.Enqueue(new ButtonChange(button, decoded->Type == X11.ButtonPress, new Vector2(decoded->X, decoded->Y)));
        }

        return kept;
    }
}
