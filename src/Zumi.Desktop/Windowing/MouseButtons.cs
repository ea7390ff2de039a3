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

    private readonly Queue<ButtonChange> changes = new();
    private readonly Decoder? listener;
    private readonly delegate* unmanaged<nint, X11.ButtonEvent*, nint, int> decode;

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
        return changes.Count > 0 && (listener is null || X11.XQLength(X11.CurrentDisplay()) == 0) && changes.TryDequeue(out change);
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
