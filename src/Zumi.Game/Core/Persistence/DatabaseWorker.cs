using Zumi.Game.Core.Persistence.Sql;

namespace Zumi.Game.Core.Persistence;

/// <summary>
/// Runs the requests of one database object in order. In a window it has a thread of its own, started by its first request: most
/// database objects only ever read at start-up, or never write at all. A headless host holds the requests during a frame and runs
/// them between frames, so that one seed gives one run.
/// </summary>
internal sealed class DatabaseWorker
{
    private const int FailedAttempts = 3;

    // Each busy attempt has already waited out the connection's time-out, so this is about five seconds.
    private const int BusyAttempts = 50;

    private static readonly TimeSpan DrainLimit = TimeSpan.FromSeconds(10);

    private readonly DatabaseWorkers workers = Host.Get<DatabaseWorkers>();
    private readonly Queue<AsyncDatabaseRequest> asyncDatabaseRequests = [];
    private readonly Lock queueLock = new();
    private readonly SqlConnection connection;
    private readonly AutoResetEvent? waitHandle;
    private readonly Host host = Host.Current;
    private readonly string name;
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

    public void RunHeldRequests()
    {
        if (waitHandle is null)
        {
            RunQueue();
        }
    }

    /// <summary>Finishes what is queued and ends the thread. False when that took too long and the thread is still at work.</summary>
    public bool Stop()
    {
        isStopping = true;
        RunHeldRequests();
        waitHandle?.Set();
        Thread? started;
        lock (queueLock)
        {
            started = workThread;
        }

        return started?.Join(DrainLimit) ?? true;
    }

    private void Work(Host host, AutoResetEvent wakeUp)
    {
        using var _ = host.EnterInBackground();
        while (!isStopping)
        {
            wakeUp.WaitOne();
            RunQueue();
        }

        RunQueue();
    }

    private void RunQueue()
    {
        while (TakeOldest() is { } request)
        {
            lock (workers.DatabaseWriteLocker)
            {
                Run(request);
            }
        }
    }

    private AsyncDatabaseRequest? TakeOldest()
    {
        lock (queueLock)
        {
            return asyncDatabaseRequests.TryDequeue(out var request) ? request : null;
        }
    }

    private void Run(AsyncDatabaseRequest request)
    {
        var (busy, failed) = (0, 0);
        while (true)
        {
            try
            {
                Attempt(request);
                return;
            }
            catch (SqlException failure) when (failure.IsBusy)
            {
                if (++busy == BusyAttempts)
                {
                    connection.TryRollback();
                    GiveUp(request, failure);
                    return;
                }
            }
            catch (Exception failure)
            {
                connection.TryRollback();
                if (++failed == FailedAttempts || failure is SqlException { IsFull: true })
                {
                    GiveUp(request, failure);
                    return;
                }

                Log.Error(request.DescribeFailure(failure));
            }
        }
    }

    private void Attempt(AsyncDatabaseRequest request)
    {
        // An attempt that met a busy database left its transaction open.
        if (connection.IsInTransaction)
        {
            connection.Commit();
        }

        request.InvokeRequest();
        if (workers.DebugMode && request.DebugInfo is { } description)
        {
            Log.Info(description);
        }
    }

    private static void GiveUp(AsyncDatabaseRequest request, Exception reason)
    {
        Log.Error(request.DescribeFailure(reason));
        request.Drop(reason);
    }
}
