using System.Collections.Concurrent;

namespace Zumi.Engine.Timing;

/// <summary>Brings every await back to the main thread, in the frame after it became ready.</summary>
internal sealed class MainThreadContext : SynchronizationContext
{
    private readonly ConcurrentQueue<(SendOrPostCallback Callback, object? State)> posted = new();
    private int due;

    public override void Post(SendOrPostCallback callback, object? state) => posted.Enqueue((callback, state));

    public override SynchronizationContext CreateCopy() => this;

    public void BeginFrame() => due = posted.Count;

    public void RunPosted()
    {
        for (; due > 0 && posted.TryDequeue(out var work); due--)
        {
            Log.Guard(static each => each.Callback(each.State), work);
        }
    }
}
