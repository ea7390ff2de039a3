using System.Runtime.CompilerServices;

namespace Zumi.Game.Core.Timers;

/// <summary>A wait in real time that can be cut short.</summary>
public sealed class SkippableTime
{
    private readonly TaskCompletionSource over = new();

    public SkippableTime(int milliseconds) => RunOut(milliseconds).Forget();

    public void Skip() => over.TrySetResult();

    public TaskAwaiter GetAwaiter() => over.Task.GetAwaiter();

    private async Task RunOut(int milliseconds)
    {
        await Wait.Milliseconds(milliseconds);
        Skip();
    }
}
