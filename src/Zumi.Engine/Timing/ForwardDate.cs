namespace Zumi.Engine.Timing;

/// <summary>
/// The date as a host may trust it: it never runs backwards. A clock set back, in a run or between runs, reads as the latest
/// moment already seen until it catches up, so that no real time is counted twice.
/// </summary>
internal sealed class ForwardDate(IClock clock)
{
    private static readonly TimeSpan Leeway = TimeSpan.FromSeconds(1);

    private long latestTicks;
    private int isBehind;

    public DateTime UtcNow
    {
        get
        {
            var now = clock.UtcNow.Ticks;
            if (RaiseTo(now))
            {
                Interlocked.Exchange(ref isBehind, 0);
                return new DateTime(now, DateTimeKind.Utc);
            }

            var latest = Interlocked.Read(ref latestTicks);
            if (latest - now > Leeway.Ticks && Interlocked.Exchange(ref isBehind, 1) == 0)
            {
                Log.Warning($"The clock reads {Text(now)}, behind {Text(latest)}, which was already seen; no time passes until it catches up.");
            }

            return new DateTime(latest, DateTimeKind.Utc);
        }
    }

    /// <summary>Brings back the latest moment that an earlier run saw.</summary>
    public void NotBefore(DateTime utc) => RaiseTo(utc.Ticks);

    /// <summary>True when the moment is later than any seen so far, and is now the latest. Safe on any thread.</summary>
    private bool RaiseTo(long ticks)
    {
        for (var latest = Interlocked.Read(ref latestTicks); ticks > latest;)
        {
            var seen = Interlocked.CompareExchange(ref latestTicks, ticks, latest);
            if (seen == latest)
            {
                return true;
            }

            latest = seen;
        }

        return false;
    }

    private static string Text(long ticks) => new DateTime(ticks, DateTimeKind.Utc).ToString("u", System.Globalization.CultureInfo.InvariantCulture);
}
