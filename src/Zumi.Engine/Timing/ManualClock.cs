namespace Zumi.Engine.Timing;

/// <summary>A clock that moves only when told to. Setting the date is a player changing the system's clock.</summary>
public sealed class ManualClock : IClock
{
    public DateTime UtcNow { get; set; } = new(2030, 3, 12, 9, 0, 0, DateTimeKind.Utc);

    public TimeZoneInfo Zone { get; set; } = TimeZoneInfo.Utc;

    public double Seconds { get; private set; }

    public double SecondsAsleep { get; private set; }

    public void Advance(double seconds)
    {
        Seconds += seconds;
        UtcNow += TimeSpan.FromSeconds(seconds);
    }

    /// <summary>The machine sleeps with the game open, and wakes.</summary>
    public void Sleep(double seconds)
    {
        Advance(seconds);
        SecondsAsleep += seconds;
    }
}
