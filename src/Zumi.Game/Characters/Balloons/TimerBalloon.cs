/*
 * Shows the time left on a character's timer, read afresh from the timers' persistence at each
 * tick. Init fills the bar and starts a ticking entry, which is removed on the next Init, before
 * hiding or on disabling. TimerWithTalkBalloon adds a line of speech and passes its timer id on to
 * this Init.
 */
using Zumi.Game.Characters.Service;
using Zumi.Game.Presentation.Widgets;

namespace Zumi.Game.Characters.Balloons;

public sealed record TimerBalloonArgs(string TimerId);

/// <summary>The countdown of one of the character's timers, ticking once a second while it is shown.</summary>
public class TimerBalloon(BalloonType balloonType, string state, string showTrigger, string hideTrigger)
    : Balloon(balloonType, state, showTrigger, hideTrigger)
{
    private ITimerSystem? timerSystem;
    private TimerEntry? timerEntry;
    private string timerId = "";

    public TimerBalloon()
        : this(BalloonType.Timer, "TimerStand", "Timer", "Timer Out")
    {
    }

    public required TimerBar TimerComponent { get; init; }

    private static INPCTimersPersistence Timers => Services.Get<INPCsService>().TimersPersistence;

    private string FrameTimerId => $"npc_{timerId}";

    public override async Task Init(object? args)
    {
        // Must come before timerId changes, because the entry's name is built from it: with "a"
        // replaced by "b" first, "npc_b" would be removed and "npc_a" left.
        RemoveFrameTimer();
        timerId = ((TimerBalloonArgs)args!).TimerId;
        timerSystem = Services.Get<ITimerSystem>();
        TimerComponent.Init(Timers.GetTimerDuration(timerId));
        await UpdateTimer();
        timerEntry = timerSystem.AddTimerEntry(FrameTimerId, 1);
        timerEntry.OnTimerTick += OnTick;
    }

    protected override Task BeforeHideBalloon()
    {
        RemoveFrameTimer();
        return Task.CompletedTask;
    }

    // A balloon that goes with its character while it is shown would otherwise leave its timer ticking.
    protected override void OnDisabled() => RemoveFrameTimer();

    private void OnTick() => UpdateTimer().Forget();

    /// <summary>
    /// An overdue timer shows zero: -3 becomes 0.
    /// </summary>
    private Task UpdateTimer() => TimerComponent.SetRemainingTime(Math.Max(Timers.GetRemainingTime(timerId), 0));

    /// <summary>
    /// The null check lets hiding and disabling both call this.
    /// </summary>
    private void RemoveFrameTimer()
    {
        if (timerEntry is null)
        {
            return;
        }

        timerEntry.OnTimerTick -= OnTick;
        timerEntry = null;
        timerSystem?.RemoveTimerEntry(FrameTimerId);
    }
}
