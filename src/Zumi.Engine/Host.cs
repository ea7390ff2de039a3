namespace Zumi.Engine;

/// <summary>One running game: its frame, its clock and everything that the game treats as process-wide.</summary>
public sealed class Host : IDisposable
{
    [ThreadStatic]
    private static Host? current;

    private readonly SlotTable slots = new();
    private readonly MainThreadContext context = new();
    private FrameSystem[] systems = [];

    public Host(IClock clock, ulong seed, bool isHeadless)
    {
        IsHeadless = isHeadless;
        Time = new FrameTime(clock);
        Random = new RandomStream(seed);
    }

    public static Host Current => current ?? throw new InvalidOperationException("No host runs on this thread: call Host.Enter first.");

    public static Host? CurrentOrNull => current;

    /// <summary>True when a script steps the frames, so that one seed must give one run. It may still draw into a window.</summary>
    public bool IsHeadless { get; }

    public InputQueue Input { get; } = new();

    public bool HasFocus { get; private set; } = true;

    /// <summary>Whether the player can see the game: false while its window is minimised, unmapped or wholly covered.</summary>
    public bool IsSeen { get; private set; } = true;

    public bool QuitRequested { get; private set; }

    public bool HasQuit { get; private set; }

    /// <summary>Set by the back end; called between the late updates and the end of the frame.</summary>
    public Action? Draw { get; set; }

    /// <summary>Makes this frame draw even if the back end meant to skip it.</summary>
    public bool DrawRequested { get; set; }

    internal FrameTime Time { get; }

    internal RandomStream Random { get; }

    internal Lifecycle Lifecycle { get; } = new();

    internal Scheduler Scheduler { get; } = new();

    internal SceneSet Scenes { get; } = new();

    /// <summary>Raised on the thread that logged.</summary>
    public event Action<LogEntry>? Logged;

    public event Action<bool>? FocusChanged;

    /// <summary>
    /// Raised when the game comes into sight or goes out of it. A window that never has the focus, as on a display without a window
    /// manager, can still be hidden.
    /// </summary>
    public event Action<bool>? SeenChanged;

    public event Action? Quitting;

    /// <summary>The running host's one <typeparamref name="T"/>, made on first use. A <see cref="FrameSystem"/> joins the frame.</summary>
    public static T Get<T>()
        where T : class, new() => Find<T>() ?? Current.Provide(new T());

    public static T? Find<T>()
        where T : class => Current.slots.Find<T>();

    /// <summary>What a back end or a test has handed to <see cref="Provide{T}"/>.</summary>
    public static T Require<T>()
        where T : class => Find<T>() ?? throw new InvalidOperationException($"The host was given no {typeof(T).Name}.");

    public T Provide<T>(T value)
        where T : class
    {
        slots.Set(value);
        if (value is FrameSystem system && !systems.Contains(system))
        {
            systems = [.. systems.Append(system).OrderBy(each => each.Order)];
        }

        return value;
    }

    /// <summary>Makes the calling thread this host's main thread until the scope ends.</summary>
    public Scope Enter() => new(this, context);

    /// <summary>Lets a background thread log and read the clock; its awaits do not come back to the frame.</summary>
    public Scope EnterInBackground() => new(this, null);

    /// <summary>Runs the action on the main thread in the next frame. Safe on any thread.</summary>
    public void Post(Action action) => context.Post(static state => ((Action)state!)(), action);

    /// <summary>Runs one frame that covers <paramref name="seconds"/> of unscaled time.</summary>
    public void RunFrame(double seconds, bool draw = true)
    {
        using var scope = Enter();
        Time.BeginFrame(seconds);
        context.BeginFrame();
        Input.BeginFrame();
        Scenes.RunOperations();
        Lifecycle.RunStarts();
        RunSystems(static system => system.BeginFrame());
        RunFixedSteps();
        Lifecycle.RunUpdates();
        Scheduler.RunDelayedCalls();
        context.RunPosted();
        Scheduler.RunWaits();
        Lifecycle.RunStarts();
        RunSystems(static system => system.Animate());
        Lifecycle.RunLateUpdates();
        RunSystems(static system => system.BeforeDraw());
        if (draw || DrawRequested)
        {
            DrawRequested = false;
            Draw?.Invoke();
        }

        Time.EndFrame();
        Scheduler.RunEndOfFrame();
        RunSystems(static system => system.EndFrame());
        Lifecycle.RunDestructions();
        RunSystems(static system => system.BetweenFrames());
    }

    public void SetFocus(bool focused)
    {
        if (HasFocus == focused)
        {
            return;
        }

        using var scope = Enter();
        HasFocus = focused;
        Tell(FocusChanged, focused);
        Scenes.Tell(component => component.RaiseFocusChanged(focused));
    }

    public void SetSeen(bool seen)
    {
        if (IsSeen != seen)
        {
            using var scope = Enter();
            IsSeen = seen;
            Tell(SeenChanged, seen);
        }
    }

    private static void Tell(Action<bool>? handlers, bool value)
    {
        foreach (var handler in Delegate.EnumerateInvocationList(handlers))
        {
            Log.Guard(handler, value);
        }
    }

    /// <summary>Asks the back end to stop after this frame. Safe on any thread.</summary>
    public void RequestQuit() => QuitRequested = true;

    /// <summary>Raises the quit events, then lets every system finish its work.</summary>
    public void Dispose()
    {
        if (HasQuit)
        {
            return;
        }

        using var scope = Enter();
        HasQuit = true;
        Scenes.Tell(static component => component.RaiseQuit());
        foreach (var handler in Delegate.EnumerateInvocationList(Quitting))
        {
            Log.Guard(handler);
        }

        RunSystems(static system => system.Shutdown());
    }

    internal void Write(LogEntry entry) => Logged?.Invoke(entry);

    private void RunFixedSteps()
    {
        while (Time.BeginFixedStep())
        {
            Lifecycle.RunFixedUpdates();
            RunSystems(static system => system.FixedStep());
            Scheduler.RunFixedStep();
        }
    }

    private void RunSystems(Action<FrameSystem> phase)
    {
        foreach (var system in systems)
        {
            Log.Guard(phase, system);
        }
    }

    /// <summary>Restores the thread's previous host when disposed.</summary>
    public readonly struct Scope : IDisposable
    {
        private readonly Host? previousHost = current;
        private readonly SynchronizationContext? previousContext = SynchronizationContext.Current;

        internal Scope(Host host, SynchronizationContext? context)
        {
            current = host;
            SynchronizationContext.SetSynchronizationContext(context);
        }

        public void Dispose()
        {
            current = previousHost;
            SynchronizationContext.SetSynchronizationContext(previousContext);
        }
    }
}
