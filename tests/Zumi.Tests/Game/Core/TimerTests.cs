/*
 * Covers timers that advance with the frames, clocks that follow the date and live in the save,
 * and callbacks delayed in real time. The tests move time by running frames or seconds on the
 * host, or by setting its date. Where a clock has to outlive a restart, the test restarts the save
 * and then builds the clock objects again through the helpers at the end, which load a new
 * instance from the database on every call.
 */
using Zumi.Game.Pet.Items;
using Zumi.Game.Pet.Shop;
using Zumi.Game.Core.Callbacks;
using Timer = Zumi.Game.Core.Callbacks.Timer;

namespace Zumi.Tests.Game.Core;

public sealed class TimerTests
{
    [Fact]
    public void FrameTimersCatchUpAndMayRemoveEachOtherAsTheyTick()
    {
        using var game = new TestHost();
        var timers = new TimerSystem();
        var ticks = new List<string>();
        timers.AddTimerEntry("old", 1).OnTimerTick += () => ticks.Add("old");
        timers.AddTimerEntry("removed", 1).OnTimerTick += () => ticks.Add("removed");
        var fast = timers.AddTimerEntry("fast", 1);
        // This handler runs on all three ticks, so the first removes a neighbour while timers are
        // being advanced and the other two name an entry that is already gone. Neither may disturb
        // the ticking.
        fast.OnTimerTick += () => timers.RemoveTimerEntry("removed");
        fast.OnTimerTick += () => ticks.Add("fast");
        // A thirtieth of a second at this scale counts as 3.5 seconds, so the one-second timer
        // owes three ticks within a single frame.
        fast.LocalTimeScale = 3.5f * 30;

        game.Frames();
        Assert.Equal(["fast", "fast", "fast"], ticks);
        timers.RemoveTimerEntry("fast");
        game.Seconds(1.1);
        Assert.Equal(["fast", "fast", "fast", "old"], ticks);

        timers.RemoveTimerEntry("old");
        // With .25 of its second left, the timer must tick inside the next .3 seconds. Its handler
        // empties the list, so an empty list proves the tick.
        timers.AddTimerEntry("again", 1, remainingTime: .25f).OnTimerTick += ticks.Clear;
        game.Seconds(.3);
        Assert.Empty(ticks);
    }

    [Theory]
    [InlineData(0, "00:00:00")]
    [InlineData(-90, "00:00:00")]
    [InlineData(59.9, "00:00:59")]
    [InlineData((23 * 3600) + 59, "23:00:59")]
    [InlineData((2 * 86400) + (3 * 3600) + 65, "2d 03:01:05")]
    public void ACountdownShowsItsDaysAndNeverGoesBelowZero(double seconds, string text) =>
        Assert.Equal(text, ClockText.Of(TimeSpan.FromSeconds(seconds)));

    [Fact]
    public void AShelfClockThatRanOutReadsZeroButStaysNegative()
    {
        using var save = new TestSave();
        var clocks = Clocks(save);
        var shelves = new ShopStockClocks(clocks);
        shelves.UpdateClockInfo(ItemType.Food, ShopStockShelfType.LowQualityItems, 90);
        Assert.Equal("00:01:30", shelves.GetRemainingTimeString(ItemType.Food, ShopStockShelfType.LowQualityItems));

        save.Game.Clock.UtcNow += TimeSpan.FromSeconds(125);

        // 90 - 125 = -35: the number keeps how long ago the clock ran out, and only the text stops
        // at zero.
        Assert.Equal(-35, shelves.GetRemainingTime(ItemType.Food, ShopStockShelfType.LowQualityItems));
        Assert.Equal("00:00:00", shelves.GetRemainingTimeString(ItemType.Food, ShopStockShelfType.LowQualityItems));
        // No clock was set for this shelf, and it reads as zero too.
        Assert.Equal("00:00:00", shelves.GetRemainingTimeString(ItemType.Soap, ShopStockShelfType.HighQualityItems));
    }

    /// <summary>
    /// Ends stay on whole days counted from the first start. After 4.5 days away the next end is
    /// day 5, not 5.5, and the four ends missed meanwhile raise one reset, not four.
    /// </summary>
    [Theory]
    [InlineData(.5, true, 1)]
    [InlineData(1.25, false, 2)]
    [InlineData(4.5, false, 5)]
    public void AFixedIntervalClockKeepsItsGridAcrossARestart(double daysAway, bool isKept, int endsOnDay)
    {
        using var save = new TestSave();
        var start = Time.UtcNow;
        DailyClock(save).Setup();

        save.Restart(after: TimeSpan.FromDays(daysAway));
        var clock = DailyClock(save);
        var resets = 0;
        // Subscribed before Setup, because a stored clock that has run out raises its reset during
        // that call.
        clock.TimerReset += () => resets++;

        Assert.Equal(isKept, clock.Setup());
        Assert.Equal(isKept ? 0 : 1, resets);
        Assert.Equal(start.AddDays(endsOnDay), clock.Clock!.EndTime, TimeSpan.FromSeconds(1));

        save.Game.Clock.UtcNow = clock.Clock.EndTime;
        save.Game.Seconds(1.1);
        Assert.Equal(start.AddDays(endsOnDay + 1), clock.Clock.EndTime, TimeSpan.FromSeconds(1));
    }

    [Fact]
    public void ARemovedClockStaysGoneAndAnExpiredOneCycles()
    {
        using var save = new TestSave();
        var clocks = Clocks(save);
        clocks.SetClock("kept", 100);
        clocks.SetClock("removed", 100);
        clocks.RemoveClock("removed");

        // 230 seconds cover two full cycles of 100 and 30 seconds of a third, which leaves 70.
        save.Restart(after: TimeSpan.FromSeconds(230));
        clocks = Clocks(save);

        Assert.Null(clocks.GetClock("removed"));
        Assert.Equal(70, clocks.GetClock("kept")!.RemainingCycleTimeInSeconds, tolerance: 1);
    }

    /// <summary>A kill may come at any moment: what the date adds to the clock is in the save as soon as it changes.</summary>
    [Fact]
    public void TheDatesCorrectionIsSavedAsSoonAsAMovedClockChangesIt()
    {
        using var save = new TestSave();
        Clocks(save).SetClock("gift", 60);
        var start = save.Game.Clock.UtcNow;
        TimeSpan Saved()
        {
            // The game reads the date every frame; this host has nothing that does.
            _ = Time.UtcNow;
            save.Game.Frames(3);
            // Read back through a new database object, so the result shows what is stored and not
            // what the running clocks hold in memory. The correction is the entry's end minus its
            // start.
            var latest = save.Game.Finish(new ClocksDatabase(save.Provider.GetDatabase(typeof(ClocksDAO))).Load())[RealWorldClocks.LatestSeenClockId];
            return latest.EndTime - latest.StartTime;
        }

        // Each pair is the shift from the true date in days and the correction expected. The
        // furthest date seen is day 2, so a clock at -1 is 3 days behind it and one at 0 is 2
        // behind.
        foreach (var (days, corrected) in new[] { (2.0, 0.0), (-1, 3), (0, 2), (-1, 3) })
        {
            // The seconds the host has already run are added back, so that the shift is exactly
            // the given days.
            save.Game.Clock.UtcNow = start + TimeSpan.FromSeconds(save.Game.Clock.Seconds) + TimeSpan.FromDays(days);
            Assert.Equal(corrected, Saved().TotalDays, tolerance: .001);
        }
    }

    [Fact]
    public void CallbacksRunInRealTimeAndWaitOutAPause()
    {
        using var game = new TestHost();
        var timer = new Timer(Stage.Spawn(new Node("Services")).Add(new TimerListener()));
        var calls = new List<int>();
        Time.Scale = 0;
        var watch = timer.RunWithDelay(2, () => calls.Add((int)Math.Round(Time.Real)), repetitions: 2);
        // The condition never holds, so the timeout fires at second 1. The minus sign tells its
        // entry from those of the repeated call.
        timer.RunWhenConditionOrTimeout(() => false, () => calls.Add(-(int)Math.Round(Time.Real)), timeoutSeconds: 1);

        game.Seconds(3);
        // The second wait of two seconds is half done at second 3. The pause lasts until 8, and
        // the remaining second ends at 9.
        watch.Pause();
        game.Seconds(5);
        watch.Resume();
        game.Seconds(5);

        Assert.Equal([-1, 2, 9], calls);
        Assert.False(watch.IsActive);
    }

    private static RealWorldClocks Clocks(TestSave save) =>
        save.Game.Finish(RealWorldClocks.Create(new ClocksDatabase(save.Provider.GetDatabase(typeof(ClocksDAO)))));

    /// <summary>
    /// The interval is in minutes: 1440 make one day.
    /// </summary>
    private static FixedIntervalClock DailyClock(TestSave save) => new(Clocks(save), "daily", 1440);
}
