/*
 * Each callback is carried by a StopWatch or ConditionWatcher built on the shared host component.
 * RunWithDelay starts its watch before returning it, whereas CreateTimer returns an endlessly
 * repeating one without calling Start itself.
 */
namespace Zumi.Game.Core.Callbacks;

/// <summary>Delayed, repeated and conditional callbacks, in real time, that outlive scenes.</summary>
public sealed class Timer(TimerListener host) : ITimerFactory
{
    public static Timer Instance => Services.Get<Timer>();

    public static DateTime FromUnixTime(double milliseconds) => DateTime.UnixEpoch.AddMilliseconds(milliseconds);

    /// <summary>
    /// Subtraction ignores DateTimeKind, so the time must be UTC; a local one would be off by its
    /// offset.
    /// </summary>
    public static double ToUnixTime(DateTime time) => (time - DateTime.UnixEpoch).TotalMilliseconds;

    public StopWatch RunWithDelay(float seconds, Action callback, int repetitions = 1)
    {
        var stopWatch = new StopWatch(host, seconds, callback, repetitions);
        stopWatch.Start();
        return stopWatch;
    }

    public StopWatch RunAsync(Action callback) => RunWithDelay(0, callback);

    public ConditionWatcher RunWhenCondition(Func<bool> condition, Action callback) => new(host, condition, callback);

    public ConditionWatcher RunWhenConditionOrTimeout(Func<bool> condition, Action callback, float timeoutSeconds)
    {
        // Both lambdas capture this flag: once the delay sets it, the combined condition holds
        // without calling condition().
        var timedOut = false;
        RunWithDelay(timeoutSeconds, () => timedOut = true);
        return RunWhenCondition(() => timedOut || condition(), callback);
    }

    public ITimer CreateTimer(float seconds, Action callback) => new StopWatch(host, seconds, callback, StopWatch.InfiniteRepetitions);
}
