/*
 * Registers itself with the scheduler when built, and runs its action when RunIfDue gets a time
 * that reaches the due moment, once or repeatedly, until it is cancelled or its owner destroyed.
 */
namespace Zumi.Engine.Timing;

/// <summary>A call that waits for game time. It survives its owner's deactivation, but not its destruction.</summary>
public sealed class DelayedCall
{
    private readonly SceneObject owner;
    private readonly Action action;
    private readonly double interval;
    private double due;
    private bool ended;

    internal DelayedCall(SceneObject owner, Action action, double delay, double interval = 0)
    {
        (this.owner, this.action, this.interval) = (owner, action, interval);
        due = Time.Scaled + delay;
        Host.Current.Scheduler.Add(this);
    }

    public bool IsPending => !ended && !owner.IsDestroyed;

    public void Cancel() => ended = true;

    internal void RunIfDue(double now)
    {
        if (IsPending && now + FrameTime.Slack >= due)
        {
            // Set before the action runs, so that a Cancel inside it is not overwritten.
            ended = interval <= 0;
            // With due 5, interval 1 and now 8.5 this gives 8.5, not 6, so missed calls are not
            // all made up.
            due = Math.Max(due + interval, now);
            Log.Guard(action);
        }
    }
}
