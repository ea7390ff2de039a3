namespace Zumi.Game.Core.Persistence;

/// <summary>All database workers of a host: the lock they take turns under, and the promise that their queues are written at quit.</summary>
internal sealed class DatabaseWorkers : FrameSystem
{
    private readonly List<SQLDatabase> open = [];

    // Late, so that what other systems write as they shut down is saved too.
    public override int Order => 1000;

    public Lock DatabaseWriteLocker { get; } = new();

    /// <summary>Logs a description of each request.</summary>
    public bool DebugMode { get; set; }

    public void Add(SQLDatabase database) => open.Add(database);

    public void Remove(SQLDatabase database) => open.Remove(database);

    protected override void BetweenFrames()
    {
        foreach (var database in open)
        {
            database.Worker.RunHeldRequests();
        }
    }

    protected override void Shutdown()
    {
        foreach (var database in open.ToArray())
        {
            database.Dispose();
        }
    }
}
