using System.Runtime.CompilerServices;

namespace Zumi.Dev.Driver;

/// <summary>Plays the game as a person would: by pointer, keys and clock. Waits count game frames, never the wall clock.</summary>
public sealed partial class Player(IPlayerWindow? window = null) : IDisposable
{
    public const double FrameSeconds = 1.0 / 30;

    private readonly List<LogEntry> log = [];
    private readonly List<string> expectedErrors = [];
    private Host? host;
    private Host.Scope scope;
    private LogEntry? unexpectedError;
    private ulong launches;
    private int hitchFramesDue;
    private int framesFallenDue;
    private (double Seconds, Func<bool> When, Host? Watching)? hitch;

    public string Area { get; init; } = "";

    public bool EchoLog { get; init; }

    public ulong Seed { get; set; } = 1;

    public ManualClock Clock { get; } = new();

    /// <summary>The time covered by frames, without the jumps of the clock.</summary>
    public double SecondsPlayed { get; private set; }

    public string DataFolder { get; } = Directory.CreateTempSubdirectory("zumi-").FullName;

    public Host Host => host ?? throw new JourneyFailedException("The game is not running.");

    public bool IsRunning => host is not null;

    public IReadOnlyList<LogEntry> Log
    {
        get
        {
            lock (log)
            {
                return [.. log];
            }
        }
    }

    /// <summary>Starts a new host with nothing on it, for journeys that bring a scene of their own.</summary>
    public void StartEmpty()
    {
        Quit();
        host = new Host(Clock, Seed + (launches++ << 32), isHeadless: true);
        host.Logged += Record;
        scope = host.Enter();
        Listen();
        window?.Attach(host);
    }

    /// <summary>Closes the window.</summary>
    public void Quit()
    {
        Close();
        FailOnLoggedError();
    }

    public void Frames(int count = 1)
    {
        for (var frame = 0; frame < count; frame++)
        {
            if (framesFallenDue == 0)
            {
                RunFrame(advance: FrameSeconds);
                continue;
            }

            for (; framesFallenDue > 0; framesFallenDue--)
            {
                RunFrame(advance: 0);
            }
        }
    }

    /// <summary>
    /// The first frame in which the condition holds by the end of its updates takes that much longer, as one that builds a large
    /// screen does; the frames that fell due meanwhile run in the next call back to back, as the window's loop runs them, up to its
    /// limit, with any input given before that call.
    /// </summary>
    public void Hitch(double seconds, Func<bool> when) => hitch = (seconds, when, null);

    // A hitch asked for before a restart waits for the game that the restart starts.
    private void WatchForTheHitch()
    {
        if (hitch is not (var seconds, var when, var watching) || watching == Host)
        {
            return;
        }

        hitch = (seconds, when, Host);
        Routine.Start(Stall());

        IEnumerator<Zumi.Engine.Timing.Wait> Stall()
        {
            yield return Zumi.Engine.Timing.Wait.Until(when);
            Clock.Advance(seconds);
            SecondsPlayed += seconds;
            hitchFramesDue = Math.Min((int)(seconds / FrameSeconds), FramePacer.MostFramesAtOnce);
            hitch = null;
        }
    }

    private void RunFrame(double advance)
    {
        WatchForTheHitch();
        Clock.Advance(advance);
        SecondsPlayed += advance;
        if (window is null)
        {
            Host.RunFrame(FrameSeconds, draw: false);
        }
        else
        {
            window.RunFrame(Host, FrameSeconds);
        }

        FailOnLoggedError();
        (framesFallenDue, hitchFramesDue) = (framesFallenDue + hitchFramesDue, 0);
    }

    public void Wait(double seconds) => Frames((int)Math.Round(seconds / FrameSeconds));

    public void WaitUntil(Func<bool> condition, double within = 20, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        if (!Eventually(condition, within))
        {
            throw new JourneyFailedException($"Waited {within} s for {what}");
        }
    }

    /// <summary>Plays on until the condition holds, and tells whether it came to hold in time.</summary>
    public bool Eventually(Func<bool> condition, double within)
    {
        for (var frame = 0; !condition(); frame++)
        {
            if (frame >= within / FrameSeconds)
            {
                return false;
            }

            Frames();
        }

        return true;
    }

    /// <summary>Time passes in one step with the game open, as when a laptop's lid is shut. A negative span sets the date back.</summary>
    public void MoveClock(TimeSpan span)
    {
        if (span < TimeSpan.Zero)
        {
            Clock.UtcNow += span;
        }
        else
        {
            Clock.Advance(span.TotalSeconds);
        }

        Frames();
    }

    /// <summary>From now on, logged errors that contain the text do not fail the journey.</summary>
    public void ExpectError(string text)
    {
        lock (log)
        {
            expectedErrors.Add(text);
        }
    }

    public bool HasLogged(string text) => Log.Any(entry => entry.Message.Contains(text));

    public void Expect(bool condition, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        if (!condition)
        {
            throw new JourneyFailedException($"Expected {what}");
        }
    }

    public void ExpectEqual<T>(T expected, T actual, [CallerArgumentExpression(nameof(actual))] string what = "") =>
        Expect(EqualityComparer<T>.Default.Equals(expected, actual), $"{what} to be {expected}, but it is {actual}");

    public void Shot(string name) => window?.Shot(this, name);

    /// <summary>Marks a stretch of play for <c>./dev bench</c>; by default, three idle seconds.</summary>
    public void Bench(string name, Action? play = null)
    {
        play ??= () => Wait(3);
        if (window is null)
        {
            play();
        }
        else
        {
            window.Bench(this, name, play);
        }
    }

    /// <summary>The failure, where in the journey it happened, and what was on screen.</summary>
    public string Explain(Exception failure)
    {
        var places = (failure.StackTrace ?? "").Split('\n').Where(line => line.Contains(".Journeys.") || line.Contains(".Autoplayers."));
        var account = failure is JourneyFailedException ? string.Join('\n', places.Prepend(failure.Message)) : failure.ToString();
        if (host is null)
        {
            return account;
        }

        Shot("failed");
        return $"{account}\nScenes at frame {Time.Frame}: {string.Join(", ", Stage.Loaded)}";
    }

    public void Dispose()
    {
        Close();
        Directory.Delete(DataFolder, recursive: true);
    }

    private void Close()
    {
        if (host is not null)
        {
            host.Dispose();
            scope.Dispose();
            host = null;
        }
    }

    private void Record(LogEntry entry)
    {
        lock (log)
        {
            log.Add(entry);
            if (entry.Level == LogLevel.Error && !expectedErrors.Exists(entry.Message.Contains))
            {
                unexpectedError ??= entry;
            }
        }

        if (EchoLog)
        {
            Console.WriteLine($"  {SecondsPlayed,7:0.00} {entry}");
        }
    }

    private void FailOnLoggedError()
    {
        if (unexpectedError is { } error)
        {
            throw new JourneyFailedException($"The game logged {error}");
        }
    }
}
