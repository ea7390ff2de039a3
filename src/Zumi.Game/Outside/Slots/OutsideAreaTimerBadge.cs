/*
 * Shows a badge in the house with either a countdown or a ready tag. The job and the tag's
 * condition are read once on creation; after that Refresh works out the remaining time from the
 * fixed start and length, driven by a timer entry that exists only while there is a job to follow.
 */
using Zumi.Game.Outside.Builders;
using Zumi.Game.Presentation.House.Rooms;

namespace Zumi.Game.Outside.Slots;

/// <summary>Tells at home how long the forewoman's job will take, or that something new stands outside. It reads the save once.</summary>
public sealed class OutsideAreaTimerBadge : Component
{
    private const string TimerId = "HouseUIOutsideAreaTimer";

    private readonly ITimerSystem timerSystem = Services.Get<ITimerSystem>();
    private (long StartTime, long TotalTime)? job;
    private bool showReadyTag;

    public required Node Countdown { get; init; }
    public required Node ReadyTag { get; init; }
    public required Label TimerText { get; init; }

    [HousePiece(20)]
    public static void InTheHouse(HouseSet house)
    {
        var countdown = Kit.Chip(Kit.Text(out var text, size: 34), Palette.Info).Named("Countdown");
        var ready = Kit.Tag("outside_ready", Palette.Go).Named("Ready").With(new Animator("animators/pulse"));
        var (whileBuilding, whenDone) = (WithHammer(countdown), WithHammer(ready));
        house.Hud.RightRail.Add(Kit.Group("OutsideBadge", whileBuilding, whenDone))
            .Add(new OutsideAreaTimerBadge { Countdown = whileBuilding, ReadyTag = whenDone, TimerText = text });

        static Node WithHammer(Node chip) => Kit.Column(Kit.Picture("icons/hammer", 110), chip).Gap(-12).Hidden();
    }

    protected override void OnCreated()
    {
        job = Services.Get<ISlotBuilders>().GetJob(SlotBuilderConfig.Architect);
        // The tag for unseen buildings is considered only when no job is known, so it never
        // competes with a countdown.
        showReadyTag = job is null && !Services.Get<IWorldSlots>().Persistence.HasSeenAllUpgradedSlots();
    }

    protected override void OnEnabled()
    {
        if (job is not null)
        {
            timerSystem.AddTimerEntry(TimerId, 1).OnTimerTick += Refresh;
        }

        // Fills the badge without waiting for the first tick. It runs after the entry is added, so
        // a job that is already over removes it at once.
        Refresh();
    }

    protected override void OnDisabled() => timerSystem.RemoveTimerEntry(TimerId);

    /// <summary>
    /// A job started at 1000 for 600 seconds has 100 left at 1500 and shows the countdown; at 1700
    /// it has 0 and shows the ready tag. Without a job the value is -1, and only showReadyTag can
    /// show anything.
    /// </summary>
    private void Refresh()
    {
        var remaining = job is var (start, total) ? JobTime.Remaining(start, total) : JobTime.None;
        Countdown.Active = remaining > 0;
        ReadyTag.Active = remaining == 0 || showReadyTag;
        if (remaining > 0)
        {
            TimerText.Text = ClockText.Of(remaining);
        }
        else
        {
            timerSystem.RemoveTimerEntry(TimerId);
        }
    }
}
