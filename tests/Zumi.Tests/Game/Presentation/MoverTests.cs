/*
 * Runs three kinds of mover frame by frame and checks their timing, their final position and the
 * order of their events. Place hooks the events before the node enters the scene and logs just the
 * X of each target, so tests choose targets that differ in X. It then runs a frame, so each test
 * begins with a mover already in place.
 */
using Zumi.Engine.Navigation;
using Zumi.Game.Presentation.House.Movers;

namespace Zumi.Tests.Game.Presentation;

public sealed class MoverTests : IDisposable
{
    private readonly TestHost host = new();
    private readonly List<string> events = [];

    /// <summary>
    /// At 5 units a second, 35 units take 7 s, which a budget of 4 shortens to 4 s. Four units take
    /// .8 s, are within the budget and keep their pace. A budget of 1 leaves the long trip at its
    /// full 7 s.
    /// </summary>
    [Theory]
    [InlineData(35, 4, 4)]
    [InlineData(4, 4, .8)]
    [InlineData(35, 1, 7)]
    public void TheHouseMoverFitsALongTripIntoItsBudget(float length, float budget, double seconds)
    {
        var mover = Place(new MoveToHouseContextTarget { TransitionDistance = 5, MaxTransitionTime = budget });
        var start = Time.Scaled;

        mover.SetTarget(new Vector3(length, 0, 0));
        host.Until(() => !mover.IsMoving);

        Assert.Equal(seconds, Time.Scaled - start, tolerance: .11);
        Assert.Equal(new Vector3(length, 0, 0), mover.Position);
        // The node travels with its Back direction leading, so Back must end up pointing along the
        // trip, to the right.
        Assert.True((mover.Node.Rotation * Vector3.Back).Near(Vector3.Right));
    }

    [Fact]
    public void ALongStepRoundsCornersAndAnOverlongTripJumpsToItsEnd()
    {
        var mover = Place(new MoveToTargetConstantSpeed { Speed = 90, MaxTransitionTime = .5f });
        // SetPath replaces this target before a frame runs, so it logs a start but no stop of its
        // own.
        mover.SetTarget(Vector3.Left);
        mover.SetPath([new(1, 0, 0), new(1, 0, 1), new(999, 0, 1)]);

        // One frame at speed 90 covers 3 units: one to the first point, one round the corner to
        // the second, and one along the last leg, giving (2, 0, 1).
        host.Frames();
        Assert.Equal(0, Vector3.Distance(new Vector3(2, 0, 1), mover.Position), tolerance: .01);

        // The remaining 997 units would take about 11 s at this speed. The .5 s limit puts the
        // mover at the end instead.
        host.Seconds(1);
        Assert.Equal(new Vector3(999, 0, 1), mover.Position);
        Assert.Equal(["start -1", "course 999", "start 999", "stop"], events);
    }

    [Fact]
    public void TheAgentRestsWhileItIsOffTheGround()
    {
        var agent = new NavigationAgent();
        var mover = Place(new MoveToTargetNavMeshAgent { ZumiAgent = agent }, agent);
        Stage.Spawn(new Node("Lawn", new NavigationPatch { Outline = [new(-5, -5), new(5, -5), new(5, 5), new(-5, 5)] }));

        mover.SetPositionImmediately(new Vector3(20, 0, 0));
        host.Frames(2);
        Assert.False(agent.Enabled);

        mover.SetPositionImmediately(new Vector3(1.3f, 0, .7f));
        mover.SetTarget(new Vector3(4, 0, 0));
        Assert.True(mover.IsMoving);
        host.Seconds(3);
        Assert.Equal(4, mover.Position.X, tolerance: .05);
        // An immediate placement reports a course and a start too, and its stop follows in a later
        // frame. The second placement has no stop because SetTarget takes over before a frame
        // runs.
        Assert.Equal(["course 20", "start 20", "stop", "course 1.3", "start 1.3", "course 4", "start 4", "stop"], events);
    }

    public void Dispose() => host.Dispose();

    private MoveToTarget Place(MoveToTarget mover, Component? beside = null)
    {
        mover.OnStartedMoving += target => events.Add($"start {target.X}");
        mover.OnChangeCourse += target => events.Add($"course {target.X}");
        mover.OnStoppedMoving += () => events.Add("stop");
        Stage.LoadNow("Test", () => new Node("Root", new Node("Pet", beside, mover)));
        host.Frames();
        return mover;
    }
}
