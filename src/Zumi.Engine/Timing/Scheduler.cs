/*
 * Keeps sleepers in three lists, one for each moment at which they are woken, and delayed calls in
 * a fourth. Resume files a wait with its frame and deadline; the Run methods go through their
 * list, and TryWake decides whether each continuation runs. What is added during a pass waits for
 * a later one.
 */
namespace Zumi.Engine.Timing;

/// <summary>Holds the delayed calls, routines and awaits that wait for a later moment, and resumes them in the order they began to wait.</summary>
internal sealed class Scheduler
{
    private readonly List<DelayedCall> delayed = [];
    private readonly List<Sleeper> inFrame = [];
    private readonly List<Sleeper> atEndOfFrame = [];
    private readonly List<Sleeper> atFixedStep = [];

    public void Add(DelayedCall call) => delayed.Add(call);

    public void Resume(Wait wait, Action continuation, Routine? routine = null)
    {
        // Read only for the Scaled and Real kinds: two scaled seconds begun at 10 are due at 12
        // less the slack.
        var deadline = wait.Amount + (wait.Kind == WaitKind.Scaled ? Time.Scaled : Time.Real) - FrameTime.Slack;
        var sleepers = wait.Kind switch
        {
            WaitKind.EndOfFrame => atEndOfFrame,
            WaitKind.FixedStep => atFixedStep,
            _ => inFrame,
        };
        sleepers.Add(new Sleeper(wait, Time.Frame, deadline, continuation, routine));
    }

    public void RunDelayedCalls()
    {
        for (int index = 0, count = delayed.Count; index < count; index++)
        {
            delayed[index].RunIfDue(Time.Scaled);
        }

        delayed.RemoveAll(static call => !call.IsPending);
    }

    public void RunWaits() => Wake(inFrame);

    public void RunEndOfFrame() => Wake(atEndOfFrame);

    public void RunFixedStep() => Wake(atFixedStep);

    private static void Wake(List<Sleeper> sleepers)
    {
        var time = Host.Current.Time;
        // Fixed before the loop, since a continuation may add sleepers. If the second of three
        // wakes and adds one, kept ends at 2 and only index 2 is removed, so the newcomer stays,
        // behind the others.
        var count = sleepers.Count;
        var kept = 0;
        for (var index = 0; index < count; index++)
        {
            var sleeper = sleepers[index];
            if (!sleeper.TryWake(time))
            {
                sleepers[kept++] = sleeper;
            }
        }

        sleepers.RemoveRange(kept, count - kept);
    }

    private readonly record struct Sleeper(Wait Wait, int Frame, double Deadline, Action Continuation, Routine? Routine)
    {
        /// <summary>True when the sleeper is done with: resumed, stopped or failed.</summary>
        public bool TryWake(FrameTime time)
        {
            try
            {
                if (Routine is { IsRunning: false })
                {
                    return true;
                }

                // A cancelled wait is resumed at once, due or not, so that an await can throw from
                // GetResult.
                if (!Wait.Cancellation.IsCancellationRequested && !IsDue(time))
                {
                    return false;
                }

                Continuation();
            }
            catch (Exception exception)
            {
                // A condition that throws lands here too. Stopping the routine lets whoever waits
                // for it go on, and the other sleepers still get their turn.
                Routine?.Stop();
                Log.Exception(exception);
            }

            return true;
        }

        /// <summary>
        /// Timed waits need a later frame as well, so zero seconds begun in frame 7 wake in frame 8
        /// at the earliest.
        /// </summary>
        private bool IsDue(FrameTime time) => Wait.Kind switch
        {
            WaitKind.EndOfFrame or WaitKind.FixedStep => true,
            WaitKind.NextFrame => time.Frame > Frame,
            WaitKind.Scaled => time.Frame > Frame && time.Scaled >= Deadline,
            WaitKind.Real => time.Frame > Frame && time.Real >= Deadline,
            _ => Wait.IsMet,
        };
    }
}
