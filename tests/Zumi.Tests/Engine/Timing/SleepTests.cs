using System.Diagnostics;

namespace Zumi.Tests.Engine.Timing;

public sealed class SleepTests
{
    private static readonly TimeSpan Night = TimeSpan.FromHours(8);

    /// <summary>
    /// A sleep is an absence: the focus is lost with the date as it was when the machine went to sleep, and found again with the date
    /// of the wake. A stall with the machine awake, a sleep of a moment, or one while the window was already left raise nothing.
    /// </summary>
    [Theory]
    [InlineData("sleep", 8 * 3600.0, true, true)]
    [InlineData("stall", 8 * 3600.0, true, false)]
    [InlineData("sleep", .5, true, false)]
    [InlineData("sleep", 8 * 3600.0, false, false)]
    public void OnlyASleepWithTheFocusIsAnAbsence(string gap, double seconds, bool focused, bool isAbsence)
    {
        using var game = new TestHost();
        game.Host.SetFocus(focused);
        game.Seconds(1);
        var (before, real) = (Time.UtcNow, Time.Real);
        var told = new List<(bool Focused, DateTime Date, double Real)>();
        game.Host.FocusChanged += focus => told.Add((focus, Time.UtcNow, Time.Real));

        if (gap == "sleep")
        {
            game.Clock.Sleep(seconds);
        }
        else
        {
            game.Clock.Advance(seconds);
        }

        game.Frames();

        var wake = before + TimeSpan.FromSeconds(seconds + (1.0 / 30));
        Assert.Equal(isAbsence ? [(false, before, real), (true, wake, real)] : [], told);
        Assert.Equal(focused, game.Host.HasFocus);
        Assert.Equal(real + seconds + (1.0 / 30), Time.Real, 6);
    }

    /// <summary>A clock corrected for an earlier wrong reading keeps its correction through a sleep, and the date moves by the night.</summary>
    [Fact]
    public void ACorrectionOutlastsASleep()
    {
        using var game = new TestHost();
        var seen = Time.UtcNow;
        game.Clock.UtcNow -= TimeSpan.FromDays(3);
        game.Seconds(1);
        var (date, correction) = (Time.UtcNow, Time.ClockCorrection);
        Assert.True(correction > TimeSpan.FromDays(2.9) && date == seen);

        game.Clock.Sleep(Night.TotalSeconds);
        game.Frames();

        Assert.Equal(correction, Time.ClockCorrection);
        Assert.Equal(Night.TotalSeconds, (Time.UtcNow - date).TotalSeconds, 0);
    }

    /// <summary>The machine's steady seconds keep pace with the stopwatch while it is awake, and count no sleep.</summary>
    [Fact]
    public void TheMachinesSecondsKeepPaceWithTheStopwatch()
    {
        var clock = new SystemClock();
        var (seconds, watch) = (clock.Seconds, Stopwatch.StartNew());
        while (watch.Elapsed < TimeSpan.FromMilliseconds(200))
        {
            Thread.Yield();
        }

        Assert.Equal(watch.Elapsed.TotalSeconds, clock.Seconds - seconds, 2);
        Assert.InRange(clock.SecondsAsleep, 0, .01);
    }
}
