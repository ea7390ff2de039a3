/*
 * Plays the mess animations on a small room of plain nodes and checks scale and visibility after a
 * counted number of frames. The constructor spawns the room with a probe component, which is
 * handed to each animation along with the look that names its targets. A frame is 1/30 of a
 * second, and the times are chosen to fall just before and just after a change.
 */
using Zumi.Game.Care.Mess.Animations;

namespace Zumi.Tests.Game.Care;

public sealed class MessAnimationTests : IDisposable
{
    /// <summary>
    /// Fields are set from top to bottom before the constructor body runs, so the host is there
    /// before the room is spawned.
    /// </summary>
    private readonly TestHost host = new();
    private readonly Node thing = new("Thing");
    private readonly Node burst = new("Burst") { Active = false };
    private readonly Node messyLoop = new("MessyLoop");
    private readonly Node tidyLoop = new("TidyLoop") { Active = false };
    private readonly Probe probe = new();

    public MessAnimationTests() => Stage.Spawn(new Node("Room", thing, burst, messyLoop, tidyLoop, probe));

    // A routine takes its first step when it is started, so a time of 0 shows the target at once.
    [Theory]
    [InlineData(0, 0)]
    [InlineData(.25, 8)]
    public void AScaleReachesItsTargetOnlyWhenItsTimeHasPassed(float seconds, int framesToTarget)
    {
        new ScaleInterpolation { AnimationTime = seconds }.TryToExecute(Look(), startPlay: false, probe);

        if (framesToTarget > 0)
        {
            // A quarter of a second is 7.5 frames: after seven the scale is still on its way from
            // 1 to 3, and the eighth completes it.
            host.Frames(framesToTarget - 1);
            Assert.InRange(thing.LocalScale.X, 1.1f, 2.9f);
            host.Frames();
        }

        Assert.Equal(new Vector3(3), thing.LocalScale);
    }

    [Fact]
    public void ParticlesSwapTheLoopsAtOnceAndShowTheBurstForItsLifetime()
    {
        new ParticleEnabler { LifeTime = 1 }.TryToExecute(Look(), startPlay: false, probe);
        host.Frames();
        Assert.True(burst.Active && tidyLoop.Active && !messyLoop.Active);

        // With the frame above this makes about .93 seconds, inside the lifetime of 1; the next .2
        // go past it.
        host.Seconds(.9);
        Assert.True(burst.Active);
        host.Seconds(.2);
        Assert.False(burst.Active);
    }

    [Fact]
    public void OnlyAnimationsMarkedForTheStartPlayWhenTheSceneLoads()
    {
        // The enabler is not marked for the start, so asking it to play at the start must leave
        // the burst hidden.
        new ParticleEnabler().TryToExecute(Look(), startPlay: true, probe);
        host.Frames();
        Assert.False(burst.Active);

        new ParticleEnabler { PlayingOnStart = true }.TryToExecute(Look(), startPlay: true, probe);
        host.Frames();
        Assert.True(burst.Active);
    }

    /// <summary>
    /// xUnit makes a new instance for each case and disposes it afterwards, so no case sees
    /// another's nodes or clock.
    /// </summary>
    public void Dispose() => host.Dispose();

    private MessyLookInfo Look() =>
        new(thing, thing, null, Vector3.Zero, Vector3.Zero, new Vector3(3), 0, burst, LoopParticleToEnable: tidyLoop, LoopParticleToDisable: messyLoop, "");

    private sealed class Probe : Component;
}
