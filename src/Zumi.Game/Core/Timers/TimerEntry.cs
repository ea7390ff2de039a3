namespace Zumi.Game.Core.Timers;

/// <summary>One repeating timer. It ticks once for each period that has passed, even several times in a frame.</summary>
public sealed class TimerEntry(string timerId, float delay, float remainingTime)
{
    public event Action? OnTimerTick;

    public string TimerId { get; } = timerId;

    public float RemainingTime { get; set; } = remainingTime > 0 && remainingTime <= delay ? remainingTime : delay;

    public float LocalTimeScale { get; set; } = 1;

    public void Tick(float frameTime)
    {
        RemainingTime -= LocalTimeScale * frameTime;
        while (RemainingTime <= 0)
        {
            try
            {
                OnTimerTick?.Invoke();
            }
            catch (Exception failure)
            {
                // One owner's fault must not stop the timers of all the others.
                Log.Exception(failure);
            }

            RemainingTime += delay;
            if (delay <= 0)
            {
                return;
            }
        }
    }
}
