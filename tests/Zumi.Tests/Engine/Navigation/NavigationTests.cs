/*
 * Lays a round patch over the middle of a square meadow and checks walking and ground queries for
 * different areas of that middle.
 */
using Zumi.Engine.Navigation;

namespace Zumi.Tests.Engine.Navigation;

public sealed class NavigationTests
{
    [Fact]
    public void AnAgentWalksRoundAnObstacle()
    {
        using var host = new TestHost();
        var agent = new NavigationAgent();
        Stage.Spawn(Meadow(NavigationAreas.Blocked).With(new Node("Walker", agent).At(-8, 0, 0)));

        Assert.True(agent.GoTo(new Vector3(8, 0, 0)));
        // The straight way is 16 units; two tangents of about 7.42 and an arc of 2.31 round the
        // circle of radius 3 make about 17.1.
        Assert.InRange(agent.RemainingDistance, 17, 18);
        host.Until(() =>
        {
            Assert.True(agent.Node.Position.Length() > 2.6f);
            return !agent.HasPath;
        });
        Assert.True(Vector3.Distance(new Vector3(8, 0, 0), agent.Node.Position) < .01f);
    }

    [Fact]
    public void AMaskDecidesWhichGroundCounts()
    {
        using var host = new TestHost();
        Stage.Spawn(Meadow(NavigationAreas.Activity));
        // Areas are bits of the mask, so this one takes all ground but the round patch in the
        // middle.
        var outside = ~(1 << NavigationAreas.Activity);

        Assert.Equal(Vector3.Zero, Ground.Nearest(Vector3.Zero, 1));
        Assert.Null(Ground.Nearest(Vector3.Zero, 1, outside));
        Assert.Equal(3, Ground.Nearest(Vector3.Zero, 5, outside)!.Value.Length(), .4f);
        // Activity ground is open without a mask, so the path is just its two ends.
        Assert.Equal(2, Ground.FindPath(new Vector3(-8, 0, 0), new Vector3(8, 0, 0)).Count);
        Assert.Empty(Ground.FindPath(Vector3.Zero, new Vector3(50, 0, 0)));
    }

    private static Node Meadow(int middle) => new("Meadow",
        new NavigationPatch { Outline = NavigationPatch.Box(20, 20) },
        new NavigationPatch { Outline = NavigationPatch.Circle(3), Area = middle });
}
