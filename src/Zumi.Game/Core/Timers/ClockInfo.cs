namespace Zumi.Game.Core.Timers;

/// <summary>A stretch of real time, in UTC. The cycle members see it as repeating from its start.</summary>
public sealed record ClockInfo(string Id, DateTime StartTime, DateTime EndTime)
{
    /// <summary>Negative once the clock has run out.</summary>
    public TimeSpan RemainingTime => EndTime - Time.UtcNow;

    public TimeSpan ElapsedTime => Time.UtcNow - StartTime;

    public TimeSpan CycleTime => EndTime - StartTime;

    /// <summary>Goes on past 1.</summary>
    public double Progress => ElapsedTime.TotalSeconds / CycleTime.TotalSeconds;

    public double ElapsedCycleTimeInSeconds =>
        ElapsedTime < CycleTime ? ElapsedTime.TotalSeconds : ElapsedTime.TotalSeconds % CycleTime.TotalSeconds;

    public double RemainingCycleTimeInSeconds =>
        RemainingTime > TimeSpan.Zero ? RemainingTime.TotalSeconds : CycleTime.TotalSeconds - ElapsedCycleTimeInSeconds;
}
