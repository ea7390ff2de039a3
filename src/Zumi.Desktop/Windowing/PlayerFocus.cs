namespace Zumi.Desktop.Windowing;

/// <summary>
/// Whether the player is at the window: it has the keyboard's focus and is shown. Without a window manager a window that is
/// hidden loses the focus and never gets it back when it is shown again, so a second hide would change nothing and a run would
/// play on unseen; the focus that hiding took is given back when the window is shown.
/// </summary>
public sealed class PlayerFocus
{
    // The focus and the window's map are told on two connections, so one may arrive a frame or two after the other.
    private const int FramesApart = 5;

    private bool wasFocused = true;
    private bool wasShown = true;
    private int framesSinceFocusLost = int.MaxValue;
    private int framesSinceHidden = int.MaxValue;
    private bool takenByHiding;

    /// <summary>Reads one frame's focus and map, and tells whether the player is at the window.</summary>
    public bool Update(bool focused, bool shown)
    {
        framesSinceFocusLost = focused ? int.MaxValue : Count(framesSinceFocusLost, wasFocused);
        framesSinceHidden = shown ? int.MaxValue : Count(framesSinceHidden, wasShown);
        if (focused)
        {
            takenByHiding = false;
        }
        else if (framesSinceFocusLost <= FramesApart && framesSinceHidden <= FramesApart)
        {
            takenByHiding = true;
        }

        (wasFocused, wasShown) = (focused, shown);
        return shown && (focused || takenByHiding);
    }

    private static int Count(int frames, bool justChanged) => justChanged ? 0 : frames == int.MaxValue ? frames : frames + 1;
}
