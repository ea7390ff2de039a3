namespace Zumi.Desktop;

/// <summary>
/// The log as a terminal shows it: information on standard output, the rest on standard error. A stream that cannot be written, as
/// on a full disk, is told of once on the other and then dropped for the rest of the run, so that no line of the log can end the game.
/// </summary>
internal sealed class TerminalLog
{
    private readonly Lock gate = new();

    public void Write(LogEntry entry) => WriteLine(toError: entry.Level != LogLevel.Info, $"{entry}");

    public void WriteLine(bool toError, string line)
    {
        var stream = toError ? Console.Error : Console.Out;
        try
        {
            stream.WriteLine(line);
        }
        catch (IOException failure)
        {
            Drop(toError, stream, failure);
        }
    }

    private void Drop(bool isError, TextWriter failed, IOException failure)
    {
        lock (gate)
        {
            // Another thread may have met the same failure first.
            if (failed != (isError ? Console.Error : Console.Out))
            {
                return;
            }

            if (isError)
            {
                Console.SetError(TextWriter.Null);
            }
            else
            {
                Console.SetOut(TextWriter.Null);
            }

            try
            {
                (isError ? Console.Out : Console.Error).WriteLine(
                    $"Warning: standard {(isError ? "error" : "output")} cannot be written ({failure.Message}); the log goes on without it.");
            }
            catch (IOException)
            {
            }
        }
    }
}
