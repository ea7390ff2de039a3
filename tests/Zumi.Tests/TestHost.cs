namespace Zumi.Tests;

/// <summary>A headless host on the calling thread, with an empty scene. Tests that use it are synchronous and step it themselves.</summary>
/// <remarks>A test of code that awaits must make it in its own body: the runner replaces a context set in a constructor, and then hangs.</remarks>
public sealed class TestHost : IDisposable
{
    private const double FrameSeconds = 1.0 / 30;

    private readonly Host.Scope scope;
    private readonly List<LogEntry> log = [];

    public TestHost(ulong seed = 1, ManualClock? clock = null)
    {
        Clock = clock ?? new ManualClock();
        Host = new Host(Clock, seed, isHeadless: true);
        Host.Logged += entry =>
        {
            lock (log)
            {
                log.Add(entry);
            }
        };
        scope = Host.Enter();
        Stage.LoadNow("Test", () => new Node("Empty"));
    }

    public Host Host { get; }

    public ManualClock Clock { get; }

    public IReadOnlyList<LogEntry> Log => log;

    public IEnumerable<string> Errors => log.Where(entry => entry.Level == LogLevel.Error).Select(entry => entry.Message);

    public void Frames(int count = 1)
    {
        for (var frame = 0; frame < count; frame++)
        {
            Clock.Advance(FrameSeconds);
            Host.RunFrame(FrameSeconds, draw: false);
        }
    }

    public void Seconds(double seconds) => Frames((int)Math.Round(seconds / FrameSeconds));

    public void Until(Func<bool> condition, double withinSeconds = 30)
    {
        for (var frame = 0; !condition(); frame++)
        {
            Assert.True(frame < withinSeconds / FrameSeconds, $"Still waiting after {withinSeconds} s. {string.Join(" | ", Errors)}");
            Frames();
        }
    }

    /// <summary>Runs frames until the task ends, and throws what it threw.</summary>
    public void Finish(Task task)
    {
        Until(() => task.IsCompleted);
        task.GetAwaiter().GetResult();
    }

    /// <inheritdoc cref="Finish(Task)"/>
    public T Finish<T>(Task<T> task)
    {
        Until(() => task.IsCompleted);
        return task.GetAwaiter().GetResult();
    }

    public void Dispose()
    {
        Host.Dispose();
        scope.Dispose();
    }
}
