/*
 * Runs small node trees through a test host, frame by frame, to pin down the order and timing of
 * hooks, routines, delayed calls and input. Hooks and routines append words to a shared list,
 * which is then compared with the expected order. Tests that touch the static Stage, Time or Wait
 * make a host first, since its frames drive them.
 */
namespace Zumi.Tests.Engine.Scenes;

public sealed class LifecycleTests
{
    private readonly List<string> calls = [];

    [Fact]
    public void ASceneIsCreatedWholeThenEnabledThenStarted()
    {
        using var host = new TestHost();
        var root = Stage.Spawn(new Node("A", new Recorder(calls), new Node("B", new Recorder(calls))));
        host.Frames();
        root.Destroy();
        // Destroy only marks the node: it still exists here and gets one more update in the next
        // frame, before it is disabled and destroyed.
        Assert.True(root.Exists());
        calls.Add("|");
        host.Frames();

        Assert.Equal(
            "A.created B.created A.enabled B.enabled A.started B.started A.update B.update | "
            + "A.update B.update A.disabled B.disabled A.destroyed B.destroyed",
            string.Join(' ', calls));
        Assert.False(root.Exists());
    }

    [Fact]
    public void AFailingHookIsLoggedAndTheFrameGoesOn()
    {
        using var host = new TestHost();
        // The first recorder has no list, so its hooks throw; the second, on the same node, must
        // still get its update.
        Stage.Spawn(new Node("A", new Recorder(null!), new Recorder(calls)));
        host.Frames();

        Assert.Contains("A.update", calls);
        Assert.NotEmpty(host.Errors);
    }

    [Fact]
    public void DeactivationEndsRoutinesButNotDelayedCalls()
    {
        using var host = new TestHost();
        // The recorder writes to a list of its own, so its hook names stay out of the list checked
        // below.
        var component = Stage.Spawn(new Node("A")).Add(new Recorder([]));
        component.Run(Note(Wait.Seconds(1), "routine"));
        component.After(1, () => calls.Add("delayed"));
        component.Node.Active = false;
        component.Node.Active = true;
        host.Seconds(1);

        Assert.Equal(["delayed"], calls);
    }

    [Fact]
    public void OnlyGameTimeStandsStillAtScaleZero()
    {
        using var host = new TestHost();
        Time.Scale = 0;
        Routine.Start(Note(Wait.Seconds(.5), "scaled"));
        Routine.Start(Note(Wait.For(Note(Wait.RealSeconds(.5), "inner")), "outer"));
        var awaited = Wait.Milliseconds(1000).AsTask();

        // A frame lasts 1/30 of a second, so the 1000 milliseconds are up at frame 30 and not at
        // frame 29.
        host.Frames(29);
        Assert.False(awaited.IsCompleted);
        host.Frames();
        Assert.True(awaited.IsCompleted);
        Assert.Equal(["inner", "outer"], calls);
    }

    [Fact]
    public void AClickWithinOneFrameIsSeenAsAPressAndThenARelease()
    {
        using var host = new TestHost();
        host.Host.Input.MovePointer(new Vector2(10, 20));
        host.Host.Input.SetPointer(down: true);
        host.Host.Input.SetPointer(down: false);
        // This move comes after the release, so the ended touch must still report (10, 20), where
        // the finger was lifted.
        host.Host.Input.MovePointer(new Vector2(500, 500));

        host.Frames();
        Assert.True(Mouse.Pressed);
        host.Frames();
        Assert.Equal(new Touch(0, TouchPhase.Ended, new Vector2(10, 20), Vector2.Zero), Touchscreen.Touches[0]);
    }

    [Fact]
    public void ANodeKeepsItsWorldPoseUnderANewParent()
    {
        var parent = new Node("Parent").At(1, 2, 3).Turned(0, 90, 0).Scaled(2);
        var node = new Node("Node").At(1, 2, 7).Turned(20, 30, 40);
        node.SetParent(parent, keepWorldPose: true);

        // The node lies 4 along world Z from its parent. The quarter turn makes that the parent's
        // negative X, and the scale of 2 halves it to -2.
        Assert.True(Vector3.Distance(new Vector3(-2, 0, 0), node.LocalPosition) < 1e-4f);
        Assert.True(Vector3.Distance(new Vector3(20, 30, 40), node.Angles) < 1e-2f);
        Assert.True(Vector3.Distance(Vector3.Right, parent.Forward) < 1e-4f);
    }

    private IEnumerator<Wait> Note(Wait wait, string text)
    {
        yield return wait;
        calls.Add(text);
    }

    private sealed class Recorder(List<string> calls) : Component
    {
        protected override void OnCreated() => calls.Add($"{Node.Name}.created");

        protected override void OnEnabled() => calls.Add($"{Node.Name}.enabled");

        protected override void OnStarted() => calls.Add($"{Node.Name}.started");

        protected override void OnUpdate() => calls.Add($"{Node.Name}.update");

        protected override void OnDisabled() => calls.Add($"{Node.Name}.disabled");

        protected override void OnDestroyed() => calls.Add($"{Node.Name}.destroyed");
    }
}
