using System.Diagnostics;
using Zumi.Game.Core.Persistence.Sql;

namespace Zumi.Game.Core.Persistence;

/// <summary>
/// Runs the requests of one database object in order. In a window it has a thread of its own, started by its first request; a
/// headless host holds the requests during a frame and runs them between frames, so that one seed gives one run. A request that
/// meets a busy file or a full disk stays at the head of the queue until it lands: dropping it would lose what it saves, and the
/// writes behind it would land without it.
/// </summary>
internal sealed class DatabaseWorker
{
    private const int FailedAttempts = 3;

    // Each busy attempt has already waited out the connection's time-out, so this is about five seconds.
    private const int BusyAttemptsBeforeWaiting = 50;

    private static readonly TimeSpan RetryDelay = TimeSpan.FromSeconds(1);

    // At quit a write that waits for room or for the file is tried more often, and for this long, before it is given up.
    private static readonly TimeSpan LastTriesDelay = TimeSpan.FromMilliseconds(200);

    private static readonly TimeSpan LastTries = TimeSpan.FromSeconds(2);

    private static readonly TimeSpan DrainLook = TimeSpan.FromMilliseconds(50);

    private readonly DatabaseWorkers workers = Host.Get<DatabaseWorkers>();
    private readonly Queue<AsyncDatabaseRequest> asyncDatabaseRequests = [];
    private readonly Lock queueLock = new();
    private readonly SqlConnection connection;
    private readonly AutoResetEvent? waitHandle;
    private readonly Host host = Host.Current;
    private readonly string name;
    private readonly List<string> lost = [];
    private readonly Stopwatch stopping = new();
    private Thread? workThread;
    private volatile bool isStopping;

    /// <param name="name">The thread's, as a debugger or the system's process list shows it.</param>
    public DatabaseWorker(SqlConnection connection, string name)
    {
        (this.connection, this.name) = (connection, name);
        if (!host.IsHeadless)
        {
            waitHandle = new AutoResetEvent(false);
        }
    }

    public void Enqueue(AsyncDatabaseRequest request)
    {
        if (isStopping)
        {
            GiveUp(request, new DatabaseException("the database is closed"));
            return;
        }

        lock (queueLock)
        {
            asyncDatabaseRequests.Enqueue(request);
            if (waitHandle is not null && workThread is null)
            {
                var wakeUp = waitHandle;
                workThread = new Thread(() => Work(host, wakeUp)) { Name = name, IsBackground = true };
                workThread.Start();
            }
        }

        waitHandle?.Set();
    }

    /// <summary>Runs what a headless host held back. True when at least one request finished.</summary>
    public bool RunHeldRequests() => waitHandle is null && RunQueue();

    /// <summary>Writes that are still queued, which are lost if the game ends now.</summary>
    public bool HasWritesLeft
    {
        get
        {
            lock (queueLock)
            {
                return asyncDatabaseRequests.Any(request => request.IsWrite);
            }
        }
    }

    /// <summary>Refuses new requests and has the thread finish what is queued, as far as it can, and end.</summary>
    public void BeginStop()
    {
        stopping.Start();
        isStopping = true;
        RunHeldRequests();
        waitHandle?.Set();
    }

    /// <summary>
    /// Waits for the thread to end until <paramref name="limit"/> has passed on <paramref name="clock"/>, which all the workers of a
    /// quit share, so that a quit waits once and not once for each database. False when the thread is still at work.
    /// </summary>
    /// <remarks>
    /// The system's timed waits are reckoned on a clock that can move, and one that ends early would leave the last writes behind
    /// while the game closes, so the limit is measured on a clock that a moved wall clock does not change.
    /// </remarks>
    public bool WaitToEnd(Stopwatch clock, TimeSpan limit)
    {
        Thread? started;
        lock (queueLock)
        {
            started = workThread;
        }

        while (started is not null && !started.Join(DrainLook))
        {
            if (clock.Elapsed >= limit)
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>What the quit could not save: the writes that were given up, then those still queued.</summary>
    public List<string> LostWrites()
    {
        lock (queueLock)
        {
            return [.. lost, .. asyncDatabaseRequests.Where(request => request.IsWrite).Select(request => request.What)];
        }
    }

    private void Work(Host host, AutoResetEvent wakeUp)
    {
        using var _ = host.EnterInBackground();
        var retrying = false;
        while (!isStopping || retrying)
        {
            wakeUp.WaitOne(retrying ? isStopping ? LastTriesDelay : RetryDelay : Timeout.InfiniteTimeSpan);
            RunQueue();
            retrying = Oldest() is not null;

            // A full disk, or a file that another program keeps, may never change: the quit must end all the same.
            if (retrying && isStopping && stopping.Elapsed >= LastTries)
            {
                GiveUpTheRest();
                retrying = false;
            }
        }

        RunQueue();
    }

    private void GiveUpTheRest()
    {
        List<AsyncDatabaseRequest> rest;
        lock (queueLock)
        {
            rest = [.. asyncDatabaseRequests];
            asyncDatabaseRequests.Clear();
            lost.AddRange(rest.Where(request => request.IsWrite).Select(request => request.What));
        }

        var reason = new DatabaseException("the game quit before it could be saved");
        foreach (var request in rest)
        {
            WaitForFile(request, false);
            request.Drop(reason);
            request.Joint?.Land();
        }
    }

    /// <summary>Runs requests from the oldest on, until the queue is empty or its oldest must wait. True when one finished.</summary>
    private bool RunQueue()
    {
        var finished = false;
        while (Oldest() is { } request)
        {
            if (!TryRun(request))
            {
                // Reads need no room, and a game that waited for them would not start or would stand still.
                return ((request.MetFullDisk || (request.Joint is not null && workers.IsDiskFull)) && RunReadsBehind()) || finished;
            }

            lock (queueLock)
            {
                asyncDatabaseRequests.Dequeue();
            }

            finished = true;
        }

        return finished;
    }

    private bool RunReadsBehind()
    {
        List<AsyncDatabaseRequest> reads;
        lock (queueLock)
        {
            reads = [.. asyncDatabaseRequests.Where(request => !request.IsWrite)];
            var rest = asyncDatabaseRequests.Where(request => request.IsWrite).ToList();
            asyncDatabaseRequests.Clear();
            rest.ForEach(asyncDatabaseRequests.Enqueue);
        }

        foreach (var read in reads)
        {
            bool done;
            lock (workers.DatabaseWriteLocker)
            {
                done = Run(read);
            }

            if (!done)
            {
                Enqueue(read);
            }
        }

        return reads.Count > 0;
    }

    private AsyncDatabaseRequest? Oldest()
    {
        lock (queueLock)
        {
            return asyncDatabaseRequests.TryPeek(out var request) ? request : null;
        }
    }

    /// <summary>False when the request must be tried again later.</summary>
    private bool TryRun(AsyncDatabaseRequest request)
    {
        if (request.Joint is { } joint)
        {
            if (!request.HasArrived)
            {
                request.HasArrived = true;
                request.RunsJoint = joint.Arrive();
            }

            if (!request.RunsJoint)
            {
                // A thread of its own waits there a while; between a headless host's frames the other queues get their turn first.
                if (waitHandle is not null)
                {
                    joint.WaitUntilLanded(RetryDelay);
                }

                return joint.HasLanded;
            }
        }

        bool done;
        lock (workers.DatabaseWriteLocker)
        {
            done = Run(request);
        }

        if (done)
        {
            request.Joint?.Land();
        }

        return done;
    }

    /// <summary>Runs the request until it succeeds or cannot, and false when it must wait for the file to be free or the disk to have room.</summary>
    private bool Run(AsyncDatabaseRequest request)
    {
        var (busy, failed) = (0, 0);
        while (true)
        {
            try
            {
                Attempt(request);
                Landed(request);
                return true;
            }
            catch (SqlException failure) when (failure.IsBusy)
            {
                // What the attempt wrote before the file was found held is undone, so that running it again cannot apply it twice.
                connection.TryRollback();
                WaitForFile(request, true);

                // The lock is given back now and then, so that no other program can keep every request of the game waiting behind it.
                if (++busy == BusyAttemptsBeforeWaiting || (isStopping && stopping.Elapsed >= LastTries))
                {
                    if (!request.MetBusyFile)
                    {
                        request.MetBusyFile = true;
                        Log.Warning($"Another program holds the save; the write waits until it is free ({request.DescribeFailure(failure)})");
                    }

                    return false;
                }
            }
            catch (SqlException failure) when (failure.IsFull)
            {
                connection.TryRollback();
                request.MetFullDisk = true;
                workers.ReportDiskFull(request.DescribeFailure(failure));
                return false;
            }
            catch (Exception failure)
            {
                connection.TryRollback();
                if (++failed == FailedAttempts)
                {
                    GiveUp(request, failure);
                    return true;
                }

                Log.Error(request.DescribeFailure(failure));
            }
        }
    }

    private void WaitForFile(AsyncDatabaseRequest request, bool waits)
    {
        if (request.WaitsForFile != waits)
        {
            request.WaitsForFile = waits;
            workers.ReportHeld(waits);
        }
    }

    private void Landed(AsyncDatabaseRequest request)
    {
        WaitForFile(request, false);
        if (request.MetBusyFile)
        {
            Log.Info("The save is free again, and the write that waited for it is saved");
        }

        if (request.MetFullDisk)
        {
            workers.ReportRoom();
        }
    }

    private void Attempt(AsyncDatabaseRequest request)
    {
        // Whatever an earlier attempt left open is its own half-done work, and never the start of this one.
        connection.TryRollback();

        // A test's full disk is the one that the other files of the game meet too.
        if (request.IsWrite && Host.Find<FullDisk>() is { IsFull: true })
        {
            throw new SqlException(SQLitePCL.raw.SQLITE_FULL, "database or disk is full");
        }

        request.InvokeRequest(connection);
        if (workers.DebugMode && request.DebugInfo is { } description)
        {
            Log.Info(description);
        }
    }

    private void GiveUp(AsyncDatabaseRequest request, Exception reason)
    {
        WaitForFile(request, false);
        Log.Error(request.DescribeFailure(reason));
        request.Drop(reason);
        request.Joint?.Land();
    }
}
