namespace Zumi.Game.Core.Persistence;

/// <summary>
/// A write that belongs in the queues of several database objects at once. It runs when the last of them reaches it, and the others
/// wait there until it has landed, so it keeps its place in every queue: nothing queued before it on any of them can overwrite it.
/// </summary>
internal sealed class JointWrite(int queues)
{
    private readonly ManualResetEventSlim landed = new();
    private int missing = queues;

    public bool HasLanded => landed.IsSet;

    /// <summary>True for the last queue to arrive, which is the one to run it.</summary>
    public bool Arrive() => Interlocked.Decrement(ref missing) == 0;

    public void Land() => landed.Set();

    public void WaitUntilLanded(TimeSpan atMost) => landed.Wait(atMost);
}
