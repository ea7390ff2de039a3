namespace Zumi.Game.Characters.Service;

/// <summary>
/// The characters' countdowns. They are read against the wall clock, so they run on while the game is closed and nothing needs to tick them.
/// A key that was never started is not running, lasts 0 and has minus the present time left.
/// </summary>
public interface INPCTimersPersistence
{
    Task Init();

    /// <summary>Reloads the timers from the table, which it leaves as it is.</summary>
    Task Reset();

    /// <summary>Starts the timer anew, whether or not it is running.</summary>
    void StartTimer(string id, long duration);

    /// <summary>Seconds; negative once the timer has run out.</summary>
    long GetRemainingTime(string id);

    long GetTimerDuration(string id);

    /// <summary>Moves the start earlier, which leaves the duration as it is.</summary>
    void ReduceTimerDuration(string id, long durationToReduce);

    bool IsTimerRunning(string id);
}
