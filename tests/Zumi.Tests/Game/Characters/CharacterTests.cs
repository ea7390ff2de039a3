/*
 * Checks how characters choose what to say and how they walk a patrol. The choice of lines is
 * tested directly on small arrays, with a host where the random draw needs one. The patrol runs on
 * a spawned stage in simulated time, so its waits are worked out from the routes' pauses and the
 * agent's speed.
 */
using Zumi.Engine.Navigation;
using Zumi.Game.Characters;
using Zumi.Game.Characters.Graphs;
using Zumi.Game.Characters.Tasks;

namespace Zumi.Tests.Game.Characters;

public sealed class CharacterTests
{
    /// <summary>
    /// With weights 1 and 1 the second line is never reached, while with 3 and 2 both are. No
    /// lines, or a total weight of zero, gives -1.
    /// </summary>
    [Theory]
    [InlineData(new[] { 1, 1 }, new[] { 0 })]
    [InlineData(new[] { 3, 2 }, new[] { 0, 1 })]
    [InlineData(new[] { 2, 2, 3 }, new[] { 0, 1, 2 })]
    [InlineData(new int[0], new[] { -1 })]
    [InlineData(new[] { 0 }, new[] { -1 })]
    public void AShortLineIsPickedByWeightButNeverAtTheTopOfTheDraw(int[] weights, int[] picked)
    {
        using var host = new TestHost();
        DialogData[] lines = [.. weights.Select((weight, index) => new DialogData($"line{index}", weight))];

        // With 200 draws, missing a line that can be picked is practically impossible, so the
        // distinct results show the whole reachable set.
        var picks = Enumerable.Range(0, 200).Select(_ => ShowRandomTalkBalloon.PickRandomShortMsg(lines)).Distinct().Order();

        Assert.Equal(picked, picks);
    }

    [Fact]
    public void TheWeightiestOutfitLineThatFitsIsSaid()
    {
        CustomizationDialogData[] dialogs =
        [
            new("hat", ["x_hat_small_daisy"], 5),
            new("plain", [], 2),
            new("shades", ["x_eye_shades"], 2),
        ];

        // "plain" and "shades" both fit and both weigh 2, so the earlier one wins. The heavier
        // "hat" is out because its item is not worn.
        Assert.Equal("plain", ShowCustomizationTalkBalloon.PickLine(dialogs, new HashSet<string> { "x_eye_shades" }));
        Assert.Equal("hat", ShowCustomizationTalkBalloon.PickLine(dialogs, new HashSet<string> { "x_hat_small_daisy" }));
        // The slice leaves just the line for the shades, which are not worn, so no line fits.
        Assert.Equal("", ShowCustomizationTalkBalloon.PickLine(dialogs[2..], new HashSet<string>()));
    }

    [Fact]
    public void WithoutAViewOfThePetItWearsNothing() =>
        Assert.Empty(WornItems.Of(new ExtraData { ["zumiCustomizationView"] = null }));

    [Fact]
    public void APatrolPausesOnEnteringARouteAndTellsItsAnimatorOnceEachWay()
    {
        using var host = new TestHost();
        Stage.Spawn(new Node("Lawn", new NavigationPatch { Outline = [new(-9, -9), new(9, -9), new(9, 9), new(-9, 9)] }));
        var agent = new NavigationAgent { Speed = 4, Acceleration = 40 };
        var mover = new ExternalNPCMover();
        var animator = new Animator("characters/olmo-walk");
        Stage.Spawn(new Node("Walker", agent, mover, new Node("Figure", animator)));
        // The last number is the pause in seconds: five for the long route and none for the short
        // one.
        WayPointsData[] routes = [new("Long", [new(4, 0, 0)], 5), new("Short", [new(-4, 0, 0)], 0)];
        mover.Setup(agent, animator, routes);

        // Setup alone must not set the walker moving.
        host.Seconds(2);
        Assert.Equal(Vector3.Zero, agent.Node.Position);
        Assert.Equal("Idle", animator.State.Name);

        mover.StartMovement();
        host.Seconds(1);
        // Walking within a second shows that the long route's five-second pause is not taken at
        // the first start.
        Assert.Equal("Walk", animator.State.Name);
        host.Until(() => agent.Node.Position.X > 3.99f);
        // A pause belongs to the route being entered. Had the long route's five seconds applied on
        // leaving it, the walker would still stand at 4.
        host.Seconds(2.5);
        Assert.True(agent.Node.Position.X < 2, "no pause on entering the short route");
        host.Until(() => agent.Node.Position.X < -3.99f);
        // Three seconds into the pause of five the walker still stands, and three more take it
        // past the end and on its way.
        host.Seconds(3);
        Assert.Equal(-4, agent.Node.Position.X, tolerance: .01);
        Assert.Equal("Idle", animator.State.Name);
        host.Seconds(3);
        Assert.True(agent.Node.Position.X > -3, "the long route's pause is over");

        mover.StopMovement();
        var stoppedAt = agent.Node.Position;
        host.Seconds(1);
        Assert.Equal(stoppedAt, agent.Node.Position);
        Assert.Equal("Idle", animator.State.Name);
    }
}
