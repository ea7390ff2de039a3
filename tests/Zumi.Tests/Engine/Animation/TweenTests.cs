/*
 * Runs tweens and sequences on a test host's clock and checks the node partway and at the end.
 * Tests either step a set number of seconds or wait on a tween's Ended task, which has to finish
 * even when the target is destroyed.
 */
namespace Zumi.Tests.Engine.Animation;

public sealed class TweenTests : IDisposable
{
    private readonly TestHost host = new();
    private readonly Node node = new("Thing");

    public void Dispose() => host.Dispose();

    [Fact]
    public void EveryEaseIsContinuous()
    {
        foreach (var ease in Enum.GetValues<Ease>().Except([Ease.Step]))
        {
            // Over 2000 steps a straight line changes by .0005 each, so .04 leaves room for steep
            // eases but not for a jump.
            var steps = Enumerable.Range(0, 2000).Select(i => MathF.Abs(ease.At((i + 1) / 2000f) - ease.At(i / 2000f)));
            Assert.True(steps.Max() < 0.04f, $"{ease} jumps");
        }
    }

    [Fact]
    public void ASequenceRunsItsStepsInOrderFromTheValuesTheyFind()
    {
        List<float> seen = [];
        var sequence = Tween.Sequence()
            .Append(node.TweenMove(Vector3.UnitX * 2, 1)).Join(node.TweenScale(3, 0.5f))
            .AppendCallback(() => seen.Add(node.Position.X))
            .AppendInterval(1)
            .Append(node.TweenMove(Vector3.UnitX * 4, 1).WithEase(Ease.Linear))
            .WithDelay(0.5f);

        // After the delay of .5 the first move ends at 1.5 and the pause at 2.5. At 3 the second
        // move is halfway from the 2 it found to 4, hence 3.
        host.Seconds(3);
        Assert.Equal(3, node.Position.X, 2);
        Assert.Equal(new Vector3(3), node.LocalScale);

        host.Finish(sequence.Ended);
        Assert.Equal([2], seen);
        Assert.Equal(4, node.Position.X);
    }

    [Fact]
    public void ALoopingSequenceRepeatsItsCallsAndAnEmptyOneEndsAfterItsDelay()
    {
        var calls = 0;
        Tween.Sequence().AppendInterval(0.2f).AppendCallback(() => calls++).Looping(3);
        var empty = Tween.Sequence().WithDelay(1);

        // The calls fall at .2, .4 and .6 seconds, while the empty sequence lives until its delay
        // of 1 is over.
        host.Seconds(0.9);
        Assert.Equal((3, true), (calls, empty.IsAlive));
        host.Seconds(0.2);
        Assert.False(empty.IsAlive);
    }

    [Fact]
    public void OnlyUnscaledTweensRunWhileTimeStands()
    {
        Time.Scale = 0;
        node.TweenMove(Vector3.One, 0.5f);
        host.Finish(node.TweenScale(2, 0.5f).Unscaled().Ended);
        Assert.Equal((Vector3.Zero, new Vector3(2)), (node.Position, node.LocalScale));
    }

    [Fact]
    public void ADestroyedTargetReleasesWaitersWithoutCompleting()
    {
        var completed = false;
        var single = node.TweenScale(2, 5).OnComplete(() => completed = true);
        var endless = Tween.Sequence().Append(node.TweenMove(Vector3.One, 1)).Looping();
        host.Frames();
        node.DestroyNow();

        host.Finish(Task.WhenAll(single.Ended, endless.Ended));
        Assert.False(completed);
        Assert.Empty(host.Errors);
    }

    [Fact]
    public void OverlappingShakesLeaveTheNodeAsItWas()
    {
        node.ShakeScale(1, 0.5f);
        host.Seconds(0.3);
        Assert.NotEqual(Vector3.One, node.LocalScale);

        // The punch starts while the shake still has .2 seconds to run; taking the shaken scale as
        // its base would leave the node off by that much.
        host.Finish(node.PunchScale(Vector3.One, 1).Ended);
        Assert.True(Vector3.Distance(Vector3.One, node.LocalScale) < 1e-4f);
    }
}
