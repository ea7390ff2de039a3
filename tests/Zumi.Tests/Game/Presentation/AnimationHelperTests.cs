/*
 * Checks the helpers that animate nodes: awaited animator states, tweens tied to a house context,
 * the circle fade, opening and closing elements, the tap bounce and clips on anchored nodes. The
 * constructor starts a context manager in the Lobby and registers it as a service, so the
 * components shown later find a current context. Show loads a node as the scene, after which the
 * tests advance the game and compare what is visible.
 */
using Zumi.Game.Presentation.Animations;
using Zumi.Game.Presentation.Gestures;
using Zumi.Game.Presentation.House;

namespace Zumi.Tests.Game.Presentation;

public sealed class AnimationHelperTests : IDisposable
{
    private readonly TestSave save = new();
    private readonly SpaceContextManager contexts;

    public AnimationHelperTests()
    {
        contexts = new SpaceContextManager(HouseContextEnum.Lobby, save.Provider);
        Game.Finish(contexts.Init());
        Services.Register(contexts);
    }

    private TestHost Game => save.Game;

    public void Dispose() => save.Dispose();

    /// <summary>
    /// The wait ends when normalised time, which is seconds divided by length, equals the length
    /// itself. The seconds are therefore the length squared: 2 * 2 = 4 and 0.5 * 0.5 = 0.25.
    /// </summary>
    [Theory]
    [InlineData(2, 4)]
    [InlineData(0.5, 0.25)]
    public void AStateIsAwaitedUntilItsNormalisedTimeReachesItsLength(double length, double seconds)
    {
        using var content = new TestContent().With("toy/toy.anim.yaml", $"states: {{ Play: {{ loop: {length} }} }}").Install();
        var animator = new Animator("toy/toy");
        Show(new Node("Toy", animator));
        Assert.True(animator.WaitAnimationStateToStart("Play").IsCompleted);

        var start = Time.Real;
        Game.Finish(animator.WaitAnimatorsToEnd());
        Assert.InRange(Time.Real - start, seconds, seconds + 0.2);

        // No such state exists, so destroying the node is what has to end this wait.
        var hopeless = animator.WaitAnimationStateToStart("Never");
        animator.Node.Destroy();
        Game.Finish(hopeless);
    }

    [Fact]
    public void ObjectsJumpInWithTheirContextAndLeaveOneByOne()
    {
        Node[] objects = [new("A") { Active = false }, new("B") { Active = false }, new("C") { Active = false }];
        var controller = new TweenAnimationController
        {
            AnimationConfig = new UiTweenAnimationConfig { AnimationTypes = [AnimationType.Scale, AnimationType.Alpha, AnimationType.Transform] },
            ObjectsToAnimate = objects,
            ActiveOnContexts = [HouseContextEnum.Lobby],
        };
        var completions = 0;
        controller.OnCompleteEvent += () => completions++;
        Show(new Node("Controller", [controller, .. objects]));
        // All three objects are in after a few frames, and their arrival counts as one completion.
        Game.Frames(4);
        Assert.Equal((3, 1), (objects.Count(node => node.Active), completions));

        contexts.ChangeContext(HouseContextEnum.Kitchen);
        // Objects leave from the last to the first, about a second each. Half a second in, C is
        // half faded; the checks at 1.5, 2.5 and 3.5 seconds then fall midway between departures
        // and find 2, 1 and 0 active.
        Game.Seconds(0.5);
        Assert.Equal(0.5f, objects[2].Get<UiGroup>().Alpha, 0.05f);
        foreach (var stillActive in new[] { 2, 1, 0 })
        {
            Game.Seconds(1);
            Assert.Equal(stillActive, objects.Count(node => node.Active));
        }

        Assert.Equal((Vector3.Zero, 2), (objects[0].LocalScale, completions));
    }

    [Fact]
    public void TheCircleClosesAndOpensWhileTimeStands()
    {
        var wipe = new CircleWipe();
        var fade = new FadeEffect { Image = wipe };
        Show(new Node("Fade", new Canvas(), fade, new Node("Wipe", wipe)));
        // The scale stays at zero for both fades, so they have to run on real time.
        Time.Scale = 0;
        Assert.False(wipe.IsLive);

        Game.Finish(fade.FadeOut());
        // The closed circle has radius 0 and must stay live to cover the screen; fully open, at
        // radius 1, it is no longer live.
        Assert.Equal((true, 0), (wipe.IsLive, wipe.Radius));
        Game.Finish(fade.FadeIn());
        Assert.Equal((false, 1), (wipe.IsLive, wipe.Radius));
    }

    [Fact]
    public void AnElementOpensWhenEnabledAndReportsItsClosing()
    {
        var animation = new UIAnimation { ShowUp = true, ShowOnEnable = true, FadeIn = true, AlphaImg = 0.8f, InType = Ease.OutBack };
        var closed = false;
        animation.OutCompleteCallBack += () => closed = true;
        var node = Show(new Node("Element", animation));
        // No frame has run yet, so the element must be shrunk as soon as it is enabled, or it
        // would flash at full size.
        Assert.Equal(Vector3.Zero, node.LocalScale);
        Game.Seconds(1);
        Assert.Equal((Vector3.One, 0.8f), (node.LocalScale, node.Get<UiGroup>().Alpha));

        animation.OnClose();
        Game.Until(() => closed);
        Assert.Equal(Vector3.Zero, node.LocalScale);
    }

    /// <summary>
    /// The current context is the Lobby, so ignoring the Kitchen leaves the bounce on and ignoring
    /// the Lobby turns it off.
    /// </summary>
    [Theory]
    [InlineData(HouseContextEnum.Kitchen, true)]
    [InlineData(HouseContextEnum.Lobby, false)]
    public void ATapBouncesOutsideTheIgnoredContexts(HouseContextEnum ignored, bool bounces)
    {
        var tap = new TapGesture();
        var node = Show(new Node("Lamp", new InputGestureEnabler(), tap, new TapBounce { ContextIgnoreList = [ignored] }));
        tap.TouchStarted();
        tap.TouchEnded();
        Game.Frames(3);
        Assert.Equal(bounces, node.LocalScale != Vector3.One);
        Game.Seconds(2);
        Assert.Equal(Vector3.One, node.LocalScale);
    }

    [Fact]
    public void AClipMovesAnInterfaceNodeFromWhereItsAnchorsPutIt()
    {
        using var content = new TestContent().With("toy/toy.anim.yaml", "states: { Up: { .y: 50 } }").Install();
        var badge = new Node("Badge", new Animator("toy/toy")).Sized(10).At(Anchor.TopRight);
        var plate = new Node("Plate", badge).Sized(200);
        Show(new Node("Screen", new Canvas(), plate));
        Game.Frames(2);
        // The corner of a plate of 400 lies at (200, 200) from its middle, and the clip adds its
        // 50 to y, giving 250. An animation that kept the position from the smaller plate would
        // end at (100, 150).
        plate.Sized(400);
        Game.Frames(2);
        Assert.Equal(new Vector3(200, 250, 0), badge.LocalPosition);
    }

    private static Node Show(Node node)
    {
        Stage.LoadNow("Shown", () => node);
        return node;
    }
}
