/*
 * Shows a timer balloon for a stored character timer, lets time pass and checks the text and the
 * clean-up. The timer services are registered first, since the balloon is given just the timer's
 * id and has to look them up.
 */
using Zumi.Game.Characters.Balloons;
using Zumi.Game.Characters.Service;

namespace Zumi.Tests.Game.Characters;

public sealed class TimerBalloonTests
{
    [Fact]
    public void ATimerBalloonCountsDownWhileShownAndLetsGoOfItsTimerWhenItGoes()
    {
        using var save = new TestSave();
        var timers = new NPCTimersPersistence(save.Provider);
        save.Game.Finish(timers.Init());
        var system = new TimerSystem();
        Services.Register<ITimerSystem>(system);
        Services.Register<INPCsService>(new Characters(timers));
        timers.StartTimer("olmo_basket", 90);

        var holder = new Node("Timer", Kit.Countdown(out var bar, Palette.Reward).Named("Body"), new Animator("characters/balloon"));
        holder.Add(new TimerBalloon { TimerComponent = bar });
        var switcher = Stage.Spawn(new Node("Balloons", holder, new BalloonSwitcher())).Get<BalloonSwitcher>();
        switcher.ChangeBalloon(BalloonType.Timer, new TimerBalloonArgs("olmo_basket"));
        save.Game.Seconds(1);
        // Moves the wall clock without a frame, so a countdown that merely added up its own ticks
        // would fall three seconds behind.
        save.Game.Clock.UtcNow += TimeSpan.FromSeconds(3);
        save.Game.Seconds(1.2);

        // Five seconds have gone by on the wall clock, three of them while the game did not tick.

        Assert.Equal("00:01:25", bar.TimerText.PlainText);
        // The balloon's entry in the timer system carries the id with "npc_" in front.
        Assert.NotNull(system.GetTimerEntry("npc_olmo_basket"));

        // Hiding the parent node, without closing the balloon, must also release the entry.
        switcher.Node.Active = false;
        Assert.Null(system.GetTimerEntry("npc_olmo_basket"));
    }

    private sealed class Characters(INPCTimersPersistence timers) : INPCsService
    {
        public INPCTimersPersistence TimersPersistence => timers;

        /// <summary>
        /// Throws so that an unexpected use of the products fails the test at once.
        /// </summary>
        public INPCProductsService Products => throw new NotSupportedException();

        public Task Init() => Task.CompletedTask;
    }
}
