/*
 * Plays particle effects on a test host and counts the living particles at chosen times, to check
 * rate, limit, bursts, clean-up and behaviour while time stands still.
 */
using Zumi.Engine.Particles;

namespace Zumi.Tests.Engine.Particles;

public sealed class ParticleTests : IDisposable
{
    private readonly TestHost host = new();

    [Fact]
    public void ALoopKeepsItsRateUpToItsLimitAndDiesOutWhenStopped()
    {
        var emitter = Spawn(new ParticleEffect { Rate = 10, Loop = true, Life = 3, Max = 25 });

        host.Seconds(1.95);
        // One particle every tenth of a second from 0 to 1.9 makes 20; by 2.85 seconds there would
        // be 29 without the limit, as none has reached its life of 3.
        Assert.Equal(20, emitter.Count);
        host.Seconds(.9);
        Assert.Equal(25, emitter.Count);

        emitter.Stop();
        emitter.SetRemainingLife(.5f);
        host.Seconds(.4);
        Assert.Equal(25, emitter.Count);
        host.Seconds(.2);
        Assert.False(emitter.IsPlaying);
    }

    [Fact]
    public void ParticlesBurstWhereOthersEndAndAFinishedBurstCleansUp()
    {
        // The state of the shared random stream is kept to show that these effects do not draw
        // from it.
        var dice = Rng.Stream.State;
        var emitter = Spawn(new ParticleEffect { Burst = 3, Life = .5f, OnDeath = new ParticleEffect { Burst = 4 } });
        emitter.DestroysNodeWhenDone = true;

        host.Seconds(.3);
        Assert.Equal(3, emitter.Count);
        host.Seconds(.5);
        // The three ended at .5 seconds and each left a burst of four.
        Assert.Equal(12, emitter.Count);
        host.Seconds(1);
        Assert.True(emitter.Node.IsDestroyed);
        Assert.Equal(dice, Rng.Stream.State);
    }

    [Fact]
    public void OnlyUnscaledEffectsAndThoseOnTheInterfaceRunWhileTheGameIsPaused()
    {
        var effect = new ParticleEffect { Burst = 1, Life = .5f };
        var (inWorld, unscaled, onCanvas) = (Spawn(effect), Spawn(effect), new ParticleEmitter(effect));
        Stage.Spawn(new Node("Popup", new Canvas(), new Node("Effect", onCanvas)));
        unscaled.Unscaled = true;
        Time.Scale = 0;

        host.Seconds(1);

        // The one in the world has not aged, so it still plays; the others have outlived their .5
        // seconds.
        Assert.Equal((true, false, false), (inWorld.IsPlaying, unscaled.IsPlaying, onCanvas.IsPlaying));
    }

    public void Dispose() => host.Dispose();

    private static ParticleEmitter Spawn(ParticleEffect effect) => Stage.Spawn(new Node("Effect")).Add(new ParticleEmitter(effect));
}
