using System.Runtime.CompilerServices;

namespace Zumi.Engine.Timing;

/// <summary>Something to wait for: <c>await</c> it in a task, or <c>yield return</c> it in a routine.</summary>
public readonly record struct Wait
{
    private Wait(WaitKind kind, double amount = 0, object? subject = null) => (Kind, Amount, Subject) = (kind, amount, subject);

    public static Wait NextFrame => default;

    /// <summary>After this frame has been drawn.</summary>
    public static Wait EndOfFrame => new(WaitKind.EndOfFrame);

    /// <summary>After the next physics step.</summary>
    public static Wait FixedStep => new(WaitKind.FixedStep);

    internal WaitKind Kind { get; }

    internal double Amount { get; }

    internal object? Subject { get; }

    internal CancellationToken Cancellation { get; private init; }

    /// <summary>Whether the thing waited for has already happened; a wait for time never has.</summary>
    internal bool IsMet => Kind switch
    {
        WaitKind.Until => ((Func<bool>)Subject!)(),
        WaitKind.While => !((Func<bool>)Subject!)(),
        WaitKind.Task => ((Task)Subject!).IsCompleted,
        WaitKind.Routine => !((Routine)Subject!).IsRunning,
        _ => false,
    };

    /// <summary>Game time, which stands still at time scale 0.</summary>
    public static Wait Seconds(double seconds) => new(WaitKind.Scaled, seconds);

    public static Wait RealSeconds(double seconds) => new(WaitKind.Real, seconds);

    /// <summary>Real time.</summary>
    public static Wait Milliseconds(double milliseconds) => RealSeconds(milliseconds / 1000);

    /// <summary>Tested at once, then every frame.</summary>
    public static Wait Until(Func<bool> condition) => new(WaitKind.Until, subject: condition);

    /// <inheritdoc cref="Until"/>
    public static Wait While(Func<bool> condition) => new(WaitKind.While, subject: condition);

    public static Wait For(Task task) => new(WaitKind.Task, subject: task);

    public static Wait For(Routine routine) => new(WaitKind.Routine, subject: routine);

    /// <summary>In a routine, runs these steps as a part of it.</summary>
    public static Wait For(IEnumerator<Wait> steps) => new(WaitKind.Steps, subject: steps);

    /// <summary>Makes the await throw once the token is cancelled. A component's <see cref="Component.Lifetime"/> ends a flow with it.</summary>
    public Wait Unless(CancellationToken cancellation) => this with { Cancellation = cancellation };

    public Awaiter GetAwaiter() => new(Kind == WaitKind.Steps ? For(Routine.Start((IEnumerator<Wait>)Subject!)).Unless(Cancellation) : this);

    public async Task AsTask() => await this;

    /// <summary>Resumes an await from the frame loop.</summary>
    public readonly struct Awaiter(Wait wait) : INotifyCompletion
    {
        public bool IsCompleted => wait.Cancellation.IsCancellationRequested || wait.IsMet;

        public void OnCompleted(Action continuation) => Host.Current.Scheduler.Resume(wait, continuation);

        public void GetResult() => wait.Cancellation.ThrowIfCancellationRequested();
    }
}
