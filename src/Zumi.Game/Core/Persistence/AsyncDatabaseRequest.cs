using Zumi.Game.Core.Persistence.Sql;

namespace Zumi.Game.Core.Persistence;

/// <summary>One queued unit of database work.</summary>
/// <param name="request">Does the work on the connection it is given, and throws when it fails.</param>
/// <param name="describeFailure">Turns the reason of a failure into its log line.</param>
/// <param name="debugInfo">What the debug log says about it.</param>
internal sealed class AsyncDatabaseRequest(Func<SqlConnection, object?> request, Func<string, string> describeFailure, string? debugInfo)
{
    private volatile bool sucess;
    private volatile Exception? dropped;
    private object? result;

    public string? DebugInfo => debugInfo;

    /// <summary>What it saves, as a log line names what is lost.</summary>
    public string What { get; init; } = "";

    /// <summary>Whether it changes the file, and so needs room on the disk.</summary>
    public bool IsWrite { get; init; }

    /// <summary>A write that the queues of several database objects share; null for one of this queue alone.</summary>
    public JointWrite? Joint { get; init; }

    /// <summary>Whether this queue has already reached its share of <see cref="Joint"/>.</summary>
    public bool HasArrived { get; set; }

    /// <summary>Whether this queue runs <see cref="Joint"/>, being the last to reach it.</summary>
    public bool RunsJoint { get; set; }

    /// <summary>Whether attempts have found the file held by another program long enough to say so.</summary>
    public bool MetBusyFile { get; set; }

    /// <summary>Whether its last attempt found the file held by another program.</summary>
    public bool WaitsForFile { get; set; }

    /// <summary>Whether an attempt found the disk full, so that its landing means there is room again.</summary>
    public bool MetFullDisk { get; set; }

    public string DescribeFailure(Exception failure) => describeFailure(failure.Message);

    public void InvokeRequest(SqlConnection connection)
    {
        result = request(connection);
        sucess = true;
    }

    public void Drop(Exception reason) => dropped = reason;

    public async Task<T> WaitSucess<T>()
    {
        while (!sucess)
        {
            if (dropped is { } reason)
            {
                throw new DatabaseException(DescribeFailure(reason), reason);
            }

            await Wait.NextFrame;
        }

        return (T)result!;
    }
}
