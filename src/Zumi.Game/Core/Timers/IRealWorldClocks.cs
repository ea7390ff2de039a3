namespace Zumi.Game.Core.Timers;

/// <summary>Named countdowns in real time, which keep running while the game is closed.</summary>
public interface IRealWorldClocks
{
    ClockInfo SetClock(string id, DateTime startUtc, DateTime endUtc);

    /// <summary>Starts the clock now. An offset of 0 marks the present moment.</summary>
    ClockInfo SetClock(string id, double offsetSeconds);

    ClockInfo? GetClock(string id);

    void RemoveClock(string id);
}
