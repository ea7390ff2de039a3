namespace Zumi.Engine;

/// <summary>The engine's log. It belongs to the running host; without one it goes to standard error.</summary>
public static class Log
{
    public static void Info(string message) => Write(new LogEntry(LogLevel.Info, message));

    public static void Warning(string message) => Write(new LogEntry(LogLevel.Warning, message));

    public static void Error(string message) => Write(new LogEntry(LogLevel.Error, message));

    /// <summary>Logs a failure. A cancellation is how a flow ends with its owner, so it is not one.</summary>
    public static void Exception(Exception exception)
    {
        if (exception is not OperationCanceledException)
        {
            Write(new LogEntry(LogLevel.Error, $"{exception.GetType().Name}: {exception.Message}", exception));
        }
    }

    /// <summary>Runs the action and logs what it throws, so that the frame goes on.</summary>
    public static void Guard(Action action) => Guard(static call => call(), action);

    /// <inheritdoc cref="Guard(Action)"/>
    public static void Guard<T>(Action<T> action, T argument)
    {
        try
        {
            action(argument);
        }
        catch (Exception exception)
        {
            Exception(exception);
        }
    }

    private static void Write(LogEntry entry)
    {
        if (Host.CurrentOrNull is { } host)
        {
            host.Write(entry);
        }
        else
        {
            try
            {
                Console.Error.WriteLine(entry);
            }
            catch (IOException)
            {
                // Without a host there is nobody to tell; the line is lost, and the game goes on.
            }
        }
    }
}
