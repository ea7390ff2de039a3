/*
 * Drives a stack of step enumerators. Advance runs the innermost until it yields an unmet wait,
 * hands itself to the scheduler and returns, to be called again when that wait is over. A finished
 * enumerator is popped and its parent goes on in the same call; an empty stack, an exception or
 * Stop ends the routine.
 */
namespace Zumi.Engine.Timing;

/// <summary>Steps spread over frames. The first step runs at once.</summary>
public sealed class Routine
{
    private readonly Stack<IEnumerator<Wait>> nesting = new();
    private readonly Action advance;

    internal Routine(IEnumerator<Wait> steps)
    {
        nesting.Push(steps);
        advance = Advance;
    }

    public bool IsRunning { get; private set; } = true;

    /// <summary>Starts a routine that belongs to no component. Prefer <see cref="Component.Run"/>.</summary>
    public static Routine Start(IEnumerator<Wait> steps)
    {
        var routine = new Routine(steps);
        routine.Advance();
        return routine;
    }

    public void Stop() => IsRunning = false;

    public Wait.Awaiter GetAwaiter() => Wait.For(this).GetAwaiter();

    internal void Advance()
    {
        try
        {
            while (IsRunning && nesting.TryPeek(out var steps))
            {
                if (!steps.MoveNext())
                {
                    nesting.Pop();
                }
                else if (steps.Current.Kind == WaitKind.Steps)
                {
                    nesting.Push((IEnumerator<Wait>)steps.Current.Subject!);
                }
                else if (IsRunning && !steps.Current.IsMet)
                {
                    // Not reached if the step just run has called Stop. A wait already met skips
                    // this too, and the loop takes the next step without losing a frame.
                    Host.Current.Scheduler.Resume(steps.Current, advance, this);
                    return;
                }
            }
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }

        Stop();
    }
}
