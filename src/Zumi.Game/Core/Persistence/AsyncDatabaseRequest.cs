namespace Zumi.Game.Core.Persistence;

/// <summary>One queued unit of database work.</summary>
/// <param name="request">Does the work, and throws when it fails.</param>
/// <param name="describeFailure">Turns the reason of a failure into its log line.</param>
/// <param name="debugInfo">What the debug log says about it.</param>
internal sealed class AsyncDatabaseRequest(Func<object?> request, Func<string, string> describeFailure, string? debugInfo)
{
    private volatile bool sucess;
    private volatile Exception? dropped;
    private object? result;

    public string? DebugInfo => debugInfo;

    public string DescribeFailure(Exception failure) => describeFailure(failure.Message);

    public void InvokeRequest()
    {
        result = request();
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
