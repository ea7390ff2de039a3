using System.Diagnostics;

namespace Zumi.Engine.Timing;

/// <summary>The machine's own time.</summary>
public sealed class SystemClock : IClock
{
    private readonly long start = Stopwatch.GetTimestamp();

    public DateTime UtcNow => TimeProvider.System.GetUtcNow().UtcDateTime;

    public TimeZoneInfo Zone => TimeZoneInfo.Local;

    public double Seconds => Stopwatch.GetElapsedTime(start).TotalSeconds;
}
