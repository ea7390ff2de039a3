namespace Zumi.Desktop.Drawing;

/// <summary>
/// How many of a frame's first commands the picture of the settled commands holds, and when it is drawn anew. It is drawn as soon
/// as one of its commands changes, from those that the last two frames drew alike; and again when more of them have stayed alike
/// for <see cref="FramesToGrow"/> frames in a row. A room is entered while its pet and its neighbours still move and its still
/// solids are not yet listed first, so the first picture holds a command or two, where a moment later it could hold the whole
/// room: each changed part would otherwise draw the room's meshes again, every frame, for as long as nothing that the picture
/// holds changes.
/// </summary>
internal sealed class SettledCommands
{
    /// <summary>
    /// A fifth of a second at the game's pace. A picture that grows costs about one whole picture of the room, and it grows only
    /// while more of the room settles, so a room that has come to rest is held whole within half a second of standing still.
    /// </summary>
    public const int FramesToGrow = 6;

    private int lastSame;
    private int steady = int.MaxValue;
    private int steadyFrames;

    /// <summary>How many first commands the picture holds; none when there is no picture to start from.</summary>
    public int Kept { get; private set; }

    /// <summary>Takes how many first commands a frame has as the picture on the surface was drawn with.</summary>
    public void Take(int sameAtStart)
    {
        Settled = Math.Min(sameAtStart, lastSame);
        lastSame = sameAtStart;
        if (sameAtStart < Kept)
        {
            Kept = 0;
        }

        // Only a run of frames that each hold more alike than the picture counts towards growing it.
        (steady, steadyFrames) = Kept > 0 && Settled > Kept ? (Math.Min(steady, Settled), steadyFrames + 1) : (int.MaxValue, 0);
    }

    /// <summary>How many first commands the frame last taken and the one before drew alike.</summary>
    public int Settled { get; private set; }

    /// <summary>How many first commands the picture must now hold, when it is to be drawn anew; otherwise none.</summary>
    public int ToKeep()
    {
        if (Kept == 0)
        {
            return Settled;
        }

        if (steadyFrames < FramesToGrow)
        {
            return 0;
        }

        var grown = steady;
        (steady, steadyFrames) = (int.MaxValue, 0);
        return grown;
    }

    /// <summary>Says that the picture now holds that many first commands.</summary>
    public void Keep(int count)
    {
        Kept = count;
        (steady, steadyFrames) = (int.MaxValue, 0);
    }

    /// <summary>As after the surface was made anew: there is no picture, and no frame before.</summary>
    public void Forget()
    {
        (Kept, lastSame, Settled) = (0, 0, 0);
        (steady, steadyFrames) = (int.MaxValue, 0);
    }
}
