/*
 * Turns clock readings into due frames of one second: 3.2 seconds owe three, but a gap of 55.8
 * gives only five and the rest is dropped.
 */
namespace Zumi.Tests.Engine.Timing;

public sealed class FramePacerTests
{
    [Fact]
    public void ASlowMachineCatchesUpButALongGapIsDropped()
    {
        var pacer = new FramePacer();
        double[] times = [100, 100.5, 101, 104.2, 160, 160.1, 161];

        Assert.Equal([1, 0, 1, 3, 5, 0, 1], times.Select(now => pacer.TakeDueFrames(now, step: 1)));
    }
}
