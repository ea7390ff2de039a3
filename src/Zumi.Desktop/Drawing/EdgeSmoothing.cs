namespace Zumi.Desktop.Drawing;

/// <summary>Multisampling doubles a software renderer's work, so it is given up while it would cost the frame rate.</summary>
internal sealed class EdgeSmoothing
{
    private const int DrawsToDecide = 20;

    private static readonly TimeSpan TooSlow = TimeSpan.FromMilliseconds(22);
    private static readonly TimeSpan RoomToSpare = TimeSpan.FromMilliseconds(10);

    private int evidence;

    public bool IsOn { get; private set; } = true;

    public void Record(TimeSpan draw)
    {
        var callsForChange = IsOn ? draw > TooSlow : draw < RoomToSpare;
        evidence = Math.Max(0, evidence + (callsForChange ? 1 : -1));
        if (evidence == DrawsToDecide)
        {
            (IsOn, evidence) = (!IsOn, 0);
        }
    }
}
