/*
 * Checks how a change of a value reaches its counter on the HUD: by flying icons, by rolling,
 * directly or through a queue. Tests call NotifyFeedback on the hub with the new total, not the
 * difference, and compare the value's RealValue with its DisplayedValue. Start must run first,
 * since it registers the value and spawns the two effects, "fly" and "roll", that the tests name.
 */
using Zumi.Game.Presentation.Feedback.Flights;

namespace Zumi.Tests.Game.Presentation;

public sealed class FeedbackTests
{
    private const ParticleQuantityTypeEnum Amount = ParticleQuantityTypeEnum.Integer;

    private readonly FeedbackTrigger hub = new();
    private FeedbackValue coins = null!;
    private Node flight = null!;
    private Node rolling = null!;

    /// <summary>
    /// The number of icons is not the amount: 100 coins send 22 icons and 10,000 send 30, while a
    /// loss of 4 still sends one. The counter must nevertheless end on the exact amount.
    /// </summary>
    [Theory]
    [InlineData(Amount, -4, 1)]
    [InlineData(Amount, 3, 3)]
    [InlineData(Amount, 100, 22)]
    [InlineData(Amount, 10_000, 30)]
    [InlineData(ParticleQuantityTypeEnum.Percentage, .03, 3)]
    [InlineData(ParticleQuantityTypeEnum.Percentage, .5, 16)]
    public void IconsFlyAndTheCounterEndsExactlyEvenWhilePaused(ParticleQuantityTypeEnum kind, double gain, int icons)
    {
        using var host = Start();
        var (landed, ends) = (0, 0);
        flight.Get<CurrencyToHudFeedbackEffect>().OnParticleArrive += () => landed++;
        coins.OnRollerNull += () => ends++;
        Time.Scale = 0;
        hub.NotifyFeedback("fly", "coins", gain, kind);
        host.Seconds(.5);
        // Half a second in, no icon has landed, so the counter must not have moved.
        Assert.Equal(0, coins.DisplayedValue);
        host.Seconds(5);

        Assert.Equal((icons, gain, 1), (landed, coins.DisplayedValue, ends));
    }

    /// <summary>
    /// The second total arrives 0.2 seconds into the first effect. Whichever effects meet, the
    /// counter must end at 80 with no roller left over.
    /// </summary>
    [Theory]
    [InlineData("roll", "fly")]
    [InlineData("fly", "roll")]
    [InlineData("fly", "fly")]
    [InlineData("fly", null)]
    public void AChangeDuringAnotherIsNotLost(string first, string? second)
    {
        using var host = Start();
        hub.NotifyFeedback(first, "coins", 50, Amount);
        host.Seconds(.2);
        hub.NotifyFeedback(second, "coins", 80, Amount);
        host.Seconds(5);

        Assert.Equal((80, 80, null), (coins.RealValue, coins.DisplayedValue, coins.Roller));
        Assert.Empty(host.Errors);
    }

    [Theory]
    [InlineData("fly")]
    [InlineData("roll")]
    public void AnEffectThatIsSwitchedOffLeavesTheTruthOnScreen(string effect)
    {
        using var host = Start();
        hub.NotifyFeedback(effect, "coins", 500, Amount);
        host.Seconds(.3);
        // Switching the nodes off mid-effect must show the real value at once, and a later change
        // naming a switched-off effect must not wait for it.
        flight.Active = rolling.Active = false;
        Assert.Equal(500, coins.DisplayedValue);

        hub.NotifyFeedback(effect, "coins", 600, Amount);
        Assert.Equal(600, coins.DisplayedValue);
    }

    [Fact]
    public void QueuedChangesComeASecondApart()
    {
        using var host = Start();
        List<(double, double)> shown = [];
        var start = Time.Real;
        coins.OnUpdate += () => shown.Add((coins.DisplayedValue, Math.Round(Time.Real - start, 1)));
        hub.NotifyFeedback(null, "coins", 1, Amount, queue: true);
        hub.NotifyFeedback(null, "coins", 2, Amount, queue: true);
        host.Seconds(1.5);
        // This comes at 1.5 seconds, when 2 has been on show for half a second, so 3 waits until
        // second 2.
        hub.NotifyFeedback(null, "coins", 3, Amount, queue: true);
        host.Seconds(2);

        Assert.Equal([(1, 0), (2, 1), (3, 2)], shown);
    }

    private TestHost Start()
    {
        var host = new TestHost();
        // The hub and its value are registered before the HUD is spawned, so the effects find both
        // when they start.
        Services.Register<IFeedbackTrigger>(hub);
        hub.RegisterFeedbackValue("coins", 0);
        coins = hub.GetFeedbackValue("coins")!;
        var purse = new Node("Purse").Sized(100).Pinned(Anchor.TopRight, -100, -100);
        Stage.Spawn(Kit.Hud(purse, flight = Flight.Coins("fly", purse), rolling = new Node("Roll", new LinearFeedbackEffect { EffectId = "roll" })));
        host.Frames();
        return host;
    }
}
