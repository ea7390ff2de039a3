namespace Zumi.Game.Core.Timers;

/// <summary>A real-world clock that restarts for ever, its ends a whole number of intervals apart however long the game was closed.</summary>
public sealed class FixedIntervalClock(IRealWorldClocks clocks, string clockId, double offsetMinutes)
{
    private const int CheckMilliseconds = 1000;

    /// <summary>Raised after each restart. Subscribe before <see cref="Setup"/>, which may restart at once.</summary>
    public event Action? TimerReset;

    public ClockInfo? Clock { get; private set; }

    /// <summary>True when a running clock was found and kept.</summary>
    public bool Setup()
    {
        Clock = clocks.GetClock(clockId);
        var isRunning = Clock?.RemainingTime > TimeSpan.Zero;
        if (!isRunning)
        {
            ResetTimer();
        }

        RestartWheneverDue().Forget();
        return isRunning;
    }

    public void ResetTimer()
    {
        var late = Clock is null ? 0 : (Time.UtcNow - Clock.EndTime).TotalMinutes % offsetMinutes;
        Clock = clocks.SetClock(clockId, (offsetMinutes - late) * 60);
        TimerReset?.Invoke();
    }

    /// <summary>As every countdown reads; see <see cref="ClockText"/>.</summary>
    public string TimeLeftText() => ClockText.Of(Clock?.RemainingTime ?? TimeSpan.Zero);

    private async Task RestartWheneverDue()
    {
        while (true)
        {
            await Wait.Milliseconds(CheckMilliseconds);
            if (Clock?.RemainingTime < TimeSpan.Zero)
            {
                ResetTimer();
            }
        }
    }
}
