/*
 * Swaps the console's streams for one that records and one that fails on every line, then checks
 * that the log gives up on the failing stream after a single attempt and reports this once on the
 * other.
 */
using Zumi.Desktop;

namespace Zumi.Tests.Desktop;

/// <summary>
/// The console streams belong to the whole process, so this class joins a test collection, whose
/// tests do not run beside one another.
/// </summary>
[Collection(nameof(ProcessEnvironment))]
public sealed class TerminalLogTests
{
    /// <summary>A stream on a full disk throws at every line; the game must neither end nor keep trying it.</summary>
    [Fact]
    public void AStreamThatCannotBeWrittenIsToldOfOnceAndDropped()
    {
        var (output, error) = (Console.Out, Console.Error);
        var (shown, full) = (new StringWriter(), new FullStream());
        try
        {
            Console.SetOut(shown);
            Console.SetError(full);
            var terminal = new TerminalLog();

            terminal.Write(new LogEntry(LogLevel.Error, "first"));
            terminal.Write(new LogEntry(LogLevel.Warning, "second"));
            terminal.Write(new LogEntry(LogLevel.Info, "still shown"));

            Assert.Equal(1, full.Attempts);
            var lines = shown.ToString().Split(Environment.NewLine, StringSplitOptions.RemoveEmptyEntries);
            // The notice and the Info entry make two lines; the warning adds none, as its stream
            // is already dropped.
            Assert.Equal(2, lines.Length);
            Assert.Contains("standard error cannot be written (No space left on device)", lines[0]);
            Assert.EndsWith("still shown", lines[1]);
        }
        finally
        {
            Console.SetOut(output);
            Console.SetError(error);
        }
    }

    private sealed class FullStream : StringWriter
    {
        public int Attempts { get; private set; }

        public override void WriteLine(string? value)
        {
            Attempts++;
            throw new IOException("No space left on device");
        }
    }
}
