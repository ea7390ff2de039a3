namespace Zumi.Engine.Timing;

/// <summary>Where a host's time comes from.</summary>
public interface IClock
{
    DateTime UtcNow { get; }

    TimeZoneInfo Zone { get; }

    /// <summary>Seconds since some fixed moment; unlike the date, they never jump.</summary>
    double Seconds { get; }
}
