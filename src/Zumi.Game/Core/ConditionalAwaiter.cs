using System.Runtime.CompilerServices;

namespace Zumi.Game.Core;

/// <summary>Awaits a condition that is polled in real time: <c>await new ConditionalAwaiter(() => done, 100)</c>.</summary>
public sealed class ConditionalAwaiter(Func<bool> isDoneCheck, int doneCheckDelay)
{
    private readonly Task polling = Poll(isDoneCheck, doneCheckDelay);

    public TaskAwaiter GetAwaiter() => (isDoneCheck() ? Task.CompletedTask : polling).GetAwaiter();

    private static async Task Poll(Func<bool> isDone, int milliseconds)
    {
        while (!isDone())
        {
            await Wait.Milliseconds(milliseconds);
        }
    }
}
