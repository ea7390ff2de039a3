namespace Zumi.Engine.Timing;

/// <summary>Lets a flow run on by itself without losing its failure.</summary>
public static class TaskExtensions
{
    /// <summary>Does not wait for the task, but logs the exception that ends it.</summary>
    public static void Forget(this Task task) => _ = LogFailure(task);

    private static async Task LogFailure(Task task)
    {
        try
        {
            await task;
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }
}
