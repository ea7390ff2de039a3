namespace Zumi.Desktop.Drawing;

/// <summary>Multisampling doubles a software renderer's work, so it is given up while it would cost the frame rate.</summary>
internal sealed class EdgeSmoothing
{
    private const int DrawsToDecide = 20;

    private static readonly TimeSpan TooSlow = TimeSpan.FromMilliseconds(22);
    private static readonly TimeSpan RoomToSpare = TimeSpan.FromMilliseconds(10);

    private int evidence;
    private bool isPinned;

    public bool IsOn { get; private set; } = true;

    /// <summary>Keeps it on or off whatever drawing costs, so that measurements made at different loads can be compared.</summary>
    public void Pin(bool on) => (IsOn, isPinned, evidence) = (on, true, 0);

    public void Record(TimeSpan draw)
    {
        if (isPinned)
        {
            return;
        }

        var callsForChange = IsOn ? draw > TooSlow : draw < RoomToSpare;
        evidence = Math.Max(0, evidence + (callsForChange ? 1 : -1));
        if (evidence == DrawsToDecide)
        {
            (IsOn, evidence) = (!IsOn, 0);
        }
    }
}
