/*
 * Counts RemainingTime down by unscaled frame time and runs the action when it reaches zero, then
 * refills it for the next repetition.
 */
namespace Zumi.Game.Core.Callbacks;

/// <summary>Calls back after each period of real time, a number of times or for ever.</summary>
public sealed class StopWatch(Component host, float totalTime, Action actionToRun, int repetitionsCount) : CallbackWait(host, ""), ITimer
{
    public const int InfiniteRepetitions = -1;

    public float RemainingTime { get; private set; }

    public int CurrentRepetition { get; private set; }

    public int RepetitionsCount { get; } = repetitionsCount;

    /// <summary>
    /// Can pass 1 for a moment, as RemainingTime may end below zero.
    /// </summary>
    public float Progression => (totalTime - RemainingTime) / totalTime;

    protected override string AlreadyRunningMessage => "Cant start an already running stopwatch!";

    /// <summary>
    /// Restarts the count without stopping the routine or lifting a pause; does nothing when idle.
    /// </summary>
    public void Reset()
    {
        if (IsActive)
        {
            CurrentRepetition = 0;
            RemainingTime = totalTime;
        }
    }

    protected override IEnumerator<Wait> WaitAndDo()
    {
        RemainingTime = totalTime;
        yield return Wait.EndOfFrame;
        for (CurrentRepetition = 0; RepetitionsCount == InfiniteRepetitions || CurrentRepetition < RepetitionsCount; CurrentRepetition++)
        {
            while (RemainingTime > 0 || Paused)
            {
                RemainingTime -= Paused ? 0 : Time.UnscaledDelta;
                yield return Wait.EndOfFrame;
            }

            actionToRun();
            // Time overrun is dropped: with a period of 1 and frames of 0.4, it falls to 0.6, 0.2
            // and -0.2, and the next period starts from 1, not 0.8.
            RemainingTime = totalTime;

            // Endless periods of no length would otherwise never give the frame back.
            if (totalTime <= 0 && RepetitionsCount == InfiniteRepetitions)
            {
                yield return Wait.EndOfFrame;
            }
        }
    }
}
