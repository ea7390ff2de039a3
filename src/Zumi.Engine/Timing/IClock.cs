namespace Zumi.Engine.Timing;

/// <summary>Where a host's time comes from.</summary>
public interface IClock
{
    DateTime UtcNow { get; }

    TimeZoneInfo Zone { get; }

    /// <summary>Seconds since some fixed moment, including any in which the machine slept; unlike the date, they never jump.</summary>
    double Seconds { get; }

    /// <summary>How many of the <see cref="Seconds"/> passed with the machine asleep, where the system can tell.</summary>
    double SecondsAsleep { get; }
}
