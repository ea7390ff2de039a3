namespace Zumi.Game.Core.Timers;

/// <summary>Repeating countdowns in scaled game time, each under an id.</summary>
public interface ITimerSystem
{
    /// <summary>Replaces any entry of that id. A remaining time outside (0, delay] means a whole period.</summary>
    TimerEntry AddTimerEntry(string id, float delay, float remainingTime = 0);

    void RemoveTimerEntry(string id);

    TimerEntry? GetTimerEntry(string id);

    void Reset();
}
