/*
 * Runs one thorn trap on the test host's clock and samples, at chosen moments, whether the thorn
 * can hurt. The trap's controller moves the thorn and its two doors by itself once the node is on
 * the stage.
 */
using Zumi.Minigames.Downhill.Traps;

namespace Zumi.Tests.Minigames.Downhill;

public sealed class ThornTests
{
    [Fact]
    public void AThornHurtsFromHalfwayThroughTheOpeningUntilJustAfterItTurnsBack()
    {
        using var test = new TestHost();
        var thorn = Thorn(new Node("Thorn"));
        Stage.Persist(new Node("Trap", new ThornTrapController { Thorns = [thorn] }, thorn.ThornTrans, thorn.LeftDoor, thorn.RightDoor));

        // Doors open over 0.3 s from the start, the thorn stays out 0.5 s, and the doors stay shut 1 s before the next round.
        List<(double At, bool Armed)> seen = [];
        foreach (var at in new[] { 1.1, 2.3, 2.45, 3.1, 3.3 })
        {
            // Seconds moves the clock on by a span, so each moment is reached by its distance from
            // the one before, such as 2.3 - 1.1 = 1.2.
            test.Seconds(at - (seen.Count == 0 ? 0 : seen[^1].At));
            seen.Add((at, thorn.IsArmed));
        }

        Assert.Equal([false, false, true, true, false], seen.Select(sample => sample.Armed));
        // At the last sample the thorn is back at its hidden height of -1.25.
        Assert.InRange(thorn.ThornTrans.LocalPosition.Y, -1.26f, -1.24f);
        Assert.Empty(test.Errors);
    }

    /// <summary>
    /// The greatest start delay is 0, so the rounds begin at a known time and the sampled moments
    /// hold.
    /// </summary>
    private static Thorn Thorn(Node spike) => new()
    {
        ThornTrans = spike,
        LeftDoor = new Node("DoorL"),
        RightDoor = new Node("DoorR"),
        ThornCollider = spike.Add(new BoxCollider { IsTrigger = true }),
        Hidden = new Vector3(0, -1.25f, 0),
        Out = new Vector3(0, -.4f, 0),
        DoorAxis = 0,
        MaxDelayStartTime = 0,
    };
}
