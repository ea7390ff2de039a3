using System.Diagnostics;

namespace Zumi.Game.Core.Persistence;

/// <summary>
/// All database workers of a host: the lock they take turns under, the trade that is being put together, and the promise that their
/// queues are written at quit.
/// </summary>
internal sealed class DatabaseWorkers : FrameSystem
{
    private readonly List<SQLDatabase> open = [];
    private volatile string? diskFullSince;
    private int timesFull;
    private int timesTold;
    private int tradeDepth;
    private int heldRequests;

    /// <summary>Raised on the main thread when a write meets a full disk: the first time, and again each time it fills after it had room.</summary>
    public event Action? DiskFull;

    /// <summary>How long a quit waits, in all, for the last writes of every database.</summary>
    public static readonly TimeSpan QuitLimit = TimeSpan.FromSeconds(5);

    // Late, so that what other systems write as they shut down is saved too.
    public override int Order => 1000;

    public Lock DatabaseWriteLocker { get; } = new();

    /// <summary>What the start mended in the save; see <see cref="SaveTrouble.Mended"/>.</summary>
    public IReadOnlyList<string> Mended { get; set; } = [];

    /// <summary>Logs a description of each request.</summary>
    public bool DebugMode { get; set; }

    /// <summary>The writes of the trade that is open on the main thread, if one is.</summary>
    public TradeWrites? Trade { get; private set; }

    public void Add(SQLDatabase database) => open.Add(database);

    public void Remove(SQLDatabase database) => open.Remove(database);

    public TradeWrites OpenTrade()
    {
        tradeDepth++;
        return Trade ??= new TradeWrites();
    }

    public void CloseTrade()
    {
        if (--tradeDepth == 0 && Trade is { } trade)
        {
            Trade = null;
            trade.Enqueue();
        }
    }

    /// <summary>Called on a worker; says so in the log once until the disk has room again.</summary>
    public void ReportDiskFull(string failure)
    {
        if (diskFullSince is null)
        {
            diskFullSince = failure;
            Interlocked.Increment(ref timesFull);
            Log.Error($"{failure}; it stays queued and is tried again until there is room");
        }
    }

    public bool IsDiskFull => diskFullSince is not null;

    /// <summary>Whether a request waits now because another program holds the save.</summary>
    public bool IsSaveHeld => Volatile.Read(ref heldRequests) > 0;

    /// <summary>Called on a worker when a request starts or stops waiting for a save that another program holds.</summary>
    public void ReportHeld(bool isHeld) => Interlocked.Add(ref heldRequests, isHeld ? 1 : -1);

    /// <summary>Called on a worker when a request that waited for room has landed.</summary>
    public void ReportRoom()
    {
        if (diskFullSince is not null)
        {
            diskFullSince = null;
            Log.Info("The disk has room again, and the writes that waited for it are saved");
        }
    }

    protected override void BetweenFrames()
    {
        RunHeldRequests();
        // A write of the first moments of start-up may meet the disk before the notice listens: it is told once it does.
        if (Volatile.Read(ref timesFull) is var full && full != timesTold && DiskFull is not null)
        {
            timesTold = full;
            DiskFull?.Invoke();
        }
    }

    protected override void Shutdown()
    {
        // Every queue goes as far as it can before any closes, since a trade may wait in two of them, and all share one wait.
        RunHeldRequests();
        var quit = Stopwatch.StartNew();
        var closing = open.ToArray();
        Array.ForEach(closing, database => database.Worker.BeginStop());
        Array.ForEach(closing, database => database.Close(quit));
    }

    private void RunHeldRequests()
    {
        bool finished;
        do
        {
            finished = false;
            foreach (var database in open.ToArray())
            {
                finished |= database.Worker.RunHeldRequests();
            }
        }
        while (finished);
    }
}
